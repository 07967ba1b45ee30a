using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The cleaning offer: watch a video and every heart coin on the floor is swept up at once, half as much again
/// on top, with the cleaner's round and a page of the amounts.</summary>
/// <remarks>Only the video's reward action pays, so a video closed early pays nothing; it pays for the coins lying
/// there when the reward arrives, not when the offer opened.</remarks>
public sealed class CleanPop : PopupShape
{
    /// <summary>The rewarded-video placement.</summary>
    public const string Placement = "Clean";

    /// <summary>Where the machine waits before its round, and where the round ends.</summary>
    public const float CleanerStartX = 470f;
    public const float CleanerEndX = -532f;

    /// <summary>The cleaning animation's length, after which the result page starts.</summary>
    public const float CleanSeconds = 2.82f;

    /// <summary>The result page's length, after which it takes the close.</summary>
    public const float ResultSeconds = 2.1f;

    // The four coins of the round: where each lies, where the hose pulls it, and when.
    private static readonly float[] CoinFromX = [133f, 0f, -111f, -213f];
    private static readonly float[] CoinToX = [163f, 17f, -100f, -197f];
    private static readonly float[] CoinAt = [0.76f, 1.06f, 1.3f, 1.46f];
    private static readonly float[] KiraAt = [1.96f, 2.23f, 2.4f];

    // The dust puffs' start and end, in the machine's space.
    private static readonly Vector3 Puff1From = new(18.67f, -108.33f, 0f);
    private static readonly Vector3 Puff1To = new(43.67f, -109.83f, 0f);
    private static readonly Vector3 Puff2From = new(65.67f, -91.33f, 0f);
    private static readonly Vector3 Puff2To = new(90.67f, -92.83f, 0f);

    // The offer page.
    public SceneObject? DefItem;
    public SceneObject? ADButton;
    public Label? SmoneyText1;

    // The animation page.
    public SceneObject? AnimeItem;
    public SceneObject? AnimeBG;
    public SceneObject? Cleaner;
    public SceneObject? Cleaner_Hontai;
    public SceneObject? Cleaner_Obj1;
    public SceneObject? Cleaner_Obj2;
    public SceneObject? Coins;
    public SceneObject[] Coin = [];
    public SceneObject? Kira1;
    public SceneObject? Kira2;
    public SceneObject? Kira3;

    // The result page.
    public SceneObject? CompItem;
    public SceneObject? Item1;
    public SceneObject? Item2;
    public SceneObject? Item3;
    public SceneObject? CloseButton2;
    public Label? SmoneyText2;
    public Label? PlusSmoneyText;

    public SmoneyManager? smoneyManager;

    /// <summary>A reward has been granted; never cleared, as the popup lives with the scene.</summary>
    public bool isAD;

    public Sequence cleanerSeq;
    public Sequence cleanSeq;
    public Sequence compSeq;

    private Action<bool>? _closed;
    private Action? _rewarded;

    /// <summary>Raised with <see cref="isAD"/> when the closing fade ends.</summary>
    public new event Action<bool> Closed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void OnWake() => _rewarded = RewordCallback;

    protected override void AddButtons()
    {
        AddButton(CloseButton2, OnCloseButton);
        AddButton(ADButton, OnADButton);
    }

    protected override void RaiseClosed() => _closed?.Invoke(isAD);

    protected override void OnDestroy()
    {
        cleanerSeq.Kill();
        cleanSeq.Kill();
        compSeq.Kill();
    }

    protected override void OnShowWindow()
    {
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", Placement, 0, "");
        Page(DefItem, true);
        AnimeItem?.SetActive(false);
        CompItem?.SetActive(false);
        if (Singleton<MainEngine>.Instance.statusManager is { } sm)
            SetAmount(SmoneyText1, OnFloor(sm).Total);
    }

    public void OnADButton(MouseEvent e) => PlayReword();

    /// <summary>Asks for the video; the reward comes only through its reward action.</summary>
    public void PlayReword() => VTRewardAd.Instance.ShowRV(Placement, _rewarded!, null);

    /// <summary>What the floor's coins are worth now, at today's unit whatever they were worth when dropped, and the
    /// 50 % bonus on that, rounded down.</summary>
    public static (int Total, int Bonus) OnFloor(StatusManager sm)
    {
        var total = sm.SmoneyCoinCnt * sm.smoneyGetUnit;
        return (total, (int)(total * 0.5));
    }

    /// <summary>The video was watched to the end: pays the floor with its bonus, saves, empties the floor and plays the
    /// round.</summary>
    public void RewordCallback()
    {
        var sm = Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        var (total, bonus) = OnFloor(sm);
        SetAmount(SmoneyText1, total);
        SetAmount(SmoneyText2, total);
        SetAmount(PlusSmoneyText, bonus);
        sm.smoney += total + bonus;
        sm.SmoneyCoinCnt = 0;
        sm._save("掃除機使った");
        StartCleanAnime();
        smoneyManager?.Clean();
        isAD = true;
    }

