using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine;
using Sproutfort.Frontend;

namespace Sproutfort.Scenes;

/// <summary>What every run does before its first scene: know the scenes and the battles' rules, and create the settings.</summary>
public static class GameBootstrap
{
    public static void Prepare(GameRuntime runtime)
    {
        runtime.MakeCurrent();
        SceneCatalog.RegisterAll(runtime);
        BattleRulesCatalog.Install();
        Settings.EnsureCreated();
    }
}
