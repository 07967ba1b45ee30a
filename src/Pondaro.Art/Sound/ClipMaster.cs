using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>Turns a rendered buffer into the clip the game plays: sets its level for the volume factor the sound
/// manager will apply, makes an effect's end silent and converts to 16-bit samples.</summary>
internal static class ClipMaster
{
    /// <summary>Peak of a plain effect as the player hears it, after its factor: about -7.5 dBFS, leaving room
    /// for the louder ones and for several at once.</summary>
    public const float EffectPeak = 0.42f;

    /// <summary>RMS of music as heard: about -21 dBFS, under the effects.</summary>
    public const float MusicRms = 0.09f;

    /// <summary>The last stretch of an effect faded to nothing, so back-to-back plays meet at silence.</summary>
    public const float EffectTailSeconds = 0.025f;

    /// <summary>The clip of an entry: an effect made now; a tune made when it is to play (its samples let go
    /// when it stops and made again from the same recipe when asked for again).</summary>
    public static AudioClip Make(SoundEntry entry) => entry.IsMusic
        ? AudioClip.OnDemand(entry.Name, entry.MusicLength, () => MakeTune(entry), SampleBuffer.Rate)
        : new AudioClip(entry.Name, Samples(entry), SampleBuffer.Rate, 1);

    private static short[] MakeTune(SoundEntry entry)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var samples = Samples(entry);
        Log.Info($"SoundBank: made the tune {entry.Name} in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms");
        return samples;
    }

    private static short[] Samples(SoundEntry entry)
    {
        var buffer = entry.Render(new NoiseSource(entry.Name));
        var data = buffer.Data;
        // The player clamps volume to 1, so a factor above 1 is heard as 1: such clips carry their full level,
        // and a factor below 1 is made up for by louder samples.
        var heard = MathF.Min(1f, entry.Factor);
        if (entry.IsMusic)
            MasterMusic(data, MusicRms / heard);
        else
            data = MasterEffect(buffer, EffectPeak * MathF.Pow(10f, entry.LevelDb / 20f) / heard);
        var samples = new short[data.Length];
        for (var i = 0; i < data.Length; i++)
            samples[i] = (short)Math.Clamp(MathF.Round(data[i] * 32767f), -32767f, 32767f);
        return samples;
    }

    private static float[] MasterEffect(SampleBuffer buffer, float peak)
    {
        var data = buffer.Data;
        var max = 0f;
        foreach (var x in data)
            max = MathF.Max(max, MathF.Abs(x));
        var gain = max > 0f ? peak / max : 0f;
        if (!buffer.Exact)
        {
            // The ring-out ends where the sound stays 60 dB below its peak.
            var end = data.Length;
            while (end > 1 && MathF.Abs(data[end - 1]) < max * 0.001f)
                end--;
            data = data[..Math.Min(data.Length, end + SampleBuffer.ToSamples(EffectTailSeconds))];
        }

        var tail = Math.Min(data.Length, SampleBuffer.ToSamples(EffectTailSeconds));
        for (var i = 0; i < data.Length; i++)
        {
            var left = data.Length - 1 - i;
            var fade = left >= tail ? 1f : 0.5f - 0.5f * MathF.Cos(MathF.PI * left / tail);
            data[i] *= gain * fade;
        }

        return data;
    }

    private static void MasterMusic(float[] data, float rms)
    {
        var sum = 0.0;
        foreach (var x in data)
            sum += x * x;
        var gain = sum > 0 ? rms / MathF.Sqrt((float)(sum / data.Length)) : 0f;
        for (var i = 0; i < data.Length; i++)
            data[i] = SoftLimit(data[i] * gain);
    }

    /// <summary>Unchanged below 0.8; above, bent smoothly towards 1. Point by point, so a loop stays seamless.</summary>
    private static float SoftLimit(float x)
    {
        const float knee = 0.8f;
        var a = MathF.Abs(x);
        return a <= knee ? x : MathF.CopySign(knee + (1f - knee) * MathF.Tanh((a - knee) / (1f - knee)), x);
    }
}
