namespace Pondaro;

/// <summary>The sprite names of the management window: its tab pictures and panels in the management-tab atlas
/// "ManageTabSa", and the rank marks it takes from "RankMarkSa"; with the rank letters the marks are laid with.</summary>
/// <remarks>The game names the pictures and the art library draws them, so the names live here, on the game's side.
/// No picture carries words: the rank letters are text over the mark's plate.</remarks>
public static class ManageNames
{
    // The tab pictures, by tab index.
    public const string TabCreatures = "管理画面_タブ_生き物";
    public const string TabTanks = "管理画面_タブ_水槽";
    public const string TabBigTank = "管理画面_タブ_大水槽";
    public const string TabSouvenirs = "管理画面_タブ_お土産";

    /// <summary>The tab pictures by tab index: creatures, tanks, the big tank, souvenirs.</summary>
    public static readonly IReadOnlyList<string> TabPictures = [TabCreatures, TabTanks, TabBigTank, TabSouvenirs];

    /// <summary>The selected tab, 206 by 84, open at its foot onto the page: the look of the creature and tank tabs.</summary>
    public const string MainTab1 = "管理画面_タブ_台_1";

    /// <summary>The same in the look of the big-tank and souvenir tabs.</summary>
    public const string MainTab2 = "管理画面_タブ_台_2";

    /// <summary>A tab not selected, 125 by 64.</summary>
    public const string SubTab = "管理画面_タブ_台_小";

    /// <summary>The page under the tabs, 624 by 1000: a cream sheet with a sea-blue head band, long enough to reach
    /// under the bottom bar of the tallest screen.</summary>
    public const string Page = "管理画面_背景";

    /// <summary>The class header's plate over the creature list, 600 by 84.</summary>
    public const string HeaderPlate = "管理画面_見出し";

    /// <summary>The plate of a filter bar, 600 by 58.</summary>
    public const string FilterBar = "管理画面_フィルター台";

    // The rank marks, each name followed by the rank's letters (lower case but where noted).
    /// <summary>A creature row's mark, 48 by 30.</summary>
    public const string RowRankMark = "管理画面_ランク_";

    /// <summary>The creature filter's chip, 84 by 36; followed by <see cref="FilterAll"/> for every rank.</summary>
    public const string FilterRankMark = "管理画面_フィルターランク_";

    public const string FilterAll = "すべて";

    /// <summary>The tank filter's chip, 100 by 36, followed by a tank-rank group's letters.</summary>
    public const string TankFilterRankMark = "管理画面_水槽フィルターランク_";

    /// <summary>The winged mark of a class header, 84 by 60.</summary>
    public const string ClassRankMark = "ポップアップ_新魚ランク_";

    /// <summary>The class training popup's medal, 112 by 112, followed by the upper-case letters.</summary>
    public const string TrainingRankMark = "管理画面_生き物クラス特訓_";

    /// <summary>A class cell's round mark, 64 by 64, followed by the upper-case letters.</summary>
    public const string ClassListMark = "管理画面_クラス一覧_ランク_";

    /// <summary>A class cell's base, 600 by 120, followed by the upper-case letters.</summary>
    public const string ClassListBase = "管理画面_クラス一覧_台紙_";

    /// <summary>A fishing stage's picture in "FStageSa", followed by the stage's picture name.</summary>
    public const string StagePicture = "ステージイラスト_";

    /// <summary>The letters a rank is shown with, from its lower-case name ("ss" shows "SS").</summary>
    public static string Letters(string lowerRank)
    {
        for (var i = 0; i < Pro.RANK_STRINGS.Count; i++)
            if (Pro.RANK_STRINGS[i] == lowerRank)
                return Pro.RANK_STRINGS_B[i];
        return lowerRank.ToUpperInvariant();
    }

    /// <summary>The letters of a tank-rank group: its two ranks, "F·E" for group 0.</summary>
    public static string GroupLetters(int group) => Pro.RANK_STRINGS_B[group * 2] + "·" + Pro.RANK_STRINGS_B[group * 2 + 1];
}
