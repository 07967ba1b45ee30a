using Pondaro.Engine;

namespace Pondaro;

/// <summary>The notice that the big tank, or the deluxe gacha, is not released yet.</summary>
/// <remarks>So far it only logs what it is asked to show.</remarks>
public class BTUnrelPop : Component
{
    /// <summary>True for the big tank's notice, false for the deluxe gacha's.</summary>
    public bool isTank;

    public void SetType(bool isTankIn)
    {
        isTank = isTankIn;
        Log.Info("BTUnrelPop.SetType " + (isTankIn ? "tank" : "gacha"));
    }

    public void ShowWindow() => Log.Info("BTUnrelPop.ShowWindow " + (isTank ? "tank" : "gacha"));
}
