using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The heart-coin field of the floor. This form offers the operation the tank field calls with its free
/// viewing spots and lays out no coins.</summary>
public sealed class SmoneyManager : Component
{
    /// <summary>Lays out the heart coins owed for the time away on some of <paramref name="positions"/>.</summary>
    public void SetHouchiSmoney(List<Vector3> positions)
    {
    }
}
