using System.Numerics;

namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>The move rules of the puzzle on a packed state: walk into a free cell, or push one box into a free cell.</summary>
public static class Moves
{
    /// <summary>Walk letters in direction order (up, right, down, left); pushes are the capitals.</summary>
    public const string WalkLetters = "urdl";

    /// <summary>The state after moving in direction d, or null when the move is blocked.</summary>
    public static ulong? Forward(Room room, ulong state, int d, out bool pushed)
    {
        pushed = false;
        int player = State.Player(state);
        ulong boxes = State.Boxes(state);
        int next = room.Next(player, d);
        if (next < 0)
        {
            return null;
        }

        if ((boxes & (1UL << next)) == 0)
        {
            return State.Pack(next, boxes);
        }

        int beyond = room.Next(next, d);
        if (beyond < 0 || (boxes & (1UL << beyond)) != 0)
        {
            return null;
        }

        pushed = true;
        return State.Pack(next, boxes & ~(1UL << next) | (1UL << beyond));
    }

    /// <summary>Every state from which one move in direction d leads to <paramref name="state"/>.</summary>
    public static void Backward(Room room, ulong state, List<ulong> into)
    {
        into.Clear();
        int player = State.Player(state);
        ulong boxes = State.Boxes(state);
        for (int d = 0; d < 4; d++)
        {
            // The player came from the cell behind it; that cell must be free.
            int from = room.Next(player, (d + 2) & 3);
            if (from < 0 || (boxes & (1UL << from)) != 0)
            {
                continue;
            }

            into.Add(State.Pack(from, boxes));
            int box = room.Next(player, d);
            if (box >= 0 && (boxes & (1UL << box)) != 0)
            {
                into.Add(State.Pack(from, boxes & ~(1UL << box) | (1UL << player)));
            }
        }
    }

    /// <summary>Plays a solution from a state; returns the end state, or null if a letter is not a legal move.</summary>
    public static ulong? Play(Room room, ulong state, string solution)
    {
        foreach (char letter in solution)
        {
            int d = WalkLetters.IndexOf(char.ToLowerInvariant(letter));
            if (d < 0)
            {
                continue;
            }

            ulong? next = Forward(room, state, d, out bool pushed);
            if (next is null || pushed != char.IsUpper(letter))
            {
                return null;
            }

            state = next.Value;
        }

        return state;
    }

    public static int BoxCount(ulong state) => BitOperations.PopCount(State.Boxes(state));
}
