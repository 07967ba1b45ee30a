using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Big creatures made from their templates under a container object in a headless world, as the big tank's
/// container makes them; each class plays a plain looping animation. Frames are 1/30 s and the random source is
/// seeded.</summary>
internal sealed class WandererRig : IDisposable
{
    /// <summary>The big tank's area for a main creature.</summary>
    public static readonly RectF TankArea = new(-500f, 100f, 1000f, 420f);

    private readonly SceneObject[] _templates;

    public WandererRig(int seed = 11)
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost(step: 1f / 30f);
        Host.World.GetSystem<RandomSource>().Seed(seed);
        var library = new SpriteAnimationLibrary(BigFishAnime.LibraryName);
        foreach (var row in BigCreatureTable.Rows)
            library.Add(new SpriteAnimationBuilder(BigFishAnime.AnimationName(row)).Frames(10).PlayCount(0).Part("body").Build());
        var holder = new SceneObject("Templates");
        holder.SetActive(false);
        _templates = BigFishTemplates.Build(holder.Transform, library);
        Container = new SceneObject("FishField1");
    }

    public HeadlessHost Host { get; }

    public SceneObject Container { get; }

    public MemoryLogSink Log => Host.LogSink;

    /// <summary>Big creature <paramref name="id"/> made and given its area, not yet started.</summary>
    public WanderingFish Make(int id, RectF? area = null)
    {
        var obj = SceneObject.Clone(_templates[id - 1], Container.Transform);
        obj.Transform.LocalPosition = Vector3.Zero;
        var fish = obj.GetComponent<WanderingFish>()!;
        fish.setMovableArea(area ?? TankArea);
        fish.SetParentTankType(1);
        return fish;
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
    public Move NextMove(WanderingFish fish, double limit = 200)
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
