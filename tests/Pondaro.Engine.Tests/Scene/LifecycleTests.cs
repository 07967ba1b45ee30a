/*
 * Checks when component hooks run: as a component is added, as its object is activated, across
 * scene loads, within a frame and during destruction. A test creates a HeadlessHost first, since
 * objects made with new SceneObject join the host's world without naming it, then steps it with
 * Frame or RunFrames and compares a journal of hook names with an exact list. Probe does the
 * journalling. The private components act from inside a hook, by looking up, creating, destroying,
 * moving or throwing, to show that the engine copes with being re-entered there.
 */
using System.Collections;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class LifecycleTests
{
    private sealed class Finder : Component
    {
        /// <summary>
        /// Static, so the value stays after the test's host is disposed. Another test that used
        /// Finder would have to clear it first, or a leftover could satisfy a not-null check.
        /// </summary>
        public static Finder? FoundDuringWake;
        protected internal override void OnWake() => FoundDuringWake = World.Current.FindFirst<Finder>();
    }

    /// <summary>
    /// Adding Outer runs its wake, which adds Inner, whose wake looks Outer up, all before the
    /// first AddComponent returns. The lookup succeeds only if a component is registered with the
    /// world before its wake hook is called.
    /// </summary>
    private sealed class Outer : Component
    {
        public Inner? Made;

        // A manager whose wake creates another manager that asks for the first.
        protected internal override void OnWake() => Made = new SceneObject("inner").AddComponent<Inner>();
    }

    private sealed class Inner : Component
    {
        public Outer? Found;
        protected internal override void OnWake() => Found = World.Current.FindFirst<Outer>();
    }

    [Fact]
    public void Adding_a_component_wakes_and_enables_it_inside_the_add_and_a_lookup_during_wake_finds_it()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var obj = new SceneObject("a");
        Probe? seen = null;
        var probe = new Probe
        {
            Journal = journal,
            OnWakeAction = p => seen = World.Current.FindFirst<Probe>(),
        };
        obj.AddComponent(probe);
        // No frame has run yet, so both entries must come from inside AddComponent.
        Assert.Equal(["p:wake", "p:enable"], journal);
        Assert.Same(probe, seen);

        new SceneObject("f").AddComponent<Finder>();
        Assert.NotNull(Finder.FoundDuringWake);

        var outer = new SceneObject("outer").AddComponent<Outer>();
        Assert.Same(outer, outer.Made!.Found);

        host.Frame();
        // One frame adds start and then update, so a component gets its first update in the same
        // frame as its start. Finder and Outer write nothing to this journal.
        Assert.Equal(["p:wake", "p:enable", "p:start", "p:update"], journal);
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_when_the_object_becomes_active()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var obj = new SceneObject("a");
        // Must come before AddComponent, which would otherwise wake the probe on the spot.
        obj.SetActive(false);
        obj.AddComponent(new Probe { Journal = journal });
        host.Frame();
        Assert.Empty(journal);
        obj.SetActive(true);
        // SetActive itself wakes and enables the probe, with no frame in between.
        Assert.Equal(["p:wake", "p:enable"], journal);
        obj.SetActive(false);
        host.Frame();
        // The probe was switched off again before a frame could start it, so the frame adds
        // neither start nor update. Deactivation gives disable but not destroy.
        Assert.Equal(["p:wake", "p:enable", "p:disable"], journal);
    }

    [Fact]
    public void Every_object_of_a_loaded_scene_wakes_before_any_starts_and_earlier_objects_see_later_ones()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Probe? secondSeenByFirst = null;
        host.World.Scenes.Register("S", () =>
        {
            // The builder creates "two" only after this AddComponent returns. The wake action can
            // find it only because wakes are held back until the builder has finished, unlike an
            // add outside a load, which wakes at once.
            new SceneObject("one").AddComponent(new Probe
            {
                Journal = journal, Tag = "1",
                OnWakeAction = _ => secondSeenByFirst = SceneObject.Find("two")?.GetComponent<Probe>(),
            });
            new SceneObject("two").AddComponent(new Probe { Journal = journal, Tag = "2" });
        });
        host.World.Scenes.LoadNow("S");
        host.Frame();
        // Wake and enable run as a pair for one object before the next object's pair; starts and
        // updates then go in separate passes.
        Assert.Equal(["1:wake", "1:enable", "2:wake", "2:enable", "1:start", "2:start", "1:update", "2:update"], journal);
        Assert.NotNull(secondSeenByFirst);
    }

    [Fact]
    public void Loading_a_scene_is_asynchronous_replaces_unkept_objects_and_reports_progress()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("A", () => new SceneObject("inA"));
        host.World.Scenes.Register("B", () => new SceneObject("inB"));
        host.World.Scenes.LoadNow("A");
        // Made while A is the active scene, so without KeepAcrossLoads it would be replaced along
        // with "inA".
        var kept = new SceneObject("kept");
        kept.KeepAcrossLoads();
        // Taken before the load, because the test needs the reference to check that the object is
        // gone afterwards.
        var inA = SceneObject.Find("inA")!;

        var op = host.World.Scenes.LoadAsync("B");
        Assert.False(op.IsDone);
        Assert.Equal("A", host.World.Scenes.ActiveName);
        // The load takes two frames: the first brings progress to 0.9 with A still in place, and
        // the second swaps the scenes and sets progress to 1.
        host.Frame();
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        host.Frame();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("B", host.World.Scenes.ActiveName);
        Assert.False(inA.IsAlive());
        Assert.True(kept.IsAlive());
        Assert.NotNull(SceneObject.Find("inB"));
    }

    [Fact]
    public void A_load_held_back_stays_at_nine_tenths_and_an_unknown_scene_fails_with_a_log_line()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("A", () => new SceneObject("inA"));
        var held = host.World.Scenes.LoadAsync("A");
        // Without this the load would finish on its second frame. Held, it stays at 0.9 through
        // five frames, and one frame after release is enough to finish it.
        held.AllowActivation = false;
        host.RunFrames(5);
        Assert.Equal(0.9f, held.Progress);
        Assert.False(held.IsDone);
        held.AllowActivation = true;
        host.Frame();
        Assert.True(held.IsDone);

        // An unknown name does not throw here. The operation ends within a frame with Error set,
        // so IsDone alone does not mean that the load succeeded.
        var bad = host.World.Scenes.LoadAsync("Nope");
        host.Frame();
        Assert.True(bad.IsDone);
        Assert.NotNull(bad.Error);
        Assert.True(host.LogSink.Contains("\"Nope\""));
    }

    [Fact]
    public void Destroyed_objects_test_as_gone_after_the_frame_and_at_once_with_immediate_destruction()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var probe = child.AddComponent(new Probe { Journal = journal });

        // Destroy only marks the object: until the frame runs it still tests as alive, and
        // IsDestroying is what tells the two states apart. The child and its probe go with the
        // parent.
        SceneObject.Destroy(parent);
        Assert.True(parent.IsAlive());
        Assert.True(parent.IsDestroying);
        host.Frame();
        Assert.False(parent.IsAlive());
        Assert.False(child.IsAlive());
        Assert.False(probe.IsAlive());
        // Looks at the last two entries only, which leaves out the wake and enable from the add.
        Assert.Equal(["p:disable", "p:destroy"], journal[^2..]);
        Assert.DoesNotContain(parent, host.World.Roots);

        var now = new SceneObject("now");
        SceneObject.DestroyImmediate(now);
        Assert.False(now.IsAlive());
        Assert.Null(SceneObject.Find("now"));
    }

    /// <summary>Destroys its own object or itself, at once, from its disable or destroy hook.</summary>
    private sealed class SelfDestroyer : Component
    {
        public string When = "";
        public bool WholeObject;
        public int Disables, Destroys;

        protected internal override void OnDisable()
        {
            // Counted before striking, so a hook entered again from within its own call would show
            // up as 2.
            Disables++;
            if (When == "disable")
                Strike();
        }

        protected internal override void OnDestroy()
        {
            Destroys++;
            if (When == "destroy")
                Strike();
        }

        private void Strike()
        {
            if (WholeObject)
                SceneObject.DestroyImmediate(SceneObject);
            else
                SceneObject.DestroyImmediate(this);
        }
    }

    /// <summary>
    /// The flag objectGoes picks what the test destroys, and wholeObject picks what the hook
    /// destroys. In the case ("destroy", true, false) the test removes only the component, but its
    /// OnDestroy takes the whole object, so the sibling must journal one destroy as well.
    /// </summary>
    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("destroy", true, true)]
    [InlineData("disable", false, true)]
    [InlineData("destroy", false, true)]
    [InlineData("destroy", true, false)]
    [InlineData("destroy", false, false)]
    public void Destroying_again_from_a_destruction_hook_runs_each_hook_once(string when, bool wholeObject, bool objectGoes)
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("o");
        var c = new SelfDestroyer { When = when, WholeObject = wholeObject };
        var sibling = new Probe();
        obj.AddComponent(c);
        obj.AddComponent(sibling);
        if (objectGoes)
            SceneObject.Destroy(obj);
        else
            SceneObject.Destroy(c);
        host.Frame();

        Assert.Equal((1, 1), (c.Disables, c.Destroys));
        Assert.True(c.IsDestroyed);
        Assert.Equal(objectGoes || wholeObject, obj.IsDestroyed);
        // In the case ("destroy", false, false) neither side targets the object, so it survives
        // and the sibling's count must be 0.
        Assert.Equal(objectGoes || wholeObject ? 1 : 0, sibling.Journal.Count(e => e == "p:destroy"));
        // Exceptions thrown by hooks are logged and do not reach the test, so this check is what
        // reveals one.
        Assert.Empty(host.World.HookErrors);
    }

    /// <summary>Adds a component to its own object, or a child under it, from a hook of its destruction.</summary>
    private sealed class LastWish : Component
    {
        public string When = "";
        public bool Child;
        public Probe? Made;

        protected internal override void OnDisable()
        {
            if (When == "disable")
                Make();
        }

        protected internal override void OnDestroy()
        {
            if (When == "destroy")
                Make();
        }

        private void Make()
        {
            // Stored before the add, so the test can inspect the probe whatever happens to the
            // object it joins.
            Made = new Probe();
            var target = Child ? new SceneObject("late", Transform) : SceneObject;
            target.AddComponent(Made);
        }
    }

    [Theory]
    [InlineData("disable", false)]
    [InlineData("destroy", false)]
    [InlineData("disable", true)]
    [InlineData("destroy", true)]
    public void What_a_destruction_hook_adds_to_the_dying_object_goes_with_it(string when, bool child)
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("o");
        var wish = new LastWish { When = when, Child = child };
        obj.AddComponent(wish);
        SceneObject.Destroy(obj);
        host.Frame();
        host.Frame();

        Assert.Empty(host.World.HookErrors);
        var made = wish.Made!;
        Assert.True(made.IsDestroyed);
        // The late probe gets a complete life: wake and enable from the add, then disable and
        // destroy with the dying object. Two frames pass, yet no start or update appears.
        Assert.Equal(["p:wake", "p:enable", "p:disable", "p:destroy"], made.Journal);
        // With child set this is the "late" object; otherwise it is "o" itself.
        Assert.DoesNotContain(made.SceneObject, host.World.Roots);
    }

    /// <summary>Moves its object to the top of the hierarchy when it is disabled.</summary>
    private sealed class Escaper : Component
    {
        /// <summary>
        /// Runs while the parent is being destroyed, so the object joins the top level just as it
        /// is due to go.
        /// </summary>
        protected internal override void OnDisable() => Transform.SetParent(null);
    }

    /// <summary>Fills in the late step only; its frame journal is shared.</summary>
    private class LateStepper : Component
    {
        /// <summary>
        /// The tests replace this list after AddComponent returns, which is early enough because
        /// the late step waits for a frame.
        /// </summary>
        public List<string> Frame { get; set; } = new();
        protected internal override void OnLateUpdate() => Frame.Add($"{Name}:late");
    }

    /// <summary>Inherits the late step and adds the overlay pass.</summary>
    private sealed class LateAndOverlay : LateStepper
    {
        protected internal override void OnOverlay() => Frame.Add($"{Name}:overlay");
    }

    /// <summary>Inherits every hook its base fills in, overriding none.</summary>
    private sealed class InheritsLate : LateStepper;

    /// <summary>
    /// Overrides nothing, so it must add no entry and must not disturb the order of the components
    /// around it.
    /// </summary>
    private sealed class NoFrameHooks : Component;

    [Fact]
    public void Each_per_frame_hook_reaches_the_components_whose_type_fills_it_in_including_inherited_ones_in_the_order_enabled()
    {
        using var host = new HeadlessHost();
        var frame = new List<string>();
        var a = new SceneObject("a");
        a.AddComponent<LateStepper>().Frame = frame;
        var b = new SceneObject("b");
        b.AddComponent<InheritsLate>().Frame = frame;
        b.AddComponent<NoFrameHooks>();
        var c = new SceneObject("c");
        c.AddComponent<LateAndOverlay>().Frame = frame;
        var d = new SceneObject("d");
        d.AddComponent<NoFrameHooks>();
        host.Frame();
        // The entry "b:late" comes from a type that declares no hook itself, so an inherited
        // override counts. For c, the late step comes before the overlay pass.
        Assert.Equal(["a:late", "b:late", "c:late", "c:overlay"], frame);

        // Enabled again, a component comes last.
        a.SetActive(false);
        a.SetActive(true);
        // Disabling the component, with its object still active, removes both its late and its
        // overlay entries.
        c.GetComponent<LateAndOverlay>()!.Enabled = false;
        frame.Clear();
        host.Frame();
        // Switching a off and on moved it from before b to after it.
        Assert.Equal(["b:late", "a:late"], frame);

        c.GetComponent<LateAndOverlay>()!.Enabled = true;
        frame.Clear();
        host.Frame();
        // By the same rule c now follows a, and both of its hooks return together.
        Assert.Equal(["b:late", "a:late", "c:late", "c:overlay"], frame);
    }

    [Fact]
    public void A_child_moved_to_the_top_by_a_hook_of_its_parents_destruction_leaves_no_root_behind()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        child.AddComponent<Escaper>();
        SceneObject.Destroy(parent);
        host.Frame();

        // Moving out from under the parent in the middle of its destruction does not save the
        // child.
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(child, host.World.Roots);
        Assert.DoesNotContain(parent, host.World.Roots);
    }

    [Fact]
    public void An_object_marked_for_destruction_before_its_first_frame_never_starts()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        host.World.Scenes.Register("s", () =>
        {
            var doomed = new SceneObject("doomed");
            // Destroying from wake only marks the object, so enable still follows, but the mark is
            // enough to keep start from running.
            doomed.AddComponent(new Probe { Journal = journal, Tag = "d", OnWakeAction = p => SceneObject.Destroy(p.SceneObject) });
            new SceneObject("kept").AddComponent(new Probe { Journal = journal, Tag = "k" });
        });
        host.World.Scenes.LoadAsync("s");
        host.RunFrames(4);

        // The kept object updates before the doomed one is disabled, so marked objects are removed
        // after the update pass. The slice stops at eight entries because the remaining frames
        // keep adding "k:update".
        Assert.Equal(["d:wake", "d:enable", "k:wake", "k:enable", "k:start", "k:update", "d:disable", "d:destroy"], journal[..8]);
        Assert.DoesNotContain("d:start", journal);
    }

    [Fact]
    public void Application_events_reach_every_woken_component_even_on_inactive_objects()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var a = new SceneObject("a");
        a.AddComponent(new Probe { Journal = journal, Tag = "a" });
        // Deactivated only after the add has woken it. Clearing the journal then drops the wake,
        // enable and disable entries, leaving just the application events to compare.
        a.SetActive(false);
        journal.Clear();
        host.Pause(true);
        host.Quit();
        Assert.Equal(["a:pause True", "a:quit"], journal);
    }

    [Fact]
    public void Hook_exceptions_are_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        // Added before the good object, so the journal shows that a later component still gets its
        // update after the throw. One frame with one throw gives exactly one hook error.
        new SceneObject("bad").AddComponent<Thrower>();
        new SceneObject("good").AddComponent(new Probe { Journal = journal });
        host.Frame();
        Assert.Contains("p:update", journal);
        Assert.Single(host.World.HookErrors);
        Assert.NotEmpty(host.LogSink.Errors);
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Components_are_found_by_type_and_interface_with_or_without_inactive_children()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);
        var probe = child.AddComponent<Probe>();
        child.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(probe, root.GetComponentInChildren<Probe>(includeInactive: true));
        // The query by base type may return other components too, so the result is filtered;
        // Single also shows that the probe is not returned twice.
        Assert.Same(probe, root.GetComponentsInChildren<Component>(true).OfType<Probe>().Single());
        Assert.Same(root.Transform, child.Transform.Parent);
        Assert.Same(child.Transform, root.Transform.Find("child"));
        // The search upwards begins at the object itself: the probe sits on the child, not on the
        // root, and is found although the child is inactive.
        Assert.Same(probe, child.GetComponentInParent<Probe>());
    }
}
