namespace Pondaro;

/// <summary>The three window sizes of the common popup panel: large 600 by 860, medium 560 by 620, small 520 by 400.</summary>
public enum PopupSize
{
    Large,
    Medium,
    Small,
}
