using Pondaro.Engine;

namespace Pondaro;

/// <summary>The encyclopedia's detail popup; so far only its new-creature signal, which the heads-up display
/// listens to for the encyclopedia's menu badge.</summary>
public sealed partial class CollectionDetailPop : Component
{
    static CollectionDetailPop() => SingletonResets.Register(static () => GetNewFishReward = null);

    /// <summary>Raised with -1 whenever an owned count changes, so the encyclopedia's badge can recount.</summary>
    public static event Action<int>? GetNewFishReward;

    /// <summary>Raises <see cref="GetNewFishReward"/> when it has listeners.</summary>
    public static void RaiseGetNewFishReward(int fishIndex) => GetNewFishReward?.Invoke(fishIndex);
}
