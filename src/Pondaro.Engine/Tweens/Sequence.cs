namespace Pondaro.Engine;

/// <summary>A handle to a sequence: a timeline of tweens, intervals and callbacks placed in seconds from its start,
/// played, looped and killed as one. Build it in the frame it is made (it starts in the next step); a tween added
/// to it no longer plays on its own, and should be configured before it is added.</summary>
/// <example><c>var s = Tween.Sequence(); s.Append(a).Join(b).AppendInterval(0.5f).AppendCallback(Done).SetLoops(-1);</c></example>
public readonly struct Sequence : IEquatable<Sequence>
{
    private readonly SequenceCore? _core;
    private readonly int _generation;

    internal Sequence(SequenceCore core)
    {
        _core = core;
        _generation = core.Generation;
    }

    private SequenceCore? Core => _core is { Alive: true } c && c.Generation == _generation ? c : null;

    public static implicit operator Tween(Sequence s) => s._core is null ? default : new Tween(s._core, s._generation);

    public bool IsActive => ((Tween)this).IsActive;

    public bool IsPlaying => ((Tween)this).IsPlaying;

    public bool IsComplete => ((Tween)this).IsComplete;

    public int CompletedLoops => ((Tween)this).CompletedLoops;

    public float Elapsed(bool includeLoops = true) => ((Tween)this).Elapsed(includeLoops);

    /// <summary>Seconds of one loop of the timeline, or of all loops.</summary>
    public float Duration(bool includeLoops = true) => ((Tween)this).Duration(includeLoops);

    // ---- Building ----

    /// <summary>Adds a tween after everything so far (its own delay comes on top).</summary>
    public Sequence Append(Tween tween)
    {
        if (CanAdd(tween, out var seq, out var core))
        {
            AddAt(seq, core, seq.Duration);
        }

        return this;
    }

    /// <summary>Adds a tween that starts with the last one appended or inserted.</summary>
    public Sequence Join(Tween tween)
    {
        if (CanAdd(tween, out var seq, out var core))
            AddAt(seq, core, seq.LastInsertTime);
        return this;
    }

    /// <summary>Adds a tween starting <paramref name="atSeconds"/> after the sequence's start.</summary>
    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (CanAdd(tween, out var seq, out var core))
            AddAt(seq, core, Tween.Seconds(atSeconds));
        return this;
    }

    /// <summary>A pause after everything so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (CanBuild(out var seq))
            seq.Duration += Tween.Seconds(seconds);
        return this;
    }

    /// <summary>A pause before everything so far (all entries move later).</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (CanBuild(out var seq))
            seq.ShiftAll(Tween.Seconds(seconds));
        return this;
    }

    /// <summary>A callback at the end of everything so far.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (CanBuild(out var seq))
            seq.AddCallback(callback, seq.Duration);
        return this;
    }

    /// <summary>A callback <paramref name="atSeconds"/> after the sequence's start.</summary>
    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (CanBuild(out var seq))
            seq.AddCallback(callback, Tween.Seconds(atSeconds));
        return this;
    }

    private bool CanBuild(out SequenceCore seq)
    {
        seq = Core!;
        if (seq is null)
            return false;
        if (seq.Parent is null && !seq.Initialized)
            return true;
        Log.Warn("A sequence can only be built before it starts and while it is not inside another; the entry is left out.");
        return false;
    }

    private bool CanAdd(Tween tween, out SequenceCore seq, out TweenCore core)
    {
        core = tween.Core!;
        if (!CanBuild(out seq))
            return false;
        if (core is null)
        {
            Log.Warn("A killed tween cannot join a sequence; it is left out.");
            return false;
        }

        if (core == seq || core.Parent is not null || core.Initialized)
        {
            Log.Warn("A tween can join one sequence, not itself, and only before it starts; it is left out.");
            return false;
        }

        return true;
    }

    private static void AddAt(SequenceCore seq, TweenCore core, float at)
    {
        if (core.Loops < 0)
            Log.Warn("An endless tween inside a sequence plays once.");
        if (core is TweenerCore t)
            t.FixSpeedBasedDuration();
        seq.System.Nest(core, seq, at);
    }

    // ---- Settings (as on a tween) ----

    public Sequence SetDelay(float seconds)
    {
        ((Tween)this).SetDelay(seconds);
        return this;
    }

    /// <summary>How many times to play the timeline (-1: without end); incremental loops restart.</summary>
    public Sequence SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        ((Tween)this).SetLoops(loops, loopType);
        return this;
    }

    public Sequence SetIgnoreTimeScale(bool ignore = true)
    {
        ((Tween)this).SetIgnoreTimeScale(ignore);
        return this;
    }

    public Sequence SetAutoKill(bool autoKill)
    {
        ((Tween)this).SetAutoKill(autoKill);
        return this;
    }

    public Sequence SetTarget(object? target)
    {
        ((Tween)this).SetTarget(target);
        return this;
    }

    public Sequence OnStart(Action callback)
    {
        ((Tween)this).OnStart(callback);
        return this;
    }

    public Sequence OnUpdate(Action callback)
    {
        ((Tween)this).OnUpdate(callback);
        return this;
    }

    /// <summary>When each loop of the timeline ends, the last one included.</summary>
    public Sequence OnStepComplete(Action callback)
    {
        ((Tween)this).OnStepComplete(callback);
        return this;
    }

    public Sequence OnComplete(Action callback)
    {
        ((Tween)this).OnComplete(callback);
        return this;
    }

    public Sequence OnKill(Action callback)
    {
        ((Tween)this).OnKill(callback);
        return this;
    }

    // ---- Control ----

    public Sequence Pause()
    {
        ((Tween)this).Pause();
        return this;
    }

    public Sequence Play()
    {
        ((Tween)this).Play();
        return this;
    }

    public Sequence Restart()
    {
        ((Tween)this).Restart();
        return this;
    }

    public Sequence Rewind()
    {
        ((Tween)this).Rewind();
        return this;
    }

    public void Complete() => ((Tween)this).Complete();

    public void Kill(bool complete = false) => ((Tween)this).Kill(complete);

    public bool Equals(Sequence other) => _core == other._core && _generation == other._generation;

    public override bool Equals(object? obj) => obj is Sequence other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_core, _generation);

    public static bool operator ==(Sequence a, Sequence b) => a.Equals(b);

    public static bool operator !=(Sequence a, Sequence b) => !a.Equals(b);
}
