using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The ornaments fished up from the sea floor, "オブジェ01" to "オブジェ32", shown in front of the tanks.</summary>
/// <remarks>The pivot is the centre (the tank lifts the picture by half its height). An ornament that takes two viewing
/// spots ("ObjeData" size 2) is drawn about two spots (86 units) wide, one spot's ornament about 40.</remarks>
public sealed class OrnamentFamily : IArtFamily
{
    public const int Count = 32;

    // What each ornament is, as the ornament table names it; the table's own names are taken when it is there.
    private static readonly string[] DefaultNames =
    [
        "金色长靴", "古老船锚", "海盗宝箱", "珊瑚王冠", "漂流瓶", "船舵", "陶罐", "望远镜", "潜水头盔", "石像", "海螺号角", "灯塔模型",
        "沉船风帆", "宝石戒指", "铁皮玩具", "古钱币", "珍珠贝", "冰晶", "彩虹石", "糖果罐", "雪人", "竹篓", "龙宫灯笼", "黑白棋盘",
        "怀表", "星星瓶", "美人鱼竖琴", "深海水晶", "古代化石", "黄金鱼像", "神秘之卵", "水族馆徽章",
    ];

    private readonly int[] _sizes = new int[Count + 1];
    private readonly string[] _subjects = new string[Count + 1];
    private readonly string[] _names = new string[Count];

    public OrnamentFamily(TableTextSource? source = null)
    {
        for (var i = 1; i <= Count; i++)
        {
            _names[i - 1] = NameOf(i);
            _subjects[i] = DefaultNames[i - 1];
            _sizes[i] = OrnamentPainter.NaturallyWide(_subjects[i]) ? 2 : 1;
        }

        source ??= EmbeddedTables.Read;
        try
        {
            var loader = new TextLoader(source);
            if (loader.Has("ObjeData"))
                foreach (var row in loader.loadCSVData("ObjeData", "\t"))
                {
                    var data = new ObjeData(row);
                    if (data.index is >= 1 and <= Count)
                    {
                        _sizes[data.index] = data.size >= 2 ? 2 : 1;
                        if (!string.IsNullOrWhiteSpace(data.name))
                            _subjects[data.index] = data.name;
                    }
                }
        }
        catch (TableLoadException e)
        {
            Log.Warn("Art: the ornament table could not be read (" + e.Message + "); ornaments keep their own sizes");
        }
    }

    public string FamilyName => "ornaments";

    public IReadOnlyList<string> Names => _names;

    /// <summary>"オブジェ" and the number with two digits.</summary>
    public static string NameOf(int index) => OrnamentArt.OrnamentName(index);

    public Sprite? Paint(string name)
    {
        var i = Array.IndexOf(_names, name);
        if (i < 0)
            return null;
        var index = i + 1;
        var wide = _sizes[index] == 2;
        var w = wide ? 86f : 42f;
        var h = wide ? 52f : 46f;
        var subject = _subjects[index];
        return SpriteFactory.Draw(name, w, h, c => OrnamentPainter.Paint(c, index, subject, w, h));
    }
}
