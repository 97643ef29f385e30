using System.Numerics;

namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>
/// Finds a level for a goal: tries random rooms and target sets, searches each exhaustively
/// backwards from its solved positions, and keeps the most interesting start at the wanted depth.
/// </summary>
public static class LevelSearch
{
    private const int MaxStates = 6_000_000;
    private const int CandidatesPerRoom = 400;

    /// <summary>The best of this many rooms that hold a fitting start is kept.</summary>
    private const int RoomsToCompare = 24;

    public static Puzzle Find(LevelGoal goal, int seed, Func<Puzzle, bool> isNew, CancellationToken cancel)
    {
        var random = new Random(seed);
        Puzzle? kept = null;
        int rooms = 0;
        for (int attempt = 0; ; attempt++)
        {
            cancel.ThrowIfCancellationRequested();
            int width = random.Next(goal.MinWidth, goal.MaxWidth + 1);
            Room? room = RoomMaker.Make(random, width, goal.MinFloor, goal.MaxFloor);
            if (room is null)
            {
                continue;
            }

            int boxes = random.Next(goal.MinBoxes, goal.MaxBoxes + 1);
            if (room.Count < boxes * 3 + 2)
            {
                continue;
            }

            ulong targets = PickTargets(random, room, boxes);
            var search = new ReverseSearch(room, targets, goal.MaxMoves, MaxStates);
            if (search.DeepestLevel < goal.MinMoves && search.Complete)
            {
                continue;
            }

            if (attempt % 5000 == 4999)
            {
                Console.Error.WriteLine($"level {goal.Number}: {attempt + 1} rooms tried");
            }

            Puzzle? best = Best(goal, search, random, isNew);
            if (best is null)
            {
                continue;
            }

            if (kept is null || best.Difficulty > kept.Difficulty)
            {
                kept = best;
            }

            if (++rooms == RoomsToCompare)
            {
                return kept;
            }
        }
    }

    private static ulong PickTargets(Random random, Room room, int count)
    {
        ulong targets = 0;
        while (BitOperations.PopCount(targets) < count)
        {
            targets |= 1UL << random.Next(room.Count);
        }

        return targets;
    }

    private static Puzzle? Best(LevelGoal goal, ReverseSearch search, Random random, Func<Puzzle, bool> isNew)
    {
        // Reservoir sample of the starts in the wanted depth range, so huge searches stay cheap to judge.
        var sample = new List<ulong>(CandidatesPerRoom);
        int seen = 0;
        {
            foreach (ulong start in search.InDepthRange(goal.MinMoves, goal.MaxMoves))
            {
                if (BitOperations.PopCount(State.Boxes(start) & search.Targets) != (goal.OneBoxOnTarget ? 1 : 0))
                {
                    continue;
                }

                seen++;
                if (sample.Count < CandidatesPerRoom)
                {
                    sample.Add(start);
                }
                else if (random.Next(seen) < CandidatesPerRoom)
                {
                    sample[random.Next(CandidatesPerRoom)] = start;
                }
            }
        }

        Puzzle? best = null;
        foreach (ulong start in sample)
        {
            var puzzle = new Puzzle(search.Room, start, search.Targets, search.SolutionFrom(start));
            if (IsInteresting(puzzle) && (best is null || puzzle.Difficulty > best.Difficulty) && isNew(puzzle))
            {
                best = puzzle;
            }
        }

        return best;
    }

    /// <summary>
    /// No level that a row of straight pushes solves: boxes must be led round corners and pushed in
    /// several goes. A room two cells wide only pushes up and down; there the order of the pushes is the puzzle.
    /// </summary>
    public static bool IsInteresting(Puzzle puzzle)
    {
        int movedBoxes = puzzle.Boxes;
        int turns = puzzle.Room.Width == 4 ? 0 : puzzle.Moves < 20 ? 1 : movedBoxes;
        return puzzle.Turns >= turns
            && puzzle.PushLines >= movedBoxes + (puzzle.Room.Width == 4 ? 1 : 2)
            && puzzle.Moves - puzzle.Pushes >= puzzle.Pushes / 3;
    }
}
