using Pondaro.Engine;

namespace Pondaro;

/// <summary>The common shape of the game's popups: a root (<see cref="Pop"/>) shown and hidden as a whole, a
/// full-screen background (<see cref="BG"/>) and an item group (<see cref="PopItems"/>), each with a canvas group; the
/// show and close timelines of the popup's <see cref="Style"/>; its close sound and closed events; and its buttons,
/// registered with <see cref="MyClickManager"/> while the root is active.</summary>
/// <remarks>
/// A popup derives from this, sits on its root (so that showing enables it and registers its buttons) and says only
/// what differs: its style, sound, event moments and buttons (<see cref="AddButtons"/>); the layout file beside it
/// builds the objects (<see cref="PopupLayout"/>). Input is ignored while <see cref="isPopAnimationNow"/> is set:
/// a show during a show or a close is dropped; a close asked for during a show runs when the show ends (an own
/// entrance ignores it). Showing an open popup runs its show again. A popup whose closed event carries a bool declares its own <c>Closed</c> and raises it from
/// <see cref="RaiseClosed"/>. Overrides of the lifecycle hooks call the base.
/// </remarks>
public abstract class PopupShape : Component
{
    /// <summary>The root: activated by a show, deactivated at the end of a close.</summary>
    public SceneObject? Pop;

    /// <summary>The full-screen dimmer behind the window.</summary>
    public SceneObject? BG;

    /// <summary>The window body (panel, texts, pictures, buttons), with a scale.</summary>
    public SceneObject? PopItems;

    public SceneObject? CloseButton;

    /// <summary>Set from the moment a show or close starts until its timeline completes.</summary>
    public bool isPopAnimationNow;

    private readonly Action _showEnded;
    private readonly Action _closeEnded;

    /// <summary>A show's timeline is running (not a close's) and keeps a close asked for meanwhile; an own entrance (a
    /// presentation that plays through) ignores it instead.</summary>
    private bool _showing;

    /// <summary>A close asked for during the show, to run when it ends: by code, or by the close button.</summary>
    private CloseAsked _closeAsked;

    private enum CloseAsked
    {
        None,
        ByCode,
        ByButton,
    }
    private Action? _closed;
    private Action? _startClose;
    private List<(SceneObject Button, Action<MouseEvent> Handler)>? _buttons;

    protected PopupShape()
    {
        _showEnded = () =>
        {
            isPopAnimationNow = false;
            _showing = false;
            OnShowEnded();
            // A close tapped or asked for in the show's first moments is not lost.
            var asked = _closeAsked;
            _closeAsked = CloseAsked.None;
            if (asked == CloseAsked.ByButton)
                OnCloseButton(null!);
            else if (asked == CloseAsked.ByCode)
                CloseWindow();
        };
        _closeEnded = CloseEnded;
    }

    public event Action Closed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    public event Action StartClose
    {
        add => _startClose += value;
        remove => _startClose -= value;
    }

    /// <summary>The show and close variant.</summary>
    protected virtual PopupStyle Style => PopupStyle.Standard;

    protected virtual PopupCloseSound CloseSound => PopupCloseSound.Handler("NGSE");

    /// <summary>When <see cref="Closed"/> is raised.</summary>
    protected virtual PopupMoment ClosedMoment => PopupMoment.Hidden;

    /// <summary>When <see cref="StartClose"/> is raised.</summary>
    protected virtual PopupMoment StartCloseMoment => PopupMoment.CloseBegins;

    /// <summary>When true the buttons are registered once, before the popup's first frame, and never removed.</summary>
    protected virtual bool RegistersButtonsOnce => false;

    /// <summary>While true every close is refused (a popup in the middle of something it must finish).</summary>
    protected virtual bool CloseRefused => false;

    /// <summary>When true the platform's game-club button is hidden while the popup is open.</summary>
    protected virtual bool HidesGameClubButton => false;

    /// <summary>The page that fades in and out in <see cref="PopupVariant.QuickInnerPage"/>.</summary>
    protected virtual SceneObject? InnerPage => PopItems;

    /// <summary>The cells that slide in one after another in <see cref="PopupVariant.StaggeredCells"/>.</summary>
    protected virtual IReadOnlyList<SceneObject>? StaggeredCells => null;

    /// <summary>Opens the popup, unless it is animating.</summary>
    public void ShowWindow()
    {
        if (isPopAnimationNow)
            return;
        BeginShow();
    }

