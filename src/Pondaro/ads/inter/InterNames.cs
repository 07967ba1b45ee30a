namespace Pondaro;

/// <summary>The pictures of the in-house interstitial's atlas (<see cref="SpriteSourcesManager.InterFishSa"/>).</summary>
public static class InterNames
{
    public const string Atlas = nameof(SpriteSourcesManager.InterFishSa);

    /// <summary>Goldfish kinds, 1 to <see cref="FishKinds"/>.</summary>
    public const int FishKinds = 5;

    /// <summary>Fortune types, 1 to <see cref="FortuneTypes"/>; each has its stamp.</summary>
    public const int FortuneTypes = 5;

    /// <summary>Fortune pictures "Item1_0" up: one per row of the shipped fortune table.</summary>
    public const int FortunePictures = 12;

    /// <summary>Lucky-item pictures "Item2_0" up: one per lucky item.</summary>
    public const int LuckyItems = 12;

    public static string Swimming(int kind) => "InterFish" + kind + "c";

    public static string Caught(int kind) => "InterFish" + kind + "a";

    public static string Stamp(int type) => "Stamp" + type;

    public static string Fortune(int row) => "Item1_" + row;

    public static string Lucky(int item) => "Item2_" + item;

    public const string Backdrop = "Inter_背景";
    public const string Pond = "Inter_池";
    public const string PoiDip = "Inter_ポイ1";
    public const string PoiLift = "Inter_ポイ2";
    public const string Bowl = "Inter_金魚鉢";
    public const string CaptionPlate = "Inter_見出し";
    public const string ResultCard = "Inter_結果台紙";
    public const string ShareButton = "Inter_シェア";
    public const string CloseButton = "Inter_とじる";
    public const string PreCaption = "Inter_予告";
    public const string HouseLogo = "Inter_ロゴ";
    public const string LoadingBall = "Inter_ローディング";

    /// <summary>The television-line pictures the pre-interstitial cycles through.</summary>
    public static readonly string[] TvLines = ["Inter_走査線1", "Inter_走査線2", "Inter_走査線3"];
}
