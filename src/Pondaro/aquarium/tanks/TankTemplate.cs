using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the template of a floor tank: the open-tank group (picture, back and front glass, decorations,
/// creatures inside the window's mask, the income overlay, floor shadow and glow), the locked cover, the tap area,
/// the ornament places and the hidden coin button.</summary>
/// <remarks>Positions are in stage units from the tank's origin (the middle of its stand's top, y up), the same as
/// the tank pictures'. The template holds the small tank; <see cref="TankManager.Init"/> turns a copy into a middle
/// one.</remarks>
public static class TankTemplate
{
    // The tank pictures' geometry.
    public const float Bottom = -28f;
    public const float Top = 160f;
    public const float WindowBottom = -6f;
    public const float WindowTop = 142f;

    /// <summary>The pictures' widths, for a tap area when the art is missing.</summary>
    public const float SmallWidth = 216f;

    public const float MiddleWidth = 506f;

    /// <summary>The decoration area: small layouts stand their pieces at y 0, middle ones at about y 40.</summary>
    public const float SmallItemAreaY = 4f;

    public const float MiddleItemAreaY = -36f;

    /// <summary>The creature field, whose creature area is 0 to 110 high.</summary>
    public const float SmallFishFieldY = 14f;

    public const float MiddleFishFieldY = 26f;

    /// <summary>The width of the mask picture, which the tank scales to its window.</summary>
    public const float MaskWidth = 100f;

    public const float MaskHeight = WindowTop - WindowBottom;

    /// <summary>Where the income overlay's plate sits, above the cover.</summary>
    public const float OverlayY = 181f;

    // The tank pictures, in the tank atlas "TankSa".
    public const string SmallBaseSprite = "水槽_小";
    public const string SmallCoverSprite = "水槽_小_蓋";
    public const string SmallFilterSprite = "水槽_小_奥";
    public const string SmallLockedSprite = "水槽_小_未解放";
    public const string MiddleBaseSprite = "水槽_中";
    public const string MiddleCoverSprite = "水槽_中_蓋";
    public const string MiddleFilterSprite = "水槽_中_奥";
    public const string MiddleLockedSprite = "水槽_中_未解放";

    /// <summary>Where a tank's picture lies around its origin, as drawn (without the art: as it would be).</summary>
    public static RectF PictureBounds(bool middle)
    {
        var w = middle ? MiddleWidth : SmallWidth;
        return new RectF(-w / 2f, Bottom, w, Top - Bottom);
    }

    /// <summary>The window's mask: an opaque rectangle <see cref="MaskWidth"/> wide and as high as the window.</summary>
    public const string MaskSprite = "水槽_マスク";

    public const string SmallShadowSprite = "水槽_小_影";
    public const string MiddleShadowSprite = "水槽_中_影";
    public const string SmallGlowSprite = "水槽_小_光";
    public const string MiddleGlowSprite = "水槽_中_光";

    /// <summary>The income overlay: a plate with a coin, a gauge bar and its moving stripes.</summary>
    public const string IncomePlateSprite = "水槽_収入枠";

    public const string GaugeSprite = "水槽_ゲージ";
    public const string GaugeShineSprite = "水槽_ゲージ光";

    // Layers and orders: the picture behind everything of the tank, the back glass behind the decorations, the front
    // glass, cover and overlay in front of the creatures; ornaments and visitors share one layer.
    private const string PictureLayer = "Default";
    private const string FrontLayer = ItemSetting.FrontItemsLayer;
    private const string FloorLayer = "BG";
    public const string OrnamentLayer = "CharacterLayer1";

    /// <param name="tanks">The tank pictures and the overlay's (atlas "TankSa").</param>
    /// <param name="hall">The floor's shadows and light under the tanks.</param>
    /// <param name="ornaments">The ornaments fished up from the sea floor.</param>
    public static SceneObject Build(Transform parent, SpriteAtlas? tanks, SpriteAtlas? hall, SpriteAtlas? ornaments,
        SceneObject fishTemplate, SceneObject itemTemplate)
    {
        var root = new SceneObject("Tank", parent);
        var tank = root.AddComponent<TankManager>();
        tank.tankAtlas = tanks;
        tank.ObjeSA = ornaments;
        tank.FishFieldY = [SmallFishFieldY, MiddleFishFieldY];
        tank.ItemAreaY = [SmallItemAreaY, MiddleItemAreaY];

        var open = new SceneObject("DefaultObj", root.Transform);
        tank.DefaultObj = open;
        tank.overLay = Picture("overLay", open, hall, SmallShadowSprite, new Vector2(0f, Bottom + 2f), FloorLayer, 5).SceneObject;
        tank.overLay1 = Picture("overLay1", open, hall, SmallGlowSprite, new Vector2(0f, 70f), FloorLayer, 4).SceneObject;
        tank.overLay_m = Picture("overLay_m", open, hall, MiddleShadowSprite, new Vector2(0f, Bottom + 2f), FloorLayer, 5).SceneObject;
        tank.overLay1_m = Picture("overLay1_m", open, hall, MiddleGlowSprite, new Vector2(0f, 70f), FloorLayer, 4).SceneObject;
        tank.TankBaseSprite = Picture("TankBase", open, tanks, SmallBaseSprite, Vector2.Zero, PictureLayer, 0);
        tank.TankFilterSprite2 = Picture("TankFilter2", open, tanks, SmallFilterSprite, Vector2.Zero, ItemSetting.ItemsLayer, -10);
        tank.TankFilterSprite2.Color = new Color(1f, 1f, 1f, 0.35f);

        var items = new SceneObject("ItemArea", open.Transform);
        items.Transform.LocalPosition = new Vector3(0f, SmallItemAreaY, 0f);
        items.AddComponent<ItemContainer>().ItemPrefab = itemTemplate;
        tank.itemArea = items;

        var field = new SceneObject("FishField", open.Transform);
        field.Transform.LocalPosition = new Vector3(0f, SmallFishFieldY, 0f);
        field.AddComponent<FishContainer>().FishPrefab = fishTemplate;
        tank.fishField = field;

        var mask = new SceneObject("FishMask", open.Transform);
        mask.Transform.LocalPosition = new Vector3(0f, (WindowBottom + WindowTop) / 2f, 0f);
        mask.AddComponent<SpriteMask>().Sprite = tanks?.GetSprite(MaskSprite);
        tank.FishMask = mask;

        tank.TankFilterSprite = Picture("TankFilter", open, tanks, SmallFilterSprite, Vector2.Zero, FrontLayer, 100);
        tank.TankCoverSprite = Picture("TankCover", open, tanks, SmallCoverSprite, Vector2.Zero, FrontLayer, 101);
        BuildOverlay(tank, open, tanks);

        var locked = new SceneObject("UnrelObj", root.Transform);
        locked.SetActive(false);
        tank.UnrelObj = locked;
        tank.UnrelObj_Small = Picture("UnrelObj_Small", locked, tanks, SmallLockedSprite, Vector2.Zero, PictureLayer, 0).SceneObject;
        tank.UnrelObj_Middle = Picture("UnrelObj_Middle", locked, tanks, MiddleLockedSprite, Vector2.Zero, PictureLayer, 0).SceneObject;

        var touch = new SceneObject("touchArea", root.Transform);
        touch.Transform.LocalPosition = new Vector3(0f, (WindowBottom + WindowTop) / 2f, 0f);
        var picture = PictureBounds(middle: false);
        var area = touch.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(picture.Width, picture.Height);
        area.Offset = new Vector2(0f, picture.Y + picture.Height / 2f - touch.Transform.LocalPosition.Y);
        tank.touchArea = touch;

        BuildOrnaments(tank, root, ornaments);
        return root;
    }

    /// <summary>The income overlay above the cover: the plate, the income text and the gauge with its stripes.</summary>
    private static void BuildOverlay(TankManager tank, SceneObject open, SpriteAtlas? tanks)
    {
        var ui = new SceneObject("MoneyUIs", open.Transform);
        tank.MoneyUIs = ui;
        Picture("Plate", ui, tanks, IncomePlateSprite, new Vector2(0f, OverlayY), FrontLayer, 300);
        tank.SpecText = WorldBuild.Text("SpecText", ui.Transform, "", new Vector2(10f, OverlayY + 5f), 15f, UiBuild.Ink, FrontLayer, 303);

        var gauge = new SceneObject("moneyGuage", ui.Transform);
        gauge.Transform.LocalPosition = new Vector3(10f, OverlayY - 9f, 0f);
        gauge.SetActive(false);
        tank.moneyGuage = gauge;
        tank.guage = Picture("guage", gauge, tanks, GaugeSprite, Vector2.Zero, FrontLayer, 301).SceneObject;
        var shine = Picture("MoneyGuageAuto", gauge, tanks, GaugeShineSprite, Vector2.Zero, FrontLayer, 302).SceneObject;
        shine.SetActive(false);
        tank.MoneyGuageAuto = shine;

        // The coin button stays hidden: a tank pays nothing on a tap.
        var coin = new SceneObject("money", ui.Transform);
        coin.SetActive(false);
        tank.money = coin;
        var tap = new SceneObject("money_TapArea", coin.Transform);
        tap.Transform.LocalPosition = new Vector3(0f, OverlayY + 30f, 0f);
        tap.AddComponent<BoxCollider2D>().Size = new Vector2(60f, 60f);
        tank.money_TapArea = tap;
        var mark = new SceneObject("MoneyMark", tap.Transform);
        mark.AddComponent<SpriteRenderer>();
        coin.AddComponent<TankCleaner>().MoneyMark = mark;
    }

    /// <summary>The ornament holder with its sprite, and the one ornament that is an object of its own, beside the
    /// tank; both sort with the visitors.</summary>
    private static void BuildOrnaments(TankManager tank, SceneObject root, SpriteAtlas? ornaments)
    {
        var holder = new SceneObject("ObjeHolder", root.Transform);
        var sprite = new SceneObject("Obje", holder.Transform);
        sprite.AddComponent<SortingGroup>().SortingLayerName = OrnamentLayer;
        tank.ObjeSR = sprite.AddComponent<SpriteRenderer>();
        sprite.SetActive(false);

        var special = new SceneObject("Obje27", root.Transform);
        special.AddComponent<SortingGroup>().SortingLayerName = OrnamentLayer;
        var harp = special.AddComponent<SpriteRenderer>();
        harp.Sprite = ornaments?.GetSprite("オブジェ27");
        special.Transform.LocalPosition = new Vector3(96f, -22f + (harp.Sprite?.Size.Y ?? 0f) / 2f, 0f);
        special.SetActive(false);
        tank.Obje27 = special;
    }

    private static SpriteRenderer Picture(string name, SceneObject parent, SpriteAtlas? atlas, string sprite, Vector2 at,
        string layer, int order) => WorldBuild.Sprite(name, parent.Transform, atlas, sprite, at, layer, order);
}
