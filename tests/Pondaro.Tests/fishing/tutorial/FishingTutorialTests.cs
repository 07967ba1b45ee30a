using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The fishing tutorial through the scene: each passage opened at its point of the cast, its messages in
/// order, the flag it leaves and where the cast goes on.</summary>
public class FishingTutorialTests
{
    private static readonly MouseEvent E = new();

    /// <summary>The scene on stage 1 with the fishing tutorial at <paramref name="flag"/>; level requirements are
    /// 10 × level, stage 1's bonus is 10.</summary>
    private static FishingRig Scene(int flag, int level = 1, int exp = 0)
    {
        var rig = new FishingRig(t => t.Set("FStageData", 0, 3, "10"), scene: true, before: sm =>
        {
            sm.FishingTutorialFlg = flag;
            sm.FishingLevel = level;
            sm.FishingExp = exp;
        });
        rig.Enter(1);
        return rig;
    }

    /// <summary>Taps through the open tutorial popup until it closes, returning the messages it showed.</summary>
    private static List<int> TapThrough(FishingRig rig)
    {
        var pop = rig.Scene!.fishingTutorialPop!;
        var shown = new List<int>();
        Assert.True(rig.Host.RunUntil(() => pop.Pop!.ActiveSelf && !pop.isPopAnimationNow && pop.messageState == 2, 600), "no message took a tap");
        while (pop.Pop!.ActiveSelf && !pop.isPopAnimationNow)
        {
            if (pop.messageState != 2)
            {
                rig.Run(0.05);
                continue;
            }

            shown.Add(pop.textIndex);
            pop.OnTapArea(E);
            rig.Run(0.05);
        }

        rig.Run(0.6);
        return shown;
    }

    /// <summary>A counting cast that hooks the given field places (none: an empty one).</summary>
    private static void Cast(FishingRig rig, params int[] places)
    {
        var fs = rig.Scene!;
        fs.OnMainButtonDown(E);
        rig.Run(1.0);
        fs.OnMainButtonUp(E);
        rig.Hook.SceneObject.GetComponent<BoxCollider2D>()!.Enabled = false;
        foreach (var n in places)
            rig.Field.SetHit(n, rig.Fish(n).fishType);
        Assert.True(rig.Host.RunUntil(() => !rig.Field.IsReelMoving, 1200), "the line never came up");
        rig.Host.Frame();
    }

    [Fact]
    public void The_introduction_covers_the_play_screen_with_the_gold_rod_and_its_last_tap_shows_it_with_the_pointer()
    {
        using var rig = Scene(0);
        var fs = rig.Scene!;
        Assert.False(fs.PlayUI!.ActiveSelf);
        Assert.True(fs.UICover!.ActiveSelf);
        Assert.True(fs.isGold);
        Assert.False(fs.BackButton!.Interactable);
        Assert.False(fs.RodSel_LButton!.ActiveSelf);

        Assert.Equal(Enumerable.Range(0, 12), TapThrough(rig));
        Assert.Equal(1, rig.State.FishingTutorialFlg);
        Assert.True(fs.PlayUI.ActiveSelf);
        Assert.False(fs.UICover.ActiveSelf);
        Assert.True(fs.Tutorial_Buy!.ActiveSelf);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(5, 5)]
    public void An_empty_practice_cast_explains_itself_and_leaves_at_least_three_gold_rods(int held, int after)
    {
        using var rig = Scene(1);
        var fs = rig.Scene!;
        rig.State.SetSpRodCnt(held + 1);
        fs.SetRodType(true);
        Cast(rig);
        Assert.Equal(FISHING_STAT.TUTORIAL1, fs.stat);
        Assert.Equal(after, rig.State.GetSpRodCnt());

        Assert.Equal([12, 13], TapThrough(rig));
        Assert.Equal(1, rig.State.FishingTutorialFlg);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
        Assert.Equal(0, fs.fishingCnt);
    }

    [Fact]
    public void A_catch_that_raises_the_level_explains_catch_and_level_then_shows_the_new_species_and_ends_the_tutorial()
    {
        using var rig = Scene(1);
        var fs = rig.Scene!;
        rig.Own();
        Cast(rig, 0, 1);
        Assert.Equal(FISHING_STAT.TUTORIAL2, fs.stat);
        Assert.Equal([14], TapThrough(rig));
        Assert.Equal(2, rig.State.FishingTutorialFlg);

        // 10 + 2 × 10 experience against requirements of 10 and 20: two level-ups, a popup each, one after the other.
        var levelUp = fs.fishingLevelItem!.levelUpPop!;
        for (var level = 2; level <= 3; level++)
        {
            Assert.True(rig.Host.RunUntil(() => levelUp.Pop!.ActiveSelf, 600), "no level-up popup");
            Assert.Equal(level, rig.State.FishingLevel);
            Assert.Equal(level, levelUp.level);
            rig.Run(3);
            levelUp.OnTapArea(E);
            rig.Run(0.6);
        }

        Assert.Equal(0, rig.State.FishingExp);
        Assert.True(rig.Host.RunUntil(() => fs.stat == FISHING_STAT.TUTORIAL3, 900), "no level-up explanation");
        Assert.Equal([15, 16, 17, 18], TapThrough(rig));
        Assert.Equal(4, rig.State.FishingTutorialFlg);

        Assert.Equal(FISHING_STAT.POST_FINISH, fs.stat);
        var news = fs.newGetPop!;
        Assert.True(news.Pop!.ActiveSelf);
        Assert.Equal(fs.newList, news.fishTypes);
        Assert.Equal(1, fs.fishingCnt);
    }

    [Fact]
    public void A_catch_without_a_level_up_sets_the_third_step_and_after_the_new_species_the_last_explanation_ends_the_tutorial()
    {
        using var rig = Scene(1, level: 5);
        var fs = rig.Scene!;
        rig.Own();
        Cast(rig, 0);
        Assert.Equal([14], TapThrough(rig));
        var news = fs.newGetPop!;
        Assert.True(rig.Host.RunUntil(() => news.Pop!.ActiveSelf && !news.isPopAnimationNow, 900), "no new-species popup");
        Assert.Equal(3, rig.State.FishingTutorialFlg);
        news.OnCloseButton(E);
        Assert.True(rig.Host.RunUntil(() => fs.stat == FISHING_STAT.TUTORIAL4, 120));

        // The last explanation, past the table, tells the level passage's last three messages.
        Assert.Equal([16, 17, 18], TapThrough(rig));
        Assert.Equal(4, rig.State.FishingTutorialFlg);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
    }

    [Fact]
    public void Closing_the_hint_ends_the_tutorial_and_opens_the_last_explanation()
    {
        using var rig = Scene(2);
        var fs = rig.Scene!;
        var hint = fs.fishingHintPop!;
        hint.ShowWindow();
        rig.Run(0.5);
        hint.CloseWindow();
        Assert.Equal(4, rig.State.FishingTutorialFlg);
        Assert.Equal([16, 17, 18], TapThrough(rig));
    }
}
