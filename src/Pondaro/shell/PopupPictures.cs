using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A popup's pictures from an atlas of its own, given their sprites the first time the popup shows: the
/// scene is built without drawing what the player may never open.</summary>
public sealed class PopupPictures
{
    private readonly SpriteAtlas? _atlas;
    private List<(Image Image, string Name, bool NativeSize)>? _pending = new();

    public PopupPictures(SpriteAtlas? atlas) => _atlas = atlas;

    /// <summary>A picture of <paramref name="size"/> that shows <paramref name="name"/> once filled, then at the
    /// sprite's own size when <paramref name="nativeSize"/>; it takes no taps.</summary>
    public Image Add(string objectName, Transform parent, string name, Vector2 position, Vector2 size, bool nativeSize = false)
    {
        var image = UiBuild.Picture(objectName, parent, null, position, size);
        image.RaycastTarget = false;
        _pending?.Add((image, name, nativeSize));
        return image;
    }

    /// <summary>Gives <paramref name="image"/> (a button's face, say) the sprite of <paramref name="name"/> once filled.</summary>
    public Image Set(Image image, string name)
    {
        _pending?.Add((image, name, false));
        return image;
    }

    /// <summary>Gives every picture its sprite; once.</summary>
    public void Fill()
    {
        if (_pending is null)
            return;
        foreach (var (image, name, nativeSize) in _pending)
        {
            image.Sprite = _atlas?.GetSprite(name);
            if (nativeSize)
                image.SetNativeSize();
        }

        _pending = null;
    }

    /// <summary>The sprite of <paramref name="name"/>, drawn now if it is not yet; null without the atlas.</summary>
    public Sprite? Get(string name) => _atlas?.GetSprite(name);
}
