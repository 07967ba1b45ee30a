namespace Pondaro.Art;

/// <summary>The marking drawn over a body.</summary>
public enum FishPattern
{
    Plain,
    Bands,
    Stripe,
    Spots,
    TwoTone,
    Dots,
    Mask,
    Neon,
    Clown,
    Scales,
}
