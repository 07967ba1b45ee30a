using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The cells of a recycled list: made once from a template, laid one cell size apart from the start of the
/// content (downwards, or rightwards when horizontal), and moved from one end to the other and bound again as the
/// content moves, so that only <see cref="instantateItemCount"/> cells exist however long the list is.</summary>
internal sealed class RecycledCells
{
    public SceneObject? NodePrefab;
    public int instantateItemCount = 9;
    public int Range = 99;

    /// <summary>The cells in display order.</summary>
    public readonly LinkedList<RectTransform> itemList = new();

    /// <summary>How many items have scrolled past the start: the first cell shows item <c>currentItemNo + 1</c>.</summary>
    public int currentItemNo;

    /// <summary>The content offset already accounted for by recycling.</summary>
    public float diffPreFramePosition;

    /// <summary>The cell size along the list, read from the template on first use; -1 until then.</summary>
    public float _itemScale = -1f;

    public bool Horizontal;

    /// <summary>The cell size along the list; 0 while there is no template to read it from.</summary>
    public float ItemScale
    {
        get
        {
            if (_itemScale < 0f && NodePrefab?.Transform is RectTransform rt)
                _itemScale = Horizontal ? rt.Size.X : rt.Size.Y;
            return MathF.Max(0f, _itemScale);
        }
    }

    /// <summary>The content's length along the list: one cell size per item, none across.</summary>
    public void SizeContent(RectTransform content) =>
        content.SizeDelta = Horizontal ? new Vector2(ItemScale * Range, 0f) : new Vector2(0f, ItemScale * Range);

    /// <summary>Pins a rectangle's start (top, or left when horizontal) to its parent's, so that distances along
    /// the list run from there; the other axis is left as it is.</summary>
    public void AnchorAtStart(RectTransform rt)
    {
        if (Horizontal)
        {
            rt.AnchorMin = rt.AnchorMin with { X = 0f };
            rt.AnchorMax = rt.AnchorMax with { X = 0f };
            rt.Pivot = rt.Pivot with { X = 0f };
        }
        else
        {
            rt.AnchorMin = rt.AnchorMin with { Y = 1f };
            rt.AnchorMax = rt.AnchorMax with { Y = 1f };
            rt.Pivot = rt.Pivot with { Y = 1f };
        }
    }

    /// <summary>How far the content has moved towards the end of the list (negative as it goes).</summary>
    public float Progress(RectTransform content) => Horizontal ? content.AnchoredPosition.X : -content.AnchoredPosition.Y;

    /// <summary>Deactivates the template and makes the cells under the content, each bound to its item (a cell
    /// beyond the list's end is bound too, and hides itself).</summary>
    public void Build(RectTransform content)
    {
        if (NodePrefab is null)
        {
            Log.Warn($"{content.SceneObject.Name}: a recycled list without a cell template shows nothing");
            return;
        }

        NodePrefab.SetActive(false);
        for (var i = 0; i < instantateItemCount; i++)
        {
            var copy = SceneObject.Clone(NodePrefab, content);
            copy.Name = i.ToString(CultureInfo.InvariantCulture);
            if (copy.Transform is not RectTransform rt)
            {
                Log.Warn($"{content.SceneObject.Name}: its cell template is not a UI rectangle; no cells are made");
                SceneObject.Destroy(copy);
                return;
            }

            AnchorAtStart(rt);
            Place(rt, i);
            itemList.AddLast(rt);
            copy.SetActive(true);
            Bind(rt, i + 1);
        }
    }

    /// <summary>Binds every cell again to the item its place shows.</summary>
    public void RebindAll()
    {
        var k = 0;
        for (var node = itemList.First; node is not null; node = node.Next)
            Bind(node.Value, currentItemNo + k++ + 1);
    }

    /// <summary>Moves cells from one end to the other until they cover the content's position; bounded lists stop
    /// at their first and last item, unbounded ones hand out numbers beyond them, which their cells hide.</summary>
    public void Recycle(RectTransform content, bool bounded)
    {
        var s = ItemScale;
        if (s <= 0f || itemList.Count == 0)
            return;
        var p = Progress(content);
        while (p - diffPreFramePosition < -2f * s)
        {
            if (bounded && currentItemNo + instantateItemCount >= Range)
                break;
            diffPreFramePosition -= s;
            var node = itemList.First!;
            itemList.RemoveFirst();
            itemList.AddLast(node);
            Place(node.Value, instantateItemCount + currentItemNo);
            Bind(node.Value, instantateItemCount + currentItemNo + 1);
            currentItemNo++;
        }

        while (p - diffPreFramePosition > 0f)
        {
            if (bounded && currentItemNo < 1)
                break;
            diffPreFramePosition += s;
            var node = itemList.Last!;
            itemList.RemoveLast();
            itemList.AddFirst(node);
            currentItemNo--;
            Place(node.Value, currentItemNo);
            Bind(node.Value, currentItemNo + 1);
        }
    }

    private void Place(RectTransform cell, int slot)
    {
        var at = ItemScale * slot;
        var p = cell.AnchoredPosition;
        cell.AnchoredPosition = Horizontal ? p with { X = at } : p with { Y = -at };
    }

    private void Bind(RectTransform cell, int index) => cell.SceneObject.GetComponent<INode>()?.OnUpdateData(index, Range);
}
