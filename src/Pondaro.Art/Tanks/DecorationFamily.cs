/*
 * Holds the catalogue of tank decoration sprites for one tank size and paints them on request. The
 * constructor runs one of two spec lists, small or medium, and files each spec both by name and in
 * list order. Painting looks the name up and hands the spec to DecorPainter through SpriteFactory,
 * so a sprite's size, theme, role and floor line come from its entry in the list. Nothing is drawn
 * until Paint is called, and the catalogue does not change after construction.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The decorations of the tank themes, small-tank ones ("水槽_小_…", and the built-in default
/// "TankAcce/水槽_小_飾りa") or medium-tank ones ("水槽_中_…").</summary>
/// <remarks>Every decoration's pivot is its bottom centre: a layout offset is where the picture stands. Small-tank
/// layouts stand pieces on the floor at y 0 and start their beds below it (down to y −16.6); medium-tank layouts stand
/// pieces at about y 40 and start their beds near y 0. A bed draws its ground from its floor line
/// (<see cref="DecorSpec.Floor"/>) up, transparent below, so that it lines up with the pieces in both sizes.</remarks>
public sealed class DecorationFamily : IArtFamily
{
    /// <summary>
    /// Readable values for the constructor's bool argument: Small selects SmallSpecs, Medium
    /// selects MediumSpecs.
    /// </summary>
    public const bool Small = false;
    public const bool Medium = true;

    /// <summary>The sprite an item shows before its decoration is set.</summary>
    public const string BuiltInDefault = "TankAcce/水槽_小_飾りa";

    /// <summary>
    /// Ordinal comparison matches names character by character, without culture rules, so a
    /// requested name must equal the listed one exactly.
    /// </summary>
    private readonly Dictionary<string, DecorSpec> _specs = new(StringComparer.Ordinal);
    /// <summary>
    /// Keeps the order in which the specs are listed, which a Dictionary does not promise when
    /// enumerated.
    /// </summary>
    private readonly List<string> _names = [];

    /// <summary>
    /// Enumerates just the list for the chosen size, so an instance knows nothing of the other
    /// size's names.
    /// </summary>
    public DecorationFamily(bool medium)
    {
        IsMedium = medium;
        foreach (var spec in medium ? MediumSpecs() : SmallSpecs())
        {
            // Add throws on a repeated name, so a duplicate entry in a list fails at construction
            // instead of silently replacing the earlier spec.
            _specs.Add(spec.Name, spec);
            _names.Add(spec.Name);
        }
    }

    public bool IsMedium { get; }

    public string FamilyName => IsMedium ? "medium decorations" : "small decorations";

    public IReadOnlyList<string> Names => _names;

    public IReadOnlyDictionary<string, DecorSpec> Specs => _specs;

    /// <summary>
    /// Returns null for a name outside this size's list. The pivot (0.5, 0) is the bottom centre
    /// that the layouts' offsets rely on; changing it would shift every decoration.
    /// </summary>
    public Sprite? Paint(string name) => _specs.TryGetValue(name, out var spec)
        ? SpriteFactory.Draw(name, spec.Width, spec.Height, new Vector2(0.5f, 0f), c => DecorPainter.Paint(c, spec))
        : null;

    /// <summary>
    /// A lazy iterator: its body runs while the constructor loops over it, and the order of the
    /// yields becomes the order of Names.
    /// </summary>
    private static IEnumerable<DecorSpec> SmallSpecs()
    {
        const string s = "水槽_小_";
        // Builds a spec without a floor line, so Floor keeps its default of 0; beds go through B,
        // which sets it.
        DecorSpec D(string n, float w, float h, DecorTheme t, DecorRole r) => new(n, w, h, t, r);
        // A bed's floor line: the layouts stand pieces at y 0 and put the bed's bottom this far below.
        DecorSpec B(string n, float floor, float rise, DecorTheme t) => new(n, 184, MathF.Round(floor + rise), t, DecorRole.Bed, floor);
        // Same size, theme and role as the next entry, but under the name with the "TankAcce/"
        // prefix. The two are separate keys, so both can be looked up and neither collides in Add.
        yield return D(BuiltInDefault, 34, 16, DecorTheme.Default, DecorRole.Piece);
        yield return D(s + "飾りa", 34, 16, DecorTheme.Default, DecorRole.Piece);
        yield return D(s + "飾りb", 40, 42, DecorTheme.Default, DecorRole.Piece);
        yield return D(s + "飾りc", 46, 32, DecorTheme.Rock, DecorRole.Piece);
        yield return D(s + "飾りe", 72, 64, DecorTheme.Castle, DecorRole.Centre);
        // Each of these themes gets two standing pieces, "a" and "b", and a bed, "c": nine specs
        // in all.
        foreach (var (word, theme) in new[] { ("ピンクサンゴ飾り", DecorTheme.Pink), ("ブルーサンゴ飾り", DecorTheme.Blue), ("スノーサンゴ飾り", DecorTheme.Snow) })
        {
            yield return D(s + word + "a", 44, 48, theme, DecorRole.Piece);
            yield return D(s + word + "b", 38, 40, theme, DecorRole.Piece);
            // The height is floor plus rise, rounded: 16.58 + 22 = 38.58 gives a sprite 39 high,
            // while Floor stays at the unrounded 16.58 so that the ground still lines up with the
            // pieces.
            yield return B(s + word + "c", 16.58f, 22f, theme);
        }

        // The yellow corals' layout lays "b" as the bed and stands "a" and "c".
        yield return D(s + "イエローサンゴ装飾a", 44, 48, DecorTheme.Yellow, DecorRole.Piece);
        yield return B(s + "イエローサンゴ装飾b", 16.58f, 22f, DecorTheme.Yellow);
        yield return D(s + "イエローサンゴ装飾c", 38, 40, DecorTheme.Yellow, DecorRole.Piece);

        yield return D(s + "サンゴ洞窟飾り", 178, 74, DecorTheme.Cave, DecorRole.Cave);
        yield return D(s + "化石サンゴ飾りa", 52, 42, DecorTheme.Fossil, DecorRole.Piece);
        yield return D(s + "化石サンゴ飾りb", 40, 46, DecorTheme.Fossil, DecorRole.Piece);
        yield return D(s + "化石サンゴ飾りc", 46, 34, DecorTheme.Fossil, DecorRole.Piece);
        yield return D(s + "岩飾りa", 46, 36, DecorTheme.Rock, DecorRole.Piece);
        yield return D(s + "岩飾りb", 42, 30, DecorTheme.Rock, DecorRole.Piece);
        yield return B(s + "岩飾りc", 6.77f, 16f, DecorTheme.Rock);
        yield return D(s + "草原飾りa", 40, 34, DecorTheme.Meadow, DecorRole.Piece);
        yield return D(s + "草原飾りb", 44, 30, DecorTheme.Meadow, DecorRole.Piece);
        yield return D(s + "草原飾りc", 32, 26, DecorTheme.Meadow, DecorRole.Piece);
        // MathF.Round takes halves to the even number: 6.5 + 14 = 20.5 gives a height of 20, not
        // 21, which leaves 13.5 above the floor line.
        yield return B(s + "草原飾りd", 6.5f, 14f, DecorTheme.Meadow);
        yield return D(s + "浮石飾りa", 34, 30, DecorTheme.Float, DecorRole.Float);
        yield return D(s + "浮石飾りb", 30, 26, DecorTheme.Float, DecorRole.Float);
        yield return D(s + "浮石飾りc", 26, 22, DecorTheme.Float, DecorRole.Float);
        yield return D(s + "浮石飾りd", 28, 24, DecorTheme.Float, DecorRole.Float);
        yield return D(s + "浮石飾りe", 38, 22, DecorTheme.Float, DecorRole.Float);
        yield return D(s + "密林装飾a", 70, 50, DecorTheme.Jungle, DecorRole.Piece);
        yield return D(s + "密林装飾b", 172, 78, DecorTheme.Jungle, DecorRole.Group);
        yield return B(s + "密林装飾c", 13.83f, 22f, DecorTheme.Jungle);
        yield return D(s + "海底装飾a", 160, 58, DecorTheme.SeaBed, DecorRole.Ruins);
        yield return B(s + "海底装飾b", 13.83f, 18f, DecorTheme.SeaBed);
        yield return D(s + "銀世界装飾a", 44, 50, DecorTheme.Silver, DecorRole.Piece);
        yield return D(s + "銀世界装飾b", 40, 46, DecorTheme.Silver, DecorRole.Group);
        yield return B(s + "銀世界装飾c", 13.83f, 20f, DecorTheme.Silver);
        // The room's three sprites have three different roles: a tall, narrow curtain, a piece of
        // furniture and a bed.
        yield return D(s + "ミニチュアルーム装飾a", 34, 110, DecorTheme.Room, DecorRole.Curtain);
        yield return D(s + "ミニチュアルーム装飾b", 62, 42, DecorTheme.Room, DecorRole.Furniture);
        yield return B(s + "ミニチュアルーム装飾c", 13.4f, 10f, DecorTheme.Room);
    }

    /// <summary>
    /// Lazy like SmallSpecs, and run only for a medium family. The name prefix differs, so the two
    /// sizes never share a name.
    /// </summary>
    private static IEnumerable<DecorSpec> MediumSpecs()
    {
        const string m = "水槽_中_";
        // Like its small counterpart, it leaves Floor at 0. The medium B below also takes a width,
        // because beds here are not all equally wide: 470, 330 or 100.
        DecorSpec D(string n, float w, float h, DecorTheme t, DecorRole r) => new(n, w, h, t, r);
        // Medium layouts stand their pieces at about y 40 (the floor line) and start their beds near y 0.
        DecorSpec B(string n, float w, float floor, float rise, DecorTheme t) => new(n, w, MathF.Round(floor + rise), t, DecorRole.Bed, floor);
        yield return D(m + "デフォルト装飾a", 440, 56, DecorTheme.Default, DecorRole.Group);
        yield return D(m + "ランク4飾り", 150, 82, DecorTheme.Castle, DecorRole.Centre);
        // Here a theme is one wide group, "a", and one bed, "b", so the bed's letter differs from
        // the small list's "c". The height is 41.5 + 34 = 75.5, rounded to 76.
        foreach (var (word, theme) in new[] { ("ピンクサンゴ装飾", DecorTheme.Pink), ("ブルーサンゴ装飾", DecorTheme.Blue), ("イエローサンゴ装飾", DecorTheme.Yellow), ("スノーサンゴ装飾", DecorTheme.Snow) })
        {
            yield return D(m + word + "a", 440, 70, theme, DecorRole.Group);
            yield return B(m + word + "b", 470, 41.5f, 34f, theme);
        }

        // The letter at the end of a name does not tell the role: the sea bed's bed is "c" here
        // but "b" in the small list. Take the role from the spec, not from the name.
        yield return D(m + "海底装飾a", 150, 64, DecorTheme.SeaBed, DecorRole.Ruins);
        yield return D(m + "海底装飾b", 120, 50, DecorTheme.SeaBed, DecorRole.Piece);
        yield return B(m + "海底装飾c", 470, 40.3f, 26f, DecorTheme.SeaBed);
        yield return D(m + "化石サンゴ装飾a", 120, 64, DecorTheme.Fossil, DecorRole.Group);
        yield return D(m + "化石サンゴ装飾b", 100, 60, DecorTheme.Fossil, DecorRole.Group);
        yield return B(m + "化石サンゴ装飾c", 470, 36.2f, 30f, DecorTheme.Fossil);
        yield return D(m + "岩草原装飾a", 80, 52, DecorTheme.RockMeadow, DecorRole.Piece);
        yield return B(m + "岩草原装飾b", 330, 18.8f, 26f, DecorTheme.RockMeadow);
        yield return D(m + "岩草原装飾c", 110, 58, DecorTheme.RockMeadow, DecorRole.Group);
        // A second, narrower bed in this set, with the Rock theme where its siblings use
        // RockMeadow. Its height is 14.4 + 26 = 40.4, rounded to 40.
        yield return B(m + "岩草原装飾d", 100, 14.4f, 26f, DecorTheme.Rock);
        yield return D(m + "草原装飾a", 150, 54, DecorTheme.Meadow, DecorRole.Group);
        yield return D(m + "草原装飾b", 150, 48, DecorTheme.Meadow, DecorRole.Group);
        yield return D(m + "密林装飾a", 420, 72, DecorTheme.Jungle, DecorRole.Group);
        yield return D(m + "密林装飾b", 440, 80, DecorTheme.Jungle, DecorRole.Group);
        yield return B(m + "密林装飾c", 470, 30.6f, 34f, DecorTheme.Jungle);
        yield return D(m + "サンゴ洞窟装飾a", 380, 82, DecorTheme.Cave, DecorRole.Cave);
        yield return D(m + "浮石装飾a", 420, 50, DecorTheme.Float, DecorRole.Float);
        yield return D(m + "浮石装飾b", 380, 46, DecorTheme.Float, DecorRole.Float);
        yield return D(m + "浮石装飾c", 120, 40, DecorTheme.Float, DecorRole.Float);
        yield return D(m + "銀世界装飾a", 420, 70, DecorTheme.Silver, DecorRole.Group);
        yield return B(m + "銀世界装飾b", 470, 30.7f, 30f, DecorTheme.Silver);
        yield return D(m + "ミニチュアルーム装飾a", 130, 72, DecorTheme.Room, DecorRole.Furniture);
        // 39.5 + 12 = 51.5 rounds to 52, again to the even number.
        yield return B(m + "ミニチュアルーム装飾b", 470, 39.5f, 12f, DecorTheme.Room);
        yield return D(m + "ミニチュアルーム装飾c", 110, 68, DecorTheme.Room, DecorRole.Furniture);
    }
}
