using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the slot choice: an owned accessory, or the empty choice (entry 0), with the selection mark.</summary>
public sealed class AcceSelThumbnail : AcceCell
{
    /// <summary>Shown for an accessory.</summary>
    public SceneObject? DefItem;

    /// <summary>Shown for entry 0, no accessory.</summary>
    public SceneObject? NoneItem;

    /// <summary>The selection mark.</summary>
    public SceneObject? SelItem;

    /// <summary>The entry shown: an accessory, or 0 for none.</summary>
    public int index_;

    public event Action<int>? Touched;

    public void SetIndex(int curSelIndex, int indexIn)
    {
        index_ = indexIn;
        var drawn = indexIn != 0 && DrawAcce(indexIn);
        NoneItem?.SetActive(!drawn);
        DefItem?.SetActive(drawn);
        Refresh(curSelIndex);
    }

    /// <summary>The mark on exactly when this cell holds the selection.</summary>
    public void Refresh(int curSelIndex) => SelItem?.SetActive(curSelIndex == index_);

    public override void OnTouch()
    {
        SelItem?.SetActive(true);
        Touched?.Invoke(index_);
    }
}
