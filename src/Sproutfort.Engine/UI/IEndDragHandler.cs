namespace Sproutfort.Engine.UI;

/// <summary>The button was released after a drag that began over this object.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
