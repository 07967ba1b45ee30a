using Pondaro.Engine;

namespace Pondaro;

/// <summary>A list of <see cref="Range"/> items shown by <see cref="instantateItemCount"/> recycled cells
/// (<see cref="INode"/>) inside the UI toolkit's scroll view, which does the dragging; vertical or horizontal.</summary>
/// <remarks>This component's own rectangle is the scroll view's content. It has no bounds of its own: pulled past
/// either end, its cells get numbers below 1 or above <see cref="Range"/> and hide themselves.</remarks>
public class MyInfiniteScroll : Component
{
    private readonly RecycledCells _cells = new();

    /// <summary>0 vertical, 1 horizontal; set it before the list starts.</summary>
    public int direction
    {
        get => _cells.Horizontal ? 1 : 0;
        set => _cells.Horizontal = value == 1;
    }

    /// <summary>The list's own rectangle, the scroll view's content.</summary>
    public RectTransform? _rectTransform;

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

    protected override void OnStart()
    {
        _rectTransform = Transform as RectTransform;
        if (_rectTransform is null)
        {
            Log.Warn($"{Name}: a list that is not a UI rectangle shows nothing");
            return;
        }

        _cells.AnchorAtStart(_rectTransform);
        _cells.SizeContent(_rectTransform);
        if (Transform.Parent?.SceneObject.GetComponentInParent<ScrollView>() is { } view)
        {
            view.Horizontal = direction == 1;
            view.Vertical = direction == 0;
            view.Content = _rectTransform;
        }

        _cells.Build(_rectTransform);
    }

    protected override void OnUpdate()
    {
        if (_rectTransform is not null)
            _cells.Recycle(_rectTransform, bounded: false);
    }

    public void ResetRange(int range)
    {
        Range = range;
        ReUpdateDatas();
    }

    /// <summary>Every cell bound again, and the content sized to the list.</summary>
    public void ReUpdateDatas()
    {
        _cells.RebindAll();
        if (_rectTransform is not null)
            _cells.SizeContent(_rectTransform);
    }
}
