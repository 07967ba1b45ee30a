using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The accessory screens' layout over the big tank, in one place: the catalogue with its ten cells, page
/// arrows and to-big-tank button, and in front of it the detail pop, the obtained pop, the share card and the
/// introduction; and the accessory icon the cells of these screens share.</summary>
public static class AccePopLayout
{
    private static readonly Vector2 WindowSize = new(630f, 800f);

    /// <summary>The rows' y: two rows of five cells.</summary>
    private static readonly float[] RowYs = [175f, -5f];

    private static readonly Color Caption = ManageBuild.CaptionInk;

    /// <summary>The "new" badge's label, the pink of the other "new" marks.</summary>
    private static readonly Color NewInk = new(0.9f, 0.24f, 0.42f);

    /// <summary>The catalogue and its pops, hidden, under <paramref name="canvas"/>.</summary>
    public static AccePop Build(Transform canvas, SpriteAtlas ui, stage1 st)
    {
        var art = SpriteSourcesManager.FindAtlas(BigTankLayout.Atlas);
        var acce = SpriteSourcesManager.FindAtlas(BigTankLayout.AcceAtlas);
        var pop = PopupLayout.Create<AccePop>(canvas, "AccePop", ui, UiNames.PopupLarge, WindowSize, "饰品图鉴");
        var w = pop.PopItems!.Transform;
        UiBuild.Text("Hint", w, "发现的水族种类越多，能解锁的饰品越多", new Vector2(0f, 310f), new Vector2(560f, 30f), 20f, Caption);
        for (var i = 0; i < pop.acceThumbnails.Length; i++)
            pop.acceThumbnails[i] = Cell(w, ui, art, acce, new Vector2(pop.posXs[i % 5], RowYs[i / 5]), i);

        (pop.LeftButton, pop.RightButton, pop.CurPageText, pop.MaxPageText) = PageRow(w, ui, -140f);
        pop.ToBTButton = PopupLayout.Button(w, "ToBTButton", ui, "大", "桃", new Vector2(0f, -280f), "装扮大水族箱");

        pop.getPop = AcceGetPop.Build(canvas, ui, art);
        pop.getPop.acceAtlas = acce;
        pop.getPop.sharePop = AcceSharePop.Build(canvas, ui, art);
        pop.subPop = AcceSubPop.Build(canvas, ui, art);
        pop.subPop.acceAtlas = acce;
        pop.subPop.getPop = pop.getPop;
        // The obtained pop opens over the detail pop it follows.
        pop.getPop.Pop!.Transform.SetAsLastSibling();
        pop.getPop.sharePop.Pop!.Transform.SetAsLastSibling();
        pop.ugwMng = st.ugMng;
        pop.curtainAnime = st.btm?.GetComponentInChildren<CurtainAnime>(true);
        return pop;
    }

