namespace Pondaro;

/// <summary>Big-tank theme numbers, the indexes of <see cref="MyData.bigTankThemesAvail"/>.</summary>
public enum THEME_TYPE
{
    DEFAULT = 0,
    SP1 = 1,
    SP2 = 2,
    SP3 = 3,
    SP4 = 4,
    SP5 = 5,
    SP6 = 6,
    SP7 = 7,
    SP8 = 8,
    SP9 = 9,
    SP10 = 10,

    /// <summary>The first of the show's two decorations.</summary>
    SHOW1 = 11,
    SHOW2 = 12,
}
