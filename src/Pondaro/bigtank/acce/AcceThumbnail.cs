using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the accessory catalogue: locked, open to buy (with the new mark the first time it is shown so)
/// or owned. Showing an accessory open for the first time stores it as seen.</summary>
public sealed class AcceThumbnail : AcceCell
{
    public const int LOCKED = -1;
    public const int UNLOCKED = 0;
    public const int OWNED = 1;

    public SceneObject? Base;
    public SceneObject? LockBase;
    public SceneObject? Cover;
    public SceneObject? UnrelMask;
    public SceneObject? LockCover;
    public SceneObject? SoldMark;
    public SceneObject? NameBase;
    public SceneObject? LockNameBase;

    /// <summary>The new mark.</summary>
    public SceneObject? AttentionMark_;

    /// <summary>The accessory shown; 0 before the first.</summary>
    public int index_;

    /// <summary>The state shown: <see cref="LOCKED"/>, <see cref="UNLOCKED"/> or <see cref="OWNED"/>.</summary>
    public int stat_ = LOCKED;

    /// <summary>A locked or open cell was touched: the accessory and its state shown.</summary>
    public event Action<int, int>? Touched;

    public void SetIndex(int indexIn)
    {
        index_ = indexIn;
        DrawAcce(indexIn);
        Show(true);
    }

    /// <summary>The state again for the same accessory, without redrawing names and icon.</summary>
    public void Refresh() => Show(false);

    public override void OnTouch()
    {
        if (stat_ == OWNED)
            return;
        Touched?.Invoke(index_, stat_);
    }

    private void Show(bool tint)
    {
        AttentionMark_?.SetActive(false);
        stat_ = Decide();
        var locked = stat_ == LOCKED;
        Base?.SetActive(!locked);
        LockBase?.SetActive(locked);
        Cover?.SetActive(!locked);
        UnrelMask?.SetActive(stat_ == UNLOCKED);
        LockCover?.SetActive(locked);
        SoldMark?.SetActive(stat_ == OWNED);
        NameBase?.SetActive(!locked);
        LockNameBase?.SetActive(locked);
        if (IconImage is null)
            return;
        if (stat_ == OWNED)
            IconImage.Color = Color.White;
        else if (tint)
            IconImage.Color = locked ? AcceLook.LockedTint : AcceLook.OfferTint;
    }

    /// <summary>Owned above 0; else locked while too few kinds are owned; else open, stored as seen (0) and marked new
    /// the first time.</summary>
    private int Decide()
    {
        if (State is not { } state || AcceLook.Data(index_, nameof(AcceThumbnail)) is not { } data)
            return LOCKED;
        if (state.GetAcceStat(index_) > 0)
            return OWNED;
        if (state.GetFishFindNum() < data.condi)
            return LOCKED;
        if (state.GetAcceStat(index_) == -1)
        {
            state.SetAcceStat(index_, 0);
            AttentionMark_?.SetActive(true);
        }

        return UNLOCKED;
    }
}
