using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Tests.Frontend;

/// <summary>The start screen on a headless host with its own data folder; everything is removed afterwards.</summary>
public sealed class StartScreenRun : IDisposable
{
    private readonly DataFolderFixture data = new();

    public StartScreenRun(string language = "en", int width = 1280, int height = 720, ModeCatalog? modes = null)
    {
        Log.WriteToConsole = false;
        Harness = new GameHarness(new RuntimeOptions { DataPath = data.Path, Seed = 3, Device = new DeviceProfile(RuntimePlatform.LinuxPlayer, language, 96) }, width, height);
        GameBootstrap.Prepare(Harness.Runtime, modes);
        Harness.LoadScene(SceneNames.MainScene);
        Harness.Step();
    }

    public GameHarness Harness { get; }

    public string DataPath => data.Path;

    /// <summary>
    /// Looked up at each access instead of being stored, because Return loads the scene anew and a
    /// kept reference would belong to the earlier one.
    /// </summary>
    public StartControl Control => GameObject.Find("StartControl")!.GetComponent<StartControl>()!;

    public Settings Settings => Settings.control!;

    /// <summary>Comes back to the start screen the way a level does.</summary>
    public void Return()
    {
        Harness.LoadScene(SceneNames.MainScene);
        Harness.Step();
    }

    /// <summary>
    /// Steps until <paramref name="scene"/> is active; a background load runs on a worker thread, so
    /// each frame that waits gives it a moment of real time (a busy machine needs many thousands).
    /// </summary>
    public bool WaitForScene(string scene) => Harness.StepUntil(() =>
    {
        if (SceneManager.GetActiveScene().name == scene) return true;
        Thread.Sleep(1);
        return false;
    }, 20000);

    public void Tap(GameObject target)
    {
        // The rectangle is in canvas units while the pointer works in screen pixels, hence the
        // conversion before the tap.
        Vector2 centre = target.rectTransform.GetCanvasRect().center;
        Harness.Tap(CanvasSpace.CanvasToScreen(centre));
    }

    /// <summary>The first object called <paramref name="name"/> below <paramref name="root"/>, active or not.</summary>
    public static GameObject Child(GameObject root, string name)
    {
        // Searches depth first: a match deep below an earlier child wins over a direct child that
        // comes later. The root's own name is not tested.
        foreach (Transform child in root.transform.Children)
        {
            if (child.gameObject.name == name) return child.gameObject;
            GameObject? below = TryChild(child.gameObject, name);
            if (below is not null) return below;
        }
        throw new InvalidOperationException($"no {name} below {root.name}");
    }

    /// <summary>
    /// A miss in one branch is normal while siblings remain, so the exception becomes null here and
    /// only a failed search of the whole tree reaches the caller.
    /// </summary>
    private static GameObject? TryChild(GameObject root, string name)
    {
        try
        {
            return Child(root, name);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        // The runtime goes before the folder it was given as its data path.
        Harness.Dispose();
        data.Dispose();
    }
}
