namespace Pondaro.Art;

/// <summary>The description of a looping tune: tempo, metre, key, one chord (a major-scale degree) per bar,
/// a phrase plan (one letter per four bars; the same letter plays the same melody, '-' leaves the melody out),
/// the lead voice (at octave 1 its melody moves round the key note an octave above the key) and the accompaniment. The last bar's chord leads back into the first, as the tune loops.</summary>
internal sealed record Song(
    int Bpm,
    int BeatsPerBar,
    int Key,
    int[] Chords,
    string Phrases,
    Instrument Lead,
    float LeadGain,
    SongLayer[] Layers,
    Percussion Percussion = Percussion.None,
    bool Waves = false,
    Instrument? LeadDouble = null,
    int LeadOctave = 1)
{
    public int Bars => Chords.Length;
}
