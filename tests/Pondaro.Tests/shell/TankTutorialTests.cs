using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The tank tutorial in both its forms, played with the pointer on the aquarium: the hole over the first
/// tank, the management popup it opens in tutorial mode, the messages, the two explanation pages and the close.</summary>
public class TankTutorialTests
{
    /// <summary>On the message box, clear of the hole and of the management popup: where a player taps to go on.</summary>
    private static readonly Vector2 OnMessage = new(0f, 420f);

    /// <summary>An aquarium past the story, its bars up, with the tutorial of <paramref name="form"/> opened as the
    /// aquarium opens it.</summary>
    private static TankTutorialBase Open(AquariumGame game, string form)
    {
        game.WithBars();
        game.Sm.setTutorialFlg(1);
        var st = game.Stage;
        TankTutorialBase pop;
        if (form == nameof(TutorialPop))
        {
            st.tutorialPopFlg = true;
            game.Host.Frame();
            pop = st.tutorialPop!;
            Assert.False(st.tutorialPopFlg);
            Assert.True(st.isPopNow);
        }
        else
        {
            pop = TutorialPopLayout.Build<TutorialBasePop>(st.openingPop!.Pop!.Transform.Parent!, PopupLayout.InterfaceArt(), st);
            var tank = st.tc!.GetTankManager(0)!.Transform.Position;
            pop.SetType(0);
            pop.SetArrowInfo(new RectF(tank.X, tank.Y + 100f, 230f, 200f));
            pop.ShowWindow();
        }

        Assert.True(pop.Pop!.ActiveSelf);
        return pop;
    }

    private static void UntilTakesInput(AquariumGame game, TankTutorialBase pop, int index) =>
        Assert.True(game.Host.RunUntil(() => pop is { messageState: 2, isPopAnimationNow: false, popType: 0 } && pop.textIndex == index, 600),
            "message " + index + " never took input");

    private static void UntilPage(AquariumGame game, TankTutorialBase pop) =>
        Assert.True(game.Host.RunUntil(() => pop is { isPopAnimationNow: false } && pop.popType != 0, 600), "no page came");

    /// <summary>What shows at a stop: the layout, then for the arrow layout the hole (H), the arrow (A) and the
    /// management popup (- closed, F on its creature tab, T on its tank tab); for a page its sub-title.</summary>
    private static string Look(TankTutorialBase pop)
    {
        if (pop.popType != 0)
            return pop.popType.ToString(CultureInfo.InvariantCulture) + ":" + pop.TitleSubText!.Text;
        var manage = pop.tankManagePop!;
        var open = manage.SceneObject.ActiveSelf && !manage.isPopAnimationNow;
        var hole = pop.UnMask!.ActiveInHierarchy;
        if (hole)
            AssertFramed(pop);
        return "0" + (hole ? "H" : "-") + (pop.ArrowImg!.ActiveInHierarchy ? "A" : "-") + (!open ? "-" : manage.isTankTab ? "T" : "F");
    }

    /// <summary>The dimmer's pieces lie round the hole, edge to edge, and its whole picture is off.</summary>
    private static void AssertFramed(TankTutorialBase pop)
    {
        var cut = pop.UnMask!.GetComponent<DimmerCutOut>()!;
        Assert.False(cut.Dimmer!.Enabled);
        var hole = ((RectTransform)pop.UnMask.Transform).WorldRect;
        var left = cut.Pieces[0].WorldRect;
        var right = cut.Pieces[1].WorldRect;
        var below = cut.Pieces[2].WorldRect;
        var above = cut.Pieces[3].WorldRect;
        Assert.Equal(hole.X, left.XMax, 0.01f);
        Assert.Equal(hole.XMax, right.X, 0.01f);
        Assert.Equal(hole.Y, below.YMax, 0.01f);
        Assert.Equal(hole.YMax, above.Y, 0.01f);
        Assert.Equal((hole.X, hole.Width), (below.X, below.Width));
    }

