namespace Sproutfort.Engine.UI;

/// <summary>Which pointer button an event is about (touch is the primary button).</summary>
public enum PointerButton
{
    Primary = 0,
    Secondary = 1,
    Middle = 2,
}
