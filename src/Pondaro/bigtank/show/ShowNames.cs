namespace Pondaro;

/// <summary>The names of the show's pictures in the interface atlas and of its animations in the interface's
/// animation library; the show's layouts look them up and the art draws them.</summary>
public static class ShowNames
{
    // The sign: its board with the waiting and the available face, the clock that swings while it waits.
    public const string SignWait = "ショー看板_準備中";
    public const string SignAvail = "ショー看板_開催";
    public const string SignClock = "ショー看板_時計";

    /// <summary>The sign's waiting animation: the clock swings, endlessly.</summary>
    public const string SignWaitAnimation = "ShowSign_Wait";

    // The curtain: one drape (the right one is the left mirrored) and the valance over both.
    public const string CurtainDrape = "ショー_幕";
    public const string CurtainValance = "ショー_幕_上";

    /// <summary>The curtain's two animations: closing from open, and opening from shut (its first frame is shut).</summary>
    public const string CurtainCloseAnimation = "Curtain_Close";
    public const string CurtainOpenAnimation = "Curtain_Open";

    /// <summary>The result's grade stamps and the share card's grade pictures, best grade first.</summary>
    public static readonly IReadOnlyList<string> Stamps = ["ショー結果_スタンプ_0", "ショー結果_スタンプ_1", "ショー結果_スタンプ_2", "ショー結果_スタンプ_3"];

    public static readonly IReadOnlyList<string> CardPictures = ["ショー結果_カード_0", "ショー結果_カード_1", "ショー結果_カード_2", "ショー結果_カード_3"];

    public const string CardBackground = "ショー結果_カード背景";

    /// <summary>The grades' words, best first: the share line's and the card's ribbon's.</summary>
    public static readonly IReadOnlyList<string> GradeWords = ["Excellent", "Great", "Nice", "Good"];

    /// <summary>The result's two bubble rows: a normal and a rainbow bubble.</summary>
    public const string BubbleIcon = "ショー_泡";
    public const string RainbowBubbleIcon = "ショー_泡_虹";

    /// <summary>A show bubble's looks (they bob, endlessly) and bursts (once), normal and rainbow.</summary>
    public const string BubbleAnimation = "ShowBubble_Base";
    public const string BubbleBurstAnimation = "ShowBubble_Effect";
    public const string RainbowBubbleAnimation = "ShowBubble_BaseR";
    public const string RainbowBubbleBurstAnimation = "ShowBubble_EffectR";

    /// <summary>The gauge's four bars, low to full, and the glow over the full one.</summary>
    public static readonly IReadOnlyList<string> GaugeBars = ["ショー_ゲージ_青", "ショー_ゲージ_黄", "ショー_ゲージ_赤", "ショー_ゲージ_虹"];

    public const string GaugeGlow = "ショー_ゲージ_光";

    /// <summary>The presentation's library, as a resource.</summary>
    public const string PresentationLibrary = "ShowAnime";

    public const string PresentationResource = SpriteSourcesManager.AnimationFolder + PresentationLibrary;

    /// <summary>The last act's own library (its ring and every big creature's finale, by the creature's animation
    /// name), as a resource.</summary>
    public const string FinaleLibrary = "ShowAnime3";

    public const string FinaleResource = SpriteSourcesManager.AnimationFolder + FinaleLibrary;

    /// <summary>The presentation's two backgrounds and its six act players (three acts of a performer layer and an
    /// effect layer), then act 1's fish rows, act 2's fish, the large bubble and the whale's visit.</summary>
    public static readonly IReadOnlyList<string> ShowBackgrounds = ["ShowBG_1", "ShowBG_2"];

    public static readonly IReadOnlyList<string> ShowActs = ["ShowAct1_Main", "ShowAct1_Effect", "ShowAct2_Main", "ShowAct2_Effect", "ShowAct3_Main", "ShowAct3_Effect"];

    public const string ShowRows = "ShowAct1_Rows";

    /// <summary>Act 2's fish parts: fish <paramref name="i"/> of small group <paramref name="g"/>, and the medium fish.</summary>
    public static string Act2Fish(int g, int i) => "小魚群" + (g + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public const string Act2MediumFish = "中魚";
    public const string ShowSmallFish = "ShowFish_S";
    public const string ShowMediumFish = "ShowFish_M";
    public const string ShowBigBubble = "ShowBigBubble";
    public const string ShowWhale = "ShowKujira";

    /// <summary>The tutorial's three pictures.</summary>
    public static readonly IReadOnlyList<string> TutorialPictures = ["ショー説明_1", "ショー説明_2", "ショー説明_3"];
}
