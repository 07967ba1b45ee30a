/*
 * Drives the new-species popup inside a whole fishing scene and checks what it shows at set
 * moments. Open builds the rig, gives the popup its kinds and shows it; the tests then move time
 * with rig.Run and call the button handlers directly, without going through real taps. Times add
 * up from the opening, so lengthening one Run shifts the later checks of the same test. The rig
 * belongs to the test that opened it, which disposes it at its end.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The new-species popup of the fishing scene: the staged reveal that takes input from 4 s, each new kind in
/// turn, the last close handing back to the fishing, and the print uncovered and covered again.</summary>
public class NewGetPopTests
{
    private static readonly MouseEvent E = new();

    private static (FishingRig Rig, NewGetPop Pop) Open(params int[] kinds)
    {
        var rig = new FishingRig(scene: true, before: sm => sm.FishingTutorialFlg = 4);
        rig.Enter(1);
        var fs = rig.Scene!;
        // Set by hand so that the hand-over can be seen: the last close has to move the scene from
        // here to PRE_START.
        fs.stat = FISHING_STAT.POST_FINISH;
        var pop = fs.newGetPop!;
        var list = kinds.ToList();
        pop.SetTypes(list);
        // The popup keeps its own copy.
        list.Clear();
        // Shown after the caller's list was emptied, so a popup still reading that list would find
        // no kinds.
        pop.ShowWindow();
        return (rig, pop);
    }

    public static TheoryData<string, double, bool> Taps => new()
    {
        // button, seconds into the reveal, whether it acts
        { "close", 0.5, false },
        { "close", 3.9, false },
        { "close", 4.05, true },
        { "flip", 2.0, false },
        { "flip", 3.9, false },
        { "flip", 4.05, true },
        { "share", 3.0, false },
        { "share", 4.05, true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_reveal_takes_taps_only_from_four_seconds_on(string button, double at, bool acts)
    {
        var (rig, pop) = Open(3);
        using var _ = rig;
        rig.Run(at);
        switch (button)
        {
            case "close":
                pop.OnCloseButton(E);
                // Hiding the window takes time, so a second passes before the look; flip and share
                // are read right after the call. For the 3.9 s row this ends at 4.9 s, which also
                // shows that a refused close is dropped and not kept until the limit has passed.
                rig.Run(1);
                Assert.Equal(!acts, pop.Pop!.ActiveSelf);
                break;
            case "flip":
                pop.OnGyotakuButton(E);
                Assert.Equal(acts, pop.isGyotaku);
                break;
            default:
                pop.OnShareButton(E);
                Assert.Equal(acts, pop.sharePop!.Pop!.ActiveSelf);
                break;
        }
    }

    [Fact]
    public void The_reveal_lands_the_creature_raises_the_print_and_turns_the_focus_lines()
    {
        var (rig, pop) = Open(3);
        using var _ = rig;
        rig.Run(0.2);
        Assert.Equal(NewGetPop.DropFrom, pop.NewItem!.Transform.LocalPosition.Y);
        Assert.Equal(0f, pop.Gyotaku!.Transform.LocalScale.X);
        // Now at 0.2 + 1.2 = 1.4 s, when the creature has landed; the next 3 s lead to 4.4 s, past
        // the end of the reveal.
        rig.Run(1.2);
        Assert.Equal(0f, pop.NewItem.Transform.LocalPosition.Y, 3);
        rig.Run(3);
        Assert.False(pop.isPopAnimationNow);
        Assert.Equal(NewGetPop.RiseTo, pop.ItemSet!.Transform.LocalPosition.Y, 3);
        foreach (var part in new[] { pop.Title!, pop.SubUI!, pop.Shuchusen!, pop.Hanko! })
            Assert.Equal(1f, part.GetComponent<CanvasGroup>()!.Alpha, 3);
        Assert.Equal(1f, pop.Details!.Transform.LocalScale.X, 3);
        Assert.Equal(1f, pop.Hanko!.Transform.LocalScale.X, 3);
        // The focus lines keep turning after the reveal.
        var angle = pop.Shuchusen!.Transform.LocalEulerAngles.Z;
        rig.Run(1);
        Assert.NotEqual(angle, pop.Shuchusen.Transform.LocalEulerAngles.Z);
    }

    public static TheoryData<int[]> Casts => new() { new[] { 3 }, new[] { 3, 5, 6 } };

    [Theory]
    [MemberData(nameof(Casts))]
    public void Each_new_kind_shows_in_turn_and_the_last_close_hands_back_to_the_next_cast(int[] kinds)
    {
        var (rig, pop) = Open(kinds);
        using var _ = rig;
        var fs = rig.Scene!;
        var pro = Singleton<Pro>.Instance;
        foreach (var kind in kinds)
        {
            rig.Run(NewGetPop.RevealSeconds + 0.05);
            Assert.False(pop.isPopAnimationNow);
            Assert.Equal(pro.GetCharaTextName(kind), pop.Details_NameText!.Text);
            Assert.Equal(pro.GetFishSpriteNames(kind)[0], pop.NewItem_Img!.Sprite!.Name);
            Assert.Equal(pro.collectionData.getNCharaData(kind).engName, pop.EngNameText!.Text);
            Assert.EndsWith(World.Current.GetSystem<LocalizationTable>().Translate(Terms.Seconds), pop.Details_PerSText!.Text);
            // Checked before each close: with three kinds, the first two closes must leave the
            // scene waiting.
            Assert.Equal(FISHING_STAT.POST_FINISH, fs.stat);
            pop.OnCloseButton(E);
            // The fade to the next kind.
            rig.Run(0.5);
        }

        rig.Run(0.2);
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
        // One play in both rows, so the sound does not go by the number of kinds.
        Assert.Equal(1, rig.Plays("NGSE"));
    }

    [Fact]
    public void A_flip_uncovers_the_print_until_the_next_flip_or_the_next_kind_covers_it_again()
    {
        var (rig, pop) = Open(3, 5);
        using var _ = rig;
        rig.Run(NewGetPop.RevealSeconds + 0.05);
        var item = pop.NewItem!.Transform;

        pop.OnGyotakuButton(E);
        Assert.True(pop.NewItem_B!.SceneObject.ActiveSelf);
        // A flip takes no taps until it ends.
        pop.OnGyotakuButton(E);
        // Still true because the second tap was ignored; had it acted, the flag would be back to
        // false.
        Assert.True(pop.isGyotaku);
        rig.Run(0.8);
        Assert.Equal(-NewGetPop.SlideX, item.LocalPosition.X, 3);
        Assert.Equal(0f, item.LocalPosition.Y, 3);

        pop.OnGyotakuButton(E);
        // No time has run since the tap: the creature left to -SlideX and is put at +SlideX at
        // once, so it slides back in from the opposite side.
        Assert.Equal(NewGetPop.SlideX, item.LocalPosition.X, 3);
        rig.Run(0.8);
        Assert.False(pop.isGyotaku);
        Assert.Equal(0f, item.LocalPosition.X, 3);
        Assert.Equal(1f, pop.NewItem_Sub!.Transform.LocalScale.Y, 3);

        // Uncovered again, then the next kind: covered without a flip.
        pop.OnGyotakuButton(E);
        rig.Run(0.8);
        pop.OnCloseButton(E);
        rig.Run(0.6);
        Assert.False(pop.isGyotaku);
        Assert.False(pop.NewItem_B.SceneObject.ActiveSelf);
        rig.Run(NewGetPop.RevealSeconds);
        // The first kind was left at -SlideX, so the next one is centred only if its reveal resets
        // the position.
        Assert.Equal(0f, item.LocalPosition.X, 3);
        Assert.Equal(0f, item.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_share_button_gives_the_card_the_kind_and_its_picture()
    {
        var (rig, pop) = Open(5);
        using var _ = rig;
        rig.Run(NewGetPop.RevealSeconds + 0.05);
        pop.OnShareButton(E);
        Assert.Equal(NewSharePop.ShareLine(Singleton<Pro>.Instance.GetCharaTextName(5)), pop.sharePop!.ShareText!.Text);
        // Compares the sprite object itself, not just its name.
        Assert.Same(pop.fishSp, pop.NewItem_Img!.Sprite);
    }
}
