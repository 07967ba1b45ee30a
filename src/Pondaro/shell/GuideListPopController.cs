using Pondaro.Engine;

namespace Pondaro;

/// <summary>The upgrade-then-fishing guide of the aquarium.</summary>
/// <remarks>So far only its static event, which the level-up strip raises at each step of a held button.</remarks>
public sealed class GuideListPopController : Component
{
    static GuideListPopController() => SingletonResets.Register(() => OnUpdateClick = null);

    /// <summary>Raised at each purchase step of the level-up strip's held button.</summary>
    public static event Action? OnUpdateClick;

    /// <summary>Raises <see cref="OnUpdateClick"/> when it has listeners.</summary>
    public static void RaiseOnUpdateClick() => OnUpdateClick?.Invoke();
}
