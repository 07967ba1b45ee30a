using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The big tank's pictures: every name its code asks for is drawn, the theme decorations fit the window
/// where their themes put them, and every accessory of the table has its picture.</summary>
public class BigTankArtTests
{
    private static readonly ArtLibrary Library = ArtLibrary.CreateDefault();

    private static readonly BigTankThemeFamily Themes = new();

    public static TheoryData<string> ThemeNames => new(BigTankThemes.AllSpriteNames);

    [Fact]
    public void The_shared_label_holds_the_38_decorations_the_themes_name()
    {
        Assert.Equal(38, BigTankThemes.AllSpriteNames.Count);
        Assert.Equal(BigTankThemes.AllSpriteNames.Order(), Themes.Names.Order());
    }

    /// <summary>A decoration lies inside the window at its theme's place (a backdrop fills it), standing no lower
    /// than a few units under the sand's front.</summary>
    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void A_decoration_fits_the_window_where_its_theme_puts_it(string name)
    {
        var picture = Themes.PictureOf(name)!;
        for (var theme = 1; theme <= 11; theme++)
        {
            var layout = BigTankThemes.For(theme);
            foreach (var p in layout.Set.Where(p => p.Sprite >= 0 && layout.Names[p.Sprite] == name))
            {
                var at = p.At ?? BigTankLayout.WindowCentre;
                Assert.InRange(at.X - picture.Width / 2f, -BigTankLayout.WindowHalf - 0.01f, BigTankLayout.WindowHalf);
                Assert.InRange(at.X + picture.Width / 2f, -BigTankLayout.WindowHalf, BigTankLayout.WindowHalf + 0.01f);
                Assert.InRange(at.Y - picture.Height / 2f, -5f, BigTankLayout.WindowTop);
                Assert.InRange(at.Y + picture.Height / 2f, 0f, BigTankLayout.WindowTop + 0.01f);
            }
        }
    }

    [Fact]
    public void The_tanks_own_pictures_are_drawn()
    {
        var atlas = Library.GetAtlas(BigTankLayout.Atlas)!;
        string[] names =
        [
            BigTankLayout.StandSprite, BigTankLayout.PostSprite, BigTankLayout.LidSprite, BigTankLayout.ShadowSprite,
            BigTankLayout.DefaultBaseSprite, BigTankLayout.DefaultItemSprite, BigTankLayout.GlassSprite, BigTankLayout.GravelSprite,
            BigTankLayout.WeedSprite, BigTankLayout.SnowSprite, BigTankLayout.StarsSprite, BigTankLayout.BackRockSprite,
            BigTankLayout.BackRock2Sprite, BigTankLayout.LampSprite, BigTankLayout.GlowSprite, BigTankLayout.CoverSprite,
            BigTankLayout.CoverButtonSprite, BigTankLayout.BubbleSprite, BigTankLayout.BoxFrontSprite, BigTankLayout.BoxLidSprite,
            BigTankLayout.BoxOpenLidSprite, BigTankLayout.BoxCoinSprite, BigTankLayout.SurfaceSprite,
            BigTankLayout.UnrelTankSprite, BigTankLayout.UnrelGachaSprite, BigTankLayout.BubbleNoteSprite,
            .. Enumerable.Range(0, 11).Select(BigTankLayout.SampleSprite), .. AcceNames.All,
        ];
        Assert.Equal(names.Order(), atlas.Names.Order());
        Assert.All(names, n => Assert.False(Placeholder.IsPlaceholder(atlas.GetSprite(n)), n));
        // The default backdrop covers the window; the glass's sheens run its height, drawn at half size.
        Assert.Equal(new System.Numerics.Vector2(BigTankLayout.WindowHalf * 2f, BigTankLayout.WindowTop), atlas.GetSprite(BigTankLayout.DefaultBaseSprite).Size);
        Assert.Equal(BigTankLayout.WindowTop, atlas.GetSprite(BigTankLayout.GlassSprite).Size.Y * BigTankLayout.OverlayScale);
    }

    [Fact]
    public void Every_accessory_of_the_table_has_its_picture_and_the_huge_ones_are_half_as_large_again()
    {
        var pro = new Pro();
        pro.onCompleteLoader();
        var atlas = Library.GetAtlas(BigTankLayout.AcceAtlas)!;
        for (var i = 1; i <= Pro.ACCE_NUM; i++)
        {
            var data = pro.acceDatas[i]!;
            var sprite = atlas.AsSpriteAtlas().GetSprite(BigTankManager.AcceSpriteName(data));
            Assert.NotNull(sprite);
            if (data.name2 == "e")
            {
                var plain = atlas.GetSprite(BigTankManager.AcceSpritePrefix + data.name1);
                Assert.Equal(plain.Size * 1.5f, sprite!.Size);
            }
        }

        Assert.Equal(Pro.ACCE_NUM, atlas.Names.Count);
        // An authored atlas has no picture for a name it does not hold; the tank then leaves the slot empty.
        Assert.Null(atlas.AsSpriteAtlas().GetSprite("もようがえ_なにか"));
    }

    [Fact]
    public void The_shared_label_gives_the_decorations_in_the_themes_order()
    {
        using var host = new HeadlessHost();
        GameAssets.RegisterArt(host.World);
        var label = host.World.GetSystem<AssetSystem>().LoadLabelAsync<Sprite>(GameAssets.SharedSpriteLabel);
        Assert.True(host.RunUntil(() => label.IsDone, 600));
        Assert.Equal(BigTankThemes.AllSpriteNames, label.Result!.Select(s => s.Name));
        Assert.All(label.Result!, s => Assert.False(Placeholder.IsPlaceholder(s)));
    }
}
