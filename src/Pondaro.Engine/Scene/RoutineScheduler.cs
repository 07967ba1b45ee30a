/*
 * Drives enumerators as routines against the world's frame clock. Start registers a routine and
 * runs its first segment through Step, which advances the top of the routine's stack until a yield
 * has to wait, then records that wait on the routine. Tick serves the normal pass with false and
 * the end-of-frame pass with true, stepping the routines IsDue finds ready and then sweeping out
 * those that ended.
 */
using System.Collections;

namespace Pondaro.Engine;

/// <summary>Resumes every running routine of a world once per frame, or at the end of the frame.</summary>
internal sealed class RoutineScheduler(World world)
{
    private readonly List<Routine> _running = new();
    /// <summary>
    /// Fixed for the length of a pass, so a step can add to _running; Tick must not be called from
    /// inside a routine.
    /// </summary>
    private readonly List<Routine> _snapshot = new();

    public int Count => _running.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner._owner is not { ActiveInHierarchy: true } || owner._destroyed)
        {
            Log.Warn($"Routine not started: {owner} is inactive.");
            routine.Stop();
            return routine;
        }

        // Its disable or destroy hook runs after its routines were stopped: nothing would stop this one.
        if (owner._destroying || owner._owner._destroying)
        {
            Log.Warn($"Routine not started: {owner} is being destroyed.");
            routine.Stop();
            return routine;
        }

        (owner._routines ??= new List<Routine>()).Add(routine);
        _running.Add(routine);
        // Runs only once the routine is on its owner's list, so StopAllRoutines called inside this
        // segment finds it.
        Step(routine);
        return routine;
    }

    /// <summary>Resumes routines due this frame (not those started during it, nor end-of-frame waiters).</summary>
    public void Tick(bool endOfFrame)
    {
        _snapshot.Clear();
        _snapshot.AddRange(_running);
        var frame = world.FrameClock.FrameCount;
        foreach (var r in _snapshot)
        {
            if (!r.IsRunning)
                continue;
            if (r._endOfFrame != endOfFrame)
                continue;
            if (IsDue(r, frame))
                Step(r);
        }

        _running.RemoveAll(static r => !r.IsRunning);
    }

    private bool IsDue(Routine r, int frame)
    {
        if (r._endOfFrame)
            return true;
        if (frame < r._resumeFrame)
            return false;
        switch (r._waitingOn)
        {
            case null:
                return true;
            case WaitSeconds ws:
                // Yielding 0.5 seconds at time 2.0 in frame 10 sets a resume time of 2.5 and an
                // earliest frame of 11; both must be reached.
                return (ws.Real ? world.FrameClock.RealTime : world.FrameClock.ScaledTime) >= r._resumeAt;
            case WaitCondition wc:
                return wc.Satisfied();
            case Routine other:
                return !other.IsRunning;
            case IAsyncOperation op:
                return op.IsDone;
            default:
                return true;
        }
    }

    private void Step(Routine r)
    {
        r._waitingOn = null;
        r._endOfFrame = false;
        while (r.IsRunning)
        {
            if (r._stack.Count == 0)
            {
                r.Finish();
                return;
            }

            var top = r._stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine of {r.Owner} failed");
                world.ReportHookError(e);
                r.Stop();
                return;
            }

            // The segment may have stopped its own routine, which empties the stack; the Pop below
            // would then throw.
            if (!r.IsRunning)
                return;
            if (!moved)
            {
                // The enclosing enumerator resumes in this same frame; after the last one is
                // popped, the loop's next turn finishes the routine.
                r._stack.Pop();
                continue;
            }

            var current = top.Current;
            switch (current)
            {
                case IEnumerator nested:
                    r._stack.Push(nested);
                    continue;
                case WaitEndOfFrame:
                    // Yielded in the normal pass, this resumes later in the same frame; yielded in
                    // the end-of-frame pass, it waits for the next frame's.
                    r._endOfFrame = true;
                    r._resumeFrame = world.FrameClock.FrameCount;
                    return;
                case WaitSeconds ws:
                    r._waitingOn = ws;
                    r._resumeAt = (ws.Real ? world.FrameClock.RealTime : world.FrameClock.ScaledTime) + ws.Seconds;
                    r._resumeFrame = world.FrameClock.FrameCount + 1;
                    return;
                case Routine other when !other.IsRunning:
                    continue;
                case IAsyncOperation op when op.IsDone:
                    // A finished operation still costs a frame, as callers expect a yield to yield.
                    r._resumeFrame = world.FrameClock.FrameCount + 1;
                    return;
                default:
                    // Null, conditions, running routines and unfinished operations land here, and
                    // IsDue tells them apart. An unrecognised value waits one frame, as null does.
                    r._waitingOn = current;
                    r._resumeFrame = world.FrameClock.FrameCount + 1;
                    return;
            }
        }
    }

    public void StopOwnedBy(Component c) => c.StopAllRoutines();
}
