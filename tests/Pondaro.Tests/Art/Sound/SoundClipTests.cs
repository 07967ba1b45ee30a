/*
 * Judges the samples themselves: tunes must loop smoothly, effects must be short and end in
 * silence, levels must be balanced, and a name must give the same sound each time. Music and
 * Effects split the catalogue by IsMusic and feed the theories. Clips come from the shared bank,
 * and a test that needs an unmade clip or a second rendering creates its own SoundBank.
 */
using Pondaro.Art;

namespace Pondaro.Tests.Art.Sound;

[Collection(SoundBankCollection.Name)]
public sealed class SoundClipTests(SoundBankFixture fixture)
{
    public static TheoryData<string> Music => new(SoundCatalog.AllNames.Where(SoundCatalog.IsMusic).Order(StringComparer.Ordinal));

    public static TheoryData<string> Effects => new(SoundCatalog.AllNames.Where(n => !SoundCatalog.IsMusic(n)).Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_loops_without_a_click_at_the_seam(string name)
    {
        var s = fixture.Bank.Get(name)!.Samples;
        var steps = new int[s.Length - 1];
        for (var i = 0; i < steps.Length; i++)
            steps[i] = Math.Abs(s[i + 1] - s[i]);
        Array.Sort(steps);
        // The step that about 99% of steps do not exceed. A 30-second tune has 1,322,999 steps, so
        // index 1,309,769 is taken and 13,229 entries follow it. A seam no larger than this is
        // lost among the tune's ordinary movement.
        var typical = steps[(int)(steps.Length * 0.99)];
        var seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= typical, $"{name}: step {seam} from the last sample to the first; 99% of steps are at most {typical}");

        // The tune plays on across the seam rather than fading out and in, which would be a gap each time round.
        var overall = Rms(s, 0, s.Length);
        var quarter = 44100 / 4;
        // The last and first quarter second (11,025 samples) must each keep over a fifth of the
        // whole tune's RMS, a drop of less than about 14 dB.
        Assert.True(Rms(s, s.Length - quarter, s.Length) > overall * 0.2, $"{name} fades out before the seam");
        Assert.True(Rms(s, 0, quarter) > overall * 0.2, $"{name} fades in after the seam");
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_is_a_loop_of_30_to_60_seconds(string name)
    {
        var clip = fixture.Bank.Get(name)!;
        Assert.InRange(clip.Length, 30f, 60f);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_are_short_and_start_and_end_in_silence(string name)
    {
        var clip = fixture.Bank.Get(name)!;
        var s = clip.Samples;
        Assert.InRange(clip.Length, 0.05f, 2.5f);
        // The cast to int matters: Math.Abs on a short throws for -32768, which has no positive
        // counterpart in 16 bits.
        Assert.True(Math.Abs((int)s[0]) <= 16, $"{name} starts at {s[0]}");
        Assert.Equal(0, s[^1]);
        // The last 2 ms are below -66 dBFS: back-to-back plays (typing, rowing) meet at silence.
        for (var i = s.Length - 88; i < s.Length; i++)
            Assert.True(Math.Abs((int)s[i]) <= 16, $"{name}: sample {s[i]} at {i} of {s.Length}");
    }

    [Theory]
    [InlineData("StampSE")]
    [InlineData("water_loop")]
    [InlineData("TextSE")]
    [InlineData("BGM_4")]
    public void The_same_name_gives_the_same_samples(string name)
    {
        // A second bank makes the clip afresh: any noise or melody choice must come from the name alone.
        var again = new SoundBank().Get(name)!;
        Assert.Equal(fixture.Bank.Get(name)!.Samples, again.Samples);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void A_tune_let_go_is_made_again_the_same_and_as_long_as_announced(string name)
    {
        var clip = fixture.Bank.Get(name)!;
        // A copy, so that the comparison does not depend on what LetGo does with the clip's own
        // array.
        var first = clip.Samples.ToArray();
        Assert.Equal(clip.Frames, first.Length);
        clip.LetGo();
        Assert.False(clip.IsReady);
        // Reading Samples is what makes the tune again. The clip belongs to the shared bank, so
        // this also leaves it with samples for the tests that follow.
        Assert.Equal(first, clip.Samples);
        Assert.Same(clip, fixture.Bank.Get(name));
    }

    [Fact]
    public async Task Only_the_effects_are_made_ahead_and_a_tune_knows_its_length_unmade()
    {
        var bank = new SoundBank();
        await bank.MakeEffectsAsync();
        // The != works as an exclusive or: an effect must be made and a tune must not be.
        foreach (var name in SoundCatalog.AllNames)
            Assert.True(bank.IsMade(name) != SoundCatalog.IsMusic(name), name);
        foreach (var name in SoundCatalog.AllNames.Where(SoundCatalog.IsMusic))
            Assert.Equal(fixture.Bank.Get(name)!.Frames, bank.Get(name)!.Frames);
        // Checked after the loop above, to show that neither Get nor Frames made a tune.
        Assert.All(SoundCatalog.AllNames.Where(SoundCatalog.IsMusic), n => Assert.False(bank.IsMade(n)));
    }

    [Fact]
    public void Every_clip_sounds_different_but_the_souvenir_alias()
    {
        // "MiyageE" is the loudness preset's spelling of "MiyageSE": the same sound, heard at the same level.
        var groups = SoundCatalog.AllNames
            .GroupBy(n => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(fixture.Bank.Get(n)!.Samples.AsSpan()))))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(",", g.Order(StringComparer.Ordinal)))
            .ToList();
        // Clips are grouped by a hash of their samples, so exactly one group of two names may
        // remain. Another pair of equal clips would add a group.
        Assert.Equal(["MiyageE,MiyageSE"], groups);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_are_heard_at_balanced_levels_after_their_volume_factor(string name)
    {
        var s = fixture.Bank.Get(name)!.Samples;
        var peak = s.Max(x => Math.Abs((int)x)) / 32767.0;
        Assert.True(peak < 0.97, $"{name} peaks at {peak:0.000} of full scale");
        // The player clamps the volume (here 1 times the factor) to 1.
        var heard = 20 * Math.Log10(peak * Math.Min(1.0, SoundCatalog.MixFactor(name)));
        // The peak as played, in decibels below full scale: a peak of 0.5 with a factor of 0.8
        // gives 0.4, about -8 dB, which passes. The limits correspond to peaks of roughly 0.2 to
        // 0.5.
        Assert.InRange(heard, -14.0, -6.0);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_is_heard_at_one_level_after_its_volume_factor(string name)
    {
        var s = fixture.Bank.Get(name)!.Samples;
        var heard = 20 * Math.Log10(Rms(s, 0, s.Length) / 32767.0 * Math.Min(1.0, SoundCatalog.MixFactor(name)));
        Assert.InRange(heard, -22.0, -20.0);
        Assert.True(s.Max(x => Math.Abs((int)x)) < 32767 * 0.97);
    }

    /// <summary>
    /// Root mean square of the samples from "from" up to but not including "to", in sample units;
    /// callers divide by 32767 for full scale. The range must not be empty, or the division gives
    /// NaN.
    /// </summary>
    private static double Rms(short[] s, int from, int to)
    {
        var sum = 0.0;
        for (var i = from; i < to; i++)
            sum += (double)s[i] * s[i];
        return Math.Sqrt(sum / (to - from));
    }
}
