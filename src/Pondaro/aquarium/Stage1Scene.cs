using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the aquarium scene "Stage1", as an editor's scene file would give it: the camera carrying the
/// scene's main component, the sprite registry, the scene root, the tank field, the floor's visitor and heart-coin
/// areas, the big tank, the bars, the popups and the covers, each handed to the main component.</summary>
public static class Stage1Scene
{
    public const string Name = "Stage1";

    /// <summary>The atlases drawn while the scene loads: creatures and ripples, tanks and the floor, their decorations
    /// and ornaments, visitors, the interface with its marks, digits, tabs and souvenirs, the achievements and the
    /// login calendar; the big tank and its accessories (its themes come with the shared sprite label).</summary>
    public static readonly IReadOnlyList<string> Atlases =
    [
        nameof(SpriteSourcesManager.FishSa), nameof(SpriteSourcesManager.TankSa), nameof(SpriteSourcesManager.STankSa),
        nameof(SpriteSourcesManager.MTankSa), TankManager.OrnamentAtlas, TankFieldBuilder.FloorAtlas, nameof(SpriteSourcesManager.HitoSa),
        LoadingCover.Atlas, nameof(SpriteSourcesManager.RankMarkSa), "NumImageSA", nameof(SpriteSourcesManager.ManageTabSa),
        nameof(SpriteSourcesManager.MiyageSa), CollectionNames.Atlas, BigTankLayout.Atlas, BigTankLayout.AcceAtlas,
    ];

    /// <summary>The management window draws over the bars and under the popups.</summary>
    private const int ManageOrder = PopupOrder - 5;

    /// <summary>The popups draw over the bars, the story's black cover over the popups, the root's own cover over all.</summary>
    private const int PopupOrder = 10;
    private const int BlackCoverOrder = 500;

    /// <summary>The developers' panel draws over the bars and the management window, under the popups.</summary>
    public const int DevOrder = PopupOrder - 1;

    /// <summary>The coin shower plays over the popup that pays it.</summary>
    private const int CoinShowerOrder = PopupOrder + 10;

    /// <summary>Builds the scene and gives its main component, to which a --dev run adds the developers' screens.</summary>
    public static stage1 Build()
    {
        var camera = SceneCamera.Add();
        var st = camera.SceneObject.AddComponent<stage1>();
        st.ArCam = camera;
        var sprites = SpriteSourcesManager.Place();
        st.stageController = StageController.Place(camera.SceneObject, camera);

        var floor = TankFieldBuilder.Build(st, st.stageController);
        st.tc = floor.Tanks;
        st.LowerFloor = floor.Floor;
        FloorLife(st, floor);
        BigTank(st, floor);

        var ui = PopupLayout.InterfaceArt();
        BaseUILayout.Build(UiBuild.Canvas(camera, "HUDCanvas", "UI", 0), ui, st);
        var pops = UiBuild.Canvas(camera, "PopCanvas", "POP", PopupOrder);
        // Behind every popup, in front of the bars and the floor: nothing is touched until the queue lifts it.
        var touchCover = UiBuild.Fill("TouchCover", pops).SceneObject;
        touchCover.AddComponent<Image>().Color = Color.Clear;
        st.TouchCover = touchCover;
        st.openingPop = OpeningPopLayout.Build(pops, ui, sprites, st, st.HitoArea?.GetComponent<HitoContainer>());
        var coins = AwayIncome(st, pops, ui, sprites);
        Periphery(st, pops, ui);
        OfferLayout.Build(st, pops, ui, coins);
        Achievements(st, pops, ui);
        // Under the tank popups: the tank tutorial explains the first tank's popup standing in front of its dimmer.
        st.tutorialPop = TutorialPopLayout.Build<TutorialPop>(pops, ui, st);
        TankPops(st, pops, ui, sprites);
        st.tutorialPop.tankManagePop = st.tankManagePop;
        Tutorials(st, pops, ui);
        // The show's sign and curtain go with the big tank, its popups with the others.
        ShowBuilder.Build(st, pops, ui);

        var black = UiBuild.Fill("BlackBG", UiBuild.Canvas(camera, "BlackCanvas", "POP", BlackCoverOrder)).SceneObject;
        black.AddComponent<Image>().Color = Color.Black;
        black.AddComponent<CanvasGroup>();
        black.SetActive(false);
        st.BlackBG = black;
        Management(st, camera, ui, sprites);
        DressUp(st, pops, ui);
        Shell(st, pops, ui);
        st.collectionPop = CollectionPopLayout.Build(pops, ui, SpriteSourcesManager.FindAtlas(EncyclopediaNames.Atlas), sprites.FishSa);
        Souvenirs(st, floor, pops, ui, sprites);
        Gacha(st, camera, pops, ui, sprites);
        return st;
    }

