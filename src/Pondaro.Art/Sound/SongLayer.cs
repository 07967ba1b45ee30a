namespace Pondaro.Art;

/// <summary>One accompaniment layer: a voice, a way of playing the chords, an octave (0 = the key's own) and a level.</summary>
internal readonly record struct SongLayer(Instrument Instrument, Accompaniment Style, int Octave, float Gain);
