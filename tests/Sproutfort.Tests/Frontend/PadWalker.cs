using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Frontend;

/// <summary>
/// A player with nothing but a controller, from the loading screen on: it finds its way to a
/// control with the d-pad alone (trying every direction from every control it reaches) and presses
/// it with A, and it checks that every control of a screen can be reached so.
/// </summary>
public sealed class PadWalker : IDisposable
{
    private static readonly PadButton[] Directions = [PadButton.DPadUp, PadButton.DPadDown, PadButton.DPadLeft, PadButton.DPadRight];

    private readonly DataFolderFixture data = new();

    /// <param name="prepare">Writes what the player's data folder holds before the game starts.</param>
    public PadWalker(Action<string>? prepare = null)
    {
        Log.WriteToConsole = false;
        prepare?.Invoke(data.Path);
        Harness = new GameHarness(new RuntimeOptions { DataPath = data.Path, Seed = 11, Device = DeviceProfile.Desktop("en") });
        GameBootstrap.Prepare(Harness.Runtime);
        Harness.LoadScene(SceneNames.Loading);
        Harness.ConnectController();
        Harness.Step();
    }

    public GameHarness Harness { get; }

    public static string Scene => SceneManager.GetActiveScene().name;

    /// <summary>Presses a controller button for a frame and lets it go for another.</summary>
    public void Pad(PadButton button)
    {
        Harness.PressPad(button);
        Harness.Step();
    }

    public void Back() => Pad(PadButton.B);

    /// <summary>Steps until <paramref name="condition"/> holds.</summary>
    public void WaitFor(Func<bool> condition, string what, int frames = 20000) =>
        Assert.True(Harness.StepUntil(condition, frames), $"waited in vain for {what} (scene {Scene}, focus on {Interface.focused?.name ?? "nothing"})");

    /// <summary>Steps until <paramref name="condition"/> holds while a scene loads in the background: each frame gives the load's worker a moment of real time (a busy machine needs many).</summary>
    public void WaitForLoad(Func<bool> condition, string what) => WaitFor(() =>
    {
        if (condition()) return true;
        Thread.Sleep(1);
        return false;
    }, what, 60000);

    public void WaitForScene(string scene) => WaitForLoad(() => Scene == scene, "the scene " + scene);

    public static bool Showing(string name) => GameObject.Find(name) is { activeInHierarchy: true };

    /// <summary>Waits for <paramref name="name"/> to show, and a second more for it to open fully.</summary>
    public void WaitShowing(string name)
    {
        WaitFor(() => Showing(name), name + " to show", 2000);
        Harness.StepSeconds(1);
    }

    /// <summary>Preferences of an earlier version of the game, which ask for the older options panel.</summary>
    public static void OlderPreferences(string folder) =>
        File.WriteAllText(Path.Combine(folder, PreferenceStore.FileName), "# Sproutfort preferences v1\ni IsCurrentUser 1\n");

    /// <summary>Walks the focus to the control called <paramref name="name"/> with the d-pad and presses it with A.</summary>
    public void Press(string name) => Press(s => s.name == name, name);

    /// <summary>Walks the focus to <paramref name="control"/> with the d-pad and presses it with A.</summary>
    public void Press(Selectable control) => Press(s => s == control, control.name);

