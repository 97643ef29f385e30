namespace Sproutfort.Engine.UI;

/// <summary>The pointer moved during a drag that began over this object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
