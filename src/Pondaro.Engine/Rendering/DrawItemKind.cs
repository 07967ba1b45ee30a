namespace Pondaro.Engine;

/// <summary>What a draw item shows: a textured (or plain) quad, or laid-out text.</summary>
public enum DrawItemKind
{
    Quad,
    Text,
}
