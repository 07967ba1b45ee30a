namespace Pondaro.Engine;

/// <summary>Receives a press on the object (or a child of it) moving past the drag threshold; UI elements and objects with 2D colliders alike.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
