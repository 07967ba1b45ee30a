using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

// The helpers that turn game data into what the screens show: coloured unit letters, creature frame names, stage
// pictures, sprites by name, the capture crop and the share picture.
public sealed partial class Pro
{
    /// <summary>The suffix of a big creature's still picture.</summary>
    public const string BFISH_STILL_SUFFIX = "z";

    /// <summary>The suffix of a big creature's gacha picture.</summary>
    public const string BFISH_GACHA_SUFFIX = "_ガチャ";

    /// <summary>Frames waited for a written share picture to show up before the write counts as failed.</summary>
    private const int ShareWaitFrames = 60;

    /// <summary>valueStr with its unit letters (the last one, or the last two when the one before the last is not a
    /// digit) wrapped in a colour tag after a space: "12.34A" becomes "12.34 &lt;color=#F42867&gt;A&lt;/color&gt;".</summary>
    public static string GetRichTextWithUnit(string valueStr, string unitColor)
    {
        var length = valueStr.Length + unitColor.Length + RichUnitMarkupLength;
        var text = length <= 256 ? stackalloc char[length] : new char[length];
        return new string(text[..GetRichTextWithUnit(valueStr, unitColor, text)]);
    }

    /// <summary>The characters <see cref="GetRichTextWithUnit(string, string)"/> adds to its two texts.</summary>
    public const int RichUnitMarkupLength = 17;

    /// <summary><see cref="GetRichTextWithUnit(string, string)"/> written into <paramref name="destination"/> (at least
    /// the two texts and <see cref="RichUnitMarkupLength"/> long); the number of characters written.</summary>
    public static int GetRichTextWithUnit(ReadOnlySpan<char> valueStr, string unitColor, Span<char> destination)
    {
        // A text too short to hold a number and a unit is all unit.
        var unitLength = valueStr.Length < 2 ? valueStr.Length : char.IsDigit(valueStr[^2]) ? 1 : 2;
        destination.TryWrite(System.Globalization.CultureInfo.InvariantCulture,
            $"{valueStr[..^unitLength]} <color={unitColor}>{valueStr[^unitLength..]}</color>", out var n);
        return n;
    }

    /// <summary>The sprite-frame names of ordinary creature kind fishType.</summary>
    public string[] GetFishSpriteNames(int fishType) => GetFishSpriteNames(charDatas.getData(fishType).name);

    /// <summary>The sprite-frame names of an ordinary creature by its name: name + "a", "b", save the kinds that have
    /// more or fewer frames.</summary>
    public static string[] GetFishSpriteNames(string name) => name switch
    {
        "フジヤマカシパン" or "ユメナマコ" => Letters(name, 1),
        "クロウミガメ" or "アオウミガメ" or "アカウミガメ" => Letters(name, 3),
        "ニシキアナゴ" => Letters(name, 4),
        "ホシエイ" => Letters(name, 6),
        _ => Letters(name, 2),
    };

    /// <summary>The sprite names of big creature bFishType: its frames and its still and gacha pictures.</summary>
    public string[] GetBFishSpriteNames(int bFishType) => GetBFishSpriteNames(bCharaDatas[bFishType]!.name);

    /// <summary>The sprite names of a big creature by its name.</summary>
    public static string[] GetBFishSpriteNames(string name) => name switch
    {
        "イルカ" => Letters(name, 4),
        "マンタ" => Letters(name, 14),
        "親ペンギン" => Letters(name, 9),
        "ヒメツバメウオ" or "デバスズメダイ" or "ショーベタ" => [name + "a", name + "b", name + BFISH_GACHA_SUFFIX],
        "ミッシー" or "ジンベエザメ" or "マッコウクジラ" => [name + BFISH_STILL_SUFFIX],
        "ヨスジフエダイ" or "ジェリービーンテトラ" or "タイガークイーン" or "イトヒキテンジクダイ" or "カクレナイクマノミ"
            or "クマササハナムロ" or "オグロクロユリハゼ" or "プリステラ" => [name + BFISH_STILL_SUFFIX, name + BFISH_GACHA_SUFFIX],
        _ => Letters(name, 2),
    };

