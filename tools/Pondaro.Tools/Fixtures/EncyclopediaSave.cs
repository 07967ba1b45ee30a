using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>Writes the save of the encyclopedia's script: a returning player with the first twelve kinds but the last
/// two of stage 1 and the last big creature, every one-time reward of those already taken, sizes on record for all
/// but the first kind, stage 1 released and a fishing level far above it (no level-up after a cast), so that a cast on
/// stage 1 brings a new kind whose reward is the only one waiting.</summary>
public static class EncyclopediaSave
{
    public const int OwnedKinds = 12;

    /// <summary>The big creature owned: the encyclopedia's last entry, on its last page.</summary>
    public const int OwnedBig = Pro.BFISH_NUM;

    /// <summary>Kinds of stage 1 left to be found.</summary>
    public const int Missing = 2;

    public static void Write(string folder) => FixtureSave.Write(folder, (sm, pro) =>
    {
        sm.FishingLevel = FishingSave.RodsLevel;
        var stage1 = pro.GetGettableFishList(1);
        for (var kind = 1; kind <= OwnedKinds; kind++)
        {
            var missing = stage1.IndexOf(kind) >= stage1.Count - Missing;
            sm.setCharStock(kind, missing ? 0 : 1 + kind % 3);
            sm.SetFishSetTank(kind, missing ? -1 : pro.GetDefaultFishSetTankID(kind));
            sm.SetTankLevel(pro.GetDefaultFishSetTankID(kind), 1);
            if (!missing && kind != 1)
            {
                var entry = pro.collectionData.getNCharaData(kind);
                sm.SetFishSize(kind, entry.minSize);
                sm.SetFishSize(kind, entry.maxSize);
            }
        }

        sm.setBCharStock(OwnedBig, 1);
        var prefs = World.Current.Prefs;
        for (var n = 1; n <= pro.collectionData.GetCount(); n++)
            if (CollectionEntries.IsOwned(sm, pro.collectionData.getData(n)))
                prefs.SetString(CollectionEntries.RewardKey(n), CollectionEntries.RewardTaken);
        prefs.Save();
        FixtureSave.AllTutorialsSeen(sm);
    }, "encyclopedia fixture");
}
