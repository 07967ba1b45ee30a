using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The big tank built by its builder in a headless world, on the player state of a table fixture, in a
/// floor that its scroller moves; the shared sprite label holds a plain sprite for every theme decoration, the
/// default theme's pictures are "D0" and "D1", and the accessory atlas draws the names it is told (40 by 30).</summary>
/// <remarks>Frames are 1/60 s and the random source is seeded. Accessory 1 of the fixture has no second name
/// ("もようがえ_acce"); accessory n has "n" ("もようがえ_acce_n").</remarks>
internal sealed class BigTankRig : IDisposable
{
    private readonly PlayerStateHost _state;
    private readonly HashSet<string> _acce = new(StringComparer.Ordinal) { "もようがえ_acce", "もようがえ_acce_2", "もようがえ_acce_40" };

    /// <param name="prepare">Changes to the player state before the tank is built (the set-up reads it).</param>
    /// <param name="shared">The shared sprite label's names (every theme decoration when omitted); null leaves the
    /// label unloaded.</param>
    /// <param name="tune">Changes to the tables (a creature's size type, say).</param>
    public BigTankRig(Action<StatusManager>? prepare = null, IEnumerable<string>? shared = null, bool loadShared = true,
        Action<TableFixture>? tune = null)
    {
        var tables = new TableFixture();
        tables.Set("AcceData", 0, 2, " ");
        tune?.Invoke(tables);
        _state = new PlayerStateHost(tables);
        Host.Step = 1f / 60f;
        Host.World.GetSystem<RandomSource>().Seed(7);
        State.setTutorialFlg(2);
        prepare?.Invoke(State);
        if (loadShared)
            MainEngine.resources_sprite = (shared ?? BigTankThemes.AllSpriteNames).Select(Plain).ToList();
        var lower = new SceneObject("LowerFloor");
        Scroll = lower.AddComponent<Scroll>();
        Floor = new SceneObject(TankFieldBuilder.MovableItemsName, lower.Transform);
        Scroll.targetObj = Floor;
        Scroll.OUTER_Y = 100f;
        Btm = BigTankBuilder.Build(Floor, Scroll);
        Btm.BTBG0Sps = [Plain("D0"), Plain("D1")];
        Btm.acceAtlas = new SpriteAtlas("AcceSa", null, n => _acce.Contains(n) ? Plain(n, 40f, 30f) : null);
    }

    public HeadlessHost Host => _state.Host;

    public StatusManager State => _state.State;

    public MemoryLogSink Log => _state.Log;

    public BigTankManager Btm { get; }

    public SceneObject Floor { get; }

    public Scroll Scroll { get; }

    public MyClickManager Clicks => Singleton<MyClickManager>.Instance;

    /// <summary>Runs frames until the set-up is done.</summary>
    public BigTankRig SetUp()
    {
        Assert.True(Host.RunUntil(() => Btm.isInit, 120), "the big tank did not set up");
        return this;
    }

    public void Run(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Whether a renderer's object shows (its own flag: its parent may be the one hidden).</summary>
    public static bool Shown(SpriteRenderer? r) => r is { SceneObject.ActiveSelf: true };

    public static Sprite Plain(string name) => Plain(name, 100f, 80f);

    public static Sprite Plain(string name, float w, float h) =>
        new(name, new Texture((int)w, (int)h), new RectF(0, 0, w, h), new Vector2(0.5f, 0.5f), 1f);

    public void Dispose()
    {
        MainEngine.resources_sprite = null;
        _state.Dispose();
    }
}
