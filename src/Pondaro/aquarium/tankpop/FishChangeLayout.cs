/*
 * Creates the scene objects of the creature swap and wires their components together. No player
 * state is read here: labels that depend on a kind start empty and are filled when the components
 * bind one. Build makes the page and its left cells, gives the list one row as its node prefab,
 * then has Decide make the confirmation. The links form a ring: a row reports its tap to the page,
 * the page holds the confirmation, and the confirmation refreshes the page after a swap. Positions
 * are offsets from the parent's centre, with y upwards.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The creature swap's layout, in one place: the swap page (the tank's kinds on the left, the other owned
/// kinds in a recycled list on the right) and the confirmation with the two kinds side by side.</summary>
public static class FishChangeLayout
{
    public static readonly Vector2 PageSize = new(580f, 660f);
    private static readonly Vector2 LeftItemSize = new(176f, 168f);
    private static readonly Vector2 RowSize = new(340f, 96f);
    /// <summary>
    /// The list's upper and lower edges, measured from the page's centre. Its height is 200 + 276 =
    /// 476 and its centre y is (200 - 276) / 2 = -38, so just under five 96-unit rows show at once.
    /// </summary>
    private const float ListTop = 200f;
    private const float ListBottom = -276f;

    private static readonly Color LevelInk = new(0.55f, 0.4f, 0.3f);
    private static readonly Color Selected = new(0.98f, 0.6f, 0.2f);

    /// <summary>Builds the swap page, hidden, under <paramref name="parent"/>, and its confirmation under
    /// <paramref name="canvas"/> (in front of everything), for the tank popup <paramref name="tmPop"/>.</summary>
    public static FishChangePop Build(Transform parent, Transform canvas, SpriteAtlas ui, TankManagePop tmPop, int leftItems)
    {
        // FishChangeItem looks the page up by this name when its parentPop is null, so the object
        // has to carry ObjectName.
        var root = UiBuild.Rect(FishChangePop.ObjectName, parent, PageSize).SceneObject;
        // Built hidden, so that the page registers its buttons only when it is first shown, once it has them.
        root.SetActive(false);
        root.AddComponent<CanvasGroup>();
        UiBuild.Picture("Panel", root.Transform, ui.GetSprite(UiNames.PopupMedium), Vector2.Zero, PageSize);
        var band = UiBuild.Picture("Title", root.Transform, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, PageSize.Y / 2f - 8f));
        UiBuild.Text("TitleText", band.Transform, "更换生物", new Vector2(0f, 4f), band.RectTransform!.Size, 34f, PopupLayout.TitleColor);
        var pop = root.AddComponent<FishChangePop>();
        pop.tmPop = tmPop;
        pop.CloseButton = UiBuild.Button("CloseButton", root.Transform, ui.GetSprite(UiNames.CloseButton), PageSize / 2f - new Vector2(22f, 22f))
            .SceneObject;

        const float leftX = -184f;
        UiBuild.Text("LeftCaption", root.Transform, "这个水族箱", new Vector2(leftX, 238f), new Vector2(176f, 30f), 22f, ManageBuild.CaptionInk);
        pop.leftItems = new FCPLeftItem?[leftItems];
        // Cells stack downwards at a pitch of 168 + 10 = 178, giving centres at 136, -42 and -220.
        // The column does not shrink to fit: a fourth centre, -398, would lie below the page's
        // lower edge at -330.
        for (var k = 0; k < leftItems; k++)
            pop.leftItems[k] = LeftItem(root.Transform, ui, new Vector2(leftX, 136f - k * (LeftItemSize.Y + 10f)));

        const float listX = 100f;
        UiBuild.Text("RightCaption", root.Transform, "换成", new Vector2(listX, 238f), new Vector2(300f, 30f), 22f, ManageBuild.CaptionInk);
        var list = ListLayout.Infinite("FishList", root.Transform, new Vector2(RowSize.X, ListTop - ListBottom),
            new Vector2(listX, (ListTop + ListBottom) / 2f), 0, 0, 7);
        // The row needs the page for its parentPop, so this comes after the page component is
        // added.
        list.NodePrefab = Row(list.Transform, ui, pop);
        pop.iScroll = list;
        UiBuild.Text("Hint", root.Transform, "点选左边的生物，再点右边要交换的生物", new Vector2(0f, -PageSize.Y / 2f + 26f), new Vector2(540f, 28f), 19f,
            ManageBuild.CaptionInk);

        // Comes after the page component exists, because the confirmation keeps a reference to it.
        // It hangs from the canvas, so the page's active state does not govern it.
        pop.cdPop = Decide(canvas, ui, pop);
        return pop;
    }

    private static FCPLeftItem LeftItem(Transform parent, SpriteAtlas ui, Vector2 at)
    {
        var cell = UiBuild.Picture("FCPLeftItem", parent, ui.GetSprite(UiNames.ListCell), at, LeftItemSize);
        var item = cell.SceneObject.AddComponent<FCPLeftItem>();
        var t = cell.Transform;
        // The frame reaches 8 units past the cell on each side, which stays within the 10-unit gap
        // between cells.
        var frame = UiBuild.Picture("SelectCover", t, ui.GetSprite(UiNames.PopupFrame), Vector2.Zero, LeftItemSize + new Vector2(16f, 16f));
        frame.Color = Selected;
        frame.RaycastTarget = false;
        // No kind is selected while the page is being built, so the frame starts off.
        frame.SceneObject.SetActive(false);
        item.SelectCover = frame.SceneObject;
        (item.RankMark, item.RankLetters) = ManageBuild.Mark(t, "RankMark", new Vector2(-58f, 62f), new Vector2(48f, 30f), 16f);
        item.LevelText = UiBuild.Text("LevelText", t, "", new Vector2(36f, 62f), new Vector2(90f, 26f), 19f, LevelInk, TextAlignment.Right);
        // Uses the same PictureBox that SetFishType fits the picture into, so slot and picture
        // change size together.
        item.CharaImage = UiBuild.Picture("CharaImage", t, null, new Vector2(0f, 22f), FCPLeftItem.PictureBox);
        item.CharaImage.RaycastTarget = false;
        item.NameText = UiBuild.Text("NameText", t, "", new Vector2(0f, -18f), new Vector2(168f, 28f), 20f, UiBuild.Ink);
        item.CountText = UiBuild.Text("CountText", t, "", new Vector2(0f, -42f), new Vector2(168f, 24f), 17f, LevelInk);
        // Needs no caption, because UpdateStatusTexts appends the seconds unit to the income
        // itself.
        item.MoneyText = UiBuild.Text("MoneyText", t, "", new Vector2(0f, -63f), new Vector2(168f, 24f), 17f, UiBuild.Ink);
        return item;
    }

    private static SceneObject Row(Transform content, SpriteAtlas ui, FishChangePop pop)
    {
        var cell = UiBuild.Rect("FishChangeItem", content, RowSize).SceneObject;
        // The row is made under the hidden page, so its OnEnable, which listens on SelectButton,
        // runs only after that field is set below.
        var row = cell.AddComponent<FishChangeItem>();
        row.parentPop = pop;
        // The button is 90 units high in a 96-unit row, which leaves 3 units clear above and below
        // it.
        var button = UiBuild.Picture("SelectButton", cell.Transform, ui.GetSprite(UiNames.ListCell), Vector2.Zero, RowSize - new Vector2(0f, 6f));
        row.SelectButton = button.SceneObject;
        var t = cell.Transform;
        (row.RankMark, row.RankLetters) = ManageBuild.Mark(t, "RankMark", new Vector2(-140f, 28f), new Vector2(48f, 30f), 16f);
        row.FishImage = UiBuild.Picture("FishImage", t, null, new Vector2(-90f, -6f), FishChangeItem.PictureBox);
        // The picture lies over SelectButton; as a raycast target it could take presses meant for
        // the button.
        row.FishImage.RaycastTarget = false;
        row.NameText = UiBuild.Text("NameText", t, "", new Vector2(80f, 16f), new Vector2(180f, 28f), 21f, UiBuild.Ink, TextAlignment.Left);
        // The row writes the bare income, so the per-second caption has to come from the layout.
        row.MoneyText = ManageBuild.CaptionValue(t, "每秒", -10f, -18f, 44f, 150f, 19f);
        return cell;
    }

    /// <summary>The confirmation: the tank's kind and the other kind either side of a two-way arrow, the decide button.</summary>
    private static ChangeDecidePop Decide(Transform canvas, SpriteAtlas ui, FishChangePop fcPop)
    {
        var pop = PopupLayout.Create<ChangeDecidePop>(canvas, "ChangeDecidePop", ui, PopupSize.Medium, "交换水族箱");
        var window = pop.PopItems!.Transform;
        // SetTargetFishTypes binds the tank's selected kind to itemA and the other kind to itemB,
        // so the captions are right only in this order.
        pop.itemA = DecideItem(window, ui, new Vector2(-132f, 40f), "这个水族箱的");
        pop.itemB = DecideItem(window, ui, new Vector2(132f, 40f), "换过来的");
        // The cells span -250 to -14 and 14 to 250, so the 30-unit arrows cover the 28-unit gap.
        // Their heights, 58 and 22, lie evenly about the cells' centre at 40.
        UiBuild.Picture("ArrowRight", window, ui.GetSprite(UiNames.ArrowRight), new Vector2(0f, 58f), new Vector2(30f, 30f));
        UiBuild.Picture("ArrowLeft", window, ui.GetSprite(UiNames.ArrowLeft), new Vector2(0f, 22f), new Vector2(30f, 30f));
        PopupLayout.Text(window, "Text", "两种生物交换所在的水族箱。", new Vector2(0f, -150f), new Vector2(480f, 34f), 22f);
        pop.DecideButton = PopupLayout.Button(window, "DecideButton", ui, "大", "緑", new Vector2(0f, -230f), "交换");
        // ChangeFishSetTanks calls SetFishChanged through this link; without it the swap is still
        // saved, but the page is not refreshed.
        pop.fcPop = fcPop;
        return pop;
    }

    private static ChangeDecideItem DecideItem(Transform window, SpriteAtlas ui, Vector2 at, string caption)
    {
        var cell = UiBuild.Picture("ChangeDecideItem", window, ui.GetSprite(UiNames.ListCell), at, new Vector2(236f, 300f));
        var item = cell.SceneObject.AddComponent<ChangeDecideItem>();
        var t = cell.Transform;
        UiBuild.Text("Caption", t, caption, new Vector2(0f, 128f), new Vector2(220f, 26f), 18f, ManageBuild.CaptionInk);
        (item.RankMark, item.RankLetters) = ManageBuild.Mark(t, "RankMark", new Vector2(-80f, 98f), new Vector2(48f, 30f), 16f);
        item.LevelText = UiBuild.Text("LevelText", t, "", new Vector2(50f, 98f), new Vector2(110f, 28f), 20f, LevelInk, TextAlignment.Right);
        item.FishImage = UiBuild.Picture("FishImage", t, null, new Vector2(0f, 30f), ChangeDecideItem.PictureBox);
        item.NameText = UiBuild.Text("NameText", t, "", new Vector2(0f, -40f), new Vector2(226f, 30f), 22f, UiBuild.Ink);
        // SetType writes only the number here, unlike the left cell's count, which carries its own
        // sign and unit.
        item.CountText = ManageBuild.CaptionValue(t, "拥有", -80f, -78f, 60f, 100f, 20f);
        item.MoneyText = ManageBuild.CaptionValue(t, "每秒", -100f, -112f, 56f, 150f, 20f);
        return item;
    }
}
