/*
 * Compares the scene names the command line offers with those of the registered definitions, order
 * included, so a scene added to one side alone fails.
 */
using Sproutfort.Engine.Hosting;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Tests.Desktop;

public sealed class SceneNamesTests
{
    [Fact]
    public void The_command_line_knows_every_scene_the_game_registers_and_no_other()
    {
        using var harness = new GameHarness(new RuntimeOptions());

        Assert.Equal(SceneCatalog.Definitions(harness.Runtime, ModeCatalog.Standard).Select(scene => scene.Name), SceneCatalog.Names);
    }
}