    /// <summary>Closes the popup, unless a close is running; during the show it closes once the show has ended.</summary>
    public void CloseWindow()
    {
        if (CloseRefused)
            return;
        if (isPopAnimationNow)
        {
            if (_showing && _closeAsked == CloseAsked.None)
                _closeAsked = CloseAsked.ByCode;
            return;
        }

        isPopAnimationNow = true;
        var sound = CloseSound;
        if (sound.InClose && sound.Name is { } name)
            PlaySE(name);
        OnCloseWindow();
        Raise(PopupMoment.CloseBegins);
        var style = Style;
        switch (style.Variant)
        {
            case PopupVariant.ImmediateClose:
            case PopupVariant.NoTween:
                CloseEnded();
                return;
        }

        var s = Tween.Sequence().SetTarget(this);
        switch (style.Variant)
        {
            case PopupVariant.QuickInnerPage:
                FadeOut(s, InnerPage, 0.25f);
                break;
            case PopupVariant.Slide:
                if (PopItems is { } items)
                {
                    items.Transform.SetLocalPositionY(0f);
                    s.Insert(0f, items.Transform.TweenLocalMoveY(style.SlideFrom, 0.5f));
                }

                if (style.SlideFades)
                {
                    FadeOut(s, BG, 0.5f);
                    FadeOut(s, PopItems, 0.5f);
                }

                break;
            default:
                FadeOut(s, Pop, 0.5f);
                break;
        }

        s.OnComplete(_closeEnded);
    }

    /// <summary>The close button's handler: ignored while animating; plays the close sound when it belongs here.</summary>
    /// <remarks>A popup whose close button has its own conditions overrides it.</remarks>
    public virtual void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
        {
            if (_showing)
                _closeAsked = CloseAsked.ByButton;
            return;
        }

