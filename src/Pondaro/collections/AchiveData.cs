namespace Pondaro;

/// <summary>One goal on the achievement list: daily or cumulative, its kind and the target it is listed with.</summary>
public sealed class AchiveData
{
    public bool isDaily;
    public int type;
    public int clearValue;

    public AchiveData(bool isDaily, int type, int clearValue)
    {
        this.isDaily = isDaily;
        this.type = type;
        this.clearValue = clearValue;
    }

    public override string ToString() => (isDaily ? "daily " : "total ") + type + ":" + clearValue;
}
