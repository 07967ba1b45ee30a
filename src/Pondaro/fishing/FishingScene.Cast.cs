using System.Globalization;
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

    /// <summary>The save reason of the save after each cast's bookkeeping.</summary>
    public const string CastSaveReason = "fishing cast";

    /// <summary>The save reason of the save at the end of a cast's finish steps.</summary>
    public const string FinishSaveReason = "fishing finish";

    /// <summary>The gold rods a tutorial cast that caught nothing leaves the player at least.</summary>
    public const int TutorialGoldRods = 3;

    /// <summary>The per-frame part of the cast: the hook at the bottom pulls itself up; a line that has come up
    /// either goes back between casts (too shallow to count) or lands the cast; then the count-up and the finish.</summary>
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
                    CastNotStarted();
                }

                break;
        }

        if (stat == FISHING_STAT.APPLY_EXP)
            StepApplyExp();
    }

    /// <summary>A counting cast is up: the tutorial's first casts explain the catch first, the others book it.</summary>
    private void LandCast()
    {
        var state = State;
        if (state.FishingTutorialFlg > 1)
        {
            stat = FISHING_STAT.APPLY_EXP;
            return;
        }

        var hits = fm?.GetHitFishTypes();
        if (hits is { Count: > 0 })
        {
            stat = FISHING_STAT.TUTORIAL2;
            fishingTutorialPop?.SetTextIndexSuccess();
            fishingTutorialPop?.ShowWindow();
            return;
        }

        stat = FISHING_STAT.TUTORIAL1;
        fishingTutorialPop?.SetTextIndexFail();
        fishingTutorialPop?.ShowWindow();
        // An empty practice cast has nothing to book but its rod.
        BookRod();
        // The practice cast again, with gold rods: never fewer than the player holds.
        if (state.GetSpRodCnt() < TutorialGoldRods)
            state.SetSpRodCnt(TutorialGoldRods);
        ShowRodCounts();
    }

    /// <summary>The first frame books the catch and starts the count-up (or the ornament popup first); the end of the
    /// count leads to the tutorial's level-up explanation or to the finish.</summary>
    private void StepApplyExp()
    {
        if (!isApplyExpAnimeNow)
        {
            ApplyCatch();
            return;
        }

        if (isObjePopWaiting || fishingLevelItem is { IsExpAnimationComp: false })
            return;
        isApplyExpAnimeNow = false;
        var state = State;
        if (state.FishingTutorialFlg <= 2)
        {
            if (fishingLevelItem is { isTotalLevelUp: true })
            {
                stat = FISHING_STAT.TUTORIAL3;
                fishingTutorialPop?.SetTextIndexLevelUp();
                fishingTutorialPop?.ShowWindow();
                return;
            }

            state.FishingTutorialFlg = 3;
        }

        Finish();
    }

    /// <summary>Books the whole cast into the player state at one moment: the rod it spent, the catch (stock, sizes,
    /// new kinds in their tanks, the next stage offered), the experience, the achievements and the stage's play count;
    /// saves; then starts the count-up, or the ornament popup before it.</summary>
    /// <remarks>One booking and one save: a quit or a crash before it keeps the rod and loses nothing hooked, one after
    /// it finds the rod, the catch and the counts together.</remarks>
    private void ApplyCatch()
    {
        var state = State;
        hitList ??= new List<int>();
        sizeList ??= new List<int>();
        newList = null;
        var hits = fm?.GetHitFishTypes() ?? (IReadOnlyList<int>)Array.Empty<int>();
        BookRod();
        var result = BookCatch(state, Singleton<Pro>.Instance, selectedStageNo, FishingLevel - targetStageFLevel, hits, sizeList);
        newList = result.NewKinds;
        var pro = Singleton<Pro>.Instance;
        pro.FishingFishCount += hits.Count;
        pro.FishingPlayCount += 1;
        hitList.AddRange(hits);
        state.FishingExp += result.Exp;
        state.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_FISHING);
        state.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.FISHING);
        state.SetFishingStagePlayCnt(selectedStageNo, state.GetFishingStagePlayCnt(selectedStageNo) + 1);
        if (newList is { Count: > 0 })
            state.AddNewGetList(newList);
        state._save(CastSaveReason);
        StartCountOrOrnamentPop();
        isApplyExpAnimeNow = true;
    }

    /// <summary>The experience bonus of a stage for a player <paramref name="lead"/> levels above its required level:
    /// whole up to a lead of 4, shrinking by 0.225 of it a level to 0.325 from a lead of 7.</summary>
    public static int ExpBonus(int bonus, int lead)
    {
        if (lead <= 4)
            return bonus;
        var factor = 1f + (Math.Min(lead, 7) - 4) * -0.9f / 4;
        return (int)(factor * bonus);
    }

    /// <summary>Books caught kinds <paramref name="hits"/> of stage <paramref name="stageNo"/> into the state: stock
    /// and a size each (the sizes appended to <paramref name="sizes"/>), the kinds new to the player (once each), the
    /// next stage put on sale by the first catch of the stage's last listed kind; the experience is 10 plus the bonus
    /// for each of the first four.</summary>
    public static (int Exp, List<int>? NewKinds) BookCatch(StatusManager state, Pro pro, int stageNo, int lead, IReadOnlyList<int> hits,
        List<int>? sizes)
    {
        var list = pro.GetGettableFishList(stageNo);
        var bonus = ExpBonus(pro.GetFStageExpBonus(stageNo), lead);
        var exp = 10;
        List<int>? news = null;
        for (var i = 0; i < hits.Count; i++)
        {
            var t = hits[i];
            var s = state.getCharStock(t);
            if (s == 0)
            {
                (news ??= new List<int>()).Add(t);
                if (list.Count > 0 && t == list[^1] && stageNo < Pro.FISHING_STAGE_NUM &&
                    state.GetFishingStageStat(stageNo + 1) == Pro.FSTAGE_STAT.LOCKED)
                    state.SetFishingStageStat(stageNo + 1, Pro.FSTAGE_STAT.UNRELEASED);
            }

            state.setCharStock(t, s + 1);
            var z = pro.GetRandomFishSize(t);
            state.SetFishSize(t, z);
            sizes?.Add(z);
            if (i < 4)
                exp += bonus;
        }

        return (exp, news);
    }

    /// <summary>The cast has ended (its counts were booked with its catch): the visit's counters, a save of what the
    /// count-up and the tutorial changed meanwhile; then the new-species popup, the tutorial's last explanation or the
    /// next cast.</summary>
    private void Finish()
    {
        stat = FISHING_STAT.FINISH;
        var state = State;
        fishingCnt += 1;
        BackButton_EndImage?.SetActive(true);
        if (!isGold)
            curPlayCnt += 1;
        // The levels the count-up raised and the tutorial's step reach the file with the cast they belong to.
        state._save(FinishSaveReason);
        if (newList is { Count: > 0 })
        {
            newListTotal.AddRange(newList);
            ShowNewGetPop();
            return;
        }

        if (state.FishingTutorialFlg < 4)
        {
            stat = FISHING_STAT.TUTORIAL4;
            fishingTutorialPop?.SetTextIndexLastExp();
            fishingTutorialPop?.ShowWindow();
            return;
        }

        ResetFF();
    }

    private void ShowNewGetPop()
    {
        stat = FISHING_STAT.POST_FINISH;
        if (newGetPop is null)
        {
            EndNewGetPop();
            return;
        }

        newGetPop.SetTypes(newList!);
        newGetPop.ShowWindow();
    }

    /// <summary>The new-species popup has closed: the next cast, or the tutorial's last explanation while it is not done.</summary>
    public void EndNewGetPop()
    {
        var flag = State.FishingTutorialFlg;
        Log.Info("sm.FishingTutorialFlg" + flag.ToString(CultureInfo.InvariantCulture));
        if (flag >= 4)
        {
            ResetFF();
            return;
        }

        stat = FISHING_STAT.TUTORIAL4;
        fishingTutorialPop?.SetTextIndexLastExp();
        fishingTutorialPop?.ShowWindow();
    }

    /// <summary>Prepares the next cast: the prompt again, new fish in the places of the caught ones.</summary>
    public void ResetFF()
    {
        stat = FISHING_STAT.PRE_START;
        FishingLevel = State.FishingLevel;
        ShowCastPrompt();
        fm?.ResetStat();
        fm?.SetFish(selectedStageNo, targetStageFLevel, addLevel + FishingLevel, curPlayCnt, true);
        ShowRodCounts();
        if (BackButton is { Interactable: false })
            BackButton.Interactable = true;
        // The end look promises the result: only a visit with a finished cast has one (a reset after the double
        // catch's video or an empty practice cast leads back to the stage select).
        BackButton_EndImage?.SetActive(fishingCnt > 0);
        ShowRodSelector();
        if (State.FishingTutorialFlg > 1)
        {
            RodSel_LButton?.SetActive(true);
            RodSel_RButton?.SetActive(true);
        }
    }

    /// <summary>The line came up from too shallow a depth: the cast never began and spent nothing, so the player is
    /// back between casts with the same fish, the prompt, the rod selector and the way back.</summary>
    private void CastNotStarted()
    {
        stat = FISHING_STAT.PRE_START;
        ShowCastPrompt();
        fm?.ResetStat();
        ShowRodSelector();
    }

    /// <summary>The start prompt shown in full, the hints of a running cast hidden.</summary>
    private void ShowCastPrompt()
    {
        ShowStartPrompt();
        PlayUI_TapArea?.SetActive(false);
        PlayUI_ExpImg1?.SetActive(false);
        PlayUI_ExpImg2?.SetActive(false);
    }

    private void ShowStartPrompt()
    {
        if (PlayUI_StartUI is null)
            return;
        PlayUI_StartUI.KillTweens();
        PlayUI_StartUI.Alpha = 1f;
        PlayUI_StartUI.SceneObject.SetActive(true);
    }

    /// <summary>The rod selector back in full, drawn for the kind in use.</summary>
    private void ShowRodSelector()
    {
        if (RodSelector is not null)
        {
            RodSelector.KillTweens();
            RodSelector.Alpha = 1f;
            RodSelector.SceneObject.SetActive(true);
        }

        DrawRodSelector();
    }
}
