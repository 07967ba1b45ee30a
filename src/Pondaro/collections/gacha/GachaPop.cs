using Pondaro.Engine;

namespace Pondaro;

/// <summary>The gacha screen of the aquarium: the mini machine (three free plays a cool-down, paying heart coins, a
/// gold rod or a ticket) beside the deluxe machine (a ticket a play, paying a big creature or a theme; a duplicate
/// pays money), with the new-creature window that hands a first creature over to the big tank.</summary>
/// <remarks>One screen serves the aquarium's gacha button and the management window's big-tank tab. Input is dropped
/// while it animates or a draw runs; the screen cannot close during a draw. The draws themselves are
/// <see cref="GachaDraw"/>'s.</remarks>
public sealed partial class GachaPop : PopupShape
{
    /// <summary>Seconds from the presentation's start until the new-creature window fades in.</summary>
    public const float NewPopDelay = 3.5f;

    /// <summary>How far the cool-down bar slides, from 0 to this, as the cool-down runs out.</summary>
    public const float GaugeTravel = -95f;

    public const string UnitColor = "#F42867";

    /// <summary>The heads-up display's upper part, hidden while the screen is open.</summary>
    public SceneObject? UpperUI;

    // Selection.
    public SceneObject? MiniGacha_Click;
    public SceneObject? DxGacha_Click;
    public SceneObject? MiniGachaDisplay;
    public SceneObject? DxGachaDisplay;
    public SceneObject? SelectFrame;
    public SceneObject? Arrow;
    public SceneObject?[] MiniOnOffImg = new SceneObject?[2];
    public SceneObject?[] DxOnOffImg = new SceneObject?[2];
    public SceneObject? MiniItems;
    public SceneObject? DxItems;

    // The mini machine.
    public SceneObject? PlayButton;
    public SceneObject? PlayButton_UnSelImg;
    public SceneObject? MiniGacha_WaitUI;
    public SceneObject? MiniGacha_ExpText;
    public SceneObject? MiniGacha_RGuage;
    public Label? MiniGacha_TimeText;
    public Label? MiniGacha_CountText;
    public SceneObject? Hontai;
    public SceneObject? Hontai_Anime;
    public SceneObject? Hontai_Wait;
    public SceneObject? Hontai_WaitAnime;
    public SceneObject? Mini_ExpImg;
    public SpriteAnimationPlayer? ssRoot_Mini;
    public SpriteAnimationPlayer? ssRoot_MiniWait;
    public SceneObject? MiniResultObj;
    public SceneObject?[] MiniResultImgs = new SceneObject?[3];
    public Label? MiniResultCnt;

    // The deluxe machine.
    public SceneObject? PlayButton_DX;
    public SceneObject? PlayButton_DX_UnSelImg;
    public SceneObject? DX_Hontai;
    public SceneObject? DX_Hontai_Anime;
    public SceneObject? DX_Hontai_Anime_New2;
    public SceneObject? DX_Hontai_Unrel;
    public SceneObject? DX_ExpImg;
    public SceneObject? DX_ExpImg_Def;
    public SceneObject? DX_ExpImg_Unrel;
    public SpriteAnimationPlayer? ssRoot_DX;
    public SpriteAnimationPlayer? ssRoot_DX_Def;
    public SpriteAnimationPlayer? ssRoot_DX_New;
    public SpriteAnimationPlayer? ssRoot_DX_New2;

    /// <summary>The big creatures' own animations, in creature order.</summary>
    public string[] bFishAnimations = [];

    public SceneObject? UnlockCount;
    public Label? UnlockCountText;
    public Label? DX_Title;
    public Image? DX_Img;
    public SceneObject? DX_New;
    public SceneObject? DX_Next;
    public SceneObject? DX_CompMark1;
    public SceneObject? DX_CompMark2;
    public SceneObject? NokoriCntObj;
    public Label? NokoriCntObj_Text;
    public SceneObject? DetailButton;

