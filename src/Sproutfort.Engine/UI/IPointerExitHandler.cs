namespace Sproutfort.Engine.UI;

/// <summary>The pointer left this object and all of its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
