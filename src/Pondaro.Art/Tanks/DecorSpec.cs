namespace Pondaro.Art;

/// <summary>One decoration sprite: its name, size in stage units (pivot at the bottom centre) and what it shows.</summary>
/// <param name="Floor">For a bed: how far above the sprite's bottom the tank's floor line lies. A layout puts a bed
/// lower than the pieces that stand on the floor; nothing is drawn far below this line, so the bed never covers the
/// tank's frame.</param>
public sealed record DecorSpec(string Name, float Width, float Height, DecorTheme Theme, DecorRole Role, float Floor = 0f);
