using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The frame's draw items, gathered from the hierarchy and sorted once: by sorting layer, order in
/// layer, sorting group, then hierarchy order.</summary>
/// <remarks>Arrays grow and are reused, so a steady frame allocates nothing.</remarks>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[256];
    private int[] _sorted = new int[256];
    private MaskItem[] _masks = new MaskItem[16];
    private readonly List<Camera> _cameras = new();
    private readonly Comparison<int> _compare;
    private int _count;
    private int _maskCount;
    private long _serial;
    private bool _inGroup;
    private int _groupLayer;
    private int _groupOrder;
    private long _groupRank;

    public DrawList(ITextMeasurer measurer)
    {
        Measurer = measurer;
        _compare = new SortComparer(this).Compare;
    }

    /// <summary>Measures the texts that lay themselves out while submitting.</summary>
    public ITextMeasurer Measurer { get; set; }

    public int Count => _count;

    /// <summary>The item drawn at position <paramref name="index"/> (after sorting).</summary>
    public ref readonly DrawItem this[int index] => ref _items[_sorted[index]];

    public int MaskCount => _maskCount;

    public ref readonly MaskItem Mask(int index) => ref _masks[index];

    /// <summary>True when some item this frame wants a mask.</summary>
    public bool UsesMasks { get; private set; }

    /// <summary>True when some item is in screen space.</summary>
    public bool HasScreenItems { get; private set; }

    /// <summary>The enabled cameras found, in ascending depth.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Adds an item on a layer (index in <see cref="SortingLayers"/>) and order; an enclosing sorting
    /// group takes over the outer keys.</summary>
    public void Add(in DrawItem item, int layerIndex, int order)
    {
        if (item.Texture is { } texture)
            texture.ListedAt = Builds;
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
            Array.Resize(ref _sorted, _count * 2);
        }

        ref var slot = ref _items[_count];
        slot = item;
        slot.Material ??= Material.Default;
        slot.Serial = ++_serial;
        if (_inGroup)
        {
            slot.SortLayer = _groupLayer;
            slot.SortOrder = _groupOrder;
            slot.SortGroup = _groupRank;
            slot.InnerLayer = layerIndex;
            slot.InnerOrder = order;
        }
        else
        {
            slot.SortLayer = layerIndex;
            slot.SortOrder = order;
            slot.SortGroup = slot.Serial;
            slot.InnerLayer = 0;
            slot.InnerOrder = 0;
        }

        if (item.Mask != SpriteMaskInteraction.None)
            UsesMasks = true;
        if (item.ScreenSpace)
            HasScreenItems = true;
        _sorted[_count] = _count;
        _count++;
    }

    /// <summary>How many frames' lists were built; a texture's <see cref="Texture.ListedAt"/> counts in these.</summary>
    public int Builds { get; private set; }

    /// <summary>Adds a sprite's quad at a world matrix (flips mirror it about its pivot).</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 matrix, Color color, Material? material, bool flipX, bool flipY,
        SpriteMaskInteraction mask, int layerIndex, int order)
    {
        var m = matrix;
        if (flipX || flipY)
            m = Matrix3x2.CreateScale(flipX ? -1f : 1f, flipY ? -1f : 1f) * m;
        var item = new DrawItem
        {
            Kind = DrawItemKind.Quad,
            Matrix = m,
            Texture = sprite.Texture,
            Source = sprite.PixelRect,
            Local = sprite.Bounds,
            Color = color,
            Material = material ?? Material.Default,
            Mask = mask,
        };
        Add(item, layerIndex, order);
    }

    public void AddMask(in MaskItem mask)
    {
        mask.Texture.ListedAt = Builds;
        if (_maskCount == _masks.Length)
            Array.Resize(ref _masks, _maskCount * 2);
        _masks[_maskCount++] = mask;
    }

    public void Clear()
    {
        // Drop references so destroyed textures and layouts can go.
        Array.Clear(_items, 0, _count);
        Array.Clear(_masks, 0, _maskCount);
        _count = 0;
        _maskCount = 0;
        _serial = 0;
        _inGroup = false;
        UsesMasks = false;
        HasScreenItems = false;
        _cameras.Clear();
    }

    /// <summary>Clears the list and gathers every enabled submitter, mask and camera of the world, then sorts; only
    /// of the objects kept across scene loads when <paramref name="keptOnly"/> (a cover hides the scene beneath).</summary>
    public void Build(World world, bool keptOnly = false)
    {
        Builds++;
        Clear();
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
            if (!keptOnly || roots[i]._keepAcrossLoads)
                Visit(roots[i]);
        Sort();
        SortCameras();
    }

    /// <summary>Leaves out what a cover hides: when a screen item is an opaque quad shown whole over the whole screen of
    /// <paramref name="width"/> by <paramref name="height"/> pixels (a loading cover), every world item and every
    /// screen item sorted before it is taken out of the sorted list, so the frame draws nothing nobody sees (nor
    /// paints the pages of such pictures). Their textures still count as listed this frame.</summary>
    public void DropHidden(int width, int height)
    {
        var cover = -1;
        for (var i = _count - 1; i >= 0; i--)
        {
            if (Covers(in _items[_sorted[i]], width, height))
            {
                cover = i;
                break;
            }
        }

        if (cover < 0)
            return;
        var kept = 0;
        for (var i = cover; i < _count; i++)
            if (_items[_sorted[i]].ScreenSpace)
                _sorted[kept++] = _sorted[i];
        _count = kept;
    }

    /// <summary>Whether the item hides everything drawn before it: opaque, untinted by transparency, unclipped and
    /// unmasked, drawn as it is, and covering the centre of every pixel of the screen.</summary>
    private static bool Covers(in DrawItem item, int width, int height)
    {
        if (!item.Opaque || !item.ScreenSpace || item.Kind != DrawItemKind.Quad || item.Color.A < 1f || item.Clip is not null
            || item.Mask != SpriteMaskInteraction.None || !ReferenceEquals(item.Material, Material.Default))
            return false;
        var m = item.Matrix;
        if (m.M12 != 0f || m.M21 != 0f)
            return false;
        var a = Vector2.Transform(new Vector2(item.Local.X, item.Local.Y), m);
        var b = Vector2.Transform(new Vector2(item.Local.XMax, item.Local.YMax), m);
        return MathF.Min(a.X, b.X) <= 0.5f && MathF.Max(a.X, b.X) >= width - 0.5f
            && MathF.Min(a.Y, b.Y) <= 0.5f && MathF.Max(a.Y, b.Y) >= height - 0.5f;
    }

    /// <summary>Sorts the items added so far.</summary>
    // A span sort with a cached comparison: Array.Sort with an IComparer wraps it in a new delegate each call.
    public void Sort() => _sorted.AsSpan(0, _count).Sort(_compare);

    private void Visit(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
            return;
        var components = obj._components;
        var enteredGroup = false;
        if (!_inGroup)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is SortingGroup { IsActiveAndEnabled: true } group)
                {
                    _inGroup = true;
                    enteredGroup = true;
                    _groupLayer = group.LayerIndex;
                    _groupOrder = group.SortingOrder;
                    _groupRank = ++_serial;
                    break;
                }
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            switch (c)
            {
                case IDrawSubmitter submitter:
                    submitter.SubmitDraws(this);
                    break;
                case SpriteMask { Sprite: { } sprite } mask:
                    AddMask(new MaskItem(ToMatrix3x2(mask.Transform.LocalToWorld), sprite.Texture, sprite.PixelRect, sprite.Bounds, mask.AlphaCutoff));
                    break;
                case Camera camera:
                    _cameras.Add(camera);
                    break;
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i].SceneObject);
        if (enteredGroup)
            _inGroup = false;
    }

    private void SortCameras()
    {
        // Few cameras: an insertion sort keeps equal depths in hierarchy order and allocates nothing.
        for (var i = 1; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            var j = i - 1;
            while (j >= 0 && _cameras[j].Depth > c.Depth)
            {
                _cameras[j + 1] = _cameras[j];
                j--;
            }

            _cameras[j + 1] = c;
        }
    }

    /// <summary>The 2D part of a transform's world matrix.</summary>
    public static Matrix3x2 ToMatrix3x2(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private sealed class SortComparer(DrawList list)
    {
        public int Compare(int a, int b)
        {
            ref readonly var x = ref list._items[a];
            ref readonly var y = ref list._items[b];
            var c = x.SortLayer.CompareTo(y.SortLayer);
            if (c != 0)
                return c;
            c = x.SortOrder.CompareTo(y.SortOrder);
            if (c != 0)
                return c;
            c = x.SortGroup.CompareTo(y.SortGroup);
            if (c != 0)
                return c;
            c = x.InnerLayer.CompareTo(y.InnerLayer);
            if (c != 0)
                return c;
            c = x.InnerOrder.CompareTo(y.InnerOrder);
            return c != 0 ? c : x.Serial.CompareTo(y.Serial);
        }
    }
}
