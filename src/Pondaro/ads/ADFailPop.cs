using Pondaro.Engine;

namespace Pondaro;

/// <summary>Tells the player that an ad failed, with a title and a text of the caller's, and runs the caller's action
/// once it has closed; nothing in the game opens it.</summary>
/// <remarks>Made on its first opening (from the registry's template when a scene has one) and then only shown and
/// hidden; it belongs to the scene loaded then and goes with it, after which the next opening makes a new one.</remarks>
public sealed class ADFailPop : PopupShape
{
    /// <summary>The popup made last; null when none was made or it went with its scene.</summary>
    public static ADFailPop? aDFailPop;

    public static RectTransform? s_popup;

    public Canvas? canvas;
    public Label? title;
    public Label? adText;
    public Action? fail_call_back;

    static ADFailPop() => SingletonResets.Register(static () => (aDFailPop, s_popup) = (null, null));

    public ADFailPop() => Closed += OnClosed;

    /// <summary>Whether the popup is opening or closing.</summary>
    public static bool IsAnimating => aDFailPop.IsAlive() && aDFailPop!.isPopAnimationNow;

    /// <summary>Opens the popup with the given texts; ignored while it animates.</summary>
    public static void ShowWindow(Action? fail_call_back, string title, string adText)
    {
        if (IsAnimating)
            return;
        if (!aDFailPop.IsAlive())
        {
            var made = PublisherViewLayout.Instantiate(SpriteSourcesManager.Instance?.AdFailPop, ADFailPopLayout.Build);
            made.Transform.LocalScale = System.Numerics.Vector3.One;
            s_popup = made.Transform as RectTransform;
            aDFailPop = made.GetComponent<ADFailPop>();
        }

        var pop = aDFailPop!;
        pop.fail_call_back = fail_call_back;
        pop.SceneObject.SetActive(true);
        if (pop.title is not null)
            pop.title.Text = title;
        if (pop.adText is not null)
            pop.adText.Text = adText;
        if (pop.canvas is not null)
        {
            pop.canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
            pop.canvas.WorldCamera = SceneObject.Find(SceneCamera.ObjectName)?.GetComponent<Camera>();
            pop.canvas.SortingLayerName = "POP";
        }

        pop.ShowWindow();
    }

    /// <summary>Closes the popup; its action runs once the fade has ended.</summary>
    public static new void CloseWindow()
    {
        if (aDFailPop.IsAlive())
            ((PopupShape)aDFailPop!).CloseWindow();
    }

    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        PlaySE("NGSE");
        CloseWindow();
    }

    private void OnClosed()
    {
        SceneObject.SetActive(false);
        var action = fail_call_back;
        fail_call_back = null;
        action?.Invoke();
    }
}
