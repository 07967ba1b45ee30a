namespace Pondaro;

/// <summary>What a deluxe draw gives.</summary>
public enum DxKind
{
    Nothing,
    Theme,
    Duplicate,
    New,
}
