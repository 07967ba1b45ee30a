using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Tests;

/// <summary>The aquarium booted from the big tank's show save (a big creature owned, the show available, its tutorial
/// unseen) as <c>before</c> changes it, its loading cover gone and no popup of the queue due.</summary>
internal sealed class ShowGame : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pondaro-show-" + Guid.NewGuid().ToString("N"));

    public ShowGame(Action<StatusManager>? before = null)
    {
        FixtureSave.Write(_folder, (sm, pro) =>
        {
            BigTankSaves.Fill(sm, pro, BigTankSaves.Show);
            before?.Invoke(sm);
        }, "show test");
        Aquarium = new AquariumGame(_folder);
        Aquarium.UntilCoverGone();
        Aquarium.Quiet();
        Assert.True(Host.RunUntil(() => Controller.isInit && Sign.isInit, 60), "the show did not set up");
    }

    public AquariumGame Aquarium { get; }

    public HeadlessHost Host => Aquarium.Host;

    public MemoryLogSink Log => Aquarium.Log;

    public StatusManager Sm => Aquarium.Sm;

    public stage1 Stage => Aquarium.Stage;

    public ShowController Controller => World.Current.FindFirst<ShowController>()!;

    public ShowItem Sign => Controller.showItem!;

    public CurtainAnime Curtain => Controller.curtainAnime!;

    public ShowResultPop Result => Controller.resultPop!;

    public ShowADPop Offer => Controller.showADPop!;

    public ShowTutorialPop Tutorial => Controller.tutorialPop!;

    /// <summary>Runs frames until <paramref name="done"/>, failing with <paramref name="what"/> after <paramref name="seconds"/>.</summary>
    public void Until(Func<bool> done, double seconds, string what) =>
        Assert.True(Host.RunUntil(done, (int)(seconds * 60) + 1), what);

    public void Dispose()
    {
        Aquarium.Dispose();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }
}
