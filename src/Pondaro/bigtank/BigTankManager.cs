using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big tank of the aquarium floor.</summary>
/// <remarks>Only what the aquarium scene and the management window touch so far: its locked cover, hidden during
/// the story, and the rebuild the window asks for when the player changed the big tank; the tank itself comes with
/// the big tank.</remarks>
public class BigTankManager : Component
{
    /// <summary>The locked cover, shown while the big tank is not released.</summary>
    public SceneObject? UnrelObj;

    /// <summary>The theme last applied; no show puts its own on in this build.</summary>
    public THEME_TYPE currentTheme;

    /// <summary>True while a show presentation runs: under either show theme.</summary>
    public bool IsShowAnimationNow() => currentTheme is THEME_TYPE.SHOW1 or THEME_TYPE.SHOW2;

    /// <summary>Dresses the big tank in theme <paramref name="themeNo"/>.</summary>
    public void SetTheme(int themeNo, bool isInit)
    {
        currentTheme = (THEME_TYPE)themeNo;
        Log.Info("BigTankManager: theme " + themeNo.ToString(CultureInfo.InvariantCulture) + " (the big tank is not drawn in this build)");
    }

    /// <summary>Rebuilds the big-tank creatures from the player's choices.</summary>
    public void RefleshFishes() => Log.Info("BigTankManager: creatures rebuilt (the big tank is not drawn in this build)");
}
