using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The start-up through the platform SDK: initialisation and login with their retries, the move to the
/// aquarium once the assets are ready, and the events the run reports.</summary>
public class ZelvoraInitTests
{
    /// <summary>A new game whose channel adapter is <paramref name="adapter"/>, made before the first scene as the
    /// build's would be on its first use.</summary>
    private static TestGame Boot(ScriptedSdk adapter) =>
        new(beforeBoot: _ => ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter));

    public static TheoryData<int, int, int, int, bool> Retries => new()
    {
        // initialisations that fail, logins that fail, then: initialisations asked, logins asked, the aquarium reached
        { 5, 0, 5, 0, false },
        { 9, 0, 5, 0, false },
        { 0, 4, 5, 5, true },
        { 2, 2, 5, 3, true },
        { 0, 5, 5, 5, false },
        { 0, 0, 1, 1, true },
    };

    [Theory]
    [MemberData(nameof(Retries))]
    public void A_failed_initialisation_or_login_starts_again_from_the_initialisation_four_times_at_most(int initFailures, int loginFailures,
        int inits, int logins, bool reached)
    {
        var adapter = new ScriptedSdk { InitFailures = initFailures, LoginFailures = loginFailures };
        using var game = Boot(adapter);

        var arrived = game.Host.RunUntil(() => World.Current.Scenes.ActiveName == Stage1Scene.Name, 600);

        Assert.Equal((inits, logins, reached), (adapter.InitCalls, adapter.LoginCalls, arrived));
        Assert.Equal(reached ? 0 : 1, game.Log.Count("尝试登录失败，请检查网络连接"));
        // Every attempt but a last good one failed, and said which step did.
        Assert.Equal(inits - (reached ? 1 : 0), game.Log.Lines.Count(l => l is "sdk初始化失败" or "登录失败"));
        var init = Singleton<ZelvoraInit>.Instance;
        Assert.Equal((inits - 1, reached), (init.retryTime, init.isLogin));
        if (!reached)
            Assert.Equal("Title", World.Current.Scenes.ActiveName);
    }

    [Fact]
    public void A_login_that_succeeds_once_all_the_move_waits_for_is_ready_asks_for_the_aquarium_in_that_frame()
    {
        var adapter = new ScriptedSdk { HoldLogin = true };
        using var game = Boot(adapter);
        // The assets ready, the start-up gate passed, the title's cover lifted and the aquarium's art drawn, while the
        // login is still out.
        var fade = FadeManager.Instance;
        fade.PrepareAhead(Stage1Scene.Name);
        Assert.True(game.Host.RunUntil(() => fade.StepAhead(Stage1Scene.Name) && Singleton<AddressablesManager>.Instance.isInit &&
                                             Singleton<SceneController>.Instance.checkStartUp != 0 &&
                                             World.Current.FindFirst<LoadingCoverImage>() is not { SceneObject.ActiveSelf: true }));
        game.Host.RunFrames(3);
        Assert.False(game.Log.Contains("之前场景："));

        adapter.HeldLoginSuccess!();

        Assert.True(game.Log.Contains("之前场景：Title"));
        Assert.True(Singleton<ZelvoraInit>.Instance.isLogin);
    }

    [Fact]
    public void A_second_start_up_component_removes_itself_and_starts_nothing()
    {
        var adapter = new ScriptedSdk();
        using var game = Boot(adapter);
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == Stage1Scene.Name, 600));

        new SceneObject("again").AddComponent<ZelvoraInit>();
        game.Host.Frame();

        Assert.Null(SceneObject.Find("again"));
        Assert.Equal((1, 1), (adapter.InitCalls, adapter.LoginCalls));
        Assert.Equal(1, game.Log.Count("sdk初始化成功"));
    }

    [Fact]
    public void A_run_reports_its_first_arrival_once_and_the_panel_it_opens_through_the_adapter()
    {
        var adapter = new ScriptedSdk();
        using var game = Boot(adapter);
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == Stage1Scene.Name, 600));
        Assert.True(game.Host.RunUntil(() => adapter.Tracked.Any(t => t.Name == ZelvoraTraceManager.StartAppEvent), 600));
        game.Host.RunSeconds(5);

        var (_, items, level) = Assert.Single(adapter.Tracked, t => t.Name == ZelvoraTraceManager.StartAppEvent);
        Assert.Equal(EventLevel.Level_0, level);
        Assert.Equal(["first_time", "loading_time"], items.Select(i => (string)i.Key));
        Assert.All(items, i => Assert.IsType<float>(i.Value));
        Assert.True((float)items["loading_time"]! > 0f);
        Assert.Contains(adapter.Tracked, t => t.Name == ZelvoraTraceManager.PanelEvent && ZJson.ToJson(t.Items) == """{"scene":"main_panel"}""");
    }
}
