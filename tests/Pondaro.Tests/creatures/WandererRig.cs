using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Big creatures made from their templates under a container object in a headless world, as the big tank's
/// container makes them. A wanderer plays a plain looping animation; the phase creatures' animation objects last as
/// many frames (1/30 s) as the test says, looping where their art loops. Frames are 1/30 s and the random source is
/// seeded.</summary>
internal sealed class WandererRig : IDisposable
{
    /// <summary>The big tank's area for a main creature.</summary>
    public static readonly RectF TankArea = new(-500f, 100f, 1000f, 420f);

    private readonly SceneObject[] _templates;

    /// <param name="frames">Frames of a phase creature's animation object by class and object number; 30 when null.</param>
    public WandererRig(int seed = 11, Func<string, int, int>? frames = null)
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost(step: 1f / 30f);
        Host.World.GetSystem<RandomSource>().Seed(seed);
        var library = new SpriteAnimationLibrary(BigFishAnime.LibraryName);
        foreach (var row in BigCreatureTable.Rows)
        {
            var count = BigFishAnime.AnimationCount(row.ClassName);
            if (count == 1)
                library.Add(new SpriteAnimationBuilder(BigFishAnime.AnimationName(row)).Frames(10).PlayCount(0).Part("body").Build());
            for (var i = 0; count > 1 && i < count; i++)
                library.Add(PhaseAnimation(row.ClassName, i, frames?.Invoke(row.ClassName, i) ?? 30));
        }

        var holder = new SceneObject("Templates");
        holder.SetActive(false);
        _templates = BigFishTemplates.Build(holder.Transform, library);
        Container = new SceneObject("FishField1");
    }

    public HeadlessHost Host { get; }

    public SceneObject Container { get; }

    public MemoryLogSink Log => Host.LogSink;

    /// <summary>Big creature <paramref name="id"/> made and given its area, not yet started.</summary>
    public WanderingFish Make(int id, RectF? area = null) => MakeAny<WanderingFish>(id, area);

    /// <summary>Gives the creature atlas plain frames of <paramref name="width"/> by <paramref name="height"/>, named
    /// as asked, for the creatures made after this (the dolphin and the manta shrink their areas by them).</summary>
    public void GiveFrames(float width, float height)
    {
        var registry = new SceneObject(SpriteSourcesManager.ObjectName).AddComponent<SpriteSourcesManager>();
        registry.FishSa = new SpriteAtlas("FishSa", null,
            name => new Sprite(name, new Texture((int)width, (int)height), new RectF(0, 0, width, height), new Vector2(0.5f, 0.5f), 1f));
    }

    /// <summary>Big creature <paramref name="id"/> of any class, made and given its area, not yet started.</summary>
    public T MakeAny<T>(int id, RectF? area = null) where T : Fish
    {
        var obj = SceneObject.Clone(_templates[id - 1], Container.Transform);
        obj.Transform.LocalPosition = Vector3.Zero;
        var fish = obj.GetComponent<T>()!;
        fish.setMovableArea(area ?? TankArea);
        fish.SetParentTankType(1);
        return fish;
    }

    /// <summary>The object numbers whose art loops: the seal's swim, the orca's swim and the sea lion's move.</summary>
    public static bool Loops(string className, int index) => (className, index) is ("Azarashi", 1) or ("Shachi", 0) or ("Ashika", 0);

    /// <summary>Seconds the rig's clock has run.</summary>
    public float Now => Time.TimeSinceStart;

    private static SpriteAnimation PhaseAnimation(string className, int index, int frames)
    {
        var b = new SpriteAnimationBuilder(BigFishAnime.AnimationName(className, index)).Frames(frames)
            .PlayCount(Loops(className, index) ? 0 : 1).Part("body");
        if (className == "Shachi" && index == 1)
            foreach (var part in Shachi.RippleParts)
                b.Part(part);
        return b.Build();
    }

    /// <summary>Runs one frame with the clock held, so that a move decided in it shows where it starts.</summary>
    public void HeldFrame()
    {
        Host.World.FrameClock.TimeScale = 0f;
        Host.Frame();
        Host.World.FrameClock.TimeScale = 1f;
    }

    /// <summary>Starts the creature (its first frame with the clock held), so that its first move stands at its start.</summary>
    public void Start() => HeldFrame();

    /// <summary>Runs the creature's current move to its end and lets the next begin (in a held frame); returns the
    /// ended move: where it started, where it ended, how long it lasts and the facing it had.</summary>
    public Move NextMove(AnimeFish fish, double limit = 200)
    {
        var seq = fish.moveSeq;
        var from = Pos(fish);
        var facing = fish.Transform.LocalScale.X;
        var duration = seq.Duration();
        var frames = 0;
        while (seq.IsPlaying)
        {
            Host.Frame();
            if (++frames > limit * 30)
                throw new InvalidOperationException("the move did not end");
        }

        var to = Pos(fish);
        if (fish.state != FISH_STATE.STOP)
            HeldFrame();
        return new Move(from, to, duration, facing);
    }

    public static Vector2 Pos(Fish fish) => new(fish.Transform.LocalPosition.X, fish.Transform.LocalPosition.Y);

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
    }

    /// <summary>One finished move.</summary>
    public readonly record struct Move(Vector2 From, Vector2 To, float Seconds, float Facing);
}
