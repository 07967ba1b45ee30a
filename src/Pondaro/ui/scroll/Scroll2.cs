using Pondaro.Engine;

namespace Pondaro;

/// <summary>A vertical list of <see cref="Range"/> items shown by <see cref="instantateItemCount"/> recycled cells
/// (<see cref="INode"/>), dragged as <see cref="Scroll"/> drags: the moved object is the content that holds the
/// cells, inside this component's own rectangle (the viewport).</summary>
/// <remarks>The content's top is pinned to the viewport's top, so at <see cref="Scroll.MIN_Y"/> (half the
/// viewport's height) the first item sits at the top of the view; cells stand one cell height apart downwards.</remarks>
public class Scroll2 : Scroll
{
    private readonly RecycledCells _cells = new();

    /// <summary>The viewport.</summary>
    public RectTransform? _rectTransform;

    public Scroll2() => OUTER_Y = 100f;

    public SceneObject? NodePrefab
    {
        get => _cells.NodePrefab;
        set => _cells.NodePrefab = value;
    }

    public int instantateItemCount
    {
        get => _cells.instantateItemCount;
        set => _cells.instantateItemCount = value;
    }

    public int Range
    {
        get => _cells.Range;
        set => _cells.Range = value;
    }

    public LinkedList<RectTransform> itemList => _cells.itemList;

    /// <summary>How many items have scrolled past the start.</summary>
    public int currentItemNo => _cells.currentItemNo;

    /// <summary>The content, taken from <see cref="Scroll.targetObj"/> on first use and pinned at the viewport's top.</summary>
    protected override Transform? Target
    {
        get
        {
            if (targetTrans is null && targetObj?.Transform is RectTransform rt)
            {
                _cells.AnchorAtStart(rt);
                targetTrans = rt;
            }

            return targetTrans;
        }
    }

    private RectTransform? Content => Target as RectTransform;

    protected override void OnStart()
    {
        _rectTransform = Transform as RectTransform;
        if (Content is not { } content)
        {
            Log.Warn($"{Name}: a list without a content rectangle scrolls nothing");
            return;
        }

        _cells.SizeContent(content);
        SetSize();
        _cells.Build(content);
    }

    protected override void OnUpdate()
    {
        StepDrag();
        if (Content is { } content)
            _cells.Recycle(content, bounded: true);
    }

    public void ResetRange(int range, bool toTop)
    {
        Range = range;
        ReUpdateDatas(toTop);
    }

    /// <summary>Back to the top when asked, then every cell bound again and the content sized to the list.</summary>
    public void ReUpdateDatas(bool toTop)
    {
        if (toTop)
            Target?.SetLocalPositionY(MIN_Y);
        Refit();
    }

    /// <summary>Puts the content <paramref name="index"/> cells up; the cells follow over the next frames.</summary>
    public void SetBottomIndex(int index)
    {
        Target?.SetLocalPositionY(_cells.ItemScale * index);
        Refit();
    }

    /// <summary>The resting range: the content's top at the viewport's top, at most its bottom at the viewport's bottom.</summary>
    public void SetSize()
    {
        _rectTransform ??= Transform as RectTransform;
        MIN_Y = (_rectTransform?.Size.Y ?? 0f) * 0.5f;
        MAX_Y = MathF.Max(MIN_Y, (Content?.Size.Y ?? 0f) - MIN_Y);
    }

    private void Refit()
    {
        _cells.RebindAll();
        if (Content is { } content)
            _cells.SizeContent(content);
        SetSize();
    }
}
