using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One tank in the tank tab: its name, income and level, the rank-up button with the next level's gain and
/// price (or the top-level mark), and a line per kind living in it.</summary>
/// <remarks>A press on the rank-up button notes the row's place; its release opens the tank's rank-up popup when the
/// list was not dragged with it (less than <see cref="LevelUpRow.DragCancel"/> units) and the heart coins cover the
/// price. The texts follow the heart coins, the kinds' specs and the tank's level.</remarks>
public sealed class TankManageItem : Component
{
    public Label? RankText;
    public Label? MoneyText;
    public Label? TankNameText;

    /// <summary>The creature lines, as many as a tank can hold; those beyond the tank's kinds are hidden.</summary>
    public TankFishItem?[] tankFishItems = [];

    /// <summary>The next level's effect, in two styles.</summary>
    public Label? RUB_PluText;

    public Label? RUB_PlusText_S;

    /// <summary>The next level's heart-coin price, on the rank-up button.</summary>
    public Label? RUB_CostText;

    /// <summary>Shown below the level cap: the rank-up button with the next level's effect.</summary>
    public SceneObject? BaseBG;

    /// <summary>The level-cap marker.</summary>
    public SceneObject? MaxItem;

    public SceneObject? RankUpButton;

    /// <summary>The dress-up button and the big tank's dress-up popup it opens; without a popup it does nothing.</summary>
    public SceneObject? DressButton;

    public PopupShape? changePop;

    /// <summary>The material of a rank-up button the heart coins do not cover.</summary>
    public Material GrayMaterial = Material.Grey;

    public stage1? st1Obj;

    /// <summary>The tank shown; -1 until bound.</summary>
    public int tankID = -1;

    /// <summary>The tank's level as last shown; -1 until bound.</summary>
    public int curRank = -1;

    public TankData? data;
    public StatusManager? sm;

    /// <summary>The kinds shown in the tank, ascending.</summary>
    public readonly List<int> fishIDs = new();

    /// <summary>The heart-coin price of the next level, and its text.</summary>
    public int curTankRUCost;

    public string costStr = "";

    /// <summary>The press on the rank-up button, and the row's world y then.</summary>
    public PressTap rankUpPress;

    private Action? _coinsChanged;
    private Action<int>? _specChanged;
    private Action<int>? _levelChanged;
    private Action<MouseEvent>? _down;
    private Action<MouseEvent>? _up;
    private Action<MouseEvent>? _out;
    private Action<MouseEvent>? _dress;
    private StatusManager? _coinsFollowed;

    protected override void OnWake()
    {
        // Made here: a row copied from its template must call back into itself.
        _coinsChanged = UpdateTankLUUI;
        _specChanged = CharaSpecListener;
        _levelChanged = TankLevelListener;
        _down = OnRankUpButtonDown;
        _up = OnRankUpButtonUp;
        _out = OnRankUpButtonOut;
        _dress = _ => changePop?.ShowWindow();
        _coinsFollowed = null;
    }

    protected override void OnStart()
    {
        if (State is { } state)
        {
            state.smoneyRp.action += _coinsChanged;
            _coinsFollowed = state;
        }
    }

    protected override void OnDestroy()
    {
        if (_coinsFollowed is not null)
            _coinsFollowed.smoneyRp.action -= _coinsChanged;
    }

    protected override void OnEnable()
    {
        PressTap.Listen(RankUpButton, _down, _up, _out);
        Singleton<MyClickManager>.Instance.addEventListener(DressButton, _dress);
        if (State is { } state)
        {
            state.CharaSpecChanged -= _specChanged;
            state.CharaSpecChanged += _specChanged;
            state.TankLevelChanged -= _levelChanged;
            state.TankLevelChanged += _levelChanged;
        }

        UpdateTankLUUI();
    }

    protected override void OnDisable()
    {
        rankUpPress.Cancel();
        if (Singleton<MyClickManager>.HasInstance)
        {
            Singleton<MyClickManager>.Instance.removeEventListener(RankUpButton);
            Singleton<MyClickManager>.Instance.removeEventListener(DressButton);
        }
        if (sm is not null)
        {
            sm.CharaSpecChanged -= _specChanged;
            sm.TankLevelChanged -= _levelChanged;
        }

        UpdateTankLUUI();
    }

    /// <summary>Binds tank <paramref name="tankIDIn"/>: its name, a creature line for each of its kinds, its texts.</summary>
    public void SetTankID(int tankIDIn)
    {
        if (State is not { } state)
            return;
        st1Obj ??= SceneObject.Find(SceneCamera.ObjectName)?.GetComponent<stage1>();
        tankID = tankIDIn;
        data = Singleton<Pro>.Instance.tankDataList[tankID];
        fishIDs.Clear();
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
            if (state.GetFishSetTank(kind) == tankID)
                fishIDs.Add(kind);
        if (TankNameText is not null && data is not null)
            TankNameText.Text = data.tankName;
        for (var k = 0; k < tankFishItems.Length; k++)
        {
            if (tankFishItems[k] is not { } line)
                continue;
            line.SceneObject.SetActive(k < fishIDs.Count);
            if (k < fishIDs.Count)
                line.SetFishType(fishIDs[k]);
        }

        UpdateTankLUUI();
    }

    /// <summary>The income, the level, and the next level's effect and price or the level-cap marker.</summary>
    public void UpdateTankLUUI()
    {
        if (tankID < 1 || data is null || State is not { } state)
            return;
        if (MoneyText is not null)
            MoneyText.Text = TankIncome(state, tankID);
        curRank = state.GetTankLevel(tankID);
        if (RankText is not null)
            RankText.Text = curRank.ToString(CultureInfo.InvariantCulture);
        var capped = curRank >= TankData.TANK_RANK_MAX;
        MaxItem?.SetActive(capped);
        BaseBG?.SetActive(!capped);
        if (capped)
            return;
        var next = Singleton<Pro>.Instance.GetTankNextAbiStr(curRank);
        if (RUB_PluText is not null)
            RUB_PluText.Text = next;
        if (RUB_PlusText_S is not null)
            RUB_PlusText_S.Text = next;
        curTankRUCost = data.GetCost(curRank + 1);
        costStr = curTankRUCost.ToString(CultureInfo.InvariantCulture);
        if (RUB_CostText is not null)
            RUB_CostText.Text = costStr;
        LevelUpLook.Grey(RankUpButton, state.smoney >= curTankRUCost, GrayMaterial);
    }

    /// <summary>The income per second of the kinds shown in a tank, its unit coloured.</summary>
    public static string TankIncome(StatusManager sm, int tankID) => LevelUpLook.Money(sm.GetTankSpeck(tankID));

    public void OnRankUpButtonDown(MouseEvent e) => rankUpPress.Down(Transform.Position.Y);

    /// <summary>Opens the rank-up popup unless the list was dragged with the press, the tank is at the cap, or the
    /// heart coins fall short.</summary>
    public void OnRankUpButtonUp(MouseEvent e)
    {
        if (!rankUpPress.Up(Transform.Position.Y) || tankID < 1 || State is not { } state || curRank >= TankData.TANK_RANK_MAX || state.smoney < curTankRUCost)
            return;
        st1Obj?.ShowTankRUPop(tankID);
    }

    public void OnRankUpButtonOut(MouseEvent e) => rankUpPress.Cancel();

    private void CharaSpecListener(int kind)
    {
        if (tankID >= 1 && (kind == -1 || fishIDs.Contains(kind)))
            UpdateTankLUUI();
    }

    private void TankLevelListener(int id)
    {
        if (id == tankID)
            UpdateTankLUUI();
    }

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;
}
