namespace Pondaro.Engine;

/// <summary>How the overlay draws and measures a text: its size and colour, whether colour and size tags are read,
/// whether it wraps, where it sits in its rectangle, and the space around it.</summary>
public sealed class OverlayStyle
{
    /// <summary>The font size in overlay pixels.</summary>
    public float FontSize { get; set; } = 22f;

    /// <summary>The colour of text without a colour tag of its own.</summary>
    public Color TextColor { get; set; } = Color.White;

    /// <summary>Whether <c>&lt;color&gt;</c> and <c>&lt;size&gt;</c> tags are read (else they show as written).</summary>
    public bool RichText { get; set; }

    /// <summary>Whether lines break at the rectangle's inner width; without it a line runs on past the edge.</summary>
    public bool WordWrap { get; set; }

    public TextAlignment Alignment { get; set; }

    public TextVerticalAlignment VerticalAlignment { get; set; }

    /// <summary>Between the rectangle's edge and the text; measurements include it.</summary>
    public OverlayInsets Padding { get; set; }

    /// <summary>The width of the frame a text area draws around its text.</summary>
    public OverlayInsets Border { get; set; }

    /// <summary>Space a layout keeps free around the element (between stacked text areas, say).</summary>
    public OverlayInsets Margin { get; set; }
}
