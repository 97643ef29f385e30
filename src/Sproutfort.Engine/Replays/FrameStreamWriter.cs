/*
 * Packs the input of a play into bytes by storing only what differs from the frame before. Add
 * collects a frame's differences in changes; if there are none it just lengthens the current run,
 * otherwise it writes the waiting run, the changes and an EndFrame to stream. Finish writes the
 * last run and returns the bytes, so it comes after the last Add. The fields that hold the
 * previous state start at zero, as the reader's do, and both sides must update them alike.
 */
using System.Numerics;
using Sproutfort.Engine.Input;

namespace Sproutfort.Engine.Replays;

/// <summary>Encodes each frame's time step, screen size and input as the changes from the frame before.</summary>
internal sealed class FrameStreamWriter
{
    internal static readonly KeyCode[] AllKeys = Enum.GetValues<KeyCode>();

    private readonly ReplayBytes stream = new();
    private readonly ReplayBytes changes = new();
    private readonly bool[] held = new bool[3];
    private readonly HashSet<KeyCode> keysHeld = new();
    private uint stepBits;
    private int wholeX;
    private int wholeY;
    private Vector2 pointer;
    private ControllerSnapshot pad;
    private int width;
    private int height;
    private int unchanged;

    public int Frames { get; private set; }

    /// <summary>
    /// An estimate for limiting the size: it counts the latest changes even when they are already
    /// in stream, and adds 8 bytes for a run not yet written.
    /// </summary>
    public int Length => stream.Length + changes.Length + 8;

    public void Add(float step, InputSnapshot input, int screenWidth, int screenHeight)
    {
        changes.Clear();
        if (screenWidth != width || screenHeight != height)
        {
            Token(FrameToken.Screen);
            changes.VarUInt((ulong)screenWidth);
            changes.VarUInt((ulong)screenHeight);
            (width, height) = (screenWidth, screenHeight);
        }
        uint bits = BitConverter.SingleToUInt32Bits(step);
        // Compares bits rather than floats, so any difference in the step is kept, even between 0
        // and -0.
        if (bits != stepBits)
        {
            Token(FrameToken.Step);
            changes.VarInt((long)bits - stepBits);
            stepBits = bits;
        }
        WritePointer(input.PointerPosition);
        for (int b = 0; b < held.Length; b++)
        {
            if (input.Buttons[b] != held[b])
            {
                Token(input.Buttons[b] ? FrameToken.ButtonDown : FrameToken.ButtonUp);
                changes.Byte((byte)b);
                held[b] = input.Buttons[b];
            }
            // Independent of the held state: a click pressed and let go within one frame leaves
            // held as it was and writes only this token.
            if (input.ButtonsPressed[b])
            {
                Token(FrameToken.ButtonPressed);
                changes.Byte((byte)b);
            }
        }
        // Goes through the keys in a fixed order rather than that of the sets, so equal input
        // gives equal bytes.
        foreach (KeyCode key in AllKeys)
        {
            bool down = input.KeysHeld.Contains(key);
            if (down != keysHeld.Contains(key))
            {
                Token(down ? FrameToken.KeyDown : FrameToken.KeyUp);
                changes.VarUInt((ulong)key);
                if (down) keysHeld.Add(key);
                else keysHeld.Remove(key);
            }
            if (input.KeysPressed.Contains(key))
            {
                Token(FrameToken.KeyPressed);
                changes.VarUInt((ulong)key);
            }
        }
        // Not compared with the frame before, since the reader resets scroll to 0 each frame; a
        // steady turn is written every time.
        if (input.Scroll != 0)
        {
            Token(FrameToken.Scroll);
            changes.VarUInt(BitConverter.SingleToUInt32Bits(input.Scroll));
        }
        WriteController(input.Controller);
        Frames++;
        if (changes.Length == 0)
        {
            unchanged++;
            return;
        }
        // The waiting run comes before this frame in time, so it must be written first. A change,
        // two idle frames and a change give: changes, EndFrame, Unchanged 2, changes, EndFrame.
        FlushUnchanged();
        stream.Bytes(changes.Span);
        stream.Byte((byte)FrameToken.EndFrame);
    }

    public byte[] Finish()
    {
        FlushUnchanged();
        return stream.Span.ToArray();
    }

    private void WritePointer(Vector2 position)
    {
        if (position == pointer) return;
        pointer = position;
        // The bound keeps both casts to int below in range. Only this branch moves wholeX and
        // wholeY; an exact position leaves them, as the reader does.
        if (float.IsInteger(position.X) && float.IsInteger(position.Y) && Math.Abs(position.X) < 1e9f && Math.Abs(position.Y) < 1e9f)
        {
            Token(FrameToken.PointerWhole);
            changes.VarInt((long)position.X - wholeX);
            changes.VarInt((long)position.Y - wholeY);
            (wholeX, wholeY) = ((int)position.X, (int)position.Y);
            return;
        }
        Token(FrameToken.PointerExact);
        changes.VarUInt(BitConverter.SingleToUInt32Bits(position.X));
        changes.VarUInt(BitConverter.SingleToUInt32Bits(position.Y));
    }

    // Written whole whenever it changes or a button is pressed: a controller changes far less often than a pointer moves.
    private void WriteController(ControllerSnapshot now)
    {
        // Presses are left out of the comparison, so the frame after a press writes nothing if the
        // rest stands still.
        ControllerSnapshot standing = now with { PressedButtons = 0 };
        if (standing == pad && now.PressedButtons == 0) return;
        Token(FrameToken.Controller);
        changes.Byte(now.Connected ? (byte)1 : (byte)0);
        changes.VarUInt(now.HeldButtons);
        changes.VarUInt(now.PressedButtons);
        changes.VarUInt(BitConverter.SingleToUInt32Bits(now.Stick.X));
        changes.VarUInt(BitConverter.SingleToUInt32Bits(now.Stick.Y));
        pad = standing;
    }

    private void FlushUnchanged()
    {
        if (unchanged == 0) return;
        stream.Byte((byte)FrameToken.Unchanged);
        stream.VarUInt((ulong)unchanged);
        unchanged = 0;
    }

    /// <summary>
    /// Goes to changes, not stream, so that any token makes the frame count as changed.
    /// </summary>
    private void Token(FrameToken token) => changes.Byte((byte)token);
}
