using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The whole floor with the big tank and its show built over it (no heads-up display), one big creature
/// owned and the show's tutorial seen, for the show's scenarios.</summary>
public sealed class ShowFloor : IDisposable
{
    public ShowFloor(long showCoolTime)
    {
        World = BigTankFloor.Open();
        var sm = Singleton<StatusManager>.Instance;
        sm.setBCharStock(1, 1);
        sm.ShowTutorialFlg = 1;
        sm.showCoolTime = showCoolTime;
        Tank = BigTankBuilder.Build(World.Floor);
        var pops = UiBuild.Canvas(Camera.Main!, "PopCanvas", "POP", 10);
        Show = ShowBuilder.Build(Tank, null, pops, PopupLayout.InterfaceArt());
        if (!World.Host.RunUntil(() => Tank.isInit && Show.isInit && Show.showItem!.isInit, 600))
            throw new InvalidOperationException("The show did not set up.");
    }

    public FullFloorWorld World { get; }

    public BigTankManager Tank { get; }

    public ShowController Show { get; }

    public void Dispose()
    {
        MainEngine.resources_sprite = null;
        World.Dispose();
    }
}
