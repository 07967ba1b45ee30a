using System.Numerics;

namespace Pondaro.Engine;

/// <summary>A handle to a running tween: configure it fluently, control it, and make new ones through the static
/// members. Handles are small values; one whose tween was killed (or completed and so killed) is stale, and
/// everything on a stale or default handle does nothing.</summary>
/// <example><c>transform.TweenLocalMoveY(40f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(Done);</c></example>
public readonly struct Tween : IEquatable<Tween>
{
    private readonly TweenCore? _core;
    private readonly int _generation;

    internal Tween(TweenCore core)
        : this(core, core.Generation)
    {
    }

    internal Tween(TweenCore core, int generation)
    {
        _core = core;
        _generation = generation;
    }

    /// <summary>The tween behind this handle, or null when the handle is stale.</summary>
    internal TweenCore? Core => _core is { Alive: true } c && c.Generation == _generation ? c : null;

    private TweenerCore? Tweener => Core as TweenerCore;

    /// <summary>True until the tween is killed (a completed tween is killed unless auto-kill was turned off).</summary>
    public bool IsActive => Core is not null;

    /// <summary>True while the tween is alive, not paused and not complete (inside a sequence: while the sequence plays it).</summary>
    public bool IsPlaying => Core is { } c && !c.Complete && (c.Parent is null ? c.Playing : c.Started && RootOf(c).Playing);

    public bool IsComplete => Core is { Complete: true };

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops => Core?.CompletedLoops ?? 0;

    /// <summary>The delay before the first loop, in seconds.</summary>
    public float Delay => Core?.Delay ?? 0f;

    /// <summary>Seconds played after the delay: across all loops, or within the current loop.</summary>
    public float Elapsed(bool includeLoops = true)
    {
        if (Core is not { } c)
            return 0f;
        if (includeLoops || c.Duration <= 0f)
            return (float)c.Elapsed;
        return c.Complete ? c.Duration : (float)(c.Elapsed - (double)c.CompletedLoops * c.Duration);
    }

    /// <summary>Seconds of one loop, or of all of them (infinite for endless loops); a speed-based tween knows it once it starts.</summary>
    public float Duration(bool includeLoops = true) =>
        Core is not { } c ? 0f : includeLoops ? (float)c.FullDuration : c.Duration;

    // ---- Making tweens ----

    /// <summary>Tweens a float through a getter and a setter.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = Create(TweenProperty.Float, seconds, null);
        core.GetFloat = getter;
        core.SetFloat = setter;
        core.To = new Vector4(to, 0f, 0f, 0f);
        return new Tween(core);
    }

    /// <summary>Tweens a double (money, counters) through a getter and a setter, in double precision.</summary>
    public static Tween To(Func<double> getter, Action<double> setter, double to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = Create(TweenProperty.Double, seconds, null);
        core.GetDouble = getter;
        core.SetDouble = setter;
        core.ToD = to;
        return new Tween(core);
    }

    /// <summary>Tweens a vector through a getter and a setter.</summary>
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = Create(TweenProperty.Vector3, seconds, null);
        core.GetVector = getter;
        core.SetVector = setter;
        core.To = new Vector4(to, 0f);
        return new Tween(core);
    }

    /// <summary>Tweens a colour through a getter and a setter, channel by channel.</summary>
    public static Tween To(Func<Color> getter, Action<Color> setter, Color to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = Create(TweenProperty.ColorValue, seconds, null);
        core.GetColor = getter;
        core.SetColor = setter;
        core.To = new Vector4(to.R, to.G, to.B, to.A);
        return new Tween(core);
    }

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="seconds"/>, as a tween (it pauses, loops and is killed like one).</summary>
    public static Tween DelayedCall(float seconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var core = Create(TweenProperty.None, seconds, null);
        core.OnComplete = callback;
        return new Tween(core);
    }

    /// <summary>A new empty sequence; it starts playing in the next step, so build it in the same frame.</summary>
    public static Sequence Sequence() => new(Runner.NewSequence());

    /// <summary>Kills every tween aimed at <paramref name="target"/> (for a <see cref="SceneObject"/>: at it or any of
    /// its components), completing them first when asked. Tweens nested in sequences go with their sequence only.</summary>
    /// <returns>How many were killed.</returns>
    public static int KillTweensOf(object target, bool complete = false) =>
        target is null || !World.HasCurrent ? 0 : Runner.KillOf(target, complete);

    /// <summary>Kills every tween and sequence, completing them first when asked.</summary>
    public static int KillAll(bool complete = false) => World.HasCurrent ? Runner.KillAll(complete) : 0;

    private static TweenSystem Runner => World.Current.GetSystem<TweenSystem>();

    internal static TweenerCore Create(TweenProperty property, float seconds, object? target)
    {
        var system = Runner;
        var core = system.NewTweener(property, Seconds(seconds));
        if (target is not null)
            system.SetTarget(core, target);
        return core;
    }

    internal static float Seconds(float value) => float.IsFinite(value) && value > 0f ? value : 0f;

    private static TweenCore RootOf(TweenCore c)
    {
        while (c.Parent is not null)
            c = c.Parent;
        return c;
    }

    // ---- Settings ----

    /// <summary>The easing of the whole tween (each loop); out-quad by default.</summary>
    public Tween SetEase(Ease ease)
    {
        if (Tweener is { } t)
        {
            t.Ease = ease;
            t.CustomEase = null;
        }

        return this;
    }

    /// <summary>A custom easing: progress 0..1 in, eased progress out. Give a cached delegate, not a new lambda each time.</summary>
    public Tween SetEase(Func<float, float> curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (Tweener is { } t)
            t.CustomEase = curve;
        return this;
    }

    /// <summary>Seconds to wait before the first loop. Inside a sequence it counts only when set before the tween is added.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Core is { } c)
            c.Delay = Seconds(seconds);
        return this;
    }

    /// <summary>How many times to play (-1: without end) and how each loop after the first plays.</summary>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        if (Core is { } c)
        {
            // Any negative count means without end; none at all still plays once.
            c.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            c.LoopType = loopType;
        }

        return this;
    }

    /// <summary>The end value becomes a change added to the start value.</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (Tweener is { Initialized: false } t)
            t.Relative = relative;
        return this;
    }

    /// <summary>The seconds given when the tween was made are a speed in units per second; the duration follows
    /// from the distance when the tween starts (inside a sequence: when it is added, from the value then).</summary>
    public Tween SetSpeedBased(bool speedBased = true)
    {
        if (Tweener is { Initialized: false } t)
            t.SpeedBased = speedBased;
        return this;
    }

    /// <summary>Plays on real time, untouched by the time scale (for what runs while the game is slowed or stopped).</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        if (Core is { } c)
            c.IgnoreTimeScale = ignore;
        return this;
    }

    /// <summary>Whether the tween is killed when it completes (true by default); keep it to restart it later.</summary>
    public Tween SetAutoKill(bool autoKill)
    {
        if (Core is { } c)
            c.AutoKill = autoKill;
        return this;
    }

    /// <summary>What the tween belongs to, for <see cref="KillTweensOf"/>; a component or object target also
    /// kills the tween when it is destroyed.</summary>
    public Tween SetTarget(object? target)
    {
        if (Core is { } c)
            c.System.SetTarget(c, target);
        return this;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.
    /// For an alpha, a plain float or one axis; for a whole scale it is uniform.</summary>
    public Tween From(float value)
    {
        if (Tweener is not { Initialized: false } t)
            return this;
        switch (t.Property)
        {
            case TweenProperty.Double:
                t.FromD = value;
                break;
            case TweenProperty.Alpha or TweenProperty.Float:
            case TweenProperty.Position or TweenProperty.LocalPosition or TweenProperty.LocalScale
                or TweenProperty.Rotation or TweenProperty.LocalRotation when t.Axis >= 0:
                t.From = new Vector4(value, 0f, 0f, 0f);
                break;
            case TweenProperty.LocalScale:
                t.From = new Vector4(value, value, value, 0f);
                break;
            default:
                Log.Warn($"A tween of {t.Property} cannot start from a single number; the start is its current value.");
                return this;
        }

        t.HasFrom = true;
        t.ApplyFrom();
        return this;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public Tween From(double value)
    {
        if (Tweener is not { Initialized: false } t)
            return this;
        if (t.Property != TweenProperty.Double)
            return From((float)value);
        t.FromD = value;
        t.HasFrom = true;
        t.ApplyFrom();
        return this;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public Tween From(Vector3 value)
    {
        if (Tweener is not { Initialized: false } t)
            return this;
        if (t.Axis >= 0 || t.Property is not (TweenProperty.Position or TweenProperty.LocalPosition or TweenProperty.LocalScale
                or TweenProperty.Rotation or TweenProperty.LocalRotation or TweenProperty.Vector3))
        {
            Log.Warn($"A tween of {t.Property} cannot start from a vector; the start is its current value.");
            return this;
        }

        t.From = new Vector4(value, 0f);
        t.HasFrom = true;
        t.ApplyFrom();
        return this;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current colour, and shows it at once.</summary>
    public Tween From(Color value)
    {
        if (Tweener is not { Initialized: false } t)
            return this;
        if (t.Property is not (TweenProperty.Color or TweenProperty.ColorValue))
        {
            Log.Warn($"A tween of {t.Property} cannot start from a colour; the start is its current value.");
            return this;
        }

        t.From = new Vector4(value.R, value.G, value.B, value.A);
        t.HasFrom = true;
        t.ApplyFrom();
        return this;
    }

    /// <summary>When the tween begins to play after its delay (again after a restart or rewind).</summary>
    public Tween OnStart(Action callback)
    {
        if (Core is { } c)
            c.OnStart = callback;
        return this;
    }

    /// <summary>After every step that moved the tween.</summary>
    public Tween OnUpdate(Action callback)
    {
        if (Core is { } c)
            c.OnUpdate = callback;
        return this;
    }

    /// <summary>When each loop ends, the last one included.</summary>
    public Tween OnStepComplete(Action callback)
    {
        if (Core is { } c)
            c.OnStepComplete = callback;
        return this;
    }

    /// <summary>When the last loop ends (for an endless tween: only when completed by hand).</summary>
    public Tween OnComplete(Action callback)
    {
        if (Core is { } c)
            c.OnComplete = callback;
        return this;
    }

    /// <summary>When the tween is killed, by hand, on completion or with its target.</summary>
    public Tween OnKill(Action callback)
    {
        if (Core is { } c)
            c.OnKill = callback;
        return this;
    }

    // ---- Control (a tween inside a sequence is controlled through its sequence) ----

    public Tween Pause()
    {
        if (Core is { Parent: null } c)
            c.Playing = false;
        return this;
    }

    public Tween Play()
    {
        if (Core is { Parent: null } c)
            c.Playing = true;
        return this;
    }

    /// <summary>Back to the start values and plays again from the beginning, delay included.</summary>
    public Tween Restart()
    {
        if (Core is { Parent: null } c)
        {
            c.RewindToStart();
            c.Playing = true;
        }

        return this;
    }

    /// <summary>Back to the start values, paused.</summary>
    public Tween Rewind()
    {
        if (Core is { Parent: null } c)
        {
            c.RewindToStart();
            c.Playing = false;
        }

        return this;
    }

    /// <summary>Jumps to the end and completes (an endless tween ends its current loop); killed unless auto-kill is off.</summary>
    public void Complete()
    {
        if (Core is not { Parent: null } c)
            return;
        c.ForceComplete();
        if (c.Alive && c.Complete && c.AutoKill)
            c.System.Kill(c);
    }

    /// <summary>Stops the tween for good, leaving its target where it is, or first jumping to the end with
    /// <paramref name="complete"/> (which runs the completion callbacks).</summary>
    public void Kill(bool complete = false)
    {
        if (Core is { Parent: null } c)
            c.System.KillWith(c, complete);
    }

    public bool Equals(Tween other) => _core == other._core && _generation == other._generation;

    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_core, _generation);

    public static bool operator ==(Tween a, Tween b) => a.Equals(b);

    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
