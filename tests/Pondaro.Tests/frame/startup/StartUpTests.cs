/*
 * Boots the whole game on a headless host and checks its start-up and life cycle: manager
 * creation, the way from the title to the aquarium, duplicate managers, periodic saves, pause and
 * resume, and broken data tables. Most tests build a TestGame, advance it through its Host, and
 * judge it by counting or ordering log lines, so the exact wording of those lines is part of what
 * is tested. Managers are reached through Singleton, which is shared between tests; the tests that
 * build a HeadlessHost themselves therefore call SingletonResets.ResetAll at their start and end.
 */
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class StartUpTests
{
    [Fact]
    public void The_game_creates_its_managers_in_order_and_reaches_the_aquarium()
    {
        using var game = new TestGame();
        // Keeps only the creation lines and cuts off their prefix, leaving the manager names in
        // order of creation. Only the first nine are compared, so managers created later do not
        // affect the test.
        var created = game.Log.Lines.Where(l => l.StartsWith("manager created: ")).Select(l => l["manager created: ".Length..]).ToList();
        Assert.Equal(["MainEngine", "MyEventDispatcher", "Pro", "SoundManager", "SceneController", "VideoRewards", "VideoRewawrdID", "AdManager", "MyClickManager"],
            created.Take(9));
        Assert.NotNull(SceneObject.Find("__MainEngine"));
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == "Stage1", 600));
        game.Host.RunFrames(2);
        Assert.IsType<StageController>(Singleton<SceneController>.Instance.currentScene);
        Assert.NotNull(Singleton<MainEngine>.Instance.statusManager);
        Assert.Empty(game.Host.World.HookErrors);
    }

    [Fact]
    public void A_new_save_shows_the_living_title_with_its_music_while_the_aquariums_art_is_drawn_then_boots_to_it_behind_the_cover()
    {
        SingletonResets.ResetAll();
        using var host = new HeadlessHost();
        GameAssets.RegisterArt(host.World);
        // Each sound label is registered with an empty clip list, so the labels are known without
        // any audio being loaded. This and the art registration come before Boot, which starts the
        // title.
        foreach (var label in SoundCatalog.Labels)
            host.World.GetSystem<AssetSystem>().RegisterLabel(label, static () => Array.Empty<AudioClip>());
        host.Boot(new PondaroGame());
        Assert.Equal("Title", host.World.Scenes.ActiveName);
        var title = host.World.FindFirst<LoadingCoverImage>()!;
        Assert.True(FadeManager.loading is not null && title.SceneObject.ActiveSelf);

        // The title's root starts (the start-up gate), its cover lifts over the living backdrop, its music is asked
        // for; only then, with the aquarium's art drawn, does it give way.
        Assert.True(host.RunUntil(() => host.LogSink.Contains("TitleScene._remove()"), 2000));
        Assert.False(title.SceneObject.ActiveSelf);
        // Every sprite of each atlas the aquarium needs must have been made by the time the title
        // is removed; otherwise the title would have given way too early.
        Assert.All(SceneArt.For("Stage1"), name => Assert.Equal(GameAssets.Art.GetAtlas(name)!.Names.Count, GameAssets.Art.GetAtlas(name)!.MadeCount));
        Assert.True(host.RunUntil(() => host.World.Scenes.ActiveName == "Stage1", 2000));
        Assert.True(FadeManager.Instance.isFading);
        Assert.True(host.RunUntil(() => !FadeManager.Instance.isFading, 120));

        // The expected milestones in order. They are matched as line beginnings, so a step may
        // carry further text after the part given here.
        var flow = new[] { "準備完了、ゲームがスタートします currentScene:TitleScene", "playBGMBGM_0", "TitleScene._remove()", "フェードアウト開始", "ロード完了",
            "フェードイン開始", "StageController._start()!!", "シーンチェンジ終了", "フェードイン開始2", "trace startapp_loading" };
        var lines = host.LogSink.Lines.ToList();
        // Takes the first log position of each step, or -1 if it is missing. The check for -1 is
        // needed beside the order check, because a missing first step would still leave the
        // positions sorted.
        var at = flow.Select(step => lines.FindIndex(l => l.StartsWith(step, StringComparison.Ordinal))).ToList();
        Assert.DoesNotContain(-1, at);
        Assert.Equal(at.Order(), at);
        Assert.Equal(2, Singleton<SceneController>.Instance.checkStartUp);
        // Each root started once: the title's by the gate, the aquarium's by the change.
        Assert.Equal(1, host.LogSink.Count("StageController._start()!!"));
        Assert.Equal(0, host.LogSink.Count("already ran"));
        Assert.Empty(host.World.HookErrors);
        // The default channel's adapter logs in through the channel's native side: no fault on the way.
        Assert.Empty(host.LogSink.Errors);
        SingletonResets.ResetAll();
    }

    [Fact]
    public void A_second_manager_placed_in_a_scene_removes_itself_and_the_first_stays()
    {
        using var game = new TestGame();
        var first = Singleton<SoundManager>.Instance;
        var copy = new SceneObject("placed").AddComponent<SoundManager>();
        // The copy is alive when added and takes itself out by the end of the next frame.
        game.Host.Frame();
        Assert.False(copy.SceneObject.IsAlive());
        Assert.Same(first, Singleton<SoundManager>.Instance);
        Assert.True(first.IsAlive());
    }

    [Fact]
    public void A_second_main_engine_in_a_loaded_scene_goes_without_running_its_start_up()
    {
        using var game = new TestGame();
        var first = Singleton<MainEngine>.Instance;
        // The copy is created by the scene's factory, so it appears in the course of a scene load
        // and not by a direct call from the test.
        World.Current.Scenes.Register("WithCopy", () => new SceneObject("placed").AddComponent<MainEngine>());
        World.Current.Scenes.LoadAsync("WithCopy");
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == "WithCopy", 60));
        game.Host.RunFrames(2);

        Assert.Null(SceneObject.Find("placed"));
        Assert.Same(first, Singleton<MainEngine>.Instance);
        Assert.Empty(game.Host.World.HookErrors);
    }

    [Fact]
    public void A_running_game_saves_once_a_minute()
    {
        using var game = new TestGame();
        // The two runs add up to 121 seconds, so the minute marks at 60 and 120 have passed.
        // Stopping at 59 first shows that no save comes early.
        game.Host.RunSeconds(59);
        Assert.Equal(0, game.Log.Count("セーブコマンド実行：PeriodicSave"));
        game.Host.RunSeconds(62);
        Assert.Equal(2, game.Log.Count("セーブコマンド実行：PeriodicSave"));
    }

    [Fact]
    public void A_quit_before_the_first_frame_does_not_throw()
    {
        using var game = new TestGame();
        game.Host.Quit();
        Assert.Empty(game.Host.World.HookErrors);
    }

    /// <summary>
    /// In "ppr" each of the three steps saves, but the second pause finds the game already paused
    /// and the one resume closes the pair, so the other counts are 1. A lone "r" has no pause to
    /// undo and only saves.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int> PauseSequences => new()
    {
        // steps (p = pause, r = resume), then: saves, sound pauses, root _deactive calls, deactivation events,
        // sound resumes (and so root _active calls and activation events)
        { "ppr", 3, 1, 1, 1, 1 },
        { "r", 1, 0, 0, 0, 0 },
        { "prpr", 4, 2, 2, 2, 2 },
        { "prr", 3, 1, 1, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(PauseSequences))]
    public void Pause_and_resume_save_every_time_but_pause_and_resume_the_rest_once_per_pair(
        string steps, int saves, int soundPauses, int deactives, int events, int soundResumes)
    {
        using var game = new TestGame();
        game.Host.RunFrames(2);
        var root = new SceneObject("root").AddComponent<CountingRoot>();
        var engine = Singleton<MainEngine>.Instance;
        var deactivations = 0;
        // Holds the root's _active count as seen by the handler at each activation event, not just
        // the number of events.
        var activations = new List<int>();
        engine.OnDeactiveHandler += (_, _) => deactivations++;
        // Raised after the root's _active: the root's count is already up when a handler runs.
        engine.OnActiveHandler += (_, _) => activations.Add(root.Actives);
        // Drops the lines logged during the boot, so that the counts below cover only the steps.
        game.Log.Clear();
        foreach (var step in steps)
            game.Host.Pause(step == 'p');

        Assert.Equal(saves, game.Log.Count("セーブコマンド実行：OnApplicationPause"));
        Assert.Equal(soundPauses, game.Log.Count("SoundManager.chudan"));
        Assert.Equal(soundResumes, game.Log.Count("SoundManager.fukki"));
        Assert.Equal(deactives, root.Deactives);
        Assert.Equal(soundResumes, root.Actives);
        Assert.Equal(events, deactivations);
        // The values 1, 2 and so on prove both the number of events and that each came after its
        // _active call. With no resume to handle, both sides are empty.
        Assert.Equal(Enumerable.Range(1, soundResumes), activations);
        if (steps == "r")
            Assert.True(game.Log.Contains("セーブコマンド実行：OnApplicationPause False"));
    }

    [Fact]
    public void A_resume_after_a_long_absence_reaches_the_scene_flow_which_stays_where_it_was()
    {
        using var game = new TestGame();
        // Waits until the scene change and the fade are both over, so that the pause does not fall
        // into the middle of a transition.
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == "Stage1" && !Singleton<SceneController>.Instance.isSceneChanging
                                             && !FadeManager.Instance.isFading, 1800));
        game.Host.Pause(true);
        Assert.False(Singleton<SceneController>.Instance.isActive);
        // Moves the clock on without running a frame, as when the device is asleep.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(20));
        game.Host.Pause(false);
        game.Host.RunFrames(30);
        Assert.True(Singleton<SceneController>.Instance.isActive);
        // The long absence was noticed on resume, as this line shows, yet the active scene stays
        // the same.
        Assert.Equal(1, game.Log.Count("The return to the title after a long absence is skipped"));
        Assert.Equal("Stage1", World.Current.Scenes.ActiveName);
    }

    [Fact]
    public void The_ad_state_follows_the_pause_and_the_resume_only_once_the_id_list_arrived()
    {
        using var game = new TestGame();
        game.Host.RunFrames(2);
        var videos = Singleton<VideoRewards>.Instance;
        // No developer server here: the list never arrives.
        game.Host.Pause(true);
        // Before the list has arrived, a pause leaves the ad state untouched.
        Assert.True(videos.isActive);
        game.Host.Pause(false);
        // Feeds the list in by hand. Two frames later the manager is awake, and from then on its
        // state follows pause and resume.
        videos.IDs!.Parse("ironsorce_and=K");
        game.Host.RunFrames(2);
        Assert.True(videos.isAwaken);
        game.Host.Pause(true);
        Assert.False(videos.isActive);
        game.Host.Pause(false);
        Assert.True(videos.isActive);
    }

    /// <summary>
    /// A scene root that counts its pause and resume calls, so a test can compare them with the
    /// events the engine raises.
    /// </summary>
    private sealed class CountingRoot : SceneTemplate
    {
        public int Deactives;
        public int Actives;

        public override void _deactive() => Deactives++;

        public override void _active() => Actives++;
    }

    [Fact]
    public void A_root_that_throws_on_pause_does_not_stop_the_pause_handling()
    {
        using var game = new TestGame();
        new SceneObject("bad").AddComponent<ThrowingRoot>();
        var raised = false;
        Singleton<MainEngine>.Instance.OnDeactiveHandler += (_, _) => raised = true;
        game.Host.Pause(true);
        // The event is still raised although the root's _deactive throws, so one faulty root
        // cannot keep other listeners from learning of the pause.
        Assert.True(raised);
    }

    private sealed class ThrowingRoot : SceneTemplate
    {
        public override void _deactive() => throw new InvalidOperationException("root failed");
    }

    [Fact]
    public void SimpleScene_toggles_pause_and_resume_starting_with_a_pause()
    {
        using var game = new TestGame();
        var scene = new SceneObject("s").AddComponent<SimpleScene>();
        // Three calls give pause, resume, pause: two deactivations, one activation, and a flag
        // that ends at 1.
        scene.chudanFukki();
        scene.chudanFukki();
        scene.chudanFukki();
        Assert.Equal(1, Singleton<MainEngine>.Instance.chudanFlag);
        Assert.Equal(2, game.Log.Count("★★★★onDeactive★★★★"));
        Assert.Equal(1, game.Log.Count("★★★★onActive★★★★"));
    }

    [Fact]
    public void The_settings_file_is_written_with_an_empty_server_on_the_first_run()
    {
        using var game = new TestGame();
        Assert.Equal("", MainEngine.domain);
        var text = File.ReadAllText(Path.Combine(game.Host.DataFolder, GameSettings.FileName));
        Assert.Contains("\"domain\": \"\"", text);
    }

    [Fact]
    public void Broken_tables_stop_the_start_up_with_the_message_naming_the_place()
    {
        SingletonResets.ResetAll();
        using var host = new HeadlessHost();
        // Pro is placed before the boot with its own table source, which returns null for FExp and
        // the embedded text for all other tables. Exactly one table is therefore missing.
        var pro = new SceneObject("data").AddComponent(new Pro { TableSource = name => name == "FExp" ? null : EmbeddedTables.Read(name) });
        host.Boot(new PondaroGame());
        host.RunFrames(120);
        // After 120 frames the title is still active: the fault holds the start-up there.
        Assert.Equal("Title", host.World.Scenes.ActiveName);
        var screen = host.World.FindFirst<DataFaultScreen>();
        Assert.NotNull(screen);
        Assert.Contains("FExp", screen!.Message);
        // Looks at the drawing commands as well as the component, so the message must really be
        // drawn.
        Assert.Contains(Overlay.Commands, c => c.Text?.Contains("FExp") == true);
        // The headline is the game's own term, in the table's language.
        var headline = host.World.GetSystem<LocalizationTable>().Translate(Terms.DataDamaged);
        // Text equal to the term itself would mean that no translation was found, and the next
        // check would then prove little.
        Assert.NotEqual(Terms.DataDamaged, headline);
        Assert.Contains(Overlay.Commands, c => c.Text == headline);
        Assert.Single(host.LogSink.Errors, e => e.Contains("Data table"));
        SingletonResets.ResetAll();
    }
}
