using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>A popup of the common shape in one variant; its layout is <see cref="SamplePopLayout"/>.</summary>
internal sealed class SamplePop : PopupShape
{
    public PopupStyle style;
    public SceneObject? Stamp;
    public List<SceneObject> cells = new();

    protected override PopupStyle Style => style;

    protected override IReadOnlyList<SceneObject> StaggeredCells => cells;

    /// <summary>The gift's glow pulses in after the standard show; the login stamp is pressed down after the background.</summary>
    protected override void AddOwnTweens(Sequence s)
    {
        if (Stamp is null)
            return;
        if (style.Variant == PopupVariant.OwnEntrance)
        {
            var bg = Group(BG!);
            bg.Alpha = 0f;
            s.Insert(0f, bg.TweenFade(1f, 0.4f));
            Stamp.Transform.LocalScale = new System.Numerics.Vector3(2.5f, 2.5f, 1f);
            var stamp = Group(Stamp);
            stamp.Alpha = 0f;
            s.Insert(0.4f, Stamp.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack));
            s.Insert(0.4f, stamp.TweenFade(1f, 0.2f));
        }
        else
        {
            var glow = Group(Stamp);
            glow.Alpha = 0f;
            s.Insert(0.4f, glow.TweenFade(1f, 0.6f));
        }
    }
}
