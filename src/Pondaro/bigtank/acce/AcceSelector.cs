using Pondaro.Engine;

namespace Pondaro;

/// <summary>One of the dress-up pop's three accessory slots: the accessory worn there, or the empty look; touching it
/// opens the slot choice.</summary>
public sealed class AcceSelector : AcceCell
{
    /// <summary>Shown when the slot holds an accessory.</summary>
    public SceneObject? SetItem;

    /// <summary>Shown when the slot is empty.</summary>
    public SceneObject? NoneItem;

    public AcceSelectPop? acceSelectPop;

    /// <summary>The slot shown, 1 to 3.</summary>
    public int acceIndex;

    protected override void OnStart()
    {
        if (acceSelectPop is not null)
            acceSelectPop.Closed += OnSelected;
    }

    protected override void OnDestroy()
    {
        if (acceSelectPop is not null)
            acceSelectPop.Closed -= OnSelected;
    }

    public void Refresh(int myIndex)
    {
        acceIndex = myIndex;
        var index = State?.GetAcceType(myIndex) ?? 0;
        var worn = index != 0 && DrawAcce(index);
        NoneItem?.SetActive(!worn);
        SetItem?.SetActive(worn);
    }

    public override void OnTouch()
    {
        if (acceSelectPop is null || acceSelectPop.isPopAnimationNow)
            return;
        acceSelectPop.SetIndex(acceIndex);
        acceSelectPop.ShowWindow();
    }

    /// <summary>The slot choice closed, whichever way: the slot as it now stands.</summary>
    public void OnSelected(int toAcce) => Refresh(acceIndex);
}
