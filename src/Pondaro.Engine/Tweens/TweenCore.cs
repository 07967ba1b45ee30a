namespace Pondaro.Engine;

/// <summary>The pooled state behind a <see cref="Tween"/> or <see cref="Sequence"/> handle: timing, loops,
/// callbacks and playback. A handle stays valid only while <see cref="Generation"/> matches its own.</summary>
internal abstract class TweenCore
{
    // Beyond this many loop ends in one step (an endless short loop after a long stall) the rest are skipped.
    private const int MaxLoopEndsPerStep = 1000;

    internal TweenSystem System = null!;
    internal int Generation;
    internal bool Alive;
    internal int ActiveIndex = -1;
    internal SequenceCore? Parent;

    internal float Delay;
    internal float Duration;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal bool IgnoreTimeScale;
    internal bool AutoKill = true;
    internal object? Target;
    internal SceneObject? TargetObject;
    internal Component? TargetComponent;
    internal Action? OnStart;
    internal Action? OnUpdate;
    internal Action? OnStepComplete;
    internal Action? OnComplete;
    internal Action? OnKill;

    internal bool Playing;
    internal bool Initialized;
    internal bool Started;
    internal bool Complete;
    internal float DelayElapsed;
    internal double Elapsed;
    internal int CompletedLoops;

    // Bumped by every jump (a step, a restart, a completion): a step whose callback made the tween jump stops
    // there, so the jump stands instead of being overwritten by the rest of the step.
    private int _moves;

    /// <summary>Changes whenever the tween jumps; see <see cref="Moved"/>.</summary>
    protected int Moves => _moves;

    /// <summary>True when the tween died or jumped since <paramref name="moves"/> was read.</summary>
    protected bool Moved(int moves) => !Alive || _moves != moves;

    /// <summary>Loops as played: an endless tween inside a sequence plays once, and so does an endless one of no length.</summary>
    internal int EffectiveLoops => Loops < 0 && (Parent is not null || Duration <= 0f) ? 1 : Loops;

    /// <summary>Seconds from the end of the delay to the end of the last loop; infinite for endless loops.</summary>
    internal double FullDuration => EffectiveLoops < 0 ? double.PositiveInfinity : (double)Duration * EffectiveLoops;

    /// <summary>True when the target was a component that has since been destroyed: the tween must not touch it.</summary>
    internal bool TargetDead => TargetComponent is not null && !TargetComponent.IsAlive() ||
                                TargetObject is not null && TargetObject.IsDestroyed;

    /// <summary>Captures start values on the first render (and speed-based durations).</summary>
    protected abstract void Initialize();

    /// <summary>Shows loop <paramref name="loopIndex"/> at <paramref name="position"/> seconds into it (0..Duration, before any yoyo mirroring).</summary>
    protected abstract void RenderCycle(int loopIndex, float position, bool callbacks);

    /// <summary>A loop of a sequence has ended and the next one begins.</summary>
    protected virtual void LoopEnded(int nextLoop)
    {
    }

    /// <summary>Puts what this tween has touched back to its start values.</summary>
    internal abstract void RewindValues();

    /// <summary>Clears everything for the pool.</summary>
    internal virtual void Reset()
    {
        Parent = null;
        ActiveIndex = -1;
        Delay = 0f;
        Duration = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        IgnoreTimeScale = false;
        AutoKill = true;
        Target = null;
        TargetObject = null;
        TargetComponent = null;
        OnStart = OnUpdate = OnStepComplete = OnComplete = OnKill = null;
        Playing = false;
        Initialized = false;
        Started = false;
        Complete = false;
        DelayElapsed = 0f;
        Elapsed = 0;
        CompletedLoops = 0;
    }

    /// <summary>Advances a top-level tween by <paramref name="dt"/> seconds: its delay first, then its loops.</summary>
    internal void Step(float dt)
    {
        if (DelayElapsed < Delay)
        {
            DelayElapsed += dt;
            if (DelayElapsed < Delay)
                return;
            dt = DelayElapsed - Delay;
            DelayElapsed = Delay;
        }

        GotoElapsed(Elapsed + dt, callbacks: true);
    }

