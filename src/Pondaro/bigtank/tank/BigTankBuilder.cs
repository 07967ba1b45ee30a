using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Places the big tank in the aquarium scene being built, as an editor's scene would give it: the backdrop
/// and decoration slots, the creature field and its mask, the bubbles, the accessory slots, the present box, the
/// glass and frame, the lamps, the lock cover with its button, the tap area, the scroll handle and the tank's
/// popups, each handed to <see cref="BigTankManager"/>.</summary>
/// <remarks>Layout in <see cref="BigTankLayout"/>. Drawing order, back to front: the backdrop and decorations
/// ("Tank/Items"), the accessories, bubbles and present box ("Tank/Items2"), the creatures ("BigTank/Fish1" to
/// "BigTank/Fish4"), then the glass, the cover and the frame at the top of "BigTank/Fish4"; the visitors'
/// layer lies in front of all of it.</remarks>
public static class BigTankBuilder
{
    public const string Name = "BigTank";

    /// <summary>The visitors' area in the floor, where the crowd (<see cref="BHitoContainer"/>) stands.</summary>
    public const string HitoAreaName = "BigHitoArea";

    private const string DecorLayer = "Tank/Items";
    private const string FrontDecorLayer = "Tank/Items2";
    private const string FrontLayer = "BigTank/Fish4";
    private const string FloorLayer = "BG";

    /// <summary>Orders in the front layer, above any creature's.</summary>
    private const int GlassOrder = 1000;
    private const int CoverOrder = 1050;
    private const int FrameOrder = 1100;
    private const int CoverButtonOrder = 1200;

    /// <summary>The decoration slots back to front, each with its picture when the scene gives it one.</summary>
    private static readonly (BigTankSlot Slot, int Order)[] Slots =
    [
        (BigTankSlot.Base, 0), (BigTankSlot.Base2, 1), (BigTankSlot.BackItem1, 2), (BigTankSlot.BackItem2, 3),
        (BigTankSlot.item2_4, 4), (BigTankSlot.item2_3, 5), (BigTankSlot.item1, 6), (BigTankSlot.item1_1, 7),
        (BigTankSlot.item1_2, 8), (BigTankSlot.item2, 9), (BigTankSlot.item4, 10), (BigTankSlot.item3, 11),
        (BigTankSlot.item3_2, 12), (BigTankSlot.item2_2, 13),
    ];

    /// <summary>Builds the tank in <paramref name="floor"/>'s scrolling content; its scroll handle reaches the
    /// floor's scroller.</summary>
    public static BigTankManager Build(TankFieldBuilder.FloorParts floor) => Build(floor.MovableItems, floor.Scroll);

    /// <summary>Builds the tank in the floor content <paramref name="floorObj"/>, which <paramref name="scroll"/>
    /// scrolls.</summary>
    public static BigTankManager Build(SceneObject floorObj, Scroll? scroll)
    {
        var art = SpriteSourcesManager.FindAtlas(BigTankLayout.Atlas);
        var root = new SceneObject(Name, floorObj.Transform);
        root.Transform.LocalPosition = new Vector3(0f, BigTankLayout.FloorY, 0f);
        root.Transform.LocalScale = new Vector3(BigTankLayout.Scale, BigTankLayout.Scale, 1f);
        var btm = root.AddComponent<BigTankManager>();
        btm.FloorObj = floorObj;
        btm.acceAtlas = SpriteSourcesManager.FindAtlas(BigTankLayout.AcceAtlas);
        btm.BTBG0Sps = [art?.GetSprite(BigTankLayout.DefaultBaseSprite), art?.GetSprite(BigTankLayout.DefaultItemSprite)];

        Decorations(btm, root, art);
        Creatures(btm, root);
        Bubbles(btm, root, art);
        Accessories(btm, root);
        // The box's popup is the scene's, built with the other popups and handed to both.
        btm.presentBox = PresentBox(root, art);
        Front(btm, root, art);

        btm.TapArea = new SceneObject("TapArea", root.Transform);
        btm.TapArea.Transform.LocalPosition = new Vector3(BigTankLayout.WindowCentre, 0f);
        btm.TapArea.AddComponent<BoxCollider2D>().Size = new Vector2(BigTankLayout.WindowHalf * 2f, BigTankLayout.WindowTop);

        var scroller = new SceneObject("Scroller", root.Transform);
        // Hidden until the set-up has decided whether the tank is worth scrolling to.
        scroller.SetActive(false);
        scroller.AddComponent<BigTankScroller>().scroll = scroll;
        btm.Scroller = scroller;
        Visitors(btm, floorObj);
        return btm;
    }

