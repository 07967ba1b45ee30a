using System.Numerics;

namespace Pondaro.Engine;

/// <summary>Base of the UI elements a canvas draws and ray casts meet: images and labels.</summary>
/// <remarks>Needs a <see cref="RectTransform"/> and a canvas above it. The canvas draws its graphics in hierarchy
/// order (later siblings in front); alpha of canvas groups above multiplies the colour, rectangular masks above
/// clip it.</remarks>
public abstract class Graphic : Component, IColorTarget
{
    private Color _tint = Color.White;

    public Color Color { get; set; } = Color.White;

    /// <summary>Null or <see cref="Material.Default"/> draws plainly; the grey material marks an unaffordable button.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether UI ray casts (and so pointer events) can hit this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour state a button lays over <see cref="Color"/> (white when no button drives it).</summary>
    public Color Tint
    {
        get => _tint;
        internal set => _tint = value;
    }

    /// <summary>The element's rectangle, or null when its object was not made with one.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The nearest enabled canvas above (or on) the element's object.</summary>
    public Canvas? Canvas => Canvas.Of(SceneObject);

    protected internal override void OnWake()
    {
        if (Transform is not Engine.RectTransform)
            Log.Warn($"{this}: a UI element needs a RectTransform (SceneObject.Create<RectTransform>); it is neither drawn nor hit.");
    }

    /// <summary>Adds the element's draw items.</summary>
    protected internal abstract void Submit(DrawList list, in UIDrawContext context);

    /// <summary>Whether a point in the element's local units counts as a hit; the rectangle by default.</summary>
    protected internal virtual bool HitsLocal(Vector2 local) => RectTransform is { } rt && rt.Rect.Contains(local);

    /// <summary>The colour drawn: colour times the button tint, alpha times the inherited alpha.</summary>
    protected Color DrawColor(float alpha)
    {
        var c = Color * _tint;
        return c with { A = c.A * alpha };
    }

    /// <summary>Adds one quad (a sprite's pixels, or plain colour without a texture) in local units.</summary>
    protected void AddQuad(DrawList list, in UIDrawContext context, Texture? texture, RectF source, RectF local, Color color,
        bool opaque = false)
    {
        if (color.A <= 0f || local.Width <= 0f || local.Height <= 0f)
            return;
        var item = new DrawItem
        {
            Kind = DrawItemKind.Quad,
            Matrix = context.Matrix,
            Texture = texture,
            Source = source,
            Local = local,
            Color = color,
            Material = Material ?? Material.Default,
            ScreenSpace = context.ScreenSpace,
            Camera = context.Camera,
            Clip = context.Clip,
            Opaque = opaque,
        };
        list.Add(item, context.Layer, context.Order);
    }
}
