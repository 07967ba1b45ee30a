/*
 * Drives the development popup and the obtained popup it leads to, inside a whole running game.
 * OpenRel goes through the souvenir tab and a cell's develop button, as a player would, and the
 * obtained popup is reached through the development popup's getPop. Button handlers of the
 * development popup only leave a request, so a frame must run before its effects can be checked.
 * The obtained popup can also be filled with SetItemIndex and used without paying for anything.
 */
using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The development popup (paid with exactly the price or refused with too little, saved at once, handing
/// over to the obtained popup and the racks, closed by the obtained popup's close) and the obtained popup (its name
/// lines, its entrance that ignores taps, its share card).</summary>
public class OmiyagePopTests
{
    private static readonly MouseEvent E = new();

    /// <summary>
    /// Souvenir n must have a cell on show in the freshly opened tab, since CellOf throws
    /// otherwise. The popup is returned once its animation has ended.
    /// </summary>
    private static OmiyageRelPop OpenRel(ManageGame game, int n)
    {
        OmiyageTabTests.OpenTab(game);
        OmiyageTabTests.CellOf(game, n).OnDevButton(E);
        var pop = game.Stage.omiyageRelPop!;
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        return pop;
    }

    public static TheoryData<double, bool> Paying => new()
    {
        // money over the price as the develop request runs; whether it develops
        { 0, true },
        { 12345, true },
        { -1, false },
    };

    [Theory]
    [MemberData(nameof(Paying))]
    public void Developing_takes_exactly_the_price_saves_at_once_and_shows_the_souvenir_or_with_too_little_does_nothing(double over, bool develops)
    {
        using var game = OmiyageTabTests.Game(0, (3, 0));
        var price = Singleton<Pro>.Instance.bonusItems[3]!.relCost;
        // The cell opens the popup only when the money covers the price, so the exact price is set
        // first and the amount under test only after opening.
        game.Sm.money = price;
        var pop = OpenRel(game, 3);
        Assert.Equal("销售额提升 5%", pop.AbiText!.Text);
        Assert.False(pop.DevButton_DisImage!.ActiveSelf);
        var income = game.Sm.getPERSEC();
        game.Sm.money = price + over;
        // The grey image follows the money as soon as it is assigned, with no frame in between.
        Assert.Equal(!develops, pop.DevButton_DisImage!.ActiveSelf);
        pop.OnDevButton(E);
        // The request is carried out in this frame. With 12345 over the price that amount is left,
        // and with one too little the money stays at the price less 1.
        game.Host.Frame();

        Assert.Equal(develops ? 1 : 0, game.Sm.GetBonusItemStat(3));
        Assert.Equal(develops ? over : price + over, game.Sm.money, 3);
        var get = pop.getPop!;
        Assert.Equal(develops, get.Pop!.ActiveSelf);
        // The save is recognised by its log line, which ends with the reason the popup gives.
        var saved = game.Log.Lines.Any(l => l.EndsWith("セーブコマンド実行：" + OmiyageRelPop.SaveReason, StringComparison.Ordinal));
        Assert.Equal(develops, saved);
        if (!develops)
        {
            // The popup stays open for a later try.
            game.Host.RunSeconds(1);
            Assert.True(pop.Pop!.ActiveSelf);
            return;
        }

        // On disk at once, the cell in its developed look, the racks showing it, the income up by its bonus next frame.
        using (var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.Host.DataFolder, "newDataFile.json"))))
            Assert.Equal("1", StatOnDisk(save, 3));
        var cell = OmiyageTabTests.CellOf(game, 3);
        Assert.True(cell.RelObj!.ActiveSelf);
        Assert.Equal(3, get.itemIndex);
        Assert.Contains(game.Stage.miyageMng!.Racks, r => r.shown.Contains(3));
        game.Host.Frame();
        // Souvenir 3 adds 5%, hence the factor 1.05; the tolerance is a millionth of the income,
        // so it scales with it.
        Assert.Equal(income * 1.05, game.Sm.getPERSEC(), income * 1e-6);
    }

    /// <summary>Souvenir <paramref name="n"/>'s state as the save file holds it.</summary>
    private static string StatOnDisk(JsonDocument save, int n)
    {
        // The value may be stored as a JSON string or as something else, in which case its raw
        // text is used. Entries are split by line and indexed by souvenir number, so souvenir 3 is
        // the fourth entry.
        var entry = save.RootElement.GetProperty("allCacheData").GetProperty("bonusItemStats").GetProperty("value");
        var text = entry.ValueKind == JsonValueKind.String ? entry.GetString()! : entry.GetRawText();
        var cells = text.Split('\n');
        return cells[n].Trim();
    }

    [Fact]
    public void A_second_develop_request_while_one_waits_is_ignored_and_pays_once()
    {
        using var game = OmiyageTabTests.Game(0, (3, 0));
        var price = Singleton<Pro>.Instance.bonusItems[3]!.relCost;
        // Three prices of money let a double payment show: one payment leaves two prices, two
        // would leave one. A close press that replaced the waiting request would leave all three.
        game.Sm.money = price * 3;
        var pop = OpenRel(game, 3);
        pop.OnDevButton(E);
        pop.OnDevButton(E);
        pop.OnCloseButton(E);
        game.Host.Frame();
        // The extra frame gives a wrongly kept second request the chance to run.
        game.Host.Frame();
        Assert.Equal(price * 2, game.Sm.money, 3);
    }

    [Fact]
    public void Closing_the_obtained_popup_closes_the_development_popup_still_open()
    {
        using var game = OmiyageTabTests.Game(0, (3, 0));
        var rel = OpenRel(game, 3);
        var get = rel.getPop!;
        get.SetItemIndex(3);
        get.ShowWindow();
        // The entrance has to end first, because a close during it is ignored.
        Assert.True(game.Host.RunUntil(() => !get.isPopAnimationNow, 600));
        get.CloseWindow();
        game.Host.RunSeconds(1);
        Assert.False(get.Pop!.ActiveSelf);
        Assert.False(rel.Pop!.ActiveSelf);
    }

    [Fact]
    public void The_close_button_of_the_development_popup_closes_it_on_the_next_frame_with_its_sound()
    {
        using var game = OmiyageTabTests.Game(0, (3, 0));
        var rel = OpenRel(game, 3);
        rel.OnCloseButton(E);
        // The press is only recorded here; the popup closes as the following frames run.
        Assert.Equal(1, rel.buttonStat);
        game.Host.RunSeconds(1);
        Assert.False(rel.Pop!.ActiveSelf);
        Assert.Equal(0, game.Sm.GetBonusItemStat(3));
    }

    /// <summary>
    /// Souvenir 15 has no second name line, yet the popup's text keeps the line break, while the
    /// card's name drops it.
    /// </summary>
    public static TheoryData<int, string, string> Names => new()
    {
        // souvenir, the popup's name lines, the name on one line for the card
        { 1, "公子小丑鱼\n钥匙扣", "公子小丑鱼钥匙扣" },
        { 15, "海狮皮球\n", "海狮皮球" },
        { 18, "开运鱼摆件\n金色", "开运鱼摆件金色" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void The_obtained_popup_names_the_souvenir_on_two_lines_and_its_card_on_one(int n, string lines, string oneLine)
    {
        using var game = OmiyageTabTests.Game();
        var get = game.Stage.omiyageRelPop!.getPop!;
        get.SetItemIndex(n);
        var data = Singleton<Pro>.Instance.bonusItems[n]!;
        Assert.Equal(lines, get.NameText!.Text);
        Assert.Equal(oneLine, get.itemName);
        Assert.Equal(data.expText, get.DetailText!.Text);
        Assert.Equal("水族馆整体的销售额提升 " + data.bonusPer + "%", get.BonusText!.Text);
        Assert.NotNull(get.itemSp);
        Assert.Same(get.itemSp, get.ItemImage!.Sprite);
    }

    /// <summary>
    /// The entrance ends between 3.1 and 3.3 seconds after the popup is shown.
    /// </summary>
    [Theory]
    [InlineData(1.0, false)]
    [InlineData(3.1, false)]
    [InlineData(3.3, true)]
    public void The_obtained_popup_ignores_taps_until_its_entrance_ends(double at, bool acts)
    {
        using var game = OmiyageTabTests.Game();
        var get = game.Stage.omiyageRelPop!.getPop!;
        get.SetItemIndex(1);
        get.ShowWindow();
        game.Host.RunSeconds(at);
        get.OnShareButton(E);
        Assert.Equal(acts, get.sharePop!.Pop!.ActiveSelf);
        get.CloseWindow();
        // For the 3.1 row this wait runs past the end of the entrance, and the popup must still be
        // open: an ignored close is dropped, not held back until later.
        game.Host.RunSeconds(0.6);
        Assert.Equal(!acts, get.Pop!.ActiveSelf);
    }

    [Fact]
    public void The_share_card_says_the_souvenir_was_developed()
    {
        Assert.Equal("「X」を開発したよ！", OmiyageSharePop.ShareLine("X"));
        using var game = OmiyageTabTests.Game();
        var get = game.Stage.omiyageRelPop!.getPop!;
        get.SetItemIndex(15);
        game.Host.Frame();
        // The window was never shown, so no entrance is running and the tap is accepted.
        get.OnShareButton(E);
        Assert.Equal("「海狮皮球」を開発したよ！", get.sharePop!.ShareText!.Text);
        Assert.NotNull(get.sharePop.ShareImage!.Sprite);
    }
}
