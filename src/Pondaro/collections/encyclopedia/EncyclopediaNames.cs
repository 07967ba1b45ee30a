namespace Pondaro;

/// <summary>The pictures of the new-kind reveal and the encyclopedia, in an atlas of their own ("EncyclopediaSa"):
/// drawn when a popup first shows them, not with the scene; the layouts look them up by these names and the art
/// draws them.</summary>
public static class EncyclopediaNames
{
    public const string Atlas = "EncyclopediaSa";

    // The reveal: the print's paper, its stamp and the focus lines turning behind it.
    public const string Gyotaku = "新種_魚拓";
    public const string Hanko = "新種_はんこ";
    public const string Shuchusen = "新種_集中線";

    /// <summary>The band the reveal's title sits on.</summary>
    public const string TitleBand = "新種_見出し";

    /// <summary>The panel under the name, the income and the description.</summary>
    public const string DetailsPanel = "新種_詳細";

    // The grid's cells and their number plates, in three looks: an ordinary creature, a big one, one not found yet.
    public const string CellNormal = "図鑑_セル_通常";
    public const string CellBig = "図鑑_セル_大";
    public const string CellLocked = "図鑑_セル_鍵";
    public const string PlateNormal = "図鑑_番号_通常";
    public const string PlateBig = "図鑑_番号_大";
    public const string PlateLocked = "図鑑_番号_鍵";

    /// <summary>The mark of a record size, on a cell.</summary>
    public const string SizeMark = "図鑑_サイズ";

    // The detail page's two layouts: the picture's frame and its number plate.
    public const string DetailNormal = "図鑑_詳細_通常";
    public const string DetailBig = "図鑑_詳細_大";
    public const string DetailPlateNormal = "図鑑_詳細_番号_通常";
    public const string DetailPlateBig = "図鑑_詳細_番号_大";

    // The share card: a background for a big creature and one for an ordinary creature, and the stamp.
    public const string CardBig = "共有_図鑑_カード背景_大";
    public const string CardNormal = "共有_図鑑_カード背景";
    public const string CardStamp = "共有_図鑑_はんこ";

    // Sizes in stage units.
    public const float GyotakuWidth = 460f, GyotakuHeight = 290f;
    public const float HankoSize = 110f;
    public const float ShuchusenSize = 900f;
    public const float TitleBandWidth = 420f, TitleBandHeight = 84f;
    public const float DetailsWidth = 560f, DetailsHeight = 330f;
    public const float CellWidth = 190f, CellHeight = 196f;
    public const float PlateWidth = 110f, PlateHeight = 30f;
    public const float SizeMarkSize = 34f;
    public const float DetailWidth = 500f, DetailHeight = 230f;
    public const float DetailPlateWidth = 150f, DetailPlateHeight = 40f;
    public const float CardBigWidth = 500f, CardBigHeight = 375f;
    public const float CardWidth = 420f, CardHeight = 315f;
    public const float CardStampSize = 90f;

    /// <summary>Every picture above, for the art and its test.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        Gyotaku, Hanko, Shuchusen, TitleBand, DetailsPanel,
        CellNormal, CellBig, CellLocked, PlateNormal, PlateBig, PlateLocked, SizeMark,
        DetailNormal, DetailBig, DetailPlateNormal, DetailPlateBig,
        CardBig, CardNormal, CardStamp,
    ];
}
