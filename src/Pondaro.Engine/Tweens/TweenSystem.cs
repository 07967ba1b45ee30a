namespace Pondaro.Engine;

/// <summary>Steps every playing tween once a frame, after the routines; owns the pools behind the handles.</summary>
/// <remarks>
/// The frame's path allocates nothing: tweens live in one list with a slot each, killed ones leave a hole and
/// go back to a pool once the step is over (never during it, so a tween killed in its own callback is not
/// reused while its code still runs). A kill bumps the tween's generation, which turns every handle to it stale.
/// Tweens made while the step runs take part in it with no time passed, so one of no length made in a
/// callback completes in the same frame.
/// </remarks>
public sealed class TweenSystem : WorldSystem
{
    private readonly List<TweenCore?> _active = new(256);
    private readonly List<TweenCore> _dead = new(64);
    private readonly Stack<TweenerCore> _tweenerPool = new();
    private readonly Stack<SequenceCore> _sequencePool = new();
    private readonly Dictionary<SceneObject, int> _targetCounts = new();
    private bool _holes;

    /// <summary>Tweens and sequences alive at the top level (not counting those nested in sequences).</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < _active.Count; i++)
                if (_active[i] is { Alive: true })
                    n++;
            return n;
        }
    }

    /// <summary>Tween objects waiting in the pools for reuse.</summary>
    public int PooledCount => _tweenerPool.Count + _sequencePool.Count;

    protected internal override void Update()
    {
        var clock = World.FrameClock;
        var dt = clock.DeltaTime;
        var unscaled = clock.UnscaledDeltaTime;
        var countAtStart = _active.Count;
        for (var i = 0; i < _active.Count; i++)
        {
            var core = _active[i];
            if (core is null || !core.Alive || !core.Playing || core.Complete)
                continue;
            if (core.TargetDead)
            {
                Kill(core);
                continue;
            }

            var delta = i >= countAtStart ? 0f : core.IgnoreTimeScale ? unscaled : dt;
            try
            {
                core.Step(delta);
            }
            catch (Exception e)
            {
                // A getter or setter that throws ends its own tween, not the others.
                Log.Exception(e, $"A tween of {core.Target ?? "a value"} failed and was killed");
                World.ReportHookError(e);
                Kill(core);
                continue;
            }

            if (core.Alive && core.Complete && core.AutoKill)
                Kill(core);
        }

        Compact();
        RecycleDead();
    }

    protected internal override void ObjectDestroyed(SceneObject obj)
    {
        if (!_targetCounts.ContainsKey(obj))
            return;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var core = _active[i];
            if (core is { Alive: true } && core.TargetObject == obj)
                Kill(core);
        }
    }

    protected internal override void Shutdown()
    {
        // Handles kept past the world's end go stale; no callbacks run into a world that is gone.
        for (var i = 0; i < _active.Count; i++)
            if (_active[i] is { } core)
                Retire(core);
        _active.Clear();
        _dead.Clear();
        _tweenerPool.Clear();
        _sequencePool.Clear();
        _targetCounts.Clear();
    }

    internal TweenerCore NewTweener(TweenProperty property, float duration)
    {
        var core = _tweenerPool.Count > 0 ? _tweenerPool.Pop() : new TweenerCore { System = this };
        core.Property = property;
        core.Duration = Math.Max(0f, duration);
        Activate(core);
        return core;
    }

    internal SequenceCore NewSequence()
    {
        var core = _sequencePool.Count > 0 ? _sequencePool.Pop() : new SequenceCore { System = this };
        Activate(core);
        return core;
    }

    private void Activate(TweenCore core)
    {
        core.Alive = true;
        core.Playing = true;
        core.ActiveIndex = _active.Count;
        _active.Add(core);
    }

    /// <summary>Points a tween at what it animates; a component or object target ties the tween's life to it.</summary>
    internal void SetTarget(TweenCore core, object? target)
    {
        if (core.ActiveIndex >= 0)
            Untrack(core);
        core.Target = target;
        core.TargetComponent = target as Component;
        core.TargetObject = target switch
        {
            Component c => c._owner,
            SceneObject o => o,
            _ => null,
        };
        if (core.ActiveIndex >= 0)
            Track(core);
    }

    /// <summary>Takes a top-level tween out of the frame's list because a sequence now plays it.</summary>
    internal void Nest(TweenCore core, SequenceCore parent, float at)
    {
        Untrack(core);
        if (core.ActiveIndex >= 0)
        {
            _active[core.ActiveIndex] = null;
            _holes = true;
            core.ActiveIndex = -1;
        }

        parent.Add(core, at);
    }

    /// <summary>Kills a tween (and what it nests): its handles go stale, its kill callback runs, it is pooled after the step.</summary>
    internal void Kill(TweenCore core)
    {
        if (!core.Alive)
            return;
        core.Alive = false;
        core.Generation++;
        if (core.ActiveIndex >= 0)
        {
            Untrack(core);
            _active[core.ActiveIndex] = null;
            _holes = true;
            core.ActiveIndex = -1;
        }

        if (core is SequenceCore seq)
        {
            for (var i = 0; i < seq.Children.Count; i++)
                if (seq.Children[i].Tween is { } child)
                    Kill(child);
        }

        if (core.Parent is null)
            _dead.Add(core);
        InvokeKill(core);
    }

    /// <summary>Kills every top-level tween aimed at <paramref name="target"/> (for an object: at it or at any of
    /// its components); with <paramref name="complete"/> they jump to their end first. Returns how many.</summary>
    internal int KillOf(object target, bool complete)
    {
        var obj = target as SceneObject;
        var killed = 0;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var core = _active[i];
            if (core is not { Alive: true })
                continue;
            if (!ReferenceEquals(core.Target, target) && (obj is null || core.TargetObject != obj))
                continue;
            KillWith(core, complete);
            killed++;
        }

        return killed;
    }

    internal int KillAll(bool complete)
    {
        var killed = 0;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var core = _active[i];
            if (core is not { Alive: true })
                continue;
            KillWith(core, complete);
            killed++;
        }

        return killed;
    }

    internal void KillWith(TweenCore core, bool complete)
    {
        if (complete)
        {
            try
            {
                core.ForceComplete();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Completing a tween before its kill failed");
                World.ReportHookError(e);
            }
        }

        Kill(core);
    }

    private void InvokeKill(TweenCore core)
    {
        var callback = core.OnKill;
        if (callback is null)
            return;
        core.OnKill = null;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, "A tween kill callback failed");
            World.ReportHookError(e);
        }
    }

    private void Track(TweenCore core)
    {
        if (core.TargetObject is null)
            return;
        _targetCounts.TryGetValue(core.TargetObject, out var n);
        _targetCounts[core.TargetObject] = n + 1;
    }

    private void Untrack(TweenCore core)
    {
        if (core.TargetObject is null || !_targetCounts.TryGetValue(core.TargetObject, out var n))
            return;
        if (n <= 1)
            _targetCounts.Remove(core.TargetObject);
        else
            _targetCounts[core.TargetObject] = n - 1;
    }

    private static void Retire(TweenCore core)
    {
        core.Alive = false;
        core.Generation++;
        if (core is SequenceCore seq)
            for (var i = 0; i < seq.Children.Count; i++)
                if (seq.Children[i].Tween is { } child)
                    Retire(child);
    }

    private void Compact()
    {
        if (!_holes)
            return;
        var w = 0;
        for (var r = 0; r < _active.Count; r++)
        {
            var core = _active[r];
            if (core is null)
                continue;
            core.ActiveIndex = w;
            _active[w++] = core;
        }

        _active.RemoveRange(w, _active.Count - w);
        _holes = false;
    }

    private void RecycleDead()
    {
        for (var i = 0; i < _dead.Count; i++)
            Recycle(_dead[i]);
        _dead.Clear();
    }

    private void Recycle(TweenCore core)
    {
        if (core is SequenceCore seq)
        {
            for (var i = 0; i < seq.Children.Count; i++)
                if (seq.Children[i].Tween is { } child)
                    Recycle(child);
        }

        core.Reset();
        switch (core)
        {
            case TweenerCore t:
                _tweenerPool.Push(t);
                break;
            case SequenceCore s:
                _sequencePool.Push(s);
                break;
        }
    }
}
