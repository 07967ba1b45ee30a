namespace Pondaro.Tools;

/// <summary>Saves of a returning player with the first tanks and a few creatures (as the big tank's saves have them)
/// just before one of the aquarium's tutorials: the cleaner's, with the third tank open and a dozen heart coins lying,
/// or the first gacha tutorial's, with the big tank open.</summary>
public static class TutorialSaves
{
    public const string Clean = "clean";
    public const string Gacha = "gacha";

    public static readonly string[] Kinds = [Clean, Gacha];

    /// <summary>Heart coins lying on the floor of the cleaner's save: more than the cleaner's nine.</summary>
    public const int CoinsOnFloor = 12;

    public static void Write(string folder, string kind) => FixtureSave.Write(folder, (sm, pro) =>
    {
        BigTankSaves.Fill(sm, pro, BigTankSaves.Enabled);
        if (kind == Gacha)
        {
            sm.DXGachaTutorialFlg = 0;
            return;
        }

        if (sm.GetTankLevel(3) < 1)
            sm.SetTankLevel(3, 1);
        sm.SmoneyCoinCnt = CoinsOnFloor;
        sm.CleanTutFlg = 0;
    }, "tutorial " + kind);
}
