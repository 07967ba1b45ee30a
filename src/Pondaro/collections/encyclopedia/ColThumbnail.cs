using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the encyclopedia's grid: an entry's picture, name and number in one of three looks (an owned
/// ordinary creature, an owned big one, one not found yet); a tap on an owned cell raises <see cref="Touched"/>.</summary>
public sealed class ColThumbnail : Component
{
    /// <summary>The name a cell of a creature not found yet shows.</summary>
    public const string LockedName = "？ ？ ？ ？ ？";

    public SceneObject? BG_Normal;
    public SceneObject? BG_Big;
    public SceneObject? BG_Locked;
    public SceneObject? No_Normal;
    public SceneObject? No_Big;
    public SceneObject? No_Locked;
    public Label? NameText;
    public Label? NoText;
    public SceneObject? SizeMark;
    public SceneObject? NewMark;
    public Image? FishImage;
    public SceneObject? TouchArea;

    /// <summary>The entry number shown.</summary>
    public int index;

    /// <summary>0 not owned, 1 an owned ordinary creature, 2 an owned big creature.</summary>
    public int stat;

    public const float imageWMax = 125f;
    public const float imageHMax = 90f;

    /// <summary>The grid's pictures and names, shared by its cells.</summary>
    public EntryPictures? looks;

    private Action<int>? _touched;
    private readonly Action<MouseEvent> _onTouch;

    public ColThumbnail() => _onTouch = OnTouch;

    /// <summary>Raised with the entry number by a tap on an owned cell.</summary>
    public event Action<int> Touched
    {
        add => _touched += value;
        remove => _touched -= value;
    }

    /// <summary>Binds the cell to entry <paramref name="index"/> (from 1), its look following the player's counts now.</summary>
    public void SetIndex(int index)
    {
        this.index = index;
        var pro = Singleton<Pro>.Instance;
        var entry = pro.collectionData.getData(index);
        if (FishImage is not null)
            CollectionEntries.Fit(FishImage, looks?.Picture(index), imageWMax, imageHMax);
        if (NoText is not null)
            NoText.Text = CollectionEntries.NumberText(index);
        SizeMark?.SetActive(false);
        NewMark?.SetActive(false);
        var owned = MainEngine.PlayerState() is { } sm && CollectionEntries.IsOwned(sm, entry);
        stat = !owned ? 0 : entry.isBig ? 2 : 1;
        BG_Normal?.SetActive(stat == 1);
        No_Normal?.SetActive(stat == 1);
        BG_Big?.SetActive(stat == 2);
        No_Big?.SetActive(stat == 2);
        BG_Locked?.SetActive(stat == 0);
        No_Locked?.SetActive(stat == 0);
        FishImage?.SceneObject.SetActive(owned);
        if (NameText is not null)
            NameText.Text = owned ? looks?.Name(index) ?? "" : LockedName;
    }

    /// <summary>A tap: the entry number to the listeners when the cell is owned.</summary>
    public void OnTouch(MouseEvent e)
    {
        if (stat != 0)
            _touched?.Invoke(index);
    }

    protected override void OnEnable() => Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, TouchArea, _onTouch);

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(MouseEventType.CLICK, TouchArea);
    }
}
