using Pondaro.Engine;

namespace Pondaro;

/// <summary>The controller of the fishing scene "Fishing", on the scene's stage object: the scene root starts it
/// with <see cref="StageSetup"/>; it pages through the stages and releases them, switches between the stage select and
/// the play screen, runs the cast state machine of one visit and keeps the rods.</summary>
/// <remarks>Split by concern: the state and set-up here, the pointer input, the cast state machine, the stage
/// select with the switch between the two screens, and the rods.</remarks>
public sealed partial class FishingScene : Component
{
    /// <summary>The player's fishing level, read at set-up and at each cast reset.</summary>
    public int FishingLevel = 1;

    /// <summary>The stage (1..32) being fished.</summary>
    public int selectedStageNo = -1;

    private readonly StagePages _pages = new();

    public int maxPageNo
    {
        get => _pages.Last;
        set => _pages.Last = value;
    }

    public FISHING_STAT stat = FISHING_STAT.PRE_START;

    /// <summary>1 + the finished normal-rod casts of this visit; the field treats the first four casts apart.</summary>
    public int curPlayCnt = 1;

    /// <summary>The result's share picture once made.</summary>
    public Sprite? texture_sprite;

    public bool isRecording;
    public int curStagePageNo
    {
        get => _pages.Current;
        set => _pages.Current = value;
    }

    public int STAGE_NUM_PER_PAGE
    {
        get => _pages.PerPage;
        set => _pages.PerPage = value;
    }

    /// <summary>Seconds toward the next half-second rod cool-down refresh.</summary>
    public float coolTimeDispDT;

    /// <summary>Every species caught in this visit, in catch order.</summary>
    public List<int>? hitList;

    /// <summary>The species caught for the first time in the current cast; null when there were none.</summary>
    public List<int>? newList;

    /// <summary>The size drawn for each entry of <see cref="hitList"/>.</summary>
    public List<int>? sizeList;

    public bool isApplyExpAnimeNow;

    /// <summary>Seconds toward the next half-second bus refresh.</summary>
    public float deltaTime;

    public bool isGuideOpen;

    /// <summary>Every species caught for the first time in this visit.</summary>
    public List<int> newListTotal = new();

    /// <summary>Level lead above a stage from which its experience bonus shrinks, and where the shrinking stops.</summary>
    public int EXP_DEC_DIFF = 4;

    public int EXP_DEC_DIFF_MAX = 7;
    public StatusManager? sm;

    /// <summary>Casts finished in this visit.</summary>
    public int fishingCnt;

    /// <summary>A tap-style cast: letting go does not reel in, the hook sinks all the way first.</summary>
    public bool tapType;

    public int curStageIndex;

    /// <summary>The black fade between the two screens runs.</summary>
    public bool isChangingType;

    /// <summary>The required fishing level of the selected stage.</summary>
    public int targetStageFLevel = 3;

    /// <summary>The rod's level bonus: 5 with the gold rod.</summary>
    public int addLevel;

    public bool isGold;
    public bool isStageSelect = true;

    /// <summary>The scene root, which also leads back to the aquarium (<see cref="StageController.ToPlay"/>).</summary>
    public StageController? stageController;

    public FishingFieldManager? fm;

    /// <summary>The fishing level panels, and the popups of new species and of the tutorial.</summary>
    public FishingLevelItem? fishingLevelItem;

    public NewGetPop? newGetPop;
    public FishingTutorialPop? fishingTutorialPop;
    public FishingHintPop? fishingHintPop;

    /// <summary>Blocks the play screen's input while the tutorial's introduction runs.</summary>
    public SceneObject? UICover;

    /// <summary>The field's root.</summary>
    public SceneObject? field;

    // The play screen.
    public SceneObject? PlayUI;
    public SceneObject? PlayUI_MainButton;

    /// <summary>The touch area over the field, shown while a cast may be pressed or released there.</summary>
    public SceneObject? PlayUI_TapArea;

    /// <summary>The start prompt, faded through its group.</summary>
    public CanvasGroup? PlayUI_StartUI;

    public SceneObject? PlayUI_ExpImg1;

    /// <summary>The hint shown while the hook sinks.</summary>
    public SceneObject? PlayUI_ExpImg2;

    public SceneObject? PlayUI_LeftButton;
    public SceneObject? PlayUI_RightButton;
    public SceneObject? PlayUI_RankButton;

    /// <summary>The tutorial's pointer at the cast button.</summary>
    public SceneObject? Tutorial_Buy;

    public SceneObject? UpperUI;
    public Button? BackButton;

    /// <summary>The back button's look once a cast of the visit has finished.</summary>
    public SceneObject? BackButton_EndImage;

    // The stage-select screen.
    /// <summary>The stage-select screen's root, its cards' parent and its lower part.</summary>
    public SceneObject? Select;

    public SceneObject? StageItems;
    public SceneObject? LowerUI_Select;

    /// <summary>The four cards of a page.</summary>
    public FStageItem[] StageItemList = [];

    public SceneObject? LeftButton;
    public SceneObject? RightButton;

    /// <summary>The page number, " / " and the number of pages.</summary>
    public Label? PageText;

    public SceneObject? MoneyDisplay;
    public SceneObject? BusButton;
    public SceneObject? Bus_WaitItem;
    public Label? BusTimeText;
    public SceneObject? BusAMark;

    /// <summary>The play screen's lower part, and the list of the stage's creatures.</summary>
    public SceneObject? LowerUI;

    public SceneObject? FoundFishButton;

    /// <summary>The black cover of the switch between the two screens.</summary>
    public CanvasGroup? Black;

    public SceneObject? doubleFishButton;

