namespace Pondaro;

/// <summary>What the SDK tells of the device: its advertising id.</summary>
public sealed class DeviceInfo
{
    public string GAID = "";
}
