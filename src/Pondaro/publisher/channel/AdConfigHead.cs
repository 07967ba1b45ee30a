namespace Pondaro;

/// <summary>The fields every part of the channel's ad configuration begins with.</summary>
public abstract class AdConfigHead
{
    public string id = "";
    public int channelId;
    public int configType;
    public string configTypeValue = "";
}
