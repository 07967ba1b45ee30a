/*
 * Builds the big-tank tab's controls and stores them on the tab it is given. Build splits the
 * height into a scrolling list above a fixed button band; Line makes the list's row prefab, and
 * Cell fills each row with two creature cells whose texts and picture start empty.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big-tank tab's list and buttons, in one place: the owned big creatures two a line over the dress and
/// gacha buttons.</summary>
public static class BigTankTabLayout
{
    public const float LineHeight = 200f;
    /// <summary>
    /// Height kept free for the buttons at the bottom; the list gets the rest. With a height of 700
    /// the list is 590 high, centred at 55, and the buttons sit at -295.
    /// </summary>
    private const float ButtonBand = 110f;
    /// <summary>
    /// Two cells at x -150 and 150 leave a gap of 10 between them within the 600 wide line, and 12
    /// of the line's height stays free.
    /// </summary>
    private static readonly Vector2 CellSize = new(290f, 188f);

    /// <summary>Fills the tab's item area of <paramref name="height"/> under its header.</summary>
    public static void Build(BigTankTab tab, Transform items, SpriteAtlas ui, float height)
    {
        var listHeight = height - ButtonBand;
        var list = ListLayout.Infinite("BFList", items, new Vector2(600f, listHeight), new Vector2(0f, ButtonBand / 2f), 0, 0, 5);
        list.NodePrefab = Line(list.Transform, ui);
        tab.iScroll = list;
        var y = -height / 2f + ButtonBand / 2f;
        tab.DressButton = PopupLayout.Button(items, "DressButton", ui, "大", "桃", new Vector2(-140f, y), "装扮");
        tab.GachaButton = PopupLayout.Button(items, "GachaButton", ui, "大", "青", new Vector2(140f, y), "扭蛋");
    }

    private static SceneObject Line(Transform parent, SpriteAtlas ui)
    {
        var line = UiBuild.Rect("BFLineItem", parent, new Vector2(600f, LineHeight)).SceneObject;
        var node = line.AddComponent<BFLineItem>();
        node.bFItems = [Cell(line.Transform, ui, -150f), Cell(line.Transform, ui, 150f)];
        return line;
    }

    private static BFItem Cell(Transform line, SpriteAtlas ui, float x)
    {
        var cell = UiBuild.Picture("BFItem", line, ui.GetSprite(UiNames.ListCell), new Vector2(x, 0f), CellSize);
        var item = cell.SceneObject.AddComponent<BFItem>();
        var t = cell.Transform;
        item.CharaImage = UiBuild.Picture("CharaImage", t, null, new Vector2(0f, 26f));
        item.CharaImage.RaycastTarget = false;
        item.NameText = UiBuild.Text("NameText", t, "", new Vector2(0f, -50f), new Vector2(270f, 30f), 22f, UiBuild.Ink);
        item.AbiText = UiBuild.Text("AbiText", t, "", new Vector2(0f, -78f), new Vector2(270f, 26f), 20f, new Color(0.9f, 0.24f, 0.42f));
        return item;
    }
}
