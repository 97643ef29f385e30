/*
 * Holds one solved level and derives from it the text map, the figures that rate it and the keys
 * that tell rooms apart. Nothing derived is stored: the counts are read off the solution's letters
 * or the packed start, and the push figures come from replaying the solution on each call. The
 * solution must therefore be playable from the start position in this room.
 */
using System.Text;

namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>A finished level: its room, start position, targets and a move-optimal solution.</summary>
public sealed record Puzzle(Room Room, ulong Start, ulong Targets, string Solution)
{
    /// <summary>
    /// This property hides the Moves class inside the record, which is why calls to that class are
    /// written PuzzleLevels.Moves.
    /// </summary>
    public int Moves => Solution.Length;
    /// <summary>
    /// Upper-case letters in a solution are pushes, lower-case ones plain steps.
    /// </summary>
    public int Pushes => Solution.Count(char.IsUpper);
    public int Boxes => PuzzleLevels.Moves.BoxCount(Start);
    public int StartOnTarget => System.Numerics.BitOperations.PopCount(State.Boxes(Start) & Targets);

    /// <summary>Runs of pushes of one box in one direction: a box led round corners takes several.</summary>
    public int PushLines => PushShape().Lines;

    /// <summary>Changes of direction of the pushed boxes, over all boxes.</summary>
    public int Turns => PushShape().Turns;

    /// <summary>How hard the level plays: corners and separate pushes weigh most, walking least.</summary>
    public int Difficulty => Turns * 4 + PushLines * 3 + Pushes + (Moves - Pushes) / 4 + Boxes * 4;

    public string[] MapRows()
    {
        var rows = new string[Room.Height];
        ulong boxes = State.Boxes(Start);
        int player = State.Player(Start);
        for (int r = 0; r < Room.Height; r++)
        {
            var row = new StringBuilder(Room.Width);
            for (int c = 0; c < Room.Width; c++)
            {
                int cell = Room.CellAt(r, c);
                if (cell < 0)
                {
                    row.Append('#');
                    continue;
                }

                bool box = (boxes & (1UL << cell)) != 0;
                bool target = (Targets & (1UL << cell)) != 0;
                // The player is tested before the boxes and each piece has a second sign for
                // standing on a target, so a single character keeps both facts.
                row.Append(cell == player ? (target ? '+' : '@') : box ? (target ? '*' : '$') : target ? '.' : ' ');
            }

            rows[r] = row.ToString();
        }

        return rows;
    }

    /// <summary>The room and pieces read the same under any mirror image: used to keep levels distinct.</summary>
    public string Shape() => Canonical(MapRows());

    /// <summary>
    /// Blanks out player, boxes and targets, so two levels with the same walls match even when
    /// their pieces differ.
    /// </summary>
    public string RoomShape() => Canonical(MapRows().Select(row => new string(row.Select(ch => ch == '#' ? '#' : ' ').ToArray())).ToArray());

    /// <summary>
    /// Takes the ordinally smallest of the four mirror images, so all four yield the same key. Rows
    /// "# " and "##" become " #" and "##", because a space sorts before '#'. Quarter turns are not
    /// tried.
    /// </summary>
    private static string Canonical(string[] rows)
    {
        string plain = string.Join("\n", rows);
        string flippedH = string.Join("\n", rows.Select(row => new string(row.Reverse().ToArray())));
        string flippedV = string.Join("\n", rows.Reverse());
        string both = string.Join("\n", rows.Reverse().Select(row => new string(row.Reverse().ToArray())));
        return new[] { plain, flippedH, flippedV, both }.Min(StringComparer.Ordinal)!;
    }

    private (int Lines, int Turns) PushShape()
    {
        var positions = new Dictionary<int, int>(); // box cell -> box identity
        int id = 0;
        ulong boxes = State.Boxes(Start);
        for (int cell = 0; cell < Room.Count; cell++)
        {
            if ((boxes & (1UL << cell)) != 0)
            {
                positions[cell] = id++;
            }
        }

        // Last push direction of each box, -1 until it is first pushed, so a first push never
        // counts as a turn.
        var lastDirection = new int[id];
        Array.Fill(lastDirection, -1);
        int lines = 0, turns = 0, lastBox = -1, lastDir = -1;
        bool lastWasPush = false;
        ulong state = Start;
        foreach (char letter in Solution)
        {
            int d = PuzzleLevels.Moves.WalkLetters.IndexOf(char.ToLowerInvariant(letter));
            // Read before the move, because the pushed box stood next to the player's old cell.
            int player = State.Player(state);
            state = PuzzleLevels.Moves.Forward(Room, state, d, out bool pushed)!.Value;
            if (!pushed)
            {
                lastWasPush = false;
                continue;
            }

            int from = Room.Next(player, d);
            int box = positions[from];
            positions.Remove(from);
            positions[Room.Next(from, d)] = box;
            // A walking step, another box or a new direction starts a new line. Two pushes right,
            // a step back and forth, then another push right on the same box make 2 lines but no
            // turn.
            if (!(lastWasPush && lastBox == box && lastDir == d))
            {
                lines++;
            }

            // Compared per box, so walking or pushing other boxes in between doesn't hide a change
            // of direction.
            if (lastDirection[box] >= 0 && lastDirection[box] != d)
            {
                turns++;
            }

            lastDirection[box] = d;
            lastWasPush = true;
            lastBox = box;
            lastDir = d;
        }

        return (lines, turns);
    }
}
