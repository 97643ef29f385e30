/*
 * Turns the bytes of a replay back into input, one frame per call of Next, by keeping the same
 * running state as the writer and applying each frame's tokens to it. What lasts between frames
 * (held buttons and keys, pointer, step, controller) lives in fields and is copied into the
 * caller's snapshot, while presses and scroll are cleared first and hold for one frame. A run of
 * unchanged frames is read once and then counted down without touching the data. Check decodes a
 * whole stream with a reader of its own.
 */
using System.Numerics;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Replays;

/// <summary>Decodes a frame stream back into each frame's time step, screen size and input snapshot.</summary>
internal sealed class FrameStreamReader(byte[] data, int frames)
{
    /// <summary>
    /// The largest key code accepted is this less one, which relies on the KeyCode values running
    /// from 0 without gaps.
    /// </summary>
    private static readonly int KeyCount = FrameStreamWriter.AllKeys.Length;

    private readonly HashSet<KeyCode> keysHeld = new();
    private readonly bool[] held = new bool[3];
    private int position;
    /// <summary>
    /// Frames still to come from the last run read; while it is above 0, Next reads no bytes.
    /// </summary>
    private int unchanged;
    private uint stepBits;
    private int wholeX;
    private int wholeY;
    private Vector2 pointer;
    private ControllerSnapshot pad;

