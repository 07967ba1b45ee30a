namespace Pondaro.Engine;

/// <summary>How a filled image cuts itself: along its width or its height.</summary>
public enum ImageFillMethod
{
    Horizontal,
    Vertical,
}
