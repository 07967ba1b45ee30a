using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>A family of a fixed list of named pictures, each with its own size and painter.</summary>
/// <remarks>The interface families are such lists; their painters are pure functions of the name.</remarks>
public sealed class PaintedFamily : IArtFamily
{
    private readonly Dictionary<string, PaintedSprite> _byName = new(StringComparer.Ordinal);
    private readonly string[] _names;

    public PaintedFamily(string familyName, IEnumerable<PaintedSprite> sprites)
    {
        FamilyName = familyName;
        var names = new List<string>();
        foreach (var s in sprites)
            if (_byName.TryAdd(s.Name, s))
                names.Add(s.Name);
        _names = names.ToArray();
    }

    public string FamilyName { get; }

    public IReadOnlyList<string> Names => _names;

    /// <summary>The size in stage units a name is drawn at, or null for a name not in the family.</summary>
    public (float Width, float Height)? SizeOf(string name) =>
        _byName.TryGetValue(name, out var s) ? (s.Width, s.Height) : null;

    public Sprite? Paint(string name)
    {
        if (!_byName.TryGetValue(name, out var s))
            return null;
        return SpriteFactory.Draw(name, s.Width, s.Height, s.Pivot ?? new Vector2(0.5f, 0.5f), canvas => s.Paint(canvas, s.Width, s.Height),
            s.PixelsPerUnit);
    }
}
