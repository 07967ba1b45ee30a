namespace Pondaro.Engine;

/// <summary>Reads a block of a texture (from the top-left corner, y down) back from the graphics device into
/// <paramref name="into"/>, rows packed: how a static texture that gave its pixels up is still read.</summary>
public delegate void TextureReadBack(PixelRegion block, Span<byte> into);
