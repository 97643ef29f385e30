/*
 * Draws and runs the control strip for watching a replay. Creating the bar installs Draw as the
 * runtime's overlay, and each call of Draw does a whole round: Layout rebuilds the button
 * rectangles, keys, controller and pointer change the state, the playback speed is handed to the
 * runtime, and Paint shows the result. The button list, the scale unit and the strip are shared by
 * these steps, so Layout has to come first. Pause and speed act on the runtime directly, while
 * restart and leave only raise flags for the bar's owner to read.
 */
using System.Globalization;
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Replays;

/// <summary>
/// The strip along the bottom of a replay being watched: pause, 1x to 8x, restart and leave, the time
/// played, and at the end whether the game ended as recorded. It reads the host's own input (the game
/// reads the replay's), and draws itself over each shown frame. Space pauses, R restarts, Esc leaves;
/// on a controller Start pauses, B leaves, and the d-pad moves a framed focus along the bar that A presses.
/// </summary>
public sealed class ReplayBar
{
    /// <summary>
    /// The order matters: these become buttons 1 to 4, after pause, and Paint finds the lit button
    /// by the same index.
    /// </summary>
    private static readonly int[] Speeds = [1, 2, 4, 8];
    private static readonly Color Strip = new(0.16f, 0.10f, 0.05f, 0.82f);
    private static readonly Color Face = new(0.62f, 0.4f, 0.2f);
    private static readonly Color Chosen = new(0.35f, 0.62f, 0.2f);
    private static readonly Color Rim = new(0.36f, 0.21f, 0.09f);
    private static readonly Color Cream = new(1f, 0.96f, 0.86f);
    // The look of the controller's focus frame elsewhere in the game.
    private static readonly Color FocusYellow = Color.FromHex("#FFE36A");
    private static readonly Color FocusRim = Color.FromHex("#5A3311");

    private readonly GameRuntime runtime;
    private readonly ReplayBarTexts texts;
    private readonly List<(Rect Area, Action Press)> buttons = new();
    /// <summary>
    /// Kept apart from the speed, so resuming goes back to the chosen speed, and a speed picked
    /// during a pause takes effect only on resuming.
    /// </summary>
    private bool paused;
    private int speed = 1;
    /// <summary>
    /// Index into the button list, held between frames although the list is rebuilt; it stays valid
    /// because Layout adds the same number of buttons each time.
    /// </summary>
    private int focused;
    private bool padUsedLast;

    public ReplayBar(GameRuntime runtime, ReplayBarTexts texts)
    {
        this.runtime = runtime;
        this.texts = texts;
        runtime.Overlay = Draw;
        runtime.PlaybackSpeed = speed;
    }

    /// <summary>The watcher asked to see the replay again from its start.</summary>
    public bool RestartWanted { get; private set; }

    /// <summary>The watcher asked to leave the replay.</summary>
    public bool LeaveWanted { get; private set; }

    /// <summary>
    /// Layout runs before any input is read, because the pointer test and the controller's A both
    /// need this frame's buttons.
    /// </summary>
    private void Draw(RenderFrame frame)
    {
        InputSnapshot live = runtime.LiveInput;
        Layout(frame);
        if (live.KeysPressed.Contains(KeyCode.Space)) TogglePause();
        if (live.KeysPressed.Contains(KeyCode.R)) RestartWanted = true;
        if (live.KeysPressed.Contains(KeyCode.Escape)) LeaveWanted = true;
        ReadController(live);
        Vector2 pointer = PointerInFrame(frame, live.PointerPosition);
        if (live.ButtonsPressed[0])
        {
            // A press may only change flags or the speed: adding to or clearing the list here
            // would break the running enumeration.
            foreach ((Rect area, Action press) in buttons)
            {
                if (area.Contains(pointer))
                {
                    press();
                    break;
                }
            }
        }
        // Set after all input, so a pause or speed change reaches the runtime in the same frame,
        // and Paint shows the same state.
        runtime.PlaybackSpeed = paused ? 0 : speed;
        Paint(frame, pointer);
    }

    /// <summary>
    /// Works on presses, not held buttons, so one push of the d-pad moves the focus one step. The
    /// focus stops at both ends instead of wrapping.
    /// </summary>
    private void ReadController(InputSnapshot live)
    {
        ControllerSnapshot pad = live.Controller;
        if (pad.PressedButtons != 0) padUsedLast = true;
        // Tested after the controller, so when both are used in one frame the keyboard or mouse
        // wins and the focus frame is hidden.
        if (live.KeysPressed.Count > 0 || live.ButtonsPressed.Any(pressed => pressed)) padUsedLast = false;
        bool Pressed(PadButton button) => (pad.PressedButtons & ControllerSnapshot.Bit(button)) != 0;
        if (Pressed(PadButton.Start)) TogglePause();
        if (Pressed(PadButton.B)) LeaveWanted = true;
        if (Pressed(PadButton.DPadLeft)) focused = Math.Max(0, focused - 1);
        if (Pressed(PadButton.DPadRight)) focused = Math.Min(buttons.Count - 1, focused + 1);
        if (Pressed(PadButton.A)) buttons[focused].Press();
    }

    private float unit;
    private Rect strip;

