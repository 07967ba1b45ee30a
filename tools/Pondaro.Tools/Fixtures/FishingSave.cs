namespace Pondaro.Tools;

/// <summary>Writes the save of <see cref="FullFloorSave"/> with the fishing stages up to one released (the next
/// one for sale), the fishing level four above that stage's, so that every place of the field swims, and the last
/// three species of that stage not yet owned, so that their new-species marks show.</summary>
public static class FishingSave
{
    /// <summary>How far above the highest stage's level the player fishes: the field is full from 4 up.</summary>
    public const int LevelLead = 4;

    /// <summary>Writes the save ("newDataFile.json") into <paramref name="folder"/>, replacing any save there; with
    /// <paramref name="rods"/> normal rods left when given (none left: their cool-down just started).</summary>
    public static void Write(string folder, int highestStage, int? rods = null)
    {
        if (highestStage is < 1 or > Pro.FISHING_STAGE_NUM)
            throw new ArgumentOutOfRangeException(nameof(highestStage), "Stages run from 1 to " + Pro.FISHING_STAGE_NUM + ".");
        FixtureSave.Write(folder, (sm, pro) =>
        {
            FullFloorSave.Fill(sm, pro);
            Release(sm, pro, highestStage);
            if (rods is { } n)
                sm.SetRodCnt(n);
            // The last rod spent starts the cool-down.
            if (rods == 0)
                sm.RodCoolTime = Pro.ROD_COOL_TIME_MSEC;
        }, "fishing fixture");
    }

    /// <summary>Releases stages 1 to <paramref name="highestStage"/> in a started player state.</summary>
    public static void Release(StatusManager sm, Pro pro, int highestStage)
    {
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
        {
            var stat = stage <= highestStage ? Pro.FSTAGE_STAT.RELEASED : stage == highestStage + 1 ? Pro.FSTAGE_STAT.UNRELEASED : Pro.FSTAGE_STAT.LOCKED;
            sm.SetFishingStageStat(stage, stat);
        }

        sm.FishingLevel = pro.GetFStageReqLevel(highestStage) + LevelLead;
        var species = pro.GetGettableFishList(highestStage);
        for (var i = Math.Max(0, species.Count - 3); i < species.Count; i++)
            sm.setCharStock(species[i], 0);
    }

    /// <summary>The fishing level of <see cref="WriteRods"/>: far above stages 1 and 2, so that a cast's count-up cannot
    /// reach the next level.</summary>
    public const int RodsLevel = 20;

    /// <summary>Writes the save of the rods script: a returning player with the first twelve kinds (all of stages 1 and
    /// 2), stage 1 released and stage 2 for sale with the money for it, one normal rod left and the fishing level
    /// <see cref="RodsLevel"/>, so that a cast brings no new-species or level-up popup to take the script's taps.</summary>
    public static void WriteRods(string folder) => FixtureSave.Write(folder, (sm, pro) =>
    {
        sm.FishingLevel = RodsLevel;
        for (var kind = 1; kind <= 12; kind++)
        {
            sm.setCharStock(kind, 1);
            sm.SetFishSetTank(kind, pro.GetDefaultFishSetTankID(kind));
            sm.SetTankLevel(pro.GetDefaultFishSetTankID(kind), 1);
        }

        sm.money = 3 * pro.fStageDataList[2]!.releaseCost;
        sm.SetRodCnt(1);
        FixtureSave.AllTutorialsSeen(sm);
    }, "rods script");

    /// <summary>The fishing level of a player past the introduction in <see cref="WriteFirstVisit"/>: far enough above
    /// stage 1 that one cast cannot reach the next level.</summary>
    public const int IntroReadLevel = 8;

    /// <summary>Writes a new player's save on the way to a first fishing visit: the story's guide to the fishing field
    /// running, the fishing tutorial not started, fishing level 1, stage 1 released and the three gold rods of a new
    /// save; the first kind owned, as the opening gives it. With <paramref name="introRead"/> the tutorial's
    /// introduction was read, the story is over and the fishing level is <see cref="IntroReadLevel"/>.</summary>
    public static void WriteFirstVisit(string folder, bool introRead = false) => FixtureSave.Write(folder, (sm, pro) =>
    {
        sm.setCharStock(1, 1);
        sm.SetFishSetTank(1, pro.GetDefaultFishSetTankID(1));
        FixtureSave.AllTutorialsSeen(sm);
        sm.setTutorialFlg(introRead ? 2 : 1);
        sm.FishingTutorialFlg = introRead ? 1 : 0;
        if (introRead)
            sm.FishingLevel = IntroReadLevel;
    }, "fishing first visit");

    /// <summary>The fishing level of <see cref="WriteBoot"/>: far above stage 1, so that a cast's count-up cannot reach
    /// the next level and no level-up popup comes between the ornament and the next cast.</summary>
    public const int BootLevel = 20;

    /// <summary>Writes a returning player's save for the golden boot of stage 1: every kind of the stage owned (so the
    /// boot shows), its ornament at height <paramref name="height"/>, the three gold rods of a new save and the
    /// tutorials seen; only stage 1 released.</summary>
    public static void WriteBoot(string folder, int height = 5)
    {
        if (height is < 0 or > 6)
            throw new ArgumentOutOfRangeException(nameof(height), "A boot still on the sea floor stands at 0 to 6.");
        FixtureSave.Write(folder, (sm, pro) =>
        {
            foreach (var kind in pro.GetGettableFishList(1))
            {
                sm.setCharStock(kind, 1);
                sm.SetFishSetTank(kind, pro.GetDefaultFishSetTankID(kind));
                sm.SetTankLevel(pro.GetDefaultFishSetTankID(kind), 1);
            }

            sm.GetNewGetList();
            sm.FishingLevel = BootLevel;
            sm.SetObjePos(1, height);
            FixtureSave.AllTutorialsSeen(sm);
        }, "fishing boot");
    }
}
