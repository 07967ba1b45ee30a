namespace Pondaro;

/// <summary>The names of the accessory screens' pictures in the big tank's atlas: the catalogue cell's groups, the
/// obtained pop's box, the introduction's picture and the share card; the layouts look them up and the art draws them.</summary>
public static class AcceNames
{
    // A catalogue cell: the plate of an open and of a locked cell, the frame over an open one, the lock over a locked
    // one, the video tag of one still to buy, the sold stamp, and the name plates.
    public const string CellBase = "アクセ_セル_台";
    public const string CellLockBase = "アクセ_セル_台_鍵";
    public const string CellCover = "アクセ_セル_枠";
    public const string CellLockCover = "アクセ_セル_鍵";
    public const string CellUnrelMask = "アクセ_セル_動画";
    public const string CellSoldMark = "アクセ_セル_購入済";
    public const string CellNameBase = "アクセ_セル_名札";
    public const string CellLockNameBase = "アクセ_セル_名札_鍵";

    /// <summary>A cell's size, in stage units.</summary>
    public const float CellWidth = 112f;

    public const float CellHeight = 150f;

    // The obtained pop: the box, its inside shown once it lands, its closed and open lid, and the glow the accessory
    // rises onto.
    public const string Box = "アクセ_箱";
    public const string BoxInside = "アクセ_箱_中";
    public const string BoxLid = "アクセ_箱_蓋";
    public const string BoxOpenLid = "アクセ_箱_蓋_開";
    public const string ItemBase = "アクセ_台座";

    /// <summary>The introduction's picture: the big tank wearing accessories.</summary>
    public const string Introduction = "アクセ_紹介";

    /// <summary>The share card's background, and the shelf laid under the accessory on it.</summary>
    public const string CardBackground = "アクセ_カード背景";

    public const string CardShelf = "アクセ_カード_棚";

    /// <summary>Every picture above, for the art and its test.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        CellBase, CellLockBase, CellCover, CellLockCover, CellUnrelMask, CellSoldMark, CellNameBase, CellLockNameBase,
        Box, BoxInside, BoxLid, BoxOpenLid, ItemBase, Introduction, CardBackground, CardShelf,
    ];
}
