/*
 * Drives the sprite animation player through a headless host and checks its state after exact
 * amounts of time. Tests using AnimationFixture.Start get a player that is set up but not yet
 * playing, and a host that advances 0.25 s a frame, which is two animation frames at 8 per second.
 * The "fx" animation therefore lasts four host frames, and its playhead lands on frames 0, 2, 4
 * and 6 when started at 0. Expected times and positions below follow from that arithmetic, so
 * changing the fixture's step, keys or frame counts changes them too.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class SpriteAnimationPlayerTests
{
    /// <summary>
    /// A play from a later frame is shorter, but its repeats are full: from frame 4 the first play
    /// takes 4 / 8 = 0.5 s and the second 1 s, so two plays end at 1.5 s. Start frame 99 becomes 7,
    /// from where a single step runs past the end. Zero plays means endless.
    /// </summary>
    public static TheoryData<string, int, int, float, float> PlayCounts => new()
    {
        // case, play count, start frame, still playing after (s), ended after (s); one play is 1 s
        { "once", 1, 0, 0.75f, 1f },
        { "three times", 3, 0, 2.75f, 3f },
        { "forever", 0, 0, 60f, float.NaN },
        { "once from frame 4", 1, 4, 0.25f, 0.5f },
        { "twice from frame 4: the repeat starts at frame 0", 2, 4, 1.25f, 1.5f },
        { "an offset past the end clamps to the last frame", 1, 99, 0f, 0.25f },
    };

    [Theory]
    [MemberData(nameof(PlayCounts))]
    public void A_play_lasts_its_count_of_plays_from_its_start_frame(string name, int count, int start, float playing, float ended)
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        player.Play(count, start);
        host.RunSeconds(playing);
        Assert.True(player.IsPlaying, name);
        // NaN marks the endless row, which has no end to wait for.
        if (float.IsNaN(ended))
            return;
        // In each row with an end the difference is 0.25 s, one host frame, so the play must end
        // on exactly that frame.
        host.RunSeconds(ended - playing);
        Assert.False(player.IsPlaying, name);
        Assert.Equal(7, player.CurrentFrame); // the last frame stays shown
    }

    [Fact]
    public void Play_without_a_count_uses_the_authored_one_and_a_long_frame_counts_every_play()
    {
        var (host, player) = AnimationFixture.Start("blink"); // 2 frames, authored 3 plays: 0.75 s
        using var _ = host;
        player.Play();
        Assert.Equal(3, player.PlayCount);
        // Half a second is four frames, or two whole plays of "blink", passed in a single host
        // frame. Both must be counted, and the next host frame finishes the third.
        host.Step = 0.5f;
        host.Frame();
        Assert.True(player.IsPlaying);
        Assert.Equal(2, player.PlaysDone);
        host.Frame();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void The_start_frame_is_shown_at_once_and_keys_blend_or_step()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        var body = player.GetPart("body")!;
        player.Play(1, 4);
        // No host frame has run yet, so Play itself must pose the parts at the start frame.
        Assert.Equal(new Vector3(40, 0, 0), body.Transform.LocalPosition);
        Assert.Equal("b", body.Renderer!.Sprite!.Name);
        player.Play(1, 0);
        Assert.Equal("a", body.Renderer.Sprite!.Name);
        // The body moves from x 0 at frame 0 to x 40 at frame 4, so halfway is 20. Cells do not
        // blend: "a" holds until the key at 4.
        host.Frame(); // frame 2: halfway to the key at 4
        Assert.Equal(new Vector3(20, 0, 0), body.Transform.LocalPosition);
        Assert.Equal("a", body.Renderer.Sprite!.Name);
        // A linear blend from the key at 4 to the one at 7 would give y 20 at frame 6; the step
        // key holds y at 0 until frame 7.
        host.RunFrames(2); // frame 6: the key at 4 steps, so no blend towards frame 7
        Assert.Equal(new Vector3(40, 0, 0), body.Transform.LocalPosition);
    }

    [Fact]
    public void Alpha_multiplies_down_the_parts_and_by_the_player()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        player.Alpha = 0.5f;
        // At frame 4 the fin's own alpha is 0.5, its parent body has 1 and the player 0.5, which
        // gives 0.25. The dot inside the instance has no alpha key, so only the player's 0.5
        // reaches it.
        player.Play(1, 4);
        var fin = player.GetPart("fin")!;
        Assert.Equal(0.25f, fin.EffectiveAlpha, 4);
        Assert.Equal(0.25f, fin.Renderer!.Color.A, 4);
        Assert.Equal(0.5f, player.GetPart("主役1")!.Instance!.GetPart("dot")!.Renderer!.Color.A, 4);
    }

    /// <summary>
    /// The whole time is the 1 s play plus the time held: 1 + 2 = 3 s and 1 + 0.5 = 1.5 s.
    /// </summary>
    public static TheoryData<string, float, float, float> Pauses => new()
    {
        // case, pause after (s), held for (s), ends after (s) in all
        { "pause early", 0.25f, 2f, 3f },
        { "pause late", 0.75f, 0.5f, 1.5f },
        { "no pause", 0f, 0f, 1f },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void A_pause_holds_the_frame_and_still_reports_playing(string name, float at, float held, float total)
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        player.PlayOnce();
        host.RunSeconds(at);
        if (held > 0)
        {
            player.Pause();
            // The playhead is compared as it stood at the pause, so time spent held must not move
            // it.
            var frame = player.Frame;
            host.RunSeconds(held);
            Assert.True(player.IsPlaying, name);
            Assert.True(player.IsPaused, name);
            Assert.Equal(frame, player.Frame);
            player.Unpause();
            Assert.False(player.IsPaused, name);
        }

        // Runs up to one step before the expected end. For the early pause that is 3 - 0.25 - 2 -
        // 0.25 = 0.5 s, and the single frame after it must end the play.
        host.RunSeconds(total - at - held - AnimationFixture.Step);
        Assert.True(player.IsPlaying, name);
        host.Frame();
        Assert.False(player.IsPlaying, name);
    }

    [Fact]
    public void Pausing_a_stopped_player_does_nothing_and_stop_clears_a_pause()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        // Nothing is playing yet, so the pause is not remembered for a later play.
        player.Pause();
        Assert.False(player.IsPaused);
        // An endless play cannot end by itself, so only Stop can account for the state checked
        // below.
        player.Play(0);
        player.Pause();
        player.Stop();
        Assert.False(player.IsPlaying);
        Assert.False(player.IsPaused);
    }

    [Fact]
    public void The_end_callback_comes_once_when_the_last_play_ends_and_not_on_stop()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        var ends = new List<bool>();
        // Stores what IsPlaying says during the callback. The false expected below means the
        // player is already stopped when its listeners run, which lets a listener start a new
        // play.
        player.Ended += p => ends.Add(p.IsPlaying);
        player.Play(2);
        // Two plays take 2 s, so this stops one step short of the end.
        host.RunSeconds(1.75);
        Assert.Empty(ends);
        host.Frame();
        Assert.Equal([false], ends);
        // Running on well past the end shows that a finished player does not report its end again.
        host.RunSeconds(2);
        Assert.Single(ends);
        player.Play(0);
        player.Stop();
        host.Frame();
        Assert.Single(ends);
    }

    [Fact]
    public void The_end_callback_may_start_the_next_play()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        var ends = 0;
        player.Ended += p =>
        {
            // The first two ends each start another play and the third does not, giving three
            // plays of 1 s. After 2.5 s the third is halfway, and at 3 s everything has ended.
            if (++ends < 3)
                p.PlayOnce();
        };
        player.PlayOnce();
        host.RunSeconds(2.5);
        Assert.True(player.IsPlaying);
        host.RunSeconds(0.5);
        Assert.Equal(3, ends);
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// Hiding follows the tree of parts: the fin is a child of the body, while the instance part
    /// owns the "dot" of its nested animation.
    /// </summary>
    public static TheoryData<string, string, string[]> Hides => new()
    {
        // case, part hidden, renderers that stop drawing
        { "a parent hides its child", "body", ["body", "fin"] },
        { "a leaf hides alone", "fin", ["fin"] },
        { "an instance part hides its animation", "主役1", ["dot"] },
    };

    [Theory]
    [MemberData(nameof(Hides))]
    public void A_hidden_part_hides_its_children_until_shown_even_across_plays(string name, string part, string[] hidden)
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        // Set before Play on purpose: starting a play must not clear the hidden flag.
        Assert.True(player.SetPartHidden(part, true));
        player.Play(0);
        host.Frame();
        // Inactive renderers are included, so one whose object was switched off by the hiding
        // would still be in the list to be checked.
        var renderers = player.SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        foreach (var r in renderers)
            Assert.Equal(!hidden.Contains(r.Name), r.IsActiveAndEnabled);
        // Showing the part again takes effect at once, as no host frame runs before the check.
        player.GetPart(part)!.Hidden = false;
        Assert.All(renderers, r => Assert.True(r.IsActiveAndEnabled, name));
    }

    [Fact]
    public void Unknown_names_return_false_and_are_logged_once()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        Assert.Null(player.GetPart("nope"));
        Assert.False(player.SetPartHidden("nope", true));
        Assert.False(player.SetPartHidden("nope", true));
        Assert.False(player.Play("nope", 1));
        // The body exists but is not an instance part, so it has no animation to change.
        Assert.False(player.ChangeInstanceAnimation("body", "spin"));
        Assert.False(player.ChangeInstanceAnimation("主役1", "nope"));
        // Three lookups of the part "nope" through two methods leave one log line, and so do the
        // two tries at the animation "nope". The log is kept per name, not per call.
        Assert.Equal(1, host.LogSink.Count("no part nope"));
        Assert.Equal(1, host.LogSink.Count("no animation nope"));
        // A failed Play leaves the current animation in place.
        Assert.Equal("fx", player.Animation!.Name);
    }

    [Fact]
    public void Swapping_a_cell_map_changes_the_pictures_and_a_changed_cell_stays()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        // Same map name and cell names, but new Sprite objects, so a comparison by reference tells
        // the old pictures from the new.
        var other = new CellMap("fish").Add(AnimationFixture.Cell("a")).Add(AnimationFixture.Cell("b"));
        player.Play(0);
        player.ChangeCellMap("fish", other);
        var body = player.GetPart("body")!;
        Assert.Same(other, player.GetCellMap("fish"));
        Assert.True(other.TryGet("a", out var a));
        // The swap shows without a host frame and also reaches the part inside the nested
        // instance.
        Assert.Same(a, body.Renderer!.Sprite);
        Assert.Same(a, player.GetPart("主役1")!.Instance!.GetPart("dot")!.Renderer!.Sprite);

        var fin = player.GetPart("fin")!;
        // An unknown cell is refused with false; the existing cell on the next line is accepted.
        Assert.False(fin.ChangeCell(other, "fish_s_00a"));
        Assert.True(fin.ChangeCell(other, "a"));
        // Long enough to wrap twice past the fin's cell key at frame 0, which would bring back "b"
        // if the override did not win over keys.
        host.RunSeconds(2.5);
        Assert.Same(a, fin.Renderer!.Sprite);
        // The picture comes back with the next host frame, when the fin's key at frame 0 applies
        // again.
        fin.ClearCellOverride();
        host.Frame();
        Assert.Equal("b", fin.Renderer.Sprite!.Name);
    }

    [Fact]
    public void A_missing_cell_draws_nothing_and_is_logged_once()
    {
        using var host = new HeadlessHost(step: AnimationFixture.Step);
        // The cell at frame 0 names a sprite that the map lacks, while the one at frame 2 exists.
        var anim = new SpriteAnimationBuilder("gap", 8).Frames(4).Part("p", p => p.Cell(0, "fish", "zz").Cell(2, "fish", "a")).Build();
        var library = new SpriteAnimationLibrary().Add(anim).Add(new CellMap("fish").Add(AnimationFixture.Cell("a")));
        var player = new SceneObject("o").AddComponent<SpriteAnimationPlayer>();
        player.Setup(library, "gap");
        player.Play(0);
        // Four frames last 0.5 s, so 3 s pass the missing cell in six plays, and still only one
        // line may be logged.
        host.RunSeconds(3);
        Assert.Equal(1, host.LogSink.Count("no cell fish/zz"));
        Assert.Empty(host.World.HookErrors);
    }

    [Fact]
    public void An_instance_part_plays_its_animation_and_follows_the_parents_pause_and_stop()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        var inst = player.GetPart("主役1")!.Instance!;
        Assert.Equal("spin", inst.Animation!.Name);
        player.Play(0);
        Assert.True(inst.IsPlaying);
        host.Frame();
        // One step of 0.25 s at 8 frames per second moves the nested playhead by two frames, the
        // same as its parent's.
        Assert.Equal(2f, inst.Frame);
        player.Pause();
        host.RunFrames(3);
        Assert.Equal(2f, inst.Frame);
        player.Unpause();
        // Changed while the parent is playing: the same nested player switches animation, and its
        // parts are replaced, so "eye" exists and "dot" is gone.
        Assert.True(player.ChangeInstanceAnimation("主役1", "blink", playCount: 100));
        Assert.Equal("blink", inst.Animation!.Name);
        Assert.Equal(100, inst.PlayCount);
        Assert.NotNull(inst.GetPart("eye"));
        Assert.Null(inst.GetPart("dot"));
        player.Stop();
        Assert.False(inst.IsPlaying);
        player.Play(0); // the change is kept
        Assert.Equal("blink", inst.Animation!.Name);
        Assert.Equal(100, inst.PlayCount);
        // Two players are running but the system counts one, because the nested player is driven
        // by its parent and not by the system. Counting both would risk advancing the nested one
        // twice.
        Assert.Equal(1, host.World.GetSystem<SpriteAnimationSystem>().Count);
    }

    [Fact]
    public void User_data_is_reported_once_each_time_the_playhead_reaches_it()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        var seen = new List<string>();
        player.UserDataReached += (_, part, data) => seen.Add(part.Name + ":" + data);
        // The key sits at frame 2, which the playhead reaches once in each play, so three plays
        // give three reports, with none repeated or lost at the wrap.
        player.Play(3);
        host.RunSeconds(3);
        Assert.Equal(["body:splash", "body:splash", "body:splash"], seen);
    }

    [Fact]
    public void A_user_data_listener_that_restarts_the_player_is_not_overridden_by_the_step()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        // The listener runs in the middle of a step and restarts the player endlessly from frame
        // 5.
        player.UserDataReached += (p, _, _) => p.Play(0, 5);
        player.Play(1, 1);
        host.Frame(); // frames 1 to 3 pass the key at 2
        // The interrupted step was heading for frame 3. It must not write that over the frame 5
        // set by the listener.
        Assert.Equal(5f, player.Frame);
        Assert.Equal(0, player.PlayCount);
    }

    [Fact]
    public void An_inactive_player_does_not_advance()
    {
        var (host, player) = AnimationFixture.Start();
        using var _ = host;
        player.Play(1);
        player.SceneObject.SetActive(false);
        // Five seconds would finish the 1 s play many times over, yet the playhead stays at 0, and
        // the full second is still needed once the object is active again.
        host.RunSeconds(5);
        Assert.True(player.IsPlaying);
        Assert.Equal(0f, player.Frame);
        player.SceneObject.SetActive(true);
        host.RunSeconds(1);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_copy_of_a_template_plays_on_its_own_parts_without_the_templates_listeners()
    {
        var (host, template) = AnimationFixture.Start();
        using var _ = host;
        var ends = 0;
        template.Ended += _ => ends++;
        // Hidden before cloning, to show that the copy takes over this state although it does not
        // take over the listener.
        template.SetPartHidden("fin", true);
        var parent = new SceneObject("tank");
        var copy = SceneObject.Clone(template.SceneObject, parent.Transform).GetComponent<SpriteAnimationPlayer>()!;
        Assert.NotSame(template.GetPart("body"), copy.GetPart("body"));
        // The copy's parts must hang under the copy's own object; references still pointing at the
        // template would make the copy move the template's parts.
        Assert.Same(copy.SceneObject, copy.GetPart("body")!.Transform.Parent!.SceneObject);
        Assert.True(copy.GetPart("fin")!.Hidden);
        // The nested player must be driven by the copy, or it would follow the template's play,
        // pause and stop.
        Assert.Same(copy, copy.GetPart("主役1")!.Instance!._driver);
        copy.PlayOnce();
        host.RunSeconds(1.5);
        Assert.False(copy.IsPlaying);
        Assert.False(template.IsPlaying);
        Assert.Equal(0, ends);
        // The copy rests on the position key at frame 7, while the template, which was never
        // played, stays where it was.
        Assert.Equal(new Vector3(40, 30, 0), copy.GetPart("body")!.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, template.GetPart("body")!.Transform.LocalPosition);
    }
}
