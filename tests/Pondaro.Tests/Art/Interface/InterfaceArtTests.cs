/*
 * Holds the interface atlases to the names and sizes that the screens rely on. UsedNames is the
 * central table: it feeds the size theory, and the shell, encyclopedia and souvenir tests compare
 * its rows with the name lists and with the atlases' contents, so a new picture there must be
 * entered in all of them. Other tests read the pixels themselves for opacity, cut edges, pale
 * letter plates, distinct rank marks and repeatable drawing. The tests share one static library,
 * and only the repeatability and default library tests build another.
 */
using System.Numerics;
using System.Security.Cryptography;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests.Art.Interface;

/// <summary>
/// Pixel buffers hold four bytes a pixel with alpha last, which the index sums in these tests
/// depend on.
/// </summary>
public class InterfaceArtTests
{
    /// <summary>
    /// Built from the interface atlases alone, so a name found here cannot have come from another
    /// part of the default library.
    /// </summary>
    private static readonly ArtLibrary Library = new(InterfaceAtlases.Create());

    /// <summary>
    /// Only the pixel bytes are hashed, not the size or pivot, so sprites that differ in those
    /// alone count as equal.
    /// </summary>
    private static string Hash(Sprite sprite) => Convert.ToHexString(SHA256.HashData(Texture.FromSprite(sprite).Pixels));

    /// <summary>
    /// These names are written out by hand, not read from the atlas, so a renamed or dropped
    /// souvenir picture fails the size theory.
    /// </summary>
    private static readonly string[] SouvenirPictures =
    [
        "ガラス細工_ミズクラゲ", "アシカボール", "開運おさかなオブジェ_G", "開運おさかなオブジェ_P", "開運おさかなオブジェ_S", "ガラス細工_ベタ",
        "ガラス細工_ハチェットフィッシュ", "ガラス細工_クリオネ", "ガラス細工_プラチナエンゼル", "ハリセンボール", "ダンゴウオまんじゅう_抹茶",
        "ダンゴウオまんじゅう_芋", "ダンゴウオまんじゅう_桜", "ガラス細工_グラスフィッシュ", "スーパープレミアムゴールデンフィッシュ像",
        "ミニチュアガラス細工_ミミイカ", "クリスマスオーナメント_スノー", "ミニチュアガラス細工_シクリッド", "オサガメドール",
        "クリスマスオーナメント_ノーマル", "コンペイトウゼリー_メロン味", "コンペイトウゼリー_オレンジ味", "コンペイトウゼリー_ラムネ味",
        "ミニチュアガラス細工_ランプアイ", "スーパープレミアムプラチナフィッシュ像",
    ];

