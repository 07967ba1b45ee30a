namespace Pondaro;

/// <summary>The sprite names of the achievement list, its banner and the login bonus, in their own atlas
/// "CollectionSa"; the reward icons they show come from the interface atlas.</summary>
/// <remarks>The game names the pictures and the art library draws them, so the names live here. No picture carries
/// words or numbers: the days, counts and captions are text laid over them.</remarks>
public static class CollectionNames
{
    public const string Atlas = "CollectionSa";

    /// <summary>A day of the login calendar, 124 by 156: a cream card under a coloured head band for its day.</summary>
    public const string LogboCell = "ログボ_マス";

    /// <summary>The large seventh day, 258 by 156.</summary>
    public const string LogboCellLarge = "ログボ_マス_大";

    /// <summary>The seventh day's gold: a burst of rays behind its reward, 300 by 220.</summary>
    public const string LogboGold = "ログボ_金";

    /// <summary>The stamp on a day already paid, 96 by 96.</summary>
    public const string LogboStamp = "ログボ_スタンプ";

    /// <summary>The doubled mark: a red star burst, 120 by 120, its "×2" laid over it.</summary>
    public const string LogboTwiceMark = "ログボ_倍";

    /// <summary>The tag over today's and the next day's reward, 170 by 46.</summary>
    public const string LogboTag = "ログボ_札";

    /// <summary>The category icons of the rows, 72 by 72: bus, gacha, fishing and creatures, the rest.</summary>
    public static readonly IReadOnlyList<string> DailyMarks = ["実績_日_バス", "実績_日_ガチャ", "実績_日_釣り", "実績_日_その他"];

    /// <summary>The same categories in the lifetime set.</summary>
    public static readonly IReadOnlyList<string> TotalMarks = ["実績_累_バス", "実績_累_ガチャ", "実績_累_釣り", "実績_累_その他"];

    /// <summary>The row's bar: its frame, 170 by 22, and the fill that slides inside it, 158 by 14.</summary>
    public const string GaugeFrame = "実績_ゲージ_枠";
    public const string GaugeFill = "実績_ゲージ_中";

    /// <summary>The overlay of a reached row, 560 by 132: a gold rim and glow.</summary>
    public const string ClearedOverlay = "実績_達成";

    /// <summary>The banner's body, 420 by 76.</summary>
    public const string Banner = "実績_バナー";
}
