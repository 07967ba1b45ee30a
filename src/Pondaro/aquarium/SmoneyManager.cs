using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The heart-coin field of the aquarium floor.</summary>
/// <remarks>Only what the aquarium scene and the tank field call so far: no coin lies on the floor yet.</remarks>
public class SmoneyManager : Component
{
    /// <summary>Returns every coin lying on the floor to the pool.</summary>
    public void ResetMoneys()
    {
    }

    /// <summary>Lays out the heart coins owed for the time away on some of <paramref name="positions"/>.</summary>
    public void SetHouchiSmoney(List<Vector3> positions)
    {
    }
}
