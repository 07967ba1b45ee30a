/*
 * Two tests drive a popup built alone in a ShellWorld, and the third reaches it through a whole
 * AquariumGame. In the first two the order is SetImage, then open, then read or click. SetImage
 * decides the texts as well as the picture, so nothing else has to be set up. Sharing is judged by
 * decoding the PNG that it leaves on disk, not by asking the popup.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The screenshot share: its caption and line in both modes, its share writing the screenshot, and the
/// aquarium's screenshot reaching it with its close giving back what the screenshot hid.</summary>
public class SharePopTests
{
    /// <summary>
    /// One solid colour and an uncommon size let the decoded file be recognised by its dimensions
    /// and a single pixel.
    /// </summary>
    private static Sprite Shot()
    {
        var t = new Texture(64, 112);
        t.Clear(Color.Blue);
        return new Sprite("shot", t, new RectF(0, 0, 64, 112), Vector2.Zero, 0.1f);
    }

    [Theory]
    [InlineData(false, "現在プレイ中！")]
    [InlineData(true, "すべての生き物をコンプしたよ")]
    public void The_caption_and_line_follow_whether_the_collection_is_complete(bool comp, string line)
    {
        using var w = new ShellWorld();
        var pop = SharePop.Build(w.Canvas, ShellWorld.UiArt);
        var captions = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            pop.SetImage(Shot(), comp);
            w.Open(pop);
            captions.Add(pop.SerifText!.Text);
            // Compares the stored string and the label on screen together, so neither can change
            // without the other.
            Assert.Equal((line, line), (pop.shareStr, pop.ShareText!.Text));
            pop.CloseWindow();
            // Host time has to pass after the close, because the next round sets and opens this
            // same popup again.
            w.Host.RunSeconds(0.55);
        }

        if (comp)
            Assert.Equal(["さんきゅー"], captions);
        else
            // Drawn at random from the 26: forty shows meet many of them, and nothing else.
            Assert.True(captions.Count >= 10 && captions.IsSubsetOf(SharePop.serifTexts), string.Join(" ", captions));
    }

    [Fact]
    public void Share_writes_the_screenshot_shown()
    {
        using var w = new ShellWorld();
        var pop = SharePop.Build(w.Canvas, ShellWorld.UiArt);
        var shot = Shot();
        pop.SetImage(shot, false);
        w.Open(pop);

        w.Clicks.__onClick(pop.ShareButton!);
        var written = PngCodec.Decode(File.ReadAllBytes(w.SharePicturePath));
        Assert.Equal((64, 112), (written.Width, written.Height));
        Assert.Equal(Color.Blue, written.GetPixel(10, 10));
    }

    [Fact]
    public void The_aquariums_screenshot_comes_up_in_the_share_popup_with_the_bars_hidden_until_it_closes()
    {
        using var game = new AquariumGame();
        game.WithBars();
        var st = game.Stage;
        st.showItem!.showState = SHOW_STATE.AVAIL;
        st.OnShareButton(new MouseEvent());
        game.Host.Frame();

        var pop = st.sharePop!;
        Assert.True(pop.Pop!.ActiveSelf);
        // Same object, not an equal one: the popup shows the stage's own sprite.
        Assert.Same(st.texture_sprite, pop.ShareImage!.Sprite);
        Assert.Equal(SharePop.ShotSize, st.texture_sprite!.Size);
        Assert.False(pop.isComp);
        Assert.False(st.UpperUI!.ActiveSelf || st.LowerUI!.ActiveSelf || st.showItem.ShowSign!.ActiveSelf);

        // Its share acts during the show.
        game.Stage.sharePop!.OnShareButton(new MouseEvent());
        var path = Path.Combine(game.Host.DataFolder, ShareCard.FileName);
        var written = PngCodec.Decode(File.ReadAllBytes(path));
        Assert.Equal((640, 1120), (written.Width, written.Height));

        // The tap waits until the opening animation has ended, and the test fails here if the
        // limit of 60 runs out first.
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 60));
        game.Tap(pop.CloseButton!);
        // The bars and the sign are back straight after the tap, while the popup itself is checked
        // as gone only after another 0.6 seconds.
        Assert.True(st.UpperUI.ActiveSelf && st.LowerUI!.ActiveSelf && st.showItem.ShowSign.ActiveSelf);
        game.Host.RunSeconds(0.6);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.Empty(game.Host.World.HookErrors);
    }
}
