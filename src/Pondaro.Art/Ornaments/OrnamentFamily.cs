using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The ornaments fished up from the sea floor, "オブジェ01" to "オブジェ32", shown in front of the tanks.</summary>
/// <remarks>The pivot is the centre (the tank lifts the picture by half its height). An ornament that takes two viewing
/// spots ("ObjeData" size 2) is drawn about two spots (86 units) wide, one spot's ornament about 40.</remarks>
public sealed class OrnamentFamily : IArtFamily
{
    public const int Count = 32;

    private readonly int[] _sizes = new int[Count + 1];
    private readonly string[] _names = new string[Count];

    public OrnamentFamily(TableTextSource? source = null)
    {
        for (var i = 1; i <= Count; i++)
        {
            _names[i - 1] = NameOf(i);
            _sizes[i] = OrnamentPainter.NaturallyWide(i) ? 2 : 1;
        }

        source ??= EmbeddedTables.Read;
        try
        {
            if (source("ObjeData") is not null)
                foreach (var row in new TextLoader(source).loadCSVData("ObjeData", "\t"))
                {
                    var data = new ObjeData(row);
                    if (data.index is >= 1 and <= Count)
                        _sizes[data.index] = data.size >= 2 ? 2 : 1;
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
    public static string NameOf(int index) => "オブジェ" + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    public Sprite? Paint(string name)
    {
        var i = Array.IndexOf(_names, name);
        if (i < 0)
            return null;
        var index = i + 1;
        var wide = _sizes[index] == 2;
        var w = wide ? 86f : 42f;
        var h = wide ? 52f : 46f;
        return SpriteFactory.Draw(name, w, h, c => OrnamentPainter.Paint(c, index, w, h));
    }
}
