using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The accessory catalogue: what a cell shows of an accessory's state and stores the first time it shows one
/// open, the eleven pages, what a touch opens, the detail pop's texts and picture, the purchase by video, what the
/// obtained pop's close leads to, and the curtain the close opens.</summary>
public class AccePopTests
{
    private const string SaveLine = "セーブコマンド実行：" + AcceSubPop.SaveReason;

    /// <summary>The groups on (1) and off (0): Base, LockBase, Cover, UnrelMask, LockCover, SoldMark, NameBase, LockNameBase.</summary>
    private static string Groups(AcceThumbnail c) => string.Concat(
        new[] { c.Base, c.LockBase, c.Cover, c.UnrelMask, c.LockCover, c.SoldMark, c.NameBase, c.LockNameBase }.Select(g => g!.ActiveSelf ? '1' : '0'));

    [Theory]
    // accessory (page 1: it asks for (index - 2) x 2 kinds from 3 on), its stored state, the kinds owned; the state shown,
    // the new mark, the state stored after, the groups and the icon's colour
    [InlineData(1, 1, 12, 1, false, 1, "10100110", "white")]
    [InlineData(3, -1, 12, 0, true, 0, "10110010", "grey")]
    [InlineData(3, 0, 12, 0, false, 0, "10110010", "grey")]
    [InlineData(8, -1, 12, 0, true, 0, "10110010", "grey")]
    [InlineData(8, -1, 11, -1, false, -1, "01001001", "black")]
    [InlineData(9, -1, 12, -1, false, -1, "01001001", "black")]
    // owned stays owned whatever the kinds
    [InlineData(9, 1, 3, 1, false, 1, "10100110", "white")]
    public void A_cell_shows_the_state_and_stores_an_open_accessory_as_seen_with_the_new_mark_only_the_first_time(int index, int stored,
        int kinds, int shown, bool mark, int after, string groups, string colour)
    {
        using var game = new AcceGame(kinds, sm => sm.SetAcceStat(index, stored));
        var cell = game.OpenCatalogue().acceThumbnails[index - 1]!;

        Assert.Equal((index, shown, mark, after), (cell.index_, cell.stat_, cell.AttentionMark_!.ActiveSelf, game.Sm.GetAcceStat(index)));
        Assert.Equal(groups, Groups(cell));
        var expected = colour switch { "white" => Color.White, "grey" => new Color(0.5f, 0.5f, 0.5f), _ => Color.Black };
        Assert.Equal(expected, cell.IconImage!.Color);
        var data = Singleton<Pro>.Instance.acceDatas[index]!;
        Assert.Equal((data.name3, data.name4), (cell.NameText1!.Text, cell.NameText2!.Text));

        // Shown again: no mark, the state unchanged.
        game.OpenCatalogue();
        Assert.Equal((shown, false, after), (cell.stat_, cell.AttentionMark_.ActiveSelf, game.Sm.GetAcceStat(index)));
    }

    [Theory]
    // page, the cells shown, the first accessory on it, the arrows ("<" left shown, ">" right shown)
    [InlineData(1, 10, 1, ".>")]
    [InlineData(2, 10, 11, "<>")]
    [InlineData(10, 10, 91, "<>")]
    [InlineData(11, 2, 101, "<.")]
    public void The_102_accessories_fill_eleven_pages_the_last_with_two_cells(int page, int cells, int first, string arrows)
    {
        using var game = new AcceGame();
        var pop = game.OpenCatalogue();
        Assert.Equal(("11", 102), (pop.MaxPageText!.Text, pop.indexMax));
        for (var p = 1; p < page; p++)
            game.Clicks.__onClick(pop.RightButton!);
        Assert.True(game.Host.RunUntil(() => !pop.pageChangeSeq.IsActive, 120));

        var shown = pop.acceThumbnails.Where(c => c!.SceneObject.ActiveSelf).ToList();
        Assert.Equal((page, cells, first), (pop.curPage, shown.Count, shown[0]!.index_));
        Assert.Equal(page.ToString(), pop.CurPageText!.Text);
        Assert.Equal(arrows, (pop.LeftButton!.ActiveSelf ? "<" : ".") + (pop.RightButton!.ActiveSelf ? ">" : "."));
        // Every cell is back in its column, opaque.
        for (var i = 0; i < shown.Count; i++)
        {
            Assert.Equal(pop.posXs[i % 5], shown[i]!.Transform.LocalPosition.X, 3);
            Assert.Equal(1f, shown[i]!.SceneObject.GetComponent<CanvasGroup>()!.Alpha, 3);
        }
    }

