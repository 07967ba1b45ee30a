using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Places the life of the aquarium floor in the scene being built: the visitor area with its crowd and the
/// heart-coin area with its coin field, both scrolling inside the floor where the tank field's coordinates are theirs,
/// and the templates of a visitor and of a coin.</summary>
public static class FloorLifeBuilder
{
    /// <summary>Visitors, ornaments and lying coins share this layer; coins draw over the figures.</summary>
    public const string FigureLayer = "CharacterLayer1";

    public const int LyingCoinOrder = 5000;

    /// <summary>The area a coin takes a press or a sliding finger in: a little more than its picture.</summary>
    public static readonly Vector2 CoinTouchSize = new(44f, 44f);

    /// <summary>What the builder made, for the scene's other parts.</summary>
    public sealed record FloorLife(SceneObject HitoArea, HitoContainer Hitos, SceneObject SmoneyArea, SmoneyManager Smoney);

    public static FloorLife Build(TankFieldBuilder.FloorParts floor, stage1? st1)
    {
        var templates = new SceneObject("FloorLifeTemplates", floor.MovableItems.Transform);
        templates.SetActive(false);

        var smoneyArea = new SceneObject("SmoneyArea", floor.MovableItems.Transform);
        smoneyArea.Transform.LocalPosition = new Vector3(0f, TankFieldBuilder.FieldY, 0f);
        var smoney = smoneyArea.AddComponent<SmoneyManager>();
        smoney.SmoneyPrefab = CoinTemplate(templates.Transform);
        smoney.st1Obj = st1;
        smoney.MovableArea = floor.MovableItems;
        floor.Tanks.smoneyMng = smoney;

        var hitoArea = new SceneObject("HitoArea", floor.MovableItems.Transform);
        hitoArea.Transform.LocalPosition = new Vector3(0f, TankFieldBuilder.FieldY, 0f);
        var hitos = hitoArea.AddComponent<HitoContainer>();
        hitos.tankArea = floor.Tanks.SceneObject;
        hitos.smoneyMng = smoney;
        hitos.HitoPrefab = VisitorTemplate(templates.Transform);
        floor.Floor.hitoArea = hitoArea;
        return new FloorLife(hitoArea, hitos, smoneyArea, smoney);
    }

    /// <summary>A visitor: the root sorted by depth, the body that hops, the picture standing on the root's place.</summary>
    internal static SceneObject VisitorTemplate(Transform parent)
    {
        var root = new SceneObject("Hito", parent);
        root.AddComponent<SortingGroup>().SortingLayerName = FigureLayer;
        var body = new SceneObject("Pos", root.Transform);
        var picture = new SceneObject("Sprite", body.Transform);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.SortingLayerName = FigureLayer;
        var hito = root.AddComponent<HitoManager>();
        hito.posObj = body;
        hito.spriteObj = picture;
        hito.MainSpriteRenderer = renderer;
        return root;
    }

    /// <summary>A heart coin: its picture over a touch area, and its amount above it for when it floats away.</summary>
    private static SceneObject CoinTemplate(Transform parent)
    {
        var ui = PopupLayout.InterfaceArt();
        var root = new SceneObject("SMoney", parent);
        var picture = root.AddComponent<SpriteRenderer>();
        picture.Sprite = ui.GetSprite(UiNames.FloorHeartCoin);
        picture.SortingLayerName = FigureLayer;
        picture.SortingOrder = LyingCoinOrder;
        root.AddComponent<BoxCollider2D>().Size = CoinTouchSize;
        var group = root.AddComponent<SortingGroup>();
        group.SortingLayerName = FigureLayer;
        group.SortingOrder = LyingCoinOrder;
        var text = WorldBuild.Text("SmoneyText", root.Transform, "", new Vector2(0f, 26f), 22f, new Color(1f, 0.42f, 0.6f), FigureLayer,
            LyingCoinOrder + 1);
        text.SceneObject.SetActive(false);
        var coin = root.AddComponent<SMoney>();
        coin.SmoneyText = text;
        coin.CoinSprite = picture;
        return root;
    }
}
