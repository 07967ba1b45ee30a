using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The tank popups a tap on a tank opens. These forms only log the request: the popups come with the scene's
// heads-up display and popup queue.
public sealed partial class stage1
{
    /// <summary>Opens the tank management popup of an open tank at <paramref name="tankPos"/>.</summary>
    public void DispTankManagePop(int tankID, Vector3 tankPos) =>
        Log.Info("DispTankManagePop " + tankID.ToString(CultureInfo.InvariantCulture) + " " + Format(tankPos));

    /// <summary>Opens the locked-tank popup at <paramref name="tankPos"/>.</summary>
    public void DispTankUnreasedPop(int tankID, Vector3 tankPos) =>
        Log.Info("DispTankUnreasedPop " + tankID.ToString(CultureInfo.InvariantCulture) + " " + Format(tankPos));

    private static string Format(Vector3 p) => FormattableString.Invariant($"({p.X:0.##}, {p.Y:0.##}, {p.Z:0.##})");
}
