namespace Pondaro;

/// <summary>The pictures of the settings and its small popups and of the composed share cards, in an atlas of their
/// own ("ShellSa"): drawn when a popup first shows them, not with the scene; the layouts look them up by these names
/// and the art draws them.</summary>
public static class ShellNames
{
    public const string Atlas = "ShellSa";

    // The share cards' backgrounds (their sizes are the cards') and the two stamps.
    public const string GachaCard = "共有_ガチャ_カード背景";
    public const string NewCard = "共有_新種_カード背景";
    public const string InterCard = "共有_ミニ_カード背景";
    public const string GachaStamp = "共有_ガチャ_はんこ";
    public const string NewStamp = "共有_新種_はんこ";

    /// <summary>The fixed card of the settings' share button.</summary>
    public const string SettingCard = "共有_設定_カード";

    /// <summary>The pictures of the three background musics, in the order of their names.</summary>
    public static readonly IReadOnlyList<string> Music = ["設定_音楽_0", "設定_音楽_1", "設定_音楽_2"];

    /// <summary>The help page's three panels.</summary>
    public static readonly IReadOnlyList<string> HowTo = ["設定_遊び方_1", "設定_遊び方_2", "設定_遊び方_3"];

    public const string Friend = "設定_友達";

    // The rating prompt: three faces to answer with, the stars of the store step and the thanks.
    public const string RateGood = "評価_良い";
    public const string RateNormal = "評価_普通";
    public const string RateBad = "評価_悪い";
    public const string RateStars = "評価_星";
    public const string RateThanks = "評価_感謝";

    // Sizes in stage units.
    public const float GachaCardWidth = 480f, GachaCardHeight = 360f;
    public const float CardWidth = 420f, CardHeight = 315f;
    public const float InterCardWidth = 520f, InterCardHeight = 390f;
    public const float StampSize = 110f;
    public const float MusicWidth = 240f, MusicHeight = 150f;
    public const float HowToWidth = 150f, HowToHeight = 150f;
    public const float FaceSize = 110f;

    /// <summary>Every picture above, for the art and its test.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        GachaCard, NewCard, InterCard, GachaStamp, NewStamp, SettingCard, .. Music, .. HowTo, Friend,
        RateGood, RateNormal, RateBad, RateStars, RateThanks,
    ];
}
