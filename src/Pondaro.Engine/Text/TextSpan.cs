namespace Pondaro.Engine;

/// <summary>A stretch of a text's visible characters with one size and colour (markup removed);
/// <see cref="Colored"/> is true when a colour tag set <see cref="Color"/>, false when it is the base colour.</summary>
public readonly record struct TextSpan(string Text, float Size, Color Color, bool Colored = false);
