/*
 * Checks the title backdrop's animation by running it headless and comparing positions, scales,
 * alphas and loop lengths with values worked out from the waypoints. Each test boots its own
 * TitleRig. A test that changes what the player owns does it through Own before SetUp or
 * RunLoopsTo, because Own asserts that the loops do not exist yet and ownership is read only once,
 * as they are built. RunLoopsTo sets up if needed and only runs forward, so times within a test
 * must rise. Loops are found by creation order: 36 fixed ones, then one for each entry of Moving.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class TitleAnimationManagerTests
{
    /// <summary>
    /// About 0.4706, for the still creature and the group. The crossing creature's 0.47 is a
    /// separate value: compared at four decimals, the two are not equal.
    /// </summary>
    private const float DimAlpha = 120f / 255f;

    /// <summary>The group entries that move, in the order their loops are made (after the 36 effect and crossing loops).</summary>
    private static readonly int[] Moving = [1, 4, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    private static SpriteRenderer SpriteOf(SceneObject? creature) => creature!.GetComponent<Fish>()!.MainSpriteRenderer!;

    /// <summary>
    /// Tells a silhouette by its material alone. Alpha is compared separately, since an owned
    /// creature is also drawn at half alpha on its way back.
    /// </summary>
    private static bool Dim(SceneObject? creature) => SpriteOf(creature).Material == Material.Flat;

    [Theory]
    // big creature 13 owned -> alpha crossing, alpha swimming back
    [InlineData(false, 0.47f, 0.235f)]
    [InlineData(true, 1f, 0.5f)]
    public void The_big_creature_crosses_shrinking_then_swims_back_mirrored_and_fainter_and_a_pass_starts_alike(bool owned, float crossing, float back)
    {
        using var rig = new TitleRig();
        rig.Own(sm => sm.setBCharStock(13, owned ? 1 : 0));
        var t = rig.Backdrop.Fish1!.Transform;
        var sprite = SpriteOf(rig.Backdrop.Fish1);

        // 1.95 s is 117 frames of 1/60 s, so the clock lands on it. The second leg runs from 1.25
        // to 2.65 s, which makes this its middle.
        Assert.Equal(1.95f, rig.RunLoopsTo(1.95f), 3);
        Assert.Equal(13, rig.Backdrop.Fish1!.GetComponent<Fish>()!.fishType);
        Assert.Equal(!owned, Dim(rig.Backdrop.Fish1));
        Assert.Equal("Tank/Fish1", rig.Backdrop.Fish1.GetComponent<Fish>()!.SortingLayerName);
        Assert.Equal(crossing, sprite.Color.A, 4);
        // Halfway down the second leg, from (202, 65) to (-5, 82), and shrinking towards 0.75 by 4.15 s.
        Assert.Equal((98.5f, 73.5f), (MathF.Round(t.LocalPosition.X, 1), MathF.Round(t.LocalPosition.Y, 1)));
        // The shrinking is spread over the whole crossing, not over one leg: 1.95 of 4.15 s gives
        // a scale of about 0.883.
        Assert.Equal(1f - 0.25f * 1.95f / 4.15f, t.LocalScale.X, 3);

        // The way back lasts from 4.15 to 7.55 s, so 5.85 s is its middle. The scale stays at the
        // 0.75 the crossing ended on, with x negated to mirror the picture.
        Assert.Equal(5.85f, rig.RunLoopsTo(5.85f), 3);
        Assert.Equal(back, sprite.Color.A, 4);
        Assert.Equal(new Vector3(-0.75f, 0.75f, 1f), t.LocalScale);
        // Halfway back from (-410, 77) to (415, 77).
        Assert.Equal(2.5f, t.LocalPosition.X, 1);

        // The cycle is 7.55 s, so this is 0.4 s into the second pass, on the first leg from x 454
        // to 202 in 1.25 s: 454 - 252 * 0.32 = 373.4. Alpha, scale and place must all have been
        // put back by the restart.
        Assert.Equal(7.95f, rig.RunLoopsTo(7.95f), 3);
        Assert.Equal(crossing, sprite.Color.A, 4);
        Assert.Equal(1f - 0.25f * 0.4f / 4.15f, t.LocalScale.X, 3);
        Assert.Equal(454f + (202f - 454f) * 0.4f / 1.25f, t.LocalPosition.X, 1);
    }

    /// <summary>
    /// The rows with 7 owned catch a creature lit by the wrong stock: the result follows 25 alone.
    /// </summary>
    [Theory]
    // tank creatures 7 and 25 owned -> the one in front is dim
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void The_still_creature_in_front_shows_creature_25_mirrored_and_is_dim_unless_25_itself_is_owned(bool own7, bool own25, bool dim)
    {
        using var rig = new TitleRig();
        var state = rig.Own(sm =>
        {
            sm.setCharStock(7, own7 ? 1 : 0);
            sm.setCharStock(25, own25 ? 1 : 0);
        });
        rig.SetUp();
        // Ownership is read once, at set-up.
        state.setCharStock(25, own25 ? 0 : 1);
        var still = rig.Backdrop.Fish3!;
        var fish = still.GetComponent<Fish>()!;
        Assert.Equal((25, FISH_STATE.OUTER_MOVE, "Tank/Fish2"), (fish.fishType, fish.state, fish.SortingLayerName));
        // The stock of 25 was flipped after set-up, so a late or repeated read would give the
        // opposite result here.
        Assert.Equal(dim, Dim(still));
        if (dim)
            Assert.Equal(DimAlpha, SpriteOf(still).Color.A, 4);
        Assert.Equal(new Vector3(-261f, -112f, 0f), still.Transform.LocalPosition);
        Assert.Equal(-1f, still.Transform.LocalScale.X);
        // It gets no tween and holds its first frame.
        rig.Host.RunSeconds(3);
        Assert.Equal(new Vector3(-261f, -112f, 0f), still.Transform.LocalPosition);
        Assert.Equal(0, fish.curFrame);
    }

    /// <summary>
    /// Each action changes the player state before the backdrop reads it. Tank and big creatures
    /// have separate stocks under the same numbers, so the last row owns tank creature 2 while big
    /// creature 2 stays at 0, and entry 16 must remain dim.
    /// </summary>
    public static TheoryData<string, Action<StatusManager>, int, bool> GroupDarkening => new()
    {
        // what the player owns, the group entry -> dim
        { "a new save: entry 3 is creature 1", _ => { }, 3, false },
        { "a new save: entry 0 is creature 67", _ => { }, 0, true },
        { "creature 67 owned", sm => sm.setCharStock(67, 2), 0, false },
        { "entry 16 is big creature 2, not owned", sm => sm.setBCharStock(2, 0), 16, true },
        { "entry 16 is big creature 2, owned", sm => sm.setBCharStock(2, 1), 16, false },
        { "entry 16 ignores tank creature 2", sm => { sm.setCharStock(2, 1); sm.setBCharStock(2, 0); }, 16, true },
    };

    [Theory]
    [MemberData(nameof(GroupDarkening))]
    public void A_group_creature_the_player_does_not_own_is_a_dim_silhouette_and_every_entry_is_held_on_the_front_layer(
        string name, Action<StatusManager> own, int entry, bool dim)
    {
        // The text only labels the case in the test list; the discard counts as a use of the
        // parameter.
        _ = name;
        using var rig = new TitleRig();
        rig.Own(own);
        rig.SetUp();
        var creature = rig.Backdrop.Fishes[entry]!;
        Assert.Equal(dim, Dim(creature));
        Assert.Equal(dim ? Color.White.WithAlpha(DimAlpha) : Color.White, SpriteOf(creature).Color);
        var fish = creature.GetComponent<Fish>()!;
        Assert.Equal(FISH_STATE.OUTER_MOVE, fish.state);
        Assert.Equal(("Tank/Fish1", 80), (fish.SortingLayerName, creature.GetComponent<SortingGroup>()!.SortingOrder));
        // A big creature's entry keeps the picture the scene gave it; the others show their tank creature.
        Assert.Equal(entry == 16 ? -1 : rig.Backdrop.fishTypes[entry], fish.fishType);
        // Entry 16 carries -1 instead of a tank creature number, so its picture's name cannot be
        // looked up and is written out.
        Assert.Equal(entry == 16 ? "マンタa" : Singleton<Pro>.Instance.GetFishSpriteNames(fish.fishType)[0], SpriteOf(creature).Sprite?.Name);
    }

    /// <summary>
    /// The swimmers' bounds are distance over speed: a lap of 1000 units takes 8.33 s at 120 a
    /// second, and between 16.7 and 25 s at 60 to 40 a second.
    /// </summary>
    [Theory]
    // group entry -> how it moves ("" stays, "sway" or "turn" along x, "bob" along y, "swim" across), the loop's
    // shortest and longest possible cycle
    [InlineData(0, "", 0f, 0f)]
    [InlineData(1, "sway", 12f, 20f)]
    [InlineData(2, "", 0f, 0f)]
    [InlineData(4, "turn", 12f, 20f)]
    [InlineData(6, "", 0f, 0f)]
    [InlineData(7, "bob", 4f, 6f)]
    [InlineData(10, "bob", 4f, 6f)]
    [InlineData(11, "swim", 1000f / 120f, 1000f / 120f)]
    [InlineData(12, "swim", 1000f / 60f, 1000f / 40f)]
    [InlineData(16, "swim", 1000f / 60f, 1000f / 40f)]
    public void Each_group_entry_moves_by_its_index_with_random_lengths_drawn_once(int entry, string motion, float shortest, float longest)
    {
        using var rig = new TitleRig();
        rig.SetUp();
        var t = rig.Backdrop.Fishes[entry]!.Transform;
        var placed = t.LocalPosition;
        // 36 fixed loops and the 12 of Moving make 48. Loops are picked by position below, so an
        // added or dropped one would point the later checks at the wrong creature.
        Assert.Equal(36 + Moving.Length, rig.Backdrop.sequences!.Count);
        if (motion == "")
        {
            Assert.DoesNotContain(entry, Moving);
            rig.Host.RunSeconds(10);
            Assert.Equal(placed, t.LocalPosition);
            return;
        }

        // Entry 12, for example, stands at position 7 of Moving, so its loop is number 43.
        var loop = rig.Loop(36 + Array.IndexOf(Moving, entry));
        var cycle = loop.Duration(false);
        Assert.InRange(cycle, shortest - 1e-3f, longest + 1e-3f);
        switch (motion)
        {
            case "bob":
                // At the top when the first leg ends (a frame later at most, just past it).
                rig.RunLoopsTo(cycle / 2f);
                // Half a unit of slack covers landing up to a frame past the top; the bob goes 10
                // units above the place and leaves x untouched.
                Assert.InRange(t.LocalPosition.Y, placed.Y + 9.5f, placed.Y + 10f);
                Assert.Equal(placed.X, t.LocalPosition.X);
                break;
            case "swim":
                // Left at one speed to x -500, in again from x 500, back at its place when the lap ends.
                var away = (placed.X + 500f) / 1000f * cycle;
                // An entry placed at x 100 would leave at 0.6 of the lap. The 10 units of slack
                // cover the fastest swimmer: 120 a second for 0.05 s and one more frame is 8
                // units.
                rig.RunLoopsTo(away - 0.05f);
                Assert.InRange(t.LocalPosition.X, -500f, -490f);
                rig.RunLoopsTo(away + 0.05f);
                Assert.InRange(t.LocalPosition.X, 490f, 500f);
                Assert.Equal(placed.Y, t.LocalPosition.Y);
                break;
            default:
                // Mirrored to face right while it goes right; the one that turns faces left on its way back.
                var faces = new List<float> { t.LocalScale.X };
                // The four samples are the start, the way right, the way back and the start of the
                // next cycle.
                rig.RunLoopsTo(cycle / 4f);
                faces.Add(t.LocalScale.X);
                rig.RunLoopsTo(cycle / 2f);
                // Half the cycle is the far end, 30 units to the right of the place.
                Assert.InRange(t.LocalPosition.X, placed.X + 29.5f, placed.X + 30f);
                rig.RunLoopsTo(cycle * 0.75f);
                faces.Add(t.LocalScale.X);
                rig.RunLoopsTo(cycle + 0.02f);
                faces.Add(t.LocalScale.X);
                // Only "turn" flips to 1 for the return, and its last -1 shows that the restart
                // mirrors it again. "sway" goes back without turning round.
                Assert.Equal(motion == "turn" ? [-1f, -1f, 1f, -1f] : [-1f, -1f, -1f, -1f], faces);
                break;
        }

        // Drawn once: the next cycles keep the length.
        rig.RunLoopsTo(cycle * 2f + 0.02f);
        Assert.Equal(cycle, loop.Duration(false));
        Assert.True(loop.IsActive);
    }

    [Fact]
    public void The_random_lengths_differ_from_one_set_up_to_the_next()
    {
        // The set drops equal values, so four seeds must leave four lap lengths. The seeds are
        // fixed, which keeps the outcome the same from run to run.
        var laps = new HashSet<float>();
        for (var seed = 1; seed <= 4; seed++)
        {
            // Disposed at the end of each pass, which resets the singletons before the next game
            // boots.
            using var rig = new TitleRig(seed);
            rig.SetUp();
            laps.Add(rig.Loop(36 + Array.IndexOf(Moving, 12)).Duration(false));
        }

        Assert.Equal(4, laps.Count);
    }

    /// <summary>
    /// The times are whole frames of 1/60 s and rise within a row. The values follow from the legs:
    /// bubble 5 flashes up from 0.8 to 0.925 s, so 0.85 s gives 0.05 / 0.125 = 0.4, and then fades
    /// over 3.875 s to reach 0 at 4.8 s. The shadow turns once in 14.25 s, so 3.6 s gives -360 *
    /// 3.6 / 14.25 = -90.947 degrees. The last sway time is 2.1 s into a second cycle of 7.8 s.
    /// </summary>
    public static TheoryData<string, Func<TitleAnimationManager, float>, float[], float[]> LoopValues => new()
    {
        // what is read, the times into the first cycle, the values then
        { "bubble 4's alpha", m => m.Babbles[3]!.GetComponent<SpriteRenderer>()!.Color.A, [0.0167f, 1.05f, 2.1f, 5.9f, 6.1f], [0.0079f, 0.5f, 1f, 0.0870f, 0f] },
        // The scene places bubble 4 at (-172, -36), below its first waypoint (-169, 44).
        { "bubble 4's height", m => m.Babbles[3]!.Transform.LocalPosition.Y, [1.05f, 2.1f, 2.85f, 3.7f], [-36f, -36f, 4f, 44f + (279f - 44f) * 0.1f / 2.3f] },
        { "bubble 5's flash", m => m.Babbles[4]!.GetComponent<SpriteRenderer>()!.Color.A, [0.8f, 0.85f, 0.9f, 0.95f, 1.1f, 4.8f], [0f, 0.4f, 0.8f, 1f - 0.025f / 3.875f, 1f - 0.175f / 3.875f, 0f] },
        { "light 3's dip", m => m.Light3!.GetComponent<SpriteRenderer>()!.Color.A, [6f, 7.4f, 7.55f, 9.35f, 14.2f], [1f, 0.1616f, 0.2514f, 0.67f, 0.9966f] },
        { "the shadow's turn", m => m.ShadowHontai!.Transform.LocalEulerAngles.Z, [3.6f, 7.2f, 10.8f, 14.2f], [-90.947f, -181.895f, -272.842f, -358.737f] },
        { "the shadow's breath", m => m.Shadow!.Transform.LocalScale.Y, [3.6f, 8.2f, 10.5f], [0.367f, 0.48f, 0.42f] },
        { "the shadow's alpha", m => m.ShadowHontai!.GetComponent<SpriteRenderer>()!.Color.A, [0.0167f, 3.6f, 8.2f, 10.5f], [0.3782f, 0f, 0.35f, 0.1f] },
        { "decoration 6's sway", m => m.Acce6!.Transform.LocalEulerAngles.Z, [4.2f, 6f, 7.8f + 2.1f], [3f, 1.5f, 1.5f] },
    };

    [Theory]
    [MemberData(nameof(LoopValues))]
    public void The_loops_show_their_values_at_set_times(string name, Func<TitleAnimationManager, float> read, float[] times, float[] values)
    {
        _ = name;
        using var rig = new TitleRig();
        rig.SetUp();
        for (var i = 0; i < times.Length; i++)
        {
            // Shows a clock that missed the chosen frame as such, before the value is compared.
            Assert.Equal(times[i], rig.RunLoopsTo(times[i]), 3);
            // The tolerance is 0.002 for values up to 1 and grows with larger ones: at -358.737
            // degrees it is about 0.72.
            Assert.True(MathF.Abs(values[i] - read(rig.Backdrop)) < 2e-3f * MathF.Max(1f, MathF.Abs(values[i])),
                $"{name} at {times[i]} s: {read(rig.Backdrop)}, not {values[i]}");
        }
    }

    [Theory]
    // the loop made n-th -> its cycle in seconds
    [InlineData(0, 14.25f)]
    [InlineData(3, 14.45f)]
    [InlineData(4, 14.25f)]
    [InlineData(22, 14.25f)]
    [InlineData(23, 4.5f)]
    [InlineData(24, 4.2f)]
    [InlineData(25, 7.8f)]
    [InlineData(26, 14.25f)]
    [InlineData(27, 14.25f)]
    [InlineData(28, 14.25f)]
    [InlineData(29, 14.25f)]
    [InlineData(30, 14.25f)]
    [InlineData(32, 14.75f)]
    [InlineData(34, 14.25f)]
    [InlineData(35, 7.55f)]
    public void Each_loop_lasts_its_cycle_and_repeats_without_end(int index, float cycle)
    {
        using var rig = new TitleRig();
        rig.SetUp();
        var loop = rig.Loop(index);
        Assert.Equal(cycle, loop.Duration(false), 3);
        // Without the false argument the repeats count too, so an endless loop reports infinity.
        Assert.Equal(float.PositiveInfinity, loop.Duration());
    }

    [Fact]
    public void Every_bubble_and_sparkle_returns_invisible_to_its_place_at_each_restart()
    {
        using var rig = new TitleRig();
        rig.SetUp();
        var elements = rig.Backdrop.Babbles.Concat(rig.Backdrop.Kiras).Select(e => e!).ToArray();
        // Read when the loops have only just been built, so these are the starting places that the
        // restart must give back.
        var placed = elements.Select(e => e.Transform.LocalPosition).ToArray();
        // Lands on frame 857, about 0.033 s into the second cycle. The fade-in has just begun
        // there, hence an alpha below 0.05 and not exactly 0.
        rig.RunLoopsTo(14.25f + 0.02f);
        for (var i = 0; i < elements.Length; i++)
        {
            // Bubble 4 and sparkle 3 are still in their longer first cycle.
            if (elements[i].Name is "Babble4" or "Kira3")
                continue;
            Assert.Equal(placed[i], elements[i].Transform.LocalPosition);
            Assert.True(elements[i].GetComponent<SpriteRenderer>()!.Color.A < 0.05f, elements[i].Name);
        }
    }
}
