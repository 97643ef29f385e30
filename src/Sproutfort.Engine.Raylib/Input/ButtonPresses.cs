namespace Sproutfort.Engine.Raylib.Input;

/// <summary>
/// The pointer buttons pressed since the last frame read them, counted as the window reports each
/// press. The window's own state only tells the frame's end from its start, so a press and release
/// that both arrive between two frames (a quick tap, a touchpad click) would leave no trace there.
/// </summary>
public sealed class ButtonPresses
{
    private const int Press = 1;
    private readonly bool[] pressed = new bool[3];

    /// <summary>A button's event from the window: <paramref name="action"/> 1 is a press, 0 a release.</summary>
    public void Record(int button, int action)
    {
        if (action == Press && button is >= 0 and < 3) pressed[button] = true;
    }

    /// <summary>True once for each frame in which <paramref name="button"/> went down at least once.</summary>
    public bool Take(int button)
    {
        if (button is < 0 or >= 3 || !pressed[button]) return false;
        pressed[button] = false;
        return true;
    }
}
