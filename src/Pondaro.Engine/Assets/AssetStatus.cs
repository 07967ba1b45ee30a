namespace Pondaro.Engine;

/// <summary>How an asset operation ended.</summary>
public enum AssetStatus
{
    /// <summary>Still running.</summary>
    None,
    Succeeded,
    Failed,
}
