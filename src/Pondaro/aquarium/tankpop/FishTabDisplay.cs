using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The creature page of the tank management popup: the tank's kinds one at a time, paged with the arrows,
/// each with its name, picture, rank, count in digits, level, income and the next level's price and gain per second,
/// the level-up button (buying on the first frame of a press and while held, never on the release) and the change
/// button that leads to the creature swap.</summary>
public sealed class FishTabDisplay : LevelUpRow
{
    /// <summary>The page's picture box.</summary>
    public const float imgMaxW = 150f;

    public const float imgMaxH = 60f;

    public Label? NameText;
    public Label? MoneyText;

    /// <summary>The level-cap marker, shown instead of the button.</summary>
    public SceneObject? MaxItem;

    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public SceneObject? ChangeButton;
    public TankManagePop? tankManagePop;

    /// <summary>The three digit pictures of the count and the "×" mark before them.</summary>
    public Image?[] Counts = new Image?[3];

    public SceneObject? CountX;
    public SpriteAtlas? numberImageAtlas;

    /// <summary>The tank's kinds.</summary>
    public List<int> fishList = new();

    /// <summary>The kind shown: its place in <see cref="fishList"/>, from 1.</summary>
    public int curIndex = 1;

    public int maxIndex;

    /// <summary>The button shows the unaffordable look.</summary>
    public bool isGrayMat;

    private Action<MouseEvent>? _left;
    private Action<MouseEvent>? _right;
    private Action<MouseEvent>? _change;

    public FishTabDisplay() : base(HoldRepeat.Immediate)
    {
    }

    protected override Label? IncomeText => MoneyText;

    protected override SceneObject? MaxMarker => MaxItem;

    protected override bool TapsOnRelease => false;

    protected override bool CancelsOnDrag => false;

    protected override bool ButtonBubbles => false;

    protected override bool RefreshesOnEverySpecChange => true;

    protected override string GainSuffix => PerSecond;

    protected override void LogUpdate(double income) =>
        Log.Info("UpdateStatusTexts" + fishType.ToString(CultureInfo.InvariantCulture) + "," + income.ToString(CultureInfo.InvariantCulture));

    protected override void OnWake()
    {
        base.OnWake();
        _left = _ => SetIndex(curIndex - 1);
        _right = _ => SetIndex(curIndex + 1);
        _change = _ => tankManagePop?.ShowChangePop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListener(LeftButton, _left);
        cm.addEventListener(RightButton, _right);
        cm.addEventListener(ChangeButton, _change);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Singleton<MyClickManager>.HasInstance)
            return;
        var cm = Singleton<MyClickManager>.Instance;
        cm.removeEventListener(LeftButton);
        cm.removeEventListener(RightButton);
        cm.removeEventListener(ChangeButton);
    }

    /// <summary>Pages through <paramref name="list"/> from its first kind; no arrows for a single kind.</summary>
    public void SetFishList(List<int> list)
    {
        fishList = list;
        if (list.Count == 1)
        {
            LeftButton?.SetActive(false);
            RightButton?.SetActive(false);
        }
        else
        {
            RightButton?.SetActive(true);
        }

        maxIndex = list.Count;
        SetIndex(1);
    }

    /// <summary>Shows kind <paramref name="index"/> (from 1) of the list; the arrows at the ends hide.</summary>
    public void SetIndex(int index)
    {
        if (index < 1 || index > fishList.Count)
            return;
        curIndex = index;
        SetFishType(fishList[index - 1]);
        if (maxIndex == 1)
            return;
        LeftButton?.SetActive(index != 1);
        RightButton?.SetActive(index != maxIndex);
    }

    /// <summary>Binds kind <paramref name="type"/>; the kind already shown is not bound again.</summary>
    public void SetFishType(int type)
    {
        if (State is not { } state)
            return;
        numberImageAtlas ??= LevelUpLook.NumberAtlas();
        if (type == fishType)
            return;
        fishType = type;
        charaData = Singleton<Pro>.Instance.charDatas.getData(type);
        if (NameText is not null)
            NameText.Text = charaData.textName;
        LevelUpLook.ShowCount(Counts, CountX, state.getCharStock(type), numberImageAtlas, 14.6f, 0f);
        UpdateStatusTexts();
        ShowPictureAndRank(type);
    }

    /// <summary>Fitted into its box; a narrow picture stands at a fixed place, a wide one from the page's left.</summary>
    protected override void PlacePicture(Image image, Sprite sprite)
    {
        var half = LevelUpLook.Fit(image, sprite, imgMaxW, imgMaxH);
        image.Transform.SetLocalPositionX(half <= 40f ? -35f : half - 75f);
    }

    protected override void SetAffordable(bool affordable)
    {
        base.SetAffordable(affordable);
        isGrayMat = !affordable;
    }
}
