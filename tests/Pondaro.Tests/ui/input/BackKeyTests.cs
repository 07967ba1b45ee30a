/*
 * Presses the back key in a headless game and checks which popup it closes or which scene it leads
 * to. `Back` hands the press to the pointer device and runs a single frame; the tests then run
 * further frames, because popups and scene changes need time to finish before `ActiveSelf` or the
 * active scene's name can be read. They end by requiring an empty `HookErrors`, so an error
 * recorded during the run fails them even when the visible outcome is right.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The back key (Esc) in the aquarium and the fishing scene: the close of the popup in front, else the
/// scene's back button, else nothing.</summary>
public class BackKeyTests
{
    private static void Back(AquariumGame game)
    {
        game.Host.World.GetSystem<PointerDevice>().PressBack();
        game.Host.Frame();
    }

    [Theory]
    // what is open -> whether the back key closes it
    [InlineData("management window")]
    [InlineData("tank popup")]
    [InlineData("tank popup over the management window")]
    public void The_back_key_closes_the_popup_in_front(string open)
    {
        using var game = new AquariumGame();
        game.WithBars();
        var st = game.Stage;
        var window = st.ugMng!;
        var tankPop = st.tankManagePop!;
        // The case name is also the setup: "tank popup over the management window" contains
        // "management" and starts with "tank", so both blocks run and the tank popup, opened
        // second, ends up in front.
        if (open.Contains("management", StringComparison.Ordinal))
        {
            game.Tap(st.ListButton!);
            game.Host.RunSeconds(1);
            Assert.True(window.Pop!.ActiveSelf);
        }

        if (open.StartsWith("tank", StringComparison.Ordinal))
        {
            st.DispTankManagePop(1, System.Numerics.Vector3.Zero);
            game.Host.RunSeconds(1);
            Assert.True(tankPop.SceneObject.ActiveSelf);
        }

        Back(game);
        game.Host.RunSeconds(1);

        // Only the popup in front closes; what lies under it waits for the next press.
        var front = open.StartsWith("tank", StringComparison.Ordinal) ? tankPop.SceneObject : window.Pop!;
        Assert.False(front.ActiveSelf);
        if (open == "tank popup over the management window")
        {
            Assert.True(window.Pop!.ActiveSelf);
            Back(game);
            game.Host.RunSeconds(1);
            Assert.False(window.Pop.ActiveSelf);
        }

        Assert.Empty(game.Host.World.HookErrors);
    }

    [Fact]
    public void With_nothing_open_the_back_key_leaves_the_floor_as_it_is_and_during_the_story_it_does_nothing()
    {
        using var game = new AquariumGame();
        // Waiting for text index 0 makes sure the press falls within the story.
        Assert.True(game.Host.RunUntil(() => game.Story.textIndex == 0, 600));
        Back(game);
        game.Host.RunSeconds(1);
        Assert.True(game.Story.Pop!.ActiveSelf);

        game.WithBars();
        Back(game);
        game.Host.RunSeconds(1);
        Assert.Equal(Stage1Scene.Name, World.Current.Scenes.ActiveName);
        Assert.Empty(game.Host.World.HookErrors);
    }

    [Fact]
    public void In_the_fishing_scene_the_back_key_takes_its_back_button_home_from_the_stage_select()
    {
        using var game = new AquariumGame();
        game.WithBars();
        game.Tap(game.Stage.FishingButton!);
        // The scene alone is not enough: its list must hold the four stage items and the cover
        // must be gone before the press counts as one on the stage select.
        Assert.True(game.Host.RunUntil(() => World.Current.FindFirst<FishingScene>() is { StageItemList.Length: 4 }, 600), "no fishing scene");
        game.UntilCoverGone();
        Assert.True(World.Current.FindFirst<FishingScene>()!.isStageSelect);

        Back(game);

        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == Stage1Scene.Name && World.Current.FindFirst<stage1>() is { isStarted: true }, 900),
            "the back key did not lead home");
        Assert.Empty(game.Host.World.HookErrors);
    }
}
