/*
 * Checks which parts of the display are switched on by its layouts, by its start-up and by the
 * release channel, and that its buttons answer only while it is enabled. The cases call the layout
 * methods directly, or hide and show the display's scene object, which registers or removes its
 * click handlers and, on the WeChat channel, creates or destroys the game club button. That button
 * sits in the static BaseUIManager.wxBtn. Calls to the channel's services are read back from the
 * log.
 */
using System.Text;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The display's layouts, its start-up, its buttons and the WeChat channel's own buttons.</summary>
public class BaseUIManagerLayoutTests
{
    [Theory]
    // the first tutorial's layout or the normal one: lower bar, upper bar, achievement, setting, own-ad, camera, accessory
    [InlineData(true, false, true, false, false, false, false, false)]
    [InlineData(false, true, true, true, true, false, false, false)]
    public void The_layouts_switch_the_bars_and_their_buttons(bool tutorial, bool lower, bool upper, bool achievement, bool setting, bool jisha,
        bool camera, bool acce)
    {
        using var game = new HudGame();
        var hud = game.Hud;
        // Each layout starts from the opposite state: all parts off before the tutorial layout, so
        // the upper bar must be switched on, and all on before the normal one, so the last three
        // buttons must be switched off.
        foreach (var obj in new[] { hud.LowerUI, hud.UpperUI, hud.AchievementButton, hud.SettingButton, hud.JishaButton, hud.CameraButton, hud.AcceButton })
            obj!.SetActive(!tutorial);
        if (tutorial)
            hud.SetTutorialType1();
        else
            hud.SetNormalType();
        Assert.Equal(
            [lower, upper, achievement, setting, jisha, camera, acce],
            new[] { hud.LowerUI, hud.UpperUI, hud.AchievementButton, hud.SettingButton, hud.JishaButton, hud.CameraButton, hud.AcceButton }
                .Select(o => o!.ActiveSelf));
    }

    [Fact]
    public void A_start_up_cut_short_by_a_hidden_display_runs_again_once_when_it_is_shown()
    {
        using var game = new HudGame(sm => HudGame.Unreleased(sm, 2));
        var hud = game.Hud;
        // Clearing isInit lets Reinit begin the start-up again. The display is hidden before a
        // frame has run, and three frames later the start-up must still be unfinished.
        hud.isInit = false;
        hud.Reinit();
        hud.SceneObject.SetActive(false);
        game.Host.RunFrames(3);
        Assert.False(hud.isInit);

        hud.SceneObject.SetActive(true);
        // Reinit is called twice in a row on purpose: the second call must not lead to a second
        // start-up.
        hud.Reinit();
        hud.Reinit();
        game.Host.Frame();
        Assert.True(hud.isInit);
        // Each start-up that subscribes without removing the earlier handler would leave another
        // entry for this display, and the badge would then be evaluated several times for each
        // change of money.
        Assert.Single(game.Sm.moneyRp.action!.GetInvocationList(), d => d.Target == hud);
    }

    [Fact]
    public void Every_bar_button_is_registered_while_the_aquarium_and_the_display_are_enabled()
    {
        using var game = new HudGame();
        var st = game.Stage;
        // Click handlers are looked up by scene object, so a button missing from this dictionary
        // gets no handler from it.
        var clicks = Singleton<MyClickManager>.Instance.clickEvents;
        SceneObject[] buttons =
        [
            st.shareButton!, st.BusButton!, st.GachaButton!, st.AchievementButton!, st.SettingButton!, st.FishingButton!, st.ListButton!,
            st.CollectionButton!, st.CleanButton!, st.AcceButton!, game.Hud.VideoRewardButton!,
        ];
        Assert.All(buttons, b => Assert.True(clicks.ContainsKey(b), b.Name));

        game.Aquarium.Tap(game.Hud.VideoRewardButton!);
        Assert.True(game.Hud.videoRewardPop!.Pop!.ActiveSelf);

        // Hiding the display must take its handler out again, or the dictionary would keep an
        // entry for a button that is off.
        game.Hud.SceneObject.SetActive(false);
        Assert.False(clicks.ContainsKey(game.Hud.VideoRewardButton!));
    }

    [Fact]
    public void On_the_desktops_channel_the_share_button_is_hidden_and_there_is_no_game_club_button()
    {
        using var game = new HudGame();
        // The later asserts hold only for this channel, so it is checked first; a build set to
        // another channel fails here with a clear cause.
        Assert.Equal(AppChannel.Tesk, AppConfig.CHANNEL);
        Assert.False(game.Hud.ShareButton!.ActiveSelf);
        Assert.Null(BaseUIManager.wxBtn);
        Assert.True(game.Log.Contains("trace panel scene:main_panel"));
        Assert.False(game.Log.Contains("游戏圈"));
    }

    [Fact]
    public void On_the_WeChat_channel_the_display_makes_the_game_club_button_shares_the_app_and_forgets_the_button_it_destroys()
    {
        // The build's asset is read once a run: the channel is the build's from its start.
        using var game = new HudGame(beforeBoot: h => h.World.GetSystem<AssetSystem>().RegisterResource(AppConfigAsset.ResourcePath,
            () => new TextAsset("AppConfigAsset", Encoding.UTF8.GetBytes("{\"CHANNEL\": \"WeChat_ZSDK\"}"))));
        var hud = game.Hud;
        // The channel has no adapter in this build: the demo adapter's defaults answer, in verbose lines.
        ZelvoraSdk.LOG_MODE = true;
        // Enabled on that channel.
        hud.SceneObject.SetActive(false);
        // The log is emptied between hiding and showing, so the lines found below come from this
        // one enabling.
        game.Log.Clear();
        hud.SceneObject.SetActive(true);

        Assert.IsType<SimpleWXGameClubBtn>(BaseUIManager.wxBtn);
        Assert.True(game.Log.Contains("CreateWXGameClubButton  不支持！返回模拟按钮 left：10 top：185 width:30 height：30 imageUrl：images/game_club_btn.png"));
        Assert.True(game.Log.Contains("显示游戏圈位置：("));
        Assert.True(game.Log.Contains("显示游戏屏幕大小:(" + Screen.Width + "," + Screen.Height + ")"));
        Assert.True(hud.ShareButton!.ActiveSelf);

        game.Aquarium.Tap(hud.ShareButton);
        Assert.Equal(1, game.Log.Count("ShareApp  不支持！ title： imageUrl：" + BaseUIManager.SHARE_IMAGE_URL));

        hud.SceneObject.SetActive(false);
        Assert.True(game.Log.Contains("销毁游戏圈"));
        Assert.Null(BaseUIManager.wxBtn);
        // The share button is tapped again while the display is hidden. The count searches for the
        // shorter prefix, so a share call with any title or image would raise it above 1.
        game.Aquarium.Tap(hud.ShareButton);
        Assert.Equal(1, game.Log.Count("ShareApp  不支持！"));
    }
}
