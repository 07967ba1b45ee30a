/*
 * Turns a creature kind into drawing instructions: body plan, three colours, a fish pattern,
 * proportions, sprite size and a seed. For is the way in: it asks PlanOf for the plan, picks
 * colours, pattern and fin shapes, and calls Size last because Size reads the plan and depth. The
 * random values come from one generator seeded with the kind's name, so adding, removing or moving
 * a draw shifts the values drawn after it. Words found in the Japanese name steer the plan and can
 * override the random colours and pattern.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>How one creature kind is drawn, worked out from its name, size class, rank and number.</summary>
public sealed class CreatureLook
{
    // Names that say what the creature is, tried in order (the first that matches wins).
    private static readonly (string Key, BodyPlan Plan)[] Keywords =
    [
        ("タツノオトシゴ", BodyPlan.Seahorse), ("シードラゴン", BodyPlan.Seahorse), ("ジンベエザメ", BodyPlan.Shark),
        ("リュウグウノツカイ", BodyPlan.Oarfish), ("ミッシー", BodyPlan.Plesiosaur), ("カモノハシ", BodyPlan.Platypus),
        ("ペンギン", BodyPlan.Penguin), ("ラッコ", BodyPlan.Otter), ("アザラシ", BodyPlan.Seal), ("アシカ", BodyPlan.Seal),
        ("セイウチ", BodyPlan.Seal), ("オットセイ", BodyPlan.Seal), ("ジュゴン", BodyPlan.Seal), ("マナティ", BodyPlan.Seal),
        ("イルカ", BodyPlan.Dolphin), ("シャチ", BodyPlan.Dolphin), ("ベルーガ", BodyPlan.Dolphin), ("クジラ", BodyPlan.Whale),
        ("ウミガメ", BodyPlan.Turtle), ("オサガメ", BodyPlan.Turtle), ("カメ", BodyPlan.Turtle), ("マンタ", BodyPlan.Ray),
        ("エイ", BodyPlan.Ray), ("サメ", BodyPlan.Shark), ("ザメ", BodyPlan.Shark), ("ラブカ", BodyPlan.Shark),
        ("ツマグロ", BodyPlan.Shark), ("シロワニ", BodyPlan.Shark), ("ブカ", BodyPlan.Shark), ("メガマウス", BodyPlan.Shark),
        ("ウナギ", BodyPlan.Eel), ("アナゴ", BodyPlan.Eel), ("ウツボ", BodyPlan.Eel), ("ウミヘビ", BodyPlan.Eel),
        ("ナマコ", BodyPlan.SeaCucumber), ("カシパン", BodyPlan.SandDollar), ("ヒトデ", BodyPlan.Starfish), 
        ("クリオネ", BodyPlan.Clione), ("クラゲ", BodyPlan.Jellyfish), ("エボシ", BodyPlan.Jellyfish),
        ("カブトガニ", BodyPlan.Isopod), ("グソクムシ", BodyPlan.Isopod), ("ウミグモ", BodyPlan.Isopod),
        ("ヤドカリ", BodyPlan.Crab), ("ザリガニ", BodyPlan.Shrimp), ("カニ", BodyPlan.Crab), ("ガニ", BodyPlan.Crab),
        ("ガザミ", BodyPlan.Crab), ("シャコガイ", BodyPlan.Shell), ("エビ", BodyPlan.Shrimp), ("ロブスター", BodyPlan.Shrimp),
        ("シャコ", BodyPlan.Shrimp), ("オキアミ", BodyPlan.Shrimp), ("ダコ", BodyPlan.Octopus), ("タコ", BodyPlan.Octopus),
        ("オクトパス", BodyPlan.Octopus), ("イカ", BodyPlan.Squid), ("ウミウシ", BodyPlan.SeaSlug), ("オウムガイ", BodyPlan.Shell),
        ("ガイ", BodyPlan.Shell), ("ホタテ", BodyPlan.Shell), ("アサリ", BodyPlan.Shell), ("ハマグリ", BodyPlan.Shell),
        ("イソギンチャク", BodyPlan.Anemone), ("ウミユリ", BodyPlan.Anemone), ("ボヤ", BodyPlan.Anemone),
        ("サンショウウオ", BodyPlan.Salamander), ("ウーパールーパー", BodyPlan.Salamander), ("アンコウ", BodyPlan.Angler),
        ("フグ", BodyPlan.Puffer), ("ハリセンボン", BodyPlan.Puffer), ("ダンゴウオ", BodyPlan.Puffer), ("カジキ", BodyPlan.Marlin),
        ("アリゲーターガー", BodyPlan.Marlin), ("ダツ", BodyPlan.Marlin), ("ヒラメ", BodyPlan.Flatfish), ("カレイ", BodyPlan.Flatfish), ("ガレイ", BodyPlan.Flatfish),
        ("オヒョウ", BodyPlan.Flatfish), ("エンゼル", BodyPlan.Angelfish), ("ツバメウオ", BodyPlan.Angelfish),
        ("チョウチョウウオ", BodyPlan.Angelfish), ("ツノダシ", BodyPlan.Angelfish), ("ヤッコ", BodyPlan.Angelfish),
        ("キンチャクダイ", BodyPlan.Angelfish), ("ハタタテ", BodyPlan.Angelfish), ("ディスカス", BodyPlan.Angelfish),
        ("マンボウ", BodyPlan.Angelfish), ("ベタ", BodyPlan.Betta), ("グッピー", BodyPlan.Betta), ("キンギョ", BodyPlan.Betta),
        ("ハゼ", BodyPlan.Goby), ("ギンポ", BodyPlan.Goby), ("ドジョウ", BodyPlan.Goby),
    ];

    // Colour words in names and the hue (or special colour) they give.
    private static readonly (string Key, float Hue, float Sat, float Light)[] ColourWords =
    [
        ("アカ", 4, 80, 70), ("レッド", 4, 80, 70), ("ベニ", 350, 80, 72), ("アオ", 205, 75, 70), ("ブルー", 210, 78, 70),
        ("ルリ", 222, 80, 68), ("キイロ", 48, 92, 68), ("イエロー", 48, 92, 68), ("キン", 43, 90, 62), ("ゴールド", 43, 90, 62),
        ("ミドリ", 120, 55, 68), ("グリーン", 120, 55, 68), ("ピンク", 335, 85, 80), ("サクラ", 340, 80, 84),
        ("オレンジ", 25, 92, 66), ("ムラサキ", 275, 55, 72), ("パープル", 275, 55, 72), ("クロ", 250, 18, 36),
        ("ブラック", 250, 18, 36), ("シロ", 210, 20, 92), ("ホワイト", 210, 20, 92), ("ギン", 210, 18, 86),
        ("シルバー", 210, 18, 86), ("ユメ", 300, 60, 82), ("ニジ", 180, 70, 72),
    ];

    /// <summary>
    /// Sets just the two values known up front. The colours, proportions and size stay at their
    /// defaults until For fills them in.
    /// </summary>
    private CreatureLook(CreatureKind kind, BodyPlan plan)
    {
        Kind = kind;
        Plan = plan;
    }

    public CreatureKind Kind { get; }

    public BodyPlan Plan { get; }

    public SKColor Body { get; private set; }

    /// <summary>
    /// Lies 28 to 60 degrees of hue away from the body colour, on either side, and is a little
    /// darker; clownfish get a fixed orange instead.
    /// </summary>
    public SKColor Accent { get; private set; }

    /// <summary>
    /// Drawn from the hue opposite the body so that markings stand out against it.
    /// </summary>
    public SKColor Mark { get; private set; }

    /// <summary>
    /// Chosen by kind number from a pool that depends on rank, then overridden when the name
    /// contains a telling word.
    /// </summary>
    public FishPattern Pattern { get; private set; }

    /// <summary>Rare kinds (rank 15 and up) carry a gold rim and a twinkle.</summary>
    public bool Rare => Kind.Rank >= 15;

    /// <summary>Body height against length for fish (0.35 slim .. 0.9 deep).</summary>
    public float Depth { get; private set; }

    /// <summary>0 forked, 1 round, 2 fan, 3 lyre.</summary>
    public int Tail { get; private set; }

    /// <summary>Dorsal fin height against body height.</summary>
    public float Dorsal { get; private set; }

    /// <summary>Sprite size in stage units.</summary>
    public float Width { get; private set; }

    /// <summary>
    /// For upright plans this is the size-class length and Width is derived from it; for the others
    /// it is the other way round.
    /// </summary>
    public float Height { get; private set; }

    /// <summary>A per-kind seed for small variations.</summary>
    public ulong Seed { get; private set; }

    /// <summary>
    /// Tries the keywords, then the urchin ending, then falls back on size. Keyword order matters
    /// where one key lies inside another: シャコガイ must meet its own entry (Shell) before シャコ
    /// (Shrimp), and カブトガニ (Isopod) must come before ガニ (Crab).
    /// </summary>
    public static BodyPlan PlanOf(string name, int sizeType, bool big)
    {
        foreach (var (key, plan) in Keywords)
            if (name.Contains(key, StringComparison.Ordinal))
                return plan;
        // "ウニ" hides inside other names (ロウニンアジ), so only a name that ends with it is an urchin.
        if (name.EndsWith("ウニ", StringComparison.Ordinal))
            return BodyPlan.Urchin;
        // Big creatures have size class 0, which says nothing about shape, so they leave before
        // the size switch.
        if (big)
            return BodyPlan.Fish;
        return sizeType switch
        {
            5 => BodyPlan.Shell,
            7 => BodyPlan.Jellyfish,
            8 => BodyPlan.SeaSlug,
            6 => BodyPlan.Goby,
            _ => BodyPlan.Fish,
        };
    }

    /// <summary>
    /// Builds the complete look of one kind. Later steps overwrite earlier ones: random colours,
    /// then a colour word, then the special names, so moving a block changes which rule wins.
    /// </summary>
    public static CreatureLook For(CreatureKind kind)
    {
        var look = new CreatureLook(kind, PlanOf(kind.Name, kind.SizeType, kind.IsBig));
        var rnd = new ArtRandom(StableHash.Of(kind.Name, "look"));
        // Hashed with a different salt from the generator above. The painters start their own
        // random sequences from this seed, so the markings of a kind come out alike in each frame.
        look.Seed = StableHash.Of(kind.Name, "seed");

        // Neighbouring kind numbers usually share a tank: the golden angle spreads their hues far apart.
        var hue = (kind.Index * 137.508f + (kind.IsBig ? 61f : 0f) + rnd.Range(-14f, 14f)) % 360f;
        // Keeps the saturation formula bounded: rank 0 gives a base of 58, rank 10 gives 72 and
        // rank 20 gives 86, each plus or minus 6. Big creatures have rank 0 and so start from 58.
        var rank = Math.Clamp(kind.Rank, 0, 20);
        var sat = 58f + rank * 1.4f + rnd.Range(-6f, 6f);
        var light = 74f + rnd.Range(-5f, 5f);
        // The colour word that comes first in the name names the creature's colour ("シロ" in シロキンギョ, not "キン").
        var first = int.MaxValue;
        // The whole table is searched, since the position in the name decides and not the position
        // in the table. In シロキンギョ, キン is found first at index 2, then シロ at index 0 replaces it,
        // leaving a hue near 210 and lightness 92.
        foreach (var (key, h, s, l) in ColourWords)
        {
            var at = kind.Name.IndexOf(key, StringComparison.Ordinal);
            if (at >= 0 && at < first)
            {
                first = at;
                (hue, sat, light) = (h + rnd.Range(-6f, 6f), s, l);
            }
        }

        look.Body = Palette.Pastel(hue, sat, light);
        // The sum is not wrapped: a hue of 350 can become 410, and the mark hue below goes higher
        // still, so Pastel has to cope with hues outside 0 to 360.
        var accentHue = hue + (rnd.Chance(0.5f) ? 1 : -1) * rnd.Range(28f, 60f);
        look.Accent = Palette.Pastel(accentHue, sat + 6f, light - 6f);
        var markHue = hue + 180f + rnd.Range(-30f, 30f);
        // A little under half of the kinds get a nearly white mark; the rest get one 14 points
        // darker than the body.
        look.Mark = rnd.Chance(0.45f) ? Palette.Pastel(markHue, 40f, 94f) : Palette.Pastel(markHue, sat, light - 14f);

        // Higher ranks wear busier markings; the kind number steps the pattern so that neighbours differ.
        FishPattern[] simple = [FishPattern.Plain, FishPattern.TwoTone, FishPattern.Stripe, FishPattern.Dots];
        FishPattern[] fancy = [FishPattern.Bands, FishPattern.Spots, FishPattern.Mask, FishPattern.Neon, FishPattern.Scales, FishPattern.TwoTone, FishPattern.Stripe];
        // Rank 6 and up, or any big creature, uses the fancy pool. Big creatures need the second
        // test because their rank is 0.
        var pool = rank >= 6 || kind.IsBig ? fancy : simple;
        // The remainder keeps the index inside the pool. Kind 10 of rank 8 gives 10 % 7 = 3, Neon,
        // when the random step is 0.
        look.Pattern = pool[(kind.Index + rnd.Range(0, 2)) % pool.Length];
        // The first matching branch ends the chain, so a name with both ホシ and シマ gets Spots.
        // Clownfish also lose any colour taken from a colour word.
        if (kind.Name.Contains("クマノミ", StringComparison.Ordinal))
        {
            look.Body = Palette.Pastel(24f, 95f, 64f);
            look.Accent = Palette.Pastel(18f, 90f, 58f);
            look.Pattern = FishPattern.Clown;
        }
        else if (kind.Name.Contains("ホシ", StringComparison.Ordinal) || kind.Name.Contains("ヒョウ", StringComparison.Ordinal))
            look.Pattern = FishPattern.Spots;
        else if (kind.Name.Contains("シマ", StringComparison.Ordinal) || kind.Name.Contains("スジ", StringComparison.Ordinal)
                 || kind.Name.Contains("タイガー", StringComparison.Ordinal) || kind.Name.Contains("ゼブラ", StringComparison.Ordinal))
            look.Pattern = FishPattern.Bands;
        else if (kind.Name.Contains("キンギョ", StringComparison.Ordinal))
        {
            // Goldfish keep to goldfish colours: plain, calico-spotted or scaled, never neon.
            FishPattern[] goldfish = [FishPattern.Plain, FishPattern.Spots, FishPattern.Plain, FishPattern.Scales, FishPattern.Spots];
            // Relies on kind numbers starting at 1: kind 4 gives index 3, Scales, while 0 would
            // give -1 and throw.
            look.Pattern = goldfish[(kind.Index - 1) % goldfish.Length];
            if (kind.Name.StartsWith("アカ", StringComparison.Ordinal))
                look.Body = Palette.Pastel(12f, 92f, 62f);
            // The body stays white from its colour word; the red mark shows where the pattern
            // paints with the mark, such as Spots.
            if (kind.Name.StartsWith("シロ", StringComparison.Ordinal))
                look.Mark = Palette.Pastel(8f, 90f, 62f);
        }
        else if (kind.Name.Contains("テトラ", StringComparison.Ordinal) || kind.Name.Contains("ネオン", StringComparison.Ordinal))
            look.Pattern = FishPattern.Neon;

        // Must be set before Size, which turns it into sprite height. Plans with a constant take
        // no random draw, so their dorsal value comes from an earlier place in the sequence.
        look.Depth = look.Plan switch
        {
            BodyPlan.Angelfish => rnd.Range(0.85f, 1.05f),
            BodyPlan.Goby => rnd.Range(0.3f, 0.38f),
            BodyPlan.Betta => rnd.Range(0.42f, 0.5f),
            BodyPlan.Marlin => 0.34f,
            BodyPlan.Puffer => 0.85f,
            BodyPlan.Angler => 0.8f,
            _ => rnd.Range(0.42f, 0.72f),
        };
        // Bettas get the fan. For others, kind 5 with a seed remainder of 2 gives 7 % 4 = 3, a
        // lyre. Taking the remainder before the cast keeps the ulong seed within int range.
        look.Tail = look.Plan == BodyPlan.Betta ? 2 : (kind.Index + (int)(look.Seed % 3)) % 4;
        look.Dorsal = rnd.Range(0.25f, 0.6f);
        (look.Width, look.Height) = Size(look, rnd);
        return look;
    }

    /// <summary>
    /// Works out a length, scales it for special cases, then applies the plan's aspect. A ray of
    /// size class 4 with a jitter factor of 1 gives 76 * 1.35 = 102.6 wide and 63.6 high, rounded
    /// to 103 by 64.
    /// </summary>
    private static (float W, float H) Size(CreatureLook look, ArtRandom rnd)
    {
        // The length of an ordinary kind follows its size class (tanks are 160 and 460 units wide, 110 high).
        var length = look.Kind.IsBig ? BigLength(look.Plan) : look.Kind.SizeType switch
        {
            1 => 34f,
            2 => 44f,
            3 => 54f,
            4 => 76f,
            5 => 38f,
            6 => 38f,
            7 => 30f,
            8 => 42f,
            9 => 42f,
            10 => 50f,
            _ => 40f,
        };
        length *= rnd.Range(0.94f, 1.06f);
        // Rays spread wide and seahorses stand tall for their size class.
        if (!look.Kind.IsBig && look.Plan == BodyPlan.Ray)
            length *= 1.35f;
        // The length of a seahorse becomes its height below, so this factor makes it taller: 44 *
        // 1.3 = 57.2 high and 57.2 / 1.7 = 33.6 wide.
        if (look.Plan == BodyPlan.Seahorse)
            length *= 1.3f;
        // The young of a big creature are drawn smaller than the adult.
        if (look.Kind.IsBig && (look.Kind.Name.Contains("_子", StringComparison.Ordinal) || look.Kind.Name.Contains("ベビー", StringComparison.Ordinal)))
            length *= 0.65f;
        // Height divided by width. Fish, gobies and marlins follow their depth: 0.42 gives about
        // 0.55, so a fish 44 long is 24 high.
        var aspect = look.Plan switch
        {
            BodyPlan.Fish or BodyPlan.Goby or BodyPlan.Marlin => look.Depth * 0.78f + 0.22f,
            BodyPlan.Angelfish => 1.15f,
            BodyPlan.Betta => 0.8f,
            BodyPlan.Puffer => 0.8f,
            BodyPlan.Angler => 0.8f,
            BodyPlan.Salamander => 0.45f,
            BodyPlan.Isopod => 0.5f,
            BodyPlan.Flatfish => 0.42f,
            BodyPlan.Shark => 0.5f,
            BodyPlan.Ray => 0.62f,
            BodyPlan.Eel => 0.42f,
            BodyPlan.Oarfish => 0.3f,
            BodyPlan.Turtle => 0.62f,
            BodyPlan.SeaCucumber => 0.42f,
            BodyPlan.SandDollar => 0.62f,
            BodyPlan.Starfish => 0.9f,
            BodyPlan.Urchin => 0.85f,
            BodyPlan.Jellyfish => 1.3f,
            BodyPlan.Clione => 1.35f,
            BodyPlan.Crab => 0.7f,
            BodyPlan.Shrimp => 0.55f,
            BodyPlan.Octopus => 1.0f,
            BodyPlan.Squid => 0.6f,
            BodyPlan.Seahorse => 1.7f,
            BodyPlan.SeaSlug => 0.5f,
            BodyPlan.Shell => 0.75f,
            BodyPlan.Anemone => 1.0f,
            BodyPlan.Penguin => 1.4f,
            BodyPlan.Seal => 0.52f,
            BodyPlan.Otter => 0.6f,
            BodyPlan.Dolphin => 0.48f,
            BodyPlan.Whale => 0.46f,
            BodyPlan.Platypus => 0.5f,
            BodyPlan.Plesiosaur => 0.72f,
            _ => 0.6f,
        };
        // Upright creatures take their size class as height.
        var upright = look.Plan is BodyPlan.Seahorse or BodyPlan.Jellyfish or BodyPlan.Clione or BodyPlan.Penguin;
        // Dividing here keeps the aspect's meaning for upright plans, whose length is already the
        // height.
        var w = upright ? length / aspect : length;
        var h = upright ? length : length * aspect;
        return (MathF.Round(w), MathF.Round(h));
    }

    /// <summary>
    /// Base length of a big-tank creature, before jitter and the reduction for young. The default
    /// of 72 covers the small fish kept there; for penguins the 90 is a height.
    /// </summary>
    private static float BigLength(BodyPlan plan) => plan switch
    {
        BodyPlan.Dolphin => 190f,
        BodyPlan.Whale => 340f,
        BodyPlan.Shark => 230f,
        BodyPlan.Ray => 220f,
        BodyPlan.Turtle => 150f,
        BodyPlan.Penguin => 90f,
        BodyPlan.Seal => 150f,
        BodyPlan.Otter => 110f,
        BodyPlan.Platypus => 110f,
        BodyPlan.Marlin => 230f,
        BodyPlan.Oarfish => 360f,
        BodyPlan.Plesiosaur => 280f,
        BodyPlan.Betta => 90f,
        _ => 72f,
    };
}
