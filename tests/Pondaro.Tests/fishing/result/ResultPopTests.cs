/*
 * Drives the result screen of a fishing visit through a rig that plays the whole scene in
 * simulated time. Tests build the rig, then call Open, which fills the scene's catch lists before
 * it shows the popup, because the row and the count come from those lists. Button handlers are
 * called directly, and Run moves the clock forward by seconds. Timed changes are bracketed: one
 * run stops just short of the expected moment, the next passes it, so both an early and a late
 * change fail.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The result of a visit: the row that scrolls in, its frame flips, the count's width, and the opening during
/// which only the end button takes taps.</summary>
public class ResultPopTests
{
    private static readonly MouseEvent E = new();

    internal static FishingRig Rig(Action<TableFixture>? tune = null) =>
        new(tune, scene: true, before: sm => sm.FishingTutorialFlg = 4);

    /// <summary>Opens the result as the back button does, for a visit that caught <paramref name="hits"/>.</summary>
    internal static ResultPop Open(FishingRig rig, IEnumerable<int> hits, IEnumerable<int>? sizes = null)
    {
        var fs = rig.Scene!;
        fs.hitList = hits.ToList();
        // Without sizes, a catch gets size 10, so both lists have the same length. A caller that
        // passes sizes must match the number of hits itself.
        fs.sizeList = (sizes ?? fs.hitList.Select(_ => 10)).ToList();
        fs.ShowResultPop();
        return fs.resultPop!;
    }

    /// <summary>
    /// Kinds cycle through 1 to 7, so ten catches give 1 to 7 and then 1, 2, 3; zero gives an empty
    /// visit.
    /// </summary>
    private static int[] Catches(int n) => Enumerable.Range(0, n).Select(i => 1 + i % 7).ToArray();

    /// <summary>
    /// Catches stand 200 apart. Ten span 1800, so the row stops at 200 - 1800 = -1600, while two
    /// are centred at -100. The time is 4 seconds plus one for each 160 units left of zero: -200
    /// gives 4 + 1.25 = 5.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 4f)]
    [InlineData(1, 0f, 4f)]
    [InlineData(2, -100f, 4.625f)]
    [InlineData(3, -200f, 5.25f)]
    [InlineData(10, -1600f, 14f)]
    public void The_row_moves_in_from_400_from_half_a_second_and_ends_centred_or_with_the_last_catch_at_200(int n, float end, float seconds)
    {
        using var rig = Rig();
        var pop = Open(rig, Catches(n));
        var row = pop.GetItems!.Transform;
        Assert.Equal(ResultPop.RowStartX, row.LocalPosition.X);
        Assert.Equal(n, pop.fishes!.Count);

        // Arrival is due at 0.5 + seconds. This stops a quarter of a second before it, and the
        // next run ends 0.05 past it.
        rig.Run(0.5 + seconds - 0.25);
        Assert.True(row.LocalPosition.X > end + 1f, "the row arrived early");
        rig.Run(0.3);
        Assert.Equal(end, row.LocalPosition.X, 1);
        var places = pop.fishes.Select(f => row.LocalPosition.X + f.Transform.LocalPosition.X).ToArray();
        if (n == 3)
            Assert.Equal([-200f, 0f, 200f], places.Select(p => MathF.Round(p)).ToArray());
        if (n >= 4)
            Assert.Equal(200f, places[^1], 1);
    }

    [Theory]
    [InlineData(0, "0", 1f)]
    [InlineData(99, "99", 1f)]
    [InlineData(100, "100", 0.8f)]
    public void The_count_shows_the_catches_narrowed_from_three_characters(int n, string text, float scaleX)
    {
        using var rig = Rig();
        var pop = Open(rig, Catches(n));
        Assert.Equal(text, pop.Title_HitCountText!.Text);
        Assert.Equal(scaleX, pop.Title_HitCountText.Transform.LocalScale.X);
    }

    [Fact]
    public void The_row_flips_its_creatures_between_two_frames_every_half_second_and_a_one_frame_creature_stays()
    {
        // Table rows count from zero, so row 4 is kind 5, the second catch opened below.
        using var rig = Rig(t => t.Set("CharDataMaster", 4, 1, "ユメナマコ"));
        var pop = Open(rig, [1, 5]);
        string Shown(int i) => pop.fishes![i].Sprite!.Name;
        Assert.Equal(("魚1a", "ユメナマコa"), (Shown(0), Shown(1)));
        rig.Run(0.45);
        Assert.Equal("魚1a", Shown(0));
        rig.Run(0.1);
        Assert.Equal(("魚1b", "ユメナマコa"), (Shown(0), Shown(1)));
        rig.Run(0.5);
        Assert.Equal(("魚1a", "ユメナマコa"), (Shown(0), Shown(1)));
    }

    [Fact]
    public void During_the_opening_only_the_end_button_works_and_a_second_opening_is_ignored()
    {
        using var rig = Rig();
        var pop = Open(rig, [1, 2]);
        // The catch list opens with the result; out of the way here.
        rig.Scene!.resultPop!.detailPop!.Pop!.SetActive(false);
        // At 0.6 seconds the opening still runs, so these calls must leave no trace: no leaving,
        // no popup and no share picture.
        rig.Run(0.6);
        pop.ShowWindow();
        pop.OnRetryButton(E);
        pop.OnLineButton(E);
        pop.OnShareButton(E);
        pop.OnDetailsButton(E);
        Assert.False(pop.isLeaving);
        Assert.False(pop.linePop!.Pop!.ActiveSelf);
        Assert.Null(rig.Scene.texture_sprite);

        rig.Run(0.8);
        Assert.False(pop.isPopAnimationNow);
        Assert.Equal(528.5f, pop.Title!.Transform.LocalPosition.Y, 1);
        Assert.Equal(404f, pop.DetailsButton!.Transform.LocalPosition.Y, 1);
        Assert.Equal(1f, pop.Display!.Transform.LocalScale.X, 3);
        pop.OnLineButton(E);
        Assert.True(pop.linePop.Pop!.ActiveSelf);
    }

    [Fact]
    public void The_end_button_asks_the_interstitial_at_once_even_during_the_opening_and_only_once()
    {
        using var rig = Rig();
        var pop = Open(rig, [1]);
        rig.Run(0.1);
        // The log line stands for one request. Counting it first leaves just the requests made by
        // the taps below, and the second close and the retry must add none.
        var asked = rig.Log.Count("插屏尚未准备好");
        pop.OnCloseButton(E);
        pop.OnCloseButton(E);
        pop.OnRetryButton(E);
        Assert.Equal(asked + 1, rig.Log.Count("插屏尚未准备好"));
    }

    [Fact]
    public void The_result_is_marked_uncovered_when_the_panel_has_grown_and_when_the_add_friend_popup_has_faded_out()
    {
        using var rig = Rig();
        var pop = Open(rig, [1]);
        const string hook = "AdManager.__checkOKFlg:False";
        rig.Run(0.95);
        var before = rig.Log.Count(hook);
        rig.Run(0.1);
        Assert.Equal(before + 1, rig.Log.Count(hook));

        // The line button is ignored during the opening, so that has to finish before the tap.
        rig.Run(0.5);
        pop.OnLineButton(E);
        rig.Run(1);
        pop.linePop!.CloseWindow();
        rig.Run(0.45);
        Assert.Equal(before + 1, rig.Log.Count(hook));
        rig.Run(0.1);
        Assert.Equal(before + 2, rig.Log.Count(hook));
        Assert.False(pop.linePop.Pop!.ActiveSelf);
    }
}
