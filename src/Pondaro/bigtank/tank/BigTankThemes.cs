using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big tank's thirteen themes: the decoration sprites each one fetches by name from the shared sprite
/// label, and which slot shows which of them where.</summary>
/// <remarks>The list of a theme is not numbered after the theme from theme 4 on (theme 4 fills
/// <c>BTBG7Sps1</c>, theme 11 <c>BTBG4Sps1</c>); the dress-up screen's previews use the same lists.</remarks>
public static class BigTankThemes
{
    /// <summary>Themes 0 to 12; any other number is drawn as <see cref="THEME_TYPE.DEFAULT"/>.</summary>
    public const int Count = 13;

    /// <summary>Sprite index of a placement that takes the scene's default pictures instead of the theme's list.</summary>
    public const int D0 = -1;

    public const int D1 = -2;

    /// <summary>One slot set by a theme: its picture (an index into the theme's list, or <see cref="D0"/>,
    /// <see cref="D1"/>), its local position when the theme moves it, and whether the theme shows it.</summary>
    public readonly record struct Placement(BigTankSlot Slot, int Sprite, Vector2? At = null, bool Show = false);

    /// <summary>A theme's list (number and sprite names, in list order), the slots it sets and those it hides.</summary>
    public sealed record Layout(int List, IReadOnlyList<string> Names, IReadOnlyList<Placement> Set, IReadOnlyList<BigTankSlot> Hidden);

    private const string L = "水槽_大_";

    private static readonly string[] Coral = [L + "サンゴ装飾a", L + "サンゴ装飾b", L + "サンゴ装飾c", L + "サンゴ装飾d"];
    private static readonly string[] Deep = [L + "深海装飾a", L + "深海装飾b", L + "深海装飾c", L + "深海装飾d"];
    private static readonly string[] Meadow = [L + "草原装飾a", L + "草原装飾b", L + "草原装飾c", L + "草原装飾d", L + "草原装飾e"];
    private static readonly string[] Garden = [L + "和風庭園のテーマ装飾a", L + "和風庭園のテーマ装飾b", L + "和風庭園のテーマ装飾c", L + "和風庭園のテーマ装飾d"];
    private static readonly string[] Sunken = [L + "水没都市のテーマ装飾a", L + "水没都市のテーマ装飾b", L + "水没都市のテーマ装飾c"];
    private static readonly string[] Photo = [L + "全画面_映えるテーマ_装飾a", L + "全画面_映えるテーマ_装飾b", L + "全画面_映えるテーマ_装飾c", L + "全画面_映えるテーマ_装飾d"];
    private static readonly string[] Night = [L + "全画面_闇夜のテーマ_装飾a", L + "全画面_闇夜のテーマ_装飾b", Deep[0]];
    private static readonly string[] Snow = [L + "全画面_雪景色のテーマ_装飾a", L + "全画面_雪景色のテーマ_装飾b", L + "全画面_雪景色のテーマ_装飾c", Coral[0]];
    private static readonly string[] Mono = [L + "全画面_モノクロのテーマ_装飾a", L + "全画面_モノクロのテーマ_装飾b", L + "全画面_モノクロのテーマ_装飾c", L + "全画面_モノクロのテーマ_装飾d"];
    private static readonly string[] Miniature = [L + "全画面_ミニチュアランドのテーマ_装飾a", L + "全画面_ミニチュアランドのテーマ_装飾b", Meadow[0]];
    private static readonly string[] Show = ["大水槽_ショー水中_背景a", "大水槽_ショー水中_背景b", "大水槽_ショー水中_背景c"];

    private static readonly Layout[] Layouts = Build();

    /// <summary>The layout of a theme number: the default one for 12 and for numbers outside 0 to 12.</summary>
    public static Layout For(int themeNo) => themeNo is >= 0 and < Count ? Layouts[themeNo] : Layouts[0];

    /// <summary>A theme's decoration list out of <paramref name="lists"/>, fetched by name when missing or empty and
    /// then kept there.</summary>
    public static List<Sprite?> Sprites(List<Sprite?>?[] lists, Layout layout)
    {
        var list = lists[layout.List];
        if (list is { Count: > 0 })
            return list;
        list ??= new List<Sprite?>(layout.Names.Count);
        var pro = Singleton<Pro>.Instance;
        foreach (var name in layout.Names)
            list.Add(pro.GetBundleSprite(name));
        lists[layout.List] = list;
        return list;
    }

    /// <summary>Whether a theme number is one of the thirteen.</summary>
    public static bool IsKnown(int themeNo) => themeNo is >= 0 and < Count;

    /// <summary>Every decoration sprite name of the shared label, each once, theme by theme.</summary>
    public static IReadOnlyList<string> AllSpriteNames { get; } =
        Layouts.SelectMany(l => l.Names).Distinct(StringComparer.Ordinal).ToArray();

    private static Placement P(BigTankSlot slot, int sprite, float x, float y, bool show = false) => new(slot, sprite, new Vector2(x, y), show);

    private static Placement P(BigTankSlot slot, int sprite) => new(slot, sprite);

