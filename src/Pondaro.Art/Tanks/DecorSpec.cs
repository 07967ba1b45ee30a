namespace Pondaro.Art;

/// <summary>One decoration sprite: its name, size in stage units (pivot at the bottom centre) and what it shows.</summary>
public sealed record DecorSpec(string Name, float Width, float Height, DecorTheme Theme, DecorRole Role);
