using Pondaro.Engine;

namespace Pondaro;

/// <summary>A fade manager with empty start and per-frame steps and nothing of its own.</summary>
public class Loading : FadeManager
{
    protected override void OnStart()
    {
    }

    protected override void OnUpdate()
    {
    }
}
