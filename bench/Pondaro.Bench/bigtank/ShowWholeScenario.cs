using System.Text;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>One whole show, frame by frame: the curtain, the 35 s with its four waves and its running saves, the
/// result opened and closed, the curtain back on the player's theme; drawn into the draw list each frame. The summary
/// lists every frame that allocated, with the show's state then. Run: `frames ShowWhole 2700`.</summary>
public sealed class ShowWholeScenario : IFrameScenario
{
    private ShowFloor? _floor;
    private RenderSystem? _render;
    private readonly StringBuilder _frames = new();
    private int _frame;
    private int _allocating;

    public void Setup()
    {
        _floor = new ShowFloor(0);
        _render = _floor.World.Host.World.GetSystem<RenderSystem>();
        // A first show, so that what is made once per floor is made before the timing.
        _floor.Show.StartShow();
        RunToEnd();
        _floor.Show.StartShow();
    }

    private void RunToEnd()
    {
        var host = _floor!.World.Host;
        if (!host.RunUntil(() => Step() && Over, 60 * 60))
            throw new InvalidOperationException("The show did not come back to the player's theme.");
    }

    // The player closes the result as soon as it takes a tap.
    private bool Step()
    {
        var show = _floor!.Show;
        if (show.state == SHOW_STATE.END && show.resultPop!.Pop!.ActiveSelf)
            show.resultPop.CloseWindow();
        return true;
    }

    private bool Over => _floor!.Show.state == SHOW_STATE.EFFECTIVE && _floor.Show.curtainAnime!.state == CurtainAnime.IDLE &&
                         _floor.Tank.currentTheme != THEME_TYPE.SHOW1;

    public void Frame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        _floor!.World.Host.Frame();
        _render!.Render();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        _frame++;
        var show = _floor.Show;
        Step();

        if (bytes <= 0)
            return;
        _allocating++;
        if (_allocating <= 60)
            _frames.Append(System.Globalization.CultureInfo.InvariantCulture,
                $"  frame {_frame}: {bytes} B, {show.state} {show.passTimeF:F1} s, act {_floor.Tank.showAnimeController!.showSeqIndex}, theme {(int)_floor.Tank.currentTheme}, curtain {_floor.Show.curtainAnime!.state}\n");
    }

    public string Summary() => $"{_allocating} frames allocated, back on the player's theme {Over}\n{_frames}";

    public void Dispose() => _floor?.Dispose();
}