    /// <summary>Every name the screens build in these atlases, with the size it must have in stage units.</summary>
    public static TheoryData<string, string, float, float> UsedNames()
    {
        // Two pixels a unit is the common scale, and the theory demands it of each row. Pictures
        // drawn at another scale must stay out of this table and be checked by their own tests.
        var data = new TheoryData<string, string, float, float>();
        foreach (var tab in new[] { "管理画面_タブ_生き物", "管理画面_タブ_水槽", "管理画面_タブ_大水槽", "管理画面_タブ_お土産" })
            data.Add("ManageTabSa", tab, 64, 50);

        // Rank marks of every creature kind's rank, by the kind's rank letters.
        var lower = new HashSet<string>();
        // The set keeps each rank's letters once, however many of the 200 kinds share the rank.
        for (var kind = 1; kind <= 200; kind++)
            lower.Add(Pro.GetRankByType(kind));
        // This check runs while the rows are being built, so a change in the number of ranks
        // breaks every test that calls UsedNames, not just one case.
        Assert.Equal(20, lower.Count);
        foreach (var r in lower)
        {
            // Each rank has a small mark for the management window and a larger one for the new
            // fish popup, so the 20 ranks give 40 rows.
            data.Add("RankMarkSa", "管理画面_ランク_" + r, 48, 30);
            data.Add("RankMarkSa", "ポップアップ_新魚ランク_" + r, 84, 60);
        }

        // The filter marks take their letters from the rank table itself, not from the set
        // gathered above, and one more mark stands for no filter.
        foreach (var r in Pro.RANK_STRINGS)
            data.Add("RankMarkSa", "管理画面_フィルターランク_" + r, 84, 36);
        data.Add("RankMarkSa", "管理画面_フィルターランク_すべて", 84, 36);
        foreach (var g in Pro.TANK_RANK_STRINGS)
            data.Add("RankMarkSa", "管理画面_水槽フィルターランク_" + g, 100, 36);
        // The training marks use a separate list of rank strings, so their names cannot be built
        // from RANK_STRINGS.
        foreach (var r in Pro.RANK_STRINGS_B)
            data.Add("RankMarkSa", "管理画面_生き物クラス特訓_" + r, 112, 112);

        foreach (var name in SouvenirPictures)
            data.Add("MiyageSa", name, 72, 72);
        // Add returns false for a picture name already seen, so stages that share a picture give a
        // single row.
        var pictures = new HashSet<string>();
        for (var stage = 1; stage <= 32; stage++)
            if (pictures.Add(Pro.GetFStageImgName(stage)))
                data.Add("FStageSa", "ステージイラスト_" + Pro.GetFStageImgName(stage), 240, 140);
        // Numbers are put together from single digits, so both number atlases need exactly the
        // names 0 to 9.
        for (var d = 0; d <= 9; d++)
        {
            data.Add("LevelSa", "釣り画面_レベルアップ_数字" + d, 72, 96);
            data.Add("NumImageSA", "CountImage_" + d, 14, 20);
        }

        // The settings' and small popups' pictures and the share cards'.
        data.Add("ShellSa", ShellNames.GachaCard, ShellNames.GachaCardWidth, ShellNames.GachaCardHeight);
        data.Add("ShellSa", ShellNames.InterCard, ShellNames.InterCardWidth, ShellNames.InterCardHeight);
        foreach (var card in new[] { ShellNames.NewCard, ShellNames.SettingCard })
            data.Add("ShellSa", card, ShellNames.CardWidth, ShellNames.CardHeight);
        foreach (var stamp in new[] { ShellNames.GachaStamp, ShellNames.NewStamp })
            data.Add("ShellSa", stamp, ShellNames.StampSize, ShellNames.StampSize);
        foreach (var music in ShellNames.Music)
            data.Add("ShellSa", music, ShellNames.MusicWidth, ShellNames.MusicHeight);
        foreach (var step in ShellNames.HowTo)
            data.Add("ShellSa", step, ShellNames.HowToWidth, ShellNames.HowToHeight);
        foreach (var face in new[] { ShellNames.RateGood, ShellNames.RateNormal, ShellNames.RateBad })
            data.Add("ShellSa", face, ShellNames.FaceSize, ShellNames.FaceSize);
        data.Add("ShellSa", ShellNames.Friend, 120, 88);
        data.Add("ShellSa", ShellNames.RateStars, 300, 70);
        data.Add("ShellSa", ShellNames.RateThanks, 170, 130);
        data.Add(CollectionNames.Atlas, CollectionNames.LogboCell, 124, 156);
        data.Add(CollectionNames.Atlas, CollectionNames.LogboCellLarge, 258, 156);
        data.Add(CollectionNames.Atlas, CollectionNames.LogboGold, 300, 220);
        data.Add(CollectionNames.Atlas, CollectionNames.LogboStamp, 96, 96);
        data.Add(CollectionNames.Atlas, CollectionNames.LogboTwiceMark, 120, 120);
        data.Add(CollectionNames.Atlas, CollectionNames.LogboTag, 170, 46);
        // Daily and total marks must share one size, as they are checked by the same row.
        foreach (var mark in CollectionNames.DailyMarks.Concat(CollectionNames.TotalMarks))
            data.Add(CollectionNames.Atlas, mark, 72, 72);
        data.Add(CollectionNames.Atlas, CollectionNames.GaugeFrame, 170, 22);
        data.Add(CollectionNames.Atlas, CollectionNames.GaugeFill, 158, 14);
        data.Add(CollectionNames.Atlas, CollectionNames.ClearedOverlay, 560, 132);
        data.Add(CollectionNames.Atlas, CollectionNames.Banner, 420, 76);

        // The new kind's reveal and the encyclopedia (the focus lines are drawn at fewer pixels and checked apart).
        data.Add(EncyclopediaNames.Atlas, EncyclopediaNames.Gyotaku, EncyclopediaNames.GyotakuWidth, EncyclopediaNames.GyotakuHeight);
        data.Add(EncyclopediaNames.Atlas, EncyclopediaNames.Hanko, EncyclopediaNames.HankoSize, EncyclopediaNames.HankoSize);
        data.Add(EncyclopediaNames.Atlas, EncyclopediaNames.TitleBand, EncyclopediaNames.TitleBandWidth, EncyclopediaNames.TitleBandHeight);
        data.Add(EncyclopediaNames.Atlas, EncyclopediaNames.DetailsPanel, EncyclopediaNames.DetailsWidth, EncyclopediaNames.DetailsHeight);
        foreach (var cell in new[] { EncyclopediaNames.CellNormal, EncyclopediaNames.CellBig, EncyclopediaNames.CellLocked })
            data.Add(EncyclopediaNames.Atlas, cell, EncyclopediaNames.CellWidth, EncyclopediaNames.CellHeight);
        foreach (var plate in new[] { EncyclopediaNames.PlateNormal, EncyclopediaNames.PlateBig, EncyclopediaNames.PlateLocked })
            data.Add(EncyclopediaNames.Atlas, plate, EncyclopediaNames.PlateWidth, EncyclopediaNames.PlateHeight);
        data.Add(EncyclopediaNames.Atlas, EncyclopediaNames.SizeMark, EncyclopediaNames.SizeMarkSize, EncyclopediaNames.SizeMarkSize);
        foreach (var frame in new[] { EncyclopediaNames.DetailNormal, EncyclopediaNames.DetailBig })
            data.Add(EncyclopediaNames.Atlas, frame, EncyclopediaNames.DetailWidth, EncyclopediaNames.DetailHeight);
        foreach (var plate in new[] { EncyclopediaNames.DetailPlateNormal, EncyclopediaNames.DetailPlateBig })
            data.Add(EncyclopediaNames.Atlas, plate, EncyclopediaNames.DetailPlateWidth, EncyclopediaNames.DetailPlateHeight);
        data.Add(EncyclopediaNames.Atlas, EncyclopediaNames.CardBig, EncyclopediaNames.CardBigWidth, EncyclopediaNames.CardBigHeight);
        data.Add(EncyclopediaNames.Atlas, EncyclopediaNames.CardNormal, EncyclopediaNames.CardWidth, EncyclopediaNames.CardHeight);
        data.Add(EncyclopediaNames.Atlas, EncyclopediaNames.CardStamp, EncyclopediaNames.CardStampSize, EncyclopediaNames.CardStampSize);

        // The souvenirs' cells, popups, racks and card (the rays and the glow are drawn at fewer pixels and checked apart).
        foreach (var cell in new[] { OmiyageNames.CellDeveloped, OmiyageNames.CellPlain, OmiyageNames.CellLocked })
            data.Add(OmiyageNames.Atlas, cell, OmiyageNames.CellWidth, OmiyageNames.CellHeight);
        data.Add(OmiyageNames.Atlas, OmiyageNames.BonusTag, OmiyageNames.BonusTagWidth, OmiyageNames.BonusTagHeight);
        data.Add(OmiyageNames.Atlas, OmiyageNames.Shadow, OmiyageNames.ShadowWidth, OmiyageNames.ShadowHeight);
        data.Add(OmiyageNames.Atlas, OmiyageNames.BoxLeft, OmiyageNames.BoxWidth, OmiyageNames.BoxHeight);
        data.Add(OmiyageNames.Atlas, OmiyageNames.BoxRight, OmiyageNames.BoxWidth, OmiyageNames.BoxHeight);
        data.Add(OmiyageNames.Atlas, OmiyageNames.Card, OmiyageNames.CardWidth, OmiyageNames.CardHeight);
        return data;
    }

