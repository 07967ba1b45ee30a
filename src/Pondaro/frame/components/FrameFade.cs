using Pondaro.Engine;

namespace Pondaro;

/// <summary>Base of the per-frame fades: each frame the renderer takes its colour with the current alpha and the
/// alpha moves by <see cref="speed"/>; once the alpha has reached its end the component removes itself, and the
/// object keeps its last colour.</summary>
/// <remarks>The steps count frames, not time.</remarks>
public abstract class FrameFade : Component
{
    /// <summary>Alpha change per frame.</summary>
    public float speed;

    public float alfa;
    public float red;
    public float green;
    public float blue;

    private readonly bool _up;
    private IColorTarget? _target;

    protected FrameFade(float alfa, float speed, bool up)
    {
        this.alfa = alfa;
        this.speed = speed;
        _up = up;
    }

    /// <summary>The renderer whose alpha is faded.</summary>
    protected abstract IColorTarget? FindTarget();

    protected override void OnStart()
    {
        _target = FindTarget();
        if (_target is null)
            return;
        var c = _target.Color;
        red = c.R;
        green = c.G;
        blue = c.B;
    }

    protected override void OnUpdate()
    {
        if (_up ? alfa >= 1f : alfa <= 0f)
        {
            SceneObject.Destroy(this);
            return;
        }

        if (_target is not null)
            _target.Color = new Color(red, green, blue, alfa);
        alfa += _up ? speed : -speed;
    }
}
