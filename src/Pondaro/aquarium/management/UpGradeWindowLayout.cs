using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The management window's layout, in one place: over an undersea backdrop, the page under the tabs; the
/// top items (the money strip, the tabs, the filter bars, the class header and the tab badges); each tab's content;
/// the bottom bar with the close button.</summary>
/// <remarks>Laid out on the 640 by 1120 stage, centred; on a taller screen the top items and the page move up, the
/// bottom bar down, and the lists reach into the extra height (<see cref="UpGradeWindowMng.SetAdjY"/>).</remarks>
public static class UpGradeWindowLayout
{
    private const float Top = MainEngine.stageHeight / 2f;
    private const float Bottom = -MainEngine.stageHeight / 2f;

    /// <summary>The tabs' foot line: the page's top edge.</summary>
    public const float TabFoot = Top - 188f;

    /// <summary>Where the tabs' contents begin and end: under the page's top edge, above the bottom bar.</summary>
    public const float ContentTop = TabFoot - 14f;

    public const float ContentBottom = Bottom + 126f;

    /// <summary>How far the bars' colour reaches beyond the stage's edges, more than the tallest screen leaves.</summary>
    private const float BackReach = 400f;

    private static readonly Vector2 Stage = new(MainEngine.stageWidth, MainEngine.stageHeight);
    private static readonly Vector2 ContentSize = new(624f, ContentTop - ContentBottom);
    private static readonly Vector2 ContentCentre = new(0f, (ContentTop + ContentBottom) / 2f);

    /// <summary>Builds the window, hidden, under <paramref name="canvas"/>, with its stop-show question in front of
    /// it, and hands it to the aquarium and its scene root.</summary>
    public static UpGradeWindowMng Build(Transform canvas, SpriteAtlas ui, SpriteSourcesManager? sprites, stage1 st)
    {
        var tabs = sprites?.ManageTabSa;
        var root = UiBuild.Fill("UpGradeWindow", canvas).SceneObject;
        root.SetActive(false);
        root.AddComponent<CanvasGroup>();
        var bg = UiBuild.Cover("BG", root.Transform, ui.GetSprite(UiNames.LoadingBackdrop)).SceneObject;
        bg.AddComponent<CanvasGroup>();
        var items = UiBuild.Rect("PopItems", root.Transform, Stage).SceneObject;
        items.AddComponent<CanvasGroup>();
        var w = root.AddComponent<UpGradeWindowMng>();
        w.UpGradeWindow = root;
        w.BG = bg;
        w.PopItems = items;

        // The page reaches well below the bottom bar, which hides its foot on every screen.
        w.InnerBG = UiBuild.Picture("InnerBG", items.Transform, tabs?.GetSprite(ManageNames.Page), new Vector2(0f, TabFoot - 500f),
            new Vector2(624f, 1000f)).SceneObject;

        var contents = new SceneObject[4];
        contents[0] = UiBuild.Rect("CharaTab", items.Transform, Stage).SceneObject;
        contents[1] = UiBuild.Rect("TankTab", items.Transform, ContentSize, ContentCentre).SceneObject;
        contents[2] = UiBuild.Rect("BigTankTab", items.Transform, Stage).SceneObject;
        contents[3] = UiBuild.Rect("OmiyageTab", items.Transform, ContentSize, ContentCentre).SceneObject;
        w.TabuObjs = contents;

        CharaTabLayout.Build(w, contents[0].Transform, ui, sprites);
        TankTab(w, contents[1], ui, tabs);
        BigTankTab(w, contents[2], ui, tabs);
        w.omiyageTab = contents[3].AddComponent<OmiyageTabObj>();
        OmiyageTabLayout.Build(w.omiyageTab, contents[3].Transform, ContentSize, ui, sprites);
        foreach (var content in contents)
            content.SetActive(false);

        // Over the tabs' contents: the money strip, the tabs and their badges.
        var upper = UiBuild.Rect("UpperItems", items.Transform, Stage).SceneObject;
        w.UpperItems = upper;
        MoneyStrip(upper.Transform, ui, w);
        Tabs(upper.Transform, ui, tabs, w);
        Badges(upper.Transform, ui, w);

        var lower = UiBuild.Rect("LowerItems", items.Transform, Stage).SceneObject;
        w.LowerItems = lower;
        UiBuild.Picture("FooterBack", lower.Transform, ui.GetSprite(UiNames.FooterBarBack), new Vector2(0f, Bottom - BackReach / 2f),
            new Vector2(MainEngine.stageWidth, BackReach));
        UiBuild.Picture("FooterBar", lower.Transform, ui.GetSprite(UiNames.FooterBar), new Vector2(0f, Bottom + 60f));
        var close = PopupLayout.Button(lower.Transform, "CloseButton", ui, "大", "青", new Vector2(0f, Bottom + 62f), "关闭");
        if (st.stageController is { } controller)
            close.GetComponent<Button>()!.Clicked += controller.CloseUpGradeWindow;

        // Over everything in the window: no tap gets through while the creature tab switches pages.
        var cover = UiBuild.Fill("TouchCover", items.Transform).SceneObject;
        cover.AddComponent<Image>().Color = Color.Clear;
        cover.SetActive(false);
        w.charaTab!.TouchCover = cover;

        w.bigTankManager = st.btm;
        w.showItem = st.showItem;
        // The show's curtain, which the window holds shut while it rebuilds the big tank.
        w.curtainAnime = st.btm?.GetComponentInChildren<CurtainAnime>(true);
        w.showStopPop = ShowStopPop.Build(canvas, ui, w);
        w.classManageItem!.gradeUpPop = GradeUpPopLayout.Build(canvas, ui);
        st.ugMng = w;
        if (st.stageController is not null)
            st.stageController.ugWindow = w;
        return w;
    }

