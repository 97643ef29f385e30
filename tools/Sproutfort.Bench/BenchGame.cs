using Sproutfort.Battle;
using Sproutfort.Engine;
using Sproutfort.Frontend;
using Sproutfort.Maze;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes;

namespace Sproutfort.Bench;

/// <summary>Readies a runtime for one of the benchmark's games, several of which run one after another in this process.</summary>
internal static class BenchGame
{
    public static void Prepare(GameRuntime runtime)
    {
        Reset();
        GameBootstrap.Prepare(runtime);
    }

    /// <summary>The game's singletons outlive a runtime that is only disposed; a new game must not find the last one's.</summary>
    public static void Reset()
    {
        Settings.control = null;
        Menu.control = null;
        AllPlantCards.control = null;
        GameManager.control = null;
        PacmanMenu.control = null;
    }
}
