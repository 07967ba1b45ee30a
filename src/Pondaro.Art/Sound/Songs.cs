/*
 * Tune data for the six music entries that SoundCatalog.Build makes. Each Song goes to
 * SongRenderer.Length while the catalogue is built and to SongRenderer.Render when the tune's
 * samples are wanted, so both work from the same instance. In each tune here, Chords holds four
 * entries for each character of Phrases, dashes included; keep that ratio when lengthening one.
 * The instruments used all have a case in Voice.Play, which plays nothing for one it does not
 * list.
 */
namespace Pondaro.Art;

/// <summary>The game's tunes. "BGM_0" to "BGM_2" are the three sets the player picks for the floor and the title
/// (named 轻松 relaxed, 清爽 fresh, 哼唱 humming), "BGM_4" is the fishing trip, "ShowBGM1" the big tank's show;
/// "BGM_3" is a spare, calm evening tune.</summary>
internal static class Songs
{
    /// <summary>
    /// Sixteen chords stand against the four characters of "ABA-". With no Percussion, LeadDouble,
    /// LeadOctave or Waves given, those take the defaults of Song.
    /// </summary>
    public static readonly Song Relaxed = new(
        Bpm: 84, BeatsPerBar: 4, Key: 65,
        Chords: [1, 6, 4, 5, 1, 6, 2, 5, 4, 5, 3, 6, 2, 5, 1, 5],
        Phrases: "ABA-",
        Lead: Instrument.Flute, LeadGain: 0.32f,
        Layers:
        [
            new(Instrument.ElectricPiano, Accompaniment.Block, 0, 0.13f),
            new(Instrument.Harp, Accompaniment.Arpeggio, 1, 0.07f),
            new(Instrument.Bass, Accompaniment.Bass, -2, 0.3f),
        ]);

    /// <summary>
    /// Twenty chords for the five characters of "ABAB-": adding a sixth phrase means adding four
    /// chords.
    /// </summary>
    public static readonly Song Fresh = new(
        Bpm: 100, BeatsPerBar: 4, Key: 60,
        Chords: [1, 5, 6, 4, 1, 5, 6, 4, 2, 5, 1, 6, 4, 5, 1, 1, 4, 5, 2, 5],
        Phrases: "ABAB-",
        Lead: Instrument.Marimba, LeadGain: 0.38f,
        Layers:
        [
            new(Instrument.Harp, Accompaniment.Arpeggio, 0, 0.1f),
            new(Instrument.ElectricPiano, Accompaniment.Offbeat, 0, 0.06f),
            new(Instrument.Pad, Accompaniment.Block, 0, 0.05f),
            new(Instrument.Bass, Accompaniment.Bass, -2, 0.3f),
        ],
        Percussion: Percussion.Light,
        LeadDouble: Instrument.Glockenspiel);

    /// <summary>
    /// The only tune here in three beats, and so the one whose harp uses the Waltz accompaniment.
    /// It also sets LeadOctave itself, where the others take the default.
    /// </summary>
    public static readonly Song Humming = new(
        Bpm: 96, BeatsPerBar: 3, Key: 67,
        Chords: [1, 4, 5, 1, 6, 2, 5, 5, 1, 4, 5, 1, 6, 2, 5, 1, 4, 5, 3, 6, 2, 4, 5, 5],
        Phrases: "ABAB-C",
        Lead: Instrument.Hum, LeadGain: 0.3f,
        Layers:
        [
            new(Instrument.Harp, Accompaniment.Waltz, -1, 0.1f),
            new(Instrument.Pad, Accompaniment.Block, -1, 0.05f),
            new(Instrument.Bass, Accompaniment.Bass, -2, 0.3f),
        ],
        LeadOctave: 0);

    public static readonly Song Evening = new(
        Bpm: 72, BeatsPerBar: 4, Key: 62,
        Chords: [1, 3, 4, 1, 6, 4, 2, 5, 1, 6, 4, 5],
        Phrases: "A-B",
        Lead: Instrument.Bell, LeadGain: 0.2f,
        Layers:
        [
            new(Instrument.Pad, Accompaniment.Block, 0, 0.08f),
            new(Instrument.Harp, Accompaniment.Arpeggio, 0, 0.08f),
            new(Instrument.Bass, Accompaniment.Bass, -2, 0.26f),
        ]);

    /// <summary>
    /// The only tune that turns Waves on.
    /// </summary>
    public static readonly Song Fishing = new(
        Bpm: 104, BeatsPerBar: 4, Key: 62,
        Chords: [1, 4, 5, 1, 1, 4, 2, 5, 6, 4, 1, 5, 1, 4, 5, 1, 4, 5, 1, 5],
        Phrases: "ABAB-",
        Lead: Instrument.SteelDrum, LeadGain: 0.3f,
        Layers:
        [
            new(Instrument.Harp, Accompaniment.Offbeat, 0, 0.08f),
            new(Instrument.Marimba, Accompaniment.Arpeggio, -1, 0.1f),
            new(Instrument.Bass, Accompaniment.Bass, -2, 0.3f),
        ],
        Percussion: Percussion.Light,
        Waves: true);

    /// <summary>
    /// The bass layer sits at -1 here, against -2 in the other tunes.
    /// </summary>
    public static readonly Song Show = new(
        Bpm: 120, BeatsPerBar: 4, Key: 58,
        Chords: [1, 6, 2, 5, 1, 6, 4, 5, 4, 5, 3, 6, 2, 5, 1, 5, 1, 6, 2, 5, 4, 5, 1, 5],
        Phrases: "ABAC-B",
        Lead: Instrument.Marimba, LeadGain: 0.36f,
        Layers:
        [
            new(Instrument.ElectricPiano, Accompaniment.Offbeat, 0, 0.09f),
            new(Instrument.Harp, Accompaniment.Arpeggio, 1, 0.06f),
            new(Instrument.Bass, Accompaniment.Bass, -1, 0.3f),
        ],
        Percussion: Percussion.Full,
        LeadDouble: Instrument.Glockenspiel);
}
