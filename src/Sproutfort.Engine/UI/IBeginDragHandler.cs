namespace Sproutfort.Engine.UI;

/// <summary>The pointer moved beyond the drag threshold while pressed over this object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