    /// <summary>The money, the income per second, heart coins, tickets and gems on a bar like the aquarium's own.</summary>
    private static void MoneyStrip(Transform upper, SpriteAtlas ui, UpGradeWindowMng w)
    {
        UiBuild.Picture("HeaderBack", upper, ui.GetSprite(UiNames.HeaderBarBack), new Vector2(0f, Top + BackReach / 2f),
            new Vector2(MainEngine.stageWidth, BackReach));
        UiBuild.Picture("HeaderBar", upper, ui.GetSprite(UiNames.HeaderBar), new Vector2(0f, Top - 50f));
        // Without the aquarium's setting button at the right the strip stands a little further right, centred.
        const float shift = 28f;
        w.PopItems_LI_MMoneyText = BaseUILayout.Currency(upper, ui, "LI_MMoney", UiNames.MoneyIcon, new Vector2(-150f + shift, Top - 32f),
            new Vector2(300f, 52f), 34f);
        w.PopItems_LI_PerSText = BaseUILayout.PerSecond(upper, ui, new Vector2(-180f + shift, Top - 74f));
        w.PopItems_LI_SMoneyText = BaseUILayout.Currency(upper, ui, "LI_SMoney", UiNames.HeartCoinIcon, new Vector2(100f + shift, Top - 32f),
            new Vector2(150f, 44f), 26f);
        w.PopItems_LI_ChicketText = BaseUILayout.Currency(upper, ui, "LI_Chicket", UiNames.TicketIcon, new Vector2(62f + shift, Top - 74f),
            new Vector2(108f, 36f), 22f);
        w.PopItems_LI_DiaText = BaseUILayout.Currency(upper, ui, "LI_Dia", UiNames.GemIcon, new Vector2(178f + shift, Top - 74f),
            new Vector2(108f, 36f), 22f);
    }

    /// <summary>Three small tabs (their pictures and covers set by the window) and the large tab with its two looks
    /// and its title, standing on the page's top edge; the window places them along the row.</summary>
    private static void Tabs(Transform upper, SpriteAtlas ui, SpriteAtlas? tabs, UpGradeWindowMng w)
    {
        for (var p = 0; p < w.SubTabs.Length; p++)
        {
            var tab = UiBuild.Button("SubTab" + p, upper, tabs?.GetSprite(ManageNames.SubTab), new Vector2(0f, TabFoot + 34f), size: new Vector2(125f, 64f))
                .Transform;
            UiBuild.Picture("Mark", tab, null);
            var unrel = UiBuild.Picture("Unrel", tab, tabs?.GetSprite(ManageNames.SubTab), Vector2.Zero, new Vector2(125f, 64f));
            unrel.Color = new Color(0.12f, 0.16f, 0.32f, 0.6f);
            UiBuild.Picture("Lock", unrel.Transform, ui.GetSprite(UiNames.LockBadge), new Vector2(0f, 2f));
            unrel.SceneObject.SetActive(false);
            w.SubTabs[p] = tab.SceneObject;
        }

        // The large tab's foot overlaps the page's edge, so that the two read as one sheet.
        var main = UiBuild.Rect("MainTab", upper, new Vector2(206f, 84f), new Vector2(0f, TabFoot + 38f)).SceneObject;
        w.MainTab_Tab1 = TabLook(main.Transform, "Tab1", tabs?.GetSprite(ManageNames.MainTab1));
        w.MainTab_Tab2 = TabLook(main.Transform, "Tab2", tabs?.GetSprite(ManageNames.MainTab2));
        UiBuild.Text("TitleText", main.Transform, "", new Vector2(0f, -6f), new Vector2(190f, 44f), 32f, UiBuild.Ink);
        w.MainTab = main;
    }

    /// <summary>A look of the large tab: its plate, in a holder that stands lower by <see cref="MainTabBadgeDrop"/>,
    /// so that a badge placed from the holder lands on the tab's upper corner.</summary>
    private static SceneObject TabLook(Transform main, string name, Sprite? plate)
    {
        var holder = UiBuild.Rect(name, main, new Vector2(206f, 84f), new Vector2(0f, -MainTabBadgeDrop));
        UiBuild.Picture("Plate", holder, plate, new Vector2(0f, MainTabBadgeDrop), new Vector2(206f, 84f));
        return holder.SceneObject;
    }

    /// <summary>How far below the tab's middle the window's badge offset (59.8 up) is measured from.</summary>
    private const float MainTabBadgeDrop = 18f;

