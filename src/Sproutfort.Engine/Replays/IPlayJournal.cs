namespace Sproutfort.Engine.Replays;

/// <summary>The game's side of recording: which scenes are plays, its figures for checkpoints, and where finished replays go.</summary>
public interface IPlayJournal
{
    string GameVersion { get; }

    string Language { get; }

    /// <summary>The play a scene about to load starts, or null when the scene is no play (menus, loading).</summary>
    PlayDescription? Describe(string scene);

    /// <summary>The game's figures now, in words ("sun 150 zombies 3"): they name what differs when a replay diverges.</summary>
    string Figures();

    /// <summary>The play's score now: sun in a battle, steps in the puzzle, points in the maze.</summary>
    int Score();

    /// <summary>Keeps a finished replay; a failure is the journal's to log, play goes on.</summary>
    void Keep(Replay replay);
}
