namespace Pondaro;

/// <summary>The reward of one login-bonus day.</summary>
public sealed class LogboData
{
    /// <summary>0 heart coins, 1 gacha tickets, 2 gold rods.</summary>
    public int type;
    /// <summary>The amount.</summary>
    public int iValue;
    /// <summary>Always 0.</summary>
    public double dValue;
}
