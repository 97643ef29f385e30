using Sproutfort.Engine;
using Sproutfort.Engine.Replays;

namespace Sproutfort.Frontend.Replays;

/// <summary>The controller of the play running now, and how it ends a play.</summary>
public static class PlayFigures
{
    private static readonly GameSlot<IPlayFigures> Live = new();

    public static IPlayFigures? Current => Live.Value;

    /// <summary>The scene's controller takes the place; a later one replaces it.</summary>
    public static void Register(IPlayFigures figures) => Live.Value = figures;

    public static void Release(IPlayFigures figures)
    {
        if (ReferenceEquals(Live.Value, figures)) Live.Value = null;
    }

    /// <summary>Ends the running play's replay with <paramref name="outcome"/> (see <see cref="PlayOutcome"/>).</summary>
    public static void End(string outcome, bool firstWin = false) => GameRuntime.Current?.Plays.EndPlay(outcome, firstWin);
}