    private static Layout[] Build()
    {
        var none = Array.Empty<string>();
        // The default look: the scene's two pictures; also the second show theme's and any unknown number's.
        var byDefault = new Layout(0, none,
            [P(BigTankSlot.Base, D0), P(BigTankSlot.item1, D1, 0f, 232.86f)],
            [BigTankSlot.item2_3, BigTankSlot.item2_4, BigTankSlot.item3_2, BigTankSlot.BackItem1, BigTankSlot.BackItem2]);
        return
        [
            byDefault,
            new Layout(1, Coral,
                [P(BigTankSlot.Base, 0), P(BigTankSlot.item1, 1, 9.1f, 252.87f), P(BigTankSlot.item2_3, 2, 2f, 371.6f), P(BigTankSlot.item3_2, 3, 0f, 53.7f)],
                [BigTankSlot.item2]),
            new Layout(2, Deep,
                [P(BigTankSlot.Base, 0), P(BigTankSlot.item1, 1, -2f, 224.3f), P(BigTankSlot.item2_3, 2, 11.8f, 167.43f), P(BigTankSlot.item3_2, 3, 1.1f, 100f)],
                [BigTankSlot.item2]),
            new Layout(3, Meadow,
                [
                    P(BigTankSlot.Base, 0), P(BigTankSlot.item1, 1, -91.5f, 156.6f), P(BigTankSlot.item2_3, 2, 0f, 65.9f),
                    P(BigTankSlot.item2_4, 4, -33.4f, 292.9f, true), P(BigTankSlot.item3_2, 3, 233.3f, 164.5f),
                ],
                [BigTankSlot.item2]),
            new Layout(7, Garden,
                [
                    P(BigTankSlot.Base2, 0, 0f, 110f, true), P(BigTankSlot.Base, D0), P(BigTankSlot.item1, 3, -54.97f, 189.8f),
                    P(BigTankSlot.item2_3, 2, 197.2f, 261.3f), P(BigTankSlot.item2_4, 1, -204.7f, 336.54f, true),
                ],
                [BigTankSlot.item2, BigTankSlot.item3_2]),
            new Layout(6, Sunken,
                [P(BigTankSlot.Base, 0), P(BigTankSlot.item2_4, 2, 0f, 204.9f, true), P(BigTankSlot.item4, 1, 0f, 275.94f, true)],
                [BigTankSlot.item2, BigTankSlot.item1, BigTankSlot.item2_3, BigTankSlot.item3_2]),
            new Layout(5, Photo,
                [
                    P(BigTankSlot.Base2, 3, 0f, 110f, true), P(BigTankSlot.Base, D0), P(BigTankSlot.item1, 0, -2.5f, 254.9f),
                    P(BigTankSlot.item2_3, 2, 0f, 272.1f), P(BigTankSlot.item3_2, 1, 0f, 75.42f),
                ],
                [BigTankSlot.item2, BigTankSlot.item2_4]),
            new Layout(8, Night,
                [P(BigTankSlot.Base2, 1, 0f, 157f, true), P(BigTankSlot.Base, 2), P(BigTankSlot.item1, 0, 172f, 560f)],
                [BigTankSlot.item2, BigTankSlot.item2_3, BigTankSlot.item2_4, BigTankSlot.item3_2]),
            new Layout(9, Snow,
                [P(BigTankSlot.Base, 3), P(BigTankSlot.item1, 2, 0f, 169f), P(BigTankSlot.item2_3, 1, 0f, 160.7f), P(BigTankSlot.item3_2, 0, 0f, 33.3f)],
                [BigTankSlot.Base2, BigTankSlot.item2, BigTankSlot.item2_4]),
            new Layout(10, Mono,
                [
                    P(BigTankSlot.Base2, 3, 0f, 84.9f, true), P(BigTankSlot.Base, D0), P(BigTankSlot.item1, 1, -192.3f, 525.6f),
                    P(BigTankSlot.item2_3, 2, 190.5f, 462.3f), P(BigTankSlot.item3_2, 0, 0f, 381.6f),
                ],
                [BigTankSlot.item2, BigTankSlot.item2_4]),
            new Layout(11, Miniature,
                [P(BigTankSlot.Base2, 1, 0f, 242.3f, true), P(BigTankSlot.Base, 2), P(BigTankSlot.item3_2, 0, -253.5f, 60.3f)],
                [BigTankSlot.item2, BigTankSlot.item1, BigTankSlot.item2_3, BigTankSlot.item2_4]),
            // The show: the creature field, the bubbles and the present box go as well (the tank does those).
            new Layout(4, Show,
                [P(BigTankSlot.Base, 0), P(BigTankSlot.item1, 1, 0f, 108.9f), P(BigTankSlot.item3, 2, 0f, 50.01f, true)],
                [
                    BigTankSlot.BackItem1, BigTankSlot.BackItem2, BigTankSlot.item2, BigTankSlot.item2_2, BigTankSlot.item2_3,
                    BigTankSlot.item2_4, BigTankSlot.item3_2, BigTankSlot.Filter,
                ]),
            byDefault,
        ];
    }
}
