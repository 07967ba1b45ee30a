using Pondaro.Engine;

namespace Pondaro;

/// <summary>Fades a sprite from clear to opaque, 0.01 a frame (about 100 frames).</summary>
public sealed class SpriteFadeout() : FrameFade(0f, 0.01f, true)
{
    protected override IColorTarget? FindTarget() => GetComponent<SpriteRenderer>();
}
