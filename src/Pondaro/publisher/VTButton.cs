using Pondaro.Engine;

namespace Pondaro;

/// <summary>Base of the publisher's buttons: before its first frame it takes its object's button (adding one when
/// there is none) and makes <see cref="OnClick"/> that button's only click listener.</summary>
public abstract class VTButton : Component
{
    public Button? button;

    protected override void OnStart()
    {
        button = GetComponent<Button>() ?? SceneObject.AddComponent<Button>();
        button.RemoveAllClickListeners();
        button.Clicked += OnClick;
    }

    public virtual void OnClick()
    {
    }
}