    public int FramesRead { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float Step => BitConverter.UInt32BitsToSingle(stepBits);

    public bool AtEnd => FramesRead >= frames;

    /// <summary>Reads the next frame into <paramref name="input"/>; false after the last.</summary>
    public bool Next(InputSnapshot input)
    {
        if (FramesRead >= frames) return false;
        Array.Clear(input.ButtonsPressed);
        input.KeysPressed.Clear();
        input.Scroll = 0;
        // pad holds no pressed buttons, so a press does not carry over into later frames that have
        // no controller token.
        input.Controller = pad;
        if (unchanged > 0) unchanged--;
        else ReadChanges();
        FramesRead++;
        input.PointerPosition = pointer;
        Array.Copy(held, input.Buttons, held.Length);
        input.KeysHeld.Clear();
        input.KeysHeld.UnionWith(keysHeld);
        // At the last frame neither counted frames nor bytes may be left. With frames = 3, one
        // changed frame followed by a run of 3 leaves 1 over and is refused.
        if (FramesRead == frames && (unchanged > 0 || position < data.Length)) throw new ReplayFormatException($"it holds input after its last frame ({frames})");
        return true;

        void ReadChanges()
        {
            // Each frame starts a new reader at position; the bytes it used are added back
            // afterwards, so the next frame goes on from there.
            var reader = new ReplayReader(data.AsSpan(position));
            try
            {
                Read(ref reader, input);
            }
            finally
            {
                position += reader.Position;
            }
        }
    }

    /// <summary>Reads every frame, so a damaged stream is refused before anything plays it; returns the first frame's screen size.</summary>
    public static (int Width, int Height) Check(byte[] data, int frames)
    {
        var reader = new FrameStreamReader(data, frames);
        var scratch = new InputSnapshot();
        (int, int) first = (0, 0);
        while (reader.Next(scratch))
        {
            if (reader.FramesRead == 1) first = (reader.Width, reader.Height);
        }
        if (reader.FramesRead < frames) throw new ReplayFormatException("it is truncated");
        // The writer starts from a size of 0 x 0, so a real screen size always shows up as a
        // change in the first frame.
        if (first.Item1 == 0 || first.Item2 == 0) throw new ReplayFormatException("its first frame has no screen size");
        return first;
    }

    /// <summary>
    /// Applies tokens until one closes the frame: EndFrame after changes, or Unchanged, which needs
    /// no EndFrame. Lasting state goes into the fields, which Next copies out afterwards; presses,
    /// scroll and the controller go straight into the snapshot.
    /// </summary>
    private void Read(ref ReplayReader reader, InputSnapshot input)
    {
        if (reader.AtEnd) throw new ReplayFormatException($"its frames end after {FramesRead} of {frames}");
        while (true)
        {
            var token = (FrameToken)reader.Byte();
            switch (token)
            {
                case FrameToken.Unchanged:
                    int run = reader.Count(frames, "run of frames");
                    if (run == 0) throw new ReplayFormatException("it holds an empty run of frames");
                    // The run includes the frame being read: a run of 5 is this frame and 4 more
                    // from the counter.
                    unchanged = run - 1;
                    return;
                case FrameToken.EndFrame:
                    return;
                case FrameToken.Screen:
                    Width = reader.Count(16384, "screen width");
                    Height = reader.Count(16384, "screen height");
                    break;
                case FrameToken.Step:
                    // The difference is between bit patterns, not seconds, so the step comes back
                    // exactly. The sum is a long, so that a result outside 32 bits can be seen; it
                    // becomes NaN, which fails the range test below because the test is written as
                    // a negation.
                    long bits = stepBits + reader.VarInt();
                    float step = bits is >= 0 and <= uint.MaxValue ? BitConverter.UInt32BitsToSingle((uint)bits) : float.NaN;
                    if (!(step >= 0 && step <= TimeState.MaxFrameTime)) throw new ReplayFormatException($"frame {FramesRead + 1} has a time step out of range");
                    stepBits = (uint)bits;
                    break;
                case FrameToken.PointerWhole:
                    // Differences count from the last whole position, not from the pointer, which
                    // PointerExact may have moved since. After whole (100, 50) and exact (100.5,
                    // 50), the differences 3 and 0 give (103, 50). A sum that leaves the int range
                    // throws instead of wrapping.
                    wholeX = checked(wholeX + (int)Math.Clamp(reader.VarInt(), int.MinValue / 2, int.MaxValue / 2));
                    wholeY = checked(wholeY + (int)Math.Clamp(reader.VarInt(), int.MinValue / 2, int.MaxValue / 2));
                    pointer = new Vector2(wholeX, wholeY);
                    break;
                case FrameToken.PointerExact:
                    pointer = new Vector2(Single(ref reader), Single(ref reader));
                    break;
                case FrameToken.ButtonDown:
                case FrameToken.ButtonUp:
                    held[Button(ref reader)] = token == FrameToken.ButtonDown;
                    break;
                case FrameToken.ButtonPressed:
                    input.ButtonsPressed[Button(ref reader)] = true;
                    break;
                case FrameToken.KeyDown:
                    keysHeld.Add(Key(ref reader));
                    break;
                case FrameToken.KeyUp:
                    keysHeld.Remove(Key(ref reader));
                    break;
                case FrameToken.KeyPressed:
                    input.KeysPressed.Add(Key(ref reader));
                    break;
                case FrameToken.Scroll:
                    input.Scroll = Single(ref reader);
                    break;
                case FrameToken.Controller:
                    input.Controller = ReadController(ref reader);
                    pad = input.Controller with { PressedButtons = 0 };
                    break;
                default:
                    throw new ReplayFormatException($"frame {FramesRead + 1} holds an input of an unknown kind (0x{(byte)token:x2})");
            }
        }
    }

    /// <summary>
    /// Fields are read in the order WriteController puts them: connected, held, pressed, stick X,
    /// stick Y.
    /// </summary>
    private static ControllerSnapshot ReadController(ref ReplayReader reader)
    {
        byte connected = reader.Byte();
        if (connected > 1) throw new ReplayFormatException("it holds a controller that is neither connected nor not");
        ulong held = reader.VarUInt();
        ulong pressed = reader.VarUInt();
        // Tested before the casts to uint below, which would drop the upper bits without a sign.
        if (held > uint.MaxValue || pressed > uint.MaxValue) throw new ReplayFormatException("it holds controller buttons out of range");
        var stick = new Vector2(Single(ref reader), Single(ref reader));
        if (Math.Abs(stick.X) > 1 || Math.Abs(stick.Y) > 1) throw new ReplayFormatException("it holds a stick out of its range");
        return new ControllerSnapshot(connected == 1, (uint)held, (uint)pressed, stick);
    }

    /// <summary>
    /// Reads a float from its bits. Bits beyond 32 become NaN, so one finite test refuses them
    /// together with stored NaN and infinity; callers can compare the result without handling NaN.
    /// </summary>
    private static float Single(ref ReplayReader reader)
    {
        ulong bits = reader.VarUInt();
        float value = bits <= uint.MaxValue ? BitConverter.UInt32BitsToSingle((uint)bits) : float.NaN;
        return float.IsFinite(value) ? value : throw new ReplayFormatException("it holds a position that is not a number");
    }

    /// <summary>
    /// The limit of 2 matches the three-element held array that the result indexes.
    /// </summary>
    private static int Button(ref ReplayReader reader) => reader.Count(2, "pointer button");

    private static KeyCode Key(ref ReplayReader reader) => (KeyCode)reader.Count(KeyCount - 1, "key code");
}
