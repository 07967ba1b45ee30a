using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The aquarium's heads-up display: the upper and lower bars with their buttons and red badges, the bus
/// timer, the gacha marks, the fishing badge and its price bubble, the fade between the normal and the show layout,
/// the video-milestone button, and the coin-double rule applied to the income multiple every half second.</summary>
/// <remarks>The bars' texts and most of their buttons are the aquarium component's own (it writes and wires them);
/// this component opens only the video-milestone popup. Its parts live in partial files by concern: the layouts
/// and the start-up routine, the half-second refresh, the badges, the show mode, and the channel's own buttons.</remarks>
public sealed partial class BaseUIManager : Component
{
    /// <summary>Where the management button goes when the level-up strip is gone.</summary>
    public const float LIST_BUTTON_NO_UG_Y = -360.4f;

    // Groups.
    public SceneObject? UpperUI;
    public SceneObject? LowerUI;

    /// <summary>Blocks every tap while the show layout fades in or out.</summary>
    public SceneObject? TouchCover;

    /// <summary>The show's gauge and points, hidden when the display starts.</summary>
    public SceneObject? ShowUI;

    /// <summary>What shows outside a show and what shows during one, each with a canvas group.</summary>
    public SceneObject? ShowOffObj;
    public SceneObject? ShowOnObj;

    /// <summary>The money and income texts' group, faded out when the show time is up.</summary>
    public SceneObject? MainMoneyObj;

    // Bar buttons that the layouts switch.
    public SceneObject? AchievementButton;
    public SceneObject? SettingButton;
    public SceneObject? AcceButton;
    public SceneObject? CameraButton;

    /// <summary>The own-ad button, always hidden.</summary>
    public SceneObject? JishaButton;

    /// <summary>The management button; it moves down into the strip's row when the strip is gone.</summary>
    public SceneObject? ListButton;

    /// <summary>The marks on the gacha button: a mini draw is free, a deluxe draw has its ticket.</summary>
    public SceneObject? GachaButton_Mini;
    public SceneObject? GachaButton_DX;

    public SceneObject? Bus_WaitItem;
    public Label? BusTimeText;
    public SceneObject? BusRedPoint;

    // Badges.
    public SceneObject? FishingButton_Amark;
    public SceneObject? AchButton_Amark;
    public SceneObject? MenuButton_Amark;
    public SceneObject? VideoRewardButton_Amark;
    public SceneObject? AcceAMark;

    /// <summary>The bubble with the next fishing stage's release price.</summary>
    public SceneObject? FB_Info;
    public Label? FB_Info_MoneyText;

    public UpGradeUI? upGradeUI;

    /// <summary>Shown in the strip's place when no creature can level up any more.</summary>
    public SceneObject? UGMaxCover;

    public AttentionMarkMS? attMarks;
    public AchievementPop? achievementPop;
    public VideoRewardPop? videoRewardPop;
    public FiverAnime? fiverAnime;

    /// <summary>The doubled-income button, handed in by whoever builds it; while it counts down the income stays doubled.</summary>
    public DoubleMoney? doubleMoney;

    public SceneObject? VideoRewardButton;

    /// <summary>The share button of the WeChat channel; hidden on every other.</summary>
    public SceneObject? ShareButton;

    /// <summary>Marks where the game-club button stands; its screen position only goes to the log.</summary>
    public Transform? wxBtnPos;

    /// <summary>Made on the channel that has the button only; null everywhere else and once it is destroyed.</summary>
    public static IWXGameClubBtn? wxBtn;

    public StatusManager? sm;

    /// <summary>The release price the fishing badge compares the money with; -1 without an unreleased stage.</summary>
    public double fStageRelCost = -1;

    /// <summary>The start-up routine has completed; the refresh waits for it.</summary>
    public bool isInit;

    /// <summary>Seconds summed since the last refresh.</summary>
    public float deltaTime;

    private Routine? _init;

    static BaseUIManager() => SingletonResets.Register(static () => wxBtn = null);

    public BaseUIManager()
    {
        _setAmark = SetAmark;
        _setAchAmark = SetAchAmark;
        _setMenuAmark = SetMenuAmark;
        _setNonUG = SetNonUG;
        _onShareButton = OnShareButton;
    }

    protected override void OnStart()
    {
        TouchCover?.SetActive(false);
        ShowUI?.SetActive(false);
        StartInit();
    }

