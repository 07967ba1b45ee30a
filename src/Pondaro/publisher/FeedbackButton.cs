namespace Pondaro;

/// <summary>The feedback button: it hides itself whenever it becomes active, so it never shows.</summary>
public sealed class FeedbackButton : VTButton
{
    protected override void OnEnable() => SceneObject.SetActive(false);

    public override void OnClick() => VantrelUtils.OpenReviewURL();
}
