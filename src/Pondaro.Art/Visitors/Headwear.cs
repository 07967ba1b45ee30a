namespace Pondaro.Art;

/// <summary>A visitor's hat, if any.</summary>
public enum Headwear
{
    None,
    Cap,
    Beanie,
    SunHat,
}
