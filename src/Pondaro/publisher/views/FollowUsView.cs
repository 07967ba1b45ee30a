/*
 * Opens a popup and tracks the latest one in a static field: Show clones or builds it, OnStart
 * wires its button, and OnOK hides it, destroys the tracked view and empties the field.
 */
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's follow-us view, closed with its OK button.</summary>
public sealed class FollowUsView : Component
{
    private static FollowUsView? s_popup;

    public SceneObject? OKButton;

    static FollowUsView() => SingletonResets.Register(static () => s_popup = null);

    /// <summary>The view last opened, until it is closed.</summary>
    public static FollowUsView? Current => s_popup;

    public static FollowUsView Show()
    {
        // With no registry or no template in it, Instantiate falls back to BuildFollowUs; either
        // result must carry a FollowUsView.
        s_popup = PublisherViewLayout.Instantiate(SpriteSourcesManager.Instance?.FollowUsView, PublisherViewLayout.BuildFollowUs)
            .GetComponent<FollowUsView>()!;
        return s_popup;
    }

    protected override void OnStart() => PublisherViewLayout.Bind(OKButton, OnOK);

    public void OnOK()
    {
        SceneObject.SetActive(false);
        if (s_popup is not null)
            SceneObject.Destroy(s_popup.SceneObject);
        s_popup = null;
    }
}
