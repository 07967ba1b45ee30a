using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The aquarium floor's parts in a headless world: the player state on a table fixture of 200 creature kinds
/// (size classes and default tanks chosen per test), a seeded random source, a sprite registry whose atlases make
/// plain sprites of chosen sizes (40 by 20 unless told), the fake audio device, and the floor's templates.</summary>
/// <remarks>Frames are 1/60 s. Creature kind k is named "魚k"; its frames are "魚ka" and "魚kb".</remarks>
internal sealed class FloorRig : IDisposable
{
    public const int Kinds = Pro.FISH_NUM;

    private readonly PlayerStateHost _state;
    private readonly Dictionary<string, Vector2> _sizes = new(StringComparer.Ordinal);

    /// <param name="sizeType">Size class of each kind (1 when omitted).</param>
    /// <param name="defaultTank">Default tank of each kind (the kind's rank when omitted: ten kinds a tank).</param>
    /// <param name="tune">Further changes to the tables before they load.</param>
    public FloorRig(Func<int, int>? sizeType = null, Func<int, int>? defaultTank = null, Action<TableFixture>? tune = null, int seed = 7)
    {
        var tables = new TableFixture();
        tables.SetRows("CharDataMaster", Enumerable.Range(1, Kinds).Select(k => CharRow(k, sizeType?.Invoke(k) ?? 1, defaultTank?.Invoke(k) ?? (k + 9) / 10)).ToArray());
        tune?.Invoke(tables);
        _state = new PlayerStateHost(tables);
        Host.Step = 1f / 60f;
        Host.World.GetSystem<RandomSource>().Seed(seed);
        Audio = new FakeAudioDevice();
        Host.World.GetSystem<AudioSystem>().Device = Audio;
        var registry = new SceneObject(SpriteSourcesManager.ObjectName).AddComponent<SpriteSourcesManager>();
        registry.FishSa = Atlas("FishSa");
        registry.TankSa = Atlas("TankSa");
        registry.STankSa = Atlas("STankSa");
        registry.MTankSa = Atlas("MTankSa");
        Ornaments = Atlas("ObjeSA");
        Templates = new SceneObject("Templates");
        Templates.SetActive(false);
        FishTemplate = Pondaro.FishTemplate.Build(Templates.Transform);
        ItemTemplate = TankFieldBuilder.BuildItemTemplate(Templates.Transform);
        TankTemplate = Pondaro.TankTemplate.Build(Templates.Transform, registry.TankSa, Atlas("FloorSa"), Ornaments, FishTemplate, ItemTemplate);
    }

    public HeadlessHost Host => _state.Host;

    public StatusManager State => _state.State;

    public Pro Pro => Singleton<Pro>.Instance;

    public MemoryLogSink Log => _state.Log;

    public FakeAudioDevice Audio { get; }

    public SpriteAtlas Ornaments { get; }

    public SceneObject Templates { get; }

    public SceneObject FishTemplate { get; }

    public SceneObject ItemTemplate { get; }

    public SceneObject TankTemplate { get; }

    /// <summary>The size every sprite of that name is made at (before it is first asked for).</summary>
    public void Size(string sprite, float width, float height) => _sizes[sprite] = new Vector2(width, height);

    /// <summary>A creature of <paramref name="kind"/> under <paramref name="parent"/> (a new field when none), given
    /// <paramref name="area"/> (the small tank's creature area when none) and left in <paramref name="state"/>.</summary>
    public Fish Creature(int kind, RectF? area = null, FISH_STATE state = FISH_STATE.MOVE, Transform? parent = null)
    {
        var obj = SceneObject.Clone(FishTemplate, parent ?? new SceneObject("Field").Transform);
        var fish = obj.GetComponent<Fish>()!;
        fish.SetType(kind, true);
        fish.setMovableArea(area ?? new RectF(-80f, 0f, 160f, 110f));
        fish.state = state;
        return fish;
    }

    /// <summary>A tank built from the template at <paramref name="position"/>: tank <paramref name="id"/> of
    /// <paramref name="type"/> (0 small, 1 middle), open or locked.</summary>
    public TankManager Tank(int id, int type, bool locked = false, Vector2 position = default)
    {
        var obj = SceneObject.Clone(TankTemplate, new SceneObject("TankArea").Transform);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var tank = obj.GetComponent<TankManager>()!;
        tank.tankID = id;
        tank.Init(type, locked);
        return tank;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> have passed.</summary>
    public void Run(double seconds) => Host.RunSeconds(seconds);

    public void Dispose() => _state.Dispose();

    /// <summary>An atlas that makes a plain sprite of the chosen size for any name.</summary>
    public SpriteAtlas Atlas(string name) => new(name, null, n =>
    {
        var size = _sizes.GetValueOrDefault(n, new Vector2(40f, 20f));
        return new Sprite(n, new Texture((int)size.X, (int)size.Y), new RectF(0, 0, size.X, size.Y), new Vector2(0.5f, 0.5f), 1f);
    });

    private static string[] CharRow(int k, int sizeType, int defaultTank)
    {
        var row = new string[26];
        Array.Fill(row, "");
        string[] head = [I(k), "魚" + k, "0", "0.2", "1.1", "1", "1.5", I((k + 9) / 10), I(defaultTank), I(sizeType), "5"];
        head.CopyTo(row, 0);
        row[25] = "Fish " + k;
        return row;
    }

    private static string I(int value) => value.ToString(CultureInfo.InvariantCulture);
}
