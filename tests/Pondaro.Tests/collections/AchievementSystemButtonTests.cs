using System.Numerics;
using Pondaro.Engine;
using K = Pondaro.Pro.ACHIEVEMENT_TYPE;

namespace Pondaro.Tests;

/// <summary>The achievement banner: which goal it shows, its claim and its not-reached page, and when it is up.</summary>
public class AchievementSystemButtonTests
{
    public static TheoryData<(int Target, long Value)[], int> Choices => new()
    {
        // goals in list order (target, counter): the one shown
        // The smallest remainder wins; a goal exceeded by more comes before one just reached.
        { [(2, 2), (14, 16), (6, 3)], 1 },
        { [(2, 1), (6, 3), (4, 3)], 0 },
        // On a tie the earlier goal wins.
        { [(6, 3), (4, 1), (5, 2)], 0 },
        // A counter of 0 is passed over, however near its target.
        { [(1, 0), (50, 3)], 1 },
        // Every counter at 0: the first listed goal.
        { [(2, 0), (6, 0), (1, 0)], 0 },
        // Remainders beyond 32 bits are compared as they are.
        { [(5, 3_000_000_000L), (1, 1)], 0 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_banner_shows_the_goal_nearest_to_its_target(IReadOnlyList<(int Target, long Value)> goals, int shown)
    {
        var list = goals.Select((g, i) => new AchiveData(true, i, g.Target)).ToList();
        var chosen = AchievementRules.Nearest(list, g => goals[g.type].Value);
        Assert.Same(list[shown], chosen);
    }

    [Fact]
    public void An_empty_list_chooses_nothing()
    {
        Assert.Null(AchievementRules.Nearest([], _ => 1));
        Assert.Null(AchievementRules.Nearest(null, _ => 1));
    }

    [Fact]
    public void With_every_counter_at_0_the_banner_shows_the_daily_bus_goal_and_a_claim_shows_the_not_reached_page()
    {
        using var rig = new AchievementRig();
        var banner = rig.Banner;
        Assert.True(banner.ShowObj!.ActiveSelf);
        Assert.Equal((int)K.DAILY_BUS_REWARD, banner.curData.type);
        Assert.Equal("(0 / 2)", banner.ProgressText!.Text);
        Assert.Equal("集客2次巴士团客人", banner.DetailText!.Text);
        Assert.Equal("×1", banner.RewardText!.Text);
        Assert.True(banner.RewardImgs[2].ActiveSelf);
        Assert.False(banner.GetImage!.ActiveSelf);
        var tickets = rig.Sm.chicket;

        rig.Game.Aquarium.Tap(banner.GetButton!);

        Assert.True(banner.GetPop!.FailPop!.ActiveSelf);
        Assert.Equal(tickets, rig.Sm.chicket);
        Assert.Equal(0, rig.Step(K.DAILY_BUS_REWARD));
    }

    [Fact]
    public void A_claim_from_the_banner_pays_and_steps_the_goal_shown_not_the_all_daily_goal_it_moves_to()
    {
        // Both one past their targets, the fishing goal first on the list; the claim's own count puts the
        // all-daily goal ahead while the claim is under way.
        using var rig = new AchievementRig(sm =>
        {
            AchievementRig.Set(sm, K.DAILY_FISHING, 15);
            AchievementRig.Set(sm, K.DAILY_ALL, 5);
        });
        var banner = rig.Banner;
        Assert.Equal((int)K.DAILY_FISHING, banner.curData.type);
        Assert.True(banner.GetImage!.ActiveSelf);
        var rods = rig.Sm.GetSpRodCnt();

        rig.Game.Aquarium.Tap(banner.GetButton!);

        Assert.Equal(1, rig.Step(K.DAILY_FISHING));
        Assert.Equal(0, rig.Step(K.DAILY_ALL));
        Assert.Equal(6, rig.Value(K.DAILY_ALL));
        Assert.Equal(rods + 1, rig.Sm.GetSpRodCnt());
        Assert.Equal("×1", banner.GetPop!.CountText!.Text);
        Assert.Equal((int)K.DAILY_ALL, banner.curData.type);
        // A second tap while the reward is shown pays nothing.
        banner.OnGet(null!);
        Assert.Equal(rods + 1, rig.Sm.GetSpRodCnt());
        Assert.Equal(0, rig.Step(K.DAILY_ALL));
    }

    [Fact]
    public void A_claim_from_a_row_moves_the_banner_on()
    {
        using var rig = new AchievementRig(sm => AchievementRig.Set(sm, K.DAILY_FISHING, 16));
        var banner = rig.Banner;
        Assert.Equal((int)K.DAILY_FISHING, banner.curData.type);
        rig.Open();
        rig.Claim(rig.Row(K.DAILY_FISHING));
        // Only the all-daily goal's count is above 0 now.
        Assert.Equal((int)K.DAILY_ALL, banner.curData.type);
        Assert.Equal("(1 / 4)", banner.ProgressText!.Text);
    }

    [Fact]
    public void The_banner_hides_once_the_list_is_empty()
    {
        using var rig = new AchievementRig(sm =>
        {
            AchievementRig.Only(sm, K.BIG_FISH_COUNT);
            AchievementRig.Set(sm, K.BIG_FISH_COUNT, 100, AchievementCountData.ACHIEVEMENT_RANK_MAX - 1);
        });
        var banner = rig.Banner;
        Assert.True(banner.ShowObj!.ActiveSelf);
        rig.Game.Aquarium.Tap(banner.GetButton!);

        Assert.Empty(rig.List.achievementList!);
        Assert.False(banner.ShowObj.ActiveSelf);
        rig.Sm.AddAchievementValue(1, K.BIG_FISH_COUNT);
        Assert.False(banner.ShowObj.ActiveSelf);
    }

    [Fact]
    public void Before_the_gacha_tutorial_has_been_seen_the_banner_stays_down_and_the_income_stays_stopped()
    {
        using var rig = new AchievementRig(sm => sm.StopMoneyFlg = true, dxGachaTutorial: 0);
        var banner = rig.Banner;
        rig.Host.RunSeconds(1);
        Assert.False(banner.ShowObj!.ActiveSelf);
        Assert.Equal(0, rig.Sm.getPERSEC());

        rig.Sm.DXGachaTutorialFlg = 1;
        rig.Host.Frame();
        Assert.True(banner.ShowObj.ActiveSelf);
        Assert.True(rig.Sm.getPERSEC() > 0);
    }

    [Fact]
    public void A_drag_that_starts_on_the_banners_plate_scrolls_the_floor_under_it()
    {
        using var rig = new AchievementRig();
        var floor = rig.Game.Stage.LowerFloor!.MovableItems!.Transform;
        var before = floor.LocalPosition.Y;
        var rect = ((RectTransform)rig.Banner.ShowObj!.Transform).WorldRect;
        // The plate between its text and its reward, clear of both buttons.
        var at = Camera.Main!.WorldToScreenPoint(new Vector3(rect.X + rect.Width * 0.55f, rect.Y + rect.Height / 2f, 0f));
        var pointer = rig.Host.World.GetSystem<PointerDevice>();
        // Downwards: a new player's floor has nothing above it, but is pulled past its top and springs back.
        for (var i = 0; i <= 20; i++)
        {
            pointer.SetPointer(new Vector2(at.X, at.Y - 15f * i), true);
            rig.Host.Frame();
        }

        Assert.True(floor.LocalPosition.Y < before - 50f, "the floor stayed where it was");
        pointer.SetPointer(new Vector2(at.X, at.Y - 300f), false);
        rig.Host.Frame();
        Assert.Equal(0, rig.Step(K.DAILY_BUS_REWARD));
    }

    [Fact]
    public void The_cross_hides_the_banner_until_it_is_armed_again()
    {
        using var rig = new AchievementRig(sm => AchievementRig.Set(sm, K.DAILY_FISHING, 16));
        var banner = rig.Banner;
        rig.Game.Aquarium.Tap(banner.HideButton!);
        Assert.False(banner.ShowObj!.ActiveSelf);
        rig.Sm.AddAchievementValue(1, K.DAILY_SHOW);
        Assert.False(banner.ShowObj.ActiveSelf);

        banner.SceneObject.SetActive(false);
        banner.SceneObject.SetActive(true);
        rig.Host.Frame();
        Assert.True(banner.ShowObj.ActiveSelf);
    }
}
