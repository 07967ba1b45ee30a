/*
 * Mixes procedural sound effects: a recipe allocates its own SampleBuffer, lays notes, glides and
 * noise over one another at chosen start times, and returns it. Pitched notes go through Note,
 * which turns a MIDI number into hertz for Voice.Play; Glide and direct Play calls are given
 * hertz. Starts are in seconds, except that Voice.Noise takes a sample index.
 * SampleBuffer.ForSeconds adds 1.5 s of ring-out room, while Exactly fixes the length for clips
 * such as the typing tick. Recipes share only the read-only Sparkle table; the caller's
 * NoiseSource advances with each draw, so reordering the steps that draw from it changes the
 * sound.
 */
namespace Pondaro.Art;

/// <summary>The sound effects, one short recipe each. Pitches are MIDI note numbers (72 = C5); times in seconds.
/// Every recipe leaves its last tens of milliseconds silent so a clip played back to back never clicks.</summary>
internal static class EffectSounds
{
    // Bright pentatonic runs for sparkles: C major pentatonic from G5.
    private static readonly int[] Sparkle = [79, 81, 84, 86, 88, 91, 93, 96];

    public static SampleBuffer Coin(NoiseSource rng)
    {
        // The classic two-step coin: a short B, then a ringing E a fourth above.
        var b = SampleBuffer.ForSeconds(0.6);
        // Each step is a glockenspiel doubled by a quieter voice at the same pitch. The second
        // step starts at 0.07 s, just after the first one's 0.06 s duration, so the two are heard
        // as separate notes.
        Note(b, 0, Instrument.Glockenspiel, 83, 0.06f, 0.6f, rng);
        Note(b, 0, Instrument.Sine, 83, 0.06f, 0.25f, rng);
        Note(b, 0.07, Instrument.Glockenspiel, 88, 0.3f, 0.8f, rng);
        Note(b, 0.07, Instrument.Bell, 88, 0.1f, 0.2f, rng);
        return b;
    }

