/*
 * Checks clips whose samples are made on demand from a recipe, and those given their samples
 * directly. Samples makes them or waits for them, MakeAsync does so without blocking, and LetGo
 * drops them so that the next request runs the recipe again. Tests that need overlapping calls
 * hold the recipe on an event until all requests are in.
 */
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class AudioClipTests
{
    /// <summary>
    /// Gives predictable samples, so a second making can be compared with the first. The cast wraps
    /// for long ramps: sample 5000 is 35000, stored as -30536.
    /// </summary>
    private static short[] Ramp(int length)
    {
        var samples = new short[length];
        for (var i = 0; i < length; i++)
            samples[i] = (short)(i * 7);
        return samples;
    }

    [Fact]
    public async Task Many_callers_at_once_share_one_making()
    {
        var makings = 0;
        // Keeps the recipe from finishing before the test has issued its requests. It blocks the
        // thread it runs on, so MakeAsync must not run it on the caller's.
        using var release = new ManualResetEventSlim();
        var clip = AudioClip.OnDemand("BGM_0", 1000, () =>
        {
            Interlocked.Increment(ref makings);
            release.Wait();
            return Ramp(1000);
        });
        // Half the callers use the asynchronous way and half the blocking property, which needs a
        // task of its own to avoid stopping the test.
        var asked = Enumerable.Range(0, 8)
            .Select(i => i % 2 == 0 ? clip.MakeAsync() : Task.Run(() => clip.Samples))
            .ToArray();
        release.Set();
        var made = await Task.WhenAll(asked);
        Assert.Equal(1, makings);
        Assert.All(made, m => Assert.Same(made[0], m));
        Assert.True(clip.IsReady);
    }

    [Fact]
    public void A_clip_let_go_is_made_again_from_its_recipe_and_keeps_its_length_meanwhile()
    {
        var makings = 0;
        // 11025 samples per channel at 22050 per second last 0.5 s; the recipe returns 22050
        // values because there are two channels.
        var clip = AudioClip.OnDemand("BGM_4", 11025, () =>
        {
            makings++;
            return Ramp(22050);
        }, 22050, channels: 2);
        Assert.False(clip.IsReady);
        Assert.Equal(0.5f, clip.Length);
        var first = clip.Samples.ToArray();
        clip.LetGo();
        Assert.False(clip.IsReady);
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal(first, clip.Samples);
        Assert.Equal(2, makings);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public async Task A_clip_let_go_while_being_made_is_let_go_once_made_unless_asked_for_again(bool askedAgain, bool kept)
    {
        using var release = new ManualResetEventSlim();
        var clip = AudioClip.OnDemand("BGM_2", 10, () =>
        {
            release.Wait();
            return Ramp(10);
        });
        var waiting = clip.MakeAsync();
        // Comes while the recipe is still held, so the clip must remember to drop the samples when
        // they arrive. A new request before then cancels that.
        clip.LetGo();
        if (askedAgain)
            _ = clip.MakeAsync();
        release.Set();
        // Whoever waited for the making gets its samples either way.
        Assert.Equal(Ramp(10), await waiting);
        Assert.Equal(kept, clip.IsReady);
    }

    [Fact]
    public async Task A_clip_given_its_samples_keeps_them()
    {
        var samples = Ramp(10);
        var clip = new AudioClip("CoinSE", samples);
        // There is no recipe to make these samples again, so letting go must leave them in place.
        clip.LetGo();
        Assert.True(clip.IsReady);
        Assert.False(clip.IsMadeOnDemand);
        Assert.Same(samples, clip.Samples);
        Assert.Same(samples, await clip.MakeAsync());
    }

    /// <summary>
    /// Each clip below announces 100 samples, so 99 count as a failure just like an exception.
    /// </summary>
    public static TheoryData<string, Func<short[]>> BrokenRecipes => new()
    {
        { "throws", () => throw new ArithmeticException("broken") },
        { "makes fewer samples than announced", () => Ramp(99) },
    };

    [Theory]
    [MemberData(nameof(BrokenRecipes))]
    public async Task A_failed_making_is_logged_and_tried_again_when_asked_again(string name, Func<short[]> broken)
    {
        using var host = new HeadlessHost();
        var fixedNow = false;
        // The flag is read on each run, so the same clip can fail first and succeed later. A
        // stored failure would break the second request.
        var clip = AudioClip.OnDemand("ShowBGM1", 100, () => fixedNow ? Ramp(100) : broken());
        await Assert.ThrowsAnyAsync<Exception>(clip.MakeAsync);
        Assert.False(clip.IsReady, name);
        Assert.Equal(1, host.LogSink.Count("ShowBGM1: making its samples failed"));
        fixedNow = true;
        Assert.Equal(100, clip.Samples.Length);
    }
}
