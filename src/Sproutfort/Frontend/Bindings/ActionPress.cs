using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Bindings;

/// <summary>
/// Presses the button it sits on when its action's key or controller button is pressed, wherever the
/// focus is: while a battle runs the lawn cursor holds the d-pad, so a button on the battle's own
/// interface needs a button of its own to be reached from the controller.
/// </summary>
public sealed class ActionPress : Component
{
    public string action = "";

    protected override void Update()
    {
        if (Controls.Pressed(action) && GetComponent<Button>() is { interactable: true } button) button.onClick.Invoke();
    }
}
