namespace Pondaro.Engine;

/// <summary>How a key's value moves towards the next key.</summary>
public enum KeyInterpolation
{
    /// <summary>Straight line to the next key.</summary>
    Linear,

    /// <summary>Held until the next key, then jumps.</summary>
    Step,
}
