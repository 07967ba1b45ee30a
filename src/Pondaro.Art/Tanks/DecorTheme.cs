namespace Pondaro.Art;

/// <summary>The family of look a tank decoration belongs to (one per tank theme).</summary>
public enum DecorTheme
{
    Default, Pink, Blue, Yellow, Snow, Fossil, Rock, Meadow, RockMeadow, Float, Jungle, SeaBed, Cave, Silver, Room, Castle,
}
