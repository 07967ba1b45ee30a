using Pondaro.Engine;

namespace Pondaro;

/// <summary>The swap's confirmation: the two kinds side by side; deciding exchanges their tanks, saves, rebuilds the
/// tanks' creatures on the floor and refreshes the swap page.</summary>
public sealed class ChangeDecidePop : PopupShape
{
    /// <summary>The save reason of a swap.</summary>
    public const string SaveReason = "魚入れ替え";

    public SceneObject? DecideButton;
    public ChangeDecideItem? itemA;
    public ChangeDecideItem? itemB;
    public FishChangePop? fcPop;

    /// <summary>The selected kind of the tank, and the kind it changes places with.</summary>
    public int curType;

    public int changeType;

    public TankContainer? tc;
    public StatusManager? sm;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override bool RegistersButtonsOnce => true;

    protected override void AddButtons() => AddButton(DecideButton, OnDecideButton);

    public void SetTargetFishTypes(int curTypeIn, int changeTypeIn)
    {
        curType = curTypeIn;
        changeType = changeTypeIn;
        itemA?.SetType(curType);
        itemB?.SetType(changeType);
    }

    public void OnDecideButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        ChangeFishSetTanks();
        CloseWindow();
    }

    /// <summary>Exchanges the tanks of the two kinds (nothing else of theirs changes), saves, rebuilds the creatures of
    /// the floor's open tanks and refreshes the swap page.</summary>
    /// <remarks>A kind's income follows the level of the tank it lives in, so a swap between tanks of different levels
    /// changes the income: it is marked for recomputation.</remarks>
    public void ChangeFishSetTanks()
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null || curType < 1 || changeType < 1)
            return;
        var tankA = sm.GetFishSetTank(curType);
        var tankB = sm.GetFishSetTank(changeType);
        sm.SetFishSetTank(changeType, tankA);
        sm.SetFishSetTank(curType, tankB);
        sm._statusHenkaFlg = 1;
        sm._save(SaveReason);
        tc ??= SceneObject.Find(TankFieldBuilder.TankAreaName)?.GetComponent<TankContainer>();
        tc?.RefreshFishPositions();
        fcPop?.SetFishChanged();
    }
}
