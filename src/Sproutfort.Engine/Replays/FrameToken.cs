namespace Sproutfort.Engine.Replays;

/// <summary>
/// The tokens of a replay's frame stream. A frame is its changes followed by <see cref="EndFrame"/>,
/// or one of a run of frames that change nothing (<see cref="Unchanged"/>).
/// </summary>
internal enum FrameToken : byte
{
    /// <summary>A count of frames with the last time step and no change of input.</summary>
    Unchanged = 0x01,

    /// <summary>A new time step: the change of its single-precision bits.</summary>
    Step = 0x02,

    /// <summary>The pointer at whole pixels: the change from the last whole position.</summary>
    PointerWhole = 0x03,

    /// <summary>The pointer anywhere: both coordinates' bits.</summary>
    PointerExact = 0x04,
    ButtonDown = 0x05,
    ButtonUp = 0x06,

    /// <summary>A button pressed in this frame, even if already let go (a quick click).</summary>
    ButtonPressed = 0x07,
    KeyDown = 0x08,
    KeyUp = 0x09,

    /// <summary>A key pressed in this frame, even if already let go.</summary>
    KeyPressed = 0x0A,

    /// <summary>This frame's wheel turn, its single-precision bits.</summary>
    Scroll = 0x0B,

    /// <summary>The game's screen size in pixels.</summary>
    Screen = 0x0C,
    EndFrame = 0x0D,

    /// <summary>The controller as it is now: connected, held buttons, buttons pressed in the frame, the stick's bits.</summary>
    Controller = 0x20,
}