    /// <summary>Shows the tween <paramref name="t"/> seconds after its delay, across loops, firing the callbacks passed on the way.</summary>
    internal void GotoElapsed(double t, bool callbacks)
    {
        if (t < 0)
            t = 0;
        var moves = ++_moves;
        if (!Initialized)
        {
            Initialized = true;
            Initialize();
        }

        var backward = t < Elapsed;
        if (backward)
        {
            Complete = false;
            if (t <= 0)
                Started = false;
        }
        else if (!Started)
        {
            Started = true;
            if (callbacks && Moved(moves, Invoke(OnStart)))
                return;
        }

        var loops = EffectiveLoops;
        var full = FullDuration;
        var completes = !backward && t >= full;
        int loopIndex;
        float position;
        int loopsDone;
        if (completes)
        {
            t = full;
            loopsDone = loops;
            loopIndex = loops - 1;
            position = Duration;
        }
        else if (Duration <= 0f)
        {
            // Backward onto a tween of no length: it shows its start.
            loopsDone = 0;
            loopIndex = 0;
            position = 0f;
        }
        else
        {
            loopsDone = (int)Math.Min(t / Duration, int.MaxValue - 1);
            loopIndex = loopsDone;
            position = (float)(t - (double)loopsDone * Duration);
        }

        if (!backward)
        {
            // Every loop that ended on the way shows its end and reports it; the last one is reported below.
            var lastEnded = completes ? loops - 1 : loopsDone;
            if (lastEnded - CompletedLoops > MaxLoopEndsPerStep)
                CompletedLoops = lastEnded - MaxLoopEndsPerStep;
            while (CompletedLoops < lastEnded)
            {
                var k = CompletedLoops;
                RenderCycle(k, Duration, callbacks);
                if (Moved(moves))
                    return;
                CompletedLoops = k + 1;
                if (callbacks && Moved(moves, Invoke(OnStepComplete)))
                    return;
                LoopEnded(k + 1);
            }
        }
        else
        {
            CompletedLoops = loopsDone;
        }

        RenderCycle(loopIndex, position, callbacks);
        if (Moved(moves))
            return;
        Elapsed = t;
        if (callbacks && Moved(moves, Invoke(OnUpdate)))
            return;
        if (completes && !Complete)
        {
            Complete = true;
            CompletedLoops = loops;
            if (callbacks && Moved(moves, Invoke(OnStepComplete)))
                return;
            if (callbacks)
                Invoke(OnComplete);
        }
    }

    /// <summary>Goes to the end at once and reports completion; an endless tween ends its current loop.</summary>
    internal void ForceComplete()
    {
        if (Complete || !Alive)
            return;
        DelayElapsed = Delay;
        if (EffectiveLoops >= 0)
        {
            GotoElapsed(FullDuration, callbacks: true);
            return;
        }

        var moves = ++_moves;
        if (!Initialized)
        {
            Initialized = true;
            Initialize();
        }

        RenderCycle(CompletedLoops, Duration, callbacks: true);
        if (Moved(moves))
            return;
        Complete = true;
        if (!Moved(moves, Invoke(OnStepComplete)))
            Invoke(OnComplete);
    }

    /// <summary>Back to the state before the first step: start values shown, delay to wait again.</summary>
    internal void RewindToStart()
    {
        _moves++;
        if (Initialized)
            RewindValues();
        Elapsed = 0;
        DelayElapsed = 0f;
        CompletedLoops = 0;
        Complete = false;
        Started = false;
    }

    /// <summary>For a callback's result: true when the tween died in it or it made the tween jump.</summary>
    protected bool Moved(int moves, bool alive) => !alive || _moves != moves;

    /// <summary>Runs a callback, logging what it throws; false when the tween died in it.</summary>
    protected bool Invoke(Action? callback)
    {
        if (callback is null)
            return Alive;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, "A tween callback failed");
            System.World.ReportHookError(e);
        }

        return Alive;
    }
}
