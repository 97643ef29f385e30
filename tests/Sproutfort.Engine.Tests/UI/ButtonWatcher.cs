using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

/// <summary>Sits beside a button and notes the presses it is given and released from.</summary>
public sealed class ButtonWatcher : Component, IPointerDownHandler, IPointerUpHandler
{
    private readonly List<string> names = new();

    public string[] Names => names.ToArray();

    public void OnPointerDown(PointerEventData eventData) => names.Add("Down");

    public void OnPointerUp(PointerEventData eventData) => names.Add("Up");
}
