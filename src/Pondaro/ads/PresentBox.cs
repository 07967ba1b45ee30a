using Pondaro.Engine;

namespace Pondaro;

/// <summary>The treasure box that drops into the big tank when its cool-down is over and wiggles there; a tap opens
/// its popup, and once the video was watched the box opens, its coin rises and spins, and the box fades away.</summary>
public class PresentBox : Component
{
    /// <summary>The coin's animation in the interface's library.</summary>
    public const string CoinAnimation = "宝箱コイン";

    /// <summary>Where the box rests, in world x, whatever the tank's place.</summary>
    public const float WorldX = 65f;

    /// <summary>The closed lid, the open lid and the box's front.</summary>
    public SpriteRenderer? Cover1;

    public SpriteRenderer? Cover2;

    public SpriteRenderer? Front;

    /// <summary>The coin that rises from the open box.</summary>
    public SceneObject? Coin;

    /// <summary>The coin's animation.</summary>
    public SpriteAnimationPlayer? ssRootCoin;

    public PresentPop? presentPop;

    /// <summary>Taps are ignored while set: the drop, the open popup, the opening.</summary>
    public bool isTouched;

    /// <summary>The drop or the fade-out; the wiggle loop or the coin's rise.</summary>
    public Sequence sequence1;

    public Sequence sequence2;

    /// <summary>Local y of the box at rest.</summary>
    public float baseY = 60f;

    public bool isCoinAnimationNow;

    private Action? _dropped;
    private Action? _coinRisen;
    private Action? _faded;
    private Action<bool>? _popClosed;
    private bool _subscribed;

    /// <summary>Drops the box in from 100 above its rest over 2 s while its lid and front fade in; then it wiggles.</summary>
    public void SetEnable()
    {
        SceneObject.SetActive(true);
        sequence1.Kill();
        sequence2.Kill();
        isTouched = true;
        Cover1?.SceneObject.SetActive(true);
        if (Cover2 is not null)
        {
            Cover2.SceneObject.SetActive(false);
            Cover2.Color = Cover2.Color with { A = 1f };
        }

        Coin?.SetActive(false);
        Transform.SetPositionX(WorldX);
        Transform.SetLocalEulerZ(0f);
        Transform.SetLocalPositionY(baseY + 100f);
        var seq = Tween.Sequence().Append(Transform.TweenLocalMoveY(baseY, 2f).SetEase(Ease.InQuad));
        if (Cover1 is not null)
            seq.Insert(0f, Cover1.TweenFade(1f, 0.5f).From(0f));
        if (Front is not null)
            seq.Insert(0f, Front.TweenFade(1f, 0.5f).From(0f));
        sequence1 = seq.OnComplete(_dropped ??= Dropped);
    }

    private void Dropped()
    {
        sequence2 = Tween.Sequence()
            .Append(Transform.TweenLocalRotateZ(5f, 0.1f).SetEase(Ease.Linear))
            .Append(Transform.TweenLocalRotateZ(-5f, 0.2f).SetEase(Ease.Linear))
            .Append(Transform.TweenLocalRotateZ(0f, 0.1f).SetEase(Ease.Linear))
            .AppendInterval(4f)
            .SetLoops(-1, LoopType.Restart);
        isTouched = false;
    }

    protected override void OnStart()
    {
        if (presentPop is null || _subscribed)
            return;
        presentPop.Closed += _popClosed ??= PopClosed;
        _subscribed = true;
    }

    protected override void OnEnable() =>
        Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, SceneObject, OnTap);

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(SceneObject);
    }

    /// <summary>A tap on the box: its popup with a fresh offer, and an interstitial asked for.</summary>
    public void OnTap(MouseEvent e)
    {
        if (isTouched || OfferGate.RefusedAfterTimeSkips())
            return;
        isTouched = true;
        if (presentPop is not null)
        {
            presentPop.SetSMoney(Singleton<StatusManager>.Instance.GetBonusSmoneyValue());
            presentPop.ShowWindow();
        }

        VantrelAdManager.Instance.ShowInterstitial(null, "");
    }

    private void PopClosed(bool isGot)
    {
        if (isGot)
            OpenBox();
        else
            isTouched = false;
    }

    /// <summary>The open lid and the coin: it rises 70 over half a second, then spins; the box fades once it is done.</summary>
    public void OpenBox()
    {
        sequence2.Kill();
        isCoinAnimationNow = false;
        Transform.SetLocalEulerZ(0f);
        Cover1?.SceneObject.SetActive(false);
        Cover2?.SceneObject.SetActive(true);
        if (Coin is null)
        {
            SetDisable();
            return;
        }

        Coin.SetActive(true);
        // Started and stopped at once, so that its first frame shows while it rises.
        ssRootCoin?.Play();
        ssRootCoin?.Stop();
        Coin.Transform.SetLocalPositionY(0f);
        sequence2 = Tween.Sequence()
            .Append(Coin.Transform.TweenLocalMoveY(70f, 0.5f).SetEase(Ease.Linear))
            .OnComplete(_coinRisen ??= CoinRisen);
    }

    private void CoinRisen()
    {
        ssRootCoin?.Play();
        isCoinAnimationNow = true;
    }

    protected override void OnUpdate()
    {
        if (isCoinAnimationNow && ssRootCoin is not { IsPlaying: true })
        {
            isCoinAnimationNow = false;
            SetDisable();
        }
    }

    /// <summary>The visible lid and the front fade out over a second; then the box is gone.</summary>
    public void SetDisable()
    {
        sequence1.Kill();
        var lid = Cover1 is { SceneObject.ActiveSelf: true } ? Cover1 : Cover2;
        var seq = Tween.Sequence();
        if (lid is not null)
            seq.Insert(0f, lid.TweenFade(0f, 1f));
        if (Front is not null)
            seq.Insert(0f, Front.TweenFade(0f, 1f));
        sequence1 = seq.OnComplete(_faded ??= Faded);
    }

    private void Faded() => SceneObject.SetActive(false);

    protected override void OnDestroy()
    {
        sequence1.Kill();
        sequence2.Kill();
        if (presentPop is not null && _popClosed is not null)
            presentPop.Closed -= _popClosed;
    }
}
