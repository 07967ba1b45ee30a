namespace Pondaro.Engine;

/// <summary>How a tween with several loops plays each loop after the first.</summary>
public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Loops alternate forward and backward.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended, by the same change (a sequence's own loops restart instead).</summary>
    Incremental,
}
