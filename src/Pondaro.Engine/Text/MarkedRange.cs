namespace Pondaro.Engine;

/// <summary>A stretch of <see cref="MarkupReader.Chars"/> with one size and colour; <see cref="Colored"/> when a
/// colour tag set it.</summary>
internal readonly record struct MarkedRange(int Start, int Length, float Size, Color Color, bool Colored);
