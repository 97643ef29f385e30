namespace Sproutfort.Engine.Input;

/// <summary>The kind of device the player touched last, so hints can show its glyphs.</summary>
public enum InputDevice
{
    KeyboardAndMouse,
    Controller,
}
