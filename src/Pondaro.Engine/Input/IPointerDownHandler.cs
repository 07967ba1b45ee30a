namespace Pondaro.Engine;

/// <summary>Receives a press on the object; UI elements and objects with 2D colliders alike.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
