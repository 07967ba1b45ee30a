namespace Pondaro.Engine;

/// <summary>A picture of an animation part: a cell name inside a named cell map.</summary>
public readonly record struct CellRef(string Map, string Cell);
