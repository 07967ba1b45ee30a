namespace Pondaro.Art;

/// <summary>How an accompaniment layer of a tune plays each bar's chord.</summary>
internal enum Accompaniment
{
    /// <summary>The chord held through the bar (struck again at the half bar in 4/4).</summary>
    Block,

    /// <summary>Chord tones one by one in eighths, up and back down.</summary>
    Arpeggio,

    /// <summary>3/4: the chord on beats two and three.</summary>
    Waltz,

    /// <summary>Short chord stabs on the off-beats.</summary>
    Offbeat,

    /// <summary>The root on the first beat and the fifth at the half bar.</summary>
    Bass,
}
