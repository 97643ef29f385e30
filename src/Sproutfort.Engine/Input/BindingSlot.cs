namespace Sproutfort.Engine.Input;

/// <summary>Which part of an action's binding a change is for.</summary>
public enum BindingSlot
{
    Key,
    AltKey,
    Button,
}