    /// <summary>
    /// Sizes are given for a frame 1080 pixels high and scaled by unit. At that height the strip is
    /// 96 high and the buttons 68; pause starts at x 20, the speeds at 236, 362, 488 and 614,
    /// restart at 740 and leave at 976.
    /// </summary>
    private void Layout(RenderFrame frame)
    {
        buttons.Clear();
        unit = frame.Height / 1080f;
        float height = 96 * unit;
        strip = new Rect(0, frame.Height - height, frame.Width, height);
        float x = 20 * unit;
        float y = strip.y + 14 * unit;
        float h = height - 28 * unit;
        Add(ref x, y, 200, h, TogglePause);
        // The loop variable is new on each pass, so each button keeps its own speed.
        foreach (int s in Speeds) Add(ref x, y, 110, h, () => speed = s);
        Add(ref x, y, 220, h, () => RestartWanted = true);
        Add(ref x, y, 200, h, () => LeaveWanted = true);
    }

    /// <summary>
    /// Width comes in design units and is scaled here, whereas x, y and height are already in
    /// pixels. It moves x past the button and a gap of 16 units.
    /// </summary>
    private void Add(ref float x, float y, float width, float height, Action press)
    {
        buttons.Add((new Rect(x, y, width * unit, height), press));
        x += (width + 16) * unit;
    }

    private void Paint(RenderFrame frame, Vector2 pointer)
    {
        var context = new DrawContext(frame, runtime.Host.TextMeasurer);
        UiShapes.AddBox(context, strip, Strip, 0, Strip, 0);
        // Must list the captions in the order Layout adds the buttons, since the loop below pairs
        // them by index.
        string[] captions = [paused ? texts.Play : texts.Pause, .. Speeds.Select(s => s.ToString(CultureInfo.InvariantCulture) + "x"), texts.Restart, texts.Leave];
        for (int i = 0; i < buttons.Count; i++)
        {
            Rect area = buttons[i].Area;
            // Compares the chosen speed only, so the speed button stays lit during a pause.
            bool lit = i >= 1 && i <= Speeds.Length && Speeds[i - 1] == speed;
            Color fill = lit ? Chosen : Face;
            if (area.Contains(pointer)) fill = new Color(Math.Min(1, fill.r * 1.15f), Math.Min(1, fill.g * 1.15f), Math.Min(1, fill.b * 1.15f));
            UiShapes.AddBox(context, area, fill, 16 * unit, Rim, 4 * unit);
            Text(context, captions[i], area, TextAnchor.MiddleCenter, 34);
        }
        if (padUsedLast) FrameFocus(context, buttons[focused].Area);
        Rect last = buttons[^1].Area;
        // Fills the rest of the strip, 24 units after the last button and 20 before the right
        // edge. In a 1920 by 1080 frame leave ends at 1176, so this runs from 1200 to 1900; a
        // narrow frame gives a width of zero, not a negative one.
        var status = new Rect(last.x + last.width + 24 * unit, strip.y, Math.Max(0, strip.width - last.x - last.width - 44 * unit), strip.height);
        Text(context, Status(), status, TextAnchor.MiddleRight, 32);
    }

    // Four bars, so the button inside stays in view.
    private void FrameFocus(DrawContext context, Rect area)
    {
        float margin = 8 * unit, thick = 8 * unit;
        var outer = new Rect(area.x - margin, area.y - margin, area.width + 2 * margin, area.height + 2 * margin);
        foreach (Rect side in new[]
        {
            new Rect(outer.x, outer.y, outer.width, thick),
            new Rect(outer.x, outer.yMax - thick, outer.width, thick),
            new Rect(outer.x, outer.y, thick, outer.height),
            new Rect(outer.xMax - thick, outer.y, thick, outer.height),
        })
        {
            UiShapes.AddBox(context, side, FocusYellow, thick / 2, FocusRim, unit * 2);
        }
    }

    /// <summary>
    /// The verdict comes first, so the ending replaces the clock once every frame is played.
    /// Without a playback header the status is empty.
    /// </summary>
    private string Status()
    {
        PlayRecorder plays = runtime.Plays;
        ReplayHeader? header = plays.PlaybackHeader;
        PlaybackVerdict verdict = plays.Verdict;
        if (verdict.Finished) return verdict.Matches ? texts.EndedAsRecorded : texts.Diverged;
        if (header is null) return "";
        // Takes the frames as evenly long: 1800 of 7200 frames in a 120 second replay shows as 30
        // seconds. The test for zero avoids dividing by it.
        double played = header.Frames == 0 ? 0 : header.Seconds * plays.PlayFrames / header.Frames;
        return $"{Clock(played)} / {Clock(header.Seconds)}";
    }

    private void Text(DrawContext context, string text, Rect area, TextAnchor anchor, float size)
    {
        var style = new TextStyle(size * unit, Cream, anchor, Rim, 2 * unit);
        style = style with { FontSize = TextLayout.FittedSize(context.Measurer, text, style, area.size, wrap: false, runtime.TextScale) };
        TextLayout.Draw(context, text, new Vector2(area.x, area.y), new Vector2(area.width, area.height), style, wrap: false);
    }

    private void TogglePause() => paused = !paused;

    // The host's pointer has its origin at the window's bottom left; the frame's at the view's top left.
    private Vector2 PointerInFrame(RenderFrame frame, Vector2 window)
    {
        // Height of the band below the view. With a window 1200 high, a frame of 1080 and an
        // offset of 60 it is 60, so a pointer at window height 60 maps to 1080, the frame's bottom
        // edge, and one at 1140 maps to 0.
        int bottomBar = Math.Max(1, runtime.Host.Height) - frame.OffsetY - frame.Height;
        return new Vector2(window.X - frame.OffsetX, frame.Height - (window.Y - bottomBar));
    }

    /// <summary>
    /// Drops the fraction and counts negative times as zero: 125.9 gives "2:05". Minutes run on
    /// past 60, as there is no hours part.
    /// </summary>
    private static string Clock(double seconds)
    {
        int whole = (int)Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }
}
