namespace Pondaro.Engine;

/// <summary>A UI picture: a sprite (or plain colour) stretched over its rectangle, optionally filled in part.</summary>
public class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture; null draws a plain rectangle of <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>When set, only <see cref="FillAmount"/> of the picture shows (a gauge).</summary>
    public bool Filled { get; set; }

    public ImageFillMethod FillMethod { get; set; }

    /// <summary>The picture (or the plain colour) has no see-through pixel: shown whole over the whole screen, the
    /// frame leaves out what lies beneath it.</summary>
    public bool Opaque { get; set; }

    public ImageFillOrigin FillOrigin { get; set; }

    /// <summary>The part shown when <see cref="Filled"/>, 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        // A ratio of nothing to nothing (0 / 0) shows an empty gauge rather than a rectangle of no number.
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the rectangle to the sprite's own size in stage units.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } s && RectTransform is { } rt)
            rt.SetSize(s.Size);
    }

    protected internal override void Submit(DrawList list, in UIDrawContext context)
    {
        if (RectTransform is not { } rt)
            return;
        var local = rt.Rect;
        var sprite = Sprite;
        var source = sprite?.PixelRect ?? default;
        if (Filled && !Cut(ref local, ref source))
            return;
        AddQuad(list, context, sprite?.Texture, source, local, DrawColor(context.Alpha), Opaque);
    }

    /// <summary>Cuts the shown part out of both the rectangle and the sprite's pixels (whose y runs down).</summary>
    private bool Cut(ref RectF local, ref RectF source)
    {
        var f = _fillAmount;
        if (f <= 0f)
            return false;
        if (f >= 1f)
            return true;
        var fromEnd = FillOrigin == ImageFillOrigin.End;
        if (FillMethod == ImageFillMethod.Horizontal)
        {
            var w = local.Width * f;
            var sw = source.Width * f;
            local = new RectF(fromEnd ? local.XMax - w : local.X, local.Y, w, local.Height);
            source = new RectF(fromEnd ? source.XMax - sw : source.X, source.Y, sw, source.Height);
        }
        else
        {
            var h = local.Height * f;
            var sh = source.Height * f;
            local = new RectF(local.X, fromEnd ? local.YMax - h : local.Y, local.Width, h);
            // The bottom of the picture is the end of its pixel rows.
            source = new RectF(source.X, fromEnd ? source.Y : source.YMax - sh, source.Width, sh);
        }

        return true;
    }
}
