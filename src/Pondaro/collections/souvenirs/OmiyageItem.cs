using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the souvenir tab: one souvenir's title, picture, bonus and price in one of three looks (locked:
/// a silhouette under the lock; unlocked: the develop button; developed: the description and the favourite button).</summary>
/// <remarks>The develop and favourite buttons act on the press, as the list's own buttons do, also when the press
/// starts a drag of the list. The develop button greys while the money does not cover the price.</remarks>
public sealed class OmiyageItem : Component
{
    /// <summary>The picture's box; a picture is zoomed or shrunk to fit it.</summary>
    public static readonly Vector2 PictureBox = new(140f, 84f);

    /// <summary>The most a picture is zoomed: our pictures are drawn at tank size.</summary>
    public const float PictureZoom = 1.8f;

    /// <summary>How far the picture rises once the bonus and the button show under it.</summary>
    public const float RaisedY = 32f;

    public Label? TitleText;
    public Label? ExpText;
    public SceneObject? DevButton;

    /// <summary>The developed look, with the favourite button.</summary>
    public SceneObject? RelObj;

    public SceneObject? FavButton;
    public SceneObject? FabButton_OnImg;
    public SceneObject? LockObj;

    /// <summary>The developed and the undeveloped background.</summary>
    public SceneObject? Base;

    public SceneObject? Base2;
    public Label? AbiText;
    public SceneObject? AbiObj;
    public SceneObject? CharaImageBase;
    public Image? CharaImage;
    public Image? Shadow;

    /// <summary>The develop button's look while the money does not cover the price.</summary>
    public Material GrayMaterial = Material.Grey;

    public Label? DevCostText;
    public SpriteAtlas? fishAtlas;
    public SpriteAtlas? miyageAtlas;
    public StatusManager? sm;

    /// <summary>The souvenir shown; -1 until bound.</summary>
    public int index = -1;

    public BonusItemData? data;

    /// <summary>The tab's pictures and texts, shared by its cells.</summary>
    public OmiyageLook? look;

    /// <summary>The cells' own pictures (their backgrounds and lock), given to a cell when it is first bound.</summary>
    public SpriteAtlas? cellArt;

    private bool _dressed;
    // Made on waking, not in the constructor: a cell copied from the list's template copies its fields, and
    // handlers made there would act on the template.
    private Action? _setColor;
    private Action? _refreshFav;
    private Action<MouseEvent>? _onDev;
    private Action<MouseEvent>? _onFav;
    private StatusManager? _moneyFrom;

    protected override void OnWake()
    {
        _setColor = SetColor;
        _refreshFav = RefreshFavShown;
        _onDev = OnDevButton;
        _onFav = OnFavButton;
    }

    private StatusManager? State => sm ??= MainEngine.PlayerState();

    protected override void OnStart()
    {
        if (State is not { } state)
            return;
        _moneyFrom = state;
        state.moneyRp.action += _setColor;
        // Followed for the cell's whole life, acting only while it shows: the last line hides two cells and shows
        // them again as the list scrolls, and subscribing each time would allocate.
        state.BonusItemChanged += _refreshFav;
    }

    protected override void OnDestroy()
    {
        if (_moneyFrom is null)
            return;
        _moneyFrom.moneyRp.action -= _setColor;
        _moneyFrom.BonusItemChanged -= _refreshFav;
    }

    protected override void OnEnable()
    {
        var clicks = Singleton<MyClickManager>.Instance;
        clicks.addEventListener(MouseEventType.MOUSE_DOWN, DevButton, _onDev);
        clicks.addEventListener(MouseEventType.MOUSE_DOWN, FavButton, _onFav);
        // The press goes on to the list too, so that a drag that starts on a button still scrolls it.
        clicks.setIsBubbleEvent(DevButton, true);
        clicks.setIsBubbleEvent(FavButton, true);
        SetColor();
    }

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
        {
            var clicks = Singleton<MyClickManager>.Instance;
            clicks.removeEventListener(MouseEventType.MOUSE_DOWN, DevButton);
            clicks.removeEventListener(MouseEventType.MOUSE_DOWN, FavButton);
        }

