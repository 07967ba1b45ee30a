namespace Pondaro;

/// <summary>One decoration of a theme's layout: its id and where it stands in the tank.</summary>
public readonly record struct ThemeItem(int Id, float X, float Y);