    public static TheoryData<string, string[]> Walks => new()
    {
        {
            nameof(TutorialPop),
            ["0HA-", "0HAF", "0HAT", "0HAT", "1:" + TankTutorialBase.HeartCoinSubTitle, "2:" + TankTutorialBase.HowToPlaySubTitle, "0---", "0---"]
        },
        { nameof(TutorialBasePop), ["0HA-", "0HAF", "0HAT", "1:" + TankTutorialBase.HeartCoinSubTitle, "2:" + TankTutorialBase.HowToPlaySubTitle] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_hole_the_messages_and_the_pages_come_in_turn_and_the_end_records_progress_2_at_once(string form, string[] stops)
    {
        using var game = new AquariumGame();
        var st = game.Stage;
        var pop = Open(game, form);
        var seen = new List<string>();
        UntilTakesInput(game, pop, 0);
        seen.Add(Look(pop));
        game.Tap(pop.UnMask!);
        var manage = pop.tankManagePop!;
        Assert.True(manage.isTutorial);
        Assert.Equal(1, manage.targetTankID);
        Assert.False(manage.CloseButton!.ActiveSelf);

        // Until the close begins, which records the progress.
        while (game.Sm.getTutorialFlg() == 1)
        {
            Assert.True(game.Host.RunUntil(() => pop is { isPopAnimationNow: false } && (pop.popType != 0 || pop.messageState == 2), 600), "stuck");
            seen.Add(Look(pop));
            if (pop.popType == 0)
            {
                game.Tap(OnMessage);
            }
            else
            {
                if (pop.popType == 1)
                {
                    // The management popup went with the explanation's first page, out of its tutorial mode.
                    Assert.False(manage.isTutorial);
                    Assert.False(manage.SceneObject.ActiveSelf);
                    Assert.Equal(form == nameof(TutorialPop) ? "哈哈，客人偶尔掉下硬币来\n点击回收吧！" : "哈哈，客人偶尔留下硬币\n点击回收吧！", pop.Middle_Text!.Text);
                }

                game.Tap(pop.popType == 1 ? pop.Middle_OKButton! : pop.Big_OKButton!);
            }

            game.Host.Frame();
        }

        Assert.Equal(stops, seen);
        // Saved as the close begins, before the fade is over.
        Assert.True(pop.isPopAnimationNow);
        Assert.Equal(2, Convert.ToInt32(new NewDataMoudle(game.Host.DataFolder).data["tutorialFlg"], CultureInfo.InvariantCulture));
        Assert.False(manage.isTutorial);
        game.Host.RunSeconds(1.1);
        Assert.False(pop.Pop!.ActiveSelf);
        // The normal aquarium is back, and with it the queue, which goes on to the login bonus.
        Assert.False(st.logboFlg);
        Assert.True(st.logBoPop!.Pop!.ActiveSelf);
        Assert.Empty(game.Host.World.HookErrors);
    }

    /// <summary>Where a tap lands at the first message, whether its wait was over, and whether it moves on.</summary>
    public static TheoryData<string, bool, int> FirstTaps => new()
    {
        { "hole", false, 0 },
        { "message", true, 0 },
        { "dimmer", true, 0 },
        { "hole", true, 1 },
    };

    [Theory]
    [MemberData(nameof(FirstTaps))]
    public void The_first_message_moves_on_only_by_a_tap_in_the_hole_once_it_has_waited(string where, bool waited, int index)
    {
        using var game = new AquariumGame();
        var pop = Open(game, nameof(TutorialPop));
        if (waited)
            UntilTakesInput(game, pop, 0);
        else
            Assert.True(game.Host.RunUntil(() => pop is { textIndex: 0, messageState: 1 }, 600));
        var hole = ((RectTransform)pop.UnMask!.Transform).WorldRect;
        switch (where)
        {
            case "hole": game.Tap(pop.UnMask); break;
            case "message": game.Tap(OnMessage); break;
            default: game.Tap(new Vector2(hole.X - 60f, hole.Center.Y)); break;
        }

        game.Host.RunSeconds(0.1);
        Assert.Equal(index, pop.textIndex);
        Assert.Equal(index == 1, pop.tankManagePop!.SceneObject.ActiveSelf);
    }

    /// <summary>An OK on a page, then the big page's OK while the cross-fade still runs: from the heart-coin page the
    /// big page's OK as it fades in, from the big page its own OK as it fades out. Either way the second is dropped.</summary>
    [Theory]
    [InlineData(1, 0.6, 2, 3)]
    [InlineData(2, 0.3, 0, 4)]
    public void A_second_OK_during_the_cross_fade_is_ignored(int page, double later, int typeAfter, int indexAfter)
    {
        using var game = new AquariumGame();
        var pop = Open(game, nameof(TutorialPop));
        UntilTakesInput(game, pop, 0);
        game.Tap(pop.UnMask!);
        for (var i = 1; i <= 3; i++)
        {
            UntilTakesInput(game, pop, i);
            game.Tap(OnMessage);
        }

        UntilPage(game, pop);
        if (page == 2)
        {
            game.Tap(pop.Middle_OKButton!);
            UntilPage(game, pop);
            Assert.Equal(2, pop.popType);
        }

        game.Tap(page == 1 ? pop.Middle_OKButton! : pop.Big_OKButton!);
        game.Host.RunSeconds(later);
        Assert.True(pop.isPopAnimationNow);
        Assert.True(pop.Big_OKButton!.ActiveInHierarchy);
        game.Tap(pop.Big_OKButton);
        game.Host.RunSeconds(1.2);
        Assert.Equal(typeAfter, pop.popType);
        Assert.Equal(indexAfter, pop.textIndex);
        Assert.False(pop.isPopAnimationNow);
    }
}
