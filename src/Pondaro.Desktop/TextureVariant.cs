namespace Pondaro.Desktop;

/// <summary>The device copies a texture may have: as it is, desaturated, or its shape alone in white (what a flat
/// material's tint colours).</summary>
internal enum TextureVariant
{
    Plain,
    Grey,
    Flat,
}