    protected override void OnEnable()
    {
        EnableChannelButtons();
        Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, VideoRewardButton, OnVideoRewardButton);
        ZelvoraTraceManager.Instance?.ChangePanel(ScenePanelValue.main_panel);
    }

    protected override void OnDisable()
    {
        DisableChannelButtons();
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(VideoRewardButton);
    }

    protected override void OnUpdate()
    {
        if (isInit)
            HalfSecondRefresh(Time.DeltaTime);
    }

    protected override void OnDestroy()
    {
        if (sm is not null)
        {
            sm.AchValChanged -= _setAchAmark;
            sm.moneyRp.action -= _setAmark;
        }

        CollectionDetailPop.GetNewFishReward -= _setMenuAmark;
        if (upGradeUI is not null)
            upGradeUI.AllComp -= _setNonUG;
    }

    /// <summary>The first tutorial's layout: the upper bar alone, without its achievement, own-ad, camera, setting and
    /// accessory buttons.</summary>
    public void SetTutorialType1()
    {
        LowerUI?.SetActive(false);
        UpperUI?.SetActive(true);
        SetBarButtons(achievementAndSetting: false);
    }

    /// <summary>The normal layout: both bars with the achievement and setting buttons; the own-ad, camera and
    /// accessory buttons hidden (the aquarium shows the accessory button by the big creatures available).</summary>
    public void SetNormalType()
    {
        LowerUI?.SetActive(true);
        UpperUI?.SetActive(true);
        SetBarButtons(achievementAndSetting: true);
    }

    /// <summary>Runs the start-up routine again when it did not complete (it stops while the display is hidden).</summary>
    public void Reinit()
    {
        if (!isInit)
            StartInit();
    }

    private void SetBarButtons(bool achievementAndSetting)
    {
        AchievementButton?.SetActive(achievementAndSetting);
        SettingButton?.SetActive(achievementAndSetting);
        JishaButton?.SetActive(false);
        CameraButton?.SetActive(false);
        AcceButton?.SetActive(false);
    }

    private void StartInit()
    {
        // One run at a time: a routine cut short by a hidden display is gone, a waiting one is not.
        if (_init is { IsRunning: true })
            return;
        _init = StartRoutine(Init());
    }

    /// <summary>The start-up: a frame after the start the badges, the bus timer, the fishing bubble, the gacha marks
    /// and the level-up strip take the player state's values and their subscriptions.</summary>
    private IEnumerator Init()
    {
        yield return null;
        sm = Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
        {
            Log.Error("BaseUIManager: the player state is not there; the bars stay as they are");
            yield break;
        }

        if (sm.BusCoolTime != 0)
        {
            Bus_WaitItem?.SetActive(true);
            BusRedPoint?.SetActive(false);
            SetBusTime(sm.BusCoolTime);
        }
        else
        {
            Bus_WaitItem?.SetActive(false);
            BusRedPoint?.SetActive(true);
        }

        fStageRelCost = FirstUnreleasedStageCost(sm);
        if (fStageRelCost > 0)
        {
            sm.moneyRp.action -= _setAmark;
            sm.moneyRp.action += _setAmark;
        }

        sm.AchValChanged -= _setAchAmark;
        sm.AchValChanged += _setAchAmark;
        SetAchAmark();
        SetFBInfo();
        CollectionDetailPop.GetNewFishReward -= _setMenuAmark;
        CollectionDetailPop.GetNewFishReward += _setMenuAmark;
        SetMenuAmark(0);
        if (sm.getLowestCostIdx() == -1)
            SetNonUG();
        if (upGradeUI is not null)
        {
            upGradeUI.AllComp -= _setNonUG;
            upGradeUI.AllComp += _setNonUG;
        }

        GachaButton_DX?.SetActive(sm.chicket > 0 && sm.isBigTankEnable);
        GachaButton_Mini?.SetActive(sm.gachaCnt > 0);
        attMarks?.SceneObject.SetActive(true);
        ShowOffObj?.SetActive(true);
        fiverAnime?.SceneObject.SetActive(false);
        AcceAMark?.SetActive(sm.IsNewAcce());
        isInit = true;
        JishaButton?.SetActive(false);
    }

    /// <summary>The strip is gone for good: its cover in its place, the management button down in its row.</summary>
    private void SetNonUG()
    {
        UGMaxCover?.SetActive(true);
        upGradeUI?.SceneObject.SetActive(false);
        ListButton?.Transform.SetLocalPositionY(LIST_BUTTON_NO_UG_Y);
    }

    /// <summary>Opens the video milestones.</summary>
    public void OnVideoRewardButton(MouseEvent e) => videoRewardPop?.ShowWindow();
}
