namespace Pondaro;

/// <summary>The reward offers' own pictures, in an atlas of their own ("OfferSa"): drawn when one is first shown, let
/// go with the scene that showed them. The bus, the video mark and the treasure box are the interface's and the big
/// tank's; these are the coin box, the doubled-income badge and the money gift.</summary>
public static class OfferNames
{
    public const string Atlas = "OfferSa";

    /// <summary>The coin box button: a little box brimming with coins.</summary>
    public const string CoinBox = "オファー_コインボックス";

    /// <summary>The doubled-income badge, "×2" on a gold seal.</summary>
    public const string DoubleBadge = "オファー_2倍";

    /// <summary>The money gift, ready to be taken and waiting.</summary>
    public const string GiftReady = "オファー_ギフト";

    public const string GiftWait = "オファー_ギフト_待ち";
}
