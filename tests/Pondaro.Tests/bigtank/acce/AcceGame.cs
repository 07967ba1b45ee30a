using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The aquarium with its bars and a big creature, the player owning the first <c>kinds</c> ordinary kinds,
/// with the accessory screens at hand.</summary>
internal sealed class AcceGame : IDisposable
{
    public AcceGame(int kinds = 12, Action<StatusManager>? before = null)
    {
        Manage = new ManageGame(sm =>
        {
            for (var k = 1; k <= Pro.FISH_NUM; k++)
                sm.setCharStock(k, k <= kinds ? 1 : 0);
            sm.setBCharStock(1, 1);
            before?.Invoke(sm);
        });
    }

    public ManageGame Manage { get; }

    public HeadlessHost Host => Manage.Host;

    public MemoryLogSink Log => Manage.Log;

    public StatusManager Sm => Manage.Sm;

    public stage1 Stage => Manage.Stage;

    public AccePop Catalogue => Stage.accePop!;

    public AcceSubPop Detail => Catalogue.subPop!;

    public AcceGetPop Got => Catalogue.getPop!;

    public BTChangePop DressUp => Catalogue.bTChangePop!;

    public AcceSelectPop Choice => Catalogue.acceSelectPop!;

    public CurtainAnime Curtain => Catalogue.curtainAnime!;

    public MyClickManager Clicks => Singleton<MyClickManager>.Instance;

    /// <summary>Opens <paramref name="pop"/> (when given) and runs until it no longer animates.</summary>
    public void Settle(PopupShape pop, bool open = false)
    {
        if (open)
            pop.ShowWindow();
        Assert.True(Host.RunUntil(() => !pop.isPopAnimationNow, 600), pop.Name + " kept animating");
    }

    /// <summary>The catalogue opened and settled on page 1.</summary>
    public AccePop OpenCatalogue()
    {
        Settle(Catalogue, open: true);
        return Catalogue;
    }

    /// <summary>The detail pop of accessory <paramref name="index"/>, opened and settled.</summary>
    public AcceSubPop OpenDetail(int index, bool locked)
    {
        Detail.SetData(locked, index);
        Settle(Detail, open: true);
        return Detail;
    }

    public static DesktopVideoAd? Video => World.Current.FindFirst<DesktopVideoAd>();

    public static int Videos => World.Current.FindAll<DesktopVideoAd>().Count;

    /// <summary>Runs until the video on show has ended by itself.</summary>
    public void WatchToTheEnd() => Assert.True(Host.RunUntil(() => VideoEnd.Answered, (int)(DesktopVideoAd.Seconds * 60) + 60), "the video did not end");

    public void Dispose() => Manage.Dispose();
}
