using Pondaro.Engine;

namespace Pondaro;

/// <summary>Marks an exit button for the channel SDK's checks; it does nothing of its own.</summary>
public sealed class ExitBtnChecker : Component
{
}
