using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The development popup of a souvenir: its picture, the income it adds and its price; the develop button
/// pays, develops the souvenir (saved at once) and hands over to the obtained popup.</summary>
/// <remarks>Both buttons only note a request, which the next frame carries out; a develop the money no longer covers
/// is dropped and the popup stays open. Its close is silent; the close button plays "NGSE" when its request runs.</remarks>
public sealed class OmiyageRelPop : PopupShape
{
    /// <summary>The save reason of a development.</summary>
    public const string SaveReason = "お土産解放";

    /// <summary>The picture's box and its most zoom.</summary>
    public static readonly Vector2 PictureBox = new(260f, 170f);

    public const float PictureZoom = 3f;

    public Image? CharaImage;
    public Image? Shadow;
    public Label? AbiText;
    public Label? CostText;
    public SceneObject? DevButton;

    /// <summary>The can't-pay cover over the develop button.</summary>
    public SceneObject? DevButton_DisImage;

    public OmiyageGetPop? getPop;
    public MiyageRackManager? miyageMng;
    public SpriteAtlas? fishAtlas;
    public SpriteAtlas? miyageAtlas;
    public StatusManager? sm;

    /// <summary>The souvenir shown.</summary>
    public int type;

    public BonusItemData? data;

    /// <summary>The cell that opened the popup.</summary>
    public OmiyageItem? callerRef;

    /// <summary>0 none, 1 close requested, 2 develop requested.</summary>
    public int buttonStat;

    public OmiyageLook? look;

    /// <summary>The popup's own pictures (the shadow), given their sprites at the first show.</summary>
    public PopupPictures? art;

    private readonly Action _moneyChanged;
    private readonly Action _getPopClosed;
    private StatusManager? _following;

    public OmiyageRelPop()
    {
        _moneyChanged = ShowAffordable;
        _getPopClosed = CloseIfOpen;
    }

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void AddButtons() => AddButton(DevButton, OnDevButton);

    private StatusManager? State => sm ??= MainEngine.PlayerState();

    /// <summary>The cell that opens the popup, told when its souvenir is developed.</summary>
    public void SetCallerItem(OmiyageItem caller) => callerRef = caller;

    /// <summary>Fills the popup for souvenir <paramref name="typeIn"/>: picture, bonus, price and the can't-pay cover.</summary>
    public void SetType(int typeIn)
    {
        type = typeIn;
        data = OmiyageLook.Data(typeIn);
        if (data is null)
        {
            Log.Warn("OmiyageRelPop: no souvenir " + typeIn);
            return;
        }

        look ??= new OmiyageLook(fishAtlas, miyageAtlas);
        var height = OmiyageLook.Show(CharaImage, look.Picture(typeIn), PictureBox, PictureZoom);
        Shadow?.Transform.SetLocalPositionY(-0.5f * height);
        if (CostText is not null)
            CostText.Text = look.CostOf(typeIn);
        if (AbiText is not null)
            AbiText.Text = "销售额提升 " + data.bonusPer + "%";
        ShowAffordable();
    }

    protected override void OnShowWindow() => art?.Fill();

    protected override void OnStart()
    {
        base.OnStart();
        if (getPop is not null)
            getPop.Closed += _getPopClosed;
    }

    protected override void OnDestroy()
    {
        if (getPop is not null)
            getPop.Closed -= _getPopClosed;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        buttonStat = 0;
        if (State is { } state)
        {
            _following = state;
            state.moneyRp.action += _moneyChanged;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_following is not null)
            _following.moneyRp.action -= _moneyChanged;
        _following = null;
    }

    /// <summary>Notes a close, unless the popup animates or a request waits.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (!isPopAnimationNow && buttonStat == 0)
            buttonStat = 1;
    }

    /// <summary>Notes a development, unless the popup animates or a request waits.</summary>
    public void OnDevButton(MouseEvent e)
    {
        if (!isPopAnimationNow && buttonStat == 0)
            buttonStat = 2;
    }

    protected override void OnUpdate()
    {
        var request = buttonStat;
        if (request == 0)
            return;
        buttonStat = 0;
        if (request == 2)
        {
            Develop();
        }
        else if (request == 1)
        {
            PlaySE("NGSE");
            CloseWindow();
        }
    }

    /// <summary>Pays and develops the souvenir, saves, and shows what it became; nothing when the money no longer
    /// covers the price or the souvenir is not waiting to be developed.</summary>
    private void Develop()
    {
        if (data is null || State is not { } state || state.money < data.relCost)
            return;
        // A second request for the same souvenir (or one the popup was not opened for) must not take the money again.
        if (state.GetBonusItemStat(type) != 0)
        {
            Log.Warn("OmiyageRelPop: souvenir " + type + " is not waiting to be developed");
            return;
        }

        state.money -= data.relCost;
        state.SetBonusItemStat(type, 1);
        state._save(SaveReason);
        callerRef?.SetReleased();
        if (getPop is not null)
        {
            getPop.SetItemIndex(type);
            getPop.ShowWindow();
        }

        miyageMng?.ResetMiyage();
        CloseWindow();
    }

    /// <summary>The obtained popup closed: this one closes too if it is still open.</summary>
    private void CloseIfOpen()
    {
        if (Pop is { ActiveSelf: true })
            CloseWindow();
    }

    /// <summary>The can't-pay cover shows while the money is below the price.</summary>
    private void ShowAffordable()
    {
        if (data is not null && State is { } state)
            DevButton_DisImage?.SetActive(state.money < data.relCost);
    }
}