    /// <summary>
    /// One pixel below full alpha would let the screen beneath show through, and since the covers'
    /// frames skip that screen, what showed there would be wrong.
    /// </summary>
    [Fact]
    public void The_loading_covers_sea_has_no_see_through_pixel()
    {
        // Both loading covers stretch it over the whole screen, and their frames leave out what lies beneath it.
        var pixels = Texture.FromSprite(Library.GetAtlas(UiNames.Atlas)!.GetSprite(UiNames.LoadingBackdrop)).Pixels;
        var seeThrough = 0;
        // Alpha is the fourth byte of each pixel, so the walk visits bytes 3, 7, 11 and so on.
        for (var i = 3; i < pixels.Length; i += 4)
            if (pixels[i] != 255)
                seeThrough++;
        Assert.Equal(0, seeThrough);
    }

    /// <summary>
    /// Knows is asked before the sprite is fetched, because GetSprite answers an unknown name with
    /// a placeholder and not with null. The size is compared exactly, in stage units and not in
    /// pixels: a 72 by 72 souvenir is 144 pixels wide at two pixels a unit.
    /// </summary>
    [Theory]
    [MemberData(nameof(UsedNames))]
    public void Every_name_the_screens_use_gives_a_sprite_of_its_size(string atlasName, string name, float width, float height)
    {
        var atlas = Library.GetAtlas(atlasName);
        Assert.NotNull(atlas);
        Assert.True(atlas.Knows(name), name);
        var sprite = atlas.GetSprite(name);
        Assert.False(Placeholder.IsPlaceholder(sprite));
        Assert.Equal(new Vector2(width, height), sprite.Size);
        Assert.Equal(SpriteFactory.PixelsPerUnit, sprite.PixelsPerUnit);
        // Not an empty picture: something is drawn.
        Assert.Contains(Texture.FromSprite(sprite).Pixels.Where((_, i) => i % 4 == 3), a => a > 200);
    }

