namespace Pondaro.Art;

/// <summary>The seven frames of a visitor look, in the order of their letters "a" to "g".</summary>
/// <remarks>L frames face left (the floor mirrors them to face right), T frames show the back walking up the screen,
/// B frames the front walking down. The second side step (c) is drawn although the floor never shows it.</remarks>
public enum VisitorFrame
{
    SideStand,
    SideStep,
    SideStep2,
    BackStand,
    BackStep,
    FrontStand,
    FrontStep,
}
