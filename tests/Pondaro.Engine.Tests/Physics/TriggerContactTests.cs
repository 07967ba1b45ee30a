/*
 * Checks how the physics system reports trigger contacts: one enter when two colliders begin to
 * touch, stays while they go on touching, and one exit when they part or one of them goes away.
 * Setup builds a headless host with a trigger box and a circle, and the Recorder on each writes
 * its callbacks into one shared journal. A test moves or changes an object, runs frames so that
 * the system notices, then reads the journal. Two tests build scenes of their own, for a turned
 * box and for many colliders against a brute-force answer.
 */
using System.Numerics;

namespace Pondaro.Engine.Tests;

public class TriggerContactTests
{
    /// <summary>Writes "self:enter other" and the like into a shared journal.</summary>
    private sealed class Recorder : Component, ITriggerHandler
    {
        /// <summary>
        /// Setup replaces this list with one shared by both objects, so the journal also shows the
        /// order of calls between handlers.
        /// </summary>
        public List<string> Journal { get; set; } = new();

        public void OnTriggerEnter(Collider2D other) => Journal.Add($"{Name}:enter {other.Name}");

        public void OnTriggerStay(Collider2D other) => Journal.Add($"{Name}:stay {other.Name}");

        public void OnTriggerExit(Collider2D other) => Journal.Add($"{Name}:exit {other.Name}");
    }

    private sealed record Pair(HeadlessHost Host, List<string> Journal, SceneObject Mover, SceneObject Zone) : IDisposable
    {
        public void Dispose() => Host.Dispose();

        public int Count(string entry) => Journal.Count(e => e == entry);
    }

