namespace Pondaro;

/// <summary>A record holding one message text.</summary>
public sealed class MyCellData
{
    public MyCellData(string message) => Message = message;

    public string Message { get; set; }
}
