using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The creature tab's layout, in one place: the class list with its cell, the creature list with its row,
/// and, over the creature list, the creature filter and the class header (these two rise with the window's top
/// items on a tall screen).</summary>
/// <remarks>Positions are stage units from the window's centre.</remarks>
public static class CharaTabLayout
{
    private static readonly Color Light = new(1f, 0.98f, 0.92f);
    private static readonly Color LevelInk = new(0.55f, 0.4f, 0.3f);
    private static readonly Color ButtonInk = new(0.5f, 0.25f, 0.08f);
    private static readonly Color MaxInk = new(0.9f, 0.42f, 0.36f);
    private static readonly Color Shadow = new(0.1f, 0.12f, 0.28f, 0.8f);

    public const float RankCellHeight = 126f;
    public const float RowHeight = 128f;

    /// <summary>The filter bar and the class header, under the tabs.</summary>
    public const float FilterY = UpGradeWindowLayout.ContentTop - 32f;

    public const float HeaderY = FilterY - 74f;

    /// <summary>The creature list runs from under the class header down to the bottom bar.</summary>
    private const float CharaListTop = HeaderY - 48f;

    /// <summary>Builds the tab into <paramref name="tab"/> (a rectangle of the stage's size) and hands it, its filter
    /// and its header to the window.</summary>
    public static CharaTabObj Build(UpGradeWindowMng w, Transform tab, SpriteAtlas ui, SpriteSourcesManager? sprites)
    {
        var chara = tab.SceneObject.AddComponent<CharaTabObj>();
        var bottom = UpGradeWindowLayout.ContentBottom;
        var top = UpGradeWindowLayout.ContentTop;

        var rankList = ManageBuild.List("RankList", tab, new Vector2(600f, top - bottom), new Vector2(0f, (top + bottom) / 2f));
        rankList.NodePrefab = RankCell(rankList.targetObj!.Transform, ui, sprites?.RankMarkSa, chara);
        chara.RankList = rankList.SceneObject;

        var listView = ManageBuild.List("CharaList", tab, new Vector2(600f, CharaListTop - bottom), new Vector2(0f, (CharaListTop + bottom) / 2f));
        var charaList = listView.SceneObject.AddComponent<CharaList>();
        charaList.iScroll = listView;
        listView.NodePrefab = Row(listView.targetObj!.Transform, ui, charaList);
        listView.SceneObject.SetActive(false);
        chara.charaList = charaList;

        var sort = Filter(tab, ui, sprites?.ManageTabSa, chara);
        charaList.sortItem = sort;
        chara.sortItem = sort;
        chara.SortItem = sort.SceneObject;
        var header = Header(tab, ui, sprites?.ManageTabSa, sort);
        chara.classManageItem = header;

        w.charaTab = chara;
        w.sortItem = sort;
        w.classManageItem = header;
        return chara;
    }

    /// <summary>A class cell: the rank's base and round mark, the class's income and count, an arrow to its list;
    /// or a plain cell while none of its creatures is owned.</summary>
    private static SceneObject RankCell(Transform content, SpriteAtlas ui, SpriteAtlas? marks, CharaTabObj chara)
    {
        var cell = UiBuild.Rect("RankCell", content, new Vector2(600f, RankCellHeight)).SceneObject;
        var item = cell.AddComponent<RankListItem>();
        item.parentObj = chara;
        var baseImage = UiBuild.Picture("BaseImage", cell.Transform, null, Vector2.Zero, new Vector2(600f, 120f));
        item.BaseImage = baseImage;
        item.CharaListButton = baseImage.SceneObject;
        var (mark, letters) = ManageBuild.Mark(cell.Transform, "RankImage", new Vector2(-232f, 0f), new Vector2(64f, 64f), 22f);
        item.RankImage = mark;
        item.RankText = letters;
        item.RankSps = new Sprite?[Pro.RANK_NUM];
        item.BaseSps = new Sprite?[Pro.RANK_NUM];
        for (var r = 0; r < Pro.RANK_NUM; r++)
        {
            item.RankSps[r] = marks?.GetSprite(ManageNames.ClassListMark + Pro.RANK_STRINGS_B[r]);
            item.BaseSps[r] = marks?.GetSprite(ManageNames.ClassListBase + Pro.RANK_STRINGS_B[r]);
        }

        var def = UiBuild.Rect("DefItem", cell.Transform, new Vector2(600f, 120f)).SceneObject;
        item.MoneyText = ManageBuild.CaptionValue(def.Transform, "每秒收入", -176f, 20f, 104f, 150f, 26f);
        item.CountText = ManageBuild.CaptionValue(def.Transform, "拥有", -176f, -22f, 104f, 150f, 24f);
        UiBuild.Picture("Arrow", def.Transform, ui.GetSprite(UiNames.ArrowRight), new Vector2(256f, 0f), new Vector2(36f, 36f));
        item.Stars = ManageBuild.Stars(def.Transform, ui, new Vector2(150f, 22f), RankGradeUpCostData.RANK_GRADE_MAX, 17f, 18f);
        var price = UiBuild.Rect("GradeUpitem", def.Transform, new Vector2(180f, 34f), new Vector2(150f, -22f)).Transform;
        UiBuild.Text("Caption", price, "特训", new Vector2(-62f, 0f), new Vector2(56f, 30f), 20f, ManageBuild.CaptionInk);
        item.CostText = ManageBuild.HeartCount(price, ui, new Vector2(12f, 0f), 22f, UiBuild.Ink);
        item.GradeUpitem = price.SceneObject;
        item.CompItem = TopGradeMark(def.Transform, ui, new Vector2(150f, -22f), 30f);
        var badge = UiBuild.Picture("Mark", def.Transform, ui.GetSprite(UiNames.AttentionBadge), new Vector2(262f, 38f));
        badge.RaycastTarget = false;
        badge.SceneObject.AddComponent<AttentionMark>();
        badge.SceneObject.SetActive(false);
        item.Mark = badge.SceneObject;
        item.DefItem = def;
        var none = UiBuild.Rect("NoItem", cell.Transform, new Vector2(600f, 120f)).SceneObject;
        UiBuild.Text("Text", none.Transform, "尚未获得这一级的生物", new Vector2(40f, 0f), new Vector2(420f, 36f), 24f, ManageBuild.CaptionInk);
        none.SetActive(false);
        item.NoItem = none;
        return cell;
    }

