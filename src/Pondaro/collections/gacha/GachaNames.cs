namespace Pondaro;

/// <summary>The gacha's sprite names in their own atlas "GachaSa", its animation library and the names inside it:
/// the machines' animations, the capsule cell map "gatya" with its five cells, the presentation's creature part and
/// the big creatures' own animations.</summary>
/// <remarks>No picture carries words or numbers: the captions and counts are text laid over them.</remarks>
public static class GachaNames
{
    public const string Atlas = "GachaSa";

    /// <summary>The mini machine at rest, 250 by 320: a glass dome of capsules on a coral stand, its knob apart.</summary>
    public const string MiniMachine = "ガチャ_ミニ";

    /// <summary>The deluxe machine at rest, 270 by 340: gold and violet, a star on its crown.</summary>
    public const string DxMachine = "ガチャ_DX";

    /// <summary>The machines' knob, 64 by 64, turned by the play animations.</summary>
    public const string Knob = "ガチャ_ノブ";

    /// <summary>The cloth over the mini machine while it rests, 250 by 300.</summary>
    public const string MiniCover = "ガチャ_カバー";

    /// <summary>The chains and padlock over the locked deluxe machine, 230 by 230.</summary>
    public const string DxChains = "ガチャ_鎖";

    /// <summary>A capsule's halves, 96 by 48 each: the coloured top and the white bottom.</summary>
    public const string CapsuleTop = "ガチャ_カプセル_上";
    public const string CapsuleBottom = "ガチャ_カプセル_下";

    /// <summary>The deluxe capsule's halves, gold.</summary>
    public const string GoldCapsuleTop = "ガチャ_金カプセル_上";
    public const string GoldCapsuleBottom = "ガチャ_金カプセル_下";

    /// <summary>A burst of light, 420 by 420, behind a prize.</summary>
    public const string Rays = "ガチャ_光";

    /// <summary>A white flash, 160 by 160, as a capsule opens.</summary>
    public const string Flash = "ガチャ_閃光";

    /// <summary>A machine's tab plate, 250 by 170.</summary>
    public const string Tab = "ガチャ_タブ";

    /// <summary>The frame round the chosen tab, 266 by 186.</summary>
    public const string SelectFrame = "ガチャ_選択枠";

    /// <summary>The round gold mark of a list given out in full, 84 by 84.</summary>
    public const string CompMark = "ガチャ_コンプ";

    /// <summary>The capsule's picture of a big creature, 84 by 60.</summary>
    public const string BigFishCell = "ガチャ_大型生物";

    /// <summary>The capsule's picture of a theme: a small tank with a brush, 84 by 72.</summary>
    public const string ThemeCell = "ガチャ_模様替え";

    /// <summary>The explanation bubble beside a machine, 300 by 96.</summary>
    public const string Bubble = "ガチャ_吹き出し";

    /// <summary>The library of the gacha's animations, a resource under the animation folder.</summary>
    public const string Library = "GachaAnime";

    public const string Resource = SpriteSourcesManager.AnimationFolder + Library;

    /// <summary>The capsule cell map and its cells.</summary>
    public const string CellMap = "gatya";

    public const string CellHeart = "heart";
    public const string CellGoldRod = "gatya_金つり";
    public const string CellTicket = "gatyaticket";
    public const string CellBigFish = "DXfish_";
    public const string CellTheme = "gatya_水槽模様替え";

    /// <summary>The capsule part whose cell tells the prize.</summary>
    public const string PrizePart = "gatyaticket";

    /// <summary>The presentation's part that plays the new creature's own animation.</summary>
    public const string CreaturePart = "魚アニメ_anime_1";

    /// <summary>The six animations: the mini play and wait, the deluxe machine, the ordinary and the new creature's
    /// capsule, and the new creature's presentation.</summary>
    public const string MiniPlay = "ミニ_プレイ";
    public const string MiniWait = "ミニ_待機";
    public const string DxPlay = "DX_本体";
    public const string DxCapsule = "DX_カプセル";
    public const string DxNewCapsule = "DX_カプセル_新";
    public const string DxPresentation = "DX_新生物";

    /// <summary>The own animation of big creature <paramref name="index"/> (1 to 35).</summary>
    public static string CreatureAnimation(int index) => "魚アニメ_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The named animations inside some creatures' own animations, selected for the presentation.</summary>
    public static readonly IReadOnlyDictionary<int, string> NamedAnimations = new Dictionary<int, string>
    {
        [5] = "デバスズメダイ",
        [12] = "ヒメツバメウオ",
        [18] = "ベタ",
        [20] = "ジェリービーンテトラ",
        [22] = "タイガークイーン",
        [24] = "ヨスジフエダイ",
        [26] = "オグロクロユリハゼ",
        [28] = "プリステラ",
        [30] = "クマササハナムロ",
        [32] = "カクレナイクマノミ",
        [34] = "イトヒキテンジクダイ",
    };

    /// <summary>The sounds the animations' user data name.</summary>
    public static readonly IReadOnlyList<string> Sounds = ["GachaSE1", "GachaSE2", "GachaSE3", "GachaSE4"];
}
