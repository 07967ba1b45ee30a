using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank rank-up popup: the tank's name and income, its level now and next, the next level's effect, the
/// heart-coin price and the coins owned; the rank-up button pays the price and raises the tank's level.</summary>
/// <remarks>A level raises the income of every creature shown in the tank, so it marks the income for recomputation
/// and saves. The price is read again at the tap: coins spent since the popup opened, or a tank already at the top
/// level, refuse it. At the top level the popup closes.</remarks>
public sealed class TankRUPop : PopupShape
{
    /// <summary>Seconds between two refreshes of the coins owned.</summary>
    public const float CoinsRefreshSeconds = 0.5f;

    /// <summary>The save reason of a paid level.</summary>
    public const string SaveReason = "水槽レベルアップ";

    public SceneObject? RankUpButton;
    public Label? NameText;
    public Label? MoneyText;
    public Label? CurRankText;
    public Label? NextRankText;
    public Label? NextAbiText;
    public Label? CurSMoneyText;
    public Label? CostSMoneyText;

    public StatusManager? sm;
    public float deltaTime;
    public int tankID;
    public TankData? data;

    /// <summary>The tank's level as set up; -1 before.</summary>
    public int curRank = -1;

    public int curTankRUCost;

    /// <summary>The material of a rank-up button the heart coins do not cover.</summary>
    public Material GrayMaterial = Material.Grey;

    protected override void AddButtons() => AddButton(RankUpButton, OnRankUpButton);

    protected override void OnUpdate()
    {
        deltaTime += Time.DeltaTime;
        if (deltaTime < CoinsRefreshSeconds)
            return;
        deltaTime = 0f;
        if (State is { } state)
            ShowCoins(state);
    }

    /// <summary>Fills the popup for tank <paramref name="tankIDIn"/>.</summary>
    public void SetTankID(int tankIDIn)
    {
        if (State is not { } state)
            return;
        tankID = tankIDIn;
        data = Singleton<Pro>.Instance.tankDataList[tankID];
        if (data is null)
            return;
        if (NameText is not null)
            NameText.Text = data.tankName;
        if (MoneyText is not null)
            MoneyText.Text = TankManageItem.TankIncome(state, tankID);
        curRank = state.GetTankLevel(tankID);
        if (CurRankText is not null)
            CurRankText.Text = curRank.ToString(CultureInfo.InvariantCulture);
        if (NextRankText is not null)
            NextRankText.Text = (curRank + 1).ToString(CultureInfo.InvariantCulture);
        if (NextAbiText is not null)
            NextAbiText.Text = Singleton<Pro>.Instance.GetTankNextAbiStr(curRank);
        curTankRUCost = data.GetCost(curRank + 1);
        if (CostSMoneyText is not null)
            CostSMoneyText.Text = curTankRUCost.ToString(CultureInfo.InvariantCulture);
        ShowCoins(state);
    }

    /// <summary>Pays the next level and raises the tank to it; refused while animating, at the top level, or when the
    /// heart coins owned now fall short of its price.</summary>
    public void OnRankUpButton(MouseEvent e)
    {
        if (isPopAnimationNow || data is null || State is not { } state)
            return;
        var level = state.GetTankLevel(tankID);
        if (level < 1 || level >= TankData.TANK_RANK_MAX)
            return;
        var price = data.GetCost(level + 1);
        if (state.smoney < price)
        {
            Log.Info("TankRUPop: the heart coins no longer cover tank " + tankID.ToString(CultureInfo.InvariantCulture) + "'s next level");
            return;
        }

        state.smoney -= price;
        state.SetTankLevel(tankID, level + 1);
        state._statusHenkaFlg = 1;
        state._save(SaveReason);
        Singleton<SoundManager>.Instance.playSE("levelUpSE", 0);
        if (level + 1 >= TankData.TANK_RANK_MAX)
            CloseWindow();
        else
            SetTankID(tankID);
    }

    private void ShowCoins(StatusManager state)
    {
        if (CurSMoneyText is not null)
            CurSMoneyText.Text = state.smoney.ToString(CultureInfo.InvariantCulture);
        if (curRank >= 0)
            LevelUpLook.Grey(RankUpButton, state.smoney >= curTankRUCost, GrayMaterial);
    }

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;

    /// <summary>Builds the popup, hidden, under <paramref name="canvas"/>: the tank's name in the title, its income, the
    /// levels now and next with the next level's effect, the price and the coins owned, the rank-up button.</summary>
    public static TankRUPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<TankRUPop>(canvas, "TankRUPop", ui, PopupSize.Medium, " ");
        var window = pop.PopItems!.Transform;
        pop.NameText = window.Find("Title")?.Find("TitleText")?.SceneObject.GetComponent<Label>();
        pop.MoneyText = ManageBuild.CaptionValue(window, "每秒收入", -200f, 200f, 130f, 250f, 28f);
        UiBuild.Text("LevelCaption", window, "水族箱等级", new Vector2(0f, 130f), new Vector2(300f, 32f), 22f, ManageBuild.CaptionInk);
        pop.CurRankText = UiBuild.Text("CurRankText", window, "", new Vector2(-90f, 80f), new Vector2(120f, 56f), 46f, UiBuild.Ink);
        UiBuild.Picture("Arrow", window, ui.GetSprite(UiNames.ArrowRight), new Vector2(0f, 80f), new Vector2(36f, 36f));
        pop.NextRankText = UiBuild.Text("NextRankText", window, "", new Vector2(90f, 80f), new Vector2(120f, 56f), 46f, new Color(0.93f, 0.56f, 0.12f));
        pop.NextAbiText = UiBuild.Text("NextAbiText", window, "", new Vector2(0f, 20f), new Vector2(460f, 40f), 28f, new Color(0.9f, 0.24f, 0.42f));
        UiBuild.Text("CostCaption", window, "需要", new Vector2(-150f, -50f), new Vector2(120f, 34f), 24f, ManageBuild.CaptionInk);
        pop.CostSMoneyText = ManageBuild.HeartCount(window, ui, new Vector2(-20f, -50f), 30f, UiBuild.Ink);
        UiBuild.Text("OwnCaption", window, "持有", new Vector2(-150f, -100f), new Vector2(120f, 30f), 22f, ManageBuild.CaptionInk);
        pop.CurSMoneyText = ManageBuild.HeartCount(window, ui, new Vector2(-20f, -100f), 24f, ManageBuild.CaptionInk);
        pop.RankUpButton = PopupLayout.Button(window, "RankUpButton", ui, "大", "桃", new Vector2(0f, -210f), "升级");
        return pop;
    }
}
