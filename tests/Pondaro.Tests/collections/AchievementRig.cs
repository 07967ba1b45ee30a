using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The aquarium with its bars, every achievement counter and step at 0 but those a case sets, and the
/// achievement list, its rows and the banner at hand.</summary>
internal sealed class AchievementRig : IDisposable
{
    public static readonly Pro.ACHIEVEMENT_TYPE[] Kinds = Enum.GetValues<Pro.ACHIEVEMENT_TYPE>();

    public AchievementRig(Action<StatusManager>? before = null, int dxGachaTutorial = 1)
    {
        Game = new HudGame(sm =>
        {
            sm.DXGachaTutorialFlg = dxGachaTutorial;
            foreach (var kind in Kinds)
            {
                sm.SetAchievementValue(IsDaily(kind), 0, kind);
                sm.SetAchievementStep(IsDaily(kind), kind, 0);
            }

            before?.Invoke(sm);
        });
        // The list built by the start-up's counter changes is dropped: the next use builds it from this state.
        List.achievementList = null;
        Host.Frame();
    }

    public HudGame Game { get; }

    public HeadlessHost Host => Game.Host;

    public StatusManager Sm => Game.Sm;

    public AchievementPop List => Game.Stage.achievementPop!;

    public AchievementSystemButton Banner => World.Current.FindFirst<AchievementSystemButton>()!;

    public MemoryLogSink Log => Game.Log;

    public static bool IsDaily(Pro.ACHIEVEMENT_TYPE kind) => (int)kind < (int)Pro.ACHIEVEMENT_TYPE.BUS_REWARD;

    /// <summary>Sets a goal's counter and the steps it has claimed.</summary>
    public static void Set(StatusManager sm, Pro.ACHIEVEMENT_TYPE kind, int value, int step = 0)
    {
        sm.SetAchievementValue(IsDaily(kind), value, kind);
        sm.SetAchievementStep(IsDaily(kind), kind, step);
    }

    /// <summary>Leaves only <paramref name="kind"/> on the list: the other daily goals claimed, the other lifetime
    /// goals past their last step.</summary>
    public static void Only(StatusManager sm, Pro.ACHIEVEMENT_TYPE kind)
    {
        foreach (var other in Kinds)
            if (other != kind)
                sm.SetAchievementStep(IsDaily(other), other, IsDaily(other) ? 1 : AchievementCountData.ACHIEVEMENT_RANK_MAX);
    }

    /// <summary>Opens the list and waits for its show to end.</summary>
    public void Open()
    {
        List.ShowWindow();
        Assert.True(Host.RunUntil(() => !List.isPopAnimationNow, 120), "the list did not open");
        Host.Frame();
    }

    /// <summary>The rows on show, top to bottom.</summary>
    public IReadOnlyList<AchievementItem> Rows() =>
        List.iScroll!.itemList.Select(c => c.SceneObject.GetComponent<AchievementItem>()!).Where(r => r.SceneObject.ActiveSelf).ToList();

    /// <summary>The row bound to a kind's goal.</summary>
    public AchievementItem Row(Pro.ACHIEVEMENT_TYPE kind) => Rows().Single(r => r.data!.type == (int)kind);

    /// <summary>Taps a row's claim button, then closes the reward-got popup it opened.</summary>
    public void Claim(AchievementItem row)
    {
        Game.Aquarium.Tap(row.GetButton!);
        CloseGetPop(List.getPop!);
    }

    public void CloseGetPop(AchievementGetPop pop)
    {
        Assert.True(Host.RunUntil(() => pop.Pop!.ActiveSelf && !pop.isPopAnimationNow, 120), "no reward was shown");
        pop.CloseWindow();
        Assert.True(Host.RunUntil(() => !pop.Pop!.ActiveSelf, 120));
    }

    public long Value(Pro.ACHIEVEMENT_TYPE kind) => Sm.GetAchievementValue(IsDaily(kind), kind);

    public int Step(Pro.ACHIEVEMENT_TYPE kind) => Sm.GetAchievementStep(IsDaily(kind), kind);

    public void Dispose() => Game.Dispose();
}