    [Theory]
    // the accessory touched (its state: 1 owned, 5 open, 9 locked with 12 kinds), and how the detail pop opens
    [InlineData(1, "none")]
    [InlineData(5, "offer")]
    [InlineData(9, "locked")]
    public void A_touch_opens_the_offer_for_an_open_cell_the_notice_for_a_locked_one_and_nothing_for_an_owned_one(int index, string opens)
    {
        using var game = new AcceGame();
        var pop = game.OpenCatalogue();
        game.Clicks.__onClick(pop.acceThumbnails[index - 1]!.TouchArea!);

        var detail = game.Detail;
        Assert.Equal(opens != "none", detail.Pop!.ActiveSelf);
        if (opens == "none")
            return;
        Assert.Equal((index, opens == "locked", opens == "offer"), (detail.index_, detail.LockItem!.ActiveSelf, detail.ADItem!.ActiveSelf));
    }

    [Theory]
    // accessory, kinds owned, as a locked notice; the name, the lock texts, the picture's scale (black when locked,
    // grey when offered)
    // a plain accessory: its first line alone is the same word for all seventeen, so its item line is kept
    [InlineData(17, 12, true, "普通的\u3000鸟居", "获取30种水族后", "18", 1f)]
    [InlineData(18, 12, true, "粉色的\u3000珊瑚", "获取32种水族后", "20", 1f)]
    // the huge lighthouse, 270 high, shrinks to 200; the name's two lines joined by an ideographic space
    [InlineData(91, 12, true, "巨大的\u3000灯塔", "获取178种水族后", "166", 200f / 270f)]
    [InlineData(3, 12, false, "普通的\u3000贝壳", "", "", 1f)]
    public void The_detail_pop_names_the_accessory_tells_the_kinds_still_missing_and_shrinks_a_tall_picture(int index, int kinds, bool locked,
        string name, string lock1, string lock2, float scale)
    {
        using var game = new AcceGame(kinds, sm => sm.SetAcceStat(index, locked ? -1 : 0));
        var pop = game.OpenDetail(index, locked);

        Assert.Equal(name, pop.NameText!.Text);
        Assert.Equal(locked ? Color.Black : new Color(0.5f, 0.5f, 0.5f), pop.ItemImage!.Color);
        Assert.Equal(scale, pop.ItemImage.Transform.LocalScale.X, 3);
        Assert.Equal(pop.ItemImage.Transform.LocalScale.X, pop.ItemImage.Transform.LocalScale.Y);
        Assert.True(pop.ItemImage.Sprite!.Size.Y * scale <= 200.01f);
        Assert.Equal((locked, !locked), (pop.LockItem!.ActiveSelf, pop.ADItem!.ActiveSelf));
        if (locked)
        {
            Assert.Equal((lock1, lock2), (pop.LockText1!.Text, pop.LockText2!.Text));
            return;
        }

        var fish = Singleton<Pro>.Instance.acceDatas[index]!.fishIndex;
        Assert.Equal(Singleton<Pro>.Instance.GetFishSpriteNames(fish)[0], pop.CharaImage!.Sprite!.Name);
        Assert.Contains(pop.SerifText!.Text, AcceSubPop.serifs);
    }

    [Theory]
    // how the purchase goes: the video watched, closed early (then asked again and watched), asked on a locked
    // notice, tapped twice, tapped while the pop opens, or the accessory owned by the time the reward comes
    [InlineData("watched", 1, 1, 1)]
    [InlineData("closed early", 2, 1, 1)]
    [InlineData("locked", 0, 0, -1)]
    [InlineData("double tap", 1, 1, 1)]
    [InlineData("while opening", 0, 0, 0)]
    [InlineData("owned meanwhile", 1, 0, 1)]
    public void A_video_watched_to_the_end_buys_an_open_accessory_once_saves_and_opens_the_obtained_pop(string how, int videos, int saves, int state)
    {
        const int index = 5;
        using var game = new AcceGame(12, sm => sm.SetAcceStat(index, how == "locked" ? -1 : 0));
        var pop = game.Detail;
        if (how == "while opening")
        {
            pop.SetData(false, index);
            pop.ShowWindow();
            pop.PlayReword();
            Assert.Null(AcceGame.Video);
            return;
        }

        game.OpenDetail(index, how == "locked");
        game.Log.Clear();
        var asked = 0;
        void Ask()
        {
            var before = AcceGame.Video;
            game.Clicks.__onClick(pop.ADButton!);
            if (AcceGame.Video is { } video && video != before)
                asked++;
        }

        Ask();
        switch (how)
        {
            case "closed early":
                game.Clicks.__onClick(AcceGame.Video!.CloseButton!);
                game.Host.RunFrames(3);
                Assert.Equal((0, true, false), (game.Sm.GetAcceStat(index), pop.Pop!.ActiveSelf, game.Got.Pop!.ActiveSelf));
                Ask();
                break;
            case "double tap":
                Ask();
                Assert.Equal(1, AcceGame.Videos);
                break;
            case "owned meanwhile":
                game.Sm.SetAcceStat(index, 1);
                break;
        }

        if (AcceGame.Video is not null)
            game.WatchToTheEnd();
        Assert.Equal((videos, saves, state), (asked, game.Log.Count(SaveLine), game.Sm.GetAcceStat(index)));
        game.Host.RunFrames(2);
        // The obtained pop follows a granted reward on the next frame, and the detail pop closes.
        Assert.Equal(saves == 1, game.Got.Pop!.ActiveSelf);
        Assert.Equal(saves == 1, pop.isPopAnimationNow);
        if (saves == 1)
            Assert.Equal(index, game.Got.index_);
        if (how is "locked" or "owned meanwhile")
            Assert.Contains(game.Log.Lines, l => l.Contains("open to buy", StringComparison.Ordinal));
    }

