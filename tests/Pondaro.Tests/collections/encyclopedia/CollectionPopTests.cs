/*
 * Checks the encyclopedia's grid, cells, detail page and share card against a player state in
 * which only chosen entries are owned. Book sets up that state, builds the grid together with its
 * detail page, and takes the world down on Dispose. The tests call the pages' handlers directly
 * and run the host only where a fade has to end. Ordinary and big creatures share one run of entry
 * numbers, while their stock is kept apart, so an entry is looked up in collectionData before its
 * stock is written.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The encyclopedia: the grid's pages and looks, the detail page's paging over the owned entries, the
/// one-time reward (once, and on disk at once), a size never recorded, and the share line.</summary>
public class CollectionPopTests
{
    private static readonly MouseEvent E = new();

    private sealed class Book : IDisposable
    {
        public Book(params int[] owned)
        {
            World = new ShellWorld();
            // Both stocks are cleared first, so that the entries passed in are the only ones
            // owned. Kinds count from 1, and the upper bound is included.
            for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
                World.Sm.setCharStock(kind, 0);
            for (var big = 1; big <= Pro.BFISH_NUM; big++)
                World.Sm.setBCharStock(big, 0);
            foreach (var n in owned)
                Own(n);
            // Built last, so the pages start from the stock set above.
            Grid = CollectionPopLayout.Build(World.Canvas, ShellWorld.UiArt, ShellWorld.ShellArt, null);
        }

        /// <summary>
        /// Inside Book the name World means this shell; World.Current in the tests is the engine's
        /// own class.
        /// </summary>
        public ShellWorld World { get; }

        public CollectionPop Grid { get; }

        public CollectionDetailPop Detail => Grid.detailPop!;

        /// <summary>
        /// Changes the stock alone and tells no page about it, so a page already built has to read
        /// it again. The entry's fishIndex is its number within its own group, and isBig picks the
        /// group to write to.
        /// </summary>
        public void Own(int entry, int count = 2)
        {
            var data = Singleton<Pro>.Instance.collectionData.getData(entry);
            if (data.isBig)
                World.Sm.setBCharStock(data.fishIndex, count);
            else
                World.Sm.setCharStock(data.fishIndex, count);
        }

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// A page holds 12 entries, so its first is (page - 1) * 12 + 1: page 20 starts at 19 * 12 + 1
    /// = 229, and 229 to 235 are the seven left.
    /// </summary>
    public static TheoryData<int, int, int> Pages => new()
    {
        // page, its first entry, the cells shown
        { 1, 1, 12 },
        { 2, 13, 12 },
        { 19, 217, 12 },
        { 20, 229, 7 },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_grid_has_twenty_pages_and_the_last_shows_only_its_seven_entries(int page, int first, int shown)
    {
        using var book = new Book(1, 230);
        var grid = book.Grid;
        book.World.Open(grid);
        Assert.Equal((235, 20), (grid.indexMax, grid.pageMax));
        // The taps follow each other with no frame between them, 19 of them for page 20, and each
        // must turn a page.
        for (var p = 1; p < page; p++)
            grid.OnRightButton(E);
        book.World.Host.RunSeconds(1.5);
        Assert.Equal(page, grid.curPage);
        var cells = grid.colThumbnails;
        Assert.Equal(shown, cells.Count(c => c.SceneObject.ActiveSelf));
        for (var i = 0; i < shown; i++)
        {
            Assert.Equal(first + i, cells[i].index);
            Assert.Equal(CollectionEntries.NumberText(first + i), cells[i].NoText!.Text);
            Assert.Equal(1f, cells[i].GetComponent<CanvasGroup>()!.Alpha, 3);
            // Three columns: cell 4 has remainder 1 and stands in the second.
            Assert.Equal(CollectionPop.posXs[i % 3], cells[i].Transform.LocalPosition.X, 3);
        }

        Assert.Equal(page != 1, grid.LeftButton!.ActiveSelf);
        Assert.Equal(page != 20, grid.RightButton!.ActiveSelf);
    }

    public static TheoryData<int, int> Looks => new()
    {
        // entry, the cell's look: 0 not found, 1 an ordinary creature, 2 a big one
        { 1, 1 },
        { 2, 0 },
        { 230, 2 },
        { 231, 0 },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_cell_shows_its_look_and_only_an_owned_one_opens_its_page(int entry, int stat)
    {
        using var book = new Book(1, 230);
        // One cell is pointed at the entry directly, so no paging is needed to reach 230.
        var cell = book.Grid.colThumbnails[0];
        var touched = new List<int>();
        cell.Touched += touched.Add;
        cell.SetIndex(entry);
        Assert.Equal(stat, cell.stat);
        Assert.Equal([stat == 1, stat == 2, stat == 0], new[] { cell.BG_Normal!.ActiveSelf, cell.BG_Big!.ActiveSelf, cell.BG_Locked!.ActiveSelf });
        Assert.Equal([stat == 1, stat == 2, stat == 0], new[] { cell.No_Normal!.ActiveSelf, cell.No_Big!.ActiveSelf, cell.No_Locked!.ActiveSelf });
        Assert.Equal(stat != 0, cell.FishImage!.SceneObject.ActiveSelf);
        if (stat == 0)
            Assert.Equal(ColThumbnail.LockedName, cell.NameText!.Text);
        else
            Assert.Equal(CollectionEntries.DisplayName(Singleton<Pro>.Instance, Singleton<Pro>.Instance.collectionData.getData(entry)), cell.NameText!.Text);
        cell.OnTouch(E);
        Assert.Equal(stat == 0 ? [] : new[] { entry }, touched);
    }

    [Fact]
    public void The_detail_page_pages_over_the_owned_entries_and_finds_one_owned_after_it_was_opened()
    {
        using var book = new Book(1, 7, 230);
        var detail = book.Detail;
        detail.SetIndex(7);
        // The owned entries are 1, 7 and 230, so 7 is page 2 of 3. Pages here count owned entries,
        // not entry numbers.
        Assert.Equal((2, 3), (detail.curPage, detail.pageMax));
        detail.OnLeftButton(E);
        Assert.Equal(1, detail.Entry);
        Assert.False(detail.LeftButton!.ActiveSelf);
        // A tap on the first page must stay there, although the handler is called while its button
        // is hidden.
        detail.OnLeftButton(E);
        Assert.Equal(1, detail.Entry);
        detail.OnRightButton(E);
        detail.OnRightButton(E);
        Assert.Equal(230, detail.Entry);
        Assert.True(detail.isBig);
        Assert.True(detail.BigItem!.ActiveSelf);
        Assert.False(detail.NormalItem!.ActiveSelf);
        Assert.False(detail.RightButton!.ActiveSelf);

        // A big creature from the gacha while the aquarium is open.
        book.Own(220);
        detail.SetIndex(220);
        // SetIndex has read the stock again: the new entry is sorted in between 7 and 230, third
        // of four.
        Assert.Equal((3, 4), (detail.curPage, detail.pageMax));
        Assert.Equal([1, 7, 220, 230], detail.indexList);
    }

    public static TheoryData<int, int> Rewards => new()
    {
        // entry, heart coins
        { 7, CollectionEntries.NormalReward },
        { 230, CollectionEntries.BigReward },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void The_first_view_reward_pays_once_and_is_on_disk_at_once(int entry, int coins)
    {
        using var book = new Book(entry);
        var world = book.World;
        var detail = book.Detail;
        var before = world.Sm.smoney;
        var changes = new List<int>();
        // The event is static and outlives this book, so the handler is removed at the end of the
        // test.
        CollectionDetailPop.GetNewFishReward += changes.Add;
        detail.SetIndex(entry);
        world.Open(detail);
        Assert.True(detail.GetNewFishButton!.ActiveSelf);

        detail.OnGetNewFishButton(E);
        // The second tap must neither pay again nor raise the event again.
        detail.OnGetNewFishButton(E);

        Assert.Equal(before + coins, world.Sm.smoney);
        Assert.False(detail.GetNewFishButton.ActiveSelf);
        Assert.Equal([entry], changes);
        Assert.True(detail.GetNewFishRewardPop!.Pop!.ActiveSelf);
        Assert.Equal("×" + coins, detail.GetNewFishRewardPop.CountText!.Text);
        // Both the coins and the key are written now, not at the next save.
        var save = File.ReadAllText(Path.Combine(world.Host.DataFolder, "newDataFile.json"));
        Assert.Contains("\"value\":\"" + (before + coins) + "\"", save);
        Assert.Contains(CollectionEntries.RewardKey(entry), File.ReadAllText(World.Current.Prefs.Path));
        // A new Prefs on the same path reads the file, so a key held only in memory would not be
        // found.
        Assert.Equal(CollectionEntries.RewardTaken, new Prefs(World.Current.Prefs.Path).GetString(CollectionEntries.RewardKey(entry)));

        // With one entry owned this draws the same page again, and the stored key must keep the
        // button hidden.
        detail.SetPage(1);
        Assert.False(detail.GetNewFishButton.ActiveSelf);
        CollectionDetailPop.GetNewFishReward -= changes.Add;
    }

    public static TheoryData<int, int, string, string> Sizes => new()
    {
        // smallest and largest caught (-1 never), the texts
        { -1, -1, "-", "-" },
        { 6, 12, "6cm", "12cm" },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_size_never_recorded_shows_a_dash(int min, int max, string minText, string maxText)
    {
        using var book = new Book(3);
        if (min >= 0)
        {
            // Two catches: 6 then 12 must leave 6 as the smallest and raise only the largest.
            book.World.Sm.SetFishSize(3, min);
            book.World.Sm.SetFishSize(3, max);
        }

        book.Detail.SetIndex(3);
        Assert.Equal((minText, maxText), (book.Detail.MinSizeText!.Text, book.Detail.MaxSizeText!.Text));
    }

    [Fact]
    public void The_share_card_meets_the_creature_by_name_and_ends_with_the_tag()
    {
        using var book = new Book(1);
        var share = book.Detail.sharePop!;
        share.SetFish("小丑鱼", 1);
        Assert.Equal("小丑鱼と出会った！", share.ShareText!.Text);
        // The card shows the line alone; the shared string puts the general text before it and the
        // tag after it, parted by carriage returns.
        Assert.StartsWith(MyUtil.getShareText() + "\r小丑鱼と出会った！", share.shareStr);
        Assert.EndsWith("\r#Pondaro", share.shareStr);
    }

    public static TheoryData<int[], int[], bool> Badges => new()
    {
        // owned entries, rewards taken, whether the menu badge shows
        { new[] { 1 }, Array.Empty<int>(), true },
        { new[] { 1 }, new[] { 1 }, false },
        { new[] { 1, 230 }, new[] { 1 }, true },
        { Array.Empty<int>(), Array.Empty<int>(), false },
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void The_menu_badge_shows_while_an_owned_entry_has_its_reward_waiting(int[] owned, int[] taken, bool shows)
    {
        using var book = new Book(owned);
        var prefs = World.Current.Prefs;
        // Writes the same key and value that the reward button stores, so no page has to be
        // opened. In the third row entry 230 still waits, which is enough for the badge.
        foreach (var n in taken)
            prefs.SetString(CollectionEntries.RewardKey(n), CollectionEntries.RewardTaken);
        Assert.Equal(shows, CollectionEntries.AnyRewardOpen(book.World.Sm, Singleton<Pro>.Instance, prefs));
    }
}