    /// <summary>The crowd's area at the tank's place in the floor, unscaled: the spots lie just below the stand.</summary>
    private static void Visitors(BigTankManager btm, SceneObject floorObj)
    {
        var area = new SceneObject(HitoAreaName, floorObj.Transform);
        area.Transform.LocalPosition = new Vector3(0f, BigTankLayout.FloorY, 0f);
        var templates = new SceneObject("BigHitoTemplates", area.Transform);
        templates.SetActive(false);
        var crowd = area.AddComponent<BHitoContainer>();
        crowd.btm = btm;
        crowd.HitoPrefab = FloorLifeBuilder.VisitorTemplate(templates.Transform);
    }

    /// <summary>The backdrop and decoration slots; the scene's own pictures on the slots that keep them.</summary>
    private static void Decorations(BigTankManager btm, SceneObject root, SpriteAtlas? art)
    {
        foreach (var (slot, order) in Slots)
        {
            var layer = slot == BigTankSlot.item2_2 ? FrontDecorLayer : DecorLayer;
            var renderer = Picture(slot.ToString(), root, null, null, Vector2.Zero, layer, order);
            btm.Slots[(int)slot] = renderer;
        }

        btm.Base!.Transform.LocalPosition = new Vector3(BigTankLayout.WindowCentre, 0f);
        btm.item2!.Sprite = art?.GetSprite(BigTankLayout.WeedSprite);
        btm.item2.Transform.LocalPosition = new Vector3(300f, 152f, 0f);
        btm.item2_2!.Sprite = art?.GetSprite(BigTankLayout.GravelSprite);
        btm.item2_2.Transform.LocalPosition = new Vector3(0f, 20f, 0f);
        btm.BackItem1!.Sprite = art?.GetSprite(BigTankLayout.BackRockSprite);
        btm.BackItem1.Transform.LocalPosition = new Vector3(-290f, 70f, 0f);
        btm.BackItem2!.Sprite = art?.GetSprite(BigTankLayout.BackRock2Sprite);
        btm.BackItem2.Transform.LocalPosition = new Vector3(290f, 60f, 0f);
        Overlay(btm.item1_1!, art, BigTankLayout.SnowSprite, BigTankLayout.WindowCentre);
        Overlay(btm.item1_2!, art, BigTankLayout.StarsSprite, new Vector2(0f, 700f));
        btm.item1_1!.SceneObject.SetActive(false);
        btm.item1_2!.SceneObject.SetActive(false);
    }

    /// <summary>The creature field with its container, the mask its creatures are drawn inside, and the show's
    /// presentation object.</summary>
    private static void Creatures(BigTankManager btm, SceneObject root)
    {
        var templates = new SceneObject("BigTankTemplates", root.Transform);
        templates.SetActive(false);
        var field = new SceneObject("FishField1", root.Transform);
        var fc = field.AddComponent<BFishContainer>();
        fc.FishPrefab = FishTemplate.Build(templates.Transform);
        fc.BFishTemplates = BigFishTemplates.Build(templates.Transform, BigFishTemplates.Library());
        btm.FishField1 = field;

        var mask = new SceneObject("FishMask", root.Transform);
        mask.Transform.LocalPosition = new Vector3(BigTankLayout.WindowCentre, 0f);
        var maskSprite = SpriteSourcesManager.Instance?.TankSa?.GetSprite(TankTemplate.MaskSprite);
        mask.AddComponent<SpriteMask>().Sprite = maskSprite;
        if (maskSprite is not null)
            mask.Transform.LocalScale = new Vector3(BigTankLayout.WindowHalf * 2f / maskSprite.Size.X, BigTankLayout.WindowTop / maskSprite.Size.Y, 1f);

        var show = new SceneObject("ShowAnime", root.Transform);
        btm.showAnimeController = show.AddComponent<ShowAnimeController>();
        show.SetActive(false);
        btm.ShowAnime = show;
    }

