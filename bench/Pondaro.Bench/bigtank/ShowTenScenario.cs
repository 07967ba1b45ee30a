using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>Memory after ten shows: the presentation runs its 35 s with all four waves ten times over, nothing
/// burst; the summary gives the managed heap and the bubble pool after the first and the tenth. Run:
/// `frames ShowTen 60`.</summary>
public sealed class ShowTenScenario : IFrameScenario
{
    private ShowFloor? _floor;
    private string _summary = "";

    public void Setup()
    {
        _floor = new ShowFloor(0);
        var host = _floor.World.Host;
        var director = _floor.Tank.showAnimeController!;
        _floor.Tank.ShowAnime!.SetActive(true);
        var bubbles = _floor.Show.bubbleController!;
        long first = 0;
        var firstPool = 0;
        for (var show = 1; show <= 10; show++)
        {
            director.StartShow();
            host.RunSeconds(36);
            director.StopShow();
            host.RunSeconds(1);
            if (show != 1)
                continue;
            first = GC.GetTotalMemory(true);
            firstPool = bubbles.bubbleList!.Count;
        }

        var tenth = GC.GetTotalMemory(true);
        _summary = $"heap after 1 show {first / 1024.0 / 1024.0:F1} MB, after 10 {tenth / 1024.0 / 1024.0:F1} MB; " +
                   $"pool {firstPool} then {bubbles.bubbleList!.Count} bubbles";
    }

    public void Frame() => _floor!.World.Host.Frame();

    public string Summary() => _summary;

    public void Dispose() => _floor?.Dispose();
}
