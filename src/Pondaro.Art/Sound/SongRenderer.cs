namespace Pondaro.Art;

/// <summary>Plays a <see cref="Song"/> into a circular buffer exactly one loop long: the chords layer by layer,
/// a melody made phrase by phrase from seeded choices, percussion, sea waves and a room reverb run round the
/// loop, so the end flows into the start without a seam.</summary>
internal static class SongRenderer
{
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];

    // Melody rhythms in eighths, one bar each; the endings close a phrase on a long note.
    private static readonly int[][] Rhythms4 = [[2, 2, 2, 2], [3, 1, 2, 2], [2, 1, 1, 2, 2], [2, 2, 4], [1, 1, 2, 2, 2], [4, 2, 2], [3, 1, 4]];
    private static readonly int[][] Endings4 = [[4, 4], [2, 6], [2, 2, 4], [8]];
    private static readonly int[][] Rhythms3 = [[2, 2, 2], [3, 1, 2], [2, 1, 1, 2], [4, 2], [2, 4]];
    private static readonly int[][] Endings3 = [[6], [2, 4]];

    /// <summary>The samples of one loop of the tune, known before it is played.</summary>
    public static int Length(Song song) => song.Bars * song.BeatsPerBar * SamplesPerBeat(song);

    private static int SamplesPerBeat(Song song) => (int)Math.Round(SampleBuffer.Rate * 60.0 / song.Bpm);

    public static SampleBuffer Render(string name, Song song)
    {
        var samplesPerBeat = SamplesPerBeat(song);
        var buffer = new SampleBuffer(Length(song), circular: true);
        var beat = (double)samplesPerBeat / SampleBuffer.Rate;
        var rng = new NoiseSource(name);
        for (var bar = 0; bar < song.Bars; bar++)
        {
            var at = bar * song.BeatsPerBar * beat;
            foreach (var layer in song.Layers)
                PlayLayer(buffer, song, layer, Chord(song.Key, song.Chords[bar], layer.Octave), at, beat, rng);
            PlayPercussion(buffer, song, at, beat, rng);
        }

        PlayMelody(buffer, name, song, beat, rng);
        if (song.Waves)
            AddWaves(buffer, name, song.BeatsPerBar * 2 * samplesPerBeat);
        LoopReverb.Apply(buffer.Data, 0.22f);
        return buffer;
    }

    /// <summary>The triad on a degree of the major scale, in root position from the key's octave.</summary>
    private static int[] Chord(int key, int degree, int octave)
    {
        var chord = new int[3];
        for (var k = 0; k < 3; k++)
        {
            var index = degree - 1 + k * 2;
            chord[k] = key + Major[index % 7] + 12 * (index / 7) + 12 * octave;
        }

        return chord;
    }

    private static void PlayLayer(SampleBuffer buffer, Song song, SongLayer layer, int[] chord, double at, double beat, NoiseSource rng)
    {
        var barLength = song.BeatsPerBar * beat;
        switch (layer.Style)
        {
            case Accompaniment.Block when layer.Instrument == Instrument.Pad || song.BeatsPerBar != 4:
                foreach (var n in chord)
                    Note(buffer, at, layer.Instrument, n, barLength * 0.97, layer.Gain, rng);
                break;
            case Accompaniment.Block:
                foreach (var n in chord)
                {
                    Note(buffer, at, layer.Instrument, n, barLength * 0.48, layer.Gain, rng);
                    Note(buffer, at + barLength / 2, layer.Instrument, n, barLength * 0.48, layer.Gain * 0.75f, rng);
                }

                break;
            case Accompaniment.Arpeggio:
                int[] pattern = [0, 1, 2, 3, 2, 1];
                for (var i = 0; i < song.BeatsPerBar * 2; i++)
                {
                    var step = pattern[i % pattern.Length];
                    var n = step == 3 ? chord[0] + 12 : chord[step];
                    Note(buffer, at + i * beat / 2, layer.Instrument, n, beat * 0.75, layer.Gain * (i % 2 == 0 ? 1f : 0.8f), rng);
                }

                break;
            case Accompaniment.Waltz:
                for (var b = 1; b < song.BeatsPerBar; b++)
                    foreach (var n in chord)
                        Note(buffer, at + b * beat, layer.Instrument, n, beat * 0.6, layer.Gain * (b == 1 ? 1f : 0.8f), rng);
                break;
            case Accompaniment.Offbeat:
                for (var b = 0; b < song.BeatsPerBar; b++)
                    foreach (var n in chord)
                        Note(buffer, at + (b + 0.5) * beat, layer.Instrument, n, beat * 0.3, layer.Gain, rng);
                break;
            case Accompaniment.Bass:
                if (song.BeatsPerBar == 4)
                {
                    Note(buffer, at, layer.Instrument, chord[0], beat * 1.8, layer.Gain, rng);
                    Note(buffer, at + 2 * beat, layer.Instrument, chord[2] - 12, beat * 1.8, layer.Gain * 0.85f, rng);
                }
                else
                {
                    Note(buffer, at, layer.Instrument, chord[0], barLength * 0.9, layer.Gain, rng);
                }

                break;
        }
    }

    private static void PlayPercussion(SampleBuffer buffer, Song song, double at, double beat, NoiseSource rng)
    {
        if (song.Percussion == Percussion.None)
            return;
        for (var b = 0; b < song.BeatsPerBar; b++)
        {
            var t = at + b * beat;
            Voice.Play(buffer, t, Instrument.Shaker, 0, 0, 0.05f, rng);
            Voice.Play(buffer, t + beat / 2, Instrument.Shaker, 0, 0, 0.08f, rng);
            if (b % 2 == 1)
                Voice.Play(buffer, t, Instrument.Rim, 0, 0, 0.06f, rng);
            if (song.Percussion == Percussion.Full && b % 2 == 0)
                Voice.Play(buffer, t, Instrument.Kick, 120, 0, 0.3f, rng);
        }
    }

    private static void PlayMelody(SampleBuffer buffer, string name, Song song, double beat, NoiseSource voiceNoise)
    {
        var eighth = beat / 2;
        var barEighths = song.BeatsPerBar * 2;
        for (var phrase = 0; phrase * 4 < song.Bars && phrase < song.Phrases.Length; phrase++)
        {
            var letter = song.Phrases[phrase];
            if (letter == '-')
                continue;
            // The same letter draws the same choices, so a phrase comes back as the same tune.
            var rng = new NoiseSource(name, letter);
            var step = 7 + rng.Next(3);
            var bars = Math.Min(4, song.Bars - phrase * 4);
            for (var b = 0; b < bars; b++)
            {
                var bar = phrase * 4 + b;
                var last = b == bars - 1;
                var rhythms = song.BeatsPerBar == 4 ? last ? Endings4 : Rhythms4 : last ? Endings3 : Rhythms3;
                var rhythm = rhythms[rng.Next(rhythms.Length)];
                var position = 0;
                for (var i = 0; i < rhythm.Length; i++)
                {
                    var length = rhythm[i];
                    var strong = position == 0 || (barEighths == 8 && position == 4) || length >= 4;
                    var final = last && i == rhythm.Length - 1;
                    step = strong || final
                        ? NearestChordTone(step, song.Chords[bar], rng, final)
                        : Wander(step, rng);
                    // Steps count up the scale from the key note an octave below the lead's octave; the melody moves round step 7.
                    var midi = song.Key + 12 * (song.LeadOctave - 1) + Major[step % 7] + 12 * (step / 7);
                    var at = (bar * barEighths + position) * eighth;
                    var gain = song.LeadGain * (strong ? 1f : 0.85f);
                    Note(buffer, at, song.Lead, midi, length * eighth * 0.92, gain, voiceNoise);
                    if (song.LeadDouble is { } doubled)
                        Note(buffer, at, doubled, midi + 12, length * eighth * 0.92, gain * 0.3f, voiceNoise);
                    position += length;
                }
            }
        }
    }

    /// <summary>A chord tone within a third of the current step; a phrase's last note takes the chord's root.</summary>
    private static int NearestChordTone(int step, int degree, NoiseSource rng, bool root)
    {
        var best = step;
        var bestScore = int.MaxValue;
        for (var s = 2; s <= 12; s++)
        {
            var rel = ((s - (degree - 1)) % 7 + 7) % 7;
            if (rel is not (0 or 2 or 4) || (root && rel != 0))
                continue;
            var score = Math.Abs(s - step) * 4 + rng.Next(5);
            if (score < bestScore)
            {
                bestScore = score;
                best = s;
            }
        }

        return best;
    }

    /// <summary>A step or a skip up or down the scale, turned back at the range's edges.</summary>
    private static int Wander(int step, NoiseSource rng)
    {
        int[] moves = [-2, -1, -1, 1, 1, 2];
        var next = step + moves[rng.Next(moves.Length)];
        return next < 2 ? 2 + (2 - next) : next > 12 ? 12 - (next - 12) : next;
    }

    /// <summary>Sea waves: low-passed noise swelling and falling every <paramref name="period"/> samples. The filter
    /// runs round the loop twice, the same noise both times, so its state at the seam is the state it ends with.</summary>
    private static void AddWaves(SampleBuffer buffer, string name, int period)
    {
        var data = buffer.Data;
        float lp = 0f, lp2 = 0f;
        for (var pass = 0; pass < 2; pass++)
        {
            var noise = new NoiseSource(name, 0x5EA);
            for (var i = 0; i < data.Length; i++)
            {
                var swell = 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * (i % period) / period);
                lp += (0.02f + 0.05f * swell) * (noise.NextSigned() - lp);
                lp2 += 0.1f * (lp - lp2);
                if (pass == 1)
                    data[i] += lp2 * (0.25f + 0.75f * swell) * 0.5f;
            }
        }
    }

    /// <summary>One note, its level varied by up to 8% either way so repeated chords do not sound machine-stamped.</summary>
    private static void Note(SampleBuffer buffer, double at, Instrument instrument, int midi, double duration, float gain, NoiseSource rng)
        => Voice.Play(buffer, at, instrument, Voice.Hz(midi), (float)duration, gain * (0.92f + 0.16f * rng.NextFloat()), rng);
}
