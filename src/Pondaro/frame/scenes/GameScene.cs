namespace Pondaro;

/// <summary>One of the game's scenes: its name, the builder that makes its objects and the atlases its builder
/// lists to be drawn while the scene loads.</summary>
public sealed record GameScene(string Name, Action Build, IReadOnlyList<string> Atlases);