    /// <summary>The 23 bubbles, each standing a little below its first point, some smaller than others.</summary>
    private static void Bubbles(BigTankManager btm, SceneObject root, SpriteAtlas? art)
    {
        var group = new SceneObject("BubbleAnime", root.Transform);
        group.Transform.LocalPosition = new Vector3(BigTankLayout.BubblesAt, 0f);
        var bubbles = group.AddComponent<BigTankBubble>();
        var sprite = art?.GetSprite(BigTankLayout.BubbleSprite);
        for (var i = 0; i < bubbles.Babbles.Length; i++)
        {
            var first = BubbleCycle.All[i].FirstTarget;
            var start = new Vector2(first.X + (i % 3 - 1) * 6f, first.Y - 70f);
            var r = Picture("Babble" + (i + 1), group, null, null, start, FrontDecorLayer, 30);
            r.Sprite = sprite;
            r.Transform.LocalScale = new Vector3(0.7f + i % 4 * 0.15f, 0.7f + i % 4 * 0.15f, 1f);
            bubbles.Babbles[i] = r;
        }

        btm.BubbleAnime = group;
    }

    /// <summary>The three accessory slots, standing on the sand.</summary>
    private static void Accessories(BigTankManager btm, SceneObject root)
    {
        var area = new SceneObject("AcceArea", root.Transform);
        area.Transform.LocalPosition = new Vector3(0f, BigTankLayout.AcceFloorY, 0f);
        for (var i = 0; i < btm.Acces.Length; i++)
        {
            btm.Acces[i] = Picture("Acce" + (i + 1), area, null, null, new Vector2(BigTankLayout.AcceX[i], 0f), FrontDecorLayer, 20 + i);
            btm.Acces[i]!.SceneObject.SetActive(false);
        }

        btm.AcceArea = area;
    }

    /// <summary>The present box on the sand: its front, the lids over it and the coin behind them.</summary>
    private static PresentBox PresentBox(SceneObject root, SpriteAtlas? art)
    {
        var area = new SceneObject("PresentArea", root.Transform);
        area.Transform.LocalPosition = new Vector3(0f, BigTankLayout.PresentAreaY, 0f);
        var obj = new SceneObject("PresentBox", area.Transform);
        var box = obj.AddComponent<PresentBox>();
        // The coin is its spin animation, behind the lids: the closed box hides it until it rises.
        var coin = new SceneObject("Coin", obj.Transform);
        var spin = new SceneObject("ssRootCoin", coin.Transform).AddComponent<SpriteAnimationPlayer>();
        if (SpriteSourcesManager.InterfaceEffects("the present box's coin") is { } effects)
            spin.Setup(effects, Pondaro.PresentBox.CoinAnimation);
        spin.SortingLayerName = FrontDecorLayer;
        spin.SortingOrder = 40;
        box.Coin = coin;
        box.ssRootCoin = spin;
        box.Front = Picture("Front", obj, art, BigTankLayout.BoxFrontSprite, Vector2.Zero, FrontDecorLayer, 41);
        box.Cover1 = Picture("Cover1", obj, art, BigTankLayout.BoxLidSprite, Vector2.Zero, FrontDecorLayer, 42);
        box.Cover2 = Picture("Cover2", obj, art, BigTankLayout.BoxOpenLidSprite, Vector2.Zero, FrontDecorLayer, 42);
        // The box takes its own taps: its collider is nearer the camera than the tap area over the window.
        obj.AddComponent<BoxCollider2D>().Size = box.Front.Sprite?.Size ?? new Vector2(120f, 100f);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        return box;
    }

