using Pondaro.Engine;

namespace Pondaro;

// The cast state machine, from the sinking hook to the next cast.
public sealed partial class FishingScene
{
    /// <summary>Pulls the hook up; the field decides whether the cast counts.</summary>
    public void UpReal()
    {
        fm?.StartReelUp();
        stat = FISHING_STAT.REELING_UP;
    }

    /// <summary>The per-frame part of the cast: the hook at the bottom pulls itself up, and a line that has come
    /// up either waits for another press (too shallow to count) or lands the cast.</summary>
    private void StepCast()
    {
        if (fm is null)
            return;
        switch (stat)
        {
            case FISHING_STAT.REELING_DOWN when !fm.IsReelMoving:
                stat = FISHING_STAT.SET_REEL;
                PlayUI_TapArea?.SetActive(false);
                PlayUI_ExpImg2?.SetActive(false);
                UpReal();
                break;
            case FISHING_STAT.REELING_UP when !fm.IsReelMoving:
                if (fm.IsStarted)
                {
                    LandCast();
                }
                else
                {
                    stat = FISHING_STAT.SET_POSITION;
                    ShowStartPrompt();
                }

                break;
        }
    }

    /// <summary>A counting cast is up and its catch lies in the bucket: the next cast is prepared.</summary>
    private void LandCast() => ResetFF();

    /// <summary>Prepares the next cast: the prompt again, new fish in the places of the caught ones.</summary>
    public void ResetFF()
    {
        stat = FISHING_STAT.PRE_START;
        FishingLevel = State.FishingLevel;
        ShowStartPrompt();
        PlayUI_TapArea?.SetActive(false);
        PlayUI_ExpImg1?.SetActive(false);
        PlayUI_ExpImg2?.SetActive(false);
        fm?.ResetStat();
        fm?.SetFish(selectedStageNo, targetStageFLevel, addLevel + FishingLevel, curPlayCnt, true);
        ShowRodCounts();
        if (BackButton is { Interactable: false })
            BackButton.Interactable = true;
        BackButton_EndImage?.SetActive(true);
        if (RodSelector is not null)
        {
            RodSelector.KillTweens();
            RodSelector.Alpha = 1f;
            RodSelector.SceneObject.SetActive(true);
        }

        DrawRodSelector(NormalRodResetName);
        if (State.FishingTutorialFlg > 1)
        {
            RodSel_LButton?.SetActive(true);
            RodSel_RButton?.SetActive(true);
        }
    }

    private void ShowStartPrompt()
    {
        if (PlayUI_StartUI is null)
            return;
        PlayUI_StartUI.KillTweens();
        PlayUI_StartUI.Alpha = 1f;
        PlayUI_StartUI.SceneObject.SetActive(true);
    }
}
