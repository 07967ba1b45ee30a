/*
 * Checks the audio source against a fake device whose voices can be inspected. Start sets the
 * device before creating the source, gives it a 0.5 s clip and returns a host that advances 0.1 s
 * a frame, so the clip lasts five frames. The source holds what was asked of it, such as its
 * volume and own pause, while the voice shows what is heard. The two differ under a global pause
 * or mute.
 */
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class AudioSourceTests
{
    private static AudioClip Clip(string name, float seconds = 0.5f) => new(name, new short[(int)(44100 * seconds)]);

    private static (HeadlessHost Host, FakeAudioDevice Device, AudioSystem Audio, AudioSource Source) Start()
    {
        var host = new HeadlessHost(step: 0.1f);
        var audio = host.World.GetSystem<AudioSystem>();
        var device = new FakeAudioDevice();
        audio.Device = device;
        var source = new SceneObject("SoundManager").AddComponent<AudioSource>();
        source.Clip = Clip("CoinSE");
        return (host, device, audio, source);
    }

    /// <summary>
    /// A source's own pause and the global one are independent, and a voice sounds only when
    /// neither holds it. After "play pause pauseAll resume" the source says it is playing but stays
    /// silent until resumeAll. In the same way, resumeAll does not lift a source's own pause.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Sequences => new()
    {
        // calls, then: source playing, source paused, voice sounding
        { "play", true, false, true },
        { "play pause", false, true, false },
        { "play pause resume", true, false, true },
        { "play stop", false, false, false },
        { "pause", false, false, false },
        { "play pause stop resume", false, false, false },
        { "play pause play", true, false, true },
        { "play pauseAll", true, false, false },
        { "play pauseAll resumeAll", true, false, true },
        { "play pauseAll pause resumeAll", false, true, false },
        { "play pauseAll pause resumeAll resume", true, false, true },
        { "play pause pauseAll resume", true, false, false },
        { "play pause pauseAll resume resumeAll", true, false, true },
        { "pauseAll play", true, false, false },
        { "pauseAll play resumeAll", true, false, true },
        { "pauseAll play pause resumeAll resume", true, false, true },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Pausing_makes_a_source_not_playing_and_the_global_pause_holds_without_saying_so(
        string calls, bool playing, bool paused, bool sounding)
    {
        var (host, device, audio, source) = Start();
        using var _ = host;
        foreach (var call in calls.Split(' '))
        {
            switch (call)
            {
                case "play": source.Play(); break;
                case "pause": source.Pause(); break;
                case "resume": source.Resume(); break;
                case "stop": source.Stop(); break;
                case "pauseAll": audio.PauseAll(); break;
                case "resumeAll": audio.ResumeAll(); break;
                // A misspelt call in a row fails the test instead of being skipped.
                default: throw new ArgumentException(call);
            }
        }

        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(paused, source.IsPaused);
        // No voice at all counts as silent.
        Assert.Equal(sounding, device.VoiceOf("CoinSE")?.IsPlaying ?? false);
    }

    [Fact]
    public void A_paused_sound_goes_on_from_where_it_was()
    {
        var (host, device, _, source) = Start();
        using var __ = host;
        source.Play();
        host.RunFrames(2);
        source.Pause();
        // Two seconds paused, four times the clip's length, must not use up any of it.
        host.RunFrames(20);
        var voice = device.VoiceOf("CoinSE")!;
        Assert.Equal(0.2f, voice.Position, 3);
        source.Resume();
        // The sound stopped at 0.2 s, so 0.3 s or three frames remain: still playing after two,
        // ended after the third.
        host.RunFrames(2);
        Assert.True(source.IsPlaying);
        host.RunFrames(1);
        Assert.False(source.IsPlaying); // 0.5 s in all
        // One start in all means that resuming continued the voice and did not restart it.
        Assert.Equal(1, voice.Plays);
    }

    /// <summary>
    /// The device gets values from 0 to 1, with NaN as 0 and mute overriding the volume.
    /// </summary>
    public static TheoryData<float, bool, float> Volumes => new()
    {
        // set, muted, what the device gets
        { 0.5f, false, 0.5f },
        { 5f, false, 1f },
        { 1.2f * 0.7f, false, 0.84f },
        { -1f, false, 0f },
        { float.NaN, false, 0f },
        { 0.8f, true, 0f },
    };

    [Theory]
    [MemberData(nameof(Volumes))]
    public void The_volume_reaches_the_device_clamped_and_muted_while_the_source_keeps_it_as_set(float volume, bool mute, float expected)
    {
        var (host, device, _, source) = Start();
        using var __ = host;
        source.Play();
        source.Volume = volume;
        source.Mute = mute;
        Assert.Equal(expected, device.VoiceOf("CoinSE")!.Volume, 4);
        // The source keeps even out-of-range values as set. The NaN row passes too, since
        // Assert.Equal treats NaN as equal to itself.
        Assert.Equal(volume, source.Volume);
        source.Mute = false;
        source.Volume = 0.25f;
        source.Play();
        Assert.Equal(0.25f, device.VoiceOf("CoinSE")!.Volume, 4);
    }

    public static TheoryData<bool, float, bool> Endings => new()
    {
        // loop, seconds of frames, still playing
        { false, 0.4f, true },
        { false, 0.5f, false },
        { true, 3f, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_clip_ends_after_its_length_unless_it_loops(bool loop, float seconds, bool playing)
    {
        var (host, _, _, source) = Start();
        using var __ = host;
        source.Loop = loop;
        source.Play();
        host.RunSeconds(seconds);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void A_new_clip_or_a_disabled_object_stops_the_sound()
    {
        var (host, device, _, source) = Start();
        using var __ = host;
        source.Play();
        // Replacing the clip stops the sound and disposes the old clip's voice, so Play must be
        // called again.
        source.Clip = Clip("NGSE");
        Assert.False(source.IsPlaying);
        Assert.True(device.Voices[0].IsDisposed);
        source.Play();
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        // The voice from the earlier Play is still there to look at, and this call must not start
        // it.
        source.Play(); // a disabled source does not play
        Assert.False(device.VoiceOf("NGSE")!.IsPlaying);
        Assert.Null(new SceneObject("empty").AddComponent<AudioSource>().Clip);
    }

    [Fact]
    public void A_new_device_takes_over_and_the_old_one_is_closed()
    {
        var (host, first, audio, source) = Start();
        using var __ = host;
        source.Play();
        var second = new FakeAudioDevice();
        // Setting a device closes the one before it and stops sources that were playing; they do
        // not move over by themselves.
        audio.Device = second;
        Assert.True(first.IsDisposed);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.True(second.VoiceOf("CoinSE")!.IsPlaying);
        // Destroying the object must also release its voice and take the source off the system's
        // list.
        SceneObject.DestroyImmediate(source.SceneObject);
        Assert.True(second.VoiceOf("CoinSE")!.IsDisposed);
        Assert.Empty(audio.Sources);
    }

    [Fact]
    public void Without_a_device_set_sounds_run_silent_on_the_null_device()
    {
        using var host = new HeadlessHost();
        var source = new SceneObject("o").AddComponent<AudioSource>();
        source.Clip = Clip("BGM_0", 1f);
        source.Play();
        Assert.IsType<NullAudioDevice>(host.World.GetSystem<AudioSystem>().Device);
        Assert.True(source.IsPlaying);
        // The null device keeps time without making sound: a 1 s clip has ended after 1.1 s, so
        // code waiting for a sound's end still goes on.
        host.RunSeconds(1.1);
        Assert.False(source.IsPlaying);
    }
}
