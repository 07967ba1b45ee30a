/*
 * Plays the fish-scooping panel through an InterRig, from its start to its closing. Start lays out
 * the fish, the first tap picks the catch and the fortune, and a timed result follows, after which
 * the share card can be opened. The order matters: sharing has no effect before ResultSeconds have
 * passed, and fish take taps again only after the next start. The catch and the fortune are
 * random, so tests read them back from the panel or force the draw with ForcedRandom. The last two
 * tests contrast closing with and without the interstitial-scene flag.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class InterAdMCTests
{
    [Fact]
    public void A_start_makes_five_fish_round_the_field_each_tappable_with_its_index()
    {
        using var rig = new InterRig();
        rig.Start();
        Assert.Equal(InterAdMC.FISH_NUM, rig.Panel.Fishes.Count);
        for (var i = 0; i < InterAdMC.FISH_NUM; i++)
        {
            var fish = rig.Fish(i);
            Assert.True(fish.isAnimation);
            Assert.InRange(fish.type, 1, InterNames.FishKinds);
            // Neighbouring fish face opposite ways: even indexes keep their scale and odd ones are
            // mirrored.
            Assert.Equal(i % 2 == 0 ? 1f : -1f, fish.Transform.LocalScale.X);
            Assert.Equal(InterNames.Swimming(fish.type), fish.Hontai!.Sprite!.Name);
            Assert.True(rig.FishTakesTaps(i));
            // The click manager keeps the index beside the tappable object, which is how a tap
            // knows its fish.
            Assert.Equal(i, rig.Clicks.firstKey[fish.Hontai.SceneObject]);
        }

        Assert.True(rig.Panel.isStart());
        Assert.False(rig.Panel.interSharePop!.SceneObject.ActiveSelf);
        Assert.True(rig.Host.LogSink.Contains("show native"));
    }

    [Fact]
    public void After_the_first_tap_no_fish_reacts_until_the_next_start()
    {
        using var rig = new InterRig();
        rig.Start();
        rig.TapFish(3);
        Assert.True(rig.Panel.isAnimation);
        var caught = rig.Panel.shareSp1;
        Assert.Equal(InterNames.Caught(rig.Fish(3).type), caught!.Name);
        for (var i = 0; i < InterAdMC.FISH_NUM; i++)
            Assert.False(rig.FishTakesTaps(i));
        rig.TapFish(1);
        // Comparing references shows that the second tap did not pick a new catch, even one of the
        // same kind.
        Assert.Same(caught, rig.Panel.shareSp1);

        rig.Host.RunSeconds(InterAdMC.ResultSeconds + 0.1);
        rig.Panel._stop();
        rig.Start();
        Assert.All(Enumerable.Range(0, InterAdMC.FISH_NUM), i => Assert.True(rig.FishTakesTaps(i)));
        // The result faded the play page out and hid it, so a new start has to show it again at
        // full alpha and clear the share flag.
        Assert.True(rig.Panel.PlayObj!.SceneObject.ActiveSelf);
        Assert.Equal(1f, rig.Panel.PlayObj.Alpha);
        Assert.False(rig.Panel.isShareSet);
    }

    /// <summary>
    /// A token joins a part's name to its value: bowlfish0.6@-9 is the fish in the bowl at alpha
    /// 0.6 and height -9. Tokens of the play page drop out once it is hidden, which is why the rows
    /// from 2.7 s begin with the bowl.
    /// </summary>
    public static TheoryData<float, string> Timeline => new()
    {
        // seconds after the tap, then what shows: scoops, flying fish, the hit fish, the play page's alpha, the fish in
        // the bowl's alpha and height, the bowl's x, the stamp's alpha, the captions' alpha, the share button taking taps
        // (the tap frame and the sequence's first step put what moves a frame ahead of the table's times)
        { 0.1f, "poi1 poi1-rising fish-hit play1 bowlfish0@40 hachi0 stamp0 text0" },
        { 0.28f, "poi1 poi2 fish-hit play1 bowlfish0@40 hachi0 stamp0 text0" },
        { 0.5f, "poi1 poi2 getfish play1 bowlfish0@40 hachi0 stamp0 text0" },
        { 2.0f, "poi1 poi2 getfish play0.5 bowlfish0@40 hachi0 stamp0 text0" },
        { 2.7f, "bowlfish0.6@-9 hachi0 stamp0 text0" },
        { 3.2f, "bowlfish1@-30 hachi71 stamp0 text0" },
        { 3.8f, "bowlfish1@-30 hachi138 stamp0.6 text0" },
        { 4.1f, "bowlfish1@-30 hachi138 stamp1 text0.6" },
        { 4.3f, "bowlfish1@-30 hachi138 stamp1 text1 share" },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void The_result_plays_its_timeline(float seconds, string expected)
    {
        using var rig = new InterRig();
        // At a hundred frames a second each time in the table is a whole number of frames, so 0.28
        // s is 28 of them.
        rig.Host.Step = 1f / 100f;
        rig.Start();
        rig.TapFish(0);
        rig.Host.RunSeconds(seconds);
        var p = rig.Panel;
        var seen = new List<string>();
        var play = p.PlayObj!;
        if (play.SceneObject.ActiveSelf)
        {
            // A partly transparent scoop counts as rising only in the first quarter second; later
            // its alpha is ignored and it is recorded simply as present.
            if (p.Poi1!.SceneObject.ActiveSelf)
                seen.Add(p.Poi1.Alpha < 0.99f && seconds < 0.25f ? "poi1 poi1-rising" : "poi1");
            if (p.Poi2!.SceneObject.ActiveSelf)
                seen.Add("poi2");
            seen.Add(p.GetFish!.SceneObject.ActiveSelf ? "getfish" : "");
            seen.Add(p.Fishes[0].ActiveSelf ? "fish-hit" : "");
            seen.Add("play" + Round(play.Alpha));
        }

        seen.Add("bowlfish" + Round(p.GetFish2!.Color.A) + "@" + MathF.Round(p.GetFish2.Transform.LocalPosition.Y));
        seen.Add("hachi" + MathF.Floor(p.Hachi!.Transform.LocalPosition.X));
        seen.Add("stamp" + Round(p.Stamp!.GetComponent<CanvasGroup>()!.Alpha));
        seen.Add("text" + Round(p.TextSet!.Alpha));
        // The button counts as taking taps once a handler is registered for it, which happens
        // between 4.1 and 4.3 s.
        if (rig.Clicks.clickEvents.ContainsKey(p.ShareButton!.SceneObject))
            seen.Add("share");
        Assert.Equal(expected, string.Join(" ", seen.Where(s => s.Length > 0)).Replace("  ", " "));
        Assert.Equal(seconds > InterAdMC.ResultSeconds, !p.isAnimation);
        // The play page is switched off at about 2.55 s, after its fade, so the 2.0 s row still
        // sees it at half alpha.
        Assert.Equal(seconds > 2.55f, !play.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point that the table uses, as in 0.6.
    /// </summary>
    private static string Round(float alpha) => MathF.Round(alpha, 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Share_does_nothing_during_the_result_and_fills_the_card_once_after_it()
    {
        using var rig = new InterRig();
        rig.Start();
        rig.TapFish(2);
        rig.Host.RunSeconds(2);
        // Calls the handler directly, because at two seconds the button has no tap registered;
        // this checks the guard inside the handler.
        rig.Panel.OnShareButton(new MouseEvent());
        Assert.False(rig.Panel.interSharePop!.SceneObject.ActiveSelf);
        Assert.False(rig.Panel.isShareSet);

        rig.Host.RunSeconds(2.5);
        rig.TapShare();
        var pop = rig.Panel.interSharePop;
        Assert.True(pop.SceneObject.ActiveSelf);
        Assert.True(rig.Panel.isShareSet);
        Assert.Equal(rig.Panel.shareText, pop.ShareText!.Text);
        Assert.DoesNotContain("\n", rig.Panel.shareText);
        var card = pop.texture;
        Assert.NotNull(card);

        pop.CloseWindow();
        rig.Host.RunSeconds(1);
        rig.TapShare();
        // The same texture on the second opening shows that the card is kept and not drawn again.
        Assert.Same(card, pop.texture);
        Assert.True(pop.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_fortune_comes_from_its_row_with_the_rows_stamp_and_picture()
    {
        using var rig = new InterRig();
        var rows = Singleton<Pro>.Instance.omikujiDatas;
        rig.Start();
        rig.TapFish(0);
        var p = rig.Panel;
        // The row is drawn at random, so it is found afterwards from the name of its picture;
        // Single fails if no row or more than one fits.
        var row = Enumerable.Range(0, rows.Count).Single(r => p.shareSp2!.Name == InterNames.Fortune(r));
        Assert.Equal(rows[row].content.Replace("\n", ""), p.shareText);
        // The stamp follows the type of the row, while the picture above follows its index.
        Assert.Equal(InterNames.Stamp(rows[row].type), p.shareSp4!.Name);
        Assert.Same(p.shareSp4, p.Stamp!.Sprite);
        Assert.Same(p.shareSp2, p.ResultImg1!.Sprite);
        Assert.StartsWith("Item2_", p.shareSp3!.Name);
        Assert.Same(p.shareSp3, p.ResultImg2!.Sprite);
    }

    public static TheoryData<int, string, bool> ShortTables => new()
    {
        // rows in the table, then the log line and whether a fortune picture shows
        { 0, "InterAdMC: the fortune table is empty; the result has no fortune", false },
        // a row past the pictures: the result shows without its picture
        { 14, "InterAdMC: no picture \"Item1_13\"; the result shows without it", false },
        // a single row is always row 0
        { 1, "", true },
    };

    [Theory]
    [MemberData(nameof(ShortTables))]
    public void A_short_table_or_a_missing_picture_still_gives_a_result(int count, string line, bool picture)
    {
        using var rig = new InterRig();
        var pro = Singleton<Pro>.Instance;
        var shipped = pro.omikujiDatas;
        var rows = new List<OmikujiData>();
        // Past the end of the shipped table its last row is repeated, so the table can be longer
        // than the pictures allow.
        for (var i = 0; i < count; i++)
            rows.Add(shipped[Math.Min(i, shipped.Count - 1)]);
        pro.omikujiDatas = rows;
        // Forces the last row: with 14 rows the draw gives 13, which asks for the picture
        // Item1_13. With no rows the argument is -1, which ForcedRandom raises to 0.
        rig.Panel.random = new ForcedRandom(count - 1);
        rig.Start();
        rig.TapFish(0);
        if (line.Length > 0)
            Assert.True(rig.Host.LogSink.Contains(line));
        Assert.Equal(picture, rig.Panel.ResultImg1!.Enabled);
        if (picture)
            Assert.Equal(InterNames.Fortune(0), rig.Panel.ResultImg1.Sprite!.Name);
        rig.Host.RunSeconds(InterAdMC.ResultSeconds + 0.1);
        Assert.False(rig.Panel.isAnimation);
        Assert.Empty(rig.Host.World.HookErrors);
    }

    /// <summary>Draws the highest value asked for, so the last fortune row is chosen.</summary>
    private sealed class ForcedRandom(int last) : Random
    {
        /// <summary>
        /// Keeps the result legal for any bound: with last at 13, a bound of 14 gives 13, a bound
        /// of 5 gives 4 and a bound of 0 gives 0.
        /// </summary>
        public override int Next(int maxValue) => Math.Clamp(last, 0, Math.Max(0, maxValue - 1));

        public override int Next(int minValue, int maxValue) => minValue;

        public override float NextSingle() => 0f;
    }

    [Fact]
    public void Closing_inside_the_interstitial_scene_stops_only_the_ad_and_the_panels_end_stops_it()
    {
        using var rig = new InterRig();
        var holder = new SceneObject("ad").AddComponent<UniWebAd>();
        // The ad is marked ready and handed to the panel before the start, so that the start can
        // set it going.
        holder.standby = true;
        rig.Panel.ad = holder;
        // This flag decides what closing does: with it set only the ad stops and the panel runs
        // on.
        rig.Panel._inInterAdScene = true;
        var closed = 0;
        Singleton<MyEventDispatcher>.Instance.addEventListener(GSystemEvent.CLOSE_INTERAD_MC, _ => closed++);
        rig.Start();
        Assert.True(holder.is_start());

        rig.Panel.onCloseButton(new MouseEvent());
        rig.Host.Frame();
        Assert.Equal(1, closed);
        Assert.False(holder.is_start());
        Assert.True(rig.Panel.isStart());

        // Destroying the panel has to run its stop as well, which the log line confirms after the
        // next frame.
        SceneObject.Destroy(rig.Panel.SceneObject);
        rig.Host.Frame();
        Assert.True(rig.Panel.destroyed);
        Assert.False(rig.Panel.isStart());
        Assert.True(rig.Host.LogSink.Contains("InterADMC._stop!"));
    }

    [Fact]
    public void Closing_outside_it_stops_and_parks_the_panel()
    {
        using var rig = new InterRig();
        rig.Start();
        rig.Panel.onCloseButton(new MouseEvent());
        Assert.False(rig.Panel.isStart());
        // The panel is taken out of its parent and moved to -10000 on all three axes instead of
        // being destroyed, and its fish stop animating.
        Assert.Null(rig.Panel.Transform.Parent);
        Assert.Equal(new System.Numerics.Vector3(-10000f), rig.Panel.Transform.Position);
        Assert.All(Enumerable.Range(0, InterAdMC.FISH_NUM), i => Assert.False(rig.Fish(i).isAnimation));
    }
}
