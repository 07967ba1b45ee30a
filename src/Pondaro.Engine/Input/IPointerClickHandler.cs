namespace Pondaro.Engine;

/// <summary>Receives a release over the object that was pressed, when no drag began; UI elements and objects with 2D colliders alike.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
