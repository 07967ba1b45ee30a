namespace Pondaro;

/// <summary>One figure asked of the game club: its data type (1 join time, 4 post likes, 6 published posts) and sub-key.</summary>
public sealed class GameClubDataType
{
    public long dataType;
    public string subKey = "";
}
