using Pondaro.Engine;

namespace Pondaro;

/// <summary>The stage-release popup: the stage pictured, its cost and the player's money; paying releases the stage.
/// With too little money the release button stays covered, the money-gift button is offered and the money is
/// watched every half second until it suffices.</summary>
public sealed class ReleasePop : PopupShape
{
    public SceneObject? ReleaseButton;

    /// <summary>The cover over the release button while the player cannot pay.</summary>
    public SceneObject? DisableImg;

    /// <summary>The card inside the popup that pictures the stage.</summary>
    public FStageItem? stageItem;

    public Label? CostText;
    public Label? CurrentMoneyText;
    public GetMoneyButton? getMoneyButton;
    public FishingScene? fs;

    public int stageNo;
    public double relCost;
    public StatusManager? sm;

    /// <summary>Seconds toward the next money check; -1 while the money is not watched.</summary>
    public float deltaTime = -1f;

    private Action? _gift;

    protected override void AddButtons() => AddButton(ReleaseButton, OnReleaseButton);

    /// <summary>Prepares the popup for stage <paramref name="no"/>.</summary>
    public void SetStageNo(int no)
    {
        stageNo = no;
        stageItem?.SetStageNo(no);
        stageItem?.SetForReleasePop();
        sm = Singleton<StatusManager>.Instance;
        relCost = Singleton<Pro>.Instance.fStageDataList[no]!.releaseCost;
        if (CostText is not null)
            CostText.Text = MoneyText(relCost);
        if (sm.money >= relCost)
        {
            DisableImg?.SetActive(false);
            deltaTime = -1f;
        }
        else
        {
            DisableImg?.SetActive(true);
            getMoneyButton?.Show(_gift ??= OnGift);
            // The first check comes 0.4 s later.
            deltaTime = 0.1f;
        }

        if (CurrentMoneyText is not null)
            CurrentMoneyText.Text = MoneyText(sm.money);
    }

    /// <summary>Pays the cost and releases the stage; ignored while the player cannot pay or the popup animates.</summary>
    public void OnReleaseButton(MouseEvent e)
    {
        if (isPopAnimationNow || DisableImg is { ActiveSelf: true })
            return;
        var state = sm ??= Singleton<StatusManager>.Instance;
        state.money -= relCost;
        fs?.ReleaseStage(stageNo);
        CloseWindow();
    }

    protected override void OnUpdate()
    {
        if (deltaTime < 0f)
            return;
        deltaTime += Time.DeltaTime;
        if (deltaTime < 0.5f)
            return;
        deltaTime -= 0.5f;
        var state = sm ??= Singleton<StatusManager>.Instance;
        if (state.money >= relCost)
        {
            DisableImg?.SetActive(false);
            deltaTime = -1f;
        }

        if (CurrentMoneyText is not null)
            CurrentMoneyText.Text = MoneyDisplay.Text(state.money);
    }

    /// <summary>Run after a watched gift video: the button goes once the money covers the cost.</summary>
    private void OnGift()
    {
        var state = sm ??= Singleton<StatusManager>.Instance;
        relCost = Singleton<Pro>.Instance.fStageDataList[stageNo]!.releaseCost;
        if (state.money >= relCost)
        {
            DisableImg?.SetActive(false);
            deltaTime = -1f;
            getMoneyButton?.Hide();
        }
        else
        {
            Log.Info("钱不够");
        }
    }

    private static string MoneyText(double value) => MoneyDisplay.Text(value);
}
