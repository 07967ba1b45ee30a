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

    /// <summary>The rack's own board, given its picture from <see cref="boardArt"/> when the rack first shows a souvenir.</summary>
    public SpriteRenderer? Board;

    public SpriteAtlas? boardArt;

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
        if (sprite is not null && Board is { Sprite: null } board)
            board.Sprite = boardArt?.GetSprite(OmiyageNames.Rack);
        foreach (var item in items)
        {
            if (type < 1)
            {
                item.SetActive(false);
                continue;
            }

            // The renderer is the place's own or, under an anchor on the shelf, its child's.
            if ((item.GetComponent<SpriteRenderer>() ?? item.GetComponentInChildren<SpriteRenderer>(true)) is { } renderer)
            {
                renderer.Sprite = sprite;
                var size = sprite?.Size ?? Vector2.One;
                var s = size.X > 0f && size.Y > 0f ? MathF.Min(PlaceZoom, MathF.Min(PlaceBox.X / size.X, PlaceBox.Y / size.Y)) : 1f;
                renderer.Transform.LocalScale = new Vector3(s, s, 1f);
                // Standing on the shelf: the picture's foot on its place.
                if (!ReferenceEquals(renderer.SceneObject, item))
                    renderer.Transform.SetLocalPositionY(s * size.Y * (sprite?.Pivot.Y ?? 0.5f));
            }

            item.SetActive(true);
        }
    }

    /// <summary>The picture of souvenir <paramref name="type"/>, by the souvenirs' one picture rule.</summary>
    public Sprite? GetSprite(int type) => (look ??= OmiyageLook.FromRegistry()).Picture(type);
}
