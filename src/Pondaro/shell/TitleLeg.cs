using System.Numerics;

namespace Pondaro;

/// <summary>One leg of a <see cref="TitleDrift"/>: a straight move to <see cref="To"/> in <see cref="Seconds"/>.</summary>
public readonly record struct TitleLeg(Vector2 To, float Seconds);