    /// <summary>Cell <paramref name="i"/>: plates, frame, icon, marks and name plate, with its touch area over all.</summary>
    private static AcceThumbnail Cell(Transform w, SpriteAtlas ui, SpriteAtlas? art, SpriteAtlas? acce, Vector2 at, int i)
    {
        var size = new Vector2(AcceNames.CellWidth, AcceNames.CellHeight);
        var root = UiBuild.Rect("AcceThumbnail" + i, w, size, at).SceneObject;
        root.AddComponent<CanvasGroup>();
        var cell = root.AddComponent<AcceThumbnail>();
        cell.acceAtlas = acce;
        var t = root.Transform;
        cell.Base = Piece(t, art, "Base", AcceNames.CellBase, Vector2.Zero);
        cell.LockBase = Piece(t, art, "LockBase", AcceNames.CellLockBase, Vector2.Zero);
        cell.IconImage = Icon(t, new Vector2(0f, 22f), new Vector2(104f, 100f), 0.5f);
        cell.Cover = Piece(t, art, "Cover", AcceNames.CellCover, Vector2.Zero);
        cell.UnrelMask = Piece(t, art, "UnrelMask", AcceNames.CellUnrelMask, new Vector2(34f, 58f));
        cell.LockCover = Piece(t, art, "LockCover", AcceNames.CellLockCover, new Vector2(0f, 22f));
        cell.SoldMark = Piece(t, art, "SoldMark", AcceNames.CellSoldMark, new Vector2(30f, 0f));
        cell.NameBase = Piece(t, art, "NameBase", AcceNames.CellNameBase, new Vector2(0f, -50f));
        cell.LockNameBase = Piece(t, art, "LockNameBase", AcceNames.CellLockNameBase, new Vector2(0f, -50f));
        cell.NameText1 = UiBuild.Text("NameText1", t, "", new Vector2(0f, -40f), new Vector2(104f, 20f), 15f, UiBuild.Ink);
        cell.NameText2 = UiBuild.Text("NameText2", t, "", new Vector2(0f, -60f), new Vector2(104f, 22f), 18f, UiBuild.Ink);
        var mark = UiBuild.Picture("AttentionMark_", t, ui.GetSprite(UiNames.NewBadge), new Vector2(-42f, 60f), new Vector2(44f, 44f));
        UiBuild.Text("Text", mark.Transform, "NEW", new Vector2(0f, 1f), new Vector2(44f, 20f), 12f, NewInk);
        cell.AttentionMark_ = mark.SceneObject;
        cell.TouchArea = TouchArea(t);
        return cell;
    }

    /// <summary>An accessory icon shrunk by <paramref name="scale"/> inside a clipped <paramref name="area"/>.</summary>
    public static Image Icon(Transform parent, Vector2 at, Vector2 area, float scale)
    {
        var clip = UiBuild.Rect("IconArea", parent, area, at).SceneObject;
        clip.AddComponent<RectMask>();
        // A large picture keeps its top left corner where the cell pins it; the holder brings a middling one (120 by
        // 130) to the area's middle, and the clip keeps the largest inside the cell.
        var holder = UiBuild.Rect("IconHolder", clip.Transform, Vector2.Zero, new Vector2(-20f * scale, 26f * scale));
        holder.LocalScale = new Vector3(scale, scale, 1f);
        var icon = UiBuild.Picture("IconImage", holder, null);
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>The page arrows either side of "current / last" at height <paramref name="y"/>.</summary>
    public static (SceneObject Left, SceneObject Right, Label Current, Label Last) PageRow(Transform w, SpriteAtlas ui, float y)
    {
        var left = UiBuild.Button("LeftButton", w, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-150f, y), size: new Vector2(52f, 52f)).SceneObject;
        var right = UiBuild.Button("RightButton", w, ui.GetSprite(UiNames.ArrowRight), new Vector2(150f, y), size: new Vector2(52f, 52f)).SceneObject;
        var current = UiBuild.Text("CurPageText", w, "1", new Vector2(-30f, y), new Vector2(60f, 40f), 30f, UiBuild.Ink, TextAlignment.Right);
        UiBuild.Text("Slash", w, "/", new Vector2(0f, y), new Vector2(20f, 40f), 30f, UiBuild.Ink);
        var last = UiBuild.Text("MaxPageText", w, "", new Vector2(30f, y), new Vector2(60f, 40f), 30f, UiBuild.Ink, TextAlignment.Left);
        return (left, right, current, last);
    }

    /// <summary>A clear rectangle over the whole cell that takes its taps.</summary>
    public static SceneObject TouchArea(Transform cell)
    {
        var area = UiBuild.Fill("TouchArea", cell).SceneObject;
        area.AddComponent<Image>().Color = Color.Clear;
        area.AddComponent<Engine.Button>();
        return area;
    }

    private static SceneObject Piece(Transform cell, SpriteAtlas? art, string name, string sprite, Vector2 at)
    {
        var image = UiBuild.Picture(name, cell, art?.GetSprite(sprite), at);
        image.RaycastTarget = false;
        return image.SceneObject;
    }
}
