/*
 * Builds the encyclopedia's four windows under one canvas and wires them together. Build makes the
 * grid and its cells, hands the cells to CollectionPop.SetCells, then makes the detail page and
 * gives it the share card and the reward-got popup. A tap on an owned cell later reaches the
 * detail page through the detailPop field set here. One EntryPictures object is shared by the
 * cells and the detail page. Texts and creature pictures mostly start empty: CollectionPop,
 * ColThumbnail and CollectionDetailPop fill them when a page is shown.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The encyclopedia's layout, in one place: the grid of twelve cells in three columns with its page row;
/// the detail page (the picture in its frame, names, the count and size records, the description, the share and
/// reward buttons) over it; the share card and the reward-got popup over that.</summary>
public static class CollectionPopLayout
{
    private static readonly Vector2 GridWindow = new(632f, 1036f);
    /// <summary>
    /// Four rows, 200 apart, times the three columns of CollectionPop.posXs give the twelve cells
    /// of CollectionEntries.PerPage. Raising PerPage without adding a row here would make Build
    /// index past the end: cell 12 asks for row 4.
    /// </summary>
    private static readonly float[] RowYs = [300f, 100f, -100f, -300f];
    /// <summary>
    /// The centre of the page row; the arrows, plate and numbers are offsets from it and move with
    /// it. The window's bottom edge is at -518, so the row's centre lies 66 above it.
    /// </summary>
    private static readonly Vector2 PageRowAt = new(0f, -452f);
    private static readonly Color SubInk = new(0.45f, 0.38f, 0.36f);

    private static readonly Vector2 DetailWindow = PopupLayout.Size(PopupSize.Large);
    /// <summary>
    /// The centre of the creature's frame. The frames, number plate, picture and arrows follow it;
    /// the names, records and description have positions of their own and would have to be moved
    /// separately.
    /// </summary>
    private static readonly Vector2 PictureAt = new(0f, 190f);

    /// <summary>Builds the grid with its detail page, share card and reward-got popup, hidden, under
    /// <paramref name="canvas"/>; their pictures come from <paramref name="art"/> at their first show, the creatures'
    /// from <paramref name="fish"/>.</summary>
    public static CollectionPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, SpriteAtlas? fish)
    {
        // Reads the entry count from Pro's collection data, so that data must be there before
        // Build is called.
        var looks = new EntryPictures(Singleton<Pro>.Instance.collectionData.GetCount());
        var pop = PopupLayout.Create<CollectionPop>(canvas, "CollectionPop", ui, UiNames.PopupLarge, GridWindow, "图鉴");
        var pictures = pop.art = new PopupPictures(art);
        var w = pop.PopItems!.Transform;
        var cells = new ColThumbnail[CollectionEntries.PerPage];
        // Fills row by row from the top left: i = 7 gives column 7 % 3 = 1 (x 6.1) and row 7 / 3 =
        // 2 (y -100).
        for (var i = 0; i < cells.Length; i++)
            cells[i] = Cell(w, pictures, ui, i, new Vector2(CollectionPop.posXs[i % 3], RowYs[i / 3]), looks);
        // The array's order decides which entry a cell shows: slot i on page p gets entry (p - 1)
        // * 12 + i + 1, so slot 7 on page 2 shows entry 20. SetCells also subscribes to the taps,
        // so it needs the cells complete.
        pop.SetCells(cells);

        pop.LeftButton = UiBuild.Button("LeftButton", w, ui.GetSprite(UiNames.ArrowLeft), PageRowAt + new Vector2(-190f, 0f)).SceneObject;
        pop.RightButton = UiBuild.Button("RightButton", w, ui.GetSprite(UiNames.ArrowRight), PageRowAt + new Vector2(190f, 0f)).SceneObject;
        UiBuild.Passive(UiBuild.Picture("PagePlate", w, ui.GetSprite(UiNames.ListCell), PageRowAt, new Vector2(200f, 56f)));
        // The "1" is only a start value; SetPageData writes the current page at each change, and
        // the first opening fills in the page total.
        pop.CurPageText = UiBuild.Passive(UiBuild.Text("CurPageText", w, "1", PageRowAt + new Vector2(-38f, 0f), new Vector2(70f, 44f), 32f, UiBuild.Ink));
        UiBuild.Passive(UiBuild.Text("Slash", w, "/", PageRowAt, new Vector2(30f, 44f), 32f, UiBuild.Ink));
        pop.MaxPageText = UiBuild.Passive(UiBuild.Text("MaxPageText", w, "", PageRowAt + new Vector2(38f, 0f), new Vector2(70f, 44f), 32f, UiBuild.Ink));

        // The detail page and its two popups are siblings of the grid on the canvas, made after it
        // in the order they must cover one another.
        var detail = pop.detailPop = Detail(canvas, ui, art, looks);
        // The creature atlas goes on to the share card; the cells and the detail page ask the
        // shared looks for their creatures.
        detail.sharePop = CollectionSharePop.Build(canvas, ui, art, fish);
        detail.GetNewFishRewardPop = AchievementGetPopLayout.Build(canvas, ui, "CollectionRewardPop", false);
        return pop;
    }

    /// <summary>
    /// Stacks all three looks of a cell, a background and a number plate each, at the same spots.
    /// ColThumbnail.SetIndex then leaves one pair active according to the entry's state, so a cell
    /// changes look without being rebuilt.
    /// </summary>
    private static ColThumbnail Cell(Transform window, PopupPictures pictures, SpriteAtlas ui, int i, Vector2 at, EntryPictures looks)
    {
        var size = new Vector2(EncyclopediaNames.CellWidth, EncyclopediaNames.CellHeight);
        var root = UiBuild.Rect("ColThumbnail" + i, window, size, at).SceneObject;
        // A page change fades the cell through this group, which takes background, picture and
        // texts along together.
        root.AddComponent<CanvasGroup>();
        var cell = root.AddComponent<ColThumbnail>();
        // Must be set before the cell is first bound: without it SetIndex finds no picture, and an
        // owned cell gets an empty name.
        cell.looks = looks;
        var t = root.Transform;
        cell.BG_Normal = pictures.Add("BG_Normal", t, EncyclopediaNames.CellNormal, Vector2.Zero, size).SceneObject;
        cell.BG_Big = pictures.Add("BG_Big", t, EncyclopediaNames.CellBig, Vector2.Zero, size).SceneObject;
        cell.BG_Locked = pictures.Add("BG_Locked", t, EncyclopediaNames.CellLocked, Vector2.Zero, size).SceneObject;
        var plateAt = new Vector2(0f, size.Y / 2f - 24f);
        var plate = new Vector2(EncyclopediaNames.PlateWidth, EncyclopediaNames.PlateHeight);
        cell.No_Normal = pictures.Add("No_Normal", t, EncyclopediaNames.PlateNormal, plateAt, plate).SceneObject;
        cell.No_Big = pictures.Add("No_Big", t, EncyclopediaNames.PlateBig, plateAt, plate).SceneObject;
        cell.No_Locked = pictures.Add("No_Locked", t, EncyclopediaNames.PlateLocked, plateAt, plate).SceneObject;
        cell.NoText = UiBuild.Passive(UiBuild.Text("NoText", t, "", plateAt + new Vector2(0f, 1f), plate, 20f, Color.White));
        // No size is given because CollectionEntries.Fit sets the sprite's native size and scales
        // it down to the 125 by 90 box at each binding.
        cell.FishImage = UiBuild.Passive(UiBuild.Picture("FishImage", t, null, new Vector2(0f, 4f)));
        cell.NameText = UiBuild.Passive(UiBuild.Text("NameText", t, "", new Vector2(0f, -size.Y / 2f + 28f), new Vector2(size.X - 14f, 34f), 20f, UiBuild.Ink));
        cell.SizeMark = pictures.Add("SizeMark", t, EncyclopediaNames.SizeMark, new Vector2(size.X / 2f - 26f, -size.Y / 2f + 62f),
            new Vector2(EncyclopediaNames.SizeMarkSize, EncyclopediaNames.SizeMarkSize)).SceneObject;
        cell.NewMark = UiBuild.Passive(UiBuild.Picture("NewMark", t, ui.GetSprite(UiNames.NewBadge), new Vector2(size.X / 2f - 20f, size.Y / 2f - 20f))).SceneObject;
        // Made last so that it lies over the cell's pictures. The clear image gives the tap
        // something to hit without showing. ColThumbnail registers its click on TouchArea in
        // OnEnable, so the field has to be set before the cell is enabled.
        var touch = UiBuild.Fill("TouchArea", t).SceneObject;
        touch.AddComponent<Image>().Color = Color.Clear;
        cell.TouchArea = touch;
        return cell;
    }

    /// <summary>
    /// Makes the page with both layouts, ordinary and big, on top of each other;
    /// CollectionDetailPop.SetPage activates one by the entry's isBig. The share card and reward
    /// popup are attached by Build afterwards.
    /// </summary>
    private static CollectionDetailPop Detail(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, EntryPictures looks)
    {
        var pop = PopupLayout.Create<CollectionDetailPop>(canvas, "CollectionDetailPop", ui, PopupSize.Large, "图鉴");
        pop.looks = looks;
        var pictures = pop.art = new PopupPictures(art);
        var w = pop.PopItems!.Transform;
        var frame = new Vector2(EncyclopediaNames.DetailWidth, EncyclopediaNames.DetailHeight);
        pop.BG_Normal = pictures.Add("BG_Normal", w, EncyclopediaNames.DetailNormal, PictureAt, frame).SceneObject;
        pop.BG_Big = pictures.Add("BG_Big", w, EncyclopediaNames.DetailBig, PictureAt, frame).SceneObject;
        // The plate's centre, taken from the frame's upper left corner: 84 in from the left edge
        // and 6 below the top.
        var plateAt = PictureAt + new Vector2(-frame.X / 2f + 84f, frame.Y / 2f - 6f);
        var plate = new Vector2(EncyclopediaNames.DetailPlateWidth, EncyclopediaNames.DetailPlateHeight);
        pop.No_Normal = pictures.Add("No_Normal", w, EncyclopediaNames.DetailPlateNormal, plateAt, plate).SceneObject;
        pop.No_Big = pictures.Add("No_Big", w, EncyclopediaNames.DetailPlateBig, plateAt, plate).SceneObject;
        pop.NoText = UiBuild.Passive(UiBuild.Text("NoText", w, "", plateAt + new Vector2(0f, 1f), plate, 24f, Color.White));
        pop.FishImage = UiBuild.Passive(UiBuild.Picture("FishImage", w, null, PictureAt));
        pop.LeftButton = UiBuild.Button("LeftButton", w, ui.GetSprite(UiNames.ArrowLeft), PictureAt + new Vector2(-270f, 0f)).SceneObject;
        pop.RightButton = UiBuild.Button("RightButton", w, ui.GetSprite(UiNames.ArrowRight), PictureAt + new Vector2(270f, 0f)).SceneObject;

        pop.NameText = UiBuild.Passive(UiBuild.Text("NameText", w, "", new Vector2(0f, 36f), new Vector2(520f, 52f), 36f, UiBuild.Ink));
        pop.EngNameText = UiBuild.Passive(UiBuild.Text("EngNameText", w, "", new Vector2(0f, -6f), new Vector2(520f, 32f), 22f, SubInk));

        // NormalItem and BigItem share place and size, since just one of them is active at a time.
        var normal = UiBuild.Rect("NormalItem", w, new Vector2(520f, 90f), new Vector2(0f, -80f)).SceneObject;
        pop.NormalItem = normal;
        // Plates are 156 wide and 170 apart, which leaves gaps of 14; the outer edges at 170 + 78
        // = 248 stay inside the parent's half width of 260.
        pop.Normal_CountText = Record(normal.Transform, ui, "持有", -170f);
        pop.MaxSizeText = Record(normal.Transform, ui, "最大", 0f);
        pop.MinSizeText = Record(normal.Transform, ui, "最小", 170f);
        var big = UiBuild.Rect("BigItem", w, new Vector2(520f, 90f), new Vector2(0f, -80f)).SceneObject;
        pop.BigItem = big;
        // Big creatures show a count but no sizes, so their single record sits in the middle.
        pop.Big_CountText = Record(big.Transform, ui, "持有", 0f);

        // The box is 130 high around -205, from -140 down to -270, which fits between the records,
        // ending at -122, and the buttons centred at -340.
        pop.DetailText = UiBuild.Passive(UiBuild.Text("DetailText", w, "", new Vector2(0f, -205f), new Vector2(520f, 130f), 22f, UiBuild.Ink));
        pop.DetailText.LineSpacing = 1.2f;
        pop.ShareButton = PopupLayout.Button(w, "ShareButton", ui, "大", "緑", new Vector2(-125f, -340f), "分享");
        // The button gets no caption of its own; the heart and the text are added as its children,
        // so they vanish with it when SetPage finds the reward already taken.
        var reward = PopupLayout.Button(w, "GetNewFishButton", ui, "大", "橙", new Vector2(125f, -340f), "");
        UiBuild.Passive(UiBuild.Picture("Heart", reward.Transform, ui.GetSprite(UiNames.HeartCoinIcon), new Vector2(-66f, 2f), new Vector2(40f, 40f)));
        UiBuild.Passive(UiBuild.Text("Caption", reward.Transform, "初见奖励", new Vector2(20f, 3f), new Vector2(150f, 50f), 30f, Color.White));
        pop.GetNewFishButton = reward;
        return pop;
    }

    /// <summary>A record: its caption over its value on a plate, at <paramref name="x"/>; the value's label.</summary>
    private static Label Record(Transform parent, SpriteAtlas ui, string caption, float x)
    {
        // The caption also names the objects. "持有" is used twice, but under different parents, so
        // the names do not meet among siblings.
        UiBuild.Passive(UiBuild.Picture(caption + "Plate", parent, ui.GetSprite(UiNames.ListCell), new Vector2(x, 0f), new Vector2(156f, 84f)));
        UiBuild.Passive(UiBuild.Text(caption, parent, caption, new Vector2(x, 20f), new Vector2(140f, 30f), 20f, SubInk));
        // The value's label is all the caller needs; plate and caption never change after this.
        return UiBuild.Passive(UiBuild.Text(caption + "Text", parent, "", new Vector2(x, -14f), new Vector2(146f, 40f), 28f, UiBuild.Ink));
    }
}
