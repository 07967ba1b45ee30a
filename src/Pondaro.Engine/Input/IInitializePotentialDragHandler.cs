namespace Pondaro.Engine;

/// <summary>Receives a press that may become a drag of this object (stops a glide); UI elements and objects with 2D colliders alike.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