    /// <summary>In front of the creatures: the glass, the lock cover and its button, the frame and the lamps; the
    /// shadow and the lamps' light on the floor.</summary>
    private static void Front(BigTankManager btm, SceneObject root, SpriteAtlas? art)
    {
        btm.Filter = Picture("Filter", root, null, null, Vector2.Zero, FrontLayer, GlassOrder);
        Overlay(btm.Filter, art, BigTankLayout.GlassSprite, BigTankLayout.GlassAt);
        Picture("Surface", root, art, BigTankLayout.SurfaceSprite, new Vector2(0f, (BigTankLayout.SurfaceY + BigTankLayout.WindowTop) / 2f), FrontLayer, GlassOrder);

        var cover = new SceneObject("UnrelObj", root.Transform);
        Picture("Cover", cover, art, BigTankLayout.CoverSprite, BigTankLayout.WindowCentre, FrontLayer, CoverOrder);
        var button = Picture("UnrelObj_Button", cover, art, BigTankLayout.CoverButtonSprite, BigTankLayout.CoverButtonAt, FrontLayer, CoverButtonOrder);
        var size = button.Sprite?.Size ?? new Vector2(150f, 150f);
        button.SceneObject.AddComponent<BoxCollider2D>().Size = size;
        // Nearer the camera than the tap area that covers the window, so that the button takes its own taps.
        button.Transform.LocalPosition = new Vector3(BigTankLayout.CoverButtonAt, -10f);
        cover.SetActive(false);
        btm.UnrelObj = cover;
        btm.UnrelObj_Button = button.SceneObject;

        var half = BigTankLayout.WindowHalf + BigTankLayout.PostWidth / 2f;
        Picture("Shadow", root, art, BigTankLayout.ShadowSprite, new Vector2(0f, -BigTankLayout.StandHeight), FloorLayer, 5);
        Picture("Stand", root, art, BigTankLayout.StandSprite, new Vector2(0f, -BigTankLayout.StandHeight / 2f), FrontLayer, FrameOrder);
        Picture("PostL", root, art, BigTankLayout.PostSprite, new Vector2(-half, BigTankLayout.WindowTop / 2f), FrontLayer, FrameOrder);
        Picture("PostR", root, art, BigTankLayout.PostSprite, new Vector2(half, BigTankLayout.WindowTop / 2f), FrontLayer, FrameOrder).FlipX = true;
        var lidY = BigTankLayout.WindowTop + BigTankLayout.LidHeight / 2f;
        Picture("Lid", root, art, BigTankLayout.LidSprite, new Vector2(0f, lidY), FrontLayer, FrameOrder);

        var lit = new SceneObject("OL", root.Transform);
        Picture("Lamps", lit, art, BigTankLayout.LampSprite, new Vector2(0f, lidY), FrontLayer, FrameOrder + 1);
        Picture("Glow", lit, art, BigTankLayout.GlowSprite, new Vector2(0f, -BigTankLayout.StandHeight), FloorLayer, 4);
        lit.SetActive(false);
        btm.OL = lit;
    }

    /// <summary>A picture drawn at half size, shown at full size at <paramref name="at"/>.</summary>
    private static void Overlay(SpriteRenderer renderer, SpriteAtlas? art, string sprite, Vector2 at)
    {
        renderer.Sprite = art?.GetSprite(sprite);
        renderer.Transform.LocalPosition = new Vector3(at, 0f);
        renderer.Transform.LocalScale = new Vector3(BigTankLayout.OverlayScale, BigTankLayout.OverlayScale, 1f);
    }

    private static SpriteRenderer Picture(string name, SceneObject parent, SpriteAtlas? atlas, string? sprite, Vector2 at, string layer, int order)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        if (sprite is not null)
            renderer.Sprite = atlas?.GetSprite(sprite);
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
