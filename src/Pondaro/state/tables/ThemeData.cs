namespace Pondaro;

/// <summary>One tank theme: a row of "ThemeData".</summary>
public sealed class ThemeData
{
    /// <summary>0 a theme of the ordinary tanks, 1 of the big tank.</summary>
    public readonly int tankType;
    public readonly int themeNo;
    /// <summary>The deluxe gacha gives this theme only once every stage up to this one is released (stage 1 always is).</summary>
    public readonly int reqFSNum;
    public readonly string themeName;

    public ThemeData(TableRow row)
    {
        tankType = row.Int(0);
        themeNo = row.Int(1);
        reqFSNum = row.Int(2);
        themeName = row.Text(3);
    }

    public int GetTankType() => tankType;

    public int GetThemeNo() => themeNo;

    public int GetReqFSNum() => reqFSNum;

    public string GetThemeName() => themeName;
}
