namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>A position packed in 64 bits: the box cells as a mask, the player's cell above bit 48.</summary>
public static class State
{
    private const int PlayerShift = 48;
    private const ulong BoxMask = (1UL << PlayerShift) - 1;

    public static ulong Pack(int player, ulong boxes) => ((ulong)player << PlayerShift) | boxes;

    public static int Player(ulong state) => (int)(state >> PlayerShift);

    public static ulong Boxes(ulong state) => state & BoxMask;
}
