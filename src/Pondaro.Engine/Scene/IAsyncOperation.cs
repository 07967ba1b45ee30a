namespace Pondaro.Engine;

/// <summary>Work that finishes in a later frame: a scene load, an asset load, a web request.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }

    /// <summary>0 to 1.</summary>
    float Progress { get; }
}
