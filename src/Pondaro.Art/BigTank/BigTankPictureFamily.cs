using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>A family of big-tank pictures given as a list of <see cref="BigTankPicture"/>.</summary>
public abstract class BigTankPictureFamily : IArtFamily
{
    private readonly Dictionary<string, BigTankPicture> _pictures = new(StringComparer.Ordinal);
    private readonly List<string> _names = [];

    protected BigTankPictureFamily(IEnumerable<BigTankPicture> pictures)
    {
        foreach (var p in pictures)
        {
            _pictures.Add(p.Name, p);
            _names.Add(p.Name);
        }
    }

    public abstract string FamilyName { get; }

    public IReadOnlyList<string> Names => _names;

    /// <summary>The picture of a name, for its size without drawing it.</summary>
    public BigTankPicture? PictureOf(string name) => _pictures.GetValueOrDefault(name);

    public Sprite? Paint(string name) => _pictures.TryGetValue(name, out var p) ? p.Draw() : null;
}
