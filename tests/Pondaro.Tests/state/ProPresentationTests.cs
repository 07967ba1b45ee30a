/*
 * Checks the display helpers of Pro: colour tags in money texts, frame and picture names, the
 * sprite lookup, the crop of a screen capture and the writing of the share picture. The name and
 * text rows call static methods and need no setup, while names by kind number need loaded tables
 * first. The sprite and share tests take Pro from its singleton inside a TestGame. Crop and share
 * both use Pattern, whose pixels differ by place, so a shifted or damaged picture cannot pass.
 * Screen size and MainEngine.resources_sprite are static state that these tests change.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ProPresentationTests
{
    /// <summary>
    /// The number and the tag are joined by one space, which stays even when nothing stands before
    /// it, as with "A". A text without letters has its last character coloured instead: "123.45"
    /// gives "123.4 " and a tagged 5.
    /// </summary>
    [Theory]
    [InlineData("12.34A", "#F42867", "12.34 <color=#F42867>A</color>")]
    [InlineData("0.50A", "#F42867", "0.50 <color=#F42867>A</color>")]
    [InlineData("1.23Zz", "#FCEE21", "1.23 <color=#FCEE21>Zz</color>")]
    [InlineData("999.99Z", "#F42867", "999.99 <color=#F42867>Z</color>")]
    [InlineData("123.45", "#F42867", "123.4 <color=#F42867>5</color>")]
    [InlineData("A", "#F42867", " <color=#F42867>A</color>")]
    [InlineData("", "#F42867", " <color=#F42867></color>")]
    public void The_unit_letters_of_a_money_text_are_wrapped_in_a_colour_tag(string value, string color, string expected) =>
        Assert.Equal(expected, Pro.GetRichTextWithUnit(value, color));

    /// <summary>
    /// The letters are expanded one by one, so "abc" expects the name followed by a, by b and by c,
    /// in that order.
    /// </summary>
    [Theory]
    [InlineData("フジヤマカシパン", "a")]
    [InlineData("ユメナマコ", "a")]
    [InlineData("クロウミガメ", "abc")]
    [InlineData("アオウミガメ", "abc")]
    [InlineData("アカウミガメ", "abc")]
    [InlineData("ニシキアナゴ", "abcd")]
    [InlineData("ホシエイ", "abcdef")]
    [InlineData("カクレクマノミ", "ab")]
    public void Ordinary_creatures_have_their_frame_letters(string name, string letters) =>
        Assert.Equal(letters.Select(c => name + c), Pro.GetFishSpriteNames(name));

    /// <summary>
    /// Suffixes are split at blanks because some are longer than one letter: "z _ガチャ" expects two
    /// names, one ending in z and one in _ガチャ.
    /// </summary>
    [Theory]
    [InlineData("イルカ", "a b c d")]
    [InlineData("マンタ", "a b c d e f g h i j k l m n")]
    [InlineData("親ペンギン", "a b c d e f g h i")]
    [InlineData("ヒメツバメウオ", "a b _ガチャ")]
    [InlineData("デバスズメダイ", "a b _ガチャ")]
    [InlineData("ショーベタ", "a b _ガチャ")]
    [InlineData("ミッシー", "z")]
    [InlineData("ジンベエザメ", "z")]
    [InlineData("マッコウクジラ", "z")]
    [InlineData("ヨスジフエダイ", "z _ガチャ")]
    [InlineData("プリステラ", "z _ガチャ")]
    [InlineData("カクレナイクマノミ", "z _ガチャ")]
    [InlineData("コウテイペンギン_親", "a b")]
    public void Big_creatures_have_their_frames_and_pictures(string name, string suffixes) =>
        Assert.Equal(suffixes.Split(' ').Select(s => name + s), Pro.GetBFishSpriteNames(name));

    [Fact]
    public void Frame_names_by_kind_number_follow_the_kinds_names_in_the_tables()
    {
        // This Pro sits on no scene object, so nothing wakes it and the loader is called by hand.
        // No TableSource is set either, so the expected names rest on the game's own tables and
        // not on the fixture.
        var pro = new Pro();
        pro.onCompleteLoader();
        Assert.Equal(6, pro.GetFishSpriteNames(41).Length);
        Assert.Equal(["イルカa", "イルカb", "イルカc", "イルカd"], pro.GetBFishSpriteNames(1));
        Assert.Equal(["ミッシーz"], pro.GetBFishSpriteNames(35));
    }

    /// <summary>
    /// In these rows the stages divisible by four have a picture starting with SP, and the others
    /// can share one: stages 1 and 5 both give 普通の海_昼.
    /// </summary>
    [Theory]
    [InlineData(1, "普通の海_昼")]
    [InlineData(2, "普通の海_夕")]
    [InlineData(3, "普通の海_夜")]
    [InlineData(4, "SP暑い海")]
    [InlineData(5, "普通の海_昼")]
    [InlineData(8, "SP寒い海")]
    [InlineData(12, "SP大きい川")]
    [InlineData(16, "SP虹の海")]
    [InlineData(20, "SPおかしな海")]
    [InlineData(24, "SP雪ふる海")]
    [InlineData(25, "賑やかな川_昼")]
    [InlineData(28, "SPモノクロの海")]
    [InlineData(31, "普通の海_夜")]
    [InlineData(32, "SP不思議な海")]
    public void Each_fishing_stage_has_its_picture(int stage, string picture) => Assert.Equal(picture, Pro.GetFStageImgName(stage));

    [Fact]
    public void A_bundle_sprite_is_looked_up_once_per_name_a_missing_one_included()
    {
        using var game = new TestGame();
        var pro = Singleton<Pro>.Instance;
        var coral = new Sprite("珊瑚", new Texture(2, 2));
        MainEngine.resources_sprite = [coral];
        Assert.Same(coral, pro.GetBundleSprite("珊瑚"));
        Assert.Null(pro.GetBundleSprite("岩"));

        // The list now holds only the sprite that was missing before. GetBundleSprite still gives
        // its first answers, the remembered null included, while GetResources_Sprite looks in the
        // current list and finds the rock.
        MainEngine.resources_sprite = [new Sprite("岩", new Texture(2, 2))];
        Assert.Null(pro.GetBundleSprite("岩"));
        Assert.Same(coral, pro.GetBundleSprite("珊瑚"));
        Assert.NotNull(pro.GetResources_Sprite("岩"));
        MainEngine.resources_sprite = null;
        Assert.Null(pro.GetResources_Sprite("岩"));
    }

    /// <summary>
    /// The stage is 1080 by 1890, a height of 1.75 times the width. A taller capture loses rows:
    /// 720 wide keeps 720 · 1.75 = 1260 of 1280 rows and starts at (1280 - 1260) / 2 = 10. A wider
    /// one loses columns: 2048 / 1.75 is cut to 1170, which starts at (1536 - 1170) / 2 = 183.
    /// </summary>
    public static TheoryData<int, int, bool, int, int, int, int> Crops => new()
    {
        // screen and capture size, whether a clip texture is kept from before; the clip's size and where it starts
        { 1080, 1890, false, 1080, 1890, 0, 0 },
        { 1080, 2400, false, 1080, 1890, 0, 255 },
        { 720, 1280, false, 720, 1260, 0, 10 },
        { 1536, 2048, false, 1170, 2048, 183, 0 },
        { 1080, 2400, true, 1080, 1890, 0, 255 },
    };

    [Theory]
    [MemberData(nameof(Crops))]
    public void A_capture_is_cropped_to_the_stage_aspect_around_its_centre(int w, int h, bool kept, int clipW, int clipH, int x, int y)
    {
        // The size is static, so it is put back in the finally block even when an assertion fails;
        // otherwise later tests would run with this row's screen.
        var screen = (Screen.Width, Screen.Height);
        try
        {
            Screen.SetSize(w, h);
            var capture = Pattern(w, h);
            Texture? clip = kept ? new Texture(clipW, clipH) : null;
            // Keeps the reference, because the call may replace clip through ref. A kept texture
            // of the right size must be filled again, not exchanged.
            var before = clip;
            Pro.GetClippedTexture(capture, ref clip);

            Assert.NotNull(clip);
            Assert.Equal((clipW, clipH), (clip.Width, clip.Height));
            if (kept)
                Assert.Same(before, clip);
            // With nothing to cut off, the capture itself is handed back, so clip and capture are
            // then one object.
            if (clipW == w && clipH == h)
                Assert.Same(capture, clip);
            // Two opposite corners fix both the start and the extent of the crop.
            Assert.Equal(capture.GetPixel(x, y), clip.GetPixel(0, 0));
            Assert.Equal(capture.GetPixel(x + clipW - 1, y + clipH - 1), clip.GetPixel(clipW - 1, clipH - 1));
        }
        finally
        {
            Screen.SetSize(screen.Width, screen.Height);
        }
    }

    /// <summary>A texture whose every pixel tells its own place.</summary>
    private static Texture Pattern(int w, int h)
    {
        var t = new Texture(w, h);
        var p = t.Pixels;
        for (var i = 0; i < w * h; i++)
        {
            int x = i % w, y = i / w;
            p[i * 4] = (byte)x;
            p[i * 4 + 1] = (byte)y;
            // Blue holds the bits above the low byte, four for x and four for y, which keeps
            // places distinct up to 4096 by 4096. Place (300, 600) becomes 44, 88, 1 + 2 · 16 =
            // 33.
            p[i * 4 + 2] = (byte)((x >> 8) | ((y >> 8) << 4));
            p[i * 4 + 3] = 255;
        }

        return t;
    }

    [Theory]
    [InlineData("fresh", true)]
    [InlineData("older picture", true)]
    [InlineData("folder in the way", false)]
    public void The_share_picture_is_written_to_the_data_folder_as_a_PNG_and_a_failed_write_is_reported(string before, bool written)
    {
        using var game = new TestGame();
        var path = Path.Combine(game.Host.DataFolder, "myImage.png");
        // The older picture has another size, so reading back 64 by 112 shows that it was
        // replaced.
        if (before == "older picture")
            PngCodec.Save(new Texture(3, 3), path);
        // A folder of the same name makes the write fail.
        if (before == "folder in the way")
            Directory.CreateDirectory(path);
        var picture = Pattern(64, 112);
        bool? result = null;

        Singleton<Pro>.Instance.Share("unused", picture, "myImage.png", ok => result = ok);
        // The answer comes through a callback, so the host runs until it has arrived. The nullable
        // result tells "not answered yet" from a reported failure.
        Assert.True(game.Host.RunUntil(() => result is not null, 5));

        Assert.Equal(written, result);
        if (written)
        {
            var read = PngCodec.Decode(File.ReadAllBytes(path));
            Assert.Equal((64, 112), (read.Width, read.Height));
            Assert.Equal(picture.Pixels, read.Pixels);
        }
        else
        {
            Assert.True(game.Log.Contains("could not be written"));
        }
    }
}
