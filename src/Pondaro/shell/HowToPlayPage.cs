using System.Numerics;

namespace Pondaro;

/// <summary>The geometry of the tank tutorial's how-to-play picture, which the art draws and the page lays its
/// captions over: four scenes of the game's round, two by two, each with a cream strip along its foot.</summary>
public static class HowToPlayPage
{
    public static readonly Vector2 Size = new(520f, 440f);

    public static readonly Vector2 Cell = new(250f, 210f);

    public const float Gap = 20f;

    /// <summary>The cream strip's height at the foot of each scene.</summary>
    public const float CaptionHeight = 50f;

    /// <summary>The scenes' captions, left to right and top to bottom: the creatures earn, the heart coins are
    /// picked up, the creatures level up, new ones are fished.</summary>
    public static readonly IReadOnlyList<string> Captions = ["生物为水族馆赚取硬币", "点击客人掉下的心形币", "用硬币升级生物", "去钓鱼场钓新的生物"];

    /// <summary>The centre of scene <paramref name="index"/> from the picture's centre, y up.</summary>
    public static Vector2 CellCentre(int index) =>
        new((index % 2 == 0 ? -1f : 1f) * (Cell.X + Gap) / 2f, (index < 2 ? 1f : -1f) * (Cell.Y + Gap) / 2f);

    /// <summary>The centre of scene <paramref name="index"/>'s caption strip from the picture's centre, y up.</summary>
    public static Vector2 CaptionCentre(int index) => CellCentre(index) - new Vector2(0f, (Cell.Y - CaptionHeight) / 2f);
}
