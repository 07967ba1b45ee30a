using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The show built by its builder over the big tank of a <see cref="BigTankRig"/>, with the generated art
/// (the sign, the curtain's animations and the popups' pictures) and no heads-up display; the player state's own
/// tick is off, so that the cool-down stays where a case puts it.</summary>
internal sealed class ShowRig : IDisposable
{
    private readonly BigTankRig _tank;

    /// <param name="prepare">Changes to the player state before anything starts (a big creature is owned unless
    /// <paramref name="bigCreature"/> is false).</param>
    public ShowRig(Action<StatusManager>? prepare = null, bool bigCreature = true)
    {
        _tank = new BigTankRig(sm =>
        {
            GameAssets.RegisterArt(World.Current);
            sm.Enabled = false;
            if (bigCreature)
                sm.setBCharStock(1, 1);
            sm.ShowTutorialFlg = 1;
            prepare?.Invoke(sm);
        });
        var pops = UiBuild.Canvas(SceneCamera.Add(), "PopCanvas", "POP", 10);
        Controller = ShowBuilder.Build(_tank.Btm, null, pops, PopupLayout.InterfaceArt());
        _tank.SetUp();
        Assert.True(Host.RunUntil(() => Controller.isInit && Sign.isInit, 30),
            "the show did not set up: " + string.Join(" | ", Log.Lines.Where(l => l.Contains("Show", StringComparison.Ordinal)).Take(5)));
    }

    public HeadlessHost Host => _tank.Host;

    public StatusManager Sm => _tank.State;

    public MemoryLogSink Log => _tank.Log;

    public BigTankManager Btm => _tank.Btm;

    public ShowController Controller { get; }

    public ShowItem Sign => Controller.showItem!;

    public CurtainAnime Curtain => Controller.curtainAnime!;

    public ShowBubbleController Bubbles => Controller.bubbleController!;

    public ShowResultPop Result => Controller.resultPop!;

    public ShowADPop Offer => Controller.showADPop!;

    public ShowTutorialPop Tutorial => Controller.tutorialPop!;

    public void Run(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Runs frames until <paramref name="done"/>, failing with <paramref name="what"/> after <paramref name="seconds"/>.</summary>
    public void Until(Func<bool> done, double seconds, string what) => Assert.True(Host.RunUntil(done, (int)(seconds * 60) + 1), what);

    /// <summary>Runs until a popup's opening or closing has ended.</summary>
    public void Settle(PopupShape pop) => Until(() => !pop.isPopAnimationNow, 10, pop.Name + " kept animating");

    /// <summary>Runs until the video stand-in is up, then until it has played to the end.</summary>
    public void WatchVideo()
    {
        Until(() => World.Current.FindFirst<DesktopVideoAd>() is not null, 2, "no video came up");
        Until(() => VideoEnd.Answered, DesktopVideoAd.Seconds + 2, "the video did not end");
    }

    public void Dispose() => _tank.Dispose();
}
