namespace Pondaro.Engine;

/// <summary>Receives the release that ends a drag; UI elements and objects with 2D colliders alike.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