    [Theory]
    // the obtained pop's button, inside the management window or not; what stays or opens
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void The_obtained_pops_close_turns_the_cell_owned_and_the_big_tank_button_opens_the_dress_up_pop(int toBt, bool inWindow)
    {
        const int index = 4;
        using var game = new AcceGame(12, sm => sm.SetAcceStat(index, 0));
        if (inWindow)
            game.Manage.Open();
        var pop = game.OpenCatalogue();
        var cell = pop.acceThumbnails[index - 1]!;
        game.Sm.SetAcceStat(index, 1);
        game.Got.SetData(index);
        game.Settle(game.Got, open: true);

        game.Clicks.__onClick(toBt == 1 ? game.Got.ToBTButton! : game.Got.CloseButton!);
        // At the tap, before the obtained pop has faded.
        Assert.True(game.Got.Pop!.ActiveSelf);
        Assert.Equal(toBt == 0, cell.stat_ == AcceThumbnail.OWNED);
        Assert.Equal(toBt == 1, game.DressUp.Pop!.ActiveSelf);
        // Inside the window the catalogue gives way; over the big tank it stays under the dress-up pop.
        Assert.Equal(toBt == 1 && inWindow, pop.isPopAnimationNow);
        game.Host.RunSeconds(1);
        Assert.Equal(!(toBt == 1 && inWindow), pop.Pop!.ActiveSelf);
        Assert.Equal(0, game.Sm.GetAcceType(1));
    }

    [Theory]
    // whether the dress-up pop changed an accessory slot before the catalogue closes over the big tank
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_catalogue_over_the_big_tank_opens_the_curtain_a_dress_up_change_held_shut(bool changed)
    {
        using var game = new AcceGame(12);
        var pop = game.OpenCatalogue();
        game.Clicks.__onClick(pop.ToBTButton!);
        game.Settle(game.DressUp);
        if (changed)
            game.Sm.SetAcceType(1, 2);
        game.Clicks.__onClick(game.DressUp.DecideButton!);
        game.Host.RunFrames(2);
        Assert.Equal(changed ? CurtainAnime.HELD : CurtainAnime.IDLE, game.Curtain.state);
        // The dress-up pop's close opened the catalogue again.
        Assert.True(pop.Pop!.ActiveSelf);
        game.Settle(pop);

        game.Log.Clear();
        game.Clicks.__onClick(pop.CloseButton!);
        // No interstitial is ready, so the close runs at once.
        Assert.Contains("插屏尚未准备好", game.Log.Lines);
        Assert.True(pop.isPopAnimationNow);
        Assert.Equal(changed ? CurtainAnime.OPENING : CurtainAnime.IDLE, game.Curtain.state);
        game.Host.RunSeconds(1);
        Assert.False(pop.Pop.ActiveSelf);
    }

    [Fact]
    public void The_catalogue_reports_its_panel_and_the_accessory_button_opens_it()
    {
        using var game = new AcceGame();
        game.Log.Clear();
        game.Stage.OnAcceButton(null!);
        Assert.True(game.Catalogue.Pop!.ActiveSelf);
        Assert.Contains("trace panel scene:item_illstrated", game.Log.Lines);
        Assert.Contains("隐藏游戏圈", game.Log.Lines);
    }
}
