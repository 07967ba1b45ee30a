namespace Pondaro.Engine;

/// <summary>What an overlay command draws.</summary>
public enum OverlayCommandKind
{
    /// <summary>A panel with an optional title at its top.</summary>
    Box,

    /// <summary>Text, wrapped to the rectangle.</summary>
    Label,

    /// <summary>A push button with its caption centred.</summary>
    Button,

    /// <summary>A picture stretched over the rectangle.</summary>
    Picture,

    /// <summary>A text laid out in a style (<see cref="OverlayCommand.Layout"/>), placed at its anchor.</summary>
    Text,
}
