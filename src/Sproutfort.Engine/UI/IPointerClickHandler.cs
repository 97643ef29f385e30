namespace Sproutfort.Engine.UI;

/// <summary>Pressed and released over this object without moving further than the drag threshold.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
