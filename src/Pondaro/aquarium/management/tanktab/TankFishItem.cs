using Pondaro.Engine;

namespace Pondaro;

/// <summary>A creature line of a tank row in the tank tab: one kind shown in the tank, its picture, rank, count in
/// digits, level, income and the next level's price and gain per second, and the level-up button (a tap buys on
/// release, a hold repeats from a quarter second on, dragging the list cancels).</summary>
/// <remarks>Bound again on every call, and refreshed each time it is enabled and when the level of the tank its kind
/// lives in changes.</remarks>
public sealed class TankFishItem : LevelUpRow
{
    /// <summary>The line's picture box and the place rule of its picture.</summary>
    public const float PictureWidth = 120f;

    public const float PictureHeight = 35f;

    public Label? MoneyText;

    /// <summary>The level-cap marker, shown instead of the button.</summary>
    public SceneObject? MaxItem;

    /// <summary>The three digit pictures of the count and the "×" mark before them.</summary>
    public Image?[] Counts = new Image?[3];

    public SceneObject? CountX;

    public SpriteAtlas? numberImageAtlas;

    private Action<int>? _tankLevelChanged;

    public TankFishItem() : base(HoldRepeat.Delayed)
    {
    }

    protected override Label? IncomeText => MoneyText;

    protected override SceneObject? MaxMarker => MaxItem;

    protected override string GainSuffix => PerSecond;

    protected override void OnWake()
    {
        base.OnWake();
        _tankLevelChanged = TankLevelListener;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (State is { } state)
        {
            state.TankLevelChanged -= _tankLevelChanged;
            state.TankLevelChanged += _tankLevelChanged;
        }

        UpdateStatusTexts();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (sm is not null)
            sm.TankLevelChanged -= _tankLevelChanged;
    }

    /// <summary>Binds kind <paramref name="type"/>: texts, count, picture and rank mark.</summary>
    public void SetFishType(int type)
    {
        fishType = type;
        charaData = Singleton<Pro>.Instance.charDatas.getData(type);
        UpdateStatusTexts();
        numberImageAtlas ??= LevelUpLook.NumberAtlas();
        if (State is { } state)
            LevelUpLook.ShowCount(Counts, CountX, state.getCharStock(type), numberImageAtlas, 14.5f, -83.3f);
        ShowPictureAndRank(type);
    }

    /// <summary>Fitted into its box; a narrow picture stands at a fixed place, a wide one from the line's left.</summary>
    protected override void PlacePicture(Image image, Sprite sprite)
    {
        var half = LevelUpLook.Fit(image, sprite, PictureWidth, PictureHeight);
        image.Transform.SetLocalPositionX(half > 28f ? half - 140f : -112f);
    }

    private void TankLevelListener(int tankID)
    {
        if (fishType >= 1 && State is { } state && state.GetFishSetTank(fishType) == tankID)
            UpdateStatusTexts();
    }
}
