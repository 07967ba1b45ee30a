using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The game booted headless into its title and held there (the start-up component that would move on to
/// the aquarium is taken out before the first frame), on the fake audio device with short clips under the music and
/// effect labels and a seeded random source.</summary>
/// <remarks>Frames are 1/60 s. The music label holds "BGM_0" to "BGM_2" and "OldBGM", the effect label "CoinSE";
/// the creature atlas makes a plain 40 by 20 picture for any name, and there is no other art.</remarks>
internal sealed class TitleRig : IDisposable
{
    public TitleRig(int seed = 7, bool failingMusic = false)
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost();
        Host.World.GetSystem<RandomSource>().Seed(seed);
        Audio = new FakeAudioDevice();
        Host.World.GetSystem<AudioSystem>().Device = Audio;
        var assets = Host.World.GetSystem<AssetSystem>();
        assets.RegisterLabel(Pro.BUNDLE_NAME_BGM_DEF, () => failingMusic
            ? throw new IOException("the music could not be read")
            : new object[] { SoundRig.Clip("BGM_0", 30f), SoundRig.Clip("BGM_1", 30f), SoundRig.Clip("BGM_2", 30f), SoundRig.Clip("OldBGM", 30f) });
        assets.RegisterLabel(Pro.BUNDLE_NAME_SE_DEF, () => new object[] { SoundRig.Clip("CoinSE", 30f) });
        assets.RegisterLabel(Pro.BUNDLE_NAME_SE_FISH, () => Array.Empty<object>());
        // Creatures get plain pictures named as asked, so that what the scene shows can be read back.
        assets.RegisterResource(SpriteSourcesManager.AtlasFolder + "FishSa", static () => new SpriteAtlas("FishSa", null,
            name => new Sprite(name, new Texture(40, 20), new RectF(0, 0, 40, 20), new Vector2(0.5f, 0.5f), 1f)));
        Host.Boot(new PondaroGame());
        SceneObject.DestroyImmediate(SceneObject.Find("ZelvoraInit")!);
        Backdrop = Host.World.FindFirst<TitleAnimationManager>()!;
        Root = Assert.IsType<TitleScene>(Singleton<SceneController>.Instance.currentScene);
    }

    public HeadlessHost Host { get; }

    public FakeAudioDevice Audio { get; }

    public TitleAnimationManager Backdrop { get; }

    public TitleScene Root { get; }

    public SoundManager Sound => Singleton<SoundManager>.Instance;

    public MemoryLogSink Log => Host.LogSink;

    /// <summary>Runs the first frame, which makes the player state, and changes it before the backdrop reads it.</summary>
    public StatusManager Own(Action<StatusManager> own)
    {
        Host.Frame();
        Assert.Null(Backdrop.sequences);
        var state = Singleton<MainEngine>.Instance.statusManager!;
        own(state);
        return state;
    }

    /// <summary>Runs until the backdrop has built its loops.</summary>
    public void SetUp() => Assert.True(Host.RunUntil(() => Backdrop.sequences is not null, 10), "the backdrop was not set up");

    /// <summary>Sets the backdrop up and runs until its loops are at least <paramref name="seconds"/> into their
    /// first cycle (they all began in one frame); the time they are at, less than a frame later on a time between frames.</summary>
    public float RunLoopsTo(float seconds)
    {
        SetUp();
        var clock = Loop(0);
        Assert.True(Host.RunUntil(() => clock.Elapsed() >= seconds - 1e-4f, 5000));
        return clock.Elapsed();
    }

    /// <summary>The loop made <paramref name="index"/>th (bubbles 0 to 22, decorations, rays, shadow, sparkles,
    /// the crossing creature at 35, then the group's motions).</summary>
    public Sequence Loop(int index) => Backdrop.sequences![index];

    /// <summary>Runs until the start-up gate has started the title root.</summary>
    public void Started() =>
        Assert.True(Host.RunUntil(() => Singleton<SceneController>.Instance.checkStartUp != 0, 300), "the title root was not started");

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
    }
}
