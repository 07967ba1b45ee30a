using Pondaro.Engine;

namespace Pondaro;

/// <summary>Fades a UI image from opaque to clear, 0.02 a frame (about 50 frames).</summary>
public sealed class ImageFadein() : FrameFade(1f, 0.02f, false)
{
    protected override IColorTarget? FindTarget() => GetComponent<Image>();
}
