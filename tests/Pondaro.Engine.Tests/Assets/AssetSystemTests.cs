/*
 * Checks how assets, labels and scenes are loaded, both at once and across frames. Each test
 * creates its own host, registers factories or an embedded resource provider with that world's
 * asset system, then asks for assets. Asynchronous operations need host frames to finish, whereas
 * LoadResource answers immediately. Failures are expected as null or a failed operation plus an
 * error line in the host's log, not as an exception in the caller.
 */
using System.Collections;

namespace Pondaro.Engine.Tests;

public class AssetSystemTests
{
    private static Sprite MakeSprite(string name) => new(name, new Texture(2, 2, name: name));

    /// <summary>
    /// Looked up on each use, because each test has its own world. A host must exist before this is
    /// read.
    /// </summary>
    private static AssetSystem Assets => World.Current.GetSystem<AssetSystem>();

    [Fact]
    public void Initialisation_completes_in_a_later_frame()
    {
        using var host = new HeadlessHost();
        var op = Assets.Initialize();
        Assert.False(op.IsDone);
        Assert.False(Assets.IsReady);
        // Asking again while the first call is pending returns the same operation, so
        // initialisation is not started twice.
        Assert.Same(op, Assets.Initialize());
        host.Frame();
        Assert.True(Assets.IsReady);
        Assert.Equal(AssetStatus.Succeeded, op.Status);
    }