    /// <summary>The visitors and the heart coins of the floor.</summary>
    private static void FloorLife(stage1 st, TankFieldBuilder.FloorParts floor)
    {
        var life = FloorLifeBuilder.Build(floor, st);
        st.HitoArea = life.HitoArea;
        st.SmoneyArea = life.SmoneyArea;
        st.smoneyM = life.Smoney;
    }

    /// <summary>The racks at the entrance, and the development popup the management window's souvenir cells open, with
    /// the obtained popup and its share card over it.</summary>
    private static void Souvenirs(stage1 st, TankFieldBuilder.FloorParts floor, Transform pops, SpriteAtlas ui, SpriteSourcesManager sprites)
    {
        st.miyageMng = floor.Floor.Entrance is { } entrance ? MiyageRackLayout.Build(entrance) : null;
        st.omiyageRelPop = OmiyagePopLayout.Build(pops, ui, sprites, st.miyageMng);
    }

    /// <summary>The away-income popup and the coin shower it pays with.</summary>
    private static CoinGetAnime AwayIncome(stage1 st, Transform pops, SpriteAtlas ui, SpriteSourcesManager sprites)
    {
        var coins = CoinGetAnimeLayout.Build(st, CoinShowerOrder);
        st.houchiPop = HouchiPopLayout.Build(pops, ui, sprites, st, coins);
        st.stageController!.houchiPop = st.houchiPop;
        return coins;
    }

    /// <summary>The heart-coin hint, the cleaning offer, the login bonus and the income quest with its reward-got popup.</summary>
    private static void Periphery(stage1 st, Transform pops, SpriteAtlas ui)
    {
        st.sMoneyHintPop = SMoneyHintPopLayout.Build(pops, ui);
        st.cleanPop = CleanPopLayout.Build(pops, ui, st.smoneyM);
        st.logBoPop = LogBoPopLayout.Build(pops, ui, PopupLayout.Art(CollectionNames.Atlas));
        CoinQuestLayout.Build(st.uiMng!, pops, ui);
    }

    /// <summary>The achievement list, which the bar's badge asks and its button opens, and the banner under the bar,
    /// which the list's rows tell after a claim.</summary>
    private static void Achievements(stage1 st, Transform pops, SpriteAtlas ui)
    {
        var art = PopupLayout.Art(CollectionNames.Atlas);
        var hud = st.uiMng!;
        var list = st.achievementPop = hud.achievementPop = AchievementPopLayout.Build(pops, ui, art);
        list.AchButton_AMark = hud.AchButton_Amark;
        var banner = AchievementSystemButtonLayout.Build(hud, pops, ui, art, list);
        if (list.iScroll?.NodePrefab?.GetComponent<AchievementItem>() is { } row)
            row.achievementSystemButton = banner;
    }

    /// <summary>The popups of a tapped tank and the tank rank-up popup, which the tank popup and the management
    /// window's tank rows open.</summary>
    private static void TankPops(stage1 st, Transform pops, SpriteAtlas ui, SpriteSourcesManager sprites)
    {
        st.tankManagePop = TankPopLayout.TankManage(pops, ui, sprites);
        st.tankManagePop.st1Obj = st;
        st.tankUnreleasedPop = TankPopLayout.TankUnreleased(pops, ui);
        st.tankRUPop = TankRUPop.Build(pops, ui);
    }