    /// <summary>The background picture name of fishing stage stageNo: the special seas on their stages, else the
    /// ordinary sea by day, evening or night in turn.</summary>
    public static string GetFStageImgName(int stageNo) => stageNo switch
    {
        4 => "SP暑い海",
        8 => "SP寒い海",
        12 => "SP大きい川",
        16 => "SP虹の海",
        20 => "SPおかしな海",
        24 => "SP雪ふる海",
        25 => "賑やかな川_昼",
        28 => "SPモノクロの海",
        32 => "SP不思議な海",
        _ => (stageNo % 4) switch
        {
            1 => "普通の海_昼",
            2 => "普通の海_夕",
            _ => "普通の海_夜",
        },
    };

    /// <summary>The first sprite of the shared sprite label with that name; none when there is none or the label
    /// never loaded.</summary>
    public Sprite? GetResources_Sprite(string name)
    {
        var sprites = MainEngine.resources_sprite;
        if (sprites is null)
            return null;
        foreach (var sprite in sprites)
            if (sprite.Name == name)
                return sprite;
        return null;
    }

    /// <summary>A sprite of the shared label by name, looked up once per name (a name without a sprite stays none).</summary>
    public Sprite? GetBundleSprite(string name)
    {
        Log.Info("GetBundleSprite" + name);
        if (!bundleSpriteList.TryGetValue(name, out var sprite))
            bundleSpriteList[name] = sprite = GetResources_Sprite(name);
        return sprite;
    }

    /// <summary>Crops a capture of the whole screen to the 640 by 1120 design aspect, centred, into clipTex; a
    /// screen of exactly that aspect makes clipTex the capture itself. An existing clipTex keeps its size.</summary>
    public static void GetClippedTexture(Texture texture, ref Texture? clipTex)
    {
        var aspect = (float)Screen.Height / Screen.Width;
        if (aspect == ScreenMetrics.StageAspect)
        {
            clipTex = texture;
            return;
        }

        int x, y;
        if (aspect > ScreenMetrics.StageAspect)
        {
            clipTex ??= new Texture(texture.Width, Math.Max(1, (int)(texture.Width * 1120f / 640f)));
            x = 0;
            y = (texture.Height - clipTex.Height) / 2;
        }
        else
        {
            clipTex ??= new Texture(Math.Max(1, (int)(texture.Height * 640f / 1120f)), texture.Height);
            x = (texture.Width - clipTex.Width) / 2;
            y = 0;
        }

        clipTex.CopyFrom(texture, x, y, clipTex.Width, clipTex.Height, 0, 0);
    }

    /// <summary>Writes tex as a PNG file of that name in the data folder, replacing an older one, and waits until
    /// the file is there. <paramref name="written"/> hears true then, or false when the file could not be written.
    /// shareStr is not used: a desktop has no share call to hand it to.</summary>
    public Routine Share(string shareStr, Texture tex, string fileName, Action<bool>? written = null) =>
        StartRoutine(ShareRoutine(tex, fileName, written));

    private static IEnumerator ShareRoutine(Texture tex, string fileName, Action<bool>? written)
    {
        var path = Path.Combine(World.Current.DataFolder, fileName);
        try
        {
            PngCodec.Save(tex, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Share: the picture " + path + " could not be written: " + e.Message);
            written?.Invoke(false);
            yield break;
        }

        for (var frames = 0; !File.Exists(path); frames++)
        {
            if (frames >= ShareWaitFrames)
            {
                Log.Error("Share: the picture " + path + " was written but is not there");
                written?.Invoke(false);
                yield break;
            }

            yield return null;
        }

        written?.Invoke(true);
    }

    private static string[] Letters(string name, int count)
    {
        var names = new string[count];
        for (var i = 0; i < count; i++)
            names[i] = name + (char)('a' + i);
        return names;
    }
}
