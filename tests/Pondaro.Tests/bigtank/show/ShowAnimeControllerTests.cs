using Pondaro.Engine;

namespace Pondaro.Tests;

public class ShowAnimeControllerTests
{
    // Owns exactly the given big creatures and ordinary creatures.
    private static ShowRig Rig(int[] big, int[] fish) => new(sm =>
    {
        for (var id = 1; id <= Pro.BFISH_NUM; id++)
            sm.setBCharStock(id, big.Contains(id) ? 1 : 0);
        for (var id = 1; id <= Pro.FISH_NUM; id++)
            sm.setCharStock(id, fish.Contains(id) ? 1 : 0);
    }, bigCreature: false);

    private static ShowAnimeController Director(ShowRig rig)
    {
        rig.Btm.ShowAnime!.SetActive(true);
        return rig.Btm.showAnimeController!;
    }

    /// <summary>A creature's picture number gives its cell names, written with at least two digits, and its map.</summary>
    [Theory]
    [InlineData(43, "fish_s_00a", "fish_s_00b", "fish_s")]
    [InlineData(1, "fish_s_12a", "fish_s_12b", "fish_s")]
    [InlineData(4, "fish_s_68a", "fish_s_68b", "fish_2")]
    [InlineData(123, "fish_s_195a", "fish_s_195b", "fish_3")]
    [InlineData(198, "fish_s_195a", "fish_s_195b", "fish_3")]
    public void A_creature_has_its_cells(int id, string a, string b, string map)
    {
        var p = ShowAnimeController.toAnimeNo[id];
        Assert.Equal((a, b, map), (ShowAnimeController.CellName(p, 'a'), ShowAnimeController.CellName(p, 'b'), ShowAnimeController.CellMapName(p)));
    }

    /// <summary>The whale never performs: beside one other big creature that one always does, alone nobody does.</summary>
    [Theory]
    [InlineData(new[] { 8, 14 }, 14)]
    [InlineData(new[] { 3 }, 3)]
    [InlineData(new[] { 8 }, 0)]
    public void The_performer_is_an_owned_big_creature_but_the_whale(int[] big, int performer)
    {
        using var rig = Rig(big, [1]);
        var director = Director(rig);
        for (var seed = 1; seed <= 5; seed++)
        {
            rig.Host.World.GetSystem<RandomSource>().Seed(seed);
            director.StartShow();
            Assert.Equal(performer, director.mainIndex);
        }
    }

    /// <summary>Rows and groups show the size of what the player owns; without a medium kind act 2 has no medium
    /// fish, and a row or group with nothing of its size stays hidden.</summary>
    [Theory]
    [InlineData(new[] { 1 }, true, true, false)]
    [InlineData(new[] { 4 }, false, false, true)]
    [InlineData(new[] { 8, 48 }, false, false, false)]
    public void The_rows_follow_the_owned_kinds(int[] fish, bool rowsSmall, bool groupsShown, bool medium)
    {
        using var rig = Rig([1], [1]);
        // The tank itself needs a fish; what the show reads is set once it stands.
        for (var id = 1; id <= Pro.FISH_NUM; id++)
            rig.Sm.setCharStock(id, fish.Contains(id) ? 1 : 0);
        var director = Director(rig);
        director.StartShow();
        var anyOwned = fish.Any(id => !ShowAnimeController.notAppear.Contains(id));
        Assert.All(director.rowShown, shown => Assert.Equal(anyOwned, shown));
        if (anyOwned)
            Assert.Equal([rowsSmall, rowsSmall, rowsSmall], new[] { director.anime1_1_isS, director.anime1_2_isS, director.anime1_3_isS });
        Assert.All(director.groupShown, shown => Assert.Equal(groupsShown, shown));
        Assert.Equal(medium, director.anime2_m);
    }

    /// <summary>The four phases run at 0.8, 10.4, 20 and 27.8 s, one per frame, each launching its wave; a second
    /// start begins again from phase 0; a stop ends the phases.</summary>
    [Fact]
    public void The_phases_launch_the_waves_at_their_times()
    {
        using var rig = Rig([1], [1]);
        var director = Director(rig);
        var bubbles = rig.Bubbles;
        director.StartShow();
        rig.Run(0.78);
        Assert.Equal(0, director.showSeqIndex);
        rig.Run(0.05);
        Assert.Equal(1, director.showSeqIndex);
        Assert.Equal(14, bubbles.bubbleList!.Count(o => o.ActiveSelf));
        rig.Run(5);
        director.StartShow();
        Assert.Equal((0, 0f), (director.showSeqIndex, director.showSeqTime));
        rig.Run(10.45);
        Assert.Equal(2, director.showSeqIndex);
        rig.Run(9.6);
        Assert.Equal(3, director.showSeqIndex);
        rig.Run(7.8);
        Assert.Equal((4, -1f), (director.showSeqIndex, director.showSeqTime));
        Assert.Equal(["StartBubbleAnime0", "StartBubbleAnime0", "StartBubbleAnime1", "StartBubbleAnime2", "StartBubbleAnime3"],
            rig.Log.Lines.Where(l => l.Contains("StartBubbleAnime", StringComparison.Ordinal)).Select(l => l[l.IndexOf("StartBubbleAnime", StringComparison.Ordinal)..]));
        director.StopShow();
        Assert.False(director.isAnimationNow);
    }
    /// <summary>The last act plays the performer's own finale, found by its name in the act's library: the performer
    /// (in the frames it swims in during the first act) rises into the middle of the window and is still there, drawn
    /// large, when the act has run.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    public void The_last_act_shows_the_performer_in_the_middle_of_the_window(int big)
    {
        using var rig = Rig([big], [1]);
        var director = Director(rig);
        director.StartShow();
        rig.Run(1);
        var first = director.ssRootAnimes[0]!.GetPart(ShowAnimeController.MainPart)!.Instance!;
        var frames = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < 120; i++)
        {
            foreach (var part in first.Parts)
                if (part.Renderer?.Sprite is { } sprite)
                    frames.Add(sprite.Name);
            rig.Host.Frame();
        }

        rig.Run(27.9 + 7 - 3);
        Assert.Equal(4, director.showSeqIndex);
        var act = director.ssRootAnimes[4]!;
        Assert.True(act.SceneObject.ActiveInHierarchy);
        Assert.Equal(ShowAnimeController.animeNames[big - 1], act.Animation!.Name);
        var performer = act.Parts.Single(p => p.Renderer?.Sprite is { } sprite && frames.Contains(sprite.Name));
        Assert.False(performer.Hidden);
        Assert.Equal(1f, performer.EffectiveAlpha);
        var at = performer.Transform.LocalPosition;
        Assert.InRange(at.X, -200f, 200f);
        Assert.InRange(at.Y, 300f, 700f);
        Assert.True(performer.Transform.LocalScale.X >= 1f, "the performer is not drawn large: " + performer.Transform.LocalScale);
    }
}
