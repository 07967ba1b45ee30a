namespace Pondaro;

/// <summary>Who took part in a share task.</summary>
public sealed class ShareTaskDetailInfo
{
    public string uid = "";
    public string ext = "";
}
