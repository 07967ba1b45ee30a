/*
 * Animates one value by fixing a start and a change once, then computing each shown value from
 * those two, so rounding does not build up between frames. Initialize takes the start from the
 * target or the given from value and fills Start and Change, or their double pair; RenderCycle
 * needs them and turns a position within a loop into an eased value. Read and Write translate
 * between the vector form and the real target, going by Property and its matching accessor.
 * TweenSystem sets only Property and Duration on a pooled instance, so Reset has to clear
 * everything else.
 */
using System.Numerics;

namespace Pondaro.Engine;

/// <summary>A tween of one value: a transform's position, scale or rotation (whole or one axis), a colour or
/// alpha, or a plain value through a getter and setter.</summary>
/// <remarks>Values travel as <see cref="Vector4"/> whatever their kind (one axis in X, colours as RGBA), so one
/// pooled class serves every kind; doubles keep their own pair so large amounts do not lose precision.</remarks>
internal sealed class TweenerCore : TweenCore
{
    internal TweenProperty Property;
    /// <summary>
    /// Below zero tweens the whole value; 0, 1 or 2 picks X, Y or Z, whose number then travels in
    /// the X lane.
    /// </summary>
    internal int Axis = -1;
    internal Ease Ease = Ease.OutQuad;
    internal Func<float, float>? CustomEase;
    internal bool Relative;
    /// <summary>
    /// While this is set, Duration holds a speed in units of the value, not a time.
    /// </summary>
    internal bool SpeedBased;
    internal RotateMode RotateMode;
    internal bool HasFrom;
    /// <summary>
    /// An end value, or an offset from the start when Relative is set.
    /// </summary>
    internal Vector4 To;
    internal Vector4 From;
    internal Vector4 Start;
    internal Vector4 Change;
    internal double ToD;
    internal double FromD;
    internal double StartD;
    internal double ChangeD;

    /// <summary>
    /// Property decides which of these must be set; Read and Write use the matching one without a
    /// null check.
    /// </summary>
    internal Transform? Transform;
    internal IColorTarget? ColorTarget;
    internal Func<float>? GetFloat;
    internal Action<float>? SetFloat;
    internal Func<double>? GetDouble;
    internal Action<double>? SetDouble;
    internal Func<Vector3>? GetVector;
    internal Action<Vector3>? SetVector;
    internal Func<Color>? GetColor;
    internal Action<Color>? SetColor;

    protected override void Initialize()
    {
        if (Property == TweenProperty.Double)
        {
            StartD = HasFrom ? FromD : ReadDouble();
            ChangeD = Relative ? ToD : ToD - StartD;
        }
        else if (Property != TweenProperty.None)
        {
            Start = HasFrom ? From : Read();
            Change = Relative ? To : To - Start;
            // Only the X lane means anything for one axis; clearing the others keeps stray numbers
            // in To out of the change.
            if (Axis >= 0)
                Change = new Vector4(Change.X, 0f, 0f, 0f);
            // Only absolute Fast rotations take the short way round; a relative one keeps its full
            // turns, so 720 degrees still spins twice.
            if (Property is TweenProperty.Rotation or TweenProperty.LocalRotation && !Relative && RotateMode == RotateMode.Fast)
                Change = new Vector4(Shortest(Change.X), Shortest(Change.Y), Shortest(Change.Z), 0f);
        }

        // Runs after Change is final because the distance comes from it. Clearing the flag stops a
        // later pass from taking the computed time for a speed.
        if (SpeedBased)
        {
            SpeedBased = false;
            Duration = DurationAtSpeed(Duration, Distance());
        }
    }

    /// <summary>A sequence fixes its timeline when a tween joins it, so a speed-based duration is measured then,
    /// from the value the target has at that moment.</summary>
    internal void FixSpeedBasedDuration()
    {
        if (!SpeedBased)
            return;
        SpeedBased = false;
        double distance;
        if (Property == TweenProperty.Double)
        {
            distance = Math.Abs(Relative ? ToD : ToD - (HasFrom ? FromD : ReadDouble()));
        }
        else
        {
            // Measured into locals only: Start and Change stay untouched, and Initialize still
            // takes its own start later.
            var start = HasFrom ? From : Read();
            var change = Relative ? To : To - start;
            distance = Axis >= 0 ? Math.Abs(change.X) : change.Length();
        }

        Duration = DurationAtSpeed(Duration, distance);
    }

    /// <summary>
    /// A distance of 200 at speed 50 gives 4. A speed of zero or less, or a distance that is not
    /// finite, gives 0, which RenderCycle treats as already at the end.
    /// </summary>
    private static float DurationAtSpeed(float speed, double distance) =>
        speed > 0f && double.IsFinite(distance) ? (float)(distance / speed) : 0f;

    private double Distance() => Property == TweenProperty.Double ? Math.Abs(ChangeD) : Axis >= 0 ? Math.Abs(Change.X) : Change.Length();

    /// <summary>
    /// Brings a turn into -180 to 180: from 10 to 350 the change is 340, which becomes -20. Exactly
    /// 180 keeps its sign.
    /// </summary>
    private static float Shortest(float degrees)
    {
        var d = degrees % 360f;
        if (d > 180f)
            d -= 360f;
        else if (d < -180f)
            d += 360f;
        return d;
    }

