namespace Pondaro.Engine;

/// <summary>Text drawn in the world at its object's transform, sorted with the sprites; sizes are stage units.</summary>
public class TextRenderer : Component, IColorTarget, IDrawSubmitter
{
    private string _layerName = "Default";
    private int _layerIndex = SortingLayers.DefaultIndex;

    /// <summary>The layout behind the text: its size, alignment, wrapping and spacing.</summary>
    public TextLayout Layout { get; private set; } = new();

    /// <summary>A copy lays out its own text: the template's layout must not be shared.</summary>
    protected internal override void OnCloned(Component template) => Layout = ((TextRenderer)template).Layout.CopySettings();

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

    /// <summary>The colour of text outside colour tags; its alpha fades tagged text too.</summary>
    public Color Color { get; set; } = Color.White;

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

    /// <summary>Lines wrap beyond this width; 0 for no wrapping.</summary>
    public float WrapWidth
    {
        get => Layout.WrapWidth;
        set => Layout.WrapWidth = value;
    }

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

    public string SortingLayerName
    {
        get => _layerName;
        set
        {
            _layerName = value;
            _layerIndex = SortingLayers.IndexOf(value);
        }
    }

    public int SortingOrder { get; set; }

    public Material Material { get; set; } = Material.Default;

    public SpriteMaskInteraction MaskInteraction { get; set; }

    public void SubmitDraws(DrawList list)
    {
        if (Color.A <= 0f || Layout.IsEmpty)
            return;
        Layout.Refresh(list.Measurer);
        var item = new DrawItem
        {
            Kind = DrawItemKind.Text,
            Matrix = DrawList.ToMatrix3x2(Transform.LocalToWorld),
            Text = Layout,
            Local = Layout.Bounds,
            Color = Color,
            Material = Material,
            Mask = MaskInteraction,
        };
        list.Add(item, _layerIndex, SortingOrder);
    }
}
