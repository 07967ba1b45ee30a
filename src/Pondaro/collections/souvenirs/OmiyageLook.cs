using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>How a souvenir shows, one rule for the tab's cells, the development and obtained popups and the racks:
/// its picture (its creature's first frame, or a picture of its own) and its title lines; with a cache of each
/// souvenir's picture and texts, so that a list rebinding its cells makes nothing.</summary>
/// <remarks>A souvenir without a creature that has no picture of its own shows its unlocking creature's first
/// frame: the picture is never empty.</remarks>
public sealed class OmiyageLook
{
    /// <summary>The souvenirs with a picture of their own, by number; 4 and 5 are drawn in the creature atlas, the
    /// others in the souvenir atlas.</summary>
    public static readonly IReadOnlyDictionary<int, string> PictureNames = new Dictionary<int, string>
    {
        [4] = "コウテイペンギンa", [5] = "コウテイペンギン子a", [8] = "ガラス細工_ミズクラゲ", [15] = "アシカボール",
        [18] = "開運おさかなオブジェ_G", [19] = "開運おさかなオブジェ_P", [20] = "開運おさかなオブジェ_S", [21] = "ガラス細工_ベタ",
        [32] = "ガラス細工_ハチェットフィッシュ", [33] = "ガラス細工_クリオネ", [34] = "ガラス細工_プラチナエンゼル", [36] = "ハリセンボール",
        [38] = "ダンゴウオまんじゅう_抹茶", [39] = "ダンゴウオまんじゅう_芋", [40] = "ダンゴウオまんじゅう_桜",
        [46] = "ガラス細工_グラスフィッシュ", [50] = "スーパープレミアムゴールデンフィッシュ像", [64] = "ミニチュアガラス細工_ミミイカ",
        [75] = "クリスマスオーナメント_スノー", [77] = "ミニチュアガラス細工_シクリッド", [78] = "オサガメドール",
        [80] = "クリスマスオーナメント_ノーマル", [87] = "コンペイトウゼリー_メロン味", [88] = "コンペイトウゼリー_オレンジ味",
        [89] = "コンペイトウゼリー_ラムネ味", [90] = "ミニチュアガラス細工_ランプアイ", [100] = "スーパープレミアムプラチナフィッシュ像",
    };

    /// <summary>The title of a souvenir not yet developed.</summary>
    public const string Hidden = "？？？？？";

    private readonly SpriteAtlas? _fish;
    private readonly SpriteAtlas? _miyage;
    private readonly Sprite?[] _pictures = new Sprite?[Pro.BONUS_ITEM_NUM + 1];
    private readonly bool[] _looked = new bool[Pro.BONUS_ITEM_NUM + 1];
    private readonly string?[] _titles = new string?[Pro.BONUS_ITEM_NUM + 1];
    private readonly string?[] _bonuses = new string?[Pro.BONUS_ITEM_NUM + 1];
    private readonly string?[] _costs = new string?[Pro.BONUS_ITEM_NUM + 1];

    /// <param name="fishAtlas">The creature pictures.</param>
    /// <param name="miyageAtlas">The souvenirs' own pictures.</param>
    public OmiyageLook(SpriteAtlas? fishAtlas, SpriteAtlas? miyageAtlas)
    {
        _fish = fishAtlas;
        _miyage = miyageAtlas;
    }

    /// <summary>The look of the scene's registry: its creature and souvenir atlases.</summary>
    public static OmiyageLook FromRegistry() => new(SpriteSourcesManager.Instance?.FishSa, SpriteSourcesManager.Instance?.MiyageSa);

    /// <summary>The row of souvenir <paramref name="index"/>; null outside 1 to 100.</summary>
    public static BonusItemData? Data(int index) =>
        index is >= 1 and <= Pro.BONUS_ITEM_NUM && Singleton<Pro>.Instance.bonusItems.Count > index ? Singleton<Pro>.Instance.bonusItems[index] : null;

