using Pondaro.Engine;

namespace Pondaro;

/// <summary>Fades a sprite from opaque to clear, 0.02 a frame (about 50 frames).</summary>
public sealed class Spritefadein() : FrameFade(1f, 0.02f, false)
{
    protected override IColorTarget? FindTarget() => GetComponent<SpriteRenderer>();
}
