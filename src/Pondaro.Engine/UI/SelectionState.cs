namespace Pondaro.Engine;

/// <summary>What a button shows: at rest, a held pointer over it, pressed, last pressed, or not interactable.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
