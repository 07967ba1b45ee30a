/*
 * Plays the arrival show on a test floor and checks it at chosen moments of its timeline.
 * StartNewGetAnimation takes tank positions with their creature kinds, makes the effects and puts
 * a cover over the input; when the time is up it clears all this away and raises NewCompleted. The
 * run times in a case add up, so each check belongs to the sum of the runs before it.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The new-creature arrival over the tanks: the dimming, an effect over each tank in the upper screen, the
/// input held off for the show's 2.95 s, and the tank field told at its end.</summary>
public class NewGetAnimationTests
{
    /// <summary>
    /// The limit lies between 100 and 101: the tank at 101 gets no effect, the one at 100 does. The
    /// first row makes no effects at all, yet the cover, the dimming and the end must come just the
    /// same.
    /// </summary>
    [Theory]
    // the tanks' world y -> effects made
    [InlineData(new[] { 150f, 300f }, 0)]
    [InlineData(new[] { 100f, -200f, 101f }, 2)]
    public void Only_tanks_in_the_upper_screen_get_an_effect_and_the_show_lasts_its_full_time_either_way(float[] ys, int effects)
    {
        using var floor = new FloorLifeRig([1]);
        floor.LoadSounds("water-drop1", "system1");
        var anime = floor.Floor.Tanks.newAnime!;
        var completed = 0;
        floor.Floor.Tanks.NewCompleted += () => completed++;
        var positions = ys.Select((y, i) => new Vector3(-135f + 100f * i, y, 0f)).ToList();

        anime.StartNewGetAnimation(positions, Enumerable.Range(1, ys.Length).ToList());

        Assert.True(anime.SceneObject.ActiveSelf);
        Assert.True(anime.TouchCover!.ActiveSelf);
        Assert.Equal(effects, anime.newEffectList!.Count);
        // A copy, because newEffectList is null once the show has ended and the effects must still
        // be checked then.
        var made = anime.newEffectList.ToList();
        for (var i = 0; i < made.Count; i++)
        {
            // Effects are made in the order of the tanks, skipping those too high, so effect i
            // belongs to the i-th tank that passes the limit.
            var tank = positions.Where(p => p.Y <= NewGetAnimation.HighestEffectTank).ElementAt(i);
            Assert.Equal(tank + new Vector3(0f, 100f, 0f), made[i].Transform.Position);
        }

        floor.Host.RunSeconds(0.35);
        Assert.Equal(1f, anime.filter!.Color.A, 3);
        floor.Host.RunSeconds(0.5);
        Assert.All(made, e => Assert.Equal(1f, e.GetComponent<NewEffect>()!.spotLight!.Color.A, 3));
        // Brings the total to 2.9 s, just short of the end; the 0.1 s run further down crosses
        // 2.95 s.
        floor.Host.RunSeconds(2.9 - 0.85);
        Assert.Equal(0, completed);
        Assert.True(anime.TouchCover.ActiveSelf);
        // Each effect asks for its sounds; the sound manager plays one request of a name a frame.
        Assert.Equal(effects > 0 ? 1 : 0, floor.Played("water-drop1"));
        Assert.Equal(effects > 0 ? 1 : 0, floor.Played("system1"));

        floor.Host.RunSeconds(0.1);
        Assert.Equal(1, completed);
        Assert.False(anime.TouchCover.ActiveSelf);
        Assert.False(anime.SceneObject.ActiveSelf);
        Assert.Null(anime.newEffectList);
        Assert.All(made, e => Assert.True(e.IsDestroyed));
    }

    [Fact]
    public void A_tap_during_the_show_lands_on_its_cover_and_reaches_nothing_behind()
    {
        using var floor = new FloorLifeRig([1]);
        var anime = floor.Floor.Tanks.newAnime!;
        var pointer = floor.Host.World.GetSystem<PointerInput>();
        var tank = floor.Floor.Tanks.GetTankManager(0)!;
        var area = tank.touchArea!.GetComponent<BoxCollider2D>()!;
        var at = floor.Screen(tank.touchArea.Transform.Position + new Vector3(area.Offset, 0f));
        // Shows first that this point does reach the tank; otherwise finding the cover there
        // during the show would prove nothing.
        Assert.Same(tank.touchArea, pointer.TargetAt(at, out _));

        anime.StartNewGetAnimation([tank.Transform.Position], [1]);
        Assert.Equal("Cover", pointer.TargetAt(at, out var overUi)?.Name);
        Assert.True(overUi);
        floor.Host.RunSeconds(3);
        // After 3 s the cover is gone and the same point reaches the tank again.
        Assert.Same(tank.touchArea, pointer.TargetAt(at, out _));
    }

    [Fact]
    public void An_effect_rises_its_bubbles_spreads_its_ripples_and_floats_its_mark_up_then_hides()
    {
        using var floor = new FloorLifeRig([1]);
        var anime = floor.Floor.Tanks.newAnime!;
        anime.StartNewGetAnimation([new Vector3(0f, -100f, 0f)], [1]);
        var effect = anime.newEffectList![0].GetComponent<NewEffect>()!;
        Assert.False(effect.bubble1!.SceneObject.ActiveSelf);
        Assert.Equal(0f, effect.hamon1!.Transform.LocalScale.X);
        Assert.Equal(0f, effect.newMark!.Color.A);

        floor.Host.RunSeconds(1.45);
        Assert.True(effect.bubble1.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(-52f, 37f, 0f), effect.bubble1.Transform.LocalPosition);
        Assert.Equal(new Vector3(54f, 27f, 0f), effect.bubble2!.Transform.LocalPosition);

        // At 2.45 s in all the ripple has grown to its full 2.15 and faded out completely, while
        // the mark has become opaque.
        floor.Host.RunSeconds(1.0);
        Assert.Equal(new Vector3(0f, 103f, 0f), effect.newMark.Transform.LocalPosition);
        Assert.Equal(1f, effect.newMark.Color.A, 3);
        Assert.Equal(2.15f, effect.hamon1.Transform.LocalScale.X, 3);
        Assert.Equal(0f, effect.hamon1.Color.A, 3);

        // At 2.7 s the effect hides itself, before the show as a whole ends.
        floor.Host.RunSeconds(0.25);
        Assert.False(effect.SceneObject.ActiveSelf);
    }
}
