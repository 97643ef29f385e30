using Sproutfort.Engine;
using Sproutfort.Frontend;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes;

namespace Sproutfort.Bench;

/// <summary>Readies a runtime for one of the benchmark's games, several of which run one after another in this process.</summary>
internal static class BenchGame
{
    public static void Prepare(GameRuntime runtime)
    {
        // The game's singletons outlive a runtime that is only disposed; a new game must not find the last one's.
        Settings.control = null;
        AllPlantCards.control = null;
        GameBootstrap.Prepare(runtime);
    }
}
