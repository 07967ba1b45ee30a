namespace Pondaro.Art;

/// <summary>One clip of the catalogue: its asset label, whether it is music, the loudness factor the game's preset
/// applies to it (1 when it has none), its intended loudness in dB against a plain effect, its recipe and, for music,
/// its length in samples (music is made when it is to play, so its length is known ahead).</summary>
internal sealed record SoundEntry(string Name, string Label, bool IsMusic, float Factor, float LevelDb, Func<NoiseSource, SampleBuffer> Render, int MusicLength = 0);
