/*
 * Loads the start scene or the almanac scene, lets it run briefly so its objects are there to be
 * found, hands the screen's component to the caller's action and runs on until the result can be
 * pictured.
 */
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;

namespace Sproutfort.BattleShots;

/// <summary>The start screen opened on one of its lists or overlays, for the screens around the battles.</summary>
public static class StartShot
{
    private const double Frame = 1.0 / 60.0;

    public static void Open(GameRuntime runtime, Action<StartControl> open)
    {
        SceneManager.LoadScene(SceneNames.MainScene);
        Wait(runtime, 0.2);
        open(GameObject.Find("StartControl")!.GetComponent<StartControl>()!);
        // These frames also deliver input the action has queued, such as a pad press.
        Wait(runtime, 0.5);
    }

    public static void OpenAlmanac(GameRuntime runtime, Action<Almanac.AlmanacBook> open)
    {
        SceneManager.LoadScene(Scenes.AlmanacScene.Name);
        Wait(runtime, 0.2);
        open(GameObject.Find("AlmanacBoard")!.GetComponent<Almanac.AlmanacBook>()!);
        Wait(runtime, 0.6);
    }

    private static void Wait(GameRuntime runtime, double seconds)
    {
        for (double t = 0; t < seconds; t += Frame) runtime.Frame(Frame);
    }
}
