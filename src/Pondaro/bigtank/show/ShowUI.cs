using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show's point total and excitement gauge in the heads-up display.</summary>
/// <remarks>So far empty: the gauge and its texts come with the show's presentation.</remarks>
public sealed class ShowUI : Component
{
    /// <summary>Shows the point total.</summary>
    public void SetPoint(int point)
    {
    }

    /// <summary>Grows the gauge towards the fraction <paramref name="per"/>.</summary>
    public void SetGuagePer(float per)
    {
    }
}