    /// <summary>
    /// The sorted lists must match item for item, which catches a picture no screen uses as well as
    /// a name nobody draws. A name entered twice in the table also fails, because the lists then
    /// differ in length.
    /// </summary>
    [Fact]
    public void Every_shell_picture_is_one_the_screens_use()
    {
        var shell = Library.GetAtlas(InterfaceAtlases.ShellSa)!;
        Assert.Equal(ShellNames.All.Order(), shell.Names.Order());
        Assert.Equal(ShellNames.All.Order(), UsedNames().Where(row => (string)row[0] == "ShellSa").Select(row => (string)row[1]).Order());
    }

    [Fact]
    public void Every_encyclopedia_picture_is_one_the_screens_use_and_the_focus_lines_are_soft()
    {
        var collection = Library.GetAtlas(InterfaceAtlases.EncyclopediaSa)!;
        Assert.Equal(EncyclopediaNames.All.Order(), collection.Names.Order());
        // The focus lines are added by hand because they are drawn at a lower scale than UsedNames
        // allows.
        var used = UsedNames().Where(row => (string)row[0] == EncyclopediaNames.Atlas).Select(row => (string)row[1]).Append(EncyclopediaNames.Shuchusen);
        Assert.Equal(EncyclopediaNames.All.Order(), used.Order());
        // The size in units stays full while the pixels are few: 600 pixels over 900 units is two
        // thirds of a pixel a unit, and the stretching is what makes the lines soft.
        var lines = collection.GetSprite(EncyclopediaNames.Shuchusen);
        Assert.Equal(new Vector2(EncyclopediaNames.ShuchusenSize), lines.Size);
        // At the common two pixels a unit the lines alone would be a page of their own, 1800 pixels square.
        Assert.True(lines.PixelRect.Width <= 600, lines.PixelRect.Width.ToString());
    }

    [Fact]
    public void Every_souvenir_picture_is_one_the_screens_use_and_the_lights_are_soft()
    {
        var art = Library.GetAtlas(InterfaceAtlases.OmiyageSa)!;
        Assert.Equal(OmiyageNames.All.Order(), art.Names.Order());
        // The rays and the glow are missing from UsedNames for the same reason of scale, so they
        // are added before the lists are compared.
        var used = UsedNames().Where(row => (string)row[0] == OmiyageNames.Atlas).Select(row => (string)row[1])
            .Append(OmiyageNames.LightRays).Append(OmiyageNames.LightGlow);
        Assert.Equal(OmiyageNames.All.Order(), used.Order());
        foreach (var (name, size) in new[] { (OmiyageNames.LightRays, OmiyageNames.RaysSize), (OmiyageNames.LightGlow, OmiyageNames.GlowSize) })
        {
            var light = art.GetSprite(name);
            Assert.Equal(new Vector2(size), light.Size);
            // At most one pixel a unit, half the common scale.
            Assert.True(light.PixelRect.Width <= size, name + " " + light.PixelRect.Width);
        }
    }

    [Fact]
    public void Every_interface_picture_draws_inside_the_stage_width()
    {
        var ui = Library.GetAtlas(InterfaceAtlases.UiSa)!;
        // Button names are composed from size, colour and state. Finding one in Names shows that
        // the loop below reaches the composed buttons too.
        Assert.Contains(UiNames.Button("大", "緑", UiNames.Grey), ui.Names);
        foreach (var name in ui.Names)
        {
            var sprite = ui.GetSprite(name);
            Assert.False(Placeholder.IsPlaceholder(sprite), name);
            Assert.InRange(sprite.Size.X, 1, 640);
            Assert.InRange(sprite.Size.Y, 1, 1138);
        }
    }

