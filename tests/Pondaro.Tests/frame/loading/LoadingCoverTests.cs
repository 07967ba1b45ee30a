/*
 * Builds the title's loading cover in a headless host and checks its moving parts: the percentage,
 * the ring that spreads and turns, the three bubbles that appear in turn, and the closing fade.
 * The constructor builds the cover without any art registered, which is enough for the animation
 * tests; they set the host's step, run frames and read positions or active flags. The last tests
 * register the art, or open the art library, and check that the sprites and atlases the covers
 * name exist.
 */
using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

public sealed class LoadingCoverTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LoadingCoverImage _cover;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host's world exists by the time
    /// the cover is built. xUnit makes a new instance for each case, so no animation state carries
    /// over.
    /// </summary>
    public LoadingCoverTests() => _cover = LoadingCover.BuildTitleCover();

    private MyLoading Loading => _cover.loading!;

    private LoadingAnimController Ring => Loading.AnimController!;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.257f, "25%", false)]
    [InlineData(0.29f, "29%", false)]
    [InlineData(0.9f, "90%", false)]
    [InlineData(1f, "100%", false)]
    [InlineData(0f, "0%", true)]
    [InlineData(-0.5f, "0%", true)]
    public void The_progress_reads_as_a_whole_percentage_and_none_gathers_the_ring_again(float progress, string text, bool gathered)
    {
        // The ring must be moving first; otherwise a still, gathered ring would prove nothing
        // about SetProgress.
        Ring.PlayAnim();
        _host.RunFrames(3);
        Loading.SetProgress(progress);
        // The percentage is cut, not rounded: 0.257 reads 25%. Values below zero read 0% and
        // gather the ring as zero does.
        Assert.Equal(text, Loading.ProText!.Text);
        Assert.Equal(gathered, !Ring.isMove);
        Assert.Equal(gathered, Ring.Bubbes.All(b => b.Transform.LocalPosition == Ring.StartPos));
    }

    [Fact]
    public void The_ring_spreads_into_an_arc_then_every_bubble_turns_ten_degrees_a_frame()
    {
        Ring.InitAnim();
        Ring.PlayAnim();
        _host.Frame();
        var spread = Ring.Bubbes.Select(Angle).ToArray();
        // The first bubble stands at 190 degrees and each next one 20 degrees less: 190, 170, 150
        // and so on.
        for (var j = 0; j < spread.Length; j++)
            Assert.Equal(Wrap(90f + 100f - 20f * j), spread[j], 2);
        _host.Frame();
        for (var j = 0; j < spread.Length; j++)
            Assert.Equal(Wrap(spread[j] + 10f), Angle(Ring.Bubbes[j]), 2);
        var radius = (Ring.StartPos - Ring.CenterPos).Length();
        Assert.All(Ring.Bubbes, b => Assert.Equal(radius, (b.Transform.LocalPosition - Ring.CenterPos).Length(), 2));
    }

    private float Angle(SceneObject bubble)
    {
        // Atan2 gives -180 to 180 degrees, so the angle is wrapped before it is compared.
        var d = bubble.Transform.LocalPosition - Ring.CenterPos;
        return Wrap(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
    }

    /// <summary>
    /// The remainder keeps the sign of a negative angle in C#, so a full turn is added and the
    /// remainder taken again: -170 becomes 190.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;

    [Fact]
    public void The_bubbles_appear_one_by_one_every_four_tenths_of_a_second_and_all_go_after_one_point_six()
    {
        // Twenty frames a second put the checked entries clear of the 0.4 s marks: entry 9 is at
        // 0.45 s, 17 at 0.85 s and 25 at 1.25 s.
        _host.Step = 0.05f;
        var seen = new List<string>();
        for (var i = 0; i < 50; i++)
        {
            _host.Frame();
            seen.Add(Shown());
        }

        // Entry i is 0.05 i s into the cycle, which began in the first frame.
        Assert.Equal("", seen[7]);
        Assert.Equal("1", seen[9]);
        Assert.Equal("12", seen[17]);
        Assert.Equal("123", seen[25]);
        Assert.Equal("", seen[34]); // past 1.6 s the cycle starts over
        Assert.Equal("", seen[39]);
        Assert.Equal("1", seen[45]);
    }

    [Fact]
    public void A_cover_shown_again_after_ten_seconds_starts_its_cycle_from_an_empty_cover()
    {
        _host.Step = 0.05f;
        _host.RunFrames(20); // 1 s: two bubbles shown
        Assert.Equal("12", Shown());
        _cover.isLoading = false;
        // Eleven seconds exceed the ten after which a cover counts as shown afresh, so the next
        // update must begin at time 0.
        _host.RunSeconds(11);
        Loading.MyUpdate();
        Assert.Equal("", Shown());
        Assert.Equal(0f, Loading.animeTime);
    }

    private string Shown() =>
        (Loading.Bubble1!.ActiveSelf ? "1" : "") + (Loading.Bubble2!.ActiveSelf ? "2" : "") + (Loading.Bubble3!.ActiveSelf ? "3" : "");

    [Fact]
    public void The_title_cover_closes_with_a_half_second_fade_and_then_goes()
    {
        var group = _cover.GetComponent<CanvasGroup>()!;
        _cover.StartCloseAnimation();
        Assert.False(_cover.isLoading);
        // Half of the fade, so the alpha must lie between its ends; the later 0.3 s brings the
        // total to 0.55 s, past the end.
        _host.RunSeconds(0.25);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        Assert.True(_cover.SceneObject.ActiveSelf);
        _host.RunSeconds(0.3);
        Assert.Equal(0f, group.Alpha);
        Assert.False(_cover.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_cover_is_drawn_from_the_interface_atlas_when_the_art_is_registered()
    {
        // The art has to be registered before the cover is built, so this test builds a second one
        // rather than use the constructor's.
        GameAssets.RegisterArt(_host.World);
        var cover = LoadingCover.BuildTitleCover();
        // Inactive images are included because the three bubbles start hidden. The backdrop comes
        // first in the list, which the last assertion relies on.
        var images = cover.SceneObject.GetComponentsInChildren<Image>(includeInactive: true);
        Assert.Equal(1 + 5 + 3, images.Count);
        Assert.All(images, i => Assert.False(i.Sprite is null || Placeholder.IsPlaceholder(i.Sprite), i.Name));
        Assert.Equal(LoadingCover.BackdropSprite, images[0].Sprite!.Name);
    }

    /// <summary>
    /// Taken from SceneArt itself, so a scene added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Scenes => new(SceneArt.Scenes);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_atlas_a_scene_draws_ahead_is_one_the_art_library_has(string scene)
    {
        var library = ArtLibrary.CreateDefault();
        // Assert.All passes on an empty list, so this keeps a scene without atlases from slipping
        // through.
        Assert.NotEmpty(SceneArt.For(scene));
        Assert.All(SceneArt.For(scene), name => Assert.Contains(library.Atlases, a => a.Name == name));
        Assert.Contains(LoadingCover.Atlas, SceneArt.For(MainEngine.TITLE_SCENE_NAME));
    }
}
