using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A visit as a player makes it, through the pointer: from the aquarium's fishing button to the stage select,
/// a card onto the field, a cast held and let go, the back button to the result, and from there home or a fresh visit.</summary>
public class FishingVisitTests
{
    private static Vector2 Screen(SceneObject obj)
    {
        var rect = ((RectTransform)obj.Transform).WorldRect;
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>From the aquarium onto stage 1's field, one held cast landed and its popups tapped away.</summary>
    private static FishingScene CastOnce(AquariumGame game)
    {
        game.WithBars();
        game.Host.World.GetSystem<RandomSource>().Seed(5);
        game.Tap(game.Stage.FishingButton!);
        Assert.True(game.Host.RunUntil(() => World.Current.FindFirst<FishingScene>() is { StageItemList.Length: 4 }, 600), "no fishing scene");
        game.UntilCoverGone();
        var fs = World.Current.FindFirst<FishingScene>()!;
        Assert.True(fs.isStageSelect);
        game.Tap(fs.StageItemList[0].Transform.Find("ClickArea")!.SceneObject);
        game.Host.RunSeconds(1.1);
        Assert.False(fs.isStageSelect);
        Assert.Equal(1, fs.selectedStageNo);
        Assert.Equal(8, fs.fm!.fishes!.Count(f => f.SceneObject.ActiveSelf));
        Assert.NotNull(fs.fm.BGSR!.Sprite);

        var pointer = game.Host.World.GetSystem<PointerDevice>();
        var button = Screen(fs.PlayUI_MainButton!);
        pointer.SetPointer(button, true);
        game.Host.RunSeconds(1.8);
        Assert.Equal(FISHING_STAT.REELING_DOWN, fs.stat);
        pointer.SetPointer(button, false);
        game.Host.Frame();
        Assert.Equal(FISHING_STAT.REELING_UP, fs.stat);
        Assert.True(fs.fm.IsStarted);
        // The catch counts up and may raise the level and show new species; each popup is tapped away.
        var levelUp = fs.fishingLevelItem!.levelUpPop!;
        var news = fs.newGetPop!;
        for (var i = 0; i < 600 && fs.stat != FISHING_STAT.PRE_START; i++)
        {
            if (levelUp is { Pop.ActiveSelf: true, isPopAnimationNow: false })
                game.Tap(levelUp.TapArea!);
            if (news is { Pop.ActiveSelf: true, isPopAnimationNow: false })
                game.Tap(news.CloseButton!);
            game.Host.RunSeconds(0.1);
        }

        Assert.True(fs.stat == FISHING_STAT.PRE_START, "the cast never ended");
        Assert.True(fs.fm.totalFishNum > 0, "nothing was caught");
        Assert.Equal(fs.fm.totalFishNum, fs.fm.Bucket_Back!.Transform.ChildCount);
        return fs;
    }

    /// <summary>The back button after the cast: the result over the play screen, with the catch list closed by its button.</summary>
    private static ResultPop OpenResult(AquariumGame game, FishingScene fs)
    {
        game.Tap(fs.BackButton!.SceneObject);
        game.Host.RunSeconds(0.6);
        var result = fs.resultPop!;
        Assert.True(result.Pop!.ActiveSelf);
        game.Tap(result.detailPop!.CloseButton!);
        game.Host.RunSeconds(1.5);
        Assert.False(result.detailPop.Pop!.ActiveSelf);
        return result;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_held_cast_the_results_end_button_goes_home_and_its_retry_button_starts_a_fresh_visit(bool retry)
    {
        using var game = new AquariumGame();
        var fs = CastOnce(game);
        var result = OpenResult(game, fs);

        game.Tap(retry ? result.RetryButton! : result.EndButton!);
        if (!retry)
        {
            Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == Stage1Scene.Name, 600), "the end button did not lead home");
            Assert.Empty(game.Host.World.HookErrors);
            return;
        }

        Assert.True(game.Host.RunUntil(() => World.Current.FindFirst<FishingScene>() is { } next && !ReferenceEquals(next, fs), 600),
            "no fresh fishing scene");
        game.UntilCoverGone();
        var fresh = World.Current.FindFirst<FishingScene>()!;
        Assert.Equal(FishingSceneBuilder.Name, World.Current.Scenes.ActiveName);
        Assert.True(fresh.isStageSelect);
        Assert.Equal((0, 1, FISHING_STAT.PRE_START), (fresh.fishingCnt, fresh.curPlayCnt, fresh.stat));
        Assert.Null(fresh.hitList);
        Assert.Empty(fresh.newListTotal);
        Assert.False(fresh.resultPop!.Pop!.ActiveSelf);
        Assert.Empty(game.Host.World.HookErrors);
    }
}