    /// <summary>
    /// The last two rows differ in cause: a label nobody registered, and one whose factory throws,
    /// where the exception's type and message go into the line.
    /// </summary>
    public static TheoryData<string, string?> Labels => new()
    {
        // label asked for, the error logged (null: success)
        { "resources_sprite", null },
        { "seresources_default", "Loading asset label \"seresources_default\" failed: no such label is registered" },
        { "broken", "Loading asset label \"broken\" failed: InvalidOperationException: atlas missing" },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void A_label_loads_in_a_later_frame_or_fails_with_one_line(string label, string? error)
    {
        using var host = new HeadlessHost();
        // The label mixes types on purpose. Asking for sprites must leave out the clip and keep
        // the order a, b.
        Assets.RegisterLabel("resources_sprite", () => [MakeSprite("a"), new AudioClip("chime", new short[4]), MakeSprite("b")]);
        Assets.RegisterLabel("broken", () => throw new InvalidOperationException("atlas missing"));
        var op = Assets.LoadLabelAsync<Sprite>(label);
        var seen = new List<AssetStatus>();
        // Added before any frame runs, so it sees the completion; the final check expects one call
        // for success and failure alike.
        op.Completed += o => seen.Add(o.Status);
        Assert.False(op.IsDone);

        // The limit makes a load that never completes fail the test instead of hanging it.
        Assert.True(host.RunUntil(() => op.IsDone, maxFrames: 5));

        if (error is null)
        {
            Assert.Equal(AssetStatus.Succeeded, op.Status);
            Assert.Equal(["a", "b"], op.Result!.Select(s => s.Name));
            Assert.Empty(host.LogSink.Errors);
        }
        else
        {
            Assert.Equal(AssetStatus.Failed, op.Status);
            Assert.Null(op.Result);
            Assert.Equal([error], host.LogSink.Errors);
        }

        Assert.Single(seen);
    }

    private sealed class Loader : Component
    {
        public List<AudioClip>? Clips;
        public bool Failed;

        /// <summary>
        /// Yielding the operation suspends the routine until it is done. It also resumes after a
        /// failure, so the status must be checked before the result is used.
        /// </summary>
        public IEnumerator LoadClips(string label)
        {
            var op = World.Current.GetSystem<AssetSystem>().LoadLabelAsync<AudioClip>(label);
            yield return op;
            if (op.Status == AssetStatus.Succeeded)
                Clips = op.Result!.ToList();
            else
                Failed = true;
        }
    }

    [Fact]
    public void A_routine_can_wait_for_a_label()
    {
        using var host = new HeadlessHost();
        Assets.RegisterLabel("bgmresources_default", () => [new AudioClip("BGM1", new short[4]), MakeSprite("not a clip")]);
        var loader = new SceneObject("loader").AddComponent<Loader>();
        loader.StartRoutine(loader.LoadClips("bgmresources_default"));
        // Runs beside the first routine on the same component. The unregistered label must still
        // wake its routine, or Failed would stay false.
        loader.StartRoutine(loader.LoadClips("nothing here"));
        host.RunFrames(4);
        Assert.Equal(["BGM1"], loader.Clips!.Select(c => c.Name));
        Assert.True(loader.Failed);
    }

    [Fact]
    public void A_path_that_does_not_exist_gives_null_and_one_line_naming_it()
    {
        using var host = new HeadlessHost();
        Assert.Null(Assets.LoadResource<Sprite>("TankAcce/水槽_小_飾りa"));
        Assert.Equal(["Resource \"TankAcce/水槽_小_飾りa\" cannot be loaded: no resource has that path"], host.LogSink.Errors);

        // Clears the first error so that the asynchronous load is checked for exactly one line of
        // its own.
        host.LogSink.Clear();
        var op = Assets.LoadResourceAsync<TextAsset>("CSV/Missing");
        host.RunFrames(3);
        Assert.Equal(AssetStatus.Failed, op.Status);
        Assert.Single(host.LogSink.Errors, e => e.Contains("\"CSV/Missing\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_registered_resource_is_made_once_and_checked_for_its_type()
    {
        using var host = new HeadlessHost();
        // Counts the factory's runs, to show that a second load takes the first result instead of
        // making a new one.
        var made = 0;
        Assets.RegisterResource("TankAcce/水槽_小_飾りa", () =>
        {
            made++;
            return MakeSprite("水槽_小_飾りa");
        });
        var first = Assets.LoadResource<Sprite>("TankAcce/水槽_小_飾りa");
        Assert.NotNull(first);
        // The leading slash and the backslash are normalised, so this spelling finds the same
        // cached sprite.
        Assert.Same(first, Assets.LoadResource<Sprite>("/TankAcce\\水槽_小_飾りa"));
        Assert.Equal(1, made);

        // The path exists but holds another type, which gives null and an error naming both types.
        Assert.Null(Assets.LoadResource<TextAsset>("TankAcce/水槽_小_飾りa"));
        Assert.Equal(["Resource \"TankAcce/水槽_小_飾りa\" is a Sprite, not a TextAsset."], host.LogSink.Errors);
    }

    [Fact]
    public void A_failing_factory_gives_null_and_a_line_not_a_crash()
    {
        using var host = new HeadlessHost();
        // The exception is turned into a log line inside the load, so the caller only has null to
        // handle.
        Assets.RegisterResource("Prefabs/Loading", () => throw new InvalidOperationException("no cover"));
        Assert.Null(Assets.LoadResource<SceneObject>("Prefabs/Loading"));
        Assert.Equal(["Resource \"Prefabs/Loading\" cannot be loaded: InvalidOperationException: no cover"], host.LogSink.Errors);
    }

    [Theory]
    [InlineData("CSV/FirstTable")]
    [InlineData("CSV/FirstTable.txt")]
    public void Embedded_text_loads_by_path_with_or_without_extension(string path)
    {
        using var host = new HeadlessHost();
        Assets.AddProvider(new EmbeddedResourceProvider(typeof(AssetSystemTests).Assembly));
        var text = Assets.LoadResource<TextAsset>(path);
        Assert.NotNull(text);
        // The asset's name is without folder and extension, whichever way the path was written.
        Assert.Equal("FirstTable", text.Name);
        Assert.Equal("id\tname\n1\t金魚\n", text.Text); // the byte-order mark is dropped
    }

    [Fact]
    public void A_folder_gives_its_text_assets_in_path_order()
    {
        using var host = new HeadlessHost();
        Assets.AddProvider(new EmbeddedResourceProvider(typeof(AssetSystemTests).Assembly));
        Assert.Equal(["FirstTable", "SecondTable"], Assets.LoadAllResources<TextAsset>("CSV").Select(t => t.Name));
        Assert.Empty(Assets.LoadAllResources<TextAsset>("NoSuchFolder"));
        // An unknown folder gives an empty list rather than null, and one log line naming it.
        Assert.Single(host.LogSink.Lines, l => l.Contains("\"NoSuchFolder\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_scene_load_climbs_to_nine_tenths_then_completes()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("Stage1", () => new SceneObject("root"));
        var op = Assets.LoadSceneAsync("Stage1");
        var progress = new List<float> { op.Progress };
        // The cap on the list's size ends the loop if the scene never finishes.
        while (!op.IsDone && progress.Count < 10)
        {
            host.Frame();
            progress.Add(op.Progress);
        }

        // Progress is 0 when asked, 0.9 after the first frame and 1 after the second, so a caller
        // waiting for exactly 1 needs both frames.
        Assert.Equal([0f, 0.9f, 1f], progress);
        Assert.Null(op.Error);
        Assert.NotNull(SceneObject.Find("root"));
    }

    [Fact]
    public void An_unknown_scene_fails_with_a_line()
    {
        using var host = new HeadlessHost();
        var op = Assets.LoadSceneAsync("Nowhere");
        host.RunFrames(3);
        // A failed load also counts as done, so callers must look at Error to tell it from a
        // finished one.
        Assert.True(op.IsDone);
        Assert.NotNull(op.Error);
        Assert.Single(host.LogSink.Errors, e => e.Contains("\"Nowhere\"", StringComparison.Ordinal));
    }
}