    // Steers as a player does, with real presses only: the direction that points most at the control
    // first, and from each control each direction once, so a scrolling list or a dead end cannot hold it.
    private void Press(Func<Selectable, bool> wanted, string what)
    {
        if (Interface.focused is null) Pad(PadButton.DPadDown);
        var tried = new HashSet<(Selectable, PadButton)>();
        for (int presses = 0; presses < 400; presses++)
        {
            Selectable at = Interface.focused ?? throw new InvalidOperationException($"no focus in {Scene} on the way to {what}");
            if (wanted(at))
            {
                Pad(PadButton.A);
                return;
            }
            Selectable? target = Harness.Runtime.AllObjects.Select(o => o.GetComponent<Selectable>())
                .FirstOrDefault(s => s is { isActiveAndEnabled: true } && wanted(s));
            Assert.True(target is not null, $"{what} is not showing in {Scene}");
            Vector2 towards = Centre(target) - Centre(at);
            PadButton[] ways = [.. Directions.OrderByDescending(d => Vector2.Dot(Vector2.Normalize(towards), Way(d))).Where(d => !tried.Contains((at, d)))];
            Assert.True(ways.Length > 0, $"the d-pad cannot reach {what} in {Scene} from {at.name}");
            tried.Add((at, ways[0]));
            Pad(ways[0]);
        }
        Assert.Fail($"the d-pad keeps missing {what} in {Scene}");
    }

    private static Vector2 Centre(Selectable s) => s.gameObject.rectTransform.GetCanvasRect().center;

    private static Vector2 Way(PadButton direction) => direction switch
    {
        PadButton.DPadUp => Vector2.UnitY,
        PadButton.DPadDown => -Vector2.UnitY,
        PadButton.DPadLeft => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>Waits for <paramref name="root"/> to show, then checks that the d-pad reaches all on it.</summary>
    public void ReachesAllOn(string root)
    {
        WaitShowing(root);
        ReachesAllOf(root);
    }

    /// <summary>Every active control under <paramref name="root"/> that the pointer could press is reached by the d-pad.</summary>
    public void ReachesAllOf(string root)
    {
        GameObject panel = GameObject.Find(root) ?? throw new InvalidOperationException(root + " is not showing");
        HashSet<Selectable> reached = Explore().Keys.ToHashSet();
        List<string> missed = panel.GetComponentsInChildren<Selectable>()
            .Where(s => s.isActiveAndEnabled && s.IsInteractable() && !reached.Contains(s))
            .Select(s => s.name).ToList();
        Assert.True(missed.Count == 0, $"the d-pad cannot reach {string.Join(", ", missed)} on {root}");
    }

    /// <summary>The d-pad reaches nothing outside <paramref name="root"/>, the panel on top: what lies under it stays out of reach.</summary>
    public void ReachesNothingBut(string root)
    {
        GameObject panel = GameObject.Find(root) ?? throw new InvalidOperationException(root + " is not showing");
        List<string> under = Explore().Keys.Where(s => !Inside(s.transform, panel.transform)).Select(s => s.name).ToList();
        Assert.True(under.Count == 0, $"the d-pad reaches {string.Join(", ", under)} under {root}");
    }

    private static bool Inside(Transform? t, Transform root)
    {
        for (; t is not null; t = t.parent)
        {
            if (t == root) return true;
        }
        return false;
    }

    /// <summary>Every control the d-pad reaches from the focus, with the presses that lead there from it; the focus is left where it was.</summary>
    public Dictionary<Selectable, PadButton[]> Explore()
    {
        // The first press only shows the focus.
        if (Interface.focused is null) Pad(PadButton.DPadDown);
        Selectable start = Interface.focused ?? throw new InvalidOperationException($"no focus in {Scene} (focus {(Interface.controllerFocusEnabled ? "on" : "off")}, last device {Input.lastDevice})");
        var routes = new Dictionary<Selectable, PadButton[]> { [start] = [] };
        var queue = new Queue<Selectable>([start]);
        while (queue.Count > 0)
        {
            Selectable from = queue.Dequeue();
            foreach (PadButton direction in Directions)
            {
                Interface.Focus(from);
                Pad(direction);
                if (Interface.focused is not { } to || routes.ContainsKey(to)) continue;
                routes[to] = [.. routes[from], direction];
                queue.Enqueue(to);
            }
        }
        Interface.Focus(start);
        return routes;
    }

    public void Dispose()
    {
        Harness.Dispose();
        data.Dispose();
    }
}
