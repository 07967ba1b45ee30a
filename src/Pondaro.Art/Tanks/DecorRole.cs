namespace Pondaro.Art;

/// <summary>What a decoration is within its theme's layout.</summary>
public enum DecorRole
{
    /// <summary>A small piece standing on the floor.</summary>
    Piece,
    /// <summary>A floor bed across the whole tank, drawn behind the pieces.</summary>
    Bed,
    /// <summary>A row of pieces across a middle tank.</summary>
    Group,
    /// <summary>Stones floating in the water.</summary>
    Float,
    /// <summary>An arch across the tank.</summary>
    Cave,
    /// <summary>Sunken ruins.</summary>
    Ruins,
    /// <summary>A curtain at the side of the tank (the miniature room).</summary>
    Curtain,
    /// <summary>Doll's-house furniture.</summary>
    Furniture,
    /// <summary>A castle, the centrepiece.</summary>
    Centre,
}