    /// <summary>A creature row: picture, count, rank and name, level and income, and the level-up button with the
    /// next level's gain over it, or the level-cap marker in its place.</summary>
    private static SceneObject Row(Transform content, SpriteAtlas ui, CharaList list)
    {
        var cell = UiBuild.Rect("CharaCell", content, new Vector2(600f, RowHeight)).SceneObject;
        var row = cell.AddComponent<CharaManageItem>();
        row.charaList = list;
        UiBuild.Picture("Base", cell.Transform, ui.GetSprite(UiNames.ListCell), Vector2.Zero, new Vector2(600f, RowHeight - 6f));

        // The pictures are small for a row: they are drawn half as large again, each at its own proportions.
        var well = UiBuild.Rect("CharaImageBase", cell.Transform, new Vector2(110f, 80f), new Vector2(-218f, 8f));
        well.LocalScale = new Vector3(1.45f, 1.45f, 1f);
        row.CharaImage = UiBuild.Picture("CharaImage", well, null);
        row.ssRoot = LevelUpLook.Effect(cell.Transform, new Vector2(-218f, 8f));
        row.CountText = UiBuild.Text("CountText", cell.Transform, "", new Vector2(-218f, -44f), new Vector2(120f, 26f), 20f, LevelInk);

        var (mark, letters) = ManageBuild.Mark(cell.Transform, "RankMark", new Vector2(-104f, 32f), new Vector2(48f, 30f), 16f);
        row.RankMark = mark;
        row.RankLetters = letters;
        row.CharaNameText = UiBuild.Text("CharaNameText", cell.Transform, "", new Vector2(30f, 32f), new Vector2(196f, 32f), 24f, UiBuild.Ink,
            TextAlignment.Left);
        row.LevelText = UiBuild.Text("LevelText", cell.Transform, "", new Vector2(-38f, -1f), new Vector2(180f, 28f), 21f, LevelInk, TextAlignment.Left);
        row.PerSText = ManageBuild.CaptionValue(cell.Transform, "每秒", -128f, -34f, 50f, 170f, 22f);

        var button = UiBuild.Button("LevelUpButton", cell.Transform, ui.GetSprite(UiNames.Button("小", "橙")), new Vector2(196f, -20f),
            size: new Vector2(152f, 62f));
        UiBuild.Text("Caption", button.Transform, "升级", new Vector2(0f, 12f), new Vector2(140f, 22f), 18f, ButtonInk);
        row.CostText = UiBuild.Text("CostText", button.Transform, "", new Vector2(0f, -8f), new Vector2(140f, 26f), 21f, Color.White);
        var gain = UiBuild.Picture("Gain", button.Transform, ui.GetSprite(UiNames.CurrencySlot), new Vector2(0f, 53f), new Vector2(152f, 30f));
        UiBuild.Picture("Up", gain.Transform, ui.GetSprite(UiNames.EffectUpArrow), new Vector2(-58f, 0f), new Vector2(15f, 18f));
        row.PlusText_S = UiBuild.Text("PlusText_S", gain.Transform, "", new Vector2(9.5f, -1.5f), new Vector2(118f, 28f), 19f, Shadow);
        row.PlusText = UiBuild.Text("PlusText", gain.Transform, "", new Vector2(8f, 0f), new Vector2(118f, 28f), 19f, Light);
        row.LevelUpButton = button.SceneObject;

        var max = UiBuild.Rect("MaxImage", cell.Transform, new Vector2(152f, 100f), new Vector2(196f, 0f)).SceneObject;
        UiBuild.Picture("Crown", max.Transform, ui.GetSprite(UiNames.MaxMark), new Vector2(0f, 14f));
        UiBuild.Text("Text", max.Transform, "已满级", new Vector2(0f, -24f), new Vector2(150f, 28f), 22f, MaxInk);
        max.SetActive(false);
        row.MaxImage = max;
        return cell;
    }

