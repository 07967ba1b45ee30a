namespace Pondaro.Art;

/// <summary>How a frame holds the body.</summary>
public enum CreaturePose
{
    /// <summary>Swimming, seen from the side.</summary>
    Swim,
    /// <summary>Turned up towards the surface (a dolphin's bobbing frames).</summary>
    Rise,
    /// <summary>Banked in a turn, seen more and more edge-on (a manta's loop frames).</summary>
    Bank,
    /// <summary>The picture of the gacha: the creature before a glow.</summary>
    Gacha,
}
