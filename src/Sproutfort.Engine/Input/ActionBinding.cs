namespace Sproutfort.Engine.Input;

/// <summary>The keys (a second one may be <see cref="KeyCode.None"/>) and the controller button of one action.</summary>
public readonly record struct ActionBinding(KeyCode Key, KeyCode AltKey, PadButton Button)
{
    public ActionBinding(KeyCode key, PadButton button) : this(key, KeyCode.None, button)
    {
    }
}
