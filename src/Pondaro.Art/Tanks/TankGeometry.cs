using System.Numerics;

namespace Pondaro.Art;

/// <summary>Where things lie in the tank pictures, in stage units from the tank's position (its centre line, y up),
/// for whoever lays out the tank template.</summary>
/// <remarks>The base, glass and cover pictures of a tank share one size and pivot so that they stack at the tank's
/// origin. The numbers follow the floor: bottom viewing spots stand at y −35 in front of the tank, side spots at
/// x ±115.5 (small) and ±270.5 (middle), and the creature mask is 184 (small) or 473 (middle) units wide.</remarks>
public static class TankGeometry
{
    /// <summary>Bottom of the stand, below the tank's origin.</summary>
    public const float Bottom = -28f;

    /// <summary>Top of the cover.</summary>
    public const float Top = 160f;

    public const float Height = Top - Bottom;

    /// <summary>The water window's lower and upper edge.</summary>
    public const float WindowBottom = -6f;

    public const float WindowTop = 142f;

    /// <summary>Where the sand floor inside the window ends; decorations stand here.</summary>
    public const float FloorY = 4f;

    public const float SmallWidth = 216f;

    public const float MiddleWidth = 506f;

    /// <summary>Half the width of the water window.</summary>
    public const float SmallWindowHalf = 92f;

    public const float MiddleWindowHalf = 236.5f;

    // Decorations are best drawn inside the window's mask, as the creatures are: the miniature room's curtains are
    // shared with the middle tank, whose layout stands them lower than its floor.

    /// <summary>Where a small tank's decoration area sits: its layouts stand pieces at y 0, on the sand.</summary>
    public const float SmallItemAreaY = FloorY;

    /// <summary>Where a middle tank's decoration area sits: its layouts stand pieces at about y 40, on the sand.</summary>
    public const float MiddleItemAreaY = FloorY - 40f;

    /// <summary>Where the creature field sits (its creature area is 0 to 110 high).</summary>
    public const float SmallFishFieldY = 14f;

    public const float MiddleFishFieldY = 26f;

    /// <summary>Pivot shared by every tank picture: the tank's origin.</summary>
    public static Vector2 Pivot => new(0.5f, -Bottom / Height);

    public static float Width(bool middle) => middle ? MiddleWidth : SmallWidth;

    public static float WindowHalf(bool middle) => middle ? MiddleWindowHalf : SmallWindowHalf;
}
