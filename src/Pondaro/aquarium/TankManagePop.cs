using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank management popup. This form offers the return to its main page that its theme page calls,
/// which hides the theme page.</summary>
public sealed class TankManagePop : Component
{
    /// <summary>The object holding the <see cref="TankThemePop"/>.</summary>
    public SceneObject? tankThemePop;

    /// <summary>Back to the main page.</summary>
    public void ShowDefPop() => tankThemePop?.SetActive(false);
}
