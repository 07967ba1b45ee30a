/*
 * Synthesises single notes and short effects by adding samples into a buffer the caller owns. Play
 * turns the start time into a sample index and picks one or more generators for the instrument;
 * layers of one note share that index, so they start together. Each generator loops over its
 * samples, multiplying a waveform by a rise (Attack or Smooth), usually a decay or sustain curve,
 * and Release, which brings the end to zero. Phases are counted in cycles, as Wavetable.At
 * expects, not in radians. The class keeps no state between notes beyond its read-only tables; the
 * noise source belongs to the caller.
 */
namespace Pondaro.Art;

/// <summary>Plays one note of an <see cref="Instrument"/> into a buffer: FM and additive voices with soft
/// envelopes (every note fades in and out over a few milliseconds at least, so none clicks).</summary>
internal static class Voice
{
    private const float Tau = MathF.PI * 2f;
    private static readonly Wavetable Sine = Wavetable.Sine;
    /// <summary>
    /// The numbers are weights of harmonics 1, 2, 3 and so on. Wavetable scales the finished cycle
    /// to a peak of 1, so changing a weight alters the tone but not the peak level.
    /// </summary>
    private static readonly Wavetable PadTable = new(1f, 0.5f, 0.3f, 0.18f, 0.1f, 0.06f);
    private static readonly Wavetable FluteTable = new(1f, 0.18f, 0.06f, 0.02f);
    private static readonly Wavetable BassTable = new(1f, 0.4f, 0.15f, 0.06f);
    private static readonly Wavetable HumTable = new(1f, 0.55f, 0.3f, 0.1f, 0.05f);
    /// <summary>
    /// Harp fades from this table to HarpMellow at one shared phase, so both need to describe the
    /// same pitch.
    /// </summary>
    private static readonly Wavetable HarpBright = new(1f, 0.38f, 0.21f, 0.14f, 0.1f, 0.08f);
    private static readonly Wavetable HarpMellow = new(1f, 0.2f, 0.06f);

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>Plays a note of <paramref name="duration"/> seconds (the key held that long; rings and releases
    /// after it) starting at <paramref name="at"/> seconds.</summary>
    public static void Play(SampleBuffer buffer, double at, Instrument instrument, float frequency, float duration,
        float amplitude, NoiseSource noise)
    {
        var start = SampleBuffer.ToSamples(at);
        // An instrument without a case here adds nothing to the buffer and raises no error.
        switch (instrument)
        {
            case Instrument.Sine:
                Sustained(buffer, start, frequency, duration, amplitude, Sine, 0.005f, 0.04f, 0f, 1f);
                break;
            case Instrument.ElectricPiano:
                // The first layer is the body of the note; the second, at 12% of the level with a
                // modulator at seven times the pitch, dies away in about a tenth of a second and
                // leaves only a strike at the front.
                Fm(buffer, start, frequency, duration, amplitude, 1f, 1.6f, 0.3f, 0.15f, 1.3f, 0.003f, 0.25f);
                Fm(buffer, start, frequency, duration, amplitude * 0.12f, 7f, 0.8f, 0.05f, 0f, 0.09f, 0.002f, 0.1f);
                break;
            case Instrument.Bell:
                // High bells get a smaller index, or their sidebands whistle near the top of hearing.
                var bright = MathF.Min(1f, 1500f / frequency);
                // Up to 1500 Hz the factor is 1; at 3000 Hz it is 0.5, so the index drops from 2.2
                // to 1.1. Very short notes are held for at least 0.3 s so that the bell can still
                // ring.
                Fm(buffer, start, frequency, MathF.Max(duration, 0.3f), amplitude, 3.5f, 2.2f * bright, 0.5f, 0.1f * bright, 0.9f, 0.001f, 0.4f);
                break;
            case Instrument.Glockenspiel:
                Partial(buffer, start, frequency, duration, amplitude, 0.9f, 0.3f);
                // The upper partials are not whole multiples of the pitch, which gives the
                // metallic ring, and they decay faster than the fundamental. On high notes Partial
                // may leave them out.
                Partial(buffer, start, frequency * 2.76f, duration, amplitude * 0.35f, 0.25f, 0.2f);
                Partial(buffer, start, frequency * 5.4f, duration, amplitude * 0.12f, 0.1f, 0.1f);
                break;
            case Instrument.Marimba:
                Partial(buffer, start, frequency, duration, amplitude, 0.38f, 0.15f);
                Partial(buffer, start, frequency * 4f, duration, amplitude * 0.3f, 0.04f, 0.05f);
                Partial(buffer, start, frequency * 10f, duration, amplitude * 0.05f, 0.012f, 0.02f);
                break;
            case Instrument.Harp:
                Harp(buffer, start, frequency, duration, amplitude);
                break;
            case Instrument.SteelDrum:
                Fm(buffer, start, frequency, duration, amplitude, 2f, 1.3f, 0.1f, 0.2f, 0.55f, 0.002f, 0.2f);
                Partial(buffer, start, frequency * 3.01f, duration, amplitude * 0.15f, 0.12f, 0.1f);
                break;
            case Instrument.Flute:
                Sustained(buffer, start, frequency, duration, amplitude, FluteTable, 0.07f, 0.14f, 0.004f, 1f);
                // Uses the same attack and release as the tone above, so the breath swells and
                // fades with it.
                Breath(buffer, start, duration, amplitude * 0.05f, 0.07f, 0.14f, noise);
                break;
            case Instrument.Pad:
                // Two copies, 0.25% sharp and 0.25% flat, beat slowly against each other: at 440
                // Hz they sound at 441.1 and 438.9 Hz, about 2.2 beats a second. Half the
                // amplitude each keeps their sum within the requested peak.
                Sustained(buffer, start, frequency * 1.0025f, duration, amplitude * 0.5f, PadTable, 0.4f, 0.8f, 0f, 1f);
                Sustained(buffer, start, frequency * 0.9975f, duration, amplitude * 0.5f, PadTable, 0.4f, 0.8f, 0f, 1f);
                break;
            case Instrument.Bass:
                Sustained(buffer, start, frequency, duration, amplitude, BassTable, 0.006f, 0.09f, 0f, 0.55f);
                break;
            case Instrument.Hum:
                Sustained(buffer, start, frequency, duration, amplitude, HumTable, 0.09f, 0.16f, 0.005f, 1f);
                break;
            case Instrument.Brass:
                Brass(buffer, start, frequency, duration, amplitude);
                break;
            case Instrument.Kick:
                // Duration is ignored: a kick lasts 0.4 s however long the key is held. A
                // frequency of 100 falls towards 37 Hz.
                Drop(buffer, start, frequency, frequency * 0.37f, 0.03f, 0.16f, 0.4f, amplitude);
                break;
            case Instrument.Shaker:
                // Neither frequency nor duration matters here; only the amplitude shapes the hit.
                Noise(buffer, start, 0.12f, amplitude, 0.004f, 0.035f, 0.15f, 0.9f, noise);
                break;
            case Instrument.Rim:
                // Pitches are fixed, so frequency and duration are ignored. Both partials last
                // 0.04 s, the 0.01 s hold plus the 0.03 s release.
                Partial(buffer, start, 1700f, 0.01f, amplitude, 0.012f, 0.03f);
                Partial(buffer, start, 820f, 0.01f, amplitude * 0.6f, 0.015f, 0.03f);
                break;
        }
    }

    /// <summary>A glide from one frequency to another (exponential in pitch) under a percussive envelope:
    /// drops, blips, swoops.</summary>
    public static void Glide(SampleBuffer buffer, double at, float from, float to, float glideSeconds, float decaySeconds,
        float length, float amplitude, float attack = 0.003f)
    {
        var start = SampleBuffer.ToSamples(at);
        var n = SampleBuffer.ToSamples(length);
        var phase = 0.0;
        var env = 1f;
        // Factor per sample that brings the envelope to 1/e (about 37%) after decaySeconds, which
        // must be above zero. Multiplying by it saves an exponential per sample; the other
        // generators do the same.
        var fall = MathF.Exp(-1f / (decaySeconds * SampleBuffer.Rate));
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / SampleBuffer.Rate;
            // Stops at 1, so the pitch stays at its target once the glide is over. glideSeconds
            // must be above zero, as the first sample would otherwise divide zero by zero.
            var g = MathF.Min(1f, t / glideSeconds);
            // The curve g * (2 - g) moves fast first and eases into the target. Going from 400 to
            // 800 Hz, halfway through the glide g is 0.5, the curve gives 0.75 and the pitch is
            // already about 673 Hz. Both frequencies must be positive.
            var f = from * MathF.Pow(to / from, g * (2f - g));
            // Phase is summed step by step, because multiplying a changing frequency by the time
            // would make the phase jump.
            phase += f / SampleBuffer.Rate;
            var a = Attack(t, attack) * env * Release(t, length - 0.02f, 0.02f);
            buffer.Add(start + i, amplitude * a * Sine.At(phase));
            env *= fall;
        }
    }

