namespace Pondaro.Art;

/// <summary>What a visitor wears below the waist.</summary>
public enum LegWear
{
    Trousers,
    Shorts,
    Skirt,
    /// <summary>A dress: the top's colour runs on into the skirt.</summary>
    Dress,
}
