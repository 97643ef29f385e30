namespace Sproutfort.Engine.UI;

/// <summary>A control that calls <see cref="onClick"/> when clicked with the primary button while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Called on each click.</summary>
    public UiEvent onClick { get; } = new();

    /// <summary>Clicks with the primary button count while the button is interactable.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Primary || !IsInteractable()) return;
        onClick.Invoke();
    }
}
