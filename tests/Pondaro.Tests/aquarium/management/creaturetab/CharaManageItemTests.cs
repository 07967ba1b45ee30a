using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A creature row of the management window: a tap, a hold and their cancels, its texts and its price's look
/// as the money changes.</summary>
public class CharaManageItemTests
{
    /// <summary>The first class owned whole, kind 1 at level 1, money for many levels; the window on its list.</summary>
    private static ManageGame FirstClass(double money = 1e12)
    {
        var game = new ManageGame(sm =>
        {
            UpGradeUITests.Own(sm, Enumerable.Range(1, 10).ToArray(), Enumerable.Repeat(1, 10).ToArray());
            sm.money = money;
        });
        game.OpenClass(1);
        return game;
    }

    [Theory]
    // frames held after the press's own, levels bought (the release counts as a tap up to 0.25 s after the press or
    // the last purchase)
    [InlineData(0, 1)]
    [InlineData(17, 2)]
    [InlineData(83, 4)]
    public void A_press_buys_on_its_release_and_a_hold_buys_from_a_quarter_second_on(int frames, int levels)
    {
        using var game = FirstClass();
        var row = game.RowOf(1);
        var at = game.Press(row.LevelUpButton!);
        game.Hold(at, frames);
        game.Lift(at);
        Assert.Equal(1 + levels, game.Sm.getCharSteps(1));
        Assert.Equal("Lv." + (1 + levels), row.LevelText!.Text);
        Assert.Equal((0f, 0), (row.hold.pushTime, row.hold.curPIIdx));
    }

    public static TheoryData<string, float, float> Cancels => new()
    {
        // what the finger does after the press: drags the list up by, then back down by (stage units), or slides off
        // the button; no level is bought either way
        { "drag", 90f, 0f },
        { "drag and back", 90f, 75f },
        { "slide off", 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Cancels))]
    public void Dragging_the_list_or_leaving_the_button_ends_the_hold_and_its_release_buys_nothing(string what, float up, float back)
    {
        using var game = FirstClass();
        var row = game.RowOf(1);
        var at = game.Press(row.LevelUpButton!);
        var scale = MainEngine.stageScale;
        if (what == "slide off")
        {
            at += new Vector2(-200f * scale, 0f);
            game.HoldAt(at);
        }
        else
        {
            at = game.Drag(at, up * scale, 6);
            Assert.False(row.isLevleUpButtonTapped);
            if (back > 0f)
                at = game.Drag(at, -back * scale, 5);
        }

        game.Hold(at, 30);
        game.Lift(at);
        Assert.Equal(1, game.Sm.getCharSteps(1));
    }

    [Fact]
    public void A_tap_the_money_no_longer_covers_when_it_is_released_is_refused()
    {
        using var game = FirstClass();
        var row = game.RowOf(1);
        var at = game.Press(row.LevelUpButton!);
        game.Sm.money = row.curCost - 0.01;
        game.Lift(at);
        Assert.Equal(1, game.Sm.getCharSteps(1));
        Assert.Equal(row.curCost - 0.01, game.Sm.money, 6);
    }

    [Fact]
    public void A_row_that_missed_a_level_buys_at_the_price_of_the_level_owned_and_never_lowers_it()
    {
        using var game = FirstClass(money: 1e6);
        var row = game.RowOf(1);
        row.SceneObject.SetActive(false);
        game.Sm.setCharSteps(1, 20);
        row.SceneObject.SetActive(true);
        var money = game.Sm.money;
        var at = game.Press(row.LevelUpButton!);
        game.Lift(at);
        Assert.Equal(21, game.Sm.getCharSteps(1));
        var cost = Singleton<Pro>.Instance.charDatas.getData(1).getCost(21);
        Assert.Equal(cost, money - game.Sm.money, cost * 1e-9);
    }

    [Theory]
    // money as a multiple of the price, whether the button shows the price the money covers
    [InlineData(0.5, false)]
    [InlineData(0.9999, false)]
    [InlineData(1.0, true)]
    [InlineData(3.0, true)]
    public void The_price_turns_grey_without_its_colour_markup_whenever_the_money_falls_short(double times, bool affordable)
    {
        using var game = FirstClass();
        var row = game.RowOf(2);
        game.Sm.money = row.curCost * times;
        var image = row.LevelUpButton!.GetComponent<Image>()!;
        Assert.Equal(affordable ? Pro.GetRichTextWithUnit(row.costStr, "#F42867") : row.costStr, row.CostText!.Text);
        Assert.Equal(affordable ? null : row.GrayMaterial, image.Material);
        Assert.Equal(affordable ? Color.White : LevelUpLook.Unaffordable, image.Color);
        // And back the other way on the next change of money.
        game.Sm.money = affordable ? 0 : row.curCost;
        Assert.Equal(affordable, ReferenceEquals(image.Material, row.GrayMaterial));
    }

    [Fact]
    public void A_row_at_the_top_level_shows_the_crown_instead_of_its_button()
    {
        using var game = FirstClass();
        var row = game.RowOf(3);
        game.Sm.setCharSteps(3, CharData.CHARACTOR_MAX_STEP - 1);
        Assert.True(row.LevelUpButton!.ActiveSelf);
        var at = game.Press(row.LevelUpButton!);
        game.Lift(at);
        Assert.Equal(CharData.CHARACTOR_MAX_STEP, game.Sm.getCharSteps(3));
        Assert.False(row.LevelUpButton.ActiveSelf);
        Assert.True(row.MaxImage!.ActiveSelf);
        Assert.Equal("Lv.100", row.LevelText!.Text);
    }

    [Fact]
    public void The_texts_follow_a_change_of_every_kind_and_of_the_row_kind_alone()
    {
        using var game = FirstClass();
        var row = game.RowOf(4);
        var income = row.PerSText!.Text;
        game.Sm.SetRankGrade(1, 5);
        Assert.NotEqual(income, row.PerSText.Text);
        Assert.Equal(LevelUpLook.Money(game.Sm.GetCharaSpec(4, 0)), row.PerSText.Text);
        var gain = LevelUpLook.Money(game.Sm.GetCharaSpec(4, 1) - game.Sm.GetCharaSpec(4, 0), "#FCEE21");
        Assert.Equal(gain, row.PlusText!.Text);
        Assert.Equal("×" + game.Sm.getCharStock(4), row.CountText!.Text);

        game.Log.Clear();
        game.Sm.setCharSteps(5, 9);
        Assert.Equal(0, game.Log.Count("UpdateStatusTexts()4"));
        Assert.Equal(1, game.Log.Count("UpdateStatusTexts()5"));
        // Bound again to the kind it shows, the row rebuilds nothing.
        row.OnUpdateData(4, game.List.dispFishTypes.Count);
        Assert.Equal(0, game.Log.Count("UpdateStatusTexts()4"));
    }
}
