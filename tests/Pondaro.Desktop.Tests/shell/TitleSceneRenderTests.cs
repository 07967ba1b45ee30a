using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The title scene in the real renderer, held on the title (its start-up component taken out before its
/// first frame), for a new player and for one who owns every creature: a screenshot at 0, 3.6, 7.1 and 10.7 s of the
/// backdrop's second cycle, once the cover has lifted.</summary>
/// <remarks>The pictures go to the folder named by PONDARO_SHOTS, else to pondaro-shots in the temporary folder.</remarks>
[Collection(OffscreenHostCollection.Name)]
public sealed class TitleSceneRenderTests : IDisposable
{
    private static readonly float[] ShotTimes = [0f, 3.6f, 7.1f, 10.7f];

    private readonly OffscreenHostFixture _host;
    private readonly string _shots;

    public TitleSceneRenderTests(OffscreenHostFixture host)
    {
        _host = host;
        _shots = OffscreenHostFixture.ShotsFolder();
        _host.ClearGame();
    }

    private World World => _host.Host.World;

    [Fact]
    public void The_title_lives_for_a_new_player_in_silhouettes_and_for_a_collector_in_colour()
    {
        var fresh = Shots("new", ownEverything: false);
        var collector = Shots("all", ownEverything: true);

        // The still jack in the group's first entry: a silhouette of one colour in every shot of a new save, the
        // creature's own colours for a collector.
        var jack = (X: 320f + 140f, Y: 569f + 215f);
        var dim = fresh.Select(s => At(s, jack)).ToArray();
        Assert.All(dim, c => Near(dim[0], c));
        var bright = At(collector[0], jack);
        Assert.True(Distance(dim[0], bright) > 0.15f, $"silhouette {dim[0]} against {bright}");
        // The cover is gone and the water shows: blue above the floor in the middle.
        var water = At(fresh[0], (320f, 569f + 460f));
        Assert.True(water.B > 0.5f && water.B > water.R + 0.2f, $"water {water}");
        Assert.Empty(World.HookErrors);
    }

    [Fact]
    public void While_its_cover_is_fully_up_the_title_draws_the_cover_alone()
    {
        _host.BootGame();
        SceneObject.DestroyImmediate(SceneObject.Find("ZelvoraInit")!);
        _host.Host.Step();

        // The backdrop beneath (its creatures, the title, the tank) waits for the frames that show it.
        var list = World.GetSystem<RenderSystem>().List;
        Assert.True(list.Count > 0);
        Assert.All(Enumerable.Range(0, list.Count), i => Assert.True(list[i].ScreenSpace, $"item {i} is in the world"));
        Assert.True(World.FindFirst<LoadingCoverImage>()!.isLoading);
        Assert.Empty(World.HookErrors);
    }

    /// <summary>Boots the game into its title, holds it there and writes the four shots of the second cycle.</summary>
    private Texture[] Shots(string name, bool ownEverything)
    {
        foreach (var file in new[] { "newDataFile.json", "newDataFile.json.bak" })
            File.Delete(Path.Combine(_host.DataDir, file));
        // The same swimmers' speeds and wanderer's path every run.
        World.GetSystem<RandomSource>().Seed(26);
        _host.BootGame();
        // Held on the title: nothing moves on to the aquarium.
        SceneObject.DestroyImmediate(SceneObject.Find("ZelvoraInit")!);
        var backdrop = World.FindFirst<TitleAnimationManager>()!;
        _host.Host.Step();
        Assert.Null(backdrop.sequences);
        if (ownEverything)
            OwnEverything(Singleton<MainEngine>.Instance.statusManager!);
        for (var i = 0; i < 10 && backdrop.sequences is null; i++)
            _host.Host.Step();
        Assert.NotNull(backdrop.sequences);
        var cycle = backdrop.sequences![0];

        var shots = new Texture[ShotTimes.Length];
        for (var k = 0; k < ShotTimes.Length; k++)
        {
            var at = 14.25f + ShotTimes[k];
            for (var i = 0; i < 2000 && cycle.Elapsed() < at - 1e-4f; i++)
                _host.Host.Step();
            Assert.Equal(at, cycle.Elapsed(), 3);
            shots[k] = _host.Host.CaptureScreen()!;
            PngCodec.Save(shots[k], Path.Combine(_shots, $"title-{name}-{ShotTimes[k]:0.0}s.png".Replace(',', '.')));
        }

        Assert.False(World.FindFirst<LoadingCoverImage>(includeInactive: true)!.SceneObject.ActiveSelf);
        Assert.Equal("Title", World.Scenes.ActiveName);
        return shots;
    }

    private static void OwnEverything(StatusManager sm)
    {
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
            sm.setCharStock(kind, 1);
        for (var kind = 1; kind <= Pro.BFISH_NUM; kind++)
            sm.setBCharStock(kind, 1);
    }

    /// <summary>The colour at a point in stage units from the display's lower-left corner.</summary>
    private static Color At(Texture screen, (float X, float Y) p)
    {
        var scale = ScreenMetrics.Current.StageScale;
        return screen.GetPixel((int)(p.X * scale), (int)(p.Y * scale));
    }

    private static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    private static void Near(Color expected, Color actual) =>
        Assert.True(Distance(expected, actual) < 0.06f, $"expected {expected}, got {actual}");

    public void Dispose() => _host.ClearGame();
}
