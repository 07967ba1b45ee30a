using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The fishing scene's stage select with the rods empty: the delivery truck drives on its scrolling road,
/// its wheels turning and the tap hint pulsing, the cool-down counting down on it, the bus's cool-down on its plate,
/// the money display refreshing and the cards checking their attention marks; drawn into the draw list each frame.
/// The summary counts the labels rewritten, which should follow only the changes of what they show.
/// Run: `frames FishingSelect`.</summary>
public sealed class FishingSelectScenario : IFrameScenario
{
    private FishingWorld? _world;
    private RenderSystem? _render;
    private List<(Label Label, int Version)>? _labels;
    private int _rewrites;
    private int _frames;

    public void Setup()
    {
        _world = new FishingWorld(24, enter: false, rods: 0);
        Singleton<StatusManager>.Instance.BusCoolTime = Pro.BUS_COOL_TIME;
        _world.Host.RunSeconds(1.2);
        _render = _world.Host.World.GetSystem<RenderSystem>();
        // Drawn once, so that the labels' first layouts are not counted as rewrites.
        _render.Render();
        _labels = _world.Host.World.FindAll<Label>().Select(l => (l, l.Layout.Version)).ToList();
    }

    public void Frame()
    {
        _world!.Host.Frame();
        _render!.Render();
        _frames++;
        // A rewrite with the same text leaves the layout as it is; a changed text is laid out again on the draw.
        var labels = _labels!;
        for (var i = 0; i < labels.Count; i++)
        {
            var (label, version) = labels[i];
            if (label.Layout.Version == version)
                continue;
            labels[i] = (label, label.Layout.Version);
            _rewrites++;
        }
    }

    public string Summary()
    {
        var scene = _world!.Scene;
        var seconds = _frames / 60.0;
        return $"truck display {(scene.RecoverItems!.ActiveInHierarchy ? "running" : "hidden")}, {_rewrites} label rewrites in {_frames} frames " +
               $"({_rewrites / seconds:F1} a second; the rods' and the bus's times change once a second, the money when it does)";
    }

    public void Dispose() => _world?.Dispose();
}
