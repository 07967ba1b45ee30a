namespace Pondaro.Engine;

/// <summary>A laid-out piece of text with one size and colour, drawn with its top-left corner at (X, Top) in
/// layout units (y up). A run without its own colour (<see cref="Colored"/> false) takes its renderer's.
/// <see cref="Chars"/> lie in its layout's buffer, so that a changed text makes no new strings.</summary>
public readonly record struct TextRun(ReadOnlyMemory<char> Chars, float X, float Top, float Size, Color Color, bool Colored, float Width, float LetterSpacing);
