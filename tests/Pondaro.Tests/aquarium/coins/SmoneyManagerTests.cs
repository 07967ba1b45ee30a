using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Heart coins on the floor: drops, collection by a press or a sliding finger, the pool, the coins owed for
/// the time away and the hint of the first coin.</summary>
public class SmoneyManagerTests
{
    /// <summary>A floor whose visitors stand still, so that only the test drops coins.</summary>
    private static FloorLifeRig Quiet(int tutorialFlg = 2)
    {
        var floor = new FloorLifeRig([1, 2, 3], tutorialFlg);
        floor.Hitos.Enabled = false;
        floor.State.Enabled = false;
        return floor;
    }

    /// <summary>A coin of <paramref name="value"/> at world (x, y), as a visitor drops it.</summary>
    private static SMoney Drop(FloorLifeRig floor, int value, float x, float y)
    {
        floor.Coins.AddSmoney(value, x, y, 0f, false);
        return floor.LyingCoins().Last();
    }

    [Theory]
    // tutorial flag, coins counted as lying, dropped by a visitor (else laid for the time away) -> shown, counted
    [InlineData(0, 3, true, false, false)]
    [InlineData(1, 3, true, true, true)]
    [InlineData(2, 3, false, true, false)]
    [InlineData(2, Pro.SMONEY_FIELD_MAX - 1, true, true, true)]
    [InlineData(2, Pro.SMONEY_FIELD_MAX, true, false, false)]
    public void A_drop_shows_a_coin_and_a_visitors_coin_counts_as_lying_once_the_story_is_seen_while_the_floor_has_room(
        int flag, int lying, bool byVisitor, bool shown, bool counted)
    {
        using var floor = Quiet(flag);
        floor.State.SmoneyCoinCnt = lying;
        Assert.Equal(shown, floor.Coins.AddSmoney(10, 50f, -60f, 0f, !byVisitor));
        Assert.Equal(shown ? 1 : 0, floor.LyingCoins().Count);
        Assert.Equal(counted ? lying + 1 : lying, floor.State.SmoneyCoinCnt);
        if (!shown)
            return;
        var coin = floor.LyingCoins()[0];
        Assert.Equal(new Vector3(50f, -60f, SMoney.LyingZ), coin.Transform.Position);
        Assert.False(coin.SmoneyText!.SceneObject.ActiveSelf);
        Assert.Equal("10", coin.SmoneyText.Text);
    }

    [Fact]
    public void The_pool_is_made_whole_at_the_first_drop_as_many_coins_as_can_lie_and_a_full_floor_makes_no_more()
    {
        using var floor = Quiet();
        Drop(floor, 10, -200f, -60f);
        var pool = floor.Coins.smoneyList!.ToList();
        Assert.Equal(Pro.SMONEY_FIELD_MAX, pool.Count);
        Assert.Equal(Enumerable.Range(0, Pro.SMONEY_FIELD_MAX), pool.Select(o => o.GetComponent<SMoney>()!.index));
        Assert.All(pool, o => Assert.Same(floor.Coins.Transform, o.Transform.Parent));

        for (var i = 1; i < Pro.SMONEY_FIELD_MAX; i++)
            Drop(floor, 10, -200f + 3f * i, -60f);
        Assert.Equal(Pro.SMONEY_FIELD_MAX, floor.LyingCoins().Count);
        Assert.Empty(floor.Coins.freeList!);
        Assert.Equal(pool, floor.Coins.smoneyList);
    }

    [Theory]
    // coins collected and still floating away when the pool is all out -> a coin laid, how many lie after
    [InlineData(0, false, Pro.SMONEY_FIELD_MAX)]
    [InlineData(1, true, Pro.SMONEY_FIELD_MAX)]
    [InlineData(3, true, Pro.SMONEY_FIELD_MAX - 2)]
    public void With_every_coin_out_a_drop_takes_a_coin_still_floating_away_and_none_is_made(int floating, bool laid, int lyingAfter)
    {
        using var floor = Quiet();
        for (var i = 0; i < Pro.SMONEY_FIELD_MAX; i++)
            floor.Coins.AddSmoney(10, -200f + 3f * i, -60f, 0f, true);
        var pool = floor.Coins.smoneyList!.ToList();
        var collected = floor.LyingCoins().Take(floating).ToList();
        foreach (var coin in collected)
            coin.OnTouch(null!);
        floor.Host.RunSeconds(0.5);
        Assert.All(collected, c => Assert.True(c.IsFloatingAway));

        // The time away's coins are counted before they are laid: a visitor's would be refused on a full floor.
        Assert.Equal(laid, floor.Coins.AddSmoney(25, 300f, 100f, 0f, true));
        Assert.Equal(pool, floor.Coins.smoneyList);
        Assert.Equal(lyingAfter, floor.LyingCoins().Count);
        Assert.Equal(10 * floating, floor.State.smoney);
        if (!laid)
            return;
        var again = floor.LyingCoins().Single(c => c.smoneyGet == 25);
        Assert.Contains(again, collected);
        Assert.Equal(new Vector3(300f, 100f, SMoney.LyingZ), again.Transform.Position);
        // Its cut float does not come back to hide it.
        floor.Host.RunSeconds(1.5);
        Assert.True(again.SceneObject.ActiveSelf);
        Assert.False(again.isTouched);
    }

