namespace Sproutfort.Engine.Input;

/// <summary>
/// The buttons of a standard controller. A, B, X and Y name the face buttons by place (A bottom,
/// B right, X left, Y top), whatever a maker prints on them.
/// </summary>
public enum PadButton
{
    None,
    DPadUp, DPadDown, DPadLeft, DPadRight,
    A, B, X, Y,
    LeftShoulder, RightShoulder,
    Start, Back,
}
