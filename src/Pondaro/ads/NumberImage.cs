using Pondaro.Engine;

namespace Pondaro;

/// <summary>A number shown as one of a row of pictures, the picture's index being the number.</summary>
public sealed class NumberImage : Component
{
    public Image? image;

    /// <summary>The pictures, index = the number shown.</summary>
    public Sprite?[] sprite = [];

    /// <summary>Shows the picture of <paramref name="n"/>; a number without a picture changes nothing.</summary>
    public void Change(int n)
    {
        if (image is not null && n >= 0 && n < sprite.Length)
            image.Sprite = sprite[n];
    }
}
