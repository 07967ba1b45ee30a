using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Places the aquarium floor in the scene being built: the floor that scrolls under a drag and the mouse
/// wheel, its repeating background and entrance, the tank field with its templates, and the arrival effect.</summary>
/// <remarks>The visitors' and the heart coins' areas belong inside <see cref="FloorParts.MovableItems"/> at
/// <see cref="FieldY"/>, where their coordinates and the tank field's coincide.</remarks>
public static class TankFieldBuilder
{
    public const string FloorName = "LowerFloor";
    public const string MovableItemsName = "MovableItems";
    public const string TankAreaName = "TankArea";

    /// <summary>Where the tank field lies in the scrolling floor: its first row (at -105) comes 95 above the view's
    /// centre, the big tank's place above it.</summary>
    public const float FieldY = 200f;

    /// <summary>How far the floor may be pulled beyond its ends.</summary>
    public const float ScrollOuter = 100f;

    /// <summary>The atlas of the hall around the tanks: the floor tile, the entrance, the tanks' shadows and light.</summary>
    public const string FloorAtlas = "FloorSa";

    /// <summary>The floor's background tile, repeating both ways: four of them make the background's period, two
    /// side by side cover a display wider than the stage.</summary>
    public const string BackgroundSprite = "床_背景";

    public const float BackgroundTileHeight = FloorObjectManager.BackgroundPeriod / 4f;

    public const float BackgroundTileWidth = 380f;

    /// <summary>The entrance hall below the last row; the picture hangs from its top edge.</summary>
    public const string EntranceSprite = "床_入口";

    /// <summary>What the builder made, for the scene's other parts.</summary>
    public sealed record FloorParts(TankContainer Tanks, FloorObjectManager Floor, Scroll Scroll, SceneObject MovableItems);

    public static FloorParts Build(stage1? st1, StageController? root)
    {
        var registry = SpriteSourcesManager.Instance;
        var tankArt = registry?.TankSa;
        var ornaments = SpriteSourcesManager.FindAtlas(TankManager.OrnamentAtlas);
        var hall = SpriteSourcesManager.FindAtlas(FloorAtlas);

        var floorObj = new SceneObject(FloorName);
        var display = ScreenMetrics.Current;
        // The floor takes every press the tanks and the interface let through.
        floorObj.AddComponent<BoxCollider2D>().Size = new Vector2(display.DisplayWidth, display.DisplayHeight);
        var movable = new SceneObject(MovableItemsName, floorObj.Transform);
        var background = BuildBackground(movable, hall);
        var entrance = new SceneObject("Entrance", movable.Transform);
        var doorway = new SceneObject("Hall", entrance.Transform).AddComponent<SpriteRenderer>();
        doorway.Sprite = hall?.GetSprite(EntranceSprite);
        doorway.SortingLayerName = "BG";
        doorway.SortingOrder = 1;

        var scroll = floorObj.AddComponent<Scroll>();
        scroll.targetObj = movable;
        scroll.MIN_Y = 0f;
        scroll.MAX_Y = 0f;
        scroll.OUTER_Y = ScrollOuter;
        var floor = floorObj.AddComponent<FloorObjectManager>();
        floor.scroll = scroll;
        floor.BG = background;
        floor.Entrance = entrance;
        floor.MovableItems = movable;

        var templates = new SceneObject("FloorTemplates", floorObj.Transform);
        templates.SetActive(false);
        var fishTemplate = FishTemplate.Build(templates.Transform);
        var itemTemplate = BuildItemTemplate(templates.Transform);
        var tankTemplate = TankTemplate.Build(templates.Transform, tankArt, hall, ornaments, fishTemplate, itemTemplate);

        var area = new SceneObject(TankAreaName, movable.Transform);
        area.Transform.LocalPosition = new Vector3(0f, FieldY, 0f);
        floor.tankArea = area;
        var tanks = area.AddComponent<TankContainer>();
        tanks.st1 = st1;
        tanks.stageController = root;
        tanks.MovableItems = movable;
        tanks.scroll = scroll;
        tanks.foM = floor;
        tanks.TankPrefab = tankTemplate;
        tanks.newAnime = NewGetAnimationLayout.Build(floorObj, tanks);
        return new FloorParts(tanks, floor, scroll, movable);
    }

    /// <summary>Tiles two across and eight down, from one period above the background's place to two below: with the
    /// floor manager keeping that place within one period above the view's centre, they cover any display.</summary>
    private static SceneObject BuildBackground(SceneObject movable, SpriteAtlas? art)
    {
        var background = new SceneObject("BG", movable.Transform);
        background.Transform.LocalPosition = new Vector3(0f, FloorObjectManager.BackgroundPeriod / 2f, 0f);
        var tile = art?.GetSprite(BackgroundSprite);
        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column < 2; column++)
            {
                var piece = new SceneObject("Tile" + row + column, background.Transform);
                piece.Transform.LocalPosition = new Vector3(BackgroundTileWidth * (column - 0.5f), BackgroundTileHeight * (1.5f - row), 0f);
                var renderer = piece.AddComponent<SpriteRenderer>();
                renderer.Sprite = tile;
                renderer.SortingLayerName = "BG";
            }
        }

        return background;
    }

    /// <summary>A tank decoration: its sprite drawn inside the window's mask, sorted by its own group.</summary>
    internal static SceneObject BuildItemTemplate(Transform parent)
    {
        var item = new SceneObject("Item", parent);
        item.AddComponent<SortingGroup>().SortingLayerName = ItemSetting.ItemsLayer;
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        item.AddComponent<ItemSetting>().MainSpriteRenderer = renderer;
        return item;
    }
}
