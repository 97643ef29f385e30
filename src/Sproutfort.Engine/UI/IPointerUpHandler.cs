namespace Sproutfort.Engine.UI;

/// <summary>The button that went down over this object was released (anywhere), or a drag took the press over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
