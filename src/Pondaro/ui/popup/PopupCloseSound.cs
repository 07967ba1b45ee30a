namespace Pondaro;

/// <summary>Which sound a popup's close plays and where: in the close button's handler (not when code closes it),
/// inside the close itself (always), or nowhere.</summary>
public readonly record struct PopupCloseSound(string? Name, bool InClose)
{
    /// <summary>Played by the close button's handler before it closes; a close by code is silent.</summary>
    public static PopupCloseSound Handler(string name) => new(name, false);

    /// <summary>Played inside the close, whoever closes.</summary>
    public static PopupCloseSound Close(string name) => new(name, true);

    public static PopupCloseSound None => new(null, false);
}
