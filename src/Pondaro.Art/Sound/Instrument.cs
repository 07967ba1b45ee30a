namespace Pondaro.Art;

/// <summary>The synthesised voices the effects and tunes are played on.</summary>
internal enum Instrument
{
    Sine,
    ElectricPiano,
    Bell,
    Glockenspiel,
    Marimba,
    Harp,
    Flute,
    Pad,
    Bass,
    Hum,
    Brass,
    SteelDrum,
    Kick,
    Shaker,
    Rim,
}
