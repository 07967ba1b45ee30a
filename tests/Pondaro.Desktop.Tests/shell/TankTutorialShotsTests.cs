using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The tank tutorial drawn by the real renderer over the aquarium, walked with the pointer through its hole,
/// its messages and its two pages, a screenshot at each stop.</summary>
/// <remarks>Nothing in the game asks for the tutorial: the test sets the aquarium's request after the story, as the
/// queue's row expects. The pictures go to the folder named by PONDARO_SHOTS, else to pondaro-shots in the temporary
/// folder.</remarks>
[Collection(OffscreenHostCollection.Name)]
public sealed class TankTutorialShotsTests : IDisposable
{
    private readonly OffscreenHostFixture _host;
    private readonly string _shots;

    public TankTutorialShotsTests(OffscreenHostFixture host)
    {
        _host = host;
        _shots = OffscreenHostFixture.ShotsFolder();
        _host.ClearGame();
    }

    private World World => _host.Host.World;

    [Fact]
    public void The_tank_tutorial_is_walked_from_the_hole_over_the_first_tank_through_its_pages_to_the_normal_aquarium()
    {
        var st = AfterTheStory();
        st.tutorialPopFlg = true;
        _host.Host.Step();
        var pop = st.tutorialPop!;
        var manage = st.tankManagePop!;

        UntilTakesInput(pop, 0);
        var hole = ((RectTransform)pop.UnMask!.Transform).WorldRect;
        var first = Shot("tank-tutorial-0-hole.png");
        // The first tank shows undimmed through the hole; the floor beside it is dimmed.
        Assert.True(Brightness(first, hole.Center) > Brightness(first, new Vector2(hole.X - 40f, hole.Center.Y)) * 1.3f);
        Tap(hole.Center);
        Assert.True(manage.isTutorial);

        for (var i = 1; i <= 3; i++)
        {
            UntilTakesInput(pop, i);
            Shot("tank-tutorial-" + i + "-message.png");
            Tap(new Vector2(0f, 420f));
        }

        UntilPage(pop, 1);
        Shot("tank-tutorial-4-heart-coins.png");
        Assert.False(manage.SceneObject.ActiveSelf);
        Tap(Centre(pop.Middle_OKButton!));
        UntilPage(pop, 2);
        Shot("tank-tutorial-5-how-to-play.png");
        Tap(Centre(pop.Big_OKButton!));

        for (var i = 4; i <= 5; i++)
        {
            UntilTakesInput(pop, i);
            Shot("tank-tutorial-" + (i + 2) + "-message.png");
            Tap(new Vector2(0f, 420f));
        }

        for (var i = 0; i < 120; i++)
            _host.Host.Step();
        Shot("tank-tutorial-8-normal.png");
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.Equal(2, Singleton<StatusManager>.Instance.getTutorialFlg());
        Assert.Empty(World.HookErrors);
    }

    [Fact]
    public void The_second_gacha_tutorial_brings_the_big_tank_down_and_points_through_its_hole_at_it()
    {
        var st = AfterTheStory();
        // As the gacha screen leaves it after the first deluxe creature: the big tank open, that creature in it.
        var sm = Singleton<StatusManager>.Instance;
        sm.isBigTankEnable = true;
        sm.setBCharStock(1, 1);
        st.btm!.RefleshFishes();
        var pop = st.gachaTutorial2Pop!;
        pop.ShowWindow();
        Steps(3.2);
        Shot("gacha-tutorial-2-0-waiting.png");
        Assert.False(pop.Message!.ActiveSelf);
        for (var i = 0; i < 300 && pop.messageState != 2; i++)
            _host.Host.Step();
        Shot("gacha-tutorial-2-1-congratulations.png");
        Tap(Vector2.Zero);
        for (var i = 0; i < 300 && !(pop is { textIndex: 1, messageState: 2 }); i++)
            _host.Host.Step();
        Steps(0.1);
        var screen = Shot("gacha-tutorial-2-2-big-tank.png");
        var hole = ((RectTransform)pop.UnMask!.Transform).WorldRect;
        Assert.True(Brightness(screen, hole.Center) > Brightness(screen, new Vector2(0f, hole.Y - 40f)) * 1.3f);
        Tap(Vector2.Zero);
        for (var i = 0; i < 300 && !(pop is { textIndex: 2, messageState: 2 }); i++)
            _host.Host.Step();
        Tap(Vector2.Zero);
        Steps(0.7);
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.Empty(World.HookErrors);
    }

    private void Steps(double seconds)
    {
        for (var i = 0; i < (int)(seconds * 60); i++)
            _host.Host.Step();
    }

    /// <summary>Boots a new save into the aquarium and puts it where the story leaves it, its bars up, with nothing
    /// else queued.</summary>
    private stage1 AfterTheStory()
    {
        _host.BootGame();
        stage1? st = null;
        for (var i = 0; i < 1200 && !(World.FindFirst<stage1>() is { isInit: true } s && (st = s) is not null && !FadeManager.Instance.isFading); i++)
            _host.Host.Step();
        Assert.NotNull(st);
        var sm = Singleton<StatusManager>.Instance;
        sm.setTutorialFlg(1);
        sm.FishingTutorialFlg = 4;
        st!.openingFlg = st.logboFlg = false;
        st.openingPop!.Pop!.SetActive(false);
        st.uiMng!.SceneObject.SetActive(true);
        st.uiMng.SetNormalType();
        st.HitoArea!.SetActive(true);
        st.TouchCover!.SetActive(false);
        st.isPopNow = false;
        return st;
    }

    private void UntilTakesInput(TankTutorialBase pop, int index)
    {
        for (var i = 0; i < 600 && !(pop is { messageState: 2, isPopAnimationNow: false, popType: 0 } && pop.textIndex == index); i++)
            _host.Host.Step();
        Assert.Equal((index, 2), (pop.textIndex, pop.messageState));
    }

    private void UntilPage(TankTutorialBase pop, int type)
    {
        for (var i = 0; i < 600 && !(pop.popType == type && !pop.isPopAnimationNow); i++)
            _host.Host.Step();
        Assert.Equal(type, pop.popType);
    }

    private static Vector2 Centre(SceneObject obj) => ((RectTransform)obj.Transform).WorldRect.Center;

    /// <summary>Presses and releases the pointer over a world point, a frame each.</summary>
    private void Tap(Vector2 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0f));
        var pointer = World.GetSystem<PointerDevice>();
        pointer.SetPointer(new Vector2(screen.X, screen.Y), true);
        _host.Host.Step();
        pointer.SetPointer(new Vector2(screen.X, screen.Y), false);
        _host.Host.Step();
    }

    private Texture Shot(string file)
    {
        var screen = _host.Host.CaptureScreen()!;
        PngCodec.Save(screen, Path.Combine(_shots, file));
        return screen;
    }

    private static float Brightness(Texture screen, Vector2 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0f));
        var c = screen.GetPixel((int)p.X, (int)p.Y);
        return c.R + c.G + c.B;
    }

    public void Dispose() => _host.ClearGame();
}
