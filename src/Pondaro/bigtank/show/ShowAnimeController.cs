using Pondaro.Engine;

namespace Pondaro;

/// <summary>The director of the show's presentation under the show theme.</summary>
/// <remarks>So far the presentation is empty: starting and stopping it does nothing.</remarks>
public class ShowAnimeController : Component
{
    public void StartShow()
    {
    }

    public void StopShow()
    {
    }
}