    // Tickets.
    public SceneObject? ChicketCounter;
    public Label? ChicketCount_CountText;
    public Label? ChicketCountText;
    public SceneObject? ChicketGetButton;

    // The new-creature window.
    public SceneObject? NewPop;
    public SceneObject? NewPop_PopItems;
    public SceneObject? NewPop_CloseButton;
    public SceneObject? NewPop_ShareButton;
    public Label? NewPop_NameText;
    public Label? NewPop_AbiText;
    public Label? NewPop_DetailsText;
    public Label? NewPop_SubNameText;
    public SceneObject? ShareButton;

    // Collaborators.
    public GachaGetPop? gachaGetPop;
    public GachaDetailPop? detailPop;
    public ChicketADPop? chicketADPop;
    public GachaSharePop? sharePop;
    public GachaTutorial2Pop? tutorialPop;
    public BTUnrelPop? unrelPop;
    public CurtainAnime? curtainAnime;
    public BigTankManager? bigTankManager;
    public ShowController? showCtrl;
    public stage1? stg1Obj;

    /// <summary>The machines' pictures, given their sprites at the first show.</summary>
    public PopupPictures? art;

    // State; every flag starts false.
    public bool isPlaying;
    public bool isDispMini;
    public bool isMiniEmpty;
    public bool isWaitPlay;

    /// <summary>-1 not decided yet, 0 the deluxe machine locked, 1 released; decided at the first opening.</summary>
    public int isDXable = -1;

    public bool isNewAnimeFlg;
    public bool isDispGachaGetPop;
    public bool isFirstGet;
    public bool firstFishFlg;
    public int shareIdx;
    public string shareName = "";

    /// <summary>The big creatures released by the kinds owned alone, for the machine's preview.</summary>
    public List<int> availList2 = new();

    /// <summary>The draws, with the drawable lists they keep.</summary>
    public readonly GachaDraw draw = new();

    /// <summary>The mini result's display.</summary>
    public Sequence seq;

    /// <summary>The deluxe machine's tint while it is locked, and its explanation's.</summary>
    public static readonly Color LockedTint = new(0.3f, 0.3f, 0.4f, 1f);
    public static readonly Color LockedExpTint = new(0.5f, 0.5f, 0.6f, 1f);

    private StatusManager? _sm;
    private bool _animationsSet;
    private CellMap? _miniCells;
    private CellMap? _dxCells;
    private readonly char[] _text = new char[32];
    private readonly Action _miniResultEnded;
    private readonly Action<SpriteAnimationPlayer, SpriteAnimationPart, string> _onMiniData;
    private readonly Action<SpriteAnimationPlayer, SpriteAnimationPart, string> _onNew2Data;
    private readonly Action _onShareClose;
    private readonly Action _onChicketClose;

    public GachaPop()
    {
        _miniResultEnded = () =>
        {
            isPlaying = false;
            RefreshChicket();
        };
        _onMiniData = callbackUserData_Mini;
        _onNew2Data = callbackUserData_DX_New2;
        _onShareClose = SharePopCloseListener;
        _onChicketClose = OnChicketADPopClose;
    }

    /// <summary>The list of the drawable themes still to be won, once built.</summary>
    public List<int>? availThemeList => draw.availThemeList;

    /// <summary>The big creatures drawable at the last deluxe play.</summary>
    public List<int> availList => draw.availList;

    protected override bool HidesGameClubButton => true;

    private StatusManager Sm => _sm ??= Singleton<MainEngine>.Instance.statusManager ?? Singleton<StatusManager>.Instance;

