using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A row that buys levels of one creature kind for money, by tap and by hold: its texts (level, income,
/// price and the next level's gain), the price's look as the money changes, the level-cap marker, and the press,
/// hold and release of its level-up button. The rows of the family say what differs.</summary>
/// <remarks>
/// Press: the hold starts and the row's world y is noted. Each frame held, a row that was dragged more than
/// <see cref="DragCancel"/> units with its list ends the hold; otherwise the held time grows and a purchase follows
/// when the pace's wait has passed and the money covers the price (one a frame). A release soon after the press (or
/// after the last purchase) is a tap and buys one level. No row asks for a save.
/// </remarks>
public abstract class LevelUpRow : Component
{
    /// <summary>How far, in stage units, a row may move with its list before its hold ends.</summary>
    public const float DragCancel = 50f;

    /// <summary>A release with less time than this held since the press, or since the last purchase, is a tap.</summary>
    public const float TapTime = 0.25f;

    public StatusManager? sm;

    /// <summary>The kind shown; -1 for none.</summary>
    public int fishType = -1;

    public CharData? charaData;

    /// <summary>The kind's level as last shown.</summary>
    public int curStep;

    /// <summary>The price of the next level as last shown; -1 before any.</summary>
    public double curCost = -1;

    /// <summary>The price as money text; empty before any.</summary>
    public string costStr = "";

    /// <summary>The level-up button is held.</summary>
    public bool isLevleUpButtonTapped;

    /// <summary>The row's world y at the press.</summary>
    public float startY;

    public SceneObject? LevelUpButton;

    /// <summary>The price on the level-up button.</summary>
    public Label? CostText;

    public Label? LevelText;

    /// <summary>The next level's gain, its unit coloured, and the same without colour under it as its shadow.</summary>
    public Label? PlusText;

    public Label? PlusText_S;

    public Image? RankMark;

    /// <summary>The rank's letters over <see cref="RankMark"/>.</summary>
    public Label? RankLetters;

    public Image? CharaImage;

    /// <summary>The material of a button the money does not cover.</summary>
    public Material GrayMaterial = Material.Grey;

    public SpriteAtlas? rankMarkAtlas;
    public SpriteAtlas? fishAtlas;

    /// <summary>The pace of the held button.</summary>
    public HoldRepeat hold;

    // Made as the row wakes: a row copied from its template must not call the template's handlers.
    private Action? _updateColor;
    private Action<int>? _charaSpecListener;
    private Action<MouseEvent>? _down;
    private Action<MouseEvent>? _up;
    private Action<MouseEvent>? _out;
    private StatusManager? _moneyFollowed;

    protected LevelUpRow(IReadOnlyList<float> pushIntervals) => hold = new HoldRepeat(pushIntervals);

    /// <summary>The row's income text.</summary>
    protected abstract Label? IncomeText { get; }

    /// <summary>The marker shown instead of the button at the level cap.</summary>
    protected abstract SceneObject? MaxMarker { get; }

    /// <summary>Whether a short press buys on its release.</summary>
    protected virtual bool TapsOnRelease => true;

    /// <summary>Whether dragging the row's list ends the hold.</summary>
    protected virtual bool CancelsOnDrag => true;

    /// <summary>Whether the level-up button's events go on to the list behind it, so that the list still scrolls.</summary>
    protected virtual bool ButtonBubbles => true;

    /// <summary>Whether every change of the creatures' specs refreshes the row, not only its own kind's and those of
    /// all kinds.</summary>
    protected virtual bool RefreshesOnEverySpecChange => false;

    /// <summary>What follows a gain text: nothing, or the localised "per second".</summary>
    protected virtual string GainSuffix => "";

    /// <summary>The localised "per second" that the tank lines and the tank popup put after a gain.</summary>
    protected static string PerSecond => World.Current.GetSystem<LocalizationTable>().Translate(Terms.Seconds);

    protected virtual string LevelTextOf(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>A line for the log as the texts are refreshed; none by default.</summary>
    protected virtual void LogUpdate(double income)
    {
    }

    /// <summary>After each purchase: the row's effect, if it has one.</summary>
    protected virtual void OnPurchased()
    {
    }

    /// <summary>The player state, fetched on first need.</summary>
    protected StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;

    protected override void OnWake()
    {
        _updateColor = UpdateColor;
        _charaSpecListener = CharaSpecListener;
        _down = OnLevelUpButtonDown;
        _up = OnLevelUpButtonUp;
        _out = OnLevelUpButtonOut;
        _moneyFollowed = null;
    }

    protected override void OnStart()
    {
        if (State is { } state)
        {
            state.moneyRp.action += _updateColor;
            _moneyFollowed = state;
        }
    }

    protected override void OnEnable()
    {
        PressTap.Listen(LevelUpButton, _down, _up, _out, ButtonBubbles);
        if (State is { } state)
        {
            state.CharaSpecChanged -= _charaSpecListener;
            state.CharaSpecChanged += _charaSpecListener;
        }
    }

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(LevelUpButton);
        if (sm is not null && _charaSpecListener is not null)
            sm.CharaSpecChanged -= _charaSpecListener;
        // A row hidden mid-hold (scrolled out of its list, its window closed) must not buy on its own when it comes back.
        isLevleUpButtonTapped = false;
        hold.Reset();
    }

    protected override void OnDestroy()
    {
        if (_moneyFollowed is not null && _updateColor is not null)
            _moneyFollowed.moneyRp.action -= _updateColor;
        StopAllRoutines();
    }

    protected override void OnUpdate()
    {
        if (!isLevleUpButtonTapped)
            return;
        if (CancelsOnDrag && Drifted)
        {
            // The list was dragged: the hold ends, its pace is kept until the release resets it.
            isLevleUpButtonTapped = false;
            return;
        }

        hold.pushTime += Time.DeltaTime;
        if (hold.Due)
            Purchase();
    }

    /// <summary>The level, income, price and gain texts of the kind as it stands, and the button or the level-cap
    /// marker.</summary>
    public void UpdateStatusTexts()
    {
        if (fishType < 1 || State is not { } state)
            return;
        curStep = state.getCharSteps(fishType);
        var income = state.GetCharaSpec(fishType, 0);
        LogUpdate(income);
        if (IncomeText is not null)
            IncomeText.Text = LevelUpLook.Money(income);
        if (LevelText is not null)
            LevelText.Text = LevelTextOf(curStep);
        if (curStep >= CharData.CHARACTOR_MAX_STEP)
        {
            isLevleUpButtonTapped = false;
            hold.Reset();
            LevelUpButton?.SetActive(false);
            MaxMarker?.SetActive(true);
            return;
        }

        LevelUpButton?.SetActive(true);
        MaxMarker?.SetActive(false);
        curCost = Data.getCost(curStep + 1);
        costStr = MyUtil.getMoneyFormatL5(curCost);
        if (CostText is not null)
            CostText.Text = Pro.GetRichTextWithUnit(costStr, LevelUpLook.UnitColor);
        var gain = MyUtil.getMoneyFormatL5(state.GetCharaSpec(fishType, 1) - income);
        if (PlusText is not null)
            PlusText.Text = Pro.GetRichTextWithUnit(gain, LevelUpLook.GainColor) + GainSuffix;
        if (PlusText_S is not null)
            PlusText_S.Text = gain + GainSuffix;
        UpdateColor();
    }

    /// <summary>The price text and the button's look by whether the money covers the price.</summary>
    public void UpdateColor()
    {
        if (costStr.Length == 0 || State is not { } state)
            return;
        SetAffordable(state.money >= curCost);
    }

    /// <summary>Refreshes the texts when the change concerns the row's kind (or every kind).</summary>
    public void CharaSpecListener(int fishTypeIn)
    {
        if (fishType < 1)
            return;
        if (RefreshesOnEverySpecChange || fishTypeIn == -1 || fishTypeIn == fishType)
            UpdateStatusTexts();
    }

    public void OnLevelUpButtonDown(MouseEvent e)
    {
        if (fishType < 1)
            return;
        isLevleUpButtonTapped = true;
        startY = Transform.Position.Y;
    }

    /// <summary>The release: a tap buys one level; either way the hold ends and its pace starts over.</summary>
    /// <remarks>Only a hold still on counts: one ended by dragging the list, or by the pointer leaving the button,
    /// buys nothing on its release, even back where it started.</remarks>
    public void OnLevelUpButtonUp(MouseEvent e)
    {
        if (TapsOnRelease && isLevleUpButtonTapped && hold.pushTime < TapTime && !Drifted)
            Purchase();
        isLevleUpButtonTapped = false;
        hold.Reset();
    }

    /// <summary>The pointer left the button: the hold ends, nothing is bought.</summary>
    public void OnLevelUpButtonOut(MouseEvent e)
    {
        isLevleUpButtonTapped = false;
        hold.Reset();
    }

    /// <summary>Binds the picture: the kind's first frame at its own size, and its rank's mark with the letters.</summary>
    protected void ShowPictureAndRank(int type)
    {
        if (CharaImage is not null && KindLook.FirstSprite(ref fishAtlas, type) is { } sprite)
            PlacePicture(CharaImage, sprite);
        KindLook.Rank(RankMark, RankLetters, ref rankMarkAtlas, type);
    }

    /// <summary>Shows the kind's picture: at its own size, or fitted into the member's box.</summary>
    protected virtual void PlacePicture(Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>One level, when the money covers the price of the kind's level as it stands now.</summary>
    /// <remarks>The price is read at the moment of the purchase, not taken from the texts: money spent elsewhere
    /// since, or a level bought from elsewhere while the row was not listening, can only make it refuse.</remarks>
    protected bool Purchase()
    {
        if (fishType < 1 || State is not { } state)
            return false;
        var step = state.getCharSteps(fishType);
        if (step >= CharData.CHARACTOR_MAX_STEP)
            return false;
        var cost = Data.getCost(step + 1);
        if (state.money < cost)
            return false;
        state.money -= cost;
        state.setCharSteps(fishType, step + 1);
        UpdateStatusTexts();
        OnPurchased();
        Singleton<SoundManager>.Instance.playSE("levelUpSE", 0);
        hold.Stepped();
        return true;
    }

    /// <summary>Shows the unaffordable look or takes it off; members that record it override.</summary>
    protected virtual void SetAffordable(bool affordable) => LevelUpLook.Apply(LevelUpButton, CostText, costStr, affordable, GrayMaterial);

    private CharData Data => charaData is { } d && d.index == fishType ? d : charaData = Singleton<Pro>.Instance.charDatas.getData(fishType);

    private bool Drifted => MathF.Abs(Transform.Position.Y - startY) > DragCancel;
}
