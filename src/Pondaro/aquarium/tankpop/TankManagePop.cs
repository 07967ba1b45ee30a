using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank management popup, opened at a tapped open tank: a main page with a tank tab (the tank's name,
/// level and income, its dress-up and rank-up buttons) and a creature tab (<see cref="FishTabDisplay"/>), and two
/// pages that replace the main page: the tank's themes (<see cref="TankThemePop"/>) and the creature swap
/// (<see cref="FishChangePop"/>).</summary>
/// <remarks>The tank tutorial drives it in its locked mode (<see cref="isTutorial"/>): it opens on the creature tab
/// under a cover, without its close controls, and its tabs don't switch. Each page change cross-fades in 0.6 s with
/// input dropped.</remarks>
public sealed class TankManagePop : PopupShape
{
    /// <summary>Seconds of each half of a page change.</summary>
    public const float PageFadeSeconds = 0.3f;

    /// <summary>Where the swap page stands on the screen.</summary>
    public static readonly Vector2 ChangePopPosition = new(0f, -195f);

    /// <summary>The main page, with an alpha group.</summary>
    public SceneObject? DefPop;

    /// <summary>The area around the popup: a tap there closes it.</summary>
    public SceneObject? ClearArea;

    public SceneObject? ClearBG;

    /// <summary>The cover over the main page in tutorial mode.</summary>
    public SceneObject? DefP_Cover;

    public SceneObject? DefP_TankTab;
    public SceneObject? DefP_TankTab_Sel;
    public SceneObject? DefP_TankTab_UnSel;
    public SceneObject? DefP_TankTabDisplay;
    public SceneObject? DefP_FishTab;
    public SceneObject? DefP_FishTab_Sel;
    public SceneObject? DefP_FishTab_UnSel;
    public SceneObject? DefP_FishTabDisplay;

    /// <summary>The dress-up button, to the tank's themes.</summary>
    public SceneObject? DefP_TankTab_DUBtn;

    /// <summary>The rank-up button, to the tank's rank-up popup.</summary>
    public SceneObject? DefP_TankTab_RUBtn;

    /// <summary>The object holding the <see cref="TankThemePop"/>.</summary>
    public SceneObject? tankThemePop;

    public FishTabDisplay? fishTabDisplay;

    /// <summary>The object holding the <see cref="FishChangePop"/>.</summary>
    public SceneObject? fishChangePop;

    public Label? TankNameText;
    public Label? TankAbiText;

    /// <summary>The tank's level, on the tank tab.</summary>
    public Label? TankRankText;

    public stage1? st1Obj;

    /// <summary>The tank shown; -1 until set.</summary>
    public int targetTankID = -1;

    public TankData? data;

    /// <summary>The tank's kinds, ascending.</summary>
    public List<int> fishList = new();

    public StatusManager? sm;

    /// <summary>Tutorial mode, set and cleared by the tank tutorial.</summary>
    public bool isTutorial;

    public bool isTankTab = true;

    /// <summary>The page last changed to: 0 the main page, 1 the themes, 2 the swap.</summary>
    public int curPop;

    private bool isFishChanged;
    private Action<int>? _specChanged;
    private Action<int>? _levelChanged;

    /// <summary>Set by the creature swap: the creature page reloads when the main page comes back.</summary>
    public bool IsFishChanged
    {
        get => isFishChanged;
        set => isFishChanged = value;
    }

    protected override PopupStyle Style => PopupStyle.QuickInnerPage;

    protected override SceneObject? InnerPage => DefPop;

    protected override void AddButtons()
    {
        AddButton(ClearArea, OnCloseButton);
        AddButton(DefP_TankTab, _ => OnTab(true));
        AddButton(DefP_FishTab, _ => OnTab(false));
        AddButton(DefP_TankTab_DUBtn, OnDressUpButton);
        AddButton(DefP_TankTab_RUBtn, OnTankRUBtn);
    }

    protected override void OnWake()
    {
        _specChanged = CharaSpecListener;
        _levelChanged = TankLevelListener;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (State is not { } state)
            return;
        state.CharaSpecChanged -= _specChanged;
        state.CharaSpecChanged += _specChanged;
        state.TankLevelChanged -= _levelChanged;
        state.TankLevelChanged += _levelChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (sm is null)
            return;
        sm.CharaSpecChanged -= _specChanged;
        sm.TankLevelChanged -= _levelChanged;
    }

    protected override void OnUpdate()
    {
        // Every level and tank-level change marks all entries; entry 1 is this popup's.
        if (State is not { } state || state.updatedFlagForSync.Count < 2 || state.updatedFlagForSync[1] == 0)
            return;
        UpdateTankLUUI();
        fishTabDisplay?.UpdateStatusTexts();
        state.updatedFlagForSync[1] = 0;
    }

    /// <summary>Fills the popup for open tank <paramref name="tankID"/>: its name, its kinds on the creature page,
    /// its income.</summary>
    public void SetTankID(int tankID)
    {
        if (State is not { } state)
            return;
        targetTankID = tankID;
        data = Singleton<Pro>.Instance.tankDataList[tankID];
        if (TankNameText is not null && data is not null)
            TankNameText.Text = data.tankName;
        if (ClearBG is not null)
            ClearBG.Transform.Position = ClearBG.Transform.Position with { X = 0f, Y = 0f };
        // The popup stands at its tank; its pages stand on the screen's middle.
        PlaceAt(DefPop, TankPopLayout.PagePosition);
        PlaceAt(tankThemePop, TankPopLayout.PagePosition);
        fishList = state.GetSetFish(tankID);
        fishTabDisplay?.SetFishList(fishList);
        UpdateTankLUUI();
    }

    /// <summary>The tank's income per second (and its level).</summary>
    public void UpdateTankLUUI()
    {
        if (targetTankID < 1 || State is not { } state)
            return;
        if (TankAbiText is not null)
            TankAbiText.Text = TankManageItem.TankIncome(state, targetTankID);
        if (TankRankText is not null)
            TankRankText.Text = state.GetTankLevel(targetTankID).ToString(System.Globalization.CultureInfo.InvariantCulture);
        DefP_TankTab_RUBtn?.SetActive(state.GetTankLevel(targetTankID) < TankData.TANK_RANK_MAX);
    }

    /// <summary>Opens on the tank tab (on the creature tab under its cover in tutorial mode), the other pages hidden.</summary>
    protected override void OnShowWindow()
    {
        CloseButton?.SetActive(!isTutorial);
        ClearArea?.SetActive(!isTutorial);
        DefP_Cover?.SetActive(isTutorial);
        SetDefPopTab(!isTutorial);
        tankThemePop?.SetActive(false);
        // A popup closed from its swap page must not open on it at the next tank.
        fishChangePop?.SetActive(false);
        curPop = 0;
        fishTabDisplay?.UpdateStatusTexts();
    }

    /// <summary>Shows the tank tab (true) or the creature tab of the main page.</summary>
    public void SetDefPopTab(bool toTankTab)
    {
        DefP_TankTab_Sel?.SetActive(toTankTab);
        DefP_TankTab_UnSel?.SetActive(!toTankTab);
        DefP_TankTabDisplay?.SetActive(toTankTab);
        DefP_FishTab_Sel?.SetActive(!toTankTab);
        DefP_FishTab_UnSel?.SetActive(toTankTab);
        DefP_FishTabDisplay?.SetActive(!toTankTab);
        isTankTab = toTankTab;
    }

    /// <summary>The close button and the area around: not in tutorial mode, nor while animating.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (isTutorial || isPopAnimationNow)
            return;
        PlaySE("NGSE");
        CloseWindow();
    }

    /// <summary>To the tank's themes; not in tutorial mode.</summary>
    public void OnDressUpButton(MouseEvent e)
    {
        if (isTutorial || isPopAnimationNow || tankThemePop is null)
            return;
        isPopAnimationNow = true;
        var s = FadeOutMainPage();
        tankThemePop.SetActive(true);
        tankThemePop.GetComponent<TankThemePop>()?.InitThemeItems(targetTankID);
        FadeInAfter(s, tankThemePop);
        curPop = 1;
    }

    /// <summary>To the tank's rank-up popup.</summary>
    public void OnTankRUBtn(MouseEvent e)
    {
        if (isTutorial || isPopAnimationNow || targetTankID < 1)
            return;
        st1Obj ??= SceneObject.Find(SceneCamera.ObjectName)?.GetComponent<stage1>();
        st1Obj?.ShowTankRUPop(targetTankID);
    }

    /// <summary>To the creature swap, from the tank's first kind.</summary>
    public void ShowChangePop()
    {
        if (isPopAnimationNow || fishChangePop is null || fishList.Count == 0)
            return;
        isPopAnimationNow = true;
        var s = FadeOutMainPage();
        fishChangePop.SetActive(true);
        PlaceAt(fishChangePop, ChangePopPosition);
        fishChangePop.GetComponent<FishChangePop>()?.InitItems(fishList[0], fishList, targetTankID);
        FadeInAfter(s, fishChangePop);
        curPop = 2;
    }

    /// <summary>Back to the main page from the page last changed to; after a swap the creature page starts again at
    /// the tank's first kind.</summary>
    public void ShowDefPop()
    {
        if (isPopAnimationNow)
            return;
        isPopAnimationNow = true;
        var s = Tween.Sequence().SetTarget(this);
        var page = curPop switch
        {
            2 => fishChangePop,
            1 => tankThemePop,
            _ => null,
        };
        if (page is not null)
            s.Append(Group(page).TweenFade(0f, PageFadeSeconds).OnComplete(() => page.SetActive(false)));
        if (curPop == 2 && isFishChanged && State is { } state)
        {
            fishList = state.GetSetFish(targetTankID);
            fishTabDisplay?.SetFishList(fishList);
            isFishChanged = false;
        }

        if (DefPop is not null)
        {
            var def = DefPop;
            s.AppendCallback(() =>
            {
                def.SetActive(true);
                Group(def).Alpha = 0f;
            });
            s.Append(Group(def).TweenFade(1f, PageFadeSeconds));
        }

        s.OnComplete(() => isPopAnimationNow = false);
    }

    /// <summary>Puts <paramref name="obj"/> at world <paramref name="at"/>, its z kept.</summary>
    public static void PlaceAt(SceneObject? obj, Vector2 at)
    {
        if (obj is not null)
            obj.Transform.Position = obj.Transform.Position with { X = at.X, Y = at.Y };
    }

    private void OnTab(bool toTankTab)
    {
        if (isTutorial || isPopAnimationNow || toTankTab == isTankTab)
            return;
        SetDefPopTab(toTankTab);
    }

    private Sequence FadeOutMainPage()
    {
        var s = Tween.Sequence().SetTarget(this);
        if (DefPop is not null)
            s.Append(Group(DefPop).TweenFade(0f, PageFadeSeconds));
        return s;
    }

    /// <summary>The page comes in after the main page has gone, which is then hidden.</summary>
    private void FadeInAfter(Sequence s, SceneObject page)
    {
        var group = Group(page);
        group.Alpha = 0f;
        s.Append(group.TweenFade(1f, PageFadeSeconds));
        var def = DefPop;
        s.OnComplete(() =>
        {
            def?.SetActive(false);
            isPopAnimationNow = false;
        });
    }

    private void CharaSpecListener(int kind)
    {
        if (targetTankID >= 1 && (kind == -1 || State?.GetFishSetTank(kind) == targetTankID))
            Refresh();
    }

    private void TankLevelListener(int tankID)
    {
        if (tankID == targetTankID)
            Refresh();
    }

    private void Refresh()
    {
        UpdateTankLUUI();
        fishTabDisplay?.UpdateStatusTexts();
    }

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;
}
