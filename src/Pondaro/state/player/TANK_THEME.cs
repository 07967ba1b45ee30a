namespace Pondaro;

/// <summary>Ordinary-tank theme numbers, the indexes of <see cref="MyData.tankThemesAvail"/>; the special themes
/// are numbered 11 to 24, not 1 to 14.</summary>
public enum TANK_THEME
{
    DEFAULT = 0,
    SP1 = 11,
    SP2 = 12,
    SP3 = 13,
    SP4 = 14,
    SP5 = 15,
    SP6 = 16,
    SP7 = 17,
    SP8 = 18,
    SP9 = 19,
    SP10 = 20,
    SP11 = 21,
    SP12 = 22,
    SP13 = 23,
    SP14 = 24,
}
