using Pondaro.Engine;

namespace Pondaro;

/// <summary>The aquarium's heads-up display; so far only the platform's game-club button, which popups that cover the
/// screen hide while they are open.</summary>
public class BaseUIManager : Component
{
    /// <summary>Made on the channel that has the button only; null everywhere else.</summary>
    public static IWXGameClubBtn? wxBtn;

    static BaseUIManager() => SingletonResets.Register(() => wxBtn = null);
}
