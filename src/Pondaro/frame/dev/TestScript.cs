using Pondaro.Engine;

namespace Pondaro;

/// <summary>A developer stub: makes a pointer-event record before its first frame and does nothing with it.</summary>
public sealed class TestScript : Component
{
    public PointerEventData? eventData;

    protected override void OnStart() => eventData = new PointerEventData();
}
