using Sproutfort.Engine;
using Sproutfort.Engine.Replays;

namespace Sproutfort.Frontend.Replays;

/// <summary>
/// The game's side of the engine's recorder: stages, mode levels, puzzle levels and maze runs are
/// plays; each finished one goes to the data folder's replays (when the game has a data folder) and
/// to <see cref="Kept"/>.
/// </summary>
public sealed class PlayJournal(GameRuntime runtime, ReplayStore? store) : IPlayJournal
{
    public string GameVersion => Kits.GameVersion.Text;

    public string Language => Settings.control?.AssignLanguage.ToString() ?? "English";

    public ReplayStore? Store { get; } = store;

    /// <summary>Raised with each finished replay (tests verify every one the automated players make).</summary>
    public event Action<Replay>? Kept;

    /// <summary>The path of the last replay written, if any.</summary>
    public string? LastPath { get; private set; }

    /// <summary>The journal of a game: it writes to the game's data folder, or keeps replays in memory only when preferences do.</summary>
    public static PlayJournal Install(GameRuntime runtime)
    {
        ReplayStore? store = runtime.Preferences.FilePath is null ? null : ReplayStore.In(runtime.DataPath);
        var journal = new PlayJournal(runtime, store);
        runtime.Plays.Journal = journal;
        return journal;
    }

    public PlayDescription? Describe(string scene)
    {
        if (Settings.control is not { } settings || PlaySettings.LevelOf(scene, settings) is not int level) return null;
        return new PlayDescription(level, PlaySettings.Capture(scene, settings, runtime));
    }

    public string Figures() => PlayFigures.Current?.Figures() ?? "";

    public int Score() => PlayFigures.Current?.Score() ?? 0;

    public void Keep(Replay replay)
    {
        if (Store?.Write(replay) is { } path) LastPath = path;
        Kept?.Invoke(replay);
    }
}