    protected override void AddButtons()
    {
        AddButton(PlayButton, OnPlayButton);
        AddButton(PlayButton_DX, OnPlayButton);
        AddButton(MiniGacha_Click, OnTouchMiniGacha);
        AddButton(DxGacha_Click, OnTouchDxGacha);
        AddButton(NewPop_CloseButton, OnNewPop_CloseButton);
        AddButton(NewPop_ShareButton, OnNewPop_ShareButton);
        AddButton(DetailButton, OnDetailButton);
        AddButton(ShareButton, OnShareButton);
        AddButton(ChicketGetButton, OnChicketGetButton);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (ssRoot_Mini is not null)
            ssRoot_Mini.UserDataReached += _onMiniData;
        if (ssRoot_DX is not null)
            ssRoot_DX.UserDataReached += _onMiniData;
        if (ssRoot_DX_New2 is not null)
            ssRoot_DX_New2.UserDataReached += _onNew2Data;
        if (!Sm.isBigTankEnable)
            PlayButton_DX_UnSelImg?.SetActive(true);
        if (sharePop is not null)
            sharePop.StartClose += _onShareClose;
        if (chicketADPop is not null)
            chicketADPop.StartClosed += _onChicketClose;
    }

    protected override void OnDestroy()
    {
        if (sharePop is not null)
            sharePop.StartClose -= _onShareClose;
        if (chicketADPop is not null)
            chicketADPop.StartClosed -= _onChicketClose;
        seq.Kill();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ZelvoraTraceManager.Instance?.ChangePanel(ScenePanelValue.gacha_machine);
    }

    protected override void OnShowWindow()
    {
        art?.Fill();
        SetUpAnimations();
        isFirstGet = false;
        RefleshMiniGacha();
        MiniAtRest();
        if (isDXable == -1)
            isDXable = Sm.isBigTankEnable ? 1 : 0;
        if (isDXable == 0)
        {
            DX_Hontai_Unrel?.SetActive(true);
            DX_ExpImg_Unrel?.SetActive(true);
            DX_ExpImg_Def?.SetActive(false);
            Tint(DX_Hontai, LockedTint);
            Tint(DX_ExpImg, LockedExpTint);
        }
        else
        {
            DX_ExpImg_Unrel?.SetActive(false);
            DX_ExpImg_Def?.SetActive(true);
        }

        DX_Hontai?.SetActive(true);
        DX_Hontai_Anime?.SetActive(false);
        DX_Hontai_Anime_New2?.SetActive(false);
        NewPop?.SetActive(false);
        SetAlpha(Mini_ExpImg, 1f);
        SetAlpha(DX_ExpImg, 1f);
        SetAlpha(ChicketCounter, 1f);
        Rewind(ssRoot_Mini);
        UpperUI?.SetActive(false);
        DispChange(true);
        RefreshDX();
        MiniResultObj?.SetActive(false);
    }