        var sound = CloseSound;
        if (!sound.InClose && sound.Name is { } name)
            PlaySE(name);
        CloseWindow();
    }

    /// <summary>The show itself, for a popup's own <c>ShowWindow</c> overloads once they have checked
    /// <see cref="isPopAnimationNow"/>: root opaque and active, content filled, then the timeline.</summary>
    protected void BeginShow()
    {
        var style = Style;
        isPopAnimationNow = true;
        _showing = style.Variant != PopupVariant.OwnEntrance;
        _closeAsked = CloseAsked.None;
        if (Pop is not null)
        {
            Group(Pop).Alpha = 1f;
            Pop.SetActive(true);
        }

        OnShowWindow();
        if (style.Variant == PopupVariant.NoTween)
        {
            _showEnded();
            return;
        }

        var s = Tween.Sequence().SetTarget(this);
        switch (style.Variant)
        {
            case PopupVariant.Standard:
            case PopupVariant.DelayedStandard:
            case PopupVariant.ImmediateClose:
            case PopupVariant.StandardPlusOwn:
                var t = style.Shift;
                FadeIn(s, BG, t, 0.4f);
                Grow(s, t);
                FadeIn(s, PopItems, t + 0.15f, 0.2f);
                if (style.Variant == PopupVariant.StandardPlusOwn)
                    AddOwnTweens(s);
                break;
            case PopupVariant.BackgroundAndItemsFade:
                FadeIn(s, BG, 0f, 0.4f);
                if (PopItems is not null)
                    PopItems.Transform.LocalScale = PopItems.Transform.LocalScale with { X = 1f, Y = 1f };
                FadeIn(s, PopItems, 0.15f, 0.2f);
                break;
            case PopupVariant.NoBackground:
                Grow(s, 0f);
                FadeIn(s, PopItems, 0.15f, 0.2f);
                break;
            case PopupVariant.RootFade:
                FadeIn(s, Pop, 0f, style.Seconds);
                break;
            case PopupVariant.SlowFade:
                FadeIn(s, BG, 0f, 1f);
                FadeIn(s, PopItems, 0.15f, 1f);
                break;
            case PopupVariant.StaggeredCells:
                FadeIn(s, BG, 0f, 0.4f);
                SlideCellsIn(s);
                break;
            case PopupVariant.QuickInnerPage:
                InnerPage?.SetActive(true);
                FadeIn(s, InnerPage, 0f, 0.45f);
                break;
            case PopupVariant.Slide:
                if (PopItems is { } items)
                {
                    items.Transform.SetLocalPositionY(style.SlideFrom);
                    s.Insert(0f, items.Transform.TweenLocalMoveY(0f, 0.5f));
                }

                if (style.SlideFades)
                {
                    FadeIn(s, BG, 0f, 0.5f);
                    FadeIn(s, PopItems, 0f, 0.5f);
                }

                break;
            case PopupVariant.OwnEntrance:
                AddOwnTweens(s);
                break;
        }

        if (style.Delay > 0f)
            s.SetDelay(style.Delay);
        s.OnComplete(_showEnded);
    }

    /// <summary>Fills the window's content; runs in the show, after the root is active and before the timeline is built.</summary>
    protected virtual void OnShowWindow()
    {
    }

    /// <summary>Runs when the show's timeline has completed, after <see cref="isPopAnimationNow"/> is cleared.</summary>
    protected virtual void OnShowEnded()
    {
    }

    /// <summary>Runs as a close begins, after the close sound.</summary>
    protected virtual void OnCloseWindow()
    {
    }

    /// <summary>The popup's own tweens, for <see cref="PopupVariant.StandardPlusOwn"/> (inserted into the standard
    /// timeline) and <see cref="PopupVariant.OwnEntrance"/> (the whole entrance).</summary>
    protected virtual void AddOwnTweens(Sequence s)
    {
    }

    /// <summary>Lists the popup's buttons other than the close button with <see cref="AddButton"/>; asked once.</summary>
    protected virtual void AddButtons()
    {
    }

    /// <summary>A button and its click handler, registered whenever the popup is.</summary>
    protected void AddButton(SceneObject? button, Action<MouseEvent> handler)
    {
        if (button is null)
        {
            Log.Warn($"{Name}: a popup button that was not built is left out");
            return;
        }

        (_buttons ??= new()).Add((button, handler));
    }

    protected virtual void PlaySE(string name) => Singleton<SoundManager>.Instance.playSE(name, 0);

    protected virtual void RaiseClosed() => _closed?.Invoke();

    protected virtual void RaiseStartClose() => _startClose?.Invoke();

    protected override void OnStart()
    {
        if (RegistersButtonsOnce)
            RegisterButtons();
    }

    protected override void OnEnable()
    {
        if (!RegistersButtonsOnce)
            RegisterButtons();
        if (HidesGameClubButton)
        {
            Log.Info("隐藏游戏圈");
            BaseUIManager.wxBtn?.Hide();
        }
    }

    protected override void OnDisable()
    {
        if (!RegistersButtonsOnce && Singleton<MyClickManager>.HasInstance)
        {
            var cm = Singleton<MyClickManager>.Instance;
            foreach (var (button, _) in Buttons())
                cm.removeEventListener(button);
        }

        if (HidesGameClubButton)
        {
            Log.Info("显示游戏圈");
            BaseUIManager.wxBtn?.Show();
        }
    }

    /// <summary>The canvas group of an object, added where it is missing.</summary>
    protected static CanvasGroup Group(SceneObject obj) => obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();

    private void RegisterButtons()
    {
        var cm = Singleton<MyClickManager>.Instance;
        foreach (var (button, handler) in Buttons())
            cm.addEventListener(MouseEventType.CLICK, button, handler);
    }

    private List<(SceneObject Button, Action<MouseEvent> Handler)> Buttons()
    {
        if (_buttons is null)
        {
            _buttons = new();
            if (CloseButton is not null)
                _buttons.Add((CloseButton, OnCloseButton));
            AddButtons();
        }

        return _buttons;
    }

    private void CloseEnded()
    {
        Raise(PopupMoment.FadeEnded);
        Pop?.SetActive(false);
        isPopAnimationNow = false;
        Raise(PopupMoment.Hidden);
    }

    private void Raise(PopupMoment moment)
    {
        if (StartCloseMoment == moment)
            RaiseStartClose();
        if (ClosedMoment == moment)
            RaiseClosed();
    }

    private static void FadeIn(Sequence s, SceneObject? obj, float at, float seconds)
    {
        if (obj is null)
            return;
        var group = Group(obj);
        group.Alpha = 0f;
        s.Insert(at, group.TweenFade(1f, seconds));
    }

    private static void FadeOut(Sequence s, SceneObject? obj, float seconds)
    {
        if (obj is not null)
            s.Insert(0f, Group(obj).TweenFade(0f, seconds));
    }

    /// <summary>The items set to scale 1, grown to 1.03 from 0.05 s and back by 0.4 s (x and y apart).</summary>
    private void Grow(Sequence s, float at)
    {
        if (PopItems is null)
            return;
        var t = PopItems.Transform;
        t.LocalScale = t.LocalScale with { X = 1f, Y = 1f };
        s.Insert(at + 0.05f, t.TweenScaleX(1.03f, 0.3f));
        s.Insert(at + 0.05f, t.TweenScaleY(1.03f, 0.3f));
        s.Insert(at + 0.35f, t.TweenScaleX(1f, 0.05f));
        s.Insert(at + 0.35f, t.TweenScaleY(1f, 0.05f));
    }

    /// <summary>Each cell, 0.05 s after the one before it from 0.4 s, slides in from 20 units to the left of where it
    /// stands and fades in, both linear over 0.25 s.</summary>
    private void SlideCellsIn(Sequence s)
    {
        if (StaggeredCells is not { } cells)
            return;
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            var at = 0.4f + 0.05f * i;
            var group = Group(cell);
            group.Alpha = 0f;
            var x = cell.Transform.LocalPosition.X;
            cell.Transform.SetLocalPositionX(x - 20f);
            s.Insert(at, group.TweenFade(1f, 0.25f).SetEase(Ease.Linear));
            s.Insert(at, cell.Transform.TweenLocalMoveX(x, 0.25f).SetEase(Ease.Linear));
        }
    }
}
