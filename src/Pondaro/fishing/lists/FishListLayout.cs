using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A stage's creature lists in one place: the scrolling list with its rows of two cells and its page buttons,
/// the simpler list of fixed cells, and the play screen's button that opens the first.</summary>
/// <remarks>Positions are stage units from the centre of the window, row or cell.</remarks>
public static class FishListLayout
{
    /// <summary>The tag of a creature in the field now, in the fishing gear's atlas.</summary>
    public const string NowMark = "釣り_リスト_釣り場中";

    public static readonly Vector2 CellSize = new(262f, 206f);
    public const float RowHeight = 214f;

    /// <summary>The creatures' pictures are drawn for the tanks; the cells show them this much larger.</summary>
    public const float PictureZoom = 1.6f;

    /// <summary>The cells of the simpler list: a stage's most creatures.</summary>
    public const int FixedCells = 7;

    private static readonly Color Faint = new(0.55f, 0.5f, 0.5f);

    /// <summary>Builds both lists, hidden, on a canvas of their own over both screens, and the found-fish button on the
    /// play screen's canvas.</summary>
    public static void Build(FishingScene fs, Camera camera, SpriteAtlas ui, SpriteAtlas? gear, Transform playCanvas)
    {
        var canvas = UiBuild.Canvas(camera, "ListCanvas", "POP", 2);
        fs.foundFishPop = FoundFish(canvas, ui, gear);
        fs.fishListPop = FixedList(canvas, ui);
        const float top = MainEngine.stageHeight / 2f;
        var button = UiBuild.Button("FoundFishButton", playCanvas, ui.GetSprite(UiNames.Button("小", "橙")), new Vector2(245f, top - 164f));
        FishingSelectBuilder.Passive(UiBuild.Picture("Icon", button.Transform, gear?.GetSprite(FishingArt.ListMark), new Vector2(-40f, 3f),
            new Vector2(40f, 40f)));
        FishingSelectBuilder.Passive(UiBuild.Text("Text", button.Transform, "鱼类", new Vector2(16f, 3f), new Vector2(80f, 44f), 24f, Color.White));
        fs.FoundFishButton = button.SceneObject;
        button.SceneObject.SetActive(false);
    }

    private static FoundFishPop FoundFish(Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var pop = PopupLayout.Create<FoundFishPop>(canvas, "FoundFishPop", ui, PopupSize.Large, "可以钓到的生物");
        var window = pop.PopItems!.Transform;
        var list = ListLayout.Scroll2("FishList", window, new Vector2(560f, 3 * RowHeight), new Vector2(0f, -6f), 0, 5);
        list.NodePrefab = Row(pop, list.targetObj!.Transform, ui, gear);
        pop.iScroll = list;
        pop.PageUpButton = UiBuild.Button("PageUpButton", window, ui.GetSprite(UiNames.ArrowUp), new Vector2(0f, 356f), size: new Vector2(48f, 48f))
            .SceneObject;
        pop.PageDownButton = UiBuild.Button("PageDownButton", window, ui.GetSprite(UiNames.ArrowDown), new Vector2(0f, -376f),
            size: new Vector2(56f, 56f)).SceneObject;
        return pop;
    }

    private static SceneObject Row(FoundFishPop pop, Transform content, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var row = UiBuild.Rect("FoundFishLine", content, new Vector2(560f, RowHeight)).SceneObject;
        var line = row.AddComponent<FoundFishLineItem>();
        line.parentPop = pop;
        line.items = new FoundFishItem[FoundFishPop.CellsPerRow];
        for (var j = 0; j < line.items.Length; j++)
            line.items[j] = Cell(row.Transform, ui, gear, new Vector2((j == 0 ? -1f : 1f) * (CellSize.X / 2f + 4f), 0f));
        return row;
    }

