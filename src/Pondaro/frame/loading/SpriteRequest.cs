namespace Pondaro;

/// <summary>Sprites a scene wants drawn ahead: an atlas, and the names of it (all it draws when null).</summary>
public readonly record struct SpriteRequest(string Atlas, IReadOnlyCollection<string>? Names = null);