    /// <summary>Pictures meant to fill their whole rectangle, which may touch the edges.</summary>
    private static readonly HashSet<string> EdgeToEdge =
        [UiNames.Dimmer, UiNames.LoadingBackdrop, UiNames.HeaderBar, UiNames.FooterBar, UiNames.HeaderBarBack, UiNames.FooterBarBack, UiNames.TrainingRays,
            // The management window's tabs and page are open at their foot, where tab and page meet.
            ManageNames.MainTab1, ManageNames.MainTab2, ManageNames.SubTab, ManageNames.Page,
            // The curtain's drape and valance meet each other and the tank's frame; the show's share card is a whole card.
            ShowNames.CurtainDrape, ShowNames.CurtainValance, ShowNames.CardBackground,
            // The focus lines run out past the picture's corners.
            EncyclopediaNames.Shuchusen];

    /// <summary>
    /// A shape with solid pixels on its outermost row or column looks sliced off on screen. An
    /// alpha below 60 of 255 is let through, so a faint glow or a smoothed edge may still touch the
    /// border.
    /// </summary>
    [Theory]
    [InlineData("ManageTabSa")]
    [InlineData("RankMarkSa")]
    [InlineData("MiyageSa")]
    [InlineData("FStageSa")]
    [InlineData("LevelSa")]
    [InlineData("NumImageSA")]
    [InlineData("UiSa")]
    [InlineData("ShellSa")]
    [InlineData(CollectionNames.Atlas)]
    [InlineData(EncyclopediaNames.Atlas)]
    [InlineData(OmiyageNames.Atlas)]
    public void No_picture_is_cut_off_at_its_edges(string atlasName)
    {
        var atlas = Library.GetAtlas(atlasName)!;
        // The exceptions go by name alone, whatever the atlas, so a picture of the same name
        // elsewhere would be skipped as well.
        foreach (var name in atlas.Names.Where(n => !EdgeToEdge.Contains(n)))
        {
            var tex = Texture.FromSprite(atlas.GetSprite(name));
            // In a texture 100 pixels wide, the alpha of pixel (5, 2) is at (2 * 100 + 5) * 4 + 3
            // = 823.
            int Alpha(int x, int y) => tex.Pixels[(y * tex.Width + x) * 4 + 3];
            for (var x = 0; x < tex.Width; x++)
                Assert.True(Alpha(x, 0) < 60 && Alpha(x, tex.Height - 1) < 60, $"{name}: cut off at the top or bottom");
            for (var y = 0; y < tex.Height; y++)
                Assert.True(Alpha(0, y) < 60 && Alpha(tex.Width - 1, y) < 60, $"{name}: cut off at a side");
        }
    }

    /// <summary>
    /// The marks are drawn without letters, and LetterPlate tells where text may be laid over each
    /// one. The plate is in the same units and from the same origin as the sprite's bounds.
    /// </summary>
    [Fact]
    public void Every_lettered_mark_tells_where_its_pale_plate_is()
    {
        var atlas = Library.GetAtlas(InterfaceAtlases.RankMarkSa)!;
        var lettered = 0;
        foreach (var name in atlas.Names)
        {
            var plate = RankMarkFamily.LetterPlate(name);
            // Only the class list's base pictures may lack a plate. Any other name without one
            // fails at the prefix check, and p has a value after this block.
            if (plate is not { } p)
            {
                Assert.StartsWith(RankMarkFamily.ClassListBase, name);
                continue;
            }

            lettered++;
            var sprite = atlas.GetSprite(name);
            var bounds = sprite.Bounds;
            Assert.True(p.X >= bounds.X && p.Y >= bounds.Y && p.XMax <= bounds.XMax && p.YMax <= bounds.YMax, name);
            Assert.True(p.Width >= 20 && p.Height >= 10, $"{name}: too small a plate for two or three letters");
            // The plate's middle is pale, so dark letters read on it.
            var px = (int)((p.Center.X - bounds.X) * SpriteFactory.PixelsPerUnit);
            // Bounds run upwards but pixel rows run down, so y is measured from YMax. On a 48 by
            // 30 mark with its pivot in the middle, a plate centred at (0, 3) gives px = 24 * 2 =
            // 48 and py = (15 - 3) * 2 = 24.
            var py = (int)((bounds.YMax - p.Center.Y) * SpriteFactory.PixelsPerUnit);
            var own = Texture.FromSprite(sprite);
            var i = (py * own.Width + px) * 4;
            // Takes the three colour bytes and leaves out alpha. Each must be above 190, so a
            // strong single colour does not pass as pale.
            var rgb = own.Pixels.AsSpan(i, 3).ToArray();
            Assert.All(rgb, v => Assert.True(v > 190, $"{name}: the plate's middle is not pale"));
        }

        // 111 marks in all. The exact count catches a family that is dropped or added without this
        // test being looked at.
        Assert.Equal(20 * 5 + 1 + 10, lettered);
        // A known prefix is not enough: letters that are no rank give no plate.
        Assert.Null(RankMarkFamily.LetterPlate("管理画面_ランク_zz"));
    }

