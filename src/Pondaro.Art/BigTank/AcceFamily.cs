using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The big tank's accessories (atlas "AcceSa"), by the names the accessory table gives them: seventeen kinds
/// ("サンゴ", "灯台" ...), each plain and in five variants ("a" pink, "b" blue, "c" gold, "d" glowing, "e" huge).</summary>
/// <remarks>Each stands on its picture's bottom edge, the slot's floor line. A name no row gives is no accessory.</remarks>
public sealed class AcceFamily : BigTankPictureFamily
{
    public AcceFamily(TableTextSource? source = null)
        : base(Pictures(source ?? EmbeddedTables.Read))
    {
    }

    public override string FamilyName => "accessories";

    private static IEnumerable<BigTankPicture> Pictures(TableTextSource source)
    {
        var rows = new List<AcceData>();
        try
        {
            var loader = new TextLoader(source);
            if (loader.Has("AcceData"))
                foreach (var row in loader.loadCSVData("AcceData", "\t"))
                    rows.Add(new AcceData(row));
            else
                Log.Info("Art: no accessory table in the game; no accessory is drawn");
        }
        catch (TableLoadException e)
        {
            Log.Warn("Art: the accessory table could not be read (" + e.Message + "); no accessory is drawn");
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var data in rows)
        {
            var name = BigTankManager.AcceSpriteName(data);
            if (!seen.Add(name) || AccePainter.SizeOf(data.name1) is not { } size)
                continue;
            var variant = data.name2.Trim();
            var scale = variant == AccePainter.Huge ? 1.5f : 1f;
            var kind = data.name1;
            yield return new BigTankPicture(name, size.X * scale, size.Y * scale, BigTankCanvas.Crisp,
                (c, w, h) => AccePainter.Paint(c, kind, variant, w, h));
        }
    }
}