    /// <summary>Noise through a one-pole band (coefficients 0..1: higher low-pass lets more highs through,
    /// higher high-pass keeps fewer lows) under an attack and exponential decay.</summary>
    public static void Noise(SampleBuffer buffer, int start, float length, float amplitude, float attack, float decay,
        float highPass, float lowPass, NoiseSource noise)
    {
        var n = SampleBuffer.ToSamples(length);
        float lp = 0f, hp = 0f, env = 1f;
        var fall = MathF.Exp(-1f / (decay * SampleBuffer.Rate));
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / SampleBuffer.Rate;
            // lp follows the noise and hp follows the slow part of lp; subtracting hp leaves the
            // band between. A highPass of 1 makes hp equal lp, which gives silence. One noise
            // value is drawn per sample, so a new length also shifts what later users of the same
            // source draw.
            lp += lowPass * (noise.NextSigned() - lp);
            hp += highPass * (lp - hp);
            var x = lp - hp;
            buffer.Add(start + i, amplitude * x * env * Attack(t, attack) * Release(t, length - 0.01f, 0.01f));
            env *= fall;
        }
    }

    private static void Drop(SampleBuffer buffer, int start, float from, float to, float glide, float decay, float length, float amplitude)
    {
        var n = SampleBuffer.ToSamples(length);
        var phase = 0.0;
        var env = 1f;
        var fall = MathF.Exp(-1f / (decay * SampleBuffer.Rate));
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / SampleBuffer.Rate;
            // Approaches the target exponentially in Hz without a fixed end, unlike Glide. After
            // one glide time about 37% of the gap is left: a kick from 100 to 37 Hz is then near
            // 60 Hz.
            var f = to + (from - to) * MathF.Exp(-t / glide);
            phase += f / SampleBuffer.Rate;
            buffer.Add(start + i, amplitude * env * Attack(t, 0.002f) * Release(t, length - 0.03f, 0.03f) * Sine.At(phase));
            env *= fall;
        }
    }

    private static void Fm(SampleBuffer buffer, int start, float f, float duration, float amplitude, float ratio,
        float index, float indexDecay, float indexFloor, float ampDecay, float attack, float release)
    {
        // The release is added after the held duration, while the decay runs from the start, so a
        // long note may be almost silent before its release begins.
        var length = duration + release;
        var n = SampleBuffer.ToSamples(length);
        double pc = 0, pm = 0;
        var dc = f / SampleBuffer.Rate;
        var dm = f * ratio / SampleBuffer.Rate;
        float env = 1f, idx = 1f;
        var fall = MathF.Exp(-1f / (ampDecay * SampleBuffer.Rate));
        var idxFall = MathF.Exp(-1f / (indexDecay * SampleBuffer.Rate));
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / SampleBuffer.Rate;
            // The index is in radians and the phase in cycles, hence the division by Tau. The
            // floor is added to the decaying part, so the electric piano's body starts at 1.6 +
            // 0.15 = 1.75 radians, about 0.28 of a cycle, and settles towards 0.15.
            var mod = (index * idx + indexFloor) * Sine.At(pm) / Tau;
            var a = env * Attack(t, attack) * Release(t, duration, release);
            buffer.Add(start + i, amplitude * a * Sine.At(pc + mod));
            pc += dc;
            pm += dm;
            env *= fall;
            idx *= idxFall;
        }
    }

    /// <summary>A plucked string: bright at the pluck, mellowing as its upper harmonics die away first.</summary>
    private static void Harp(SampleBuffer buffer, int start, float f, float duration, float amplitude)
    {
        const float release = 0.25f;
        var n = SampleBuffer.ToSamples(duration + release);
        var d = (double)f / SampleBuffer.Rate;
        float env = 1f, bright = 1f;
        var fall = MathF.Exp(-1f / (1.1f * SampleBuffer.Rate));
        var dull = MathF.Exp(-1f / (0.25f * SampleBuffer.Rate));
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / SampleBuffer.Rate;
            // The pitch is constant, so the phase can come straight from the sample index, without
            // adding up rounding errors.
            var phase = d * i;
            // At the pluck bright is 1 and only HarpBright sounds; after 0.25 s it is about 0.37,
            // and the tone nears HarpMellow.
            var s = HarpMellow.At(phase) + bright * (HarpBright.At(phase) - HarpMellow.At(phase));
            buffer.Add(start + i, amplitude * env * Attack(t, 0.0015f) * Release(t, duration, release) * s);
            env *= fall;
            bright *= dull;
        }
    }

    private static void Brass(SampleBuffer buffer, int start, float f, float duration, float amplitude)
    {
        const float release = 0.12f;
        var n = SampleBuffer.ToSamples(duration + release);
        double phase = 0;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / SampleBuffer.Rate;
            // The index climbs from 0.4 towards 2, reaching about 1.4 after 0.05 s, so the note
            // opens up after its onset instead of mellowing like a struck one.
            var index = 0.4f + 1.6f * (1f - MathF.Exp(-t / 0.05f));
            var vib = 1f + 0.004f * MathF.Sin(Tau * 5.5f * t) * MathF.Min(1f, t / 0.3f);
            phase += f * vib / SampleBuffer.Rate;
            // The modulator reads the carrier's own phase, so it stays at the same pitch through
            // the vibrato.
            var s = Sine.At(phase + index * Sine.At(phase) / Tau);
            buffer.Add(start + i, amplitude * Smooth(t, 0.03f) * Release(t, duration, release) * s);
        }
    }

    /// <summary>A sine partial with an exponential decay and a cosine release after the note ends.</summary>
    private static void Partial(SampleBuffer buffer, int start, float f, float duration, float amplitude, float decay, float release)
    {
        // A partial at or above half the sample rate would fold back as a wrong, lower pitch, so
        // it is left out.
        if (f >= SampleBuffer.Rate / 2f)
            return;
        // After seven decay times the envelope is below a thousandth, so the rest is not computed.
        // With decay 0.012, release 0.02 and a 0.5 s note, the length is 0.094 s, not 0.52 s.
        var length = MathF.Min(duration + release, decay * 7f + 0.01f);
        // Moves the fade forward when the length was cut: in that example it starts at 0.074 s and
        // still takes 0.02 s. Without this the partial would stop with no fade.
        var end = MathF.Min(duration, length - release);
        var n = SampleBuffer.ToSamples(length);
        var d = (double)f / SampleBuffer.Rate;
        var env = 1f;
        var fall = MathF.Exp(-1f / (decay * SampleBuffer.Rate));
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / SampleBuffer.Rate;
            buffer.Add(start + i, amplitude * env * Attack(t, 0.0015f) * Release(t, end, length - end) * Sine.At((double)d * i));
            env *= fall;
        }
    }

    private static void Sustained(SampleBuffer buffer, int start, float f, float duration, float amplitude, Wavetable table,
        float attack, float release, float vibrato, float sustain)
    {
        var n = SampleBuffer.ToSamples(duration + release);
        double phase = 0;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / SampleBuffer.Rate;
            // Vibrato is a fraction of the pitch: 0.004 at 440 Hz sways by about 1.8 Hz each way.
            // It grows over the first 0.35 s, so the note begins steady.
            var vib = vibrato == 0f ? 1f : 1f + vibrato * MathF.Sin(Tau * 5.2f * t) * MathF.Min(1f, t / 0.35f);
            phase += f * vib / SampleBuffer.Rate;
            // Sustain below 1 settles from the attack peak over 0.4 s, like a plucked bass.
            var body = sustain + (1f - sustain) * MathF.Exp(-t / 0.4f);
            // With the bass's sustain of 0.55, body is about 0.72 after 0.4 s; with a sustain of 1
            // it stays at 1.
            buffer.Add(start + i, amplitude * Smooth(t, attack) * body * Release(t, duration, release) * table.At(phase));
        }
    }

    private static void Breath(SampleBuffer buffer, int start, float duration, float amplitude, float attack, float release, NoiseSource noise)
    {
        var n = SampleBuffer.ToSamples(duration + release);
        float lp = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / SampleBuffer.Rate;
            // A single low-pass softens the hiss. No pitch is involved, so the breath has the same
            // colour on every note.
            lp += 0.25f * (noise.NextSigned() - lp);
            buffer.Add(start + i, amplitude * lp * Smooth(t, attack) * Release(t, duration, release));
        }
    }

    /// <summary>A fast linear rise: enough to stop a click without softening a strike.</summary>
    private static float Attack(float t, float attack) => t >= attack ? 1f : t / attack;

    /// <summary>A gentle sine-shaped rise for sustained voices.</summary>
    private static float Smooth(float t, float attack)
    {
        // Also covers an attack of zero, which would otherwise be divided by below.
        if (t >= attack)
            return 1f;
        var s = MathF.Sin(MathF.PI * 0.5f * t / attack);
        // The squared sine starts and ends with a flat slope and passes 0.5 at half the attack
        // time.
        return s * s;
    }

    /// <summary>1 until <paramref name="end"/>, then a cosine fade to 0 over <paramref name="release"/>.</summary>
    private static float Release(float t, float end, float release)
    {
        if (t <= end)
            return 1f;
        // A release of zero cuts straight to silence here, before the division below; past the end
        // of the fade the cosine would rise again.
        if (release <= 0f || t >= end + release)
            return 0f;
        return 0.5f * (1f + MathF.Cos(MathF.PI * (t - end) / release));
    }
}
