namespace Pondaro;

/// <summary>What one wandering big-creature class differs in: its layer, how far outside the tank its start step puts
/// it, its entry and its wandering.</summary>
/// <param name="Id">The big creature id (1 to 35).</param>
/// <param name="ClassName">The behaviour class's name, also the name of its swim animation.</param>
/// <param name="Layer">The sorting layer it swims on.</param>
/// <param name="StartDistance">The start step puts it at x +S or -S.</param>
public sealed record Wanderer(int Id, string ClassName, string Layer, float StartDistance, WanderEntryKind Entry, WanderMoveKind Wander);
