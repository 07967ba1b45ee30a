using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The visitors of the floor: "hito-" + look (1 to 58) + "-a" to "-g", seven frames a look.</summary>
public sealed class VisitorFamily : IArtFamily
{
    private const string Prefix = "hito-";
    private static readonly IReadOnlyList<string> AllNames = BuildNames();

    public string FamilyName => "visitors";

    public IReadOnlyList<string> Names => AllNames;

    /// <summary>The sprite name of a look's frame.</summary>
    public static string NameOf(int look, VisitorFrame frame) =>
        Prefix + look.ToString(CultureInfo.InvariantCulture) + "-" + (char)('a' + (int)frame);

    /// <summary>Reads "hito-N-x" back into a look and a frame; false for any other name.</summary>
    public static bool TryParse(string name, out int look, out VisitorFrame frame)
    {
        look = 0;
        frame = default;
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || name.Length < Prefix.Length + 3 || name[^2] != '-')
            return false;
        var letter = name[^1];
        if (letter < 'a' || letter > 'g')
            return false;
        var digits = name.AsSpan(Prefix.Length, name.Length - Prefix.Length - 2);
        // Only plain digits: "hito-07-a" or "hito-+7-a" are not the game's names.
        if (digits.Length == 0 || digits[0] == '0' || !int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out look)
            || look < VisitorLook.First || look > VisitorLook.Last)
            return false;
        frame = (VisitorFrame)(letter - 'a');
        return true;
    }

    public Sprite? Paint(string name)
    {
        if (!TryParse(name, out var number, out var frame))
            return null;
        var look = VisitorLook.For(number);
        var (w, h) = VisitorPainter.SizeOf(look);
        return SpriteFactory.Draw(name, w, h, canvas => VisitorPainter.Paint(canvas, look, frame));
    }

    private static string[] BuildNames()
    {
        var names = new List<string>();
        for (var look = VisitorLook.First; look <= VisitorLook.Last; look++)
            for (var f = VisitorFrame.SideStand; f <= VisitorFrame.FrontStep; f++)
                names.Add(NameOf(look, f));
        return names.ToArray();
    }
}
