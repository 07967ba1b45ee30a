namespace Pondaro;

/// <summary>What the mini-game audio bridge is asked to do with a prepared sound.</summary>
public enum H5AudioActionType
{
    Play = 1,
    Stop = 2,
    Pause = 3,
    Seek = 4,
    SetVolume = 5,
    SetLoop = 6,
}
