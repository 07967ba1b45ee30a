using System.Numerics;

namespace Pondaro.Engine;

/// <summary>A UI text: the shared text layout (rich text with colour and size tags) placed in its rectangle by
/// its alignment, wrapping at the rectangle's width.</summary>
public class Label : Graphic, ITextTarget
{
    private TextLayout _layout = new();

    /// <summary>The layout behind the text.</summary>
    public TextLayout Layout => _layout;

    public string Text
    {
        get => Layout.Text;
        set => Layout.Text = value;
    }

    /// <summary>Shows characters formatted into a span without a string of their own (see <see cref="TextLayout.SetText"/>).</summary>
    public void SetText(ReadOnlySpan<char> text) => Layout.SetText(text);

    public float FontSize
    {
        get => Layout.Size;
        set => Layout.Size = value;
    }

    public TextAlignment Alignment
    {
        get => Layout.Alignment;
        set => Layout.Alignment = value;
    }

    public TextVerticalAlignment VerticalAlignment
    {
        get => Layout.VerticalAlignment;
        set => Layout.VerticalAlignment = value;
    }

    /// <summary>Whether lines wrap at the rectangle's width (else they run past it).</summary>
    public bool Wrap { get; set; } = true;

    public float LineSpacing
    {
        get => Layout.LineSpacing;
        set => Layout.LineSpacing = value;
    }

    public float LetterSpacing
    {
        get => Layout.LetterSpacing;
        set => Layout.LetterSpacing = value;
    }

    public bool RichText
    {
        get => Layout.RichText;
        set => Layout.RichText = value;
    }

    /// <summary>Labels do not catch the pointer unless asked: a caption must not steal its button's press.</summary>
    public Label() => RaycastTarget = false;

    /// <summary>A copy lays out its own text: the template's layout must not be shared.</summary>
    protected internal override void OnCloned(Component template)
    {
        _layout = ((Label)template)._layout.CopySettings();
    }

    /// <summary>The size of the laid-out text, measured as it will be drawn.</summary>
    public Vector2 PreferredSize(ITextMeasurer measurer)
    {
        Prepare(measurer);
        return Layout.Bounds.Size;
    }

    /// <summary>The point of the rectangle the layout hangs from, by the alignment.</summary>
    private Vector2 Anchor(RectF r)
    {
        var x = Layout.Alignment switch
        {
            TextAlignment.Left => r.X,
            TextAlignment.Center => r.X + r.Width / 2f,
            _ => r.XMax,
        };
        var y = Layout.VerticalAlignment switch
        {
            TextVerticalAlignment.Top => r.YMax,
            TextVerticalAlignment.Middle => r.Y + r.Height / 2f,
            _ => r.Y,
        };
        return new Vector2(x, y);
    }

    private void Prepare(ITextMeasurer measurer)
    {
        Layout.WrapWidth = Wrap && RectTransform is { } rt ? rt.Rect.Width : 0f;
        Layout.Refresh(measurer);
    }

    protected internal override void Submit(DrawList list, in UIDrawContext context)
    {
        if (RectTransform is not { } rt || Layout.IsEmpty)
            return;
        var color = DrawColor(context.Alpha);
        if (color.A <= 0f)
            return;
        Prepare(list.Measurer);
        var a = Anchor(rt.Rect);
        var item = new DrawItem
        {
            Kind = DrawItemKind.Text,
            Matrix = Matrix3x2.CreateTranslation(a) * context.Matrix,
            Text = Layout,
            Local = Layout.Bounds,
            Color = color,
            Material = Material ?? Material.Default,
            ScreenSpace = context.ScreenSpace,
            Camera = context.Camera,
            Clip = context.Clip,
        };
        list.Add(item, context.Layer, context.Order);
    }
}
