namespace Pondaro.Art;

/// <summary>What the art needs of one creature kind: its sprite base name, size class and rank.</summary>
/// <param name="Index">Kind number (1..200 ordinary, 1..35 big).</param>
/// <param name="Name">The base of its sprite names (the table's `name`).</param>
/// <param name="SizeType">The ordinary kind's size class; 0 for big creatures.</param>
/// <param name="Rank">Rarity rank 1..20; 0 for big creatures.</param>
/// <param name="IsBig">A big-tank creature.</param>
public sealed record CreatureKind(int Index, string Name, int SizeType, int Rank, bool IsBig);
