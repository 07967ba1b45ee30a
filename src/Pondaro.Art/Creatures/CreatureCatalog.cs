using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The creature kinds the art draws, read from the game's tables "CharDataMaster" and "BCharDataMaster".</summary>
/// <remarks>When the game carries no tables (or they cannot be read) a small built-in list of known kinds stands in,
/// with one log line, so that the art still works.</remarks>
public sealed class CreatureCatalog
{
    public CreatureCatalog(IReadOnlyList<CreatureKind> ordinary, IReadOnlyList<CreatureKind> big, bool fromTables)
    {
        Ordinary = ordinary;
        Big = big;
        FromTables = fromTables;
    }

    /// <summary>Ordinary kinds in table order.</summary>
    public IReadOnlyList<CreatureKind> Ordinary { get; }

    /// <summary>Big creatures in table order.</summary>
    public IReadOnlyList<CreatureKind> Big { get; }

    /// <summary>Whether the kinds came from the game's tables rather than the built-in list.</summary>
    public bool FromTables { get; }

    /// <summary>The catalogue of the tables that <paramref name="source"/> gives (the game's own by default).</summary>
    public static CreatureCatalog Load(TableTextSource? source = null)
    {
        source ??= EmbeddedTables.Read;
        try
        {
            var loader = new TextLoader(source);
            if (loader.Has("CharDataMaster") && loader.Has("BCharDataMaster"))
            {
                var chars = new CharDataMaster(loader.loadCSVData("CharDataMaster", "\t"));
                var ordinary = new List<CreatureKind>(chars.getLimit());
                for (var k = 1; k <= chars.getLimit(); k++)
                {
                    var d = chars.getData(k);
                    ordinary.Add(new CreatureKind(k, d.name, d.sizeType, d._rank, false));
                }

                var big = new List<CreatureKind>();
                var bigRows = loader.loadCSVData("BCharDataMaster", "\t");
                for (var i = 0; i < bigRows.Count; i++)
                {
                    var d = new BCharaData(bigRows[i]);
                    big.Add(new CreatureKind(i + 1, d.name, 0, 0, true));
                }

                return new CreatureCatalog(ordinary, big, true);
            }

            Log.Info("Art: no creature tables in the game; the built-in creature list is drawn");
        }
        catch (TableLoadException e)
        {
            Log.Warn("Art: the creature tables could not be read (" + e.Message + "); the built-in creature list is drawn");
        }

        return BuiltIn();
    }

    /// <summary>The kinds known without the tables: those whose names the game's rules mention.</summary>
    public static CreatureCatalog BuiltIn()
    {
        CreatureKind O(int i, string n, int size, int rank) => new(i, n, size, rank, false);
        var ordinary = new List<CreatureKind>
        {
            O(1, "スクリブルドエンゼル", 2, 3),
            O(2, "ニシキアナゴ", 6, 5),
            O(3, "ホシエイ", 10, 8),
            O(4, "アオウミガメ", 4, 12),
            O(5, "アカウミガメ", 4, 13),
            O(6, "クロウミガメ", 4, 14),
            O(7, "フジヤマカシパン", 5, 6),
            O(8, "ユメナマコ", 5, 9),
        };
        string[] bigNames =
        [
            "イルカ", "マンタ", "コウテイペンギン_親", "コウテイペンギン_子", "デバスズメダイ", "ラッコ", "アザラシ", "クジラ",
            "アシカ", "カジキ", "ベルーガ", "ヒメツバメウオ", "オオメジロザメ", "シャチ", "アデリーペンギン_親",
            "アデリーペンギン_子", "ジンベエザメ", "ベタ", "リュウグウノツカイ", "ジェリービーンテトラ", "オサガメ_親",
            "タイガークイーン", "オサガメ_子", "ヨスジフエダイ", "カモノハシ", "オグロクロユリハゼ", "アザラシベビー",
            "プリステラ", "ホホジロザメ", "クマササハナムロ", "マッコウクジラ", "カクレナイクマノミ", "セイウチ",
            "イトヒキテンジクダイ", "ミッシー",
        ];
        var big = new List<CreatureKind>();
        for (var i = 0; i < bigNames.Length; i++)
            big.Add(new CreatureKind(i + 1, bigNames[i], 0, 0, true));
        return new CreatureCatalog(ordinary, big, false);
    }
}
