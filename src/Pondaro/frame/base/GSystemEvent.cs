using Pondaro.Engine;

namespace Pondaro;

/// <summary>A message of the game's dispatcher, named by its type.</summary>
public sealed class GSystemEvent : Message
{
    /// <summary>The web-view interstitial was closed; the scene change waits for it.</summary>
    public const string CLOSE_INTERAD_MC = "closeiAdMC";

    public const string COMPLETE_SHARING = "compShare";

    public GSystemEvent(string type)
        : base(type)
    {
    }
}