    /// <summary>A circle that moves and a trigger box zone at the origin, 100 units wide.</summary>
    private static Pair Setup(bool zoneIsTrigger = true)
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        // The zone is made before the mover, and the tests expect its entry first in each pair of
        // callbacks.
        var zone = new SceneObject("zone");
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(100f, 100f);
        box.IsTrigger = zoneIsTrigger;
        zone.AddComponent<Recorder>().Journal = journal;
        var mover = new SceneObject("mover");
        // The circle starts clear of the box: its near edge is at -280 and the box ends at -50.
        mover.Transform.Position = new Vector3(-300f, 0f, 0f);
        mover.AddComponent<CircleCollider2D>().Radius = 20f;
        mover.AddComponent<Recorder>().Journal = journal;
        return new Pair(host, journal, mover, zone);
    }

    [Fact]
    public void Moving_in_and_out_enters_once_stays_and_exits_once()
    {
        using var p = Setup();
        p.Host.RunFrames(2);
        Assert.Empty(p.Journal);

        p.Mover.Transform.Position = new Vector3(-65f, 0f, 0f); // the circle's edge just reaches the box
        p.Host.RunFrames(3);
        // The edge is now at -51, one unit clear, so the first of the three frames sends the exit
        // and the other two must stay silent.
        p.Mover.Transform.Position = new Vector3(-71f, 0f, 0f);
        p.Host.RunFrames(3);

        Assert.Equal(
            [
                "zone:enter mover", "mover:enter zone",
                "zone:stay mover", "mover:stay zone",
                "zone:stay mover", "mover:stay zone",
                "zone:exit mover", "mover:exit zone",
            ],
            p.Journal);
    }

    /// <summary>
    /// Each name must match a case in the switch below; one without a case would remove nothing,
    /// and the missing exit would fail the test.
    /// </summary>
    public static TheoryData<string> Removals => new()
    {
        "mover destroyed", "mover's collider destroyed", "mover deactivated", "mover's collider disabled",
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_collider_that_leaves_the_world_while_touching_sends_exit_once(string how)
    {
        using var p = Setup();
        p.Mover.Transform.Position = Vector3.Zero;
        p.Host.Frame();
        var collider = p.Mover.GetComponent<Collider2D>()!;
        switch (how)
        {
            case "mover destroyed": SceneObject.Destroy(p.Mover); break;
            case "mover's collider destroyed": SceneObject.Destroy(collider); break;
            case "mover deactivated": p.Mover.SetActive(false); break;
            case "mover's collider disabled": collider.Enabled = false; break;
        }

        // Several frames, so that a second exit or a late stay would show in the journal.
        p.Host.RunFrames(4);

        Assert.Equal(1, p.Count("zone:enter mover"));
        Assert.Equal(1, p.Count("zone:exit mover"));
        Assert.Equal("zone:exit mover", p.Journal.Last(e => e.StartsWith("zone:")));
        // The mover's own handler hears the exit unless it was destroyed with its object.
        Assert.Equal(how == "mover destroyed" ? 0 : 1, p.Count("mover:exit zone"));
        Assert.Equal(0, p.Host.World.GetSystem<Physics2DSystem>().ContactCount);
    }

    /// <summary>
    /// A box of 100 by 0 is still a line through the circle's centre, and 0 by 0 a point in it, so
    /// a plain overlap test would find contact. The expected exit shows that an empty box counts as
    /// touching nothing.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(0f, 100f)]
    [InlineData(0f, 0f)]
    public void A_box_of_no_width_or_height_touches_nothing_and_leaves_what_it_touched(float width, float height)
    {
        using var p = Setup();
        p.Mover.Transform.Position = Vector3.Zero;
        p.Host.Frame();
        p.Zone.GetComponent<BoxCollider2D>()!.Size = new Vector2(width, height);
        p.Host.RunFrames(3);
        Assert.Equal(1, p.Count("zone:enter mover"));
        Assert.Equal(1, p.Count("zone:exit mover"));
        Assert.Equal(0, p.Host.World.GetSystem<Physics2DSystem>().ContactCount);
    }

    /// <summary>
    /// The frame spent disabled sends the exit, so the three frames give enter, exit, enter: two
    /// enters and one exit.
    /// </summary>
    [Fact]
    public void A_collider_enabled_again_inside_enters_again()
    {
        using var p = Setup();
        p.Mover.Transform.Position = Vector3.Zero;
        p.Host.Frame();
        var collider = p.Mover.GetComponent<Collider2D>()!;
        collider.Enabled = false;
        p.Host.Frame();
        collider.Enabled = true;
        p.Host.Frame();
        Assert.Equal(2, p.Count("zone:enter mover"));
        Assert.Equal(1, p.Count("zone:exit mover"));
    }

    [Fact]
    public void Copies_of_a_collider_template_are_colliders_of_their_own()
    {
        using var p = Setup();
        p.Mover.Transform.Position = Vector3.Zero;
        p.Host.Frame();
        var copy = SceneObject.Clone(p.Mover);
        copy.Name = "copy";
        // The second copy is moved away before a frame runs, so it adds a third circle but no
        // contact.
        SceneObject.Clone(p.Mover).Transform.Position = new Vector3(500f, 0f, 0f);
        p.Host.Frame();
        Assert.Equal(3, p.Host.World.GetSystem<Physics2DSystem>().Colliders.Count(c => c is CircleCollider2D));
        Assert.Equal(1, p.Count("zone:enter copy"));
        SceneObject.Destroy(copy);
        p.Host.RunFrames(2);
        Assert.Equal(1, p.Count("zone:exit copy"));
        Assert.Equal(0, p.Count("zone:exit mover"));
    }

    /// <summary>
    /// A contact needs at least one trigger; here neither collider is one, though they overlap.
    /// </summary>
    [Fact]
    public void Two_solid_colliders_make_no_contact()
    {
        using var p = Setup(zoneIsTrigger: false);
        p.Mover.Transform.Position = Vector3.Zero;
        p.Host.RunFrames(3);
        Assert.Empty(p.Journal);
    }

    [Fact]
    public void A_trigger_made_solid_while_touching_exits_once_and_enters_again_when_made_a_trigger()
    {
        using var p = Setup();
        p.Mover.Transform.Position = Vector3.Zero;
        p.Host.RunFrames(2);
        p.Zone.GetComponent<BoxCollider2D>()!.IsTrigger = false;
        p.Host.RunFrames(3);
        Assert.Equal(1, p.Count("zone:exit mover"));
        Assert.Equal(1, p.Count("mover:exit zone"));
        // The one stay comes from the second frame before the change; the three solid frames add
        // none.
        Assert.Equal(1, p.Count("zone:stay mover"));

        p.Zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        p.Host.RunFrames(1);
        Assert.Equal(2, p.Count("zone:enter mover"));
        Assert.Equal(2, p.Count("mover:enter zone"));
    }

    /// <summary>
    /// Along its centre lines the turned box is touched up to 50 + 5 lengthwise and 10 + 5 across.
    /// (30, 30) lies 42.4 lengthwise, so it touches, while (30, -30) lies 42.4 across. That second
    /// point is still inside the upright bounds of the turned box, which reach 42.4 each way, so a
    /// check of bounds alone would fail here.
    /// </summary>
    public static TheoryData<string, float, float, bool> Overlaps => new()
    {
        // a box 100×20 turned 45° at the origin against a circle of radius 5 at (x, y)
        { "on the diagonal, inside", 30f, 30f, true },
        { "off the diagonal, outside the turned box", 30f, -30f, false },
        { "beyond the end", 45f, 45f, false },
        { "just touching the long edge (14.9 out along its normal)", -10.536f, 10.536f, true },
        { "just clear of the long edge (15.5 out along its normal)", -10.96f, 10.96f, false },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void Contacts_follow_rotated_shapes(string where, float x, float y, bool touching)
    {
        // The label only names the row in the test results; the discard counts as a use of it.
        _ = where;
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var bar = new SceneObject("bar");
        bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var box = bar.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(100f, 20f);
        box.IsTrigger = true;
        bar.AddComponent<Recorder>().Journal = journal;
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(x, y, 0f);
        ball.AddComponent<CircleCollider2D>().Radius = 5f;
        host.Frame();
        Assert.Equal(touching, journal.Contains("bar:enter ball"));
    }

    /// <summary>
    /// The mover is destroyed while its enter is being handled. The Recorder on the same zone must
    /// still get one exit, and can still read the destroyed object's name in it.
    /// </summary>
    [Fact]
    public void A_handler_that_destroys_the_other_object_during_enter_gets_one_exit_later()
    {
        using var p = Setup();
        var killer = p.Zone.AddComponent<DestroyOnEnter>();
        p.Mover.Transform.Position = Vector3.Zero;
        p.Host.RunFrames(3);
        Assert.Equal(1, killer.Enters);
        Assert.Equal(1, p.Count("zone:exit mover"));
        Assert.True(p.Mover.IsDestroyed);
    }

    private sealed class DestroyOnEnter : Component, ITriggerHandler
    {
        public int Enters { get; private set; }

        public void OnTriggerEnter(Collider2D other)
        {
            Enters++;
            SceneObject.Destroy(other.SceneObject);
        }

        public void OnTriggerStay(Collider2D other)
        {
        }

        public void OnTriggerExit(Collider2D other)
        {
        }
    }
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 200)]
    [InlineData(3, 400)]
    public void Among_many_colliders_every_touching_pair_enters_once_in_the_order_they_were_added(int seed, int count)
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        // A fixed seed repeats the same scene in each run; the order of the random calls below is
        // part of it.
        var random = new Random(seed);
        // Circles and upright boxes strewn over a small field, so that many touch; a third are triggers.
        var shapes = new List<(Vector2 At, float Radius, Vector2 Box, bool Trigger)>();
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(random.Next(-400, 400), random.Next(-300, 300));
            var trigger = random.Next(3) == 0;
            var obj = new SceneObject("c" + i);
            obj.Transform.Position = new Vector3(at, 0f);
            obj.AddComponent<Recorder>().Journal = journal;
            if (random.Next(2) == 0)
            {
                var r = random.Next(5, 30);
                var circle = obj.AddComponent<CircleCollider2D>();
                circle.Radius = r;
                circle.IsTrigger = trigger;
                // Radius 0 marks a box in this list, which works because a circle's radius is at
                // least 5.
                shapes.Add((at, r, Vector2.Zero, trigger));
            }
            else
            {
                var size = new Vector2(random.Next(10, 60), random.Next(10, 60));
                var box = obj.AddComponent<BoxCollider2D>();
                box.Size = size;
                box.IsTrigger = trigger;
                shapes.Add((at, 0f, size, trigger));
            }
        }

        // Edges that just meet count as touching.
        static bool Touch((Vector2 At, float Radius, Vector2 Box, bool Trigger) a, (Vector2 At, float Radius, Vector2 Box, bool Trigger) b)
        {
            if (a.Radius > 0 && b.Radius > 0)
                return Vector2.Distance(a.At, b.At) <= a.Radius + b.Radius;
            if (a.Radius == 0 && b.Radius == 0)
                return MathF.Abs(a.At.X - b.At.X) <= (a.Box.X + b.Box.X) / 2 && MathF.Abs(a.At.Y - b.At.Y) <= (a.Box.Y + b.Box.Y) / 2;
            // In a mixed pair c is the circle. Its centre is clamped into the box to find the
            // nearest point: a circle of radius 10 at (0, 0) and a box 40 by 20 at (30, 0) give
            // (10, 0), a distance of 10, so they touch.
            var (c, q) = a.Radius > 0 ? (a, b) : (b, a);
            var nearest = Vector2.Clamp(c.At, q.At - q.Box / 2, q.At + q.Box / 2);
            return Vector2.Distance(nearest, c.At) <= c.Radius;
        }

        // Pairs go by the first index, then the second, and the earlier object hears first: c0
        // with c5 comes before c1 with c2.
        var expected = new List<string>();
        for (var i = 0; i < count; i++)
            for (var j = i + 1; j < count; j++)
                if ((shapes[i].Trigger || shapes[j].Trigger) && Touch(shapes[i], shapes[j]))
                    expected.AddRange([$"c{i}:enter c{j}", $"c{j}:enter c{i}"]);

        // One frame only, as a second would add stays.
        host.RunFrames(1);
        // Guards against a scene without contacts, where two empty lists would match.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, journal);
    }
}
