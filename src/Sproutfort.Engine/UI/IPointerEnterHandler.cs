namespace Sproutfort.Engine.UI;

/// <summary>The pointer came over this object or one of its descendants.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