    /// <summary>The cleaner and gacha tutorials and the guide, which lift the bar's buttons above their dimmers; the
    /// second gacha tutorial's hole lies over the big tank's window at the tutorial place of the floor, between the
    /// side buttons.</summary>
    private static void Tutorials(stage1 st, Transform pops, SpriteAtlas ui)
    {
        st.cleanTutPop = CleanTutorialPop.Build(pops, ui, st, st.CleanButton);
        st.gTPop = GachaTutorialPop.Build(pops, ui, st, st.GachaButton);
        st.gachaTutorial2Pop = GachaTutorial2Pop.Build(pops, ui, st, st.btm, new Vector2(0f, 300f), new Vector2(480f, 320f));
        st.GetListPop = GuideListPopController.Build(pops, ui, st.uiMng!, st.FishingButton).SceneObject;
    }

    /// <summary>The big tank above the tank field, built by its own builder.</summary>
    private static void BigTank(stage1 st, TankFieldBuilder.FloorParts floor) => st.btm = BigTankBuilder.Build(floor);

    /// <summary>The management window, on a canvas of its own under the popups, which open over it.</summary>
    private static void Management(stage1 st, Camera camera, SpriteAtlas ui, SpriteSourcesManager sprites) =>
        UpGradeWindowLayout.Build(UiBuild.Canvas(camera, "ManageCanvas", "POP", ManageOrder), ui, sprites, st);

    /// <summary>The gear's settings with their small popups, the money units over them (which the queue also shows),
    /// the screenshot's share popup with what it gives back, and the rating prompt and menu, which a scene may bind to
    /// controls of its own.</summary>
    private static void Shell(stage1 st, Transform pops, SpriteAtlas ui)
    {
        var art = SpriteSourcesManager.FindAtlas(ShellNames.Atlas);
        st.settingPop = SettingPopLayout.Build(pops, ui, art);
        st.unitTutorialPop = st.settingPop.unitPop = UnitTutorialPop.Build(pops, ui);
        var share = st.sharePop = SharePop.Build(pops, ui);
        share.UpperUI = st.UpperUI;
        share.LowerUI = st.LowerUI;
        share.showItem = st.showItem;
        share.tc = st.tc;
        ReviewPop.Build(pops, ui, art);
        MenuPop.Build(pops, ui, st.stageController);
    }

    /// <summary>The gacha screen, which the bar's button and the management window's big-tank tab open, with the popups
    /// it opens on a canvas in front of its machines' animations; the completion celebration, which the queue opens and
    /// the gacha asks for, with its own share popup.</summary>
    private static void Gacha(stage1 st, Camera camera, Transform pops, SpriteAtlas ui, SpriteSourcesManager sprites)
    {
        var front = UiBuild.Canvas(camera, "GachaFrontCanvas", "POP", GachaPopLayout.FrontOrder);
        var gacha = st.gachaPop = GachaPopLayout.Build(pops, front, ui, SpriteSourcesManager.FindAtlas(GachaNames.Atlas),
            SpriteSourcesManager.FindAtlas(ShellNames.Atlas), SpriteSourcesManager.FindAtlas(BigTankLayout.Atlas), sprites, st);
        if (st.ugMng is not null)
            st.ugMng.gachaPop = gacha;
        st.compPop = CompPopLayout.Build(pops, ui, st.ArCam);
    }

    /// <summary>The big tank's dress-up pop, opened from the management window's big-tank tab and tank rows, and its
    /// not-released notice, in front of the window; the accessory catalogue with its pops under the dress-up pop,
    /// which opens over it, and the accessories' introduction.</summary>
    private static void DressUp(stage1 st, Transform pops, SpriteAtlas ui)
    {
        var art = SpriteSourcesManager.FindAtlas(BigTankLayout.Atlas);
        st.accePop = AccePopLayout.Build(pops, ui, st);
        st.acceTutorialPop = AcceTutorialPop.Build(pops, ui, art);
        var pop = BTChangeLayout.Build(pops, ui, art, st, st.accePop);
        if (st.ugMng?.bgTab is { } tab)
            tab.changePop = pop;
        if (st.ugMng?.tankTab?.iScroll?.NodePrefab?.GetComponent<TankManageLineItem>()?.Small1 is { } row)
            row.changePop = pop;
        if (st.btm is not null)
        {
            st.btm.unrelPop = BTUnrelPop.Build(pops, ui, art, st);
            // The present box's popup with the others; the box and the tank listen to it.
            var present = st.btm.presentPop = PresentPop.Build(pops, ui, art);
            if (st.btm.presentBox is not null)
                st.btm.presentBox.presentPop = present;
        }
    }
}
