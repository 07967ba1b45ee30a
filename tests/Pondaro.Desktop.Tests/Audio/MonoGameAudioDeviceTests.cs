using Microsoft.Xna.Framework.Audio;
using Pondaro.Desktop;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

public class MonoGameAudioDeviceTests
{
    private static AudioClip Tone(string name, float seconds, int channels = 1)
    {
        var frames = (int)(22050 * seconds);
        var samples = new short[frames * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(MathF.Sin(i / (float)channels * 2 * MathF.PI * 440 / 22050) * 8000);
        return new AudioClip(name, samples, 22050, channels);
    }

    [Fact]
    public void The_backend_plays_pauses_and_stops_a_short_clip_on_the_null_driver()
    {
        using var host = new HeadlessHost();
        var device = MonoGameAudioDevice.Create();
        Assert.IsType<MonoGameAudioDevice>(device);
        var audio = host.World.GetSystem<AudioSystem>();
        audio.Device = device;

        var se = new SceneObject("SoundManager").AddComponent<AudioSource>();
        se.Clip = Tone("CoinSE", 0.5f);
        se.Volume = 5f; // the game's loudness factors go above 1
        se.Play();
        Assert.True(se.IsPlaying);
        se.Pause();
        Assert.False(se.IsPlaying);
        Assert.True(se.IsPaused);
        se.Resume();
        Assert.True(se.IsPlaying);
        se.Stop();
        Assert.False(se.IsPlaying);

        var bgm = se.SceneObject.AddComponent<AudioSource>();
        bgm.Clip = Tone("BGM_0", 0.2f, channels: 2);
        bgm.Loop = true;
        bgm.Play();
        audio.PauseAll();
        audio.ResumeAll();
        Thread.Sleep(300);
        Assert.True(bgm.IsPlaying);
        host.RunFrames(2);
        Assert.Empty(host.World.HookErrors);
    }

    [Fact]
    public void An_empty_clip_plays_silent()
    {
        using var device = MonoGameAudioDevice.Create();
        using var voice = device.CreateVoice(new AudioClip("nothing", []));
        voice.Play();
        voice.Volume = -3f;
        voice.Stop();
        Assert.False(voice.IsPlaying);
    }

    public static TheoryData<string, Exception> NoHardware => new()
    {
        { "no sound card", new NoAudioHardwareException("no device") },
        { "no OpenAL library", new DllNotFoundException("openal") },
        { "OpenAL failed to start", new TypeInitializationException("OpenALSoundController", new NoAudioHardwareException("no device")) },
    };

    [Theory]
    [MemberData(nameof(NoHardware))]
    public void Without_sound_hardware_the_game_runs_silent_and_says_so_once(string name, Exception failure)
    {
        using var host = new HeadlessHost();
        var device = MonoGameAudioDevice.Create(() => throw failure);
        Assert.IsType<NullAudioDevice>(device);
        Assert.Equal(1, host.LogSink.Count("no sound hardware, running silent"));
        Assert.False(device.IsAudible, name);
    }
}
