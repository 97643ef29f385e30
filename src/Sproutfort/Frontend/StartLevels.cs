namespace Sproutfort.Frontend;

/// <summary>The levels a run opened on a scene from the command line starts with.</summary>
public static class StartLevels
{
    /// <summary>
    /// A mode's scene plays the mode at the level given (the puzzle's own level for the puzzle,
    /// else the stage); the numbered stages take the stage.
    /// </summary>
    public static void Apply(Settings settings, string scene, int? stage, int? puzzle)
    {
        if (stage is int chosen) settings.Level = chosen;
        if (puzzle is int level) settings.SokobanLevel = level;
        if (GameModes.OfScene(scene) is not { } mode) return;
        settings.miniGame = mode.Name;
        mode.SetLevel(settings, (mode.Name == GameModes.Puzzle ? puzzle : null) ?? stage ?? 1);
    }
}
