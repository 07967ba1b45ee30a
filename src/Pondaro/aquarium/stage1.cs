using Pondaro.Engine;

namespace Pondaro;

/// <summary>The aquarium scene's main component, on its "Main Camera": the popup queue (story, tutorials, away
/// income, login bonus, one at a time), the money texts and their count-ups, the bars on tall screens, the share
/// shot and the bar buttons' popups.</summary>
/// <remarks>It waits for the scene root's <see cref="StageSetup"/>, a frame after the start, so that every object of
/// the scene is awake when it reads the state. One partial file per concern.</remarks>
public sealed partial class stage1 : Component
{
    // Texts of the bars.
    public Label? MainMoneyDisplay_MoneyText;
    public Label? MainMoneyDisplay_PerSText;
    public Label? SubMoneyDisplay_MoneyText;
    public Label? ChicketDisplay_MoneyText;
    public Label? DiaDisplay_MoneyText;

    // Buttons of the bars.
    public SceneObject? shareButton;
    public SceneObject? BusButton;
    public SceneObject? GachaButton;
    public SceneObject? AchievementButton;
    public SceneObject? SettingButton;
    public SceneObject? FishingButton;
    public SceneObject? ListButton;
    public SceneObject? CollectionButton;
    public SceneObject? CleanButton;
    public SceneObject? AcceButton;
    public OppoMoreGameButton? oppoMoreGameButton;

    /// <summary>The mini gacha's refill gauge and its bar.</summary>
    public SceneObject? GachaGuage;
    public SceneObject? GachaGuage_Bar;

    // Layout groups.
    public SceneObject? UpperUI;
    public SceneObject? LowerUI;

    /// <summary>A full-screen black cover with an alpha group, for the story's hand-overs.</summary>
    public SceneObject? BlackBG;

    /// <summary>A full-screen input blocker, active when the scene loads.</summary>
    public SceneObject? TouchCover;

    public SceneObject? HitoArea;
    public SceneObject? SmoneyArea;
    public SmoneyManager? smoneyM;

    /// <summary>The guide popup's object.</summary>
    public SceneObject? GetListPop;

    // Scene components.
    public StageController? stageController;
    public TankContainer? tc;
    public BigTankManager? btm;
    public FloorObjectManager? LowerFloor;
    public BaseUIManager? uiMng;
    public ShowItem? showItem;

    /// <summary>The show's result; the popup queue waits while it is open.</summary>
    public ShowResultPop? showResultPop;

    /// <summary>The show's state machine; the queue opens the result of a show cut short through it.</summary>
    public ShowController? showController;

    /// <summary>The management window.</summary>
    public UpGradeWindowMng? ugMng;

    /// <summary>The camera that draws the aquarium, for the screenshot.</summary>
    public Camera? ArCam;

    // Popups.
    public OpeningPop? openingPop;
    public SMoneyHintPop? sMoneyHintPop;
    public CleanPop? cleanPop;
    public LogBoPop? logBoPop;

    /// <summary>The achievement list, opened by the achievement button; its rows find it here.</summary>
    public AchievementPop? achievementPop;
    public AccePop? accePop;
    public CollectionPop? collectionPop;

    /// <summary>The souvenir development popup, which the management window's souvenir cells open.</summary>
    public OmiyageRelPop? omiyageRelPop;

    /// <summary>The souvenir racks at the entrance.</summary>
    public MiyageRackManager? miyageMng;
    public AcceTutorialPop? acceTutorialPop;
    public TutorialPop? tutorialPop;
    public GachaTutorialPop? gTPop;
    public GachaTutorial2Pop? gachaTutorial2Pop;
    public CleanTutorialPop? cleanTutPop;
    public SettingPop? settingPop;
    public BusPopNew? busPop;
    public SharePop? sharePop;
    public UnitTutorialPop? unitTutorialPop;
    public GachaPop? gachaPop;
    public CompPop? compPop;

    public StatusManager? sm;

    /// <summary>The set-up routine has finished.</summary>
    public bool isInit;

    /// <summary><see cref="StageSetup"/> has run.</summary>
    public bool isStarted;

    // The popup queue's flags.
    public bool openingFlg;

