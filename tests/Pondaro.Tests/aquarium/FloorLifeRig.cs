using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A floor with its visitors and heart coins on the <see cref="FloorRig"/>: the camera over the display, the
/// given tanks owned, the tank field built and the crowd made.</summary>
/// <remarks>The story has been seen (tutorial flag 1) unless told otherwise, so that coins can drop.</remarks>
internal sealed class FloorLifeRig : IDisposable
{
    public FloorLifeRig(int[] tanks, int tutorialFlg = 1, int seed = 7, bool waitForCrowd = true)
    {
        Rig = new FloorRig(seed: seed);
        for (var t = 1; t <= Pro.TANK_NUM; t++)
            Rig.State.SetTankLevel(t, tanks.Contains(t) ? 2 : -1);
        Rig.State.setTutorialFlg(tutorialFlg);
        SpriteSourcesManager.Instance!.HitoSa = Rig.Atlas("HitoSa");
        Camera = SceneCamera.Add();
        var holder = new SceneObject("Scene root");
        holder.SetActive(false);
        var root = holder.AddComponent<StageController>();
        root.isStarted = true;
        Floor = TankFieldBuilder.Build(null, root);
        Life = FloorLifeBuilder.Build(Floor, null);
        if (waitForCrowd)
            Assert.True(Host.RunUntil(() => Hitos.isInit, 10), "the crowd was not made");
    }

    public FloorRig Rig { get; }

    public HeadlessHost Host => Rig.Host;

    public StatusManager State => Rig.State;

    public Camera Camera { get; }

    public TankFieldBuilder.FloorParts Floor { get; }

    public FloorLifeBuilder.FloorLife Life { get; }

    public HitoContainer Hitos => Life.Hitos;

    public SmoneyManager Coins => Life.Smoney;

    /// <summary>The visitors of the crowd (not the ornaments sorted with them).</summary>
    public List<HitoManager> Visitors() => Hitos.hitos!.Select(o => o.GetComponent<HitoManager>()).OfType<HitoManager>().ToList();

    /// <summary>The coins lying on the floor.</summary>
    public List<SMoney> LyingCoins() =>
        Coins.smoneyList?.Where(o => o.ActiveSelf).Select(o => o.GetComponent<SMoney>()!).Where(c => !c.isTouched).ToList() ?? [];

    /// <summary>Loads the effect sounds of these names, so that their plays can be counted.</summary>
    public void LoadSounds(params string[] names)
    {
        var sound = Singleton<SoundManager>.Instance;
        Host.World.GetSystem<AssetSystem>().RegisterLabel(Pro.BUNDLE_NAME_SE_DEF, () => names.Select(n => (object)SoundRig.Clip(n, 0.1f)).ToArray());
        sound.loadSE(Pro.BUNDLE_NAME_SE_DEF);
        Assert.True(Host.RunUntil(() => sound.isLoaded(Pro.BUNDLE_NAME_SE_DEF), 10));
    }

    /// <summary>How often an effect sound has started.</summary>
    public int Played(string name) => Rig.Audio.Voices.Count(v => v.Clip.Name == name);

    /// <summary>The screen pixel of a world point.</summary>
    public Vector2 Screen(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Holds the pointer at <paramref name="at"/> (pressed or not) for one frame.</summary>
    public void Pointer(Vector2 at, bool pressed)
    {
        Host.World.GetSystem<PointerDevice>().SetPointer(at, pressed);
        Host.Frame();
    }

    public void Dispose() => Rig.Dispose();
}
