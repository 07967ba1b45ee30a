using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>Writes the save of a player part-way through the game, for the management window and the tank popups: the
/// first six classes owned in their own tanks but kinds 4 and 5 (so tank 3, on the second row, is locked, as are the
/// tanks after the sixth class), heart coins for several grade-ups and tank levels, money for many creature levels,
/// the first class at its top grade and the second at grade 3, tank 1 at level 3 and the fishing stages of the first
/// six classes released (the next one for sale).</summary>
public static class ManageSave
{
    /// <summary>The kinds owned: the first six classes.</summary>
    public const int OwnedKinds = 60;

    public const int HeartCoins = 4000;

    /// <summary>The locked tank of the second row, and the kinds it would hold.</summary>
    public const int LockedTank = 3;

    public static readonly int[] LockedKinds = [4, 5];

    /// <summary>Writes the save ("newDataFile.json") into <paramref name="folder"/>, replacing any save there.</summary>
    public static void Write(string folder) => FixtureSave.Write(folder, Fill, "management fixture");

    /// <summary>Makes the player of this save in a started player state.</summary>
    public static void Fill(StatusManager sm, Pro pro)
    {
        FullFloorSave.Fill(sm, pro);
        for (var tank = 1; tank <= Pro.TANK_NUM; tank++)
            sm.SetTankLevel(tank, -1);
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
        {
            if (kind > OwnedKinds || LockedKinds.Contains(kind))
            {
                sm.setCharStock(kind, 0);
                sm.SetFishSetTank(kind, -1);
                continue;
            }

            sm.setCharSteps(kind, 1 + kind % 9);
            sm.SetTankLevel(pro.GetDefaultFishSetTankID(kind), 1);
        }

        sm.SetTankLevel(1, 3);
        sm.SetRankGrade(1, RankGradeUpCostData.RANK_GRADE_MAX);
        sm.SetRankGrade(2, 3);
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
            sm.SetFishingStageStat(stage, Pro.FSTAGE_STAT.LOCKED);
        var open = true;
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
        {
            if (open)
            {
                sm.SetFishingStageStat(stage, Pro.FSTAGE_STAT.RELEASED);
                open = sm.GetAvailRank() < OwnedKinds / 10;
            }
            else
            {
                sm.SetFishingStageStat(stage, Pro.FSTAGE_STAT.UNRELEASED);
                break;
            }
        }

        sm.smoney = HeartCoins;
        sm.money = 1e15;
        sm.GetNewGetList();
    }
}
