/*
 * Boots the whole game headless and checks how scene roots set up their stage, change scenes, mute
 * the sound and handle pause and resume. InAquarium runs a fresh game until the "Stage1" root has
 * started; Moved then asks for a scene change and waits for the next root. The tests step single
 * frames from there, because the aquarium is set up one frame after its root starts. Root is
 * looked up through the SceneController singleton on each use, so after a change it gives the new
 * root, and a test that still needs the old one must hold it in a local.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class StageControllerTests
{
    /// <summary>The game started into the aquarium, with short music clips under the game's labels.</summary>
    private static TestGame InAquarium(int seMute = 0)
    {
        // The labels and the mute preference are put in place before RunUntil steps the game, so
        // that the aquarium's start finds them.
        var game = new TestGame();
        var assets = game.Host.World.GetSystem<AssetSystem>();
        assets.RegisterLabel(Pro.BUNDLE_NAME_BGM_DEF, () => new object[] { SoundRig.Clip("BGM_0", 30f), SoundRig.Clip("BGM_4", 30f) });
        assets.RegisterLabel(Pro.BUNDLE_NAME_SE_DEF, () => new object[] { SoundRig.Clip("CoinSE", 0.1f) });
        assets.RegisterLabel(Pro.BUNDLE_NAME_SE_FISH, () => new object[] { SoundRig.Clip("TapSE", 0.1f) });
        World.Current.Prefs.SetInt("seMute", seMute);
        // The wait ends in the frame that starts the root and goes no further, which lets a test
        // still see the stage before its set-up.
        Assert.True(game.Host.RunUntil(() => Root is { isStarted: true } && World.Current.Scenes.ActiveName == "Stage1", 600));
        return game;
    }

    /// <summary>
    /// Null while there is no current scene or its root is of another type; the waits match on {
    /// isStarted: true }, which also rules out null.
    /// </summary>
    private static StageController? Root => Singleton<SceneController>.Instance.currentScene as StageController;

    /// <summary>
    /// Calls move, then waits for both the scene's name and a started root, and reads Root afresh
    /// so that the caller gets the new scene's root.
    /// </summary>
    private static StageController Moved(TestGame game, Action move, string scene)
    {
        // A change is refused while the loading cover of the last one still fades out.
        Assert.True(game.Host.RunUntil(() => !FadeManager.Instance.isFading, 120));
        move();
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == scene && Root is { isStarted: true }, 600));
        return Root!;
    }

    [Fact]
    public void The_aquarium_set_up_runs_one_frame_after_the_roots_start_and_removes_the_black_cover()
    {
        using var game = InAquarium();
        var root = Root!;
        var aquarium = root.Stage!.GetComponent<stage1>()!;
        // The root has started but its stage has not, and the black cover is still there; the
        // single frame below must change both.
        Assert.False(aquarium.isStarted);
        Assert.True(root.StageBlackBg.IsAlive());

        game.Host.Frame();
        Assert.True(aquarium.isStarted);
        Assert.False(root.StageBlackBg.IsAlive());
        Assert.True(Singleton<AdManager>.Instance._useHouchiDisp);
        Assert.Equal(60f, Singleton<AdManager>.Instance._houchiDispSec);
        // The music is polled for up to 30 frames, as it need not be on the player in the frame of
        // the set-up.
        Assert.True(game.Host.RunUntil(() => Singleton<SoundManager>.Instance.bgmSource!.Clip?.Name == "BGM_0", 30));
        Assert.NotNull(SpriteSourcesManager.Instance);
        Assert.Empty(game.Host.World.HookErrors);
    }

    [Fact]
    public void To_fishing_and_back_each_scene_is_rooted_and_set_up_and_leaving_kills_every_tween()
    {
        using var game = InAquarium();
        game.Host.Frame();
        // The object outlives the scene change, so a dead tween on it comes from the change itself
        // and not from the loss of its target.
        var kept = new SceneObject("kept");
        kept.KeepAcrossLoads();
        var tween = kept.Transform.TweenMoveX(500f, 60f);
        var registry = SpriteSourcesManager.Instance;

        var fishing = Moved(game, Root!.ToFishing, "Fishing");
        Assert.False(tween.IsActive);
        // At an even pace, 500 units in 60 s is about 8.3 a second, so a tolerance of 20 leaves
        // the change roughly 2.4 s before the tween has to be dead.
        Assert.Equal(0f, kept.Transform.Position.X, 20f);
        Assert.NotNull(fishing.Stage!.GetComponent<FishingScene>());
        game.Host.Frame();
        Assert.True(game.Log.Contains("fishing scene start"));
        var sound = Singleton<SoundManager>.Instance;
        Assert.True(game.Host.RunUntil(() => sound.bgmSource!.Clip?.Name == "BGM_4", 30));
        Assert.True(sound.IsFadePlaying);
        // The master volume stays at 1 while the fade is under way: a fade works on the player's
        // volume, not on the player's setting.
        Assert.Equal(1f, sound.volumeBGM.vol);
        Assert.Same(registry, SpriteSourcesManager.Instance);
        Assert.Same(fishing, fishing.Stage.GetComponent<FishingScene>()!.stageController);

        var aquarium = Moved(game, fishing.ToPlay, "Stage1");
        // Leaving a scene clears isStarted on its root, which the local still holds.
        Assert.False(fishing.isStarted);
        game.Host.Frame();
        Assert.True(aquarium.Stage!.GetComponent<stage1>()!.isStarted);
        // One line for leaving the aquarium and one for leaving fishing; the log is not cleared in
        // between.
        Assert.Equal(2, game.Log.Lines.Count(l => l == "_remove"));
        Assert.Empty(game.Host.World.HookErrors);
    }

    [Theory]
    // the preference when the aquarium opens, then the muting after each press of the mute button and the preference left
    [InlineData(1, true, false, 0)]
    [InlineData(0, false, true, 1)]
    public void The_mute_preference_mutes_both_kinds_at_start_and_the_mute_button_toggles_and_stores_it(int pref, bool mutedAtStart, bool mutedAfterPress, int stored)
    {
        using var game = InAquarium(pref);
        var root = Root!;
        var sound = Singleton<SoundManager>.Instance;
        Assert.Equal((mutedAtStart, mutedAtStart), (sound.volumeSE.mute, sound.volumeBGM.mute));
        root.SoundOnSprite = new Sprite("on", new Texture(2, 2));
        root.SoundMuteSprite = new Sprite("muted", new Texture(2, 2));
        var button = SceneObject.Create<RectTransform>("MuteButton");
        var image = button.AddComponent<Image>();
        // The picture starts out matching the current state, so the check after the press can only
        // pass if the button swapped it.
        image.Sprite = mutedAtStart ? root.SoundMuteSprite : root.SoundOnSprite;

        root.Soundmute(button);

        Assert.Equal((mutedAfterPress, mutedAfterPress), (sound.volumeSE.mute, sound.volumeBGM.mute));
        Assert.Same(mutedAfterPress ? root.SoundMuteSprite : root.SoundOnSprite, image.Sprite);
        // A second Prefs opened on the same path shows what was stored rather than what the
        // running game remembers; a missing key would give -1 and fail.
        Assert.Equal(stored, new Prefs(World.Current.Prefs.Path).GetInt("seMute", -1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Every_resume_credits_the_time_away_and_every_pause_saves(int pairs)
    {
        using var game = InAquarium();
        game.Host.Frame();
        game.Log.Clear();
        var state = Singleton<StatusManager>.Instance;
        // The pool is read after the boot as a baseline, so that only the time credited by the
        // pauses below is measured: three pairs of ten minutes must add 1800 s.
        var pool = state.houchi_sec;
        for (var i = 0; i < pairs; i++)
        {
            game.Host.Pause(true);
            game.Host.Clock.Advance(TimeSpan.FromMinutes(10));
            game.Host.Pause(false);
        }

        Assert.Equal(pairs, game.Log.Count("セーブコマンド実行：_deactive"));
        // The frame's resume handling credits the ten minutes before its save stamps them; the root's own step
        // after it finds nothing more to credit.
        Assert.Equal(pool + pairs * 600, state.houchi_sec);
        Assert.True(game.Log.Count("放置時間を反映します") >= pairs);
        Assert.Empty(game.Host.World.HookErrors);
    }

    [Fact]
    public void Another_scene_gets_no_set_up_but_loses_its_cover_and_wall_and_the_rooms_colliders_come_back()
    {
        using var game = InAquarium();
        World.Current.Scenes.Register("Other", () =>
        {
            var camera = new SceneObject("Main Camera").AddComponent<Camera>();
            var stage = new SceneObject("Stage");
            // The stage carries a stage1 on purpose: that it stays unstarted is then due to the
            // scene, not to a missing component.
            stage.AddComponent<stage1>();
            var root = StageController.Place(stage, camera);
            root.DumyWall = new SceneObject("Wall");
            var room = new SceneObject("Room");
            var door = new SceneObject("Door", room.Transform).AddComponent<BoxCollider2D>();
            var knob = new SceneObject("Knob", door.Transform).AddComponent<BoxCollider2D>();
            door.Enabled = knob.Enabled = false;
            root.Rooms = [room];
        });

        var other = Moved(game, () => Singleton<SceneController>.Instance.toScene("Other"), "Other");
        // Two frames are one more than the aquarium needs for its set-up, so a set-up that was
        // merely due would have shown.
        game.Host.RunFrames(2);

        Assert.False(other.Stage!.GetComponent<stage1>()!.isStarted);
        Assert.False(other.StageBlackBg.IsAlive());
        Assert.False(other.DumyWall!.ActiveSelf);
        other.roomBoxCollider2DOn();
        var room = other.Rooms[0].Transform;
        Assert.True(room.GetChild(0).SceneObject.GetComponent<BoxCollider2D>()!.Enabled);
        // Only the room's direct children are switched on: the door comes back, while the knob
        // below it stays off.
        Assert.False(room.GetChild(0).GetChild(0).SceneObject.GetComponent<BoxCollider2D>()!.Enabled);
    }

    [Fact]
    public void A_press_on_the_scenarios_tap_catcher_brings_the_room_colliders_back()
    {
        using var game = InAquarium();
        var root = Root!;
        var room = new SceneObject("Room");
        var door = new SceneObject("Door", room.Transform).AddComponent<BoxCollider2D>();
        door.Enabled = false;
        root.Rooms = [room];
        // The collider is big enough for a press at the middle of the screen to land on it, and
        // the door's own collider is off until then.
        new SceneObject("empty").AddComponent<BoxCollider2D>().Size = new Vector2(4000, 4000);
        var pointer = game.Host.World.GetSystem<PointerDevice>();

        pointer.SetPointer(new Vector2(Screen.Width / 2f, Screen.Height / 2f), true);
        game.Host.Frame();

        Assert.True(door.Enabled);
        Assert.True(game.Log.Contains("ShowScriptShowScript"));
    }
}
