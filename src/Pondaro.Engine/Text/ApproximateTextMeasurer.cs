namespace Pondaro.Engine;

/// <summary>Font-free metrics for pure unit tests: Latin about half the size wide, CJK a full size wide.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float Advance(int codepoint, float size) => codepoint switch
    {
        ' ' => size * 0.32f,
        < 0x2E80 => size * 0.55f,
        _ => size,
    };

    public float LineHeight(float size) => size * 1.17f;
}
