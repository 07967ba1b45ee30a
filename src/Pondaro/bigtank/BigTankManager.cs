using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big tank of the aquarium floor.</summary>
/// <remarks>Only what the aquarium scene touches so far: its locked cover, hidden during the story.</remarks>
public class BigTankManager : Component
{
    /// <summary>The locked cover, shown while the big tank is not released.</summary>
    public SceneObject? UnrelObj;
}
