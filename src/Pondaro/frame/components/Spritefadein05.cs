using Pondaro.Engine;

namespace Pondaro;

/// <summary>Fades a sprite from opaque to clear, 0.04 a frame (about 25 frames).</summary>
public sealed class Spritefadein05() : FrameFade(1f, 0.04f, false)
{
    protected override IColorTarget? FindTarget() => GetComponent<SpriteRenderer>();
}
