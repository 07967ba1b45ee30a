namespace Pondaro.Art;

/// <summary>The hair cuts of the visitors.</summary>
public enum HairStyle
{
    Short,
    Spiky,
    Bob,
    Long,
    Ponytail,
    Bun,
    Curly,
    Thinning,
}
