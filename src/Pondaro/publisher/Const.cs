namespace Pondaro;

/// <summary>A constant nothing reads.</summary>
public static class Const
{
    public const int Time10 = 10;
}