    protected override void RenderCycle(int loopIndex, float position, bool callbacks)
    {
        // TweenSystem.Update checks only top-level tweens for a dead target, so a nested one
        // relies on this test.
        if (Property == TweenProperty.None || TargetDead)
            return;
        // A zero duration counts as finished, which also avoids dividing by zero.
        var f = Duration > 0f ? position / Duration : 1f;
        // Odd loops run backwards; the fraction is flipped before easing, so the curve itself is
        // retraced.
        if (LoopType == LoopType.Yoyo && (loopIndex & 1) == 1)
            f = 1f - f;
        var e = CustomEase is null ? Easing.Evaluate(Ease, f) : EvaluateCustom(f);
        // Each finished incremental loop adds one whole Change: start 10, change 5, loop 2 at
        // eased 0.5 gives 10 + 5 * 2.5 = 22.5.
        var steps = LoopType == LoopType.Incremental ? loopIndex : 0;
        if (Property == TweenProperty.Double)
            WriteDouble(StartD + ChangeD * (e + steps));
        else
            Write(Start + Change * (e + steps));
    }

    private float EvaluateCustom(float f)
    {
        try
        {
            return CustomEase!(f);
        }
        catch (Exception e)
        {
            Log.Exception(e, "A custom tween easing failed");
            // Dropping the function logs the failure once and lets the tween go on with Ease; an
            // exception let through to TweenSystem.Update would kill it.
            CustomEase = null;
            return Easing.Evaluate(Ease, f);
        }
    }

    internal override void RewindValues()
    {
        if (Property == TweenProperty.None || TargetDead)
            return;
        if (Property == TweenProperty.Double)
            WriteDouble(StartD);
        else
            Write(Start);
    }

    /// <summary>Shows the "from" value at once, as a tween that starts elsewhere would be seen to jump there.</summary>
    internal void ApplyFrom()
    {
        if (Property == TweenProperty.None || TargetDead)
            return;
        if (Property == TweenProperty.Double)
            WriteDouble(FromD);
        else
            Write(From);
    }

    /// <summary>
    /// Called by TweenSystem just before pooling. Dropping the target and delegates keeps a pooled
    /// tween from holding them alive; a new field needs resetting here too, or its value leaks into
    /// the next tween.
    /// </summary>
    internal override void Reset()
    {
        base.Reset();
        Property = TweenProperty.None;
        Axis = -1;
        Ease = Ease.OutQuad;
        CustomEase = null;
        Relative = false;
        SpeedBased = false;
        RotateMode = RotateMode.Fast;
        HasFrom = false;
        To = From = Start = Change = Vector4.Zero;
        ToD = FromD = StartD = ChangeD = 0;
        Transform = null;
        ColorTarget = null;
        GetFloat = null;
        SetFloat = null;
        GetDouble = null;
        SetDouble = null;
        GetVector = null;
        SetVector = null;
        GetColor = null;
        SetColor = null;
    }

    private double ReadDouble() => GetDouble!();

    private void WriteDouble(double v) => SetDouble!(v);

    internal Vector4 Read()
    {
        switch (Property)
        {
            case TweenProperty.Position: return FromVector(Transform!.Position);
            case TweenProperty.LocalPosition: return FromVector(Transform!.LocalPosition);
            case TweenProperty.LocalScale: return FromVector(Transform!.LocalScale);
            case TweenProperty.Rotation: return FromVector(Transform!.EulerAngles);
            case TweenProperty.LocalRotation: return FromVector(Transform!.LocalEulerAngles);
            case TweenProperty.Color: return FromColor(ColorTarget!.Color);
            case TweenProperty.Alpha: return new Vector4(ColorTarget!.Color.A, 0f, 0f, 0f);
            case TweenProperty.Float: return new Vector4(GetFloat!(), 0f, 0f, 0f);
            case TweenProperty.Vector3: return FromVector(GetVector!());
            case TweenProperty.ColorValue: return FromColor(GetColor!());
            default: return Vector4.Zero;
        }
    }

    private Vector4 FromVector(Vector3 v) => Axis switch
    {
        0 => new Vector4(v.X, 0f, 0f, 0f),
        1 => new Vector4(v.Y, 0f, 0f, 0f),
        2 => new Vector4(v.Z, 0f, 0f, 0f),
        _ => new Vector4(v, 0f),
    };

    private static Vector4 FromColor(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// Reverses FromVector: with axis 1, current (1, 2, 3) and v.X of 9 give (1, 9, 3), leaving the
    /// other axes to whoever else moves them.
    /// </summary>
    private Vector3 ToVector(Vector3 current, Vector4 v) => Axis switch
    {
        0 => current with { X = v.X },
        1 => current with { Y = v.X },
        2 => current with { Z = v.X },
        _ => new Vector3(v.X, v.Y, v.Z),
    };

    private void Write(Vector4 v)
    {
        var t = Transform;
        switch (Property)
        {
            case TweenProperty.Position:
                // The current position is read only for a single axis, since a whole write
                // replaces every component.
                t!.Position = ToVector(Axis < 0 ? default : t.Position, v);
                break;
            case TweenProperty.LocalPosition:
                t!.LocalPosition = ToVector(t.LocalPosition, v);
                break;
            case TweenProperty.LocalScale:
                t!.LocalScale = ToVector(t.LocalScale, v);
                break;
            case TweenProperty.Rotation:
                t!.EulerAngles = ToVector(Axis < 0 ? default : t.EulerAngles, v);
                break;
            case TweenProperty.LocalRotation:
                t!.LocalEulerAngles = ToVector(t.LocalEulerAngles, v);
                break;
            case TweenProperty.Color:
                ColorTarget!.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case TweenProperty.Alpha:
                // Takes the colour afresh on each write, so changes made to red, green and blue
                // meanwhile survive.
                ColorTarget!.Color = ColorTarget.Color with { A = v.X };
                break;
            case TweenProperty.Float:
                SetFloat!(v.X);
                break;
            case TweenProperty.Vector3:
                SetVector!(new Vector3(v.X, v.Y, v.Z));
                break;
            case TweenProperty.ColorValue:
                SetColor!(new Color(v.X, v.Y, v.Z, v.W));
                break;
        }
    }
}