    [Fact]
    public void A_visitors_coin_that_finds_no_coin_to_lie_is_not_counted()
    {
        using var floor = Quiet();
        for (var i = 0; i < Pro.SMONEY_FIELD_MAX; i++)
            floor.Coins.AddSmoney(10, -200f + 3f * i, -60f, 0f, true);
        // A count that fell behind the coins lying (the coins were laid for a fresh floor, the count not yet raised).
        floor.State.SmoneyCoinCnt = 5;
        Assert.False(floor.Coins.AddSmoney(10, 0f, 0f, 0f, false));
        Assert.Equal(5, floor.State.SmoneyCoinCnt);
        Assert.Equal(Pro.SMONEY_FIELD_MAX, floor.Coins.smoneyList!.Count);
    }

    public static TheoryData<string> Gestures => ["press on the coin", "slide onto it with the button held"];

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_press_or_a_held_slide_collects_a_coin_which_floats_up_fades_and_goes_back_to_the_pool(string gesture)
    {
        using var floor = Quiet();
        floor.LoadSounds("CoinSE");
        floor.State.smoney = 5;
        var coin = Drop(floor, 12, 40f, -60f);
        var at = floor.Screen(coin.Transform.Position);
        var y = coin.Transform.LocalPosition.Y;
        if (gesture.StartsWith("press", StringComparison.Ordinal))
        {
            floor.Pointer(at, true);
        }
        else
        {
            // The press lands on the floor beside the coin; the finger then slides over it.
            floor.Pointer(at + new Vector2(120f, 0f), true);
            floor.Pointer(at + new Vector2(60f, 0f), true);
            floor.Pointer(at, true);
        }

        Assert.Equal(17, floor.State.smoney);
        Assert.Equal(0, floor.State.SmoneyCoinCnt);
        Assert.True(coin.isTouched);
        Assert.True(coin.SmoneyText!.SceneObject.ActiveSelf);
        Assert.Equal(1, floor.Played("CoinSE"));

        // Touched again while it floats away: nothing more.
        floor.Pointer(at, false);
        floor.Pointer(floor.Screen(coin.Transform.Position), true);
        Assert.Equal(17, floor.State.smoney);
        floor.Pointer(at, false);

        floor.Host.RunSeconds(0.75);
        Assert.InRange(coin.Transform.LocalPosition.Y, y + 5f, y + 25f);
        floor.Host.RunSeconds(0.8);
        Assert.Equal(y + SMoney.FloatUp, coin.Transform.LocalPosition.Y, 3);
        Assert.False(coin.SceneObject.ActiveSelf);
        Assert.Contains(coin.SceneObject, floor.Coins.freeList!);
    }

    [Fact]
    public void A_coin_pressed_while_a_show_runs_stays_on_the_floor()
    {
        using var floor = Quiet();
        var coin = Drop(floor, 10, 40f, -60f);
        Singleton<Pro>.Instance.ShowNow = true;
        floor.Pointer(floor.Screen(coin.Transform.Position), true);
        floor.Pointer(floor.Screen(coin.Transform.Position), false);
        Assert.False(coin.isTouched);
        Assert.Equal(0, floor.State.smoney);
        Assert.Equal(1, floor.State.SmoneyCoinCnt);

        Singleton<Pro>.Instance.ShowNow = false;
        floor.Pointer(floor.Screen(coin.Transform.Position), true);
        Assert.Equal(10, floor.State.smoney);
    }

    [Theory]
    // tutorial flag -> the hint opens with the first coin, and the flag afterwards
    [InlineData(1, true, 2)]
    [InlineData(2, false, 2)]
    [InlineData(3, false, 3)]
    public void The_first_coin_collected_before_the_heart_coins_are_explained_opens_their_hint_once(int flag, bool hint, int after)
    {
        using var floor = Quiet(flag);
        var st = new SceneObject("Main Camera st").AddComponent<stage1>();
        st.sMoneyHintPop = SMoneyHintPopLayout.Build(SceneObject.Create<RectTransform>("Pops").Transform, new SpriteAtlas("ui"));
        floor.Coins.st1Obj = st;
        st.Enabled = false;
        var first = Drop(floor, 10, 40f, -60f);
        var second = Drop(floor, 10, 140f, -60f);
        floor.Pointer(floor.Screen(first.Transform.Position), true);
        floor.Pointer(floor.Screen(first.Transform.Position), false);
        floor.Pointer(floor.Screen(second.Transform.Position), true);
        Assert.Equal(hint, st.sMoneyHintPop.Pop!.ActiveSelf);
        Assert.Equal(after, floor.State.getTutorialFlg());
    }

