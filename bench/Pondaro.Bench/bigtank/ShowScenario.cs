using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>The whole floor during a show: the curtain has opened on the show theme, all 27 visitors stand at the
/// glass and the income runs at the show factor; drawn into the draw list each frame. Run: `frames Show`.</summary>
/// <remarks>The frames measured lie inside the show's 35 s.</remarks>
public sealed class ShowScenario : IFrameScenario
{
    private ShowFloor? _floor;
    private RenderSystem? _render;

    public void Setup()
    {
        _floor = new ShowFloor(0);
        _render = _floor.World.Host.World.GetSystem<RenderSystem>();
        _floor.Show.StartShow();
        // The floor's move, the curtain's cycle and the crowd's walk to the glass.
        _floor.World.Host.RunSeconds(6);
        if (_floor.Tank.currentTheme != THEME_TYPE.SHOW1 || _floor.Show.curtainAnime!.state != CurtainAnime.IDLE)
            throw new InvalidOperationException("The show theme did not come.");
    }

    public void Frame()
    {
        _floor!.World.Host.Frame();
        _render!.Render();
    }

    public string Summary() =>
        $"{_floor!.Show.state} for {_floor.Show.passTimeF:F1} s, theme {(int)_floor.Tank.currentTheme}, factor {Singleton<StatusManager>.Instance.curShowBonus:F0}";

    public void Dispose() => _floor?.Dispose();
}
