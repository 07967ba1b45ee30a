namespace Pondaro.Engine;

/// <summary>Receives the pointer leaving the object and its children, or lifting off it; UI elements and objects with 2D colliders alike.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