    [Theory]
    // free spots, coins counted as lying, coins owed, whether this floor's pool already holds the counted coins ->
    // coins laid out now, the count after
    [InlineData(20, 4, 10, true, 6, 10)]
    [InlineData(20, 12, 10, true, 0, 12)]
    [InlineData(20, 7, 5, false, 10, 10)]
    [InlineData(20, 2, 3, false, 5, 5)]
    [InlineData(9, 0, 30, false, 4, 4)]
    // A fresh floor lays out every coin counted, piled where the spots run out; only the owed ones wait for room.
    [InlineData(12, 10, 0, false, 10, 10)]
    [InlineData(12, 10, 5, false, 10, 10)]
    [InlineData(4, 9, 2, false, 9, 9)]
    [InlineData(400, Pro.SMONEY_FIELD_MAX - 3, 10, false, Pro.SMONEY_FIELD_MAX, Pro.SMONEY_FIELD_MAX)]
    [InlineData(12, Pro.SMONEY_FIELD_MAX + 40, 10, false, Pro.SMONEY_FIELD_MAX, Pro.SMONEY_FIELD_MAX)]
    public void Coins_owed_for_the_time_away_fill_free_spots_up_to_half_of_them_and_a_fresh_floor_lays_out_every_coin_counted(
        int spots, int lying, int owed, bool onThisFloor, int laid, int count)
    {
        using var floor = Quiet();
        if (onThisFloor)
        {
            for (var i = 0; i < lying; i++)
                floor.Coins.AddSmoney(10, -250f + 20f * i, 300f, 0f, true);
        }

        floor.State.SmoneyCoinCnt = lying;
        floor.State.smoneyGetUnit = 15;
        floor.State.HouchiSecS = owed * 60L + 59;
        var before = floor.LyingCoins().Count;
        var positions = Enumerable.Range(0, spots).Select(i => new Vector3(-2000f + 50f * i, -100f, 0f)).ToList();

        floor.Coins.SetHouchiSmoney(positions);

        var added = floor.LyingCoins().Skip(before).ToList();
        Assert.Equal(laid, added.Count);
        Assert.Equal(count, floor.State.SmoneyCoinCnt);
        Assert.Equal(0L, floor.State.HouchiSecS);
        // Each 20 above a spot (the floor's scroll added), or piled over one, worth the current unit, and no two in
        // one place.
        var m = floor.Floor.MovableItems.Transform.Position;
        Assert.All(added, c => Assert.Equal(15, c.smoneyGet));
        Assert.Equal(laid, added.Select(c => (c.Transform.Position.X, c.Transform.Position.Y)).Distinct().Count());
        var layers = (laid + spots - 1) / spots;
        Assert.All(added, c => Assert.Contains(Enumerable.Range(0, layers), k => positions.Any(p =>
            p + SmoneyManager.StackOffset(k) + m + new Vector3(0f, 20f, 0f) is var at && at.X == c.Transform.Position.X && at.Y == c.Transform.Position.Y)));
    }

    [Fact]
    public void Ten_coins_dropped_on_a_new_players_one_tank_floor_all_lie_there_again_after_a_restart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-coins-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = Stage1HouchiTests.Returning(dataFolder: folder))
            {
                // The one middle tank has twelve spots, of which the old layout filled half at most.
                var coins = game.Stage.smoneyM!;
                for (var i = 0; i < 10; i++)
                    Assert.True(coins.AddSmoney(2, -200f + 40f * i, 0f, 0f, false));
                Assert.Equal(10, game.Sm.SmoneyCoinCnt);
                game.Sm._save("test");
            }

            using (var game = new AquariumGame(folder))
            {
                Assert.True(game.Host.RunUntil(() => game.Stage.tc!.IsInit, 60));
                game.Host.RunFrames(2);
                var lying = World.Current.FindAll<SMoney>().Where(c => c.SceneObject.ActiveSelf).ToList();
                Assert.Equal(10, lying.Count);
                Assert.Equal(10, lying.Select(c => (c.Transform.Position.X, c.Transform.Position.Y)).Distinct().Count());
                Assert.Equal(10, game.Sm.SmoneyCoinCnt);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Resetting_the_field_hides_every_coin_and_frees_it_without_changing_the_count()
    {
        using var floor = Quiet();
        for (var i = 0; i < 4; i++)
            Drop(floor, 10, 30f * i, -60f);
        floor.Coins.ResetMoneys();
        Assert.Empty(floor.LyingCoins());
        Assert.Equal(floor.Coins.smoneyList!.Count, floor.Coins.freeList!.Count);
        Assert.Equal(4, floor.State.SmoneyCoinCnt);
    }

    [Fact]
    public void Leaving_the_floor_destroys_the_coins_and_notes_the_moment_for_the_coins_owed_on_return()
    {
        using var floor = Quiet();
        Drop(floor, 10, 0f, -60f);
        var coins = floor.Coins.smoneyList!.ToList();
        floor.State.HouchiSecS = 0;
        SceneObject.Destroy(floor.Coins.SceneObject);
        floor.Host.Frame();
        Assert.All(coins, c => Assert.True(c.IsDestroyed));

        floor.Host.Clock.Advance(TimeSpan.FromMinutes(3));
        floor.State.SetIsSmoneyField(true);
        Assert.Equal(3, floor.State.GetHouchiSmoneyCnt());
    }
}
