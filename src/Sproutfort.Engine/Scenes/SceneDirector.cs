/*
 * Holds scene definitions by name and swaps the running scene only when ApplyPending is called, so
 * a load asked for mid-frame leaves the current objects alone until then. Load records a single
 * pending definition, while LoadAsync runs the preparation steps on a pool thread and queues the
 * operation. Both paths end in Activate, which clears the old scene, builds the new one and raises
 * SceneLoaded.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Scenes;

/// <summary>Knows the registered scenes and swaps them at the end of a frame.</summary>
internal sealed class SceneDirector(GameRuntime runtime)
{
    private readonly Dictionary<string, SceneDefinition> scenes = new(StringComparer.Ordinal);
    /// <summary>
    /// Kept in request order until activated; two requests for one name are two entries, so that
    /// scene is prepared and activated twice.
    /// </summary>
    private readonly List<(AsyncOperation Operation, SceneDefinition Scene, Task Work)> background = new();
    private SceneDefinition? pendingDirect;
    private int loads;

    public Scene Active { get; private set; }

    /// <summary>Scenes activated so far: a change tells that a load happened.</summary>
    public int Loads => loads;

    public event Action<Scene>? SceneLoaded;

    public void Register(SceneDefinition scene) => scenes[scene.Name] = scene;

    public bool IsRegistered(string name) => scenes.ContainsKey(name);

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public void Load(string name)
    {
        if (!scenes.TryGetValue(name, out SceneDefinition? scene))
        {
            Log.Error($"Scene \"{name}\" is not registered; staying on \"{Active.name}\"");
            return;
        }
        // A later call before ApplyPending replaces this one.
        pendingDirect = scene;
    }

    public AsyncOperation LoadAsync(string name)
    {
        if (!scenes.TryGetValue(name, out SceneDefinition? scene))
        {
            Log.Error($"Scene \"{name}\" is not registered; staying on \"{Active.name}\"");
            // Not queued, so ApplyPending never touches this operation.
            return new AsyncOperation(name, valid: false);
        }
        var operation = new AsyncOperation(name, valid: true);
        Task work = Task.Run(() => Prepare(scene, operation));
        background.Add((operation, scene, work));
        return operation;
    }

    /// <summary>End of frame: a direct load wins; otherwise a prepared background load whose activation is allowed.</summary>
    public void ApplyPending()
    {
        if (pendingDirect is not null)
        {
            SceneDefinition scene = pendingDirect;
            // Cleared before activation, so a Load called while the scene builds, or from a
            // SceneLoaded handler, is kept for the next call.
            pendingDirect = null;
            foreach (Action step in scene.Preparation) RunPreparationStep(scene, step);
            Activate(scene);
            return;
        }
        for (int i = 0; i < background.Count; i++)
        {
            (AsyncOperation operation, SceneDefinition scene, Task work) = background[i];
            // An entry still preparing or held back is passed over, so a later request can
            // overtake it.
            if (!operation.Prepared || !operation.allowSceneActivation) continue;
            background.RemoveAt(i);
            Activate(scene);
            operation.isDone = true;
            return;
        }
    }

    /// <summary>Waits for background preparations (shutdown and tests).</summary>
    public void WaitForBackgroundWork()
    {
        foreach ((_, _, Task work) in background) work.Wait();
    }

    private static void Prepare(SceneDefinition scene, AsyncOperation operation)
    {
        int total = scene.Preparation.Count;
        for (int i = 0; i < total; i++)
        {
            RunPreparationStep(scene, scene.Preparation[i]);
            operation.PreparedFraction = (i + 1f) / total;
        }
        // Four steps report 0.25, 0.5, 0.75 and 1; with no steps the loop is skipped and only this
        // line sets 1.
        operation.PreparedFraction = 1f;
        operation.Prepared = true;
    }

    /// <summary>
    /// A throwing step is logged and swallowed, so the remaining steps still run and the scene
    /// still activates.
    /// </summary>
    private static void RunPreparationStep(SceneDefinition scene, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error($"Preparing scene \"{scene.Name}\" failed in one step: {e.Message}");
        }
    }

    private void Activate(SceneDefinition scene)
    {
        World world = runtime.World;
        // The play in the old scene ends before its objects go; the next one's seed is set before building.
        runtime.Plays.OnSceneChanging(scene.Name);
        runtime.GameSpeed = 1;
        world.DestroySceneObjects();
        runtime.Time.ResetFixedAccumulator();
        // Set before Build, so building code already sees the new scene; a build that fails still
        // counts as a load.
        Active = new Scene(scene.Name, ++loads);
        world.BeginBuild();
        try
        {
            scene.Build();
        }
        catch (Exception e)
        {
            Log.Error($"Building scene \"{scene.Name}\" failed: {e}");
        }
        finally
        {
            world.EndBuild();
        }
        Log.Info($"Scene \"{scene.Name}\" loaded");
        // Also reached after a failed build, with whatever was built by then.
        SceneLoaded?.Invoke(Active);
    }
}
