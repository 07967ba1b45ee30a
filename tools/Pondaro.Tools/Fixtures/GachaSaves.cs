namespace Pondaro.Tools;

/// <summary>Saves for the gacha, every tutorial seen: the big tank open without a big creature and three tickets (the
/// first deluxe draw brings creature 1); creature 1 owned with every theme it could give already won, so that each
/// deluxe draw is a duplicate; creature 1 owned with the first stage's two themes still to win; or every creature of
/// the encyclopedia owned but the last big one, which a deluxe draw now gives for sure (its line long passed), so that
/// its close completes the collection and brings the celebration.</summary>
public static class GachaSaves
{
    public const string New = "new";
    public const string Duplicate = "dup";
    public const string Theme = "theme";
    public const string Complete = "complete";

    public static readonly string[] Kinds = [New, Duplicate, Theme, Complete];

    public const int Tickets = 3;

    /// <summary>The big creature the completion save lacks, and its deluxe plays: past the creature's line and the
    /// two plays after it that make it certain.</summary>
    public const int LastCreature = 35;
    public const int CompletePlays = 110;

    public static void Write(string folder, string kind) => FixtureSave.Write(folder, (sm, pro) => Fill(sm, pro, kind), "gacha " + kind);

    public static void Fill(StatusManager sm, Pro pro, string kind)
    {
        if (kind == Complete)
        {
            FullFloorSave.Fill(sm, pro);
            for (var big = 1; big <= Pro.BFISH_NUM; big++)
                sm.setBCharStock(big, big == LastCreature ? 0 : 1);
            sm.SetBigTankCharaType(0, 1);
            sm.DxGachaPlayCnt = CompletePlays;
            sm.CompFlg = 0;
        }
        else
        {
            BigTankSaves.Fill(sm, pro, BigTankSaves.Enabled);
            if (kind != New)
            {
                sm.setBCharStock(1, 1);
                sm.SetBigTankCharaType(0, 1);
                sm.DxGachaPlayCnt = 1;
            }

            if (kind == Duplicate)
            {
                foreach (var row in sm.GetAvailThemeNoList())
                {
                    var theme = pro.themeDatas[row];
                    if (theme.tankType != 0)
                        sm.SetBigTankThemesAvail((THEME_TYPE)theme.themeNo, 1);
                    else
                        sm.SetTankThemesAvail((TANK_THEME)theme.themeNo, 1);
                }
            }
        }

        sm.chicket = Tickets;
        sm.gachaCnt = Pro.MINI_FULL_CNT;
        sm.GachaCoolTime = 0;
    }
}