    /// <summary>The tank tutorial's request; nothing in the game sets it.</summary>
    public bool tutorialPopFlg;
    public bool houchiPopFlg;
    public bool gachaTutorialFlg;
    public bool logboFlg;
    public bool compPopFlg;

    /// <summary>A queued popup is up; the queue waits.</summary>
    public bool isPopNow;

    /// <summary>The guide was opened in this visit.</summary>
    public bool isGuideOpen;

    /// <summary>A new player's first visit, until the first away-income check (which drops the pool the visit started with).</summary>
    public bool isFirst;

    /// <summary>The scene the player came from, as it stood at the set-up.</summary>
    public string preStageName = "";

    /// <summary>Seconds summed for the half-second refresh; 0.5 makes the first updated frame refresh.</summary>
    public double deltaTime = 0.5;

    /// <summary>The mini gacha's refill gauge is showing.</summary>
    public bool isMiniEmpty;

    /// <summary>The money and heart-coin count-up after a reward.</summary>
    private readonly RewardCountUp _countUp = new();

    // Count-ups; -1 means none runs.
    public double animeStartMoney
    {
        get => _countUp.StartMoney;
        set => _countUp.StartMoney = value;
    }

    public int animeStartSMoney
    {
        get => _countUp.StartSMoney;
        set => _countUp.StartSMoney = value;
    }

    public float animeSec
    {
        get => _countUp.Sec;
        set => _countUp.Sec = value;
    }

    public bool waitAnimeStart
    {
        get => _countUp.Held;
        set => _countUp.Held = value;
    }

    public double animeStartPerS = -1;
    public float animeSec2 = -1;

    /// <summary>Seconds left before the completion popup opens; -1 for none.</summary>
    public float compPopWait = -1;

    /// <summary>The screen's safe area last laid out.</summary>
    public RectF safeArea;

    // The share screenshot.
    public bool isRecording;
    public Texture? screenShot;
    public Texture? screenShot2;
    public Texture? screenShot3;
    public Sprite? texture_sprite;

    protected override void OnEnable()
    {
        var cm = Singleton<MyClickManager>.Instance;
        foreach (var (button, handler) in HudButtons())
            cm.addEventListener(MouseEventType.CLICK, button, handler);
        // The management window's tabs, marks and souvenirs are painted again while the press is held.
        cm.addEventListener(MouseEventType.MOUSE_DOWN, ListButton, OnListButtonDown);
    }

    protected override void OnDisable()
    {
        if (!Singleton<MyClickManager>.HasInstance)
            return;
        var cm = Singleton<MyClickManager>.Instance;
        foreach (var (button, _) in HudButtons())
            cm.removeEventListener(button);
    }

    protected override void OnStart()
    {
        StartRoutine(SetUp());
        SubscribeHouchiPop();
    }

    protected override void OnUpdate()
    {
        if (Screen.SafeArea != safeArea)
            ApplySafeArea();
        if (!isStarted || !isInit)
            return;
        if (stageController is { isStarted: true } && Singleton<MainEngine>.Instance.statusManager is { isAwaken: true } state)
        {
            sm = state;
            HouchiCheck();
        }

        AutoPopProc();
        var dt = Time.DeltaTime;
        deltaTime += dt;
        if (deltaTime >= 0.5)
        {
            HalfSecondRefresh();
            deltaTime -= 0.5;
        }

        MoneyCountUp(dt);
        PerSCountUp(dt);
        if (compPopWait != -1f)
        {
            compPopWait -= dt;
            if (compPopWait <= 0f)
            {
                compPopWait = -1f;
                compPop?.ShowWindow();
            }
        }
    }

    protected override void OnDestroy()
    {
        if (tc is not null)
            tc.NewCompleted -= TankNewAnimeCompleted;
        UnsubscribeHouchiPop();
        if (logBoPop is not null)
            logBoPop.Closed -= AutoPopClosed;
        if (gTPop is not null)
            gTPop.Closed -= AutoPopClosed;
        if (cleanTutPop is not null)
            cleanTutPop.Closed -= AutoPopClosed;
        if (compPop is not null)
            compPop.Closed -= AutoPopClosed;
        screenShot = screenShot2 = screenShot3 = null;
        texture_sprite = null;
    }
}
