namespace Pondaro.Engine;

/// <summary>How a renderer meets the sprite masks: not at all, drawn only inside them, or only outside them.</summary>
public enum SpriteMaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
