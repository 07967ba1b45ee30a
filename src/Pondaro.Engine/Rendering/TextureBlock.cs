namespace Pondaro.Engine;

/// <summary>A block written into a page fed by blocks, waiting for the host: its place, its pixels (rows packed)
/// and the version it brought the page to.</summary>
public readonly record struct TextureBlock(int Version, PixelRegion Region, byte[] Pixels);
