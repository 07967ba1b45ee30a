using FontStashSharp;
using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>Measures text with the fonts the window draws with; needs no graphics device.</summary>
public sealed class FontStashTextMeasurer : ITextMeasurer
{
    private readonly FontSystem _fonts;
    private readonly Dictionary<long, float> _advances = new();

    internal FontStashTextMeasurer(FontSystem fonts) => _fonts = fonts;

    /// <summary>A measurer over the committed font chain, for headless runs and tests.</summary>
    public static FontStashTextMeasurer LoadDefault() => new(FontChain.Load());

    public float Advance(int codepoint, float size)
    {
        var key = ((long)codepoint << 32) | (uint)BitConverter.SingleToInt32Bits(size);
        if (_advances.TryGetValue(key, out var a))
            return a;
        var glyphs = _fonts.GetFont(size).GetGlyphs(char.ConvertFromUtf32(codepoint), Microsoft.Xna.Framework.Vector2.Zero,
            Microsoft.Xna.Framework.Vector2.Zero, null, 0f, 0f, FontSystemEffect.None, 0);
        a = glyphs.Count > 0 ? glyphs[0].XAdvance : 0f;
        _advances[key] = a;
        return a;
    }

    public float LineHeight(float size) => _fonts.GetFont(size).LineHeight;
}
