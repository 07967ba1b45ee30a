using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A popup of the common shape whose variant, sound and event moments a test sets, journaling its sounds
/// and events with the root's state at that moment.</summary>
internal sealed class ProbePop : PopupShape
{
    public PopupStyle style = PopupStyle.Standard;
    public PopupCloseSound closeSound = PopupCloseSound.Handler("NGSE");
    public PopupMoment closedMoment = PopupMoment.Hidden;
    public PopupMoment startCloseMoment = PopupMoment.CloseBegins;
    public bool registersOnce;
    public bool hidesGameClub;
    public List<SceneObject> cells = new();
    public SceneObject? OkButton;
    public List<string> Journal = new();

    protected override PopupStyle Style => style;

    protected override PopupCloseSound CloseSound => closeSound;

    protected override PopupMoment ClosedMoment => closedMoment;

    protected override PopupMoment StartCloseMoment => startCloseMoment;

    protected override bool RegistersButtonsOnce => registersOnce;

    protected override bool HidesGameClubButton => hidesGameClub;

    protected override IReadOnlyList<SceneObject> StaggeredCells => cells;

    protected override void AddButtons() => AddButton(OkButton, _ => Journal.Add("ok"));

    /// <summary>For the two variants with tweens of their own: a fade of the title from 0.4 s (standard plus own)
    /// or a 1.2 s entrance.</summary>
    protected override void AddOwnTweens(Sequence s)
    {
        var title = Group(PopItems!);
        if (style.Variant == PopupVariant.OwnEntrance)
        {
            title.Alpha = 0f;
            s.Insert(0f, title.TweenFade(1f, 1.2f));
        }
        else
        {
            s.Insert(1.6f, BG!.Transform.TweenScaleX(1f, 0.3f));
        }
    }

    protected override void PlaySE(string name) => Journal.Add("sound:" + name);

    protected override void RaiseClosed()
    {
        Journal.Add($"closed active={Pop!.ActiveSelf} animating={isPopAnimationNow}");
        base.RaiseClosed();
    }

    protected override void RaiseStartClose()
    {
        Journal.Add($"start active={Pop!.ActiveSelf} animating={isPopAnimationNow}");
        base.RaiseStartClose();
    }
}
