using Pondaro.Engine;

namespace Pondaro;

// The automatic popup queue: story, tank tutorial, away income, a cut-short show's result, new-creature arrival,
// tutorials, login bonus and guide, one at a time.
public sealed partial class stage1
{
    /// <summary>Runs the first due row of the queue, once a frame; nothing while a queued popup is up.</summary>
    public void AutoPopProc()
    {
        var step = NextAutoPop();
        switch (step)
        {
            case AutoPopStep.Opening:
                openingFlg = false;
                if (openingPop is null)
                {
                    Log.Error("stage1: the story popup is missing");
                    break;
                }

                HoldQueue(cover: true);
                openingPop.ShowWindow();
                break;
            case AutoPopStep.TankTutorial:
                tutorialPopFlg = false;
                if (tutorialPop is null)
                {
                    Log.Error("stage1: the tank tutorial is missing");
                    break;
                }

                // Like the story, it lets the queue go on through ShowNormal as it closes.
                HoldQueue(cover: true);
                ShowTutorialPop();
                break;
            case AutoPopStep.Houchi:
                houchiPopFlg = false;
                ShowHouchiPop();
                break;
            case AutoPopStep.ShowResult:
                HoldQueue(cover: true);
                showController!.OpenCutShortResult(AutoPopClosed);
                break;
            case AutoPopStep.NewCreature:
                tc!.newGetAnimeAvail = true;
                HoldQueue(cover: false);
                break;
            case AutoPopStep.GachaTutorial:
                gachaTutorialFlg = false;
                if (gTPop is null)
                {
                    Log.Error("stage1: the gacha tutorial is missing");
                    break;
                }

                gTPop.Closed -= AutoPopClosed;
                gTPop.Closed += AutoPopClosed;
                HoldQueue(cover: true);
                gTPop.ShowWindow();
                break;
            case AutoPopStep.LoginBonus:
                logboFlg = false;
                logBoPop!.Closed -= AutoPopClosed;
                logBoPop.Closed += AutoPopClosed;
                HoldQueue(cover: true);
                logBoPop.ShowWindow();
                break;
            case AutoPopStep.CompPop:
                compPopFlg = false;
                compPop!.Closed -= AutoPopClosed;
                compPop.Closed += AutoPopClosed;
                HoldQueue(cover: true);
                compPop.ShowWindow();
                break;
            case AutoPopStep.CleanTutorial:
                cleanTutPop!.Closed -= AutoPopClosed;
                cleanTutPop.Closed += AutoPopClosed;
                HoldQueue(cover: false);
                cleanTutPop.ShowWindow();
                break;
            case AutoPopStep.UnitTutorial:
                Log.Info("money" + MyUtil.getMoneyFormatL5(1_000_000));
                // The settings open the same popup: the queue listens for this one close only.
                unitTutorialPop!.Closed -= UnitTutorialClosed;
                unitTutorialPop.Closed += UnitTutorialClosed;
                HoldQueue(cover: true);
                unitTutorialPop.SetType(true);
                unitTutorialPop.ShowWindow();
                break;
            case AutoPopStep.AcceTutorial:
                acceTutorialPop!.Closed -= AutoPopClosed;
                acceTutorialPop.Closed += AutoPopClosed;
                HoldQueue(cover: false);
                acceTutorialPop.ShowWindow();
                break;
            case AutoPopStep.Guide:
                isGuideOpen = true;
                // The guide never closes: the queue does not wait for it.
                GetListPop!.SetActive(true);
                GetListPop.GetComponent<GuideListPopController>()?.ShowWindow();
                break;
        }
    }

    /// <summary>The first due row of the queue, or <see cref="AutoPopStep.None"/> while a queued popup is up.</summary>
    internal AutoPopStep NextAutoPop()
    {
        if (isPopNow || sm is null)
            return AutoPopStep.None;
        if (openingFlg)
            return AutoPopStep.Opening;
        if (tutorialPopFlg)
            return AutoPopStep.TankTutorial;
        if (houchiPopFlg)
            return AutoPopStep.Houchi;
        if (showController is { CutShortResultDue: true })
            return AutoPopStep.ShowResult;
        // Once a visit: afterwards the tank field keeps newStartCondiEnd set.
        if (tc is not null && !tc.newGetAnimeAvail && !tc.newStartCondiEnd)
            return AutoPopStep.NewCreature;
        if (gachaTutorialFlg)
            return AutoPopStep.GachaTutorial;
        if (logboFlg)
            return AutoPopStep.LoginBonus;
        if (compPopFlg)
            return AutoPopStep.CompPop;
        // The rows from here on are due for as long as their condition holds: their popups set the flag on closing.
        // A row whose popup the scene lacks is never due.
        if (sm.CleanTutFlg == 0 && sm.IsCleanerAvail() && cleanTutPop is not null)
            return AutoPopStep.CleanTutorial;
        if (sm.isShowNow || showResultPop is { SceneObject.ActiveSelf: true } || gachaPop?.Pop is { ActiveSelf: true }
            || gachaTutorial2Pop?.Pop is { ActiveSelf: true })
            return AutoPopStep.Blocked;
        if (sm.UnitTutFlg <= 1 && sm.money >= 1_000_000 && unitTutorialPop is not null)
            return AutoPopStep.UnitTutorial;
        if (sm.AcceTutFlg == 0 && sm.GetBigTankCharaAvailNum() >= 1 && acceTutorialPop is not null)
            return AutoPopStep.AcceTutorial;
        if (sm.getTutorialFlg() == 1 && sm.FishingTutorialFlg <= 3 && !isGuideOpen && GetListPop is not null)
            return AutoPopStep.Guide;
        return AutoPopStep.None;
    }

    /// <summary>The closed event of a queued popup: the queue goes on.</summary>
    public void AutoPopClosed() => isPopNow = false;

    private void UnitTutorialClosed()
    {
        unitTutorialPop!.Closed -= UnitTutorialClosed;
        AutoPopClosed();
    }

    /// <summary>The tank field's arrival has ended (or was not needed): the queue goes on and the floor takes input.</summary>
    public void TankNewAnimeCompleted()
    {
        isPopNow = false;
        TouchCover?.SetActive(false);
    }

    /// <summary>The queue waits for the popup just shown; a covering row also lifts the input blocker.</summary>
    private void HoldQueue(bool cover)
    {
        isPopNow = true;
        if (cover)
            TouchCover?.SetActive(false);
    }
}
