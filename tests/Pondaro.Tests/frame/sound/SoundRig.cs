using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The sound manager alone in a headless world on the fake audio device, with clips of chosen lengths
/// under the game's labels.</summary>
internal sealed class SoundRig : IDisposable
{
    /// <summary>Samples per second of the test clips: a clip of 0.05 s lasts three frames.</summary>
    private const int Rate = 1000;

    public SoundRig()
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost();
        Device = new FakeAudioDevice();
        Host.World.GetSystem<AudioSystem>().Device = Device;
        Sound = Singleton<SoundManager>.Instance;
    }

    public HeadlessHost Host { get; }

    public FakeAudioDevice Device { get; }

    public SoundManager Sound { get; }

    public MemoryLogSink Log => Host.LogSink;

    public static AudioClip Clip(string name, float seconds) => new(name, new short[Math.Max(1, (int)(seconds * Rate))], Rate);

    /// <summary>Registers a label of clips, each given as (name, seconds).</summary>
    public void Label(string label, params (string Name, float Seconds)[] clips) =>
        Host.World.GetSystem<AssetSystem>().RegisterLabel(label, () => clips.Select(c => (object)Clip(c.Name, c.Seconds)).ToArray());

    /// <summary>Runs the manager's first frame, then loads the effect label (and the music label when one is given).</summary>
    public void Started(string? seLabel = Pro.BUNDLE_NAME_SE_DEF, string? bgmLabel = null)
    {
        Host.Frame();
        if (seLabel is not null)
            Sound.loadSE(seLabel);
        if (bgmLabel is not null)
            Sound.loadBGM(bgmLabel);
        Assert.True(Host.RunUntil(() => (seLabel is null || Sound.isLoaded(seLabel)) && (bgmLabel is null || Sound.isLoaded(bgmLabel)), 10));
    }

    /// <summary>Effect players now playing, by clip name in player order.</summary>
    public List<string> PlayingEffects() => Sound.seSources.Where(s => s.IsPlaying).Select(s => s.Clip!.Name).ToList();

    /// <summary>Times a clip was started on the device.</summary>
    public int Plays(string clip) => Device.Voices.Where(v => v.Clip.Name == clip).Sum(v => v.Plays);

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
    }
}
