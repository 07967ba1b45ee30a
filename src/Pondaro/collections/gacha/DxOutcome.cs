namespace Pondaro;

/// <summary>A deluxe draw: its kind, the big creature (1 to 35) for a creature, the theme table's row for a theme
/// and the theme's position in the list of themes left.</summary>
public readonly record struct DxOutcome(DxKind Kind, int Creature, int ThemeRow, int ThemePosition = -1);
