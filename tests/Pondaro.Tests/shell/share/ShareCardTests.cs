/*
 * Checks how share cards are composed, shown, sent and closed. The blending cases call
 * ShareCard.Compose on small one-colour sprites and read single pixels. The cases for the cards
 * build each kind in a ShellWorld through Member, which swaps the real art for a grey background
 * and two-pixel marks, so that a picture's place can be read from its colour. Button cases go
 * through the click manager and look for the picture file or the StartClose event. AsSent is
 * checked on its own for the size of the picture that leaves the game.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The share cards: layers blended onto the background by the blending rules, each member's pictures at
/// its offsets with its line, a new card letting the one it replaces go, the share button during the show, and the
/// start-close event of the gacha and mini-content cards.</summary>
public class ShareCardTests
{
    private static readonly Color Half = new(0f, 0f, 1f, 0.5f);

    /// <summary>A grey that a texture holds exactly.</summary>
    private static readonly Color Grey = Color.FromBytes(128, 128, 128);

    /// <summary>
    /// At the default of one pixel a unit the sprite's size in units equals its size in pixels, so
    /// offsets in the tests can be read directly as pixels.
    /// </summary>
    private static Sprite Solid(int w, int h, Color c, float ppu = 1f, string name = "layer")
    {
        var t = new Texture(w, h);
        t.Clear(c);
        return new Sprite(name, t, new RectF(0, 0, w, h), new Vector2(0.5f, 0.5f), ppu);
    }

    /// <summary>A sprite of the left two pixels of a 6 by 2 page, blue there and yellow beside: as high as its page.</summary>
    private static Sprite CutFromPage()
    {
        // The yellow part must not reach a card: a composer that copied the whole page because the
        // heights match would bring it along.
        var page = new Texture(6, 2);
        page.Clear(Color.Yellow);
        for (var y = 0; y < 2; y++)
            for (var x = 0; x < 2; x++)
                page.SetPixel(x, y, Color.Blue);
        return new Sprite("cut", page, new RectF(0, 0, 2, 2), new Vector2(0.5f, 0.5f), 1f);
    }

    /// <summary>
    /// A layer starts at half the difference in size plus its offset. A 2-pixel layer on the
    /// 8-pixel card starts at 3 and covers 3 and 4. A 4-pixel layer at -5 starts at 2 - 5 = -3 and
    /// covers -3 to 0, so only pixel 0 is left on the card. At two pixels a unit an offset of 1
    /// moves the layer two pixels, to 5 and 6, and pixel 3 keeps the card's red.
    /// </summary>
    public static TheoryData<string, Sprite, Sprite, int, int, int, int, Color> Blends => new()
    {
        // case, background, layer, offset, a pixel of the card and its colour
        { "an opaque pixel replaces", Solid(8, 8, Color.Red), Solid(2, 2, Color.Blue), 0, 0, 3, 3, Color.Blue },
        { "beside the layer the card shows", Solid(8, 8, Color.Red), Solid(2, 2, Color.Blue), 0, 0, 2, 2, Color.Red },
        { "a half-clear pixel blends and keeps the card's alpha", Solid(8, 8, Color.Red), Solid(2, 2, Half), 0, 0, 4, 4, new Color(0.5f, 0f, 0.5f, 1f) },
        { "over a clear card a half-clear pixel stays clear", Solid(8, 8, Color.Clear), Solid(2, 2, Half), 0, 0, 3, 3, new Color(0f, 0f, 0f, 0f) },
        { "a larger layer is clipped at the lower edge", Solid(8, 8, Color.Red), Solid(12, 12, Color.Green), 0, 0, 0, 0, Color.Green },
        { "a larger layer is clipped at the upper edge", Solid(8, 8, Color.Red), Solid(12, 12, Color.Green), 0, 0, 7, 7, Color.Green },
        { "what falls below 0 is dropped", Solid(8, 8, Color.Red), Solid(4, 4, Color.Green), -5, -5, 0, 0, Color.Green },
        { "the rest of the layer lies beyond the card", Solid(8, 8, Color.Red), Solid(4, 4, Color.Green), -5, -5, 1, 1, Color.Red },
        { "offsets are in card units, scaled by its pixels a unit", Solid(8, 8, Color.Red, ppu: 2f), Solid(2, 2, Color.Blue, ppu: 2f), 1, 1, 5, 5, Color.Blue },
        { "scaled, the centre is left to the card", Solid(8, 8, Color.Red, ppu: 2f), Solid(2, 2, Color.Blue, ppu: 2f), 1, 1, 3, 3, Color.Red },
        { "a sprite as high as its page brings its own pixels only", Solid(8, 8, Color.Red), CutFromPage(), 0, 0, 3, 3, Color.Blue },
        { "not the rest of its page", Solid(8, 8, Color.Red), CutFromPage(), 0, 0, 5, 3, Color.Red },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void Layers_are_blended_onto_the_card_by_the_rules(string @case, Sprite background, Sprite layer, int dx, int dy, int x, int y, Color expected)
    {
        var (card, sprite) = ShareCard.Compose("card", background, (layer, dx, dy));
        var got = card.GetPixel(x, y);
        // The tolerance covers the rounding of a half to a byte: 128 / 255 is about 0.502.
        Assert.True(Math.Abs(got.R - expected.R) < 0.01f && Math.Abs(got.G - expected.G) < 0.01f && Math.Abs(got.B - expected.B) < 0.01f
                    && Math.Abs(got.A - expected.A) < 0.01f, $"{@case}: {got}");
        // The card takes its pixel size and its size in units from the background; layers that
        // hang over the edge do not enlarge it.
        Assert.Equal((background.Texture.Width, background.Texture.Height), (card.Width, card.Height));
        Assert.Equal(background.Size, sprite.Size);
    }

    /// <summary>
    /// The index in this array ties a layer to its offset in Member's result. All four colours
    /// differ from the grey card, so a misplaced or swapped mark shows up as a wrong colour.
    /// </summary>
    private static readonly Color[] Marks = [Color.Blue, Color.Green, Color.Black, Color.White];

    /// <summary>A member set up with a 520 by 390 card at one pixel a unit and two-pixel layers of the marks' colours;
    /// its line and where each mark lands (offsets from the card's middle, y up).</summary>
    private static (SharePopShape Pop, string Line, (int Dx, int Dy)[] At) Member(ShellWorld w, string member)
    {
        // The background and marks are assigned before the Set call in each case, because that
        // call composes the card from them; art assigned later would not be on it. The offsets are
        // listed in the order of the marks: the first belongs to m[0], the next to m[1], and so
        // on.
        var ui = ShellWorld.UiArt;
        var card = Solid(520, 390, Grey);
        var m = Marks.Select((c, i) => Solid(2, 2, c, name: "mark" + i)).ToArray();
        switch (member)
        {
            case "accessory":
                var acce = AcceSharePop.Build(w.Canvas, ui, null);
                (acce.BGSp, acce.BGSp2) = (card, m[1]);
                acce.SetItem("贝壳", m[0]);
                return (acce, "贝壳を注文したよ！", [(-6, 30), (-6, -76)]);
            case "gacha":
                var gacha = GachaSharePop.Build(w.Canvas, ui, null);
                // The gacha card finds its creature by sprite name in an atlas. The mark is
                // therefore wrapped in a sprite that carries the first name the game data gives
                // for big creature 1, the number passed to SetBFish below.
                var name = Singleton<Pro>.Instance.GetBFishSpriteNames(1)[0];
                (gacha.BGSp, gacha.HankoSp) = (card, m[1]);
                gacha.fishAtlas = new SpriteAtlas("FishSa", [new Sprite(name, m[0].Texture, m[0].PixelRect, m[0].Pivot, 1f)]);
                gacha.SetBFish("イルカ", 1);
                return (gacha, "イルカと出会った！", [(0, 12), (102, -87)]);
            case "new kind":
                var fresh = NewSharePop.Build(w.Canvas, ui, null);
                (fresh.BGSp, fresh.HankoSp) = (card, m[1]);
                fresh.SetFish("カクレクマノミ", m[0]);
                return (fresh, "カクレクマノミを釣り上げた！", [(-4, 2), (117, -50)]);
            case "ornament":
                var obje = ObjeSharePop.Build(w.Canvas, ui, null, 1f);
                obje.BGSp = card;
                obje.SetItem("灯台", m[0]);
                return (obje, "金の長靴を釣り上げて「灯台」をゲットしたよ！", [(3, 0)]);
            case "mini content":
                var inter = InterSharePop.Build(w.Canvas, ui, null);
                inter.BGSp = card;
                // This kind takes four pictures, so all four marks are used and four offsets are
                // returned.
                inter.SetResult("大吉！", m[0], m[1], m[2], m[3]);
                return (inter, "大吉！", [(147, 0), (-158, -10), (-162, -133), (-160, 124)]);
            default:
                var show = ShowSharePop.Build(w.Canvas, ui);
                show.BGSp = card;
                // The result picture is chosen by index: slot 1 matches the first argument of
                // SetResult and the entry of resultTexts in the expected line.
                show.ResultSprites[1] = m[0];
                show.SetResult(1, 0);
                return (show, "【ショー結果】Great" + ShowResultPop.resultTexts[1], [(0, -18)]);
        }
    }

    public static TheoryData<string> Members => new() { "accessory", "gacha", "new kind", "ornament", "mini content", "show" };

    [Theory]
    [MemberData(nameof(Members))]
    public void Each_member_lays_its_pictures_at_its_own_offsets_and_shows_and_sends_its_line(string member)
    {
        using var w = new ShellWorld();
        var (pop, line, at) = Member(w, member);

        Assert.Equal(line, pop.ShareText!.Text);
        // The text sent joins the general share text, the card's line and the tag with carriage
        // returns, while the card itself shows only the line.
        Assert.Equal(MyUtil.getShareText() + "\r" + line + "\r#Pondaro", pop.shareStr);
        var card = pop.texture!;
        Assert.Same(pop.shareSprite, pop.ShareImage!.Sprite);
        for (var i = 0; i < at.Length; i++)
        {
            // A two-pixel mark's lower-left corner lies one pixel left of and below its centre.
            var (x, y) = (card.Width / 2 - 1 + at[i].Dx, card.Height / 2 - 1 + at[i].Dy);
            Assert.Equal(Marks[i], card.GetPixel(x, y));
            Assert.Equal(Marks[i], card.GetPixel(x + 1, y + 1));
            Assert.Equal(Grey, card.GetPixel(x + 2, y + 2));
        }
    }

    [Fact]
    public void The_mini_content_card_shows_at_its_own_size()
    {
        using var w = new ShellWorld();
        var (pop, _, _) = Member(w, "mini content");
        Assert.Equal(new Vector2(520f, 390f), pop.ShareImage!.RectTransform!.Size);
    }

    [Fact]
    public void A_new_card_lets_the_card_it_replaces_go_and_never_the_one_on_show()
    {
        using var w = new ShellWorld();
        var pop = NewSharePop.Build(w.Canvas, ShellWorld.UiArt, null);
        pop.BGSp = Solid(64, 48, Color.Gray);
        var cards = new List<Texture>();
        // Eleven cards are made in a row without a frame between them, so ten are replaced and the
        // last stays on show. Each texture is noted right after its SetFish call, before the next
        // one replaces it.
        for (var i = 0; i < 11; i++)
        {
            pop.SetFish("鱼" + i, Solid(4, 4, Color.Blue));
            cards.Add(pop.texture!);
        }

        // Replacing a card does not reach the renderer at once; the old textures are let go when
        // SendAhead runs. The list must then hold the first ten in the order they were made,
        // without the eleventh, which the image still draws.
        Assert.Empty(w.Renderer.Forgotten);
        w.Render.SendAhead();

        Assert.Equal(cards.Take(10), w.Renderer.Forgotten);
        Assert.Same(cards[^1], pop.ShareImage!.Sprite!.Texture);
    }

    /// <summary>
    /// The show meant here is the window's own opening animation, the time while isPopAnimationNow
    /// is true.
    /// </summary>
    public static TheoryData<string, bool> SharesDuringTheShow => new()
    {
        // member, whether its share button acts during the show
        { "screenshot", true },
        { "settings", false },
        { "gacha", false },
        { "new kind", false },
        { "mini content", false },
        { "ornament", false },
    };

    [Theory]
    [MemberData(nameof(SharesDuringTheShow))]
    public void During_the_show_only_the_screenshots_share_button_acts(string member, bool acts)
    {
        using var w = new ShellWorld();
        SharePopShape pop;
        switch (member)
        {
            case "screenshot":
                var shot = SharePop.Build(w.Canvas, ShellWorld.UiArt);
                shot.SetImage(Solid(64, 112, Color.Blue), false);
                pop = shot;
                break;
            case "settings":
                pop = SettingSharePop.Build(w.Canvas, ShellWorld.UiArt, ShellWorld.ShellArt);
                break;
            default:
                pop = Member(w, member).Pop;
                break;
        }

        pop.ShowWindow();
        // One frame lets the opening animation begin; the assert below makes sure that the first
        // tap really falls inside it.
        w.Host.Frame();
        Assert.True(pop.isPopAnimationNow);
        w.Clicks.__onClick(pop.ShareButton!);
        // The picture file is the proof that a tap acted, since the share button writes it. For
        // the cards that ignore the first tap, the file can only come from the second one, after
        // the animation.
        Assert.Equal(acts, File.Exists(w.SharePicturePath));

        Assert.True(w.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        w.Clicks.__onClick(pop.ShareButton!);
        Assert.True(File.Exists(w.SharePicturePath));
    }

    [Theory]
    [InlineData("gacha")]
    [InlineData("mini content")]
    public void The_gacha_and_mini_content_cards_start_closing_at_the_tap_half_a_second_before_they_are_gone(string member)
    {
        using var w = new ShellWorld();
        var pop = Member(w, member).Pop;
        w.Open(pop);
        // The counter is attached once the card is open, so it counts only what closing raises.
        var started = 0;
        pop.StartClose += () => started++;

        w.Clicks.__onClick(pop.CloseButton!);
        Assert.Equal(1, started);
        // The two waits enclose the half second: at 0.45 the card is still there, at 0.55 it is
        // gone. The count stays at 1, so the end of the animation does not raise the event again.
        w.Host.RunSeconds(0.45);
        Assert.True(pop.Pop!.ActiveSelf);
        w.Host.RunSeconds(0.1);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.Equal(1, started);
    }

    [Fact]
    public void The_settings_card_writes_its_own_picture_with_the_playing_line()
    {
        using var w = new ShellWorld();
        var pop = SettingSharePop.Build(w.Canvas, ShellWorld.UiArt, ShellWorld.ShellArt);
        w.Open(pop);
        // This card composes nothing: the image shows the ShareSp sprite itself.
        Assert.Same(pop.ShareSp, pop.ShareImage!.Sprite);
        Assert.Equal(MyUtil.getShareText() + "\rプレイ中！\r#Pondaro", pop.shareStr);

        w.Clicks.__onClick(pop.ShareButton!);
        var written = PngCodec.Decode(File.ReadAllBytes(w.SharePicturePath));
        // The expected size is the sprite's own rectangle, not that of its texture, which may be a
        // larger page.
        var size = pop.ShareSp!.PixelRect;
        Assert.Equal(((int)size.Width, (int)size.Height), (written.Width, written.Height));
    }

    /// <summary>
    /// The size sent comes from the size in units. In the second row 7 units at 0.5 make 3.5
    /// pixels, rounded to 4, yet the height sent is 7 * 2 = 14; going back from the rounded pixels
    /// would give 16.
    /// </summary>
    [Theory]
    // The art drawn for the default screen: the picture sent keeps the size it has at two pixels a unit.
    [InlineData(1.125f, 420f, 315f, 840, 630)]
    [InlineData(0.5f, 10f, 7f, 20, 14)]
    // Drawn as fine or finer: sent as it is.
    [InlineData(2f, 420f, 315f, 840, 630)]
    [InlineData(3f, 10f, 10f, 30, 30)]
    public void A_card_leaves_the_game_at_its_own_size_whatever_the_screen(float pixelsPerUnit, float width, float height, int sentWidth, int sentHeight)
    {
        var pixels = new Texture((int)MathF.Round(width * pixelsPerUnit), (int)MathF.Round(height * pixelsPerUnit));
        // The size in units is passed explicitly because the rounded pixels no longer give it: 420
        // * 1.125 = 472.5 becomes 472, and 472 / 1.125 is only about 419.6.
        var card = new Sprite("card", pixels, new RectF(0, 0, pixels.Width, pixels.Height), Vector2.Zero, pixelsPerUnit, new Vector2(width, height));

        var sent = ShareCard.AsSent(pixels, card);

        Assert.Equal((sentWidth, sentHeight), (sent.Width, sent.Height));
        // At SentPixelsPerUnit or above, the very same texture comes back without a copy; below it
        // a new one is made. The row at exactly 2 checks that the limit itself counts as fine
        // enough.
        Assert.Equal(pixelsPerUnit >= ShareCard.SentPixelsPerUnit, ReferenceEquals(pixels, sent));
    }
}