    /// <summary>The creature filter: the back button, the rank chip between its arrows.</summary>
    private static SortItem Filter(Transform tab, SpriteAtlas ui, SpriteAtlas? tabs, CharaTabObj chara)
    {
        var bar = FilterBar(tab, "SortItem", tabs);
        var sort = bar.SceneObject.AddComponent<SortItem>();
        sort.charaTabObj = chara;
        sort.BackButton = PopupLayout.Button(bar, "BackButton", ui, "小", "青", new Vector2(-226f, 0f), "返回");
        ((RectTransform)sort.BackButton.Transform).SizeDelta = new Vector2(124f, 46f);
        UiBuild.Text("Caption", bar, "等级", new Vector2(-6f, 0f), new Vector2(80f, 30f), 22f, UiBuild.Ink);
        const float chipX = 128f;
        (sort.LeftButton, sort.RightButton) = ManageBuild.Arrows(bar, ui, chipX, 74f);
        (sort.RankMark, sort.RankLetters) = ManageBuild.Mark(bar, "RankMark", new Vector2(chipX, 0f), new Vector2(84f, 36f), 20f);
        return sort;
    }

    /// <summary>The top-grade mark: the gold stamp and its words, hidden until the class reaches the top grade.</summary>
    private static SceneObject TopGradeMark(Transform parent, SpriteAtlas ui, Vector2 at, float size)
    {
        var mark = UiBuild.Rect("CompItem", parent, new Vector2(160f, size), at).SceneObject;
        UiBuild.Picture("Stamp", mark.Transform, ui.GetSprite(UiNames.CompleteMark), new Vector2(-50f, 0f), new Vector2(size, size));
        UiBuild.Text("Text", mark.Transform, "特训完成", new Vector2(22f, 0f), new Vector2(100f, 30f), 20f, MaxInk);
        mark.SetActive(false);
        return mark;
    }

    /// <summary>A filter bar's plate under the tabs, hidden until its list shows.</summary>
    public static Transform FilterBar(Transform parent, string name, SpriteAtlas? tabs)
    {
        var bar = UiBuild.Picture(name, parent, tabs?.GetSprite(ManageNames.FilterBar), new Vector2(0f, FilterY), new Vector2(600f, 58f));
        bar.SceneObject.SetActive(false);
        return bar.Transform;
    }

    /// <summary>The class header: the rank's winged mark with its letters and the class's income, or a plain
    /// header while none of its creatures is owned.</summary>
    private static ClassManageItem Header(Transform tab, SpriteAtlas ui, SpriteAtlas? tabs, SortItem sort)
    {
        var plate = UiBuild.Picture("ClassManageItem", tab, tabs?.GetSprite(ManageNames.HeaderPlate), new Vector2(0f, HeaderY), new Vector2(600f, 84f));
        var header = plate.SceneObject.AddComponent<ClassManageItem>();
        header.sortItem = sort;
        (header.RankMark, header.ClassText) = ManageBuild.Mark(plate.Transform, "RankMark", new Vector2(-236f, 0f), new Vector2(84f, 60f), 22f);
        var def = UiBuild.Rect("DefItem", plate.Transform, new Vector2(600f, 84f)).SceneObject;
        header.MoneyText = ManageBuild.CaptionValue(def.Transform, "这一级的每秒收入", -180f, 16f, 176f, 170f, 24f);
        header.Stars = ManageBuild.Stars(def.Transform, ui, new Vector2(-56f, -20f), RankGradeUpCostData.RANK_GRADE_MAX, 21f, 20f);
        var button = UiBuild.Button("GradeUpButton", def.Transform, ui.GetSprite(UiNames.Button("小", "桃")), new Vector2(218f, 0f),
            size: new Vector2(140f, 60f));
        UiBuild.Text("Caption", button.Transform, "特训", new Vector2(0f, 13f), new Vector2(130f, 24f), 20f, ManageBuild.HeartButtonInk);
        header.CostText = ManageBuild.HeartCount(button.Transform, ui, new Vector2(-4f, -11f), 20f, ManageBuild.HeartButtonInk);
        header.GradeUpButton = button.SceneObject;
        header.CompleteImage = TopGradeMark(def.Transform, ui, new Vector2(218f, 0f), 44f);
        header.DefItem = def;
        var none = UiBuild.Rect("NoItem", plate.Transform, new Vector2(600f, 84f)).SceneObject;
        UiBuild.Text("Text", none.Transform, "尚未获得这一级的生物", new Vector2(40f, 0f), new Vector2(420f, 36f), 24f, ManageBuild.CaptionInk);
        none.SetActive(false);
        header.NoItem = none;
        plate.SceneObject.SetActive(false);
        return header;
    }
}
