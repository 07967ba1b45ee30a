using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>The player state's per-frame step on the shipped tables with a full collection (every kind owned,
/// every tank open, every souvenir and big creature counting), and a level change every frame so that each frame
/// also recomputes the income.</summary>
public sealed class EconomyScenario : IFrameScenario
{
    private HeadlessHost? _host;
    private StatusManager? _state;
    private int _frame;

    public void Setup()
    {
        SingletonResets.ResetAll();
        _host = new HeadlessHost();
        _ = Singleton<Pro>.Instance;
        var s = _state = Singleton<StatusManager>.Instance;
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
        {
            s.setCharStock(kind, 3);
            s.SetFishSetTank(kind, (kind - 1) / 2 + 1);
        }

        for (var tank = 1; tank <= Pro.TANK_NUM; tank++)
            s.SetTankLevel(tank, 5);
        for (var i = 1; i <= Pro.BONUS_ITEM_NUM; i++)
            s.SetBonusItemStat(i, 1);
        for (var i = 1; i <= Pro.BFISH_NUM; i++)
            s.setBCharStock(i, 1);
        s.StopMoneyFlg = false;
    }

    public void Frame()
    {
        _frame++;
        var kind = _frame % Pro.FISH_NUM + 1;
        _state!.setCharSteps(kind, _frame % 100 + 1);
        _host!.Frame();
    }

    public void Dispose()
    {
        _host?.Dispose();
        SingletonResets.ResetAll();
    }
}
