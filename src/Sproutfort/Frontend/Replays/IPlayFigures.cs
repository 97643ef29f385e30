namespace Sproutfort.Frontend.Replays;

/// <summary>A play's controller tells its figures through this: they name what differs when a replay diverges.</summary>
public interface IPlayFigures
{
    /// <summary>The figures now in a few words ("sun 150 zombies 3 plants 7").</summary>
    string Figures();

    /// <summary>Sun in a battle, steps in the puzzle, points in the maze.</summary>
    int Score();
}
