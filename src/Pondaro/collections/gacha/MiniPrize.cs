namespace Pondaro;

/// <summary>What a mini play pays.</summary>
public enum MiniPrize
{
    HeartCoins,
    GoldRod,
    Ticket,
}