        SetColor();
    }

    /// <summary>Binds souvenir <paramref name="n"/>: its texts, picture and the look of its state now; nothing for
    /// a number below 1.</summary>
    public void SetItemIndex(int n)
    {
        if (n <= 0 || OmiyageLook.Data(n) is not { } row)
            return;
        Dress();
        index = n;
        data = row;
        look ??= new OmiyageLook(fishAtlas, miyageAtlas);
        if (ExpText is not null)
            ExpText.Text = row.expText;
        var height = OmiyageLook.Show(CharaImage, look.Picture(n), PictureBox, PictureZoom);
        Shadow?.Transform.SetLocalPositionY(-0.5f * height);
        if (AbiText is not null)
            AbiText.Text = look.BonusOf(n);
        if (DevCostText is not null)
            DevCostText.Text = look.CostOf(n);

        var stat = State?.GetBonusItemStat(n) ?? -1;
        var developed = stat >= 1;
        if (TitleText is not null)
            TitleText.Text = developed ? look.TitleOf(n) : OmiyageLook.Hidden;
        Base?.SetActive(developed);
        Base2?.SetActive(!developed);
        DevButton?.SetActive(stat == 0);
        LockObj?.SetActive(stat == -1);
        RelObj?.SetActive(developed);
        AbiObj?.SetActive(stat != -1);
        CharaImageBase?.Transform.SetLocalPositionY(stat == -1 ? 0f : RaisedY);
        if (CharaImage is not null)
            CharaImage.Color = stat == -1 ? Color.Black : Color.White;
        SetColor();
        RefreshFav();
    }

    /// <summary>The develop button greys while the money is below the price.</summary>
    public void SetColor()
    {
        if (data is null || State is not { } state)
            return;
        LevelUpLook.Grey(DevButton, state.money >= data.relCost, GrayMaterial);
    }

    /// <summary>A favourite shows the button's lit picture, a plain developed souvenir not; other states leave it.</summary>
    public void RefreshFav()
    {
        if (index < 1 || State is not { } state)
            return;
        switch (state.GetBonusItemStat(index))
        {
            case 2:
                FabButton_OnImg?.SetActive(true);
                break;
            case 1:
                FabButton_OnImg?.SetActive(false);
                break;
        }
    }

    private void RefreshFavShown()
    {
        if (SceneObject.ActiveInHierarchy)
            RefreshFav();
    }

    /// <summary>The developed look, once the development is paid.</summary>
    public void SetReleased()
    {
        Base?.SetActive(true);
        Base2?.SetActive(false);
        DevButton?.SetActive(false);
        LockObj?.SetActive(false);
        RelObj?.SetActive(true);
        if (TitleText is not null && look is not null)
            TitleText.Text = look.TitleOf(index);
    }

    /// <summary>Opens the development popup of the aquarium when the money covers the price.</summary>
    public void OnDevButton(MouseEvent e)
    {
        if (data is null || State is not { } state || state.money < data.relCost)
            return;
        if (SceneObject.Find(SceneCamera.ObjectName)?.GetComponent<stage1>()?.omiyageRelPop is not { } pop)
        {
            Log.Warn("OmiyageItem: the aquarium has no development popup");
            return;
        }

        pop.SetCallerItem(this);
        pop.SetType(index);
        pop.ShowWindow();
    }

    /// <summary>Marks a developed souvenir as a favourite, or unmarks a favourite.</summary>
    public void OnFavButton(MouseEvent e)
    {
        if (index < 1 || State is not { } state)
            return;
        state.SetBonusItemFav(index, FabButton_OnImg is not { ActiveSelf: true });
    }

    /// <summary>The backgrounds and the lock from the cells' own art, the first time the cell is bound.</summary>
    private void Dress()
    {
        if (_dressed)
            return;
        _dressed = true;
        if (cellArt is not { } art)
            return;
        SetSprite(Base, art, OmiyageNames.CellDeveloped);
        SetSprite(Base2, art, OmiyageNames.CellPlain);
        SetSprite(LockObj, art, OmiyageNames.CellLocked);
        SetSprite(AbiObj, art, OmiyageNames.BonusTag);
        if (Shadow is not null)
            Shadow.Sprite = art.GetSprite(OmiyageNames.Shadow);
    }

    private static void SetSprite(SceneObject? obj, SpriteAtlas art, string name)
    {
        if (obj?.GetComponent<Image>() is { } image)
            image.Sprite = art.GetSprite(name);
    }
}
