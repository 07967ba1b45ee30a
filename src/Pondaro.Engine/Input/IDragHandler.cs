namespace Pondaro.Engine;

/// <summary>Receives each move of a drag after it began; UI elements and objects with 2D colliders alike.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
