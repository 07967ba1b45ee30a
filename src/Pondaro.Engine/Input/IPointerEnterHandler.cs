namespace Pondaro.Engine;

/// <summary>Receives the pointer coming over the object (or a child of it) while held; UI elements and objects with 2D colliders alike.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
