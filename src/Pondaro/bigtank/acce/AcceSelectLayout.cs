/*
 * Assembles the objects for choosing an accessory and wires their references; what they do when
 * touched lives in the components it attaches. Build comes first, because each Slot needs the pop
 * that Build returns. From then on a touched slot hands its number to that pop and shows it, and
 * the pop's Closed event makes the slot redraw itself.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The slot choice's layout, in one place: 16 cells in four rows of four, page arrows, the decide and
/// to-catalogue buttons; and the dress-up pop's three slot cells that open it.</summary>
public static class AcceSelectLayout
{
    private static readonly Vector2 CellSize = new(124f, 130f);
    private static readonly Vector2 SlotSize = new(176f, 84f);

    /// <summary>The slot choice, hidden, under <paramref name="canvas"/>; it leaves for <paramref name="accePop"/>.</summary>
    public static AcceSelectPop Build(Transform canvas, SpriteAtlas ui, AccePop? accePop)
    {
        // May be null; the cells take it as it is, so the pop is still built without the atlas.
        var acce = SpriteSourcesManager.FindAtlas(BigTankLayout.AcceAtlas);
        var pop = PopupLayout.Create<AcceSelectPop>(canvas, "AcceSelectPop", ui, PopupSize.Large, "选择饰品");
        var w = pop.PopItems!.Transform;
        // Cells run left to right, then down, the order in which SetPageData deals out entries.
        // Cell 5 is column 1, row 1, at (-67, 148); the last, 15, is at (201, -136).
        for (var i = 0; i < pop.acceThumbnails.Length; i++)
            pop.acceThumbnails[i] = Cell(w, ui, acce, new Vector2(-201f + 134f * (i % 4), 290f - 142f * (i / 4)), i);
        (pop.LeftButton, pop.RightButton, pop.CurPageText, pop.MaxPageText) = AccePopLayout.PageRow(w, ui, -265f);
        pop.ToAcceButton = PopupLayout.Button(w, "ToAcceButton", ui, "大", "青", new Vector2(-125f, -360f), "去饰品图鉴");
        pop.DecideButton = PopupLayout.Button(w, "DecideButton", ui, "大", "桃", new Vector2(125f, -360f), "决定");
        // When null, the to-catalogue button shows no catalogue but still closes the pop.
        pop.accePop = accePop;
        return pop;
    }

    /// <summary>Cell <paramref name="i"/>: the accessory or the empty choice on a plate, its mark, its touch area over all.</summary>
    private static AcceSelThumbnail Cell(Transform w, SpriteAtlas ui, SpriteAtlas? acce, Vector2 at, int i)
    {
        var plate = UiBuild.Picture("AcceSelThumbnail" + i, w, ui.GetSprite(UiNames.ListCell), at, CellSize);
        plate.RaycastTarget = false;
        var cell = plate.SceneObject.AddComponent<AcceSelThumbnail>();
        cell.acceAtlas = acce;
        var t = plate.Transform;
        // Groups icon and names under one object, so SetIndex swaps them for NoneItem with a
        // single switch.
        var def = UiBuild.Rect("DefItem", t, CellSize).SceneObject;
        cell.DefItem = def;
        cell.IconImage = AccePopLayout.Icon(def.Transform, new Vector2(0f, 18f), new Vector2(112f, 84f), 0.45f);
        cell.NameText1 = UiBuild.Text("NameText1", def.Transform, "", new Vector2(0f, -38f), new Vector2(112f, 20f), 15f, UiBuild.Ink);
        cell.NameText2 = UiBuild.Text("NameText2", def.Transform, "", new Vector2(0f, -56f), new Vector2(112f, 20f), 17f, UiBuild.Ink);
        // A child of the plate, not of DefItem, or hiding DefItem would hide it too.
        cell.NoneItem = UiBuild.Text("NoneItem", t, "不装饰", Vector2.Zero, new Vector2(112f, 40f), 22f, ManageBuild.CaptionInk).SceneObject;
        // At 134 by 140 the mark is as wide as the column step of 134 and 2 short of the row step
        // of 142, so it doesn't overlap a neighbour's.
        var mark = UiBuild.Picture("SelItem", t, ui.GetSprite(UiNames.PopupFrame), Vector2.Zero, CellSize + new Vector2(10f, 10f));
        mark.Color = new Color(0.95f, 0.45f, 0.6f);
        mark.RaycastTarget = false;
        cell.SelItem = mark.SceneObject;
        cell.TouchArea = AccePopLayout.TouchArea(t);
        return cell;
    }

    /// <summary>The dress-up pop's slot <paramref name="slot"/> (1 to 3) at <paramref name="at"/>.</summary>
    public static AcceSelector Slot(Transform w, SpriteAtlas ui, AcceSelectPop selectPop, int slot, Vector2 at)
    {
        var plate = UiBuild.Picture("AcceSelector" + slot, w, ui.GetSprite(UiNames.ListCell), at, SlotSize);
        plate.RaycastTarget = false;
        var selector = plate.SceneObject.AddComponent<AcceSelector>();
        selector.acceAtlas = SpriteSourcesManager.FindAtlas(BigTankLayout.AcceAtlas);
        // Must be set before the selector's OnStart, which subscribes to Closed only if a pop is
        // present.
        selector.acceSelectPop = selectPop;
        // Counted from 1, as GetAcceType and SetAcceType are called; callers with a zero-based
        // loop add 1.
        selector.acceIndex = slot;
        var t = plate.Transform;
        var set = UiBuild.Rect("SetItem", t, SlotSize).SceneObject;
        selector.SetItem = set;
        selector.IconImage = AccePopLayout.Icon(set.Transform, new Vector2(-50f, 0f), new Vector2(70f, 76f), 0.35f);
        selector.NameText1 = UiBuild.Text("NameText1", set.Transform, "", new Vector2(34f, 13f), new Vector2(100f, 22f), 16f, UiBuild.Ink);
        selector.NameText2 = UiBuild.Text("NameText2", set.Transform, "", new Vector2(34f, -13f), new Vector2(100f, 24f), 19f, UiBuild.Ink);
        selector.NoneItem = UiBuild.Text("NoneItem", t, "未装饰", Vector2.Zero, new Vector2(160f, 40f), 22f, ManageBuild.CaptionInk).SceneObject;
        selector.TouchArea = AccePopLayout.TouchArea(t);
        return selector;
    }
}
