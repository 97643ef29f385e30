namespace Sproutfort.Desktop;

/// <summary>
/// One thing the program can be asked to do, as a line of <see cref="Program"/>'s table: when the
/// options choose it, whether it needs --headless or the data folder, and how it runs.
/// </summary>
/// <param name="Option">The option that chooses it, as messages name it.</param>
/// <param name="IsChosen">Whether the parsed options ask for it.</param>
/// <param name="HeadlessOnly">It runs only with --headless.</param>
/// <param name="UsesDataFolder">The data folder given with --data-dir must be usable before it starts.</param>
/// <param name="Run">Runs it and returns the exit status.</param>
/// <param name="PlaysGame">It plays the game, so the content tables are read (and checked) before it starts.</param>
public sealed record CommandMode(
    string Option,
    Func<GameOptions, bool> IsChosen,
    bool HeadlessOnly,
    bool UsesDataFolder,
    Func<GameOptions, int> Run,
    bool PlaysGame = true);