    /// <summary>Shows the fishing level the fish take (with the rod's bonus buttons, a developer's).</summary>
    public Label? FLevelText;

    public SceneObject? FLevelR;
    public SceneObject? FLevelL;
    public SceneObject? FLevelD;
    public SceneObject[] TestButtons = [];

    /// <summary>The fishing guide's object.</summary>
    public SceneObject? GuideFishingPop;

    public ReleasePop? releasePop;
    public BusPop? busPop;

    /// <summary>A stage's creature list, and the simpler one that nothing opens.</summary>
    public FoundFishPop? foundFishPop;

    public FishListPop? fishListPop;

    // The rods.
    /// <summary>The labels of both rod counters ("NormalRod/RodCount", "SpecialRod/RodCount") under this.</summary>
    public SceneObject? RodCounters;

    /// <summary>The count on the selector, beside the rod's name: the chosen rod's, under the plate that holds the
    /// icons "NormalIcon" and "GoldIcon".</summary>
    public Label? SpRodCntText;

    /// <summary>Icons of the first five normal rods, and of those beyond the fifth.</summary>
    public SceneObject[] RodCntrList = [];

    public SceneObject[] RodCntrList_Over = [];

    /// <summary>The rod selector, faded through its group.</summary>
    public CanvasGroup? RodSelector;

    public SceneObject? RodSel_LButton;
    public SceneObject? RodSel_RButton;

    /// <summary>Holds the pictures "Normal" and "Gold".</summary>
    public SceneObject? RodSel_Image;

    public Label? RodSel_NameText;

    /// <summary>No rod of this kind left.</summary>
    public SceneObject? RodSel_EmptyTelop;

    /// <summary>The cast button's faces: cast, normal rods empty (the refill), gold rods empty (the gold video).</summary>
    public SceneObject? MainButton_Def;

    public SceneObject? MainButton_AD;
    public Label? MainButton_TimeText;
    public SceneObject? MainButton_ADSp;

    /// <summary>The stage-select screen's rods-empty panel with its cool-down, and the button of the refill panel.</summary>
    public SceneObject? RecoverItems;

    public Label? RecoverItems_TimeText;
    public SceneObject? KaihukuButton;

    /// <summary>The delivery truck, with the looks "Default" and "Super".</summary>
    public CanvasGroup? RodCarryCar;

    public RodRecoverPop? rodRecoverPop;
    public RodADRecoverPop? adRecoverPop;

    private StatusManager State => sm ??= Singleton<StatusManager>.Instance;

    protected override void OnStart()
    {
        Singleton<SoundManager>.Instance.LoadGameLabels();
        LeftButton?.SetActive(false);
        var state = State;
        SetupRodDisplay();
        ShowRodCounts();
        maxPageNo = Pro.FISHING_STAGE_NUM / 4;
        SetPageText(1);
        // Level-ups a quit left uncounted belong to the level this visit fishes with.
        FishingLevelItem.ApplyExp(state, Singleton<Pro>.Instance);
        FishingLevel = state.FishingLevel;
        Singleton<Pro>.Instance.FishingFishCount = 0;
        SetupBusDisplay();
        ShowFirstPage();

        BackButton_EndImage?.SetActive(false);
        fishingLevelItem?.SetType(false);
        PlayUI?.SetActive(false);
        PlayUI_StartUI?.SceneObject.SetActive(true);
        PlayUI_TapArea?.SetActive(false);
        PlayUI_ExpImg1?.SetActive(false);
        PlayUI_ExpImg2?.SetActive(false);
        MoneyDisplay?.SetActive(true);
        MainButton_ADSp?.SetActive(false);

        if (fishingTutorialPop is not null)
            fishingTutorialPop.StartClosing += FishingTutorialStartClosing;
        if (fishingHintPop is not null)
            fishingHintPop.StartClosing += FishingHintStartClosing;
        if (busPop is not null)
            busPop.Closed += BusPopClosed;
        if (fm is not null)
            fm.RodUsed += DecrementRodCnt;
        VantrelAdManager.Instance.ShowBanner();
    }

    protected override void OnDestroy()
    {
        if (fishingTutorialPop is not null)
            fishingTutorialPop.StartClosing -= FishingTutorialStartClosing;
        if (fishingHintPop is not null)
            fishingHintPop.StartClosing -= FishingHintStartClosing;
        if (busPop is not null)
            busPop.Closed -= BusPopClosed;
        if (fm is not null)
            fm.RodUsed -= DecrementRodCnt;
    }

    /// <summary>The scene has started: the fishing music fades in.</summary>
    public void StageSetup()
    {
        Log.Info("fishing scene start");
        var sound = Singleton<SoundManager>.Instance;
        sound.playFadeBGM("BGM_4", 0.5f);
        sound.volumeBGM.vol = 1f;
    }

    /// <summary>Turns the scene root's room colliders on.</summary>
    public void FadeOutCallBack() => stageController?.roomBoxCollider2DOn();

    protected override void OnUpdate()
    {
        StepGuide();
        StepRodCoolTime();
        StepCast();
        StepBusDisplay();
    }

    /// <summary>While the main tutorial runs, the fishing guide opens once a visit, until a stage tap closed it.</summary>
    private void StepGuide()
    {
        if (isGuideOpen || GuideFishingPop?.GetComponent<GuideFishingPopController>() is not { isClose: false } guide)
            return;
        var state = State;
        if (state.getTutorialFlg() != 1 || state.FishingTutorialFlg > 3)
            return;
        isGuideOpen = true;
        GuideFishingPop.SetActive(true);
        guide.ShowWindow();
    }
}
