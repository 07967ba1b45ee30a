using Pondaro.Engine;

namespace Pondaro;

/// <summary>A popup that tells one message after another: each message is shown whole on the cycle's next tick, taps
/// are taken half a second later while a tap mark blinks, and a tap moves on; some point with a bouncing arrow.</summary>
/// <remarks>The story and the tutorials and guides derive from this and say only what differs: their messages, the
/// step of each message (<see cref="OnMessageShown"/>), what the end of a message's wait does
/// (<see cref="OnWaitPassed"/>) and what a tap does (<see cref="OnTapArea"/>).</remarks>
public abstract class MessageCyclePop : PopupShape
{
    /// <summary>The popup's messages, in order.</summary>
    protected abstract IReadOnlyList<string> Messages { get; }

    public int messageNum;

    /// <summary>The current message; -1 before the first.</summary>
    public int textIndex = -1;

    public string? curMessage;

    /// <summary>Characters of the message typed out so far; 0 before the typing starts.</summary>
    public int curCharNum;

    /// <summary>-1 idle, 0 started and not yet shown, 1 shown and waiting, 2 tap accepted.</summary>
    public int messageState = -1;

    /// <summary>Seconds of one tick of the cycle.</summary>
    public float charInterval = 0.05f;

    /// <summary>Seconds since the last tick.</summary>
    public float deltaTime;

    /// <summary>Seconds since the current message was shown.</summary>
    public float waitTime;

    public Label? MessageText;

    /// <summary>The message box.</summary>
    public SceneObject? Message;

    /// <summary>The full-window tap catcher.</summary>
    public SceneObject? TapArea;

    /// <summary>The blinking tap mark (with a canvas group).</summary>
    public SceneObject? TapMark;

    public Sequence tapMarkAnimeSeq;

    /// <summary>The pointing arrow (with a canvas group), in the popups that point.</summary>
    public SceneObject? Arrow;

    /// <summary>The arrow's bouncing picture.</summary>
    public SceneObject? ArrowImage;

    public Sequence arrowDispSeq;
    public Sequence arrowAnimeSeq;

    /// <summary>Seconds a shown message waits before it takes a tap.</summary>
    public const float TAP_WAIT = 0.5f;

    protected override void OnWake()
    {
        base.OnWake();
        messageNum = Messages.Count;
    }

    protected override void AddButtons() => AddButton(TapArea, OnTapArea);

    /// <summary>Starts message <paramref name="index"/>: it is shown on the next tick.</summary>
    public virtual void InitMessageText(int index)
    {
        textIndex = index;
        curMessage = Messages[index];
        messageState = 0;
        curCharNum = 0;
        TapArea?.SetActive(false);
        TapMark?.SetActive(false);
        Singleton<SoundManager>.Instance.stopSE("TextSE");
    }

    /// <summary>Shows the whole current message after running its step.</summary>
    public void SetMessageText()
    {
        OnMessageShown(textIndex);
        if (MessageText is not null)
            MessageText.Text = curMessage ?? "";
        curCharNum = curMessage?.Length ?? 0;
        waitTime = 0f;
        messageState = 1;
    }

    /// <summary>Starts the tap mark's blink and switches the tap area on or leaves it off.</summary>
    public void EnableTap(bool isTapAreaEnable)
    {
        tapMarkAnimeSeq.Kill();
        if (TapMark is not null)
        {
            var group = Group(TapMark);
            group.Alpha = 0f;
            tapMarkAnimeSeq = Tween.Sequence().SetTarget(this)
                .Insert(0f, group.TweenFade(1f, 0.5f).SetEase(Ease.Linear))
                .Insert(1f, group.TweenFade(0f, 0.5f).SetEase(Ease.Linear))
                .SetLoops(-1);
            TapMark.SetActive(true);
        }

        if (isTapAreaEnable)
            TapArea?.SetActive(true);
    }

    /// <summary>Fades the arrow in (and the background, with <paramref name="withBG"/>) and starts its bounce;
    /// nothing while a fade of the arrow runs.</summary>
    public void SetArrowDispAnime(bool withBG)
    {
        if (arrowDispSeq.IsActive)
            return;
        var s = Tween.Sequence().SetTarget(this);
        if (withBG && BG is not null)
        {
            var bg = Group(BG);
            bg.Alpha = 0f;
            BG.SetActive(true);
            s.Insert(0f, bg.TweenFade(1f, 0.5f).SetEase(Ease.Linear));
        }

        if (Arrow is not null)
        {
            var arrow = Group(Arrow);
            arrow.Alpha = 0f;
            Arrow.SetActive(true);
            s.Insert(0f, arrow.TweenFade(1f, 0.5f).SetEase(Ease.Linear));
        }

        arrowDispSeq = s.OnComplete(() => arrowDispSeq = default);
        SetArrowAnime();
    }

    /// <summary>Bounces the arrow's picture without end, unless it bounces already.</summary>
    public void SetArrowAnime()
    {
        if (arrowAnimeSeq.IsActive || ArrowImage is null)
            return;
        var t = ArrowImage.Transform;
        arrowAnimeSeq = Tween.Sequence().SetTarget(this)
            .Append(t.TweenLocalMoveY(10f, 1f).SetEase(Ease.OutQuad))
            .Append(t.TweenLocalMoveY(0f, 1f).SetEase(Ease.InQuad))
            .SetLoops(-1);
    }

    /// <summary>Fades the arrow out (and the background, with <paramref name="withBG"/>), then hides them; nothing while
    /// a fade of the arrow runs. The bounce keeps running.</summary>
    public void SetArrowHideAnime(bool withBG)
    {
        if (arrowDispSeq.IsActive)
            return;
        var s = Tween.Sequence().SetTarget(this);
        if (withBG && BG is not null)
            s.Insert(0f, Group(BG).TweenFade(0f, 0.5f).SetEase(Ease.Linear));
        if (Arrow is not null)
            s.Insert(0f, Group(Arrow).TweenFade(0f, 0.5f).SetEase(Ease.Linear));
        arrowDispSeq = s.OnComplete(() =>
        {
            if (withBG)
                BG?.SetActive(false);
            Arrow?.SetActive(false);
            arrowDispSeq = default;
        });
    }

    /// <summary>The tap area's click: the standard form closes after the last message, else starts the next.</summary>
    public virtual void OnTapArea(MouseEvent e)
    {
        if (textIndex + 1 == messageNum)
            CloseWindow();
        else
            InitMessageText(textIndex + 1);
        Singleton<SoundManager>.Instance.stopSE("TextSE");
    }

    /// <summary>The popup's own step as message <paramref name="index"/> is shown.</summary>
    protected virtual void OnMessageShown(int index)
    {
    }

    /// <summary>The shown message has waited long enough: it takes a tap.</summary>
    protected virtual void OnWaitPassed() => EnableTap(true);

    protected override void OnCloseWindow()
    {
        base.OnCloseWindow();
        arrowAnimeSeq.Kill();
        arrowAnimeSeq = default;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var dt = Time.DeltaTime;
        deltaTime += dt;
        waitTime += dt;
        if (deltaTime < charInterval)
            return;
        deltaTime = 0f;
        if (messageState == 0)
        {
            SetMessageText();
        }
        else if (messageState == 1 && waitTime >= TAP_WAIT)
        {
            messageState = 2;
            OnWaitPassed();
        }
    }
}
