using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;

namespace Sproutfort.Scenes;

/// <summary>What every run does before its first scene: know the scenes and the battles' rules, and create the settings.</summary>
public static class GameBootstrap
{
    public const float MinAspect = 4f / 3f;
    public const float MaxAspect = 21f / 9f;

    public static void Prepare(GameRuntime runtime)
    {
        runtime.MakeCurrent();
        // Any window from 4:3 to 21:9 shows the whole scene; narrower or wider ones letterbox it.
        runtime.AspectLimits = (MinAspect, MaxAspect);
        SceneCatalog.RegisterAll(runtime);
        BattleRulesCatalog.Install();
        SaveFailureNotice.Watch(Settings.EnsureCreated());
        FocusFrame.Create();
    }
}
