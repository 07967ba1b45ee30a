using Pondaro.Engine;

namespace Pondaro;

// The sea-floor ornament: the field hands it the stage, the hook of each cast and the rod in use.
public sealed partial class FishingFieldManager
{
    /// <summary>The golden boot of the stage on the field.</summary>
    public Boots? boots;

    partial void OrnamentSetIndex(int stageNo) => boots?.SetIndex(stageNo);

    partial void OrnamentArm(Transform? hook)
    {
        if (boots is null)
            return;
        boots.HookTrans = hook;
        boots.ResetStat();
    }

    partial void OrnamentSetGold(bool gold)
    {
        if (boots is not null)
            boots.IsGold = gold;
    }

    partial void OrnamentReelUpEnded() => boots?.EndRide();
}
