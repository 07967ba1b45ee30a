using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The new-species popup of the fishing scene: each new kind in turn with its name, and the close of the last
/// handing back to the scene.</summary>
public class NewGetPopTests
{
    private static readonly MouseEvent E = new();

    [Fact]
    public void Each_new_kind_shows_in_turn_and_closing_the_last_hands_back_to_the_next_cast()
    {
        using var rig = new FishingRig(scene: true, before: sm => sm.FishingTutorialFlg = 4);
        rig.Enter(1);
        var fs = rig.Scene!;
        var pop = fs.newGetPop!;
        fs.stat = FISHING_STAT.POST_FINISH;
        var kinds = new List<int> { 3, 5, 6 };
        pop.SetTypes(kinds);
        kinds.Clear();
        pop.ShowWindow();
        var pro = Singleton<Pro>.Instance;
        foreach (var kind in new[] { 3, 5, 6 })
        {
            Assert.True(rig.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
            Assert.Equal(pro.GetCharaTextName(kind), pop.Details_NameText!.Text);
            Assert.Equal(pro.GetFishSpriteNames(kind)[0], pop.NewItem_Img!.Sprite!.Name);
            Assert.Equal(FISHING_STAT.POST_FINISH, fs.stat);
            pop.OnCloseButton(E);
        }

        Assert.True(rig.Host.RunUntil(() => !pop.Pop!.ActiveSelf, 60));
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
        Assert.Equal(1, rig.Plays("NGSE"));
    }
}