    /// <summary>The picture name of souvenir <paramref name="index"/> from the table of own pictures; empty for any other.</summary>
    public static string PictureName(int index) => PictureNames.TryGetValue(index, out var name) ? name : "";

    /// <summary>Whether souvenir <paramref name="index"/>'s own picture is in the creature atlas.</summary>
    public static bool InFishAtlas(int index) => index is 4 or 5;

    /// <summary>Where the picture of a souvenir comes from: the creature atlas or the souvenir atlas, and its name.</summary>
    public static (bool FishAtlas, string Name) PictureOf(Pro pro, int index, BonusItemData data)
    {
        if (data.fishIndex is >= 1 and <= Pro.FISH_NUM)
            return (true, pro.GetFishSpriteNames(data.fishIndex)[0]);
        if (PictureNames.TryGetValue(index, out var own))
            return (InFishAtlas(index), own);
        var rel = data.relFishIndex;
        if (rel is > 1000 and <= 1000 + Pro.BFISH_NUM)
            return (true, pro.GetBFishSpriteNames(rel - 1000)[0]);
        if (rel is >= 1 and <= Pro.FISH_NUM)
            return (true, pro.GetFishSpriteNames(rel)[0]);
        return (true, "");
    }

    /// <summary>The picture of souvenir <paramref name="index"/>; null outside the souvenirs or without the atlas.</summary>
    public Sprite? Picture(int index)
    {
        if (index is < 1 or > Pro.BONUS_ITEM_NUM)
            return null;
        if (_looked[index])
            return _pictures[index];
        _looked[index] = true;
        if (Data(index) is not { } data)
            return null;
        var (fish, name) = PictureOf(Singleton<Pro>.Instance, index, data);
        if (name.Length == 0)
        {
            Log.Warn("souvenir " + index + " has no picture and no creature to show");
            return null;
        }

        return _pictures[index] = (fish ? _fish : _miyage)?.GetSprite(name);
    }

    /// <summary>Shows <paramref name="sprite"/> at its own size in white, zoomed evenly to fill <paramref name="box"/>
    /// (at most <paramref name="maxZoom"/> times) or shrunk to fit it; the height it then takes.</summary>
    public static float Show(Image? image, Sprite? sprite, Vector2 box, float maxZoom)
    {
        if (image is null)
            return 0f;
        image.Sprite = sprite;
        image.Color = Color.White;
        if (sprite is null)
            return 0f;
        image.SetNativeSize();
        var size = sprite.Size;
        var s = size.X > 0f && size.Y > 0f ? MathF.Min(maxZoom, MathF.Min(box.X / size.X, box.Y / size.Y)) : 1f;
        image.Transform.LocalScale = new Vector3(s, s, 1f);
        return s * size.Y;
    }

    /// <summary>The title: the first line, and the second under it when there is one.</summary>
    public static string Title(BonusItemData data) => data.name2.Length == 0 ? data.name1 : data.name1 + "\n" + data.name2;

    /// <summary>The name on one line, as a share line names it.</summary>
    public static string OneLineName(BonusItemData data) => data.name1 + data.name2;

    /// <summary><see cref="Title"/> of souvenir <paramref name="index"/>, kept; empty outside the souvenirs.</summary>
    public string TitleOf(int index) => Cached(_titles, index, Title);

    /// <summary>The cell's bonus, " 5%UP".</summary>
    public string BonusOf(int index) => Cached(_bonuses, index, d => " " + d.bonusPer + "%UP");

    /// <summary>The price with its unit coloured.</summary>
    public string CostOf(int index) => Cached(_costs, index, d => LevelUpLook.Money(d.relCost));

    private static string Cached(string?[] cache, int index, Func<BonusItemData, string> make)
    {
        if (index is < 1 or > Pro.BONUS_ITEM_NUM)
            return "";
        return cache[index] ??= Data(index) is { } data ? make(data) : "";
    }
}