    /// <summary>A cell: the plate, the rank mark, the picture, the name, the count or the unfound line, the field tag.</summary>
    private static FoundFishItem Cell(Transform row, SpriteAtlas ui, SpriteAtlas? gear, Vector2 at)
    {
        var obj = UiBuild.Rect("FoundFishItem", row, CellSize, at).SceneObject;
        var cell = obj.AddComponent<FoundFishItem>();
        var t = obj.Transform;
        FishingSelectBuilder.Passive(UiBuild.Picture("Plate", t, ui.GetSprite(UiNames.ListCell), Vector2.Zero, CellSize - new Vector2(4f, 4f)));
        cell.CharaImage = Picture("CharaImage", t, new Vector2(0f, 18f));
        (cell.RankMark, cell.RankLetters) = Rank(t, new Vector2(-86f, 74f));
        cell.NameText = FishingSelectBuilder.Passive(UiBuild.Text("NameText", t, "", new Vector2(0f, -52f), new Vector2(240f, 30f), 22f, UiBuild.Ink));
        var found = UiBuild.Rect("Default", t, new Vector2(240f, 30f), new Vector2(0f, -80f)).SceneObject;
        cell.Default = found;
        cell.Default_CountText = FishingSelectBuilder.Passive(UiBuild.Text("Default_CountText", found.Transform, "", Vector2.Zero, new Vector2(240f, 28f),
            20f, UiBuild.Ink));
        var unfound = UiBuild.Rect("New", t, new Vector2(240f, 30f), new Vector2(0f, -80f)).SceneObject;
        cell.New = unfound;
        FishingSelectBuilder.Passive(UiBuild.Text("Text", unfound.Transform, "还没有钓到", Vector2.Zero, new Vector2(240f, 28f), 19f, Faint));
        var tag = FishingSelectBuilder.Passive(UiBuild.Picture("NewMark", t, gear?.GetSprite(NowMark), new Vector2(78f, 76f)));
        FishingSelectBuilder.Passive(UiBuild.Text("Text", tag.Transform, "钓场中", new Vector2(8f, 1f), new Vector2(70f, 26f), 17f, Color.White));
        cell.NewMark = tag.SceneObject;
        return cell;
    }

    /// <summary>The simpler list: seven fixed cells, two to a row.</summary>
    private static FishListPop FixedList(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<FishListPop>(canvas, "FishListPop", ui, PopupSize.Large, "可以钓到的生物");
        var window = pop.PopItems!.Transform;
        pop.fishItems = new LivingFishItem[FixedCells];
        var size = new Vector2(250f, 170f);
        for (var i = 0; i < FixedCells; i++)
        {
            var at = new Vector2(i % 2 == 0 ? -130f : 130f, 270f - i / 2 * 180f);
            var obj = UiBuild.Rect("LivingFishItem" + (i + 1), window, size, at).SceneObject;
            var cell = obj.AddComponent<LivingFishItem>();
            var t = obj.Transform;
            UiBuild.Picture("Plate", t, ui.GetSprite(UiNames.ListCell), Vector2.Zero, size - new Vector2(4f, 4f));
            cell.FishImage = Picture("FishImage", t, new Vector2(0f, 12f));
            (cell.RankMark, cell.RankLetters) = Rank(t, new Vector2(-82f, 56f));
            cell.NameText = UiBuild.Text("NameText", t, "", new Vector2(0f, -60f), new Vector2(230f, 30f), 22f, UiBuild.Ink);
            cell.UnknownNameText = UiBuild.Text("UnknownNameText", t, FoundFishItem.UnknownName, new Vector2(0f, -60f), new Vector2(230f, 30f), 22f,
                Faint);
            pop.fishItems[i] = cell;
        }

        return pop;
    }

    /// <summary>A creature's picture in a holder that enlarges it by <see cref="PictureZoom"/> (the picture's own
    /// scale fits a large creature to its box).</summary>
    private static Image Picture(string name, Transform cell, Vector2 at)
    {
        var holder = UiBuild.Rect(name + "Holder", cell, Vector2.Zero, at);
        holder.LocalScale = new Vector3(PictureZoom, PictureZoom, 1f);
        return FishingSelectBuilder.Passive(UiBuild.Picture(name, holder, null));
    }

    private static (Image, Label) Rank(Transform cell, Vector2 at)
    {
        var (mark, letters) = ManageBuild.Mark(cell, "RankMark", at, new Vector2(84f, 36f), 20f);
        FishingSelectBuilder.Passive(mark);
        FishingSelectBuilder.Passive(letters);
        return (mark, letters);
    }
}
