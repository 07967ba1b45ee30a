using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The aquarium booted with its heads-up display shown in the normal layout and its start-up run on the
/// player state as <c>before</c> leaves it; no popup of the queue is due. The player state's own tick is off unless
/// <c>ticking</c>, so that the money stays where a case puts it.</summary>
internal sealed class HudGame : IDisposable
{
    /// <param name="beforeBoot">Runs on the host before the game boots (a build's configuration asset, say).</param>
    public HudGame(Action<StatusManager>? before = null, bool ticking = false, Action<HeadlessHost>? beforeBoot = null)
    {
        Aquarium = new AquariumGame(beforeBoot: beforeBoot);
        Aquarium.UntilCoverGone();
        Aquarium.Quiet();
        Sm.Enabled = ticking;
        Stage.TouchCover!.SetActive(false);
        Stage.openingPop!.Pop!.SetActive(false);
        before?.Invoke(Sm);
        Hud.SceneObject.SetActive(true);
        Hud.SetNormalType();
        // Its start-up may have run before the story hid the display: run it again on the state of this case.
        Hud.isInit = false;
        Hud.Reinit();
        Assert.True(Host.RunUntil(() => Hud.isInit, 60), "the display did not start");
    }

    public AquariumGame Aquarium { get; }

    public HeadlessHost Host => Aquarium.Host;

    public MemoryLogSink Log => Aquarium.Log;

    public stage1 Stage => Aquarium.Stage;

    public StatusManager Sm => Aquarium.Sm;

    public BaseUIManager Hud => Stage.uiMng!;

    public Prefs Prefs => Host.World.Prefs;

    /// <summary>Runs one half-second refresh of the display now.</summary>
    public void Refresh()
    {
        Hud.deltaTime = BaseUIManager.REFRESH_INTERVAL;
        Host.Frame();
    }

    /// <summary>Releases stages 1 to 32 but those given, which become unreleased.</summary>
    public static void Unreleased(StatusManager sm, params int[] stages)
    {
        for (var s = 1; s <= Pro.FISHING_STAGE_NUM; s++)
            sm.SetFishingStageStat(s, stages.Contains(s) ? Pro.FSTAGE_STAT.UNRELEASED : Pro.FSTAGE_STAT.RELEASED);
    }

    public static double ReleaseCost(int stage) => Singleton<Pro>.Instance.fStageDataList[stage]!.releaseCost;

    public void Dispose() => Aquarium.Dispose();
}
