namespace Pondaro.Art;

/// <summary>The sprite-frame names of a creature kind, by the game's naming rules for ordinary and big creatures.</summary>
public static class CreatureFrames
{
    /// <summary>The suffix of a big creature's still picture.</summary>
    public const string Still = "z";

    /// <summary>The suffix of a big creature's gacha picture.</summary>
    public const string Gacha = "_ガチャ";

    /// <summary>Frame names of an ordinary kind: name + "a", "b", with the few kinds that have more or fewer.</summary>
    public static IReadOnlyList<string> Ordinary(string name) => name switch
    {
        "フジヤマカシパン" or "ユメナマコ" => Letters(name, 1),
        "クロウミガメ" or "アオウミガメ" or "アカウミガメ" => Letters(name, 3),
        "ニシキアナゴ" => Letters(name, 4),
        "ホシエイ" => Letters(name, 6),
        _ => Letters(name, 2),
    };

    /// <summary>Names of a big creature: its frames and its still and gacha pictures.</summary>
    public static IReadOnlyList<string> Big(string name) => name switch
    {
        "イルカ" => Letters(name, 4),
        "マンタ" => Letters(name, 14),
        "親ペンギン" => Letters(name, 9),
        "ヒメツバメウオ" or "デバスズメダイ" or "ショーベタ" => [name + "a", name + "b", name + Gacha],
        "ミッシー" or "ジンベエザメ" or "マッコウクジラ" => [name + Still],
        "ヨスジフエダイ" or "ジェリービーンテトラ" or "タイガークイーン" or "イトヒキテンジクダイ" or "カクレナイクマノミ"
            or "クマササハナムロ" or "オグロクロユリハゼ" or "プリステラ" => [name + Still, name + Gacha],
        _ => Letters(name, 2),
    };

    /// <summary>name + "a", "b", ... for count frames.</summary>
    public static string[] Letters(string name, int count)
    {
        var names = new string[count];
        for (var i = 0; i < count; i++)
            names[i] = name + (char)('a' + i);
        return names;
    }
}
