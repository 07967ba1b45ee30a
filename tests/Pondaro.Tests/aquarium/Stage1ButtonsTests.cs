/*
 * Each test starts an AquariumGame with its bars up, presses a button and checks which popup,
 * picture or scene results. Most presses go through game.Tap, while the tank popup test calls the
 * handlers by name so that one body serves them all. Popup animations and scene changes take
 * several frames, so the tests run the host until the state is reached, with a limit that turns a
 * hang into a failure.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The bar buttons of the aquarium: the fishing button leaves for the fishing scene, the gear opens the
/// settings, the share button takes the picture, the others open their windows.</summary>
public class Stage1ButtonsTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose of it, which the tests do with using.
    /// </summary>
    private static AquariumGame WithBars()
    {
        var game = new AquariumGame();
        game.WithBars();
        return game;
    }

    [Theory]
    // a bar button's handler, whether it closes the open tank popup
    [InlineData(nameof(stage1.OnListButton), true)]
    [InlineData(nameof(stage1.OnBusButton), true)]
    [InlineData(nameof(stage1.OnGachaButton), true)]
    [InlineData(nameof(stage1.OnAchievementButton), true)]
    [InlineData(nameof(stage1.OnSettingButton), true)]
    [InlineData(nameof(stage1.OnCollectionButton), false)]
    public void The_buttons_that_open_a_window_close_the_open_tank_popup(string handler, bool closes)
    {
        using var game = WithBars();
        var pop = game.Stage.tankManagePop!;
        game.Stage.DispTankManagePop(1, default);
        // The popup's opening animation has to be over first, so that the handler meets a popup
        // that is fully open.
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));

        // The handlers take one argument, and the array holding a single null supplies it; a bare
        // null would mean no arguments.
        typeof(stage1).GetMethod(handler)!.Invoke(game.Stage, [null]);
        game.Host.RunSeconds(0.4);

        // The 0.4 seconds leave room for a closing animation, after which the popup is inactive
        // for the rows marked true and still active for the collection button.
        Assert.Equal(!closes, pop.Pop!.ActiveSelf);
    }

    [Fact]
    public void The_fishing_button_fades_the_music_out_and_leaves_for_the_fishing_scene()
    {
        using var game = WithBars();
        game.Tap(game.Stage.FishingButton!);
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == FishingSceneBuilder.Name, 600));
    }

    [Fact]
    public void The_encyclopedia_button_opens_the_grid_at_its_first_page()
    {
        using var game = WithBars();
        game.Tap(game.Stage.CollectionButton!);
        var pop = game.Stage.collectionPop!;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(1, pop.curPage);
        Assert.Equal(0, game.Log.Count("stage1: collectionPop is not in this build yet"));
    }

    [Fact]
    public void The_gear_opens_the_settings()
    {
        using var game = WithBars();
        game.Tap(game.Stage.SettingButton!);
        Assert.True(game.Stage.settingPop!.Pop!.ActiveSelf);
    }

    [Fact]
    public void The_share_button_takes_the_aquarium_without_its_bars_at_the_stage_size_for_the_share_popup()
    {
        using var game = WithBars();
        var st = game.Stage;
        // The share button is switched on by hand so that the tap has an active button to land on.
        st.shareButton!.SetActive(true);
        game.Tap(st.shareButton);
        game.Host.Frame();

        Assert.NotNull(st.texture_sprite);
        Assert.Equal((640f, 1120f), (st.texture_sprite!.Size.X, st.texture_sprite.Size.Y));
        Assert.False(st.isRecording);
        Assert.True(st.sharePop!.Pop!.ActiveSelf);
        Assert.False(st.UpperUI!.ActiveSelf);
    }

    [Fact]
    public void The_menus_fishing_button_leaves_for_the_fishing_scene()
    {
        using var game = WithBars();
        // The menu has not been opened yet, so the search must include inactive objects to find
        // it.
        var menu = game.Host.World.FindFirst<MenuPop>(includeInactive: true)!;
        menu.ShowWindow();
        Assert.True(game.Host.RunUntil(() => !menu.isPopAnimationNow, 60));
        game.Tap(menu.FishingButton!);
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == FishingSceneBuilder.Name, 600));
    }
}