    /// <summary>The tank tab: its filter (all tanks, or one group between the arrows) over the tank list, pinned to
    /// the tab's top, which rises with a tall screen's extra height.</summary>
    private static void TankTab(UpGradeWindowMng w, SceneObject content, SpriteAtlas ui, SpriteAtlas? tabs)
    {
        var tab = content.AddComponent<TankTabObj>();
        var bar = CharaTabLayout.FilterBar(content.Transform, "SortTankItem", tabs);
        bar.SetLocalPositionY(CharaTabLayout.FilterY - ContentCentre.Y);
        ManageBuild.PinToTop((RectTransform)bar);
        var sort = bar.SceneObject.AddComponent<SortTankItem>();
        var all = PopupLayout.Button(bar, "AllButton", ui, "小", "青", new Vector2(-226f, 0f), "全部");
        ((RectTransform)all.Transform).SizeDelta = new Vector2(124f, 46f);
        sort.AllButton = all;
        sort.AllButton_Cover = Cover(all.Transform, ui, new Vector2(124f, 46f));
        UiBuild.Text("Caption", bar, "等级", new Vector2(-6f, 0f), new Vector2(80f, 30f), 22f, UiBuild.Ink);
        const float chipX = 128f;
        (sort.LeftButton, sort.RightButton) = ManageBuild.Arrows(bar, ui, chipX, 82f);
        var chip = UiBuild.Button("RankButton", bar, null, new Vector2(chipX, 0f), size: new Vector2(100f, 36f));
        chip.Color = Color.Clear;
        sort.RankButton = chip.SceneObject;
        (sort.RankMark, sort.RankLetters) = ManageBuild.Mark(chip.Transform, "RankMark", Vector2.Zero, new Vector2(100f, 36f), 19f);
        sort.RankButton_Cover = Cover(chip.Transform, ui, new Vector2(100f, 36f));
        tab.sortTankItem = sort;
        TankTabLayout.List(tab, content.Transform, ContentSize, CharaTabLayout.FilterY - ContentCentre.Y - 34f, ui);
        w.tankTab = tab;
        w.sortTankItem = sort;
    }

    /// <summary>A dim veil over a button that is not in effect.</summary>
    private static SceneObject Cover(Transform button, SpriteAtlas ui, Vector2 size)
    {
        var veil = UiBuild.Picture("Cover", button, ui.GetSprite(UiNames.Button("小", "青", UiNames.Grey)), Vector2.Zero, size);
        veil.Color = new Color(1f, 1f, 1f, 0.55f);
        veil.RaycastTarget = false;
        veil.SceneObject.SetActive(false);
        return veil.SceneObject;
    }

    /// <summary>The big-tank tab: the total bonus of the owned big creatures over their list.</summary>
    private static void BigTankTab(UpGradeWindowMng w, SceneObject content, SpriteAtlas ui, SpriteAtlas? tabs)
    {
        var tab = content.AddComponent<BigTankTab>();
        var header = UiBuild.Picture("btTab_Header", content.Transform, tabs?.GetSprite(ManageNames.HeaderPlate), new Vector2(0f, CharaTabLayout.FilterY - 12f),
            new Vector2(600f, 84f)).Transform;
        UiBuild.Text("Caption", header, "大型生物的收入加成", new Vector2(-90f, 0f), new Vector2(340f, 40f), 26f, UiBuild.Ink, TextAlignment.Left);
        tab.PerText = UiBuild.Text("PerText", header, "", new Vector2(190f, 0f), new Vector2(180f, 44f), 27f, new Color(0.9f, 0.24f, 0.42f),
            TextAlignment.Right);
        w.btTab_Header = header.SceneObject;
        var listTop = CharaTabLayout.FilterY - 60f;
        var items = UiBuild.Rect("btTab_Items", content.Transform, new Vector2(600f, listTop - ContentBottom),
            new Vector2(0f, (listTop + ContentBottom) / 2f)).SceneObject;
        w.btTab_Items = items;
        BigTankTabLayout.Build(tab, items.Transform, ui, listTop - ContentBottom);
        w.bgTab = tab;
    }

    /// <summary>The heart-coin and money badges; the window puts them on their tabs.</summary>
    private static void Badges(Transform upper, SpriteAtlas ui, UpGradeWindowMng w)
    {
        w.attentionMarkS = Badge(upper, ui, "AttentionMarkS").AddComponent<AttentionMarkS>();
        w.attentionMarkM = Badge(upper, ui, "AttentionMarkM").AddComponent<AttentionMarkM>();
    }

    /// <summary>A pulsing red badge that lets taps through to the tab under it, hidden until the window shows it.</summary>
    private static SceneObject Badge(Transform upper, SpriteAtlas ui, string name)
    {
        var badge = UiBuild.Picture(name, upper, ui.GetSprite(UiNames.AttentionBadge));
        badge.RaycastTarget = false;
        badge.SceneObject.AddComponent<AttentionMark>();
        badge.SceneObject.SetActive(false);
        return badge.SceneObject;
    }
}
