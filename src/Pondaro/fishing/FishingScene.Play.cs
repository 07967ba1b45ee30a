using Pondaro.Engine;

namespace Pondaro;

// The stage the visit plays and the way out of the play screen.
public sealed partial class FishingScene
{
    /// <summary>Starts the visit on the highest released stage, on the play screen; nothing when no stage is
    /// released.</summary>
    private void EnterHighestStage()
    {
        var state = State;
        for (var stage = Pro.FISHING_STAGE_NUM; stage >= 1; stage--)
        {
            if (state.GetFishingStageStat(stage) != Pro.FSTAGE_STAT.RELEASED)
                continue;
            EnterStage(stage);
            return;
        }

        Log.Warn("FishingScene: no released stage to fish");
    }

    /// <summary>Fills the field for the stage's first cast, in the stage's day or night look, and shows the play screen.</summary>
    public void EnterStage(int stage)
    {
        var pro = Singleton<Pro>.Instance;
        selectedStageNo = stage;
        targetStageFLevel = pro.GetFStageReqLevel(stage);
        fm?.SetFish(stage, targetStageFLevel, addLevel + FishingLevel, curPlayCnt, false);
        var name = pro.fStageDataList[stage]!.stageName;
        fm?.SetIsNight(name.Contains('夜'));
        isStageSelect = false;
        PlayUI?.SetActive(true);
        field?.SetActive(true);
    }

    /// <summary>Back from the play screen: with no stage select in this scene yet, the visit ends.</summary>
    private void BackToStageSelect() => LeaveToAquarium();

    private void LeaveToAquarium()
    {
        Singleton<SoundManager>.Instance.stopFadeBGM(1f);
        stageController?.ToPlay();
    }
}
