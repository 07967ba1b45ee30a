namespace Pondaro.Engine;

/// <summary>Receives a mouse-wheel step over the object; UI elements and objects with 2D colliders alike.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
