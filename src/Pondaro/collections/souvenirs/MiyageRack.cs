using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A rack at the entrance with two places, each showing a souvenir's picture on its objects, or nothing.</summary>
public sealed class MiyageRack : Component
{
    /// <summary>The box a souvenir fills on its place: pictures are zoomed or shrunk to it.</summary>
    public static readonly Vector2 PlaceBox = new(64f, 58f);

    public const float PlaceZoom = 1f;

    /// <summary>The objects of place 0 and of place 1, each with a sprite renderer.</summary>
    public SceneObject[] Rack1Items = [];

    public SceneObject[] Rack2Items = [];

    /// <summary>The racks' pictures, shared by the racks.</summary>
    public OmiyageLook? look;

    /// <summary>The souvenir each place shows; -1 when empty.</summary>
    public readonly int[] shown = [-1, -1];

    /// <summary>Shows souvenir <paramref name="type"/> on place <paramref name="index"/> (0 or 1), or empties the
    /// place for a type below 1.</summary>
    public void SetTypes(int index, int type)
    {
        var items = index == 0 ? Rack1Items : Rack2Items;
        if (index is 0 or 1)
            shown[index] = type < 1 ? -1 : type;
        var sprite = type < 1 ? null : GetSprite(type);
        foreach (var item in items)
        {
            if (type < 1)
            {
                item.SetActive(false);
                continue;
            }

            if (item.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.Sprite = sprite;
                var size = sprite?.Size ?? Vector2.One;
                var s = size.X > 0f && size.Y > 0f ? MathF.Min(PlaceZoom, MathF.Min(PlaceBox.X / size.X, PlaceBox.Y / size.Y)) : 1f;
                item.Transform.LocalScale = new Vector3(s, s, 1f);
                // Standing on the shelf: the picture's foot on its place.
                renderer.Transform.SetLocalPositionY(s * size.Y / 2f);
            }

            item.SetActive(true);
        }
    }

    /// <summary>The picture of souvenir <paramref name="type"/>, by the souvenirs' one picture rule.</summary>
    public Sprite? GetSprite(int type) => (look ??= OmiyageLook.FromRegistry()).Picture(type);
}