    /// <summary>The close button: nothing while animating or during a draw (a draw's first creature would lose its
    /// hand-over); otherwise an interstitial is asked for and the screen closes in its callback.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow || isPlaying)
            return;
        VantrelAdManager.Instance.ShowInterstitial(() =>
        {
            if (isFirstGet)
            {
                bigTankManager?.RefleshFishes();
                curtainAnime?.StartOpenAnime();
                isFirstGet = false;
            }

            PlaySE("NGSE");
            CloseWindow();
        }, "");
    }

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override bool CloseRefused => isPlaying;

    protected override void OnCloseWindow()
    {
        MiniAtRest();
        Hontai?.SetActive(true);
        DX_Hontai?.SetActive(true);
        DX_Hontai_Anime?.SetActive(false);
        if (isFirstGet && Sm.IsCompleted() && Sm.CompFlg != 3)
            stg1Obj?.ShowCompPop();
        UpperUI?.SetActive(true);
    }

    protected override void RaiseClosed()
    {
        Hontai?.SetActive(false);
        base.RaiseClosed();
    }

    /// <summary>Selects the mini machine (<paramref name="toMini"/>) or the deluxe one.</summary>
    public void DispChange(bool toMini)
    {
        var tickets = Sm.chicket;
        MiniGachaDisplay?.SetActive(toMini);
        DxGachaDisplay?.SetActive(!toMini);
        SelectFrame?.Transform.SetLocalPositionX(toMini ? -130f : 130f);
        Arrow?.Transform.SetLocalPositionX(toMini ? -137.7f : 134.41f);
        MiniGacha_WaitUI?.SetActive(toMini && isMiniEmpty);
        MiniGacha_ExpText?.SetActive(!toMini && isMiniEmpty);
        UnlockCount?.SetActive(!toMini);
        PlayButton?.SetActive(toMini);
        PlayButton_DX?.SetActive(!toMini && tickets > 0);
        ChicketGetButton?.SetActive(!toMini && tickets <= 0);
        MiniOnOffImg[0]?.SetActive(!toMini);
        MiniOnOffImg[1]?.SetActive(toMini);
        DxOnOffImg[0]?.SetActive(toMini);
        DxOnOffImg[1]?.SetActive(!toMini);
        MiniItems?.Transform.SetLocalPositionY(toMini ? -5f : 5f);
        DxItems?.Transform.SetLocalPositionY(toMini ? 5f : -5f);
        isDispMini = toMini;
    }

    public void OnTouchMiniGacha(MouseEvent e)
    {
        if (isPlaying)
            return;
        DispChange(true);
    }

    public void OnTouchDxGacha(MouseEvent e)
    {
        if (isPlaying)
            return;
        if (isDXable == 0)
        {
            if (unrelPop is not null)
            {
                unrelPop.SetType(false);
                unrelPop.ShowWindow();
            }

            return;
        }

        DispChange(false);
    }

    /// <summary>Both play buttons: the selected machine plays.</summary>
    public void OnPlayButton(MouseEvent e)
    {
        if (isDispMini)
            PlayMini();
        else
            PlayDX();
    }

    public void OnDetailButton(MouseEvent e) => detailPop?.ShowWindow();

    /// <summary>The new creature's share card; the presentation is hidden under it until the card closes.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (sharePop is null)
            return;
        sharePop.SetBFish(shareName, shareIdx);
        DX_Hontai_Anime_New2?.SetActive(false);
        sharePop.ShowWindow();
    }

    public void OnNewPop_ShareButton(MouseEvent e) => Log.Info("OnNewPop_ShareButton");

    /// <summary>The share card starts to close: the presentation shows again.</summary>
    public void SharePopCloseListener() => DX_Hontai_Anime_New2?.SetActive(true);

    /// <summary>The ticket video: three tickets once it was watched to the end.</summary>
    public void OnChicketGetButton(MouseEvent e)
    {
        if (isPlaying)
            return;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Gacha", RewordCallback, null);
    }

    public void RewordCallback()
    {
        Sm.chicket += 3;
        Sm._save("チケットもらった");
        OnChicketADPopClose();
    }

    /// <summary>The deluxe play button, or the ticket video's when no ticket is left, and the ticket display.</summary>
    public void OnChicketADPopClose()
    {
        var none = Sm.chicket <= 0;
        if (!isDispMini)
        {
            PlayButton_DX?.SetActive(!none);
            ChicketGetButton?.SetActive(none);
        }

        RefreshChicket();
    }

    /// <summary>The ticket count, "99+" from 100 on, beside the counter and with "×" beside the machine.</summary>
    public void RefreshChicket()
    {
        var text = stage1.CountText(Sm.chicket);
        if (ChicketCount_CountText is not null)
            ChicketCount_CountText.Text = text;
        if (ChicketCountText is not null)
            ChicketCountText.Text = "×" + text;
    }

    /// <summary>Plays the sound a "playSE(NAME)" user datum names.</summary>
    public void callbackUserData_Mini(SpriteAnimationPlayer player, SpriteAnimationPart part, string data) => PlayNamedSE(data);

    /// <summary>The presentation's user data, but for its "黒解除" keys; our presentation loops while its window is
    /// up, and its sounds belong to its first round only.</summary>
    public void callbackUserData_DX_New2(SpriteAnimationPlayer player, SpriteAnimationPart part, string data)
    {
        if (data.Contains("黒解除", StringComparison.Ordinal) || player.PlaysDone > 0)
            return;
        PlayNamedSE(data);
    }

    /// <summary>The name between the first "(" and the first ")" of a "playSE(" datum; null for other data.</summary>
    public static string? SoundOf(string data)
    {
        if (!data.Contains("playSE(", StringComparison.Ordinal))
            return null;
        var open = data.IndexOf('(');
        var close = data.IndexOf(')');
        return close > open ? data.Substring(open + 1, close - open - 1) : null;
    }

    private void PlayNamedSE(string data)
    {
        if (SoundOf(data) is { } name)
            Singleton<SoundManager>.Instance.playSE(name, 0);
    }

    /// <summary>One colour on every image of <paramref name="obj"/> and its children.</summary>
    public static void Tint(SceneObject? obj, Color color)
    {
        if (obj is null)
            return;
        if (obj.GetComponent<Image>() is { } image)
            image.Color = color;
        foreach (var child in obj.Transform.Children)
            Tint(child.SceneObject, color);
    }

    /// <summary>Gives the six players their animations the first time the screen shows: the library's pictures are
    /// made then, not with the scene.</summary>
    private void SetUpAnimations()
    {
        if (_animationsSet)
            return;
        _animationsSet = true;
        var assets = World.Current.GetSystem<AssetSystem>();
        if (!assets.HasResource(GachaNames.Resource) || assets.LoadResource<SpriteAnimationLibrary>(GachaNames.Resource) is not { } library)
        {
            Log.Warn("GachaPop: no animations \"" + GachaNames.Library + "\"; the machines play without them");
            return;
        }

        ssRoot_Mini?.Setup(library, GachaNames.MiniPlay);
        ssRoot_MiniWait?.Setup(library, GachaNames.MiniWait);
        ssRoot_DX?.Setup(library, GachaNames.DxPlay);
        ssRoot_DX_Def?.Setup(library, GachaNames.DxCapsule);
        ssRoot_DX_New?.Setup(library, GachaNames.DxNewCapsule);
        ssRoot_DX_New2?.Setup(library, GachaNames.DxPresentation);
    }

    /// <summary>The mini machine at rest: its picture, and the cloth over it while it is empty.</summary>
    private void MiniAtRest()
    {
        Hontai?.SetActive(true);
        Hontai_Anime?.SetActive(false);
        if (isMiniEmpty)
        {
            Hontai_Wait?.SetActive(true);
            Hontai_WaitAnime?.SetActive(false);
        }
    }

    private static void SetAlpha(SceneObject? obj, float alpha)
    {
        if (obj is not null)
            Group(obj).Alpha = alpha;
    }

    private static float AlphaOf(SceneObject? obj) => obj?.GetComponent<CanvasGroup>()?.Alpha ?? 1f;

    /// <summary>Restarts an animation and stops it at once: it rests on its first frame.</summary>
    private static void Rewind(SpriteAnimationPlayer? player)
    {
        if (player is null)
            return;
        player.Play();
        player.Stop();
    }

    private static void FadeOutFrom(SceneObject? obj)
    {
        if (obj is not null && AlphaOf(obj) >= 1f)
            Group(obj).TweenFade(0f, 0.3f);
    }

    protected override void OnUpdate()
    {
        if (Pop is not { ActiveInHierarchy: true })
            return;
        if (isMiniEmpty)
            MiniCoolDown();
        if (isPlaying && isDispMini)
            MiniPlayEnd();
        if (isWaitPlay && ssRoot_MiniWait is { IsPlaying: false })
        {
            Hontai_Wait?.SetActive(true);
            Hontai_WaitAnime?.SetActive(false);
            isWaitPlay = false;
        }

        if (isPlaying && !isDispMini)
            DxReveal();
    }
}
