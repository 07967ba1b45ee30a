namespace Pondaro.Engine;

/// <summary>Receives the release of a press that began on the object, wherever it ends; UI elements and objects with 2D colliders alike.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
