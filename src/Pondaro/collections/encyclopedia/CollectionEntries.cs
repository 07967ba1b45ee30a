using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the encyclopedia knows of an entry, in one place for the grid, the detail page, the bars' badge and
/// the reward-got popup: whether it is owned, its picture and name, its number text, and the one-time reward's key.</summary>
public static class CollectionEntries
{
    /// <summary>Entries on one page of the grid.</summary>
    public const int PerPage = 12;

    /// <summary>Heart coins of an entry's one-time reward.</summary>
    public const int BigReward = 120, NormalReward = 50;

    /// <summary>The preference's value while an entry's reward waits (also when the key is absent), and once taken.</summary>
    public const string RewardOpen = "true", RewardTaken = "false";

    /// <summary>Big creatures whose third picture shows them best.</summary>
    public static readonly IReadOnlyList<int> ThirdPictureKinds = [5, 12, 18];

    /// <summary>Shown for a size never recorded.</summary>
    public const string NoSize = "-";

    private const int Known = Pro.FISH_NUM + Pro.BFISH_NUM;

    // Made once: the grid and the badge ask for them on every page and every count change.
    private static readonly string[] Keys = Numbered(n => "NewFish" + n.ToString(CultureInfo.InvariantCulture));
    private static readonly string[] Numbers = Numbered(n => "No." + n.ToString("000", CultureInfo.InvariantCulture));

    /// <summary>The preference key of entry <paramref name="entry"/>'s one-time reward.</summary>
    public static string RewardKey(int entry) =>
        entry is >= 1 and <= Known ? Keys[entry] : "NewFish" + entry.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether entry <paramref name="entry"/>'s one-time reward still waits.</summary>
    public static bool IsRewardOpen(Prefs prefs, int entry) => prefs.GetString(RewardKey(entry), RewardOpen) == RewardOpen;

    /// <summary>"No." and the entry number in three digits.</summary>
    public static string NumberText(int entry) =>
        entry is >= 1 and <= Known ? Numbers[entry] : "No." + entry.ToString("000", CultureInfo.InvariantCulture);

    public static bool IsOwned(StatusManager sm, CollectionData entry) =>
        (entry.isBig ? sm.getBCharStock(entry.fishIndex) : sm.getCharStock(entry.fishIndex)) > 0;

    public static int OwnedCount(StatusManager sm, CollectionData entry) =>
        entry.isBig ? sm.getBCharStock(entry.fishIndex) : sm.getCharStock(entry.fishIndex);

    /// <summary>Whether some owned entry's reward still waits: the bars' menu badge.</summary>
    public static bool AnyRewardOpen(StatusManager sm, Pro pro, Prefs prefs)
    {
        var entries = pro.collectionData;
        for (var n = 1; n <= entries.GetCount(); n++)
            if (IsOwned(sm, entries.getData(n)) && IsRewardOpen(prefs, n))
                return true;
        return false;
    }

    /// <summary>The creature's display name.</summary>
    public static string DisplayName(Pro pro, CollectionData entry) =>
        entry.isBig ? pro.GetBFishTextName(entry.fishIndex) : pro.GetCharaTextName(entry.fishIndex);

    /// <summary>The name of the creature's picture in the creature atlas.</summary>
    public static string PictureName(Pro pro, CollectionData entry)
    {
        if (!entry.isBig)
            return pro.GetFishSpriteNames(entry.fishIndex)[0];
        var names = pro.GetBFishSpriteNames(entry.fishIndex);
        var pick = ThirdPictureKinds.Contains(entry.fishIndex) ? 2 : 0;
        return names[Math.Min(pick, names.Length - 1)];
    }

    /// <summary>The creature's picture; null without the creature atlas.</summary>
    public static Sprite? Picture(Pro pro, CollectionData entry) => SpriteSourcesManager.Instance?.FishSa?.GetSprite(PictureName(pro, entry));

    /// <summary>A recorded size and "cm", or <see cref="NoSize"/> for one never recorded.</summary>
    public static string SizeText(int size) => size < 0 ? NoSize : size.ToString(CultureInfo.InvariantCulture) + "cm";

    /// <summary>Sets <paramref name="image"/> to <paramref name="sprite"/> shrunk to fit a box, never enlarged.</summary>
    public static void Fit(Image image, Sprite? sprite, float boxWidth, float boxHeight)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        var s = FitScale(sprite?.Size ?? Vector2.One, boxWidth, boxHeight);
        image.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    /// <summary>The scale that fits a picture of <paramref name="size"/> into the box: the width first, then the
    /// height, at most 1.</summary>
    public static float FitScale(Vector2 size, float boxWidth, float boxHeight)
    {
        if (size.X <= 0f || size.Y <= 0f)
            return 1f;
        var s = Math.Min(boxWidth / size.X, 1f);
        var h = boxHeight / (s * size.Y);
        if (h < 1f)
            s *= h;
        return s;
    }

    private static string[] Numbered(Func<int, string> make)
    {
        var list = new string[Known + 1];
        for (var n = 1; n <= Known; n++)
            list[n] = make(n);
        return list;
    }
}
