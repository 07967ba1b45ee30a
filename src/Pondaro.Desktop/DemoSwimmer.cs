/*
 * Moves the object along a sine of the running time, with a phase that OnStart takes from where
 * the object was placed.
 */
using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>Swims its object back and forth for the demo scene, facing the way it goes.</summary>
public sealed class DemoSwimmer : Component
{
    private float _startX;
    private float _phase;
    private SpriteRenderer? _renderer;

    public float Speed { get; set; } = 1f;

    public float Range { get; set; } = 200f;

    protected internal override void OnStart()
    {
        _startX = Transform.LocalPosition.X;
        // Makes the sine give the starting X at time zero; the clamp keeps Asin from returning NaN
        // when the start lies beyond Range.
        _phase = MathF.Asin(Math.Clamp(_startX / Range, -1f, 1f));
        _renderer = GetComponentInChildren<SpriteRenderer>();
    }

    protected internal override void OnUpdate()
    {
        var t = Time.TimeSinceStart * Speed + _phase;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { X = MathF.Sin(t) * Range };
        var goingRight = MathF.Cos(t) > 0;
        if (_renderer is not null)
            _renderer.FlipX = goingRight;
    }
}