    /// <summary>
    /// Twenty distinct hashes from one family mean that no two of its ranks look alike, whether
    /// neighbours or not. Families are compared only within themselves.
    /// </summary>
    [Fact]
    public void Neighbouring_ranks_have_marks_that_differ()
    {
        // The marks carry no letters, so colour and trim must tell every rank apart.
        var atlas = Library.GetAtlas(InterfaceAtlases.RankMarkSa)!;
        foreach (var prefix in new[] { "管理画面_ランク_", "ポップアップ_新魚ランク_", "管理画面_フィルターランク_" })
            Assert.Equal(20, Pro.RANK_STRINGS.Select(r => Hash(atlas.GetSprite(prefix + r))).Distinct().Count());
        Assert.Equal(20, Pro.RANK_STRINGS_B.Select(r => Hash(atlas.GetSprite("管理画面_生き物クラス特訓_" + r))).Distinct().Count());
        Assert.Equal(10, Pro.TANK_RANK_STRINGS.Select(g => Hash(atlas.GetSprite("管理画面_水槽フィルターランク_" + g))).Distinct().Count());
    }

    /// <summary>
    /// Drawing must depend on the name alone, not on chance or on what the library drew before. The
    /// shared library may already have been used by other tests in any order, while the second one
    /// starts fresh.
    /// </summary>
    [Fact]
    public void Every_name_gives_the_same_pixels_in_a_fresh_library()
    {
        var other = new ArtLibrary(InterfaceAtlases.Create());
        foreach (var atlas in Library.Atlases)
        {
            // HitoSa is skipped, so a pass here says nothing about that atlas.
            if (atlas.Name == InterfaceAtlases.HitoSa)
                continue;
            foreach (var name in atlas.Names)
                Assert.Equal(Hash(atlas.GetSprite(name)), Hash(other.GetAtlas(atlas.Name)!.GetSprite(name)));
        }
    }

    /// <summary>
    /// The cases are near misses: a tab or rank that does not exist, a rank letter in a case its
    /// family lacks, a digit past 9, a prefix without its digit and an empty name. Screens can ask
    /// for any of these and still get a sprite to show.
    /// </summary>
    [Theory]
    [InlineData("ManageTabSa", "管理画面_タブ_魚")]
    [InlineData("RankMarkSa", "管理画面_ランク_zz")]
    [InlineData("RankMarkSa", "管理画面_ランク_F")]
    [InlineData("RankMarkSa", "管理画面_生き物クラス特訓_f")]
    [InlineData("MiyageSa", "コウテイペンギンa")]
    [InlineData("FStageSa", "ステージイラスト_普通の海_朝")]
    [InlineData("LevelSa", "釣り画面_レベルアップ_数字10")]
    [InlineData("NumImageSA", "CountImage_")]
    [InlineData("UiSa", "")]
    public void An_unknown_name_gives_the_placeholder(string atlasName, string name)
    {
        var atlas = Library.GetAtlas(atlasName)!;
        Assert.False(atlas.Knows(name));
        Assert.True(Placeholder.IsPlaceholder(atlas.GetSprite(name)));
    }

    /// <summary>
    /// The tests above use a library of their own, so this one ties them to the default library. It
    /// checks only that each atlas is found by name, not what it holds.
    /// </summary>
    [Fact]
    public void The_default_library_holds_these_atlases()
    {
        var library = ArtLibrary.CreateDefault();
        foreach (var atlas in InterfaceAtlases.Create())
            Assert.NotNull(library.GetAtlas(atlas.Name));
    }
}
