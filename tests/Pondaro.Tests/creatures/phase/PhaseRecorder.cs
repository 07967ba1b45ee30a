using System.Numerics;

namespace Pondaro.Tests;

/// <summary>Runs a phase creature frame by frame and cuts its life into phases: a phase starts when its time is set
/// anew (the phase change) and ends in the frame before the next one.</summary>
internal static class PhaseRecorder
{
    /// <summary>One phase: its object, when it started and ended, where the creature stood then, the object showing at
    /// its end and the x scale at its start.</summary>
    public readonly record struct Phase(int Index, float Start, float End, Vector2 From, Vector2 To, int ShownAtEnd, float Facing)
    {
        public float Seconds => End - Start;
    }

    /// <summary>The phases that ended within <paramref name="seconds"/> after a started creature's first phase; every
    /// frame is also handed to <paramref name="each"/>.</summary>
    public static List<Phase> Run(WandererRig rig, PhaseFish fish, float seconds, Action? each = null)
    {
        var phases = new List<Phase>();
        var start = rig.Now;
        var from = WandererRig.Pos(fish);
        var facing = fish.Transform.LocalScale.X;
        var index = fish.animationIndex;
        var lastTime = fish.animationTime;
        var lastPos = from;
        var lastShown = Shown(fish);
        var end = rig.Now + seconds;
        while (rig.Now < end && fish.state == FISH_STATE.MOVE)
        {
            rig.Host.Frame();
            if (fish.animationTime > lastTime)
            {
                phases.Add(new Phase(index, start, rig.Now, from, lastPos, lastShown, facing));
                start = rig.Now;
                index = fish.animationIndex;
                from = WandererRig.Pos(fish);
                facing = fish.Transform.LocalScale.X;
            }

            lastTime = fish.animationTime;
            lastPos = WandererRig.Pos(fish);
            lastShown = Shown(fish);
            each?.Invoke();
        }

        return phases;
    }

    /// <summary>The one animation object that shows, or -1 when none or several do.</summary>
    public static int Shown(AnimeFish fish)
    {
        var shown = -1;
        for (var i = 0; i < fish.AnimeObjs!.Count; i++)
        {
            if (!fish.AnimeObjs[i].ActiveSelf)
                continue;
            if (shown >= 0)
                return -1;
            shown = i;
        }

        return shown;
    }
}
