namespace Pondaro;

/// <summary>The SDK platform's API base addresses, as its services describe them; nothing in this game fills or
/// reads one.</summary>
public sealed class QTRAddress
{
    public string ServiceBaseAddress = "";
    public string UserApiBaseAddress = "";
    public string ToolsApiBaseAddress = "";
}
