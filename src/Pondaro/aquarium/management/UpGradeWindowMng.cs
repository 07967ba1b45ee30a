using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The management window of the aquarium: a full-screen window with four tabs (creatures, tanks, the big
/// tank, souvenirs) under a money strip; it slides up to open on the creature tab, and a close asked for by the
/// player applies or withdraws the changes made to the big tank while it was open.</summary>
/// <remarks>Its parts live in partial files: the tabs, the big-tank check of the close, the money strip and the
/// tall-screen layout. Its component sits on the root it shows and hides, which the big tank's popups read.</remarks>
public sealed partial class UpGradeWindowMng : PopupShape
{
    /// <summary>How far below its place the window starts to slide up, and goes down to when it closes.</summary>
    public const float SlideFrom = -500f;

    /// <summary>The window's root, shown and hidden as a whole.</summary>
    public SceneObject? UpGradeWindow
    {
        get => Pop;
        set => Pop = value;
    }

    // Texts of the money strip.
    public Label? PopItems_LI_MMoneyText;
    public Label? PopItems_LI_PerSText;
    public Label? PopItems_LI_SMoneyText;
    public Label? PopItems_LI_ChicketText;
    public Label? PopItems_LI_DiaText;

    // Tab contents and the tab-bound items.
    public BigTankTab? bgTab;
    public TankTabObj? tankTab;
    public OmiyageTabObj? omiyageTab;
    public CharaTabObj? charaTab;
    public SortItem? sortItem;
    public SortTankItem? sortTankItem;
    public ClassManageItem? classManageItem;
    public GachaPop? gachaPop;

    // The big tank, which the close rebuilds.
    public CurtainAnime? curtainAnime;
    public BigTankManager? bigTankManager;
    public ShowItem? showItem;
    public ShowStopPop? showStopPop;

    /// <summary>The heart-coin badge, on the creature tab, and the money badge, on the souvenir tab.</summary>
    public AttentionMarkS? attentionMarkS;

    public AttentionMarkM? attentionMarkM;

    public StatusManager? sm;

    protected override PopupStyle Style => PopupStyle.Slide(SlideFrom, true);

    // The close button goes through the scene root's interstitial; no sound is asked for.
    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override bool RegistersButtonsOnce => true;

    protected override bool HidesGameClubButton => true;

    protected override void OnWake() => tabImageSA = SpriteSourcesManager.Instance?.ManageTabSa;

    protected override void OnStart()
    {
        base.OnStart();
        var cm = Singleton<MyClickManager>.Instance;
        for (var i = 0; i < SubTabs.Length; i++)
            if (SubTabs[i] is { } tab)
                cm.setKey(tab, i + 1);
        Log.Info("ToGachaPop()");
        if (bgTab is not null)
            bgTab.GachaClicked += _toGachaPop;
    }

    protected override void OnDestroy()
    {
        if (bgTab is not null)
            bgTab.GachaClicked -= _toGachaPop;
        StopAllRoutines();
    }

    protected override void OnUpdate()
    {
        deltaTime += Time.DeltaTime;
        if (deltaTime < MoneyRefreshSeconds)
            return;
        RefreshMoneyStrip();
        deltaTime -= MoneyRefreshSeconds;
    }

    protected override void AddButtons()
    {
        foreach (var tab in SubTabs)
            AddButton(tab, _onSubTab);
    }

    /// <summary>Opens on the creature tab: both filters and the class header reset, the money strip filled, the big
    /// tank's set-up noted for the close.</summary>
    protected override void OnShowWindow()
    {
        SetMainTab(0);
        if (charaTab is not null)
        {
            charaTab.dir = 1;
            charaTab.Refresh();
        }

        sortItem?.ResetRank();
        sortTankItem?.ResetRank();
        classManageItem?.ResetRank();
        RefreshMoneyStrip();
        TakeBigTankSnapshot();
        ZelvoraTraceManager.Instance?.ChangePanel(ScenePanelValue.level_panel);
    }

    /// <summary>Opens on the big-tank tab.</summary>
    public void ShowWindowWithBT()
    {
        if (isPopAnimationNow)
            return;
        ShowWindow();
        SetMainTab(2);
    }

    /// <summary>Closes the window; a close the player asked for (<paramref name="isFirst"/>) first applies the big
    /// tank's changes, or asks whether to stop the show running on it.</summary>
    public void CloseWindow(bool isFirst)
    {
        if (isPopAnimationNow)
            return;
        if (isFirst && BigTankChanged())
        {
            Log.Info("大水槽の変更があった");
            if (bigTankManager?.IsShowAnimationNow() == true)
            {
                showStopPop?.ShowWindow();
                return;
            }

            RebuildBigTank();
        }

        CloseWindow();
    }

    /// <summary>Opens the stop-show question while a show runs; no game code calls it.</summary>
    public void CheckShowStop()
    {
        if (showItem?.showState == SHOW_STATE.SHOWING)
            showStopPop?.ShowWindow();
    }

    /// <summary>The tank of the tank tab's list line <paramref name="idx"/> (from 1).</summary>
    public int GetTankIDByIdx(int idx) => tankTab?.GetTankIDByIndex(idx) ?? -1;

    /// <summary>The big-tank tab's gacha button: the window closes and the gacha opens.</summary>
    public void ToGachaPop()
    {
        Log.Info("ToGachaPop()");
        CloseWindow(true);
        gachaPop?.ShowWindow();
    }

    /// <summary>The window is hidden: the curtain held shut by a rebuild opens (nothing when it is not held).</summary>
    protected override void RaiseClosed()
    {
        curtainAnime?.StartOpenAnime();
        base.RaiseClosed();
    }

    /// <summary>Where a tab badge stands from the main tab's picture, and from a small tab.</summary>
    private static readonly Vector2 MainTabBadge = new(76.7f, 59.8f);

    private static readonly Vector2 SubTabBadge = new(46.8f, 23.1f);
}
