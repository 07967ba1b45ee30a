namespace Pondaro;

/// <summary>The count-up after a reward: for a second the money and heart-coin texts run from what the player had to
/// what they have now. It is held from the moment the payer takes the old values until the reward's own show lets it
/// go, so that the texts do not jump ahead of the coins flying in.</summary>
public sealed class RewardCountUp
{
    /// <summary>The money counted from; -1 while the money does not count.</summary>
    public double StartMoney = -1;

    /// <summary>The heart coins counted from; -1 while they do not count.</summary>
    public int StartSMoney = -1;

    /// <summary>Seconds into the count-up; -1 while none runs.</summary>
    public float Sec = -1;

    /// <summary>Taken but not yet let go.</summary>
    public bool Held;

    /// <summary>Takes the values to count from (null leaves that text alone) and holds the count-up.</summary>
    public void Hold(double? money, int? smoney)
    {
        if (money is { } m)
            StartMoney = m;
        if (smoney is { } s)
            StartSMoney = s;
        Sec = 0;
        Held = true;
    }

    /// <summary>Moves the count-up on; false while none runs, while it is held, and once its second is over.</summary>
    public bool Advance(float dt)
    {
        if (Sec == -1 || Held)
            return false;
        Sec += dt;
        if (Sec < 1f)
            return true;
        StartMoney = -1;
        StartSMoney = -1;
        Sec = -1;
        return false;
    }

    /// <summary>The money to show on the way to <paramref name="current"/>; null when the money does not count. Money
    /// spent meanwhile ends its count (it never counts down): the next refresh shows the plain value.</summary>
    public double? Money(double current)
    {
        if (StartMoney == -1)
            return null;
        if (current <= StartMoney)
        {
            StartMoney = -1;
            return null;
        }

        return StartMoney + (current - StartMoney) * Sec;
    }

    /// <summary>The heart coins to show on the way to <paramref name="current"/>, as <see cref="Money"/>.</summary>
    public int? SMoney(int current)
    {
        if (StartSMoney == -1)
            return null;
        if (current <= StartSMoney)
        {
            StartSMoney = -1;
            return null;
        }

        return (int)(StartSMoney + (current - StartSMoney) * Sec);
    }
}
