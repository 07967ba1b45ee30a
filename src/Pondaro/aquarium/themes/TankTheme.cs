using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A small tank's theme as an interface preview, its decorations where the tank would have them.</summary>
/// <remarks>Used by the theme page and by the gacha's prize popup. Images are reused across themes.</remarks>
public sealed class TankTheme : Component
{
    /// <summary>The parent of the preview images, at the tank's decoration area.</summary>
    public SceneObject? ItemArea;

    public List<SceneObject> items = new();

    public SpriteAtlas? sTankSA;

    /// <summary>Builds the preview of small-tank theme <paramref name="theme"/>; surplus images are hidden.</summary>
    public void SetTheme(int theme)
    {
        var layout = TankThemeLayouts.Layout(theme, false);
        for (var k = 0; k < layout.Count; k++)
        {
            if (k >= items.Count)
                items.Add(UiBuild.Picture("Item" + k, ItemArea!.Transform, null).SceneObject);
            var item = items[k];
            item.SetActive(true);
            item.Transform.LocalPosition = new Vector3(layout[k].X, layout[k].Y, 0f);
            SetItemImg(k, layout[k].Id);
        }

        for (var k = layout.Count; k < items.Count; k++)
            items[k].SetActive(false);
    }

    /// <summary>Shows decoration <paramref name="type"/> in image <paramref name="index"/> at its own size, standing on
    /// its layout offset; the mirrored curtain is not mirrored here.</summary>
    public void SetItemImg(int index, int type)
    {
        sTankSA ??= SpriteSourcesManager.Instance?.STankSa;
        if (index < 0 || index >= items.Count || items[index].GetComponent<Image>() is not { } image)
            return;
        var name = TankThemeLayouts.SpriteName(type) is { } known && !TankThemeLayouts.IsMedium(type)
            ? known
            : TankThemeLayouts.PreviewFallbackSprite;
        var sprite = sTankSA?.GetSprite(name);
        image.Sprite = sprite;
        image.SetNativeSize();
        var t = image.Transform;
        t.LocalScale = new Vector3(1f, 1f, t.LocalScale.Z);
        t.SetLocalPositionY(t.LocalPosition.Y + (sprite?.Size.Y ?? 0f) / 2f);
    }
}
