using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's review view: it asks for a store review and records that it asked.</summary>
/// <remarks>No code of the game opens it; a scene binds it to a control of its own.</remarks>
public sealed class ReviewView : Component
{
    private static ReviewView? s_popup;

    public SceneObject? GoButton;
    public SceneObject? CancelButton;

    static ReviewView() => SingletonResets.Register(static () => s_popup = null);

    /// <summary>The view last opened, until it is closed.</summary>
    public static ReviewView? Current => s_popup;

    /// <summary>Opens the view from the registry's template (or a built one) and records that a review was asked.</summary>
    public static ReviewView Show()
    {
        s_popup = PublisherViewLayout.Instantiate(SpriteSourcesManager.Instance?.ReviewView, PublisherViewLayout.BuildReview)
            .GetComponent<ReviewView>()!;
        VantrelUtils.AddReviewLog();
        return s_popup;
    }

    protected override void OnStart()
    {
        PublisherViewLayout.Bind(GoButton, OnGoReivew);
        PublisherViewLayout.Bind(CancelButton, OnCancel);
    }

    public void OnGoReivew()
    {
        VantrelUtils.OpenReviewURL();
        OnCancel();
    }

    public void OnCancel()
    {
        SceneObject.SetActive(false);
        if (s_popup is not null)
            SceneObject.Destroy(s_popup.SceneObject);
        s_popup = null;
    }
}
