using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>The big tank in view with the show's sign waiting: its clock swinging and its remaining time counting
/// down, which is written only when its second changes; drawn into the draw list each frame. Run: `frames ShowSign`.</summary>
public sealed class ShowSignScenario : IFrameScenario
{
    private ShowFloor? _floor;
    private RenderSystem? _render;

    public void Setup()
    {
        _floor = new ShowFloor(20 * 60_000);
        _render = _floor.World.Host.World.GetSystem<RenderSystem>();
        _floor.Tank.SetShowPosition();
        _floor.World.Host.RunSeconds(2);
        if (_floor.Show.state != SHOW_STATE.WAIT)
            throw new InvalidOperationException("The sign does not wait.");
    }

    public void Frame()
    {
        _floor!.World.Host.Frame();
        _render!.Render();
    }

    public string Summary() => $"{_floor!.Show.state}, the sign shows {_floor.Show.showItem!.Sign_CoolTimeText!.Text}";

    public void Dispose() => _floor?.Dispose();
}
