using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>Fills and empties the demo scene's gauge.</summary>
public sealed class DemoGauge : Component
{
    protected internal override void OnUpdate()
    {
        var r = GetComponent<SpriteRenderer>();
        if (r is not null)
            r.Material.FillRatio = 0.5f + 0.5f * MathF.Sin(Time.TimeSinceStart * 0.8f);
    }
}