    public static SampleBuffer Clean(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.0);
        // Climbs the whole Sparkle table at 50 ms a step while fading, from 0.5 on note 79 to 0.29
        // on note 96 at 0.35 s. The level would drop below zero at index 17, so a much longer
        // table needs a smaller fade.
        for (var i = 0; i < Sparkle.Length; i++)
            Note(b, i * 0.05, Instrument.Glockenspiel, Sparkle[i], 0.1f, 0.5f - i * 0.03f, rng);
        Voice.Noise(b, 0, 0.8f, 0.12f, 0.05f, 0.2f, 0.6f, 0.9f, rng);
        return b;
    }

    public static SampleBuffer LevelUp(NoiseSource rng)
    {
        // Short: it repeats while a buy button is held, down to 0.1 s apart.
        var b = SampleBuffer.ForSeconds(0.45);
        int[] notes = [72, 76, 79, 84];
        // A C major arpeggio with a faint sine an octave above each note. The fourth note starts
        // at 0.135 s, so at the fastest repeat the next clip begins before this one has reached
        // its top.
        for (var i = 0; i < notes.Length; i++)
        {
            Note(b, i * 0.045, Instrument.Marimba, notes[i], 0.08f, 0.6f, rng);
            Note(b, i * 0.045, Instrument.Sine, notes[i] + 12, 0.04f, 0.12f, rng);
        }

        return b;
    }

    public static SampleBuffer Ok(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.45);
        // Rises a fourth, from G5 (79) to C6 (84), the opposite direction to No; the quiet bell at
        // 96 adds an octave overtone to the second note only.
        Note(b, 0, Instrument.ElectricPiano, 79, 0.07f, 0.6f, rng);
        Note(b, 0.08, Instrument.ElectricPiano, 84, 0.15f, 0.7f, rng);
        Note(b, 0.08, Instrument.Bell, 96, 0.05f, 0.08f, rng);
        return b;
    }

    public static SampleBuffer No(NoiseSource rng)
    {
        // A falling pair on a duller voice: clearly "back", never harsh.
        var b = SampleBuffer.ForSeconds(0.4);
        Note(b, 0, Instrument.Marimba, 71, 0.08f, 0.7f, rng);
        Note(b, 0.09, Instrument.Marimba, 66, 0.15f, 0.7f, rng);
        // Starts together with the second note and on its pitch, then sags three semitones (66 to
        // 63), so the ending droops instead of settling.
        Voice.Glide(b, 0.09, Voice.Hz(66), Voice.Hz(63), 0.15f, 0.08f, 0.25f, 0.2f);
        return b;
    }

    public static SampleBuffer TextTick(NoiseSource rng)
    {
        // Played back to back while text types: the clip's length sets the tick rate (about 13 a second).
        var b = SampleBuffer.Exactly(0.075);
        // Both layers start at sample 0, with no lead-in, as a delay here would eat into the 75 ms
        // the clip has. The buffer is not circular, so samples added past its end are dropped.
        Voice.Glide(b, 0, 2400, 1900, 0.01f, 0.006f, 0.03f, 0.7f, 0.0008f);
        Voice.Noise(b, 0, 0.02f, 0.25f, 0.0005f, 0.004f, 0.3f, 0.9f, rng);
        return b;
    }

    public static SampleBuffer WaterDrop(NoiseSource rng)
    {
        // A drop's "bloop" rises in pitch as the bubble closes.
        var b = SampleBuffer.ForSeconds(0.32);
        Voice.Glide(b, 0, 600, 1500, 0.06f, 0.05f, 0.25f, 0.8f);
        // A second, higher bubble 90 ms later; its start and end pitches both lie above the first
        // one's, so it stands out as a separate, smaller drop.
        Voice.Glide(b, 0.09, 900, 2000, 0.04f, 0.03f, 0.15f, 0.25f);
        return b;
    }

    public static SampleBuffer Ripple(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.0);
        // Two bells a fifth apart (84 and 91), the second softer, over a falling glide and a wash
        // of noise that both start with the first bell.
        Note(b, 0, Instrument.Bell, 84, 0.2f, 0.25f, rng);
        Note(b, 0.12, Instrument.Bell, 91, 0.2f, 0.18f, rng);
        Voice.Glide(b, 0, 1100, 650, 0.6f, 0.3f, 0.9f, 0.2f, 0.05f);
        Voice.Noise(b, 0, 0.9f, 0.25f, 0.2f, 0.25f, 0.02f, 0.1f, rng);
        return b;
    }

    public static SampleBuffer TrainingStart(NoiseSource rng)
    {
        // Three springy efforts, in time with the creature's three passes.
        var b = SampleBuffer.ForSeconds(1.0);
        for (var i = 0; i < 3; i++)
        {
            var at = i * 0.3;
            Voice.Glide(b, at, 220, 520, 0.1f, 0.1f, 0.26f, 0.8f);
            // Noise counts its start in samples, so the time given to Glide in seconds is
            // converted to keep both on the same instant: 0.3 s becomes sample 13,230.
            Voice.Noise(b, SampleBuffer.ToSamples(at), 0.2f, 0.35f, 0.03f, 0.05f, 0.1f, 0.6f, rng);
        }

        return b;
    }

    public static SampleBuffer TrainingDone(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.5);
        // Three brass notes spell out C, E and G at 0.1 s steps; the full chord then waits until
        // 0.32 s, slightly later than an even fourth step, which sets it apart from the run-up.
        Note(b, 0, Instrument.Brass, 72, 0.09f, 0.5f, rng);
        Note(b, 0.1, Instrument.Brass, 76, 0.09f, 0.5f, rng);
        Note(b, 0.2, Instrument.Brass, 79, 0.09f, 0.5f, rng);
        foreach (var n in (int[])[72, 76, 79, 84])
            Note(b, 0.32, Instrument.Brass, n, 0.6f, 0.3f, rng);
        // Steps of three semitones give 88, 91 and 94; the extra 2 on the last note lifts it to
        // 96, a C, so the sparkle ends on the chord's root.
        for (var i = 0; i < 3; i++)
            Note(b, 0.32 + i * 0.08, Instrument.Glockenspiel, 88 + i * 3 + (i == 2 ? 2 : 0), 0.2f, 0.3f, rng);
        return b;
    }

    public static SampleBuffer Twinkle(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.8);
        // E, G and C (88, 91, 96) at equal level, 70 ms apart; only the last has a longer
        // duration, which makes it the resting note.
        Note(b, 0, Instrument.Glockenspiel, 88, 0.1f, 0.6f, rng);
        Note(b, 0.07, Instrument.Glockenspiel, 91, 0.1f, 0.6f, rng);
        Note(b, 0.14, Instrument.Glockenspiel, 96, 0.2f, 0.6f, rng);
        Voice.Noise(b, 0, 0.6f, 0.1f, 0.02f, 0.15f, 0.6f, 0.9f, rng);
        return b;
    }

    public static SampleBuffer Stamp(NoiseSource rng)
    {
        // A rubber stamp: a low thunk with the slap of the pad.
        var b = SampleBuffer.ForSeconds(0.4);
        Voice.Glide(b, 0, 190, 70, 0.05f, 0.07f, 0.3f, 0.9f, 0.001f);
        Voice.Noise(b, 0, 0.12f, 0.6f, 0.001f, 0.025f, 0.05f, 0.5f, rng);
        // Voice.Play is called directly because the rim is given no pitch or duration, only a
        // level; Note would turn a MIDI number into a frequency first. The 5 ms delay puts the
        // click just behind the thunk.
        Voice.Play(b, 0.005, Instrument.Rim, 0, 0, 0.3f, rng);
        return b;
    }

    public static SampleBuffer Get(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.8);
        // Climbs a C major arpeggio from its fifth (79, 84, 88) in even 60 ms steps; the bell's 91
        // takes the next step at 0.18 s and is held longer.
        Note(b, 0, Instrument.Marimba, 79, 0.06f, 0.6f, rng);
        Note(b, 0.06, Instrument.Marimba, 84, 0.06f, 0.6f, rng);
        Note(b, 0.12, Instrument.Marimba, 88, 0.06f, 0.6f, rng);
        Note(b, 0.18, Instrument.Bell, 91, 0.3f, 0.45f, rng);
        return b;
    }

    public static SampleBuffer Reveal(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.4);
        int[] scale = [72, 74, 76, 77, 79, 81, 83, 84, 86, 88, 89, 91, 93, 95];
        // Runs 14 notes up the C major scale and stops on B (95) at 0.455 s, one note short of the
        // closing C, so the run ends expectant over the pad's C chord.
        for (var i = 0; i < scale.Length; i++)
            Note(b, i * 0.035, Instrument.Harp, scale[i], 0.2f, 0.35f, rng);
        foreach (var n in (int[])[72, 76, 79])
            Note(b, 0, Instrument.Pad, n, 0.5f, 0.15f, rng);
        return b;
    }

    public static SampleBuffer NewFanfare(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.9);
        // The 110 is a frequency in hertz, not a MIDI number, as this call bypasses Note. The
        // second kick, at 0.39 s, must move together with the chord it marks.
        Voice.Play(b, 0, Instrument.Kick, 110, 0, 0.5f, rng);
        Note(b, 0, Instrument.Brass, 67, 0.1f, 0.5f, rng);
        Note(b, 0.13, Instrument.Brass, 72, 0.1f, 0.5f, rng);
        Note(b, 0.26, Instrument.Brass, 76, 0.1f, 0.5f, rng);
        // The chord's top note continues the rising line and is louder (0.45) than the two under
        // it (0.25), so the melody stays on top.
        Note(b, 0.39, Instrument.Brass, 79, 0.9f, 0.45f, rng);
        Note(b, 0.39, Instrument.Brass, 76, 0.9f, 0.25f, rng);
        Note(b, 0.39, Instrument.Brass, 72, 0.9f, 0.25f, rng);
        Voice.Play(b, 0.39, Instrument.Kick, 110, 0, 0.4f, rng);
        // Takes Sparkle entries 3 to 6 (86, 88, 91, 93), starting 60 ms after the chord so that
        // its attack is heard first.
        for (var i = 0; i < 4; i++)
            Note(b, 0.45 + i * 0.07, Instrument.Glockenspiel, Sparkle[3 + i], 0.2f, 0.25f, rng);
        return b;
    }

    public static SampleBuffer ExpCount(NoiseSource rng)
    {
        // The gauge fills over 1.5 s: ticks climbing in pitch for as long; stopped early when the count ends.
        var b = SampleBuffer.ForSeconds(1.6);
        for (var i = 0; i < 30; i++)
        {
            // Equal ratios, not equal steps in hertz, make the climb sound even: each tick is
            // about 3% above the last, from 600 Hz at i = 0 to 1400 Hz at i = 29. Dividing by 29,
            // one less than the tick count, is what makes the last tick land on 1400, at 1.45 s.
            // Change both counts together.
            var f = 600f * MathF.Pow(1400f / 600f, i / 29f);
            Voice.Glide(b, i * 0.05, f, f * 1.05f, 0.02f, 0.012f, 0.04f, 0.7f, 0.001f);
        }

        return b;
    }

    public static SampleBuffer ExpFull(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.8);
        // Bell and glockenspiel strike at once, on E and the C above it (88 and 96), as a single
        // accent and not a run.
        Note(b, 0, Instrument.Bell, 88, 0.3f, 0.5f, rng);
        Note(b, 0, Instrument.Glockenspiel, 96, 0.3f, 0.35f, rng);
        return b;
    }

    public static SampleBuffer DigitPop(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.2);
        // The glide triples in pitch, 300 to 900 Hz, for the pop; the marimba follows 20 ms later
        // to give it a definite note.
        Voice.Glide(b, 0, 300, 900, 0.04f, 0.05f, 0.15f, 0.6f);
        Note(b, 0.02, Instrument.Marimba, 84, 0.05f, 0.3f, rng);
        return b;
    }

    public static SampleBuffer LevelBanner(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.0);
        int[] notes = [72, 76, 79, 84, 88];
        // The five notes start from 0 to 0.2 s, so the bell chord at 0.25 s falls exactly one step
        // after the last. Adding a note to the run means moving the chord too.
        for (var i = 0; i < notes.Length; i++)
            Note(b, i * 0.05, Instrument.Marimba, notes[i], 0.08f, 0.5f, rng);
        foreach (var n in (int[])[84, 88, 91])
            Note(b, 0.25, Instrument.Bell, n, 0.3f, 0.2f, rng);
        return b;
    }

    public static SampleBuffer Rowing(NoiseSource rng)
    {
        // One oar stroke (the oar swings for 1 s); played thirty times back to back while the boat moves.
        var b = SampleBuffer.Exactly(1.0);
        // The buffer holds exactly 44,100 samples and is marked exact, so it is not trimmed and
        // thirty plays last thirty seconds. The low glide joins at 0.3 s, once the noise has
        // begun.
        Voice.Noise(b, 0, 0.95f, 0.9f, 0.3f, 0.25f, 0.02f, 0.08f, rng);
        Voice.Glide(b, 0.3, 190, 120, 0.3f, 0.15f, 0.5f, 0.15f, 0.05f);
        return b;
    }

    public static SampleBuffer LoginBonus(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.8);
        Voice.Noise(b, 0, 0.35f, 0.35f, 0.15f, 0.06f, 0.1f, 0.5f, rng);
        // The noise starts alone and the notes wait until 0.18 s, then rise through 79, 84 and 88
        // in 70 ms steps, changing from harp to bell for the last.
        Note(b, 0.18, Instrument.Harp, 79, 0.2f, 0.5f, rng);
        Note(b, 0.25, Instrument.Harp, 84, 0.2f, 0.5f, rng);
        Note(b, 0.32, Instrument.Bell, 88, 0.2f, 0.3f, rng);
        return b;
    }

    public static SampleBuffer Surprise(NoiseSource rng)
    {
        // "The curator has vanished!": a diminished stab over a low thud.
        var b = SampleBuffer.ForSeconds(1.1);
        Voice.Play(b, 0, Instrument.Kick, 90, 0, 0.6f, rng);
        // The four notes are stacked minor thirds, three semitones apart, which gives the chord
        // its unresolved sound; moving one alone breaks the pattern.
        foreach (var n in (int[])[59, 62, 65, 68])
            Note(b, 0, Instrument.Brass, n, 0.45f, 0.25f, rng);
        // Slides down six semitones, half an octave, from about 831 to 587 Hz, starting 0.1 s
        // after the stab so that it trails behind it.
        Voice.Glide(b, 0.1, Voice.Hz(80), Voice.Hz(74), 0.6f, 0.4f, 0.9f, 0.12f, 0.02f);
        return b;
    }

    public static SampleBuffer Warm(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.1);
        // All three notes of the C major chord start together, unlike the arpeggios elsewhere, for
        // a soft onset; the bell adds the root an octave up (84) after 0.15 s.
        foreach (var n in (int[])[72, 76, 79])
            Note(b, 0, Instrument.ElectricPiano, n, 0.5f, 0.35f, rng);
        Note(b, 0.15, Instrument.Bell, 84, 0.3f, 0.3f, rng);
        return b;
    }

    public static SampleBuffer Confirm(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.6);
        // G, D and the next G (79, 86, 91): a fifth and an octave with no third, so the figure is
        // neither major nor minor.
        Note(b, 0, Instrument.Bell, 79, 0.1f, 0.45f, rng);
        Note(b, 0.07, Instrument.Bell, 86, 0.1f, 0.45f, rng);
        Note(b, 0.14, Instrument.Glockenspiel, 91, 0.2f, 0.4f, rng);
        return b;
    }

    public static SampleBuffer Tap(NoiseSource rng)
    {
        // The 0.12 s is only nominal: with ring-out room the buffer is 1.62 s, or 71,442 samples,
        // and relies on mastering to cut the silent rest.
        var b = SampleBuffer.ForSeconds(0.12);
        Voice.Glide(b, 0, 520, 260, 0.02f, 0.025f, 0.09f, 0.8f, 0.001f);
        Voice.Play(b, 0, Instrument.Rim, 0, 0, 0.15f, rng);
        return b;
    }

    public static SampleBuffer Souvenir(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.5);
        int[] up = [72, 76, 79, 84, 88];
        for (var i = 0; i < up.Length; i++)
            Note(b, i * 0.05, Instrument.Harp, up[i], 0.2f, 0.4f, rng);
        // The harp run has its last note at 0.2 s; leaving out the step at 0.25 s gives a short
        // breath before the chord. The bell at 96 joins at the same 0.3 s, so the two starts
        // belong together.
        foreach (var n in (int[])[84, 88, 91])
            Note(b, 0.3, Instrument.Glockenspiel, n, 0.4f, 0.3f, rng);
        Note(b, 0.3, Instrument.Bell, 96, 0.4f, 0.15f, rng);
        return b;
    }

    public static SampleBuffer BubblePop(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.2);
        // Sweeps up by a factor of 4.5, a little over two octaves, with a very short noise burst
        // at the same instant for the snap of the film.
        Voice.Glide(b, 0, 400, 1800, 0.05f, 0.04f, 0.15f, 0.8f, 0.001f);
        Voice.Noise(b, 0, 0.05f, 0.3f, 0.0005f, 0.008f, 0.4f, 0.9f, rng);
        return b;
    }

    public static SampleBuffer ShowResult(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.2);
        // The same glide and noise as in Stamp, each with one lower value (0.6 for 0.9, and 0.4
        // for 0.6) and without the rim. A change to Stamp's thunk has to be repeated here if the
        // two are to go on matching.
        Voice.Glide(b, 0, 190, 70, 0.05f, 0.07f, 0.3f, 0.6f, 0.001f);
        Voice.Noise(b, 0, 0.12f, 0.4f, 0.001f, 0.025f, 0.05f, 0.5f, rng);
        foreach (var n in (int[])[72, 76, 79])
            Note(b, 0.08, Instrument.Brass, n, 0.5f, 0.3f, rng);
        // Uses Sparkle entries 2 to 5 (84, 86, 88, 91), beginning 40 ms after the brass chord.
        for (var i = 0; i < 4; i++)
            Note(b, 0.12 + i * 0.07, Instrument.Glockenspiel, Sparkle[2 + i], 0.2f, 0.3f, rng);
        return b;
    }

    public static SampleBuffer CompleteRise(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.6);
        for (var i = 0; i < 15; i++)
            Note(b, i * 0.04, Instrument.Harp, 60 + i * 2 - (i % 7 == 3 ? 1 : 0), 0.2f, 0.3f, rng);
        // The last harp note starts at 14 × 0.04 = 0.56 s, so the bells at 0.62 s answer the
        // finished run. A longer or slower run needs a later chord.
        foreach (var n in (int[])[84, 88, 91])
            Note(b, 0.62, Instrument.Bell, n, 0.5f, 0.25f, rng);
        return b;
    }

    public static SampleBuffer CompleteFanfare(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(2.1);
        (int Note, double At, float Len)[] line = [(67, 0, 0.09f), (72, 0.12, 0.09f), (76, 0.24, 0.09f), (79, 0.36, 0.3f), (76, 0.72, 0.1f), (79, 0.86, 0.8f)];
        // Start times are written out because the rhythm is uneven: three quick notes, a longer
        // one, a short pickup at 0.72 s and the held note at 0.86 s.
        foreach (var (n, at, len) in line)
            Note(b, at, Instrument.Brass, n, len, 0.45f, rng);
        // Comes in with the held last brass note, so this 0.86 has to follow any change to that
        // entry's start time.
        foreach (var n in (int[])[60, 64, 67])
            Note(b, 0.86, Instrument.Pad, n, 0.7f, 0.25f, rng);
        for (var i = 0; i < 5; i++)
            Note(b, 0.9 + i * 0.08, Instrument.Glockenspiel, Sparkle[2 + i], 0.2f, 0.2f, rng);
        return b;
    }

    /// <summary>A knob cranked: three ratchet clicks.</summary>
    public static SampleBuffer Crank(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.5);
        for (var i = 0; i < 3; i++)
        {
            // A click is a pair: the rim steps down (76, 74, 72) while the marimba 20 ms behind it
            // steps up (60, 63, 66), so the clicks differ but keep the same 0.12 s beat.
            Note(b, i * 0.12, Instrument.Rim, 76 - i * 2, 0.03f, 0.55f, rng);
            Note(b, i * 0.12 + 0.02, Instrument.Marimba, 60 + i * 3, 0.05f, 0.3f, rng);
        }

        return b;
    }

    /// <summary>A capsule dropping down the chute and bouncing.</summary>
    public static SampleBuffer CapsuleDrop(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.6);
        Voice.Glide(b, 0, 520, 220, 0.18f, 0.1f, 0.3f, 0.5f, 0.002f);
        // Both bounces have the same pitch; the second is shorter and weaker (0.3 against 0.5),
        // which suggests energy lost on the first.
        Note(b, 0.2, Instrument.Marimba, 67, 0.06f, 0.5f, rng);
        Note(b, 0.34, Instrument.Marimba, 67, 0.05f, 0.3f, rng);
        return b;
    }

    /// <summary>A capsule popping open: a pop and a rising sparkle.</summary>
    public static SampleBuffer CapsuleOpen(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.8);
        Voice.Glide(b, 0, 300, 900, 0.05f, 0.06f, 0.35f, 0.6f, 0.001f);
        // Starts at Sparkle entry 2, so the run goes from C (84) to A (93), and 50 ms late so that
        // the pop comes first.
        for (var i = 0; i < 5; i++)
            Note(b, 0.05 + i * 0.05, Instrument.Glockenspiel, Sparkle[i + 2], 0.15f, 0.25f, rng);
        return b;
    }

    /// <summary>The new creature's entrance: a roll and a bright chord.</summary>
    public static SampleBuffer GachaFanfare(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.8);
        // The roll climbs from 140 to 210 Hz, passed to Play directly in hertz; its last hit is at
        // 0.28 s, leaving a small gap before the chord at 0.35 s.
        for (var i = 0; i < 8; i++)
            Voice.Play(b, i * 0.04, Instrument.Kick, 140 + i * 10, 0, 0.18f, rng);
        foreach (var n in (int[])[72, 76, 79, 84])
            Note(b, 0.35, Instrument.Brass, n, 0.8f, 0.28f, rng);
        Note(b, 0.35, Instrument.Pad, 60, 0.9f, 0.2f, rng);
        // Six notes from entry 2 end exactly on the table's last entry, index 7; one more would
        // index past the end and throw.
        for (var i = 0; i < 6; i++)
            Note(b, 0.4 + i * 0.06, Instrument.Bell, Sparkle[i + 2], 0.25f, 0.22f, rng);
        return b;
    }

    public static SampleBuffer Thud(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.45);
        // Falls from 140 to 55 Hz, lower than Stamp's 190 to 70, and with no pitched voice or rim
        // click, so it reads as weight and not as a tool.
        Voice.Glide(b, 0, 140, 55, 0.06f, 0.1f, 0.35f, 0.9f, 0.002f);
        Voice.Noise(b, 0, 0.2f, 0.4f, 0.002f, 0.04f, 0.02f, 0.2f, rng);
        return b;
    }

    public static SampleBuffer Rattle(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.4);
        // Alternates 62 and 65 (even and odd i) every 50 ms; going back and forth over a small
        // interval gives a shake where a run would give a direction.
        for (var i = 0; i < 4; i++)
            Note(b, i * 0.05, Instrument.Marimba, i % 2 == 0 ? 62 : 65, 0.04f, 0.6f, rng);
        return b;
    }

    public static SampleBuffer Land(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.7);
        Voice.Glide(b, 0, 160, 70, 0.05f, 0.08f, 0.3f, 0.7f, 0.002f);
        // Two soft notes, G then C (91, 96), follow the low impact, the second quieter, so they
        // trail off after the landing.
        Note(b, 0.05, Instrument.Glockenspiel, 91, 0.2f, 0.35f, rng);
        Note(b, 0.1, Instrument.Glockenspiel, 96, 0.2f, 0.25f, rng);
        return b;
    }

    public static SampleBuffer Appear(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.0);
        int[] notes = [84, 88, 91, 96];
        for (var i = 0; i < notes.Length; i++)
            Note(b, i * 0.06, Instrument.Glockenspiel, notes[i], 0.15f, 0.5f, rng);
        // Falls on the step after the run (4 × 0.06 = 0.24 s) and repeats its top note, 96, so the
        // bell prolongs the note already reached.
        Note(b, 0.24, Instrument.Bell, 96, 0.3f, 0.2f, rng);
        Voice.Noise(b, 0, 0.7f, 0.12f, 0.05f, 0.18f, 0.6f, 0.9f, rng);
        return b;
    }

    public static SampleBuffer Swirl(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.2);
        int[] pent = [67, 69, 72, 74, 76, 79, 81, 84, 86, 88];
        // The run uses only C major pentatonic notes, so each of them fits over the sustained pad
        // chord below; its last note starts at 0.405 s.
        for (var i = 0; i < pent.Length; i++)
            Note(b, i * 0.045, Instrument.Harp, pent[i], 0.15f, 0.35f, rng);
        foreach (var n in (int[])[67, 72, 76])
            Note(b, 0, Instrument.Pad, n, 0.5f, 0.15f, rng);
        return b;
    }

    public static SampleBuffer Ding(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.8);
        Note(b, 0, Instrument.Bell, 91, 0.3f, 0.45f, rng);
        // The marimba sounds an octave under the bell (79 and 91) at the same moment, giving the
        // ring a firm attack.
        Note(b, 0, Instrument.Marimba, 79, 0.1f, 0.4f, rng);
        return b;
    }

    public static SampleBuffer Notice(NoiseSource rng)
    {
        // Ding-dong, as a notice board's chime.
        var b = SampleBuffer.ForSeconds(0.9);
        Note(b, 0, Instrument.ElectricPiano, 84, 0.15f, 0.55f, rng);
        // The bell doubles only the first, higher note, so the "ding" is brighter than the "dong"
        // a fourth below it.
        Note(b, 0, Instrument.Bell, 84, 0.1f, 0.12f, rng);
        Note(b, 0.18, Instrument.ElectricPiano, 79, 0.3f, 0.55f, rng);
        return b;
    }

    public static SampleBuffer Unlock(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(1.3);
        Voice.Noise(b, 0, 0.5f, 0.3f, 0.35f, 0.08f, 0.3f, 0.8f, rng);
        int[] run = [72, 76, 79, 84, 88];
        for (var i = 0; i < run.Length; i++)
            Note(b, 0.3 + i * 0.04, Instrument.Harp, run[i], 0.2f, 0.35f, rng);
        // Takes both the next time step (0.3 + 5 × 0.04 = 0.5 s) and the next chord note after 88,
        // so the bell completes the harp's arpeggio.
        Note(b, 0.5, Instrument.Bell, 91, 0.4f, 0.35f, rng);
        return b;
    }

    public static SampleBuffer Cast(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.75);
        Voice.Noise(b, 0, 0.3f, 0.6f, 0.12f, 0.06f, 0.15f, 0.6f, rng);
        // The second burst, at sample 11,025, follows the first like a splash after a swing; the
        // rising glide starts 10 ms after it, at 0.26 s. Shift these two together.
        Voice.Noise(b, SampleBuffer.ToSamples(0.25), 0.4f, 0.6f, 0.003f, 0.1f, 0.03f, 0.35f, rng);
        Voice.Glide(b, 0.26, 400, 1100, 0.05f, 0.05f, 0.2f, 0.4f);
        return b;
    }

    public static SampleBuffer Flop(NoiseSource rng)
    {
        var b = SampleBuffer.ForSeconds(0.32);
        Voice.Glide(b, 0, 300, 900, 0.03f, 0.05f, 0.2f, 0.6f);
        // Noise and a rising glide start together, so the slap and the wet pitch sweep are heard
        // as one hit.
        Voice.Noise(b, 0, 0.2f, 0.4f, 0.002f, 0.05f, 0.05f, 0.4f, rng);
        return b;
    }

    public static SampleBuffer WaterLoop(NoiseSource rng)
    {
        var b = SampleBuffer.Exactly(2.0);
        Voice.Noise(b, 0, 1.95f, 0.25f, 0.3f, 0.7f, 0.02f, 0.1f, rng);
        // Scatters nine drips, each drawing start, pitch and level from rng in that order, so a
        // given seed repeats the same pattern. Starts lie from 0.1 s to just under 1.6 s, leaving
        // at least 0.4 s for a drip to finish: this buffer is not circular, and what runs past 2 s
        // is lost instead of wrapping to the start. Pitches start between 500 and 1200 Hz and rise
        // by a factor of 2.2.
        for (var i = 0; i < 9; i++)
        {
            var at = 0.1 + rng.NextFloat() * 1.5;
            var f = 500f + rng.NextFloat() * 700f;
            Voice.Glide(b, at, f, f * 2.2f, 0.05f, 0.04f, 0.2f, 0.25f + rng.NextFloat() * 0.2f);
        }

        return b;
    }

    /// <summary>
    /// Converts the MIDI number to hertz and passes the amplitude on unchanged, whereas
    /// SongRenderer's own Note varies its level at random.
    /// </summary>
    private static void Note(SampleBuffer b, double at, Instrument instrument, int midi, float duration, float amplitude, NoiseSource rng)
        => Voice.Play(b, at, instrument, Voice.Hz(midi), duration, amplitude, rng);
}
