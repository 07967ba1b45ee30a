namespace Pondaro;

/// <summary>One figure of the game club: its type (1 join time, 4 post likes, 6 published posts) and value.</summary>
public sealed class GameClubDataByType
{
    public long dataType;
    public long value;
}
