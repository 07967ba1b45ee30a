using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show sign over the big tank: hidden, waiting with the remaining cool-down and the video offer, or
/// available; it flips from its waiting to its available face, and its tap asks the show to start or the offer to open.</summary>
public class ShowItem : Component
{
    /// <summary>The sign's waiting animation, playing while it waits.</summary>
    public SpriteAnimationPlayer? animator;

    public SceneObject? ShowButton;

    /// <summary>The whole sign; the aquarium's screenshot hides it in <see cref="SHOW_STATE.WAIT"/> and
    /// <see cref="SHOW_STATE.AVAIL"/>.</summary>
    public SceneObject? ShowSign;

    /// <summary>The part that flips.</summary>
    public SceneObject? ShowSignBase;

    public SceneObject? Sign_Wait;
    public SceneObject? Sign_Avail;
    public TextRenderer? Sign_CoolTimeText;

    /// <summary>The curtain: a tap while it is held shut would start a show that it could not dress.</summary>
    public CurtainAnime? curtainAnime;

    public StatusManager? sm;

    public bool isInit;

    /// <summary>The flip runs; taps are ignored.</summary>
    public bool isSignAnimation;

    public SHOW_STATE showState = SHOW_STATE.WAIT;

    public Sequence sequence;

    /// <summary>The remaining time last written, in whole seconds; -1 before the first.</summary>
    private long _shownSecond = -1;

    private Action<int>? _signClicked;
    private Action<MouseEvent>? _onShowButton;

    /// <summary>1 asks the show to start, 0 the video offer to open.</summary>
    public event Action<int> SignClicked
    {
        add => _signClicked += value;
        remove => _signClicked -= value;
    }

    protected override void OnWake() => _onShowButton = OnShowButton;

    protected override void OnStart() => StartRoutine(Init());

    private IEnumerator Init()
    {
        yield return null;
        sm = MainEngine.PlayerState();
        isInit = true;
    }

    protected override void OnEnable() => Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, ShowButton, _onShowButton);

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(ShowButton);
    }

    protected override void OnDestroy() => sequence.Kill();

    public SHOW_STATE GetShowState() => showState;

    /// <summary>Takes a new state: from waiting to available the sign flips, otherwise it is redrawn.</summary>
    public void SetShowState(SHOW_STATE s)
    {
        var prev = showState;
        showState = s;
        if (s == SHOW_STATE.AVAIL && prev == SHOW_STATE.WAIT)
            SetSignChangeAnimation();
        else
            refleshSignVisual(false);
    }

    public void OnShowButton(MouseEvent e)
    {
        if (isSignAnimation)
            return;
        if (curtainAnime is { state: CurtainAnime.HELD })
        {
            Log.Info("ShowItem: the curtain is held shut; the tap waits for it to open");
            return;
        }

        switch (showState)
        {
            case SHOW_STATE.AVAIL:
                showState = SHOW_STATE.SHOWING;
                _signClicked?.Invoke(1);
                break;
            case SHOW_STATE.WAIT:
                _signClicked?.Invoke(0);
                break;
        }
    }

    /// <summary>Draws the sign for its state; the states of a running show leave it as it is.</summary>
    public void refleshSignVisual(bool isAnime)
    {
        switch (showState)
        {
            case SHOW_STATE.WAIT_NON_AD:
            case SHOW_STATE.EFFECTIVE:
                Draw(false, true, true, false);
                break;
            case SHOW_STATE.WAIT:
                Draw(true, true, true, false);
                break;
            case SHOW_STATE.AVAIL:
                Draw(true, false, false, true);
                break;
            case SHOW_STATE.DISABLE:
                ShowSign?.SetActive(false);
                break;
        }
    }

    private void Draw(bool sign, bool waiting, bool waitFace, bool availFace)
    {
        ShowSign?.SetActive(sign);
        SetAnimator(waiting);
        Sign_Wait?.SetActive(waitFace);
        Sign_Avail?.SetActive(availFace);
    }

    private void SetAnimator(bool on)
    {
        if (animator is null)
            return;
        animator.Enabled = on;
        if (on && !animator.IsPlaying)
            animator.Play(0);
    }

    /// <summary>The board turns edge-on, shows its available face and turns back; taps wait for it.</summary>
    public void SetSignChangeAnimation()
    {
        isSignAnimation = true;
        sequence.Kill();
        if (ShowSignBase is null)
        {
            SwapFaces();
            isSignAnimation = false;
            return;
        }

        var t = ShowSignBase.Transform;
        sequence = Tween.Sequence().SetTarget(this)
            .Append(t.TweenScaleX(0f, 0.25f))
            .AppendCallback(SwapFaces)
            .Append(t.TweenScaleX(1f, 0.25f))
            .OnComplete(() => isSignAnimation = false);
    }

    private void SwapFaces()
    {
        Sign_Wait?.SetActive(false);
        Sign_Avail?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!isInit || showState != SHOW_STATE.WAIT || sm is null || Sign_CoolTimeText is null)
            return;
        // The text changes once a second: writing it every frame would lay it out every frame.
        var second = sm.showCoolTime / 1000;
        if (second == _shownSecond)
            return;
        _shownSecond = second;
        Span<char> text = stackalloc char[MyUtil.MMSSLength];
        Sign_CoolTimeText.SetText(text[..MyUtil.MSecToMMSS(sm.showCoolTime, text)]);
    }
}
