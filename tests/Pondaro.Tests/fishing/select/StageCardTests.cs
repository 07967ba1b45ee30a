/*
 * Checks the stage cards of the select and the popup that sells a stage, on a real scene with a
 * prepared state. Rig sets stage states, owned kinds and money before the scene is built, so cards
 * already show them when a test looks. Later changes to the state reach a card either through its
 * timed check of the money or when SetStageNo or SetState is called. The popup tests open it by
 * tapping card 2, the stage for sale, and then pay, wait for income or watch the gift video.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A stage card's looks and contents, its attention mark and release flash, and the release popup: its cost,
/// the covered button while the money is short, the money watched and the gift.</summary>
public class StageCardTests
{
    /// <summary>Stage 1 released, 2 for sale at 100.5 and the rest locked; kinds 1 to 7 on every stage, of which the
    /// player owns <paramref name="owned"/>; kinds of size type 4 or 8 as given.</summary>
    private static FishingRig Rig(int[] owned, double money = 0, int[]? unpictured = null) => new(t =>
    {
        // Kind k is in table row k - 1. Even kinds get size type 4 and odd ones 8, so passing 1
        // and 4 covers both types.
        foreach (var k in unpictured ?? [])
            t.Set("CharDataMaster", k - 1, 9, k % 2 == 0 ? "4" : "8");
    }, scene: true, before: sm =>
    {
        sm.SetFishingStageStat(1, Pro.FSTAGE_STAT.RELEASED);
        sm.SetFishingStageStat(2, Pro.FSTAGE_STAT.UNRELEASED);
        for (var stage = 3; stage <= Pro.FISHING_STAGE_NUM; stage++)
            sm.SetFishingStageStat(stage, Pro.FSTAGE_STAT.LOCKED);
        // Stock is written for kinds not owned too, so the found count depends on the list given
        // and not on what the state started with.
        for (var k = 1; k <= 20; k++)
            sm.setCharStock(k, owned.Contains(k) ? 1 : 0);
        sm.FishingTutorialFlg = 4;
        sm.money = money;
    });

    public static TheoryData<int, string, bool, bool, bool, bool, float> Looks => new()
    {
        // stage, name shown, released look, for-sale look, locked look, list button, samples' height (NaN: hidden)
        { 1, "Stage 1", true, false, false, true, -25f },
        { 2, "", false, true, false, true, 0f },
        { 3, "暂未解锁", false, false, true, false, float.NaN },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_state_has_its_look_and_a_locked_card_still_shows_its_level_and_found_count(int stage, string name, bool released,
        bool forSale, bool locked, bool listButton, float samplesY)
    {
        using var rig = Rig([1, 3]);
        var card = rig.Card(stage);
        Assert.Equal(name.Length > 0, card.StageNameText!.SceneObject.ActiveSelf);
        if (name.Length > 0)
            Assert.Equal(name, card.StageNameText.Text);
        Assert.Equal(released, card.ReleasedItem!.ActiveSelf);
        Assert.Equal(forSale, card.UnreleasedItem!.ActiveSelf);
        Assert.Equal(locked, card.LockedItem!.ActiveSelf);
        Assert.Equal(listButton, card.FishesButton!.ActiveSelf);
        // NaN stands for hidden samples. It never equals itself, so it has to be tested with IsNaN
        // and not compared.
        Assert.Equal(!float.IsNaN(samplesY), card.SampleImages!.ActiveSelf);
        if (!float.IsNaN(samplesY))
            Assert.Equal(samplesY, card.SampleImages.Transform.LocalPosition.Y);
        Assert.Equal(stage.ToString(System.Globalization.CultureInfo.InvariantCulture), card.LevelText!.Text);
        // Kinds 1 and 3 are owned out of the seven on the stage, which gives 2/7 in all three
        // states, the locked one included.
        Assert.Equal("2/7", card.CompNumText!.Text);
        Assert.True(card.TextsItem!.ActiveSelf);
        Assert.False(card.CompMark!.ActiveSelf);
        Assert.NotNull(card.StageImg!.Sprite);
    }

    [Fact]
    public void The_samples_fill_the_middle_well_first_skip_kinds_of_size_four_and_eight_and_grey_the_unowned()
    {
        using var rig = Rig([3], unpictured: [1, 4]);
        var card = rig.Card(1);
        // Kinds 2, 3 and 5 are pictured: the middle well, then the left, then the right.
        Assert.Equal(Singleton<Pro>.Instance.GetFishSpriteNames(2)[0], card.FishImage2!.Sprite!.Name);
        Assert.Equal(Singleton<Pro>.Instance.GetFishSpriteNames(3)[0], card.FishImage1!.Sprite!.Name);
        Assert.Equal(Singleton<Pro>.Instance.GetFishSpriteNames(5)[0], card.FishImage3!.Sprite!.Name);
        // Kind 2 is not owned and is drawn at half brightness, while kind 3 is owned and keeps its
        // full colour.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), card.FishImage2.Color);
        Assert.Equal(Color.White, card.FishImage1.Color);
        // The unpictured kinds still count.
        rig.State.setCharStock(1, 1);
        // The card counts again when its stage is set, so the call is repeated after the stock
        // changes. Kinds 1 and 3 then make two of seven.
        card.SetStageNo(1);
        Assert.Equal("2/7", card.CompNumText!.Text);
    }

    [Fact]
    public void Every_kind_found_shows_the_complete_mark_and_a_stage_past_the_last_leaves_the_card_as_it_was()
    {
        using var rig = Rig([1, 2, 3, 4, 5, 6, 7]);
        var card = rig.Card(1);
        Assert.True(card.CompMark!.ActiveSelf);
        Assert.Equal("7/7", card.CompNumText!.Text);
        // A number past the last stage is ignored, so the card keeps its stage and texts.
        card.SetStageNo(Pro.FISHING_STAGE_NUM + 1);
        Assert.Equal(1, card.stageNo);
        Assert.Equal("7/7", card.CompNumText.Text);
    }

    [Fact]
    public void The_attention_mark_of_a_card_for_sale_comes_within_a_second_of_the_money_reaching_the_cost_and_stays()
    {
        using var rig = Rig([], money: 50);
        var card = rig.Card(2);
        Assert.Equal(100.5, card.relCost);
        Assert.False(card.AttentionMark!.ActiveSelf);
        // The money is set to exactly the cost, which must be enough. The run of 1.05 seconds is
        // long enough for one check of the money.
        rig.State.money = 100.5;
        rig.Run(1.05);
        Assert.True(card.AttentionMark.ActiveSelf);
        rig.State.money = 10;
        rig.Run(1.05);
        Assert.True(card.AttentionMark.ActiveSelf);
        // Falling money does not remove the mark by itself. SetState decides it afresh, and 10 is
        // less than 100.5.
        card.SetState();
        Assert.False(card.AttentionMark.ActiveSelf);
    }

    [Fact]
    public void A_second_release_flash_while_the_first_plays_is_dropped()
    {
        using var rig = Rig([]);
        var card = rig.Card(2);
        card.StartReleaseAnimation();
        rig.Run(0.3);
        card.StartReleaseAnimation();
        // One second after the first flash it must be over. A flash started again at 0.3 would
        // also have played the sound twice.
        rig.Run(0.7);
        Assert.False(card.ReleaseEffect!.SceneObject.ActiveSelf);
        Assert.Equal(1, rig.Plays("FstageSE"));
    }

    [Fact]
    public void The_popup_pictures_the_stage_without_its_texts_and_with_money_enough_pays_releases_and_closes()
    {
        using var rig = Rig([], money: 1000);
        var fs = rig.Scene!;
        rig.Tap(rig.Card(2).Transform.Find("ClickArea")!.SceneObject);
        var pop = fs.releasePop!;
        rig.Run(0.5);
        Assert.Equal("？　？　？", pop.stageItem!.StageNameText!.Text);
        Assert.True(pop.stageItem.ReleasedItem!.ActiveSelf);
        Assert.False(pop.stageItem.TextsItem!.ActiveSelf);
        Assert.Equal(MoneyDisplay.Text(100.5), pop.CostText!.Text);
        Assert.False(pop.DisableImg!.ActiveSelf);
        Assert.False(pop.getMoneyButton!.SceneObject.ActiveSelf);
        // A deltaTime of -1 means that the money is not being watched, as nothing is left to wait
        // for once it covers the cost.
        Assert.Equal(-1f, pop.deltaTime);

        rig.Tap(pop.ReleaseButton!);
        Assert.Equal(1000 - 100.5, rig.State.money, 6);
        Assert.Equal(Pro.FSTAGE_STAT.RELEASED, rig.State.GetFishingStageStat(2));
        // Releasing stage 2 also puts stage 3 up for sale, and its card must follow without the
        // select being opened again.
        Assert.Equal(Pro.FSTAGE_STAT.UNRELEASED, rig.State.GetFishingStageStat(3));
        Assert.Equal(Pro.FSTAGE_STAT.UNRELEASED, rig.Card(3).stat);
        rig.Run(0.6);
        Assert.False(pop.Pop!.ActiveSelf);
    }

    [Fact]
    public void Short_of_money_the_release_is_covered_the_gift_offered_and_income_uncovers_it_within_half_a_second()
    {
        using var rig = Rig([], money: 40);
        var fs = rig.Scene!;
        rig.Tap(rig.Card(2).Transform.Find("ClickArea")!.SceneObject);
        var pop = fs.releasePop!;
        rig.Run(0.5);
        Assert.True(pop.DisableImg!.ActiveSelf);
        Assert.True(pop.getMoneyButton!.SceneObject.ActiveSelf);
        // The handler is called directly, past the cover, so it must itself refuse the sale: the
        // money stays at 40 and the stage unreleased.
        pop.OnReleaseButton(new MouseEvent());
        Assert.Equal(40, rig.State.money);
        Assert.Equal(Pro.FSTAGE_STAT.UNRELEASED, rig.State.GetFishingStageStat(2));

        rig.State.money = 200;
        // The popup looks at the money again within half a second. Once it is enough, the cover
        // goes and the watching stops.
        rig.Run(0.55);
        Assert.False(pop.DisableImg.ActiveSelf);
        Assert.Equal(-1f, pop.deltaTime);
        Assert.Equal(MoneyDisplay.Text(200), pop.CurrentMoneyText!.Text);
        // The gift button stays until a gift finds the money enough.
        Assert.True(pop.getMoneyButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_watched_gift_adds_a_fifth_of_the_money_and_hides_the_button_once_the_cost_is_covered()
    {
        using var rig = Rig([], money: 90);
        rig.Tap(rig.Card(2).Transform.Find("ClickArea")!.SceneObject);
        var pop = rig.Scene!.releasePop!;
        rig.Run(0.5);
        rig.Tap(pop.getMoneyButton!.SceneObject);
        rig.Run(DesktopVideoAd.Seconds + 0.2);
        // A fifth of 90 is 18, and the resulting 108 covers the cost of 100.5, so a single gift is
        // enough to hide the button.
        Assert.Equal(108, rig.State.money, 6);
        Assert.False(pop.DisableImg!.ActiveSelf);
        Assert.False(pop.getMoneyButton.SceneObject.ActiveSelf);
    }
}
