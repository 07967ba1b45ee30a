using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>A painter of one family of sprites (creatures, tanks, ornaments ...) that knows its names.</summary>
/// <remarks><see cref="Paint"/> may be called from several threads at once; painters keep no mutable state.</remarks>
public interface IArtFamily
{
    /// <summary>A short name for logs and benchmarks.</summary>
    string FamilyName { get; }

    /// <summary>Every name the family draws, in a stable order (for making ahead, contact sheets and tests).</summary>
    IReadOnlyList<string> Names { get; }

    /// <summary>Draws the sprite of a name, or returns null when the name is not one of the family's.</summary>
    Sprite? Paint(string name);
}