    /// <summary>The machine's round over the row of coins, then the result page; skipped while another animation runs.</summary>
    private void StartCleanAnime()
    {
        if (isPopAnimationNow)
            return;
        isPopAnimationNow = true;
        DefItem?.SetActive(false);
        StartCleanerLoop();
        AnimeItem?.SetActive(true);
        var s = Tween.Sequence().SetTarget(this);
        if (Cleaner is not null)
        {
            Cleaner.Transform.SetLocalPositionX(CleanerStartX);
            s.Insert(0.5f, Cleaner.Transform.TweenLocalMoveX(CleanerEndX, 2f).SetEase(Ease.Linear));
        }

        if (AnimeBG is not null)
        {
            var bg = Group(AnimeBG);
            bg.Alpha = 0f;
            s.Insert(0.5f, bg.TweenFade(1f, 0.2f).SetEase(Ease.Linear));
            s.Insert(2.36f, bg.TweenFade(0f, 0.46f).SetEase(Ease.Linear));
        }

        if (Coins is not null)
        {
            var coins = Group(Coins);
            coins.Alpha = 0f;
            s.Insert(0.5f, coins.TweenFade(1f, 0.2f).SetEase(Ease.Linear));
            s.InsertCallback(0.7f, () => Singleton<SoundManager>.Instance.playSE("CleanSE", 0));
        }

        for (var i = 0; i < Coin.Length && i < CoinAt.Length; i++)
        {
            var coin = Coin[i];
            coin.SetActive(true);
            coin.Transform.SetLocalPositionX(CoinFromX[i]);
            s.Insert(CoinAt[i], coin.Transform.TweenLocalMoveX(CoinToX[i], 0.16f).SetEase(Ease.Linear));
            s.InsertCallback(CoinAt[i] + 0.16f, () => coin.SetActive(false));
        }

        SceneObject?[] kiras = [Kira1, Kira2, Kira3];
        for (var i = 0; i < kiras.Length; i++)
        {
            if (kiras[i] is not { } kira)
                continue;
            var t = kira.Transform;
            t.LocalScale = Vector3.Zero;
            s.Insert(KiraAt[i], t.TweenScale(1f, 0.1f).SetEase(Ease.Linear));
            s.Insert(KiraAt[i] + 0.1f, t.TweenScale(0f, 0.1f).SetEase(Ease.Linear));
        }

        // The whole round lasts to the last fade's end, whatever objects the layout left out.
        s.InsertCallback(CleanSeconds, () => { });
        cleanSeq = s.OnComplete(CleanEnded);
    }

    /// <summary>The machine's body shakes and two dust puffs blow out behind it, 0.66 s a cycle, until killed.</summary>
    private void StartCleanerLoop()
    {
        cleanerSeq.Kill();
        var s = Tween.Sequence().SetTarget(this);
        if (Cleaner_Hontai is not null)
        {
            var body = Cleaner_Hontai.Transform;
            body.SetLocalPositionY(0f);
            for (var i = 0; i < 10; i++)
                s.Append(body.TweenLocalMoveY(i % 2 == 0 ? -2f : 0f, 0.06f).SetEase(Ease.Linear));
        }

        Puff(s, Cleaner_Obj1, Puff1From, Puff1To, 0f);
        Puff(s, Cleaner_Obj2, Puff2From, Puff2To, 0.33f);
        s.InsertCallback(0.66f, () => { });
        cleanerSeq = s.SetLoops(-1);
    }

    private static void Puff(Sequence s, SceneObject? puff, Vector3 from, Vector3 to, float at)
    {
        if (puff is null)
            return;
        var t = puff.Transform;
        var group = Group(puff);
        group.Alpha = 1f;
        t.LocalPosition = from;
        t.LocalScale = Vector3.Zero;
        s.Insert(at, group.TweenFade(0f, 0.33f).SetEase(Ease.Linear));
        s.Insert(at, t.TweenLocalMove(to, 0.33f).SetEase(Ease.Linear));
        s.Insert(at, t.TweenScale(1f, 0.33f).SetEase(Ease.Linear));
    }

    private void CleanEnded()
    {
        cleanerSeq.Kill();
        AnimeItem?.SetActive(false);
        StartResult();
    }

    /// <summary>The result page fades in and its three lines follow one after another; then it takes the close.</summary>
    private void StartResult()
    {
        if (CompItem is null)
        {
            isPopAnimationNow = false;
            return;
        }

        var s = Tween.Sequence().SetTarget(this);
        var page = Group(CompItem);
        page.Alpha = 0f;
        CompItem.SetActive(true);
        s.Insert(0f, page.TweenFade(1f, 0.2f).SetEase(Ease.Linear));
        SceneObject?[] items = [Item1, Item2, Item3];
        float[] at = [0.7f, 1.3f, 1.9f];
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is not { } item)
                continue;
            var group = Group(item);
            group.Alpha = 0f;
            s.Insert(at[i], group.TweenFade(1f, 0.2f).SetEase(Ease.Linear));
            if (i == 0)
                s.InsertCallback(at[i] + 0.2f, () => Singleton<SoundManager>.Instance.playSE("CoinSE", 0));
        }

        s.InsertCallback(ResultSeconds, () => { });
        compSeq = s.OnComplete(() => isPopAnimationNow = false);
    }

    private static void Page(SceneObject? page, bool on)
    {
        if (page is null)
            return;
        page.SetActive(on);
        Group(page).Alpha = 1f;
    }

    private static void SetAmount(Label? label, int amount)
    {
        if (label is not null)
            label.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
