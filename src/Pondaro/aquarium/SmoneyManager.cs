using Pondaro.Engine;

namespace Pondaro;

/// <summary>The heart-coin field of the aquarium floor.</summary>
/// <remarks>Only what the aquarium scene calls so far: no coin lies on the floor yet.</remarks>
public class SmoneyManager : Component
{
    /// <summary>Returns every coin lying on the floor to the pool.</summary>
    public void ResetMoneys()
    {
    }
}
