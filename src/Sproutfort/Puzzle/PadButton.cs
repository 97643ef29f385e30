using Sproutfort.Engine.UI;

namespace Sproutfort.Puzzle;

/// <summary>A pad button that reports both its press and its release, so that holding it repeats a move.</summary>
public sealed class PadButton : Selectable
{
    public UiEvent OnPress { get; } = new();
    public UiEvent OnRelease { get; } = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button == PointerButton.Primary && IsInteractable()) OnPress.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (eventData.button == PointerButton.Primary) OnRelease.Invoke();
    }
}
