using Pondaro.Engine;

namespace Pondaro;

/// <summary>An empty behaviour base with an overridable step.</summary>
public class CustomKompo : Component
{
    protected override void OnStart()
    {
    }

    protected override void OnUpdate()
    {
    }

    public virtual void myUpdate()
    {
    }
}
