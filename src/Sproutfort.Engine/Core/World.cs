using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Core;

/// <summary>
/// Every live object of the running game, the step lists and the queues of deferred changes
/// (creation steps held while a scene or template is being built, destroys at the end of the frame).
/// </summary>
internal sealed class World
{
    // Destroyed objects and components that left the live set are swept out of these lists in one
    // pass when they are next read, not one search each: a battle destroys dozens a frame.
    private readonly List<GameObject> objects = new();
    private bool objectsHoldDestroyed;
    private readonly List<Component> startQueue = new();
    private readonly List<Component> heldAwake = new();
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<(EngineObject Target, double Due)> delayedDestroys = new();
    private readonly Dictionary<Type, List<Component>> byKind = new();
    private readonly HashSet<List<Component>> kindsWithLeavers = new();
    private readonly List<Component> kindLeavers = new();
    private int buildDepth;
    private int lastInstanceId;

    public World(GameRuntime runtime)
    {
        // The runtime is still being constructed when it passes itself in; its Time already
        // exists, but systems assigned after World do not.
        Runtime = runtime;
        Sequences = new SequenceRunner(runtime.Time);
        Scheduler = new Scheduler(runtime.Time);
    }

    /// <summary>The next object's place in this game's creation order.</summary>
    internal int NewInstanceId() => Interlocked.Increment(ref lastInstanceId);

    public GameRuntime Runtime { get; }

    public SequenceRunner Sequences { get; }

    public Scheduler Scheduler { get; }

    public StepList Updates { get; } = new();

    public StepList LateUpdates { get; } = new();

    public StepList FixedUpdates { get; } = new();

    public StepList GuiSteps { get; } = new();

    public IReadOnlyList<GameObject> Objects => LiveObjects;

    /// <summary>Number of live objects (soak tests watch it).</summary>
    public int ObjectCount => LiveObjects.Count;

    private List<GameObject> LiveObjects
    {
        get
        {
            SweepDestroyedObjects();
            return objects;
        }
    }

    /// <summary>Raised when a component joins or leaves the live set (systems such as drawing and physics keep their own lists).</summary>
    public event Action<Component, bool>? LiveChanged;

    public void Register(GameObject obj) => objects.Add(obj);

    /// <summary>While a build runs, creation steps wait so that the builder can set scene values first.</summary>
    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        // Builds may nest: at depth 2 this leaves 1 and returns, and only the outermost end,
        // reaching 0, wakes the held components.
        if (--buildDepth > 0) return;
        // Copied and cleared first, because an Awake may begin another build and hold new
        // components.
        Component[] held = heldAwake.ToArray();
        heldAwake.Clear();
        foreach (Component component in held) Awaken(component);
    }

    public void OnComponentAdded(Component component)
    {
        if (buildDepth > 0) heldAwake.Add(component);
        else Awaken(component);
    }

    public void OnActivationChanged(GameObject obj, bool active)
    {
        foreach (Component component in obj.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            if (active)
            {
                if (!component.Awoken)
                {
                    // A component held by the current build is left for EndBuild, so it cannot
                    // wake before its scene values are set. One that missed Awake because its
                    // object was inactive wakes here.
                    if (buildDepth == 0 || !heldAwake.Contains(component)) Awaken(component);
                }
                else if (component.enabled) GoLive(component);
            }
            else
            {
                GoDormant(component);
                Sequences.StopAll(component);
            }
        }
    }

    public void OnEnabledChanged(Component component)
    {
        // Before Awake there is nothing to switch; Awaken reads enabled itself later. Unlike
        // deactivation, the change handled here does not stop the component's sequences.
        if (!component.Awoken) return;
        if (component.enabled && component.gameObject.activeInHierarchy) GoLive(component);
        else GoDormant(component);
    }

    /// <summary>Runs pending scene-start steps; components that are not live yet keep waiting.</summary>
    public void RunStarts()
    {
        if (startQueue.Count == 0) return;
        // Components that go live during a Start join the emptied queue and wait for the next
        // RunStarts call.
        Component[] queued = startQueue.ToArray();
        startQueue.Clear();
        foreach (Component component in queued)
        {
            // Going live, dormant and live again before this runs queues a component twice; the
            // Started check skips the second entry.
            if (component.Started || component.IsDestroyed) continue;
            // The entry is dropped, but Started stays false, so the next GoLive queues the
            // component again.
            if (!component.isActiveAndEnabled) continue;
            component.Started = true;
            Guard(component, "Start", component.Start);
        }
    }

    public GameObject? FindActive(Func<GameObject, bool> match)
    {
        foreach (GameObject obj in LiveObjects)
        {
            if (obj.activeInHierarchy && match(obj)) return obj;
        }
        return null;
    }

    public GameObject[] FindAllActive(Func<GameObject, bool> match) =>
        LiveObjects.Where(o => o.activeInHierarchy && match(o)).ToArray();

    public T? FindComponent<T>() where T : Component
    {
        foreach (GameObject obj in LiveObjects)
        {
            if (!obj.activeInHierarchy) continue;
            T? found = obj.GetComponent<T>();
            if (found is not null && found.enabled) return found;
        }
        return null;
    }

    /// <summary>The live components of exactly this type or a subtype, in the order they went live.</summary>
    public IReadOnlyList<Component> LiveOfKind(Type kind)
    {
        if (kindLeavers.Count > 0) SweepKindLeavers();
        return byKind.TryGetValue(kind, out List<Component>? list) ? list : Array.Empty<Component>();
    }

    public void Destroy(EngineObject target, double delaySeconds)
    {
        if (delaySeconds > 0)
        {
            // Asked at time 10 with a delay of 2, the target is due at 12 and goes in the first
            // flush at or after that.
            delayedDestroys.Add((target, Runtime.Time.time + delaySeconds));
            return;
        }
        if (target is GameObject obj)
        {
            // Objects are queued once. A component may be queued twice, and DestroyNow then
            // ignores the second entry.
            if (obj.DestroyPending) return;
            obj.DestroyPending = true;
        }
        destroyQueue.Add(target);
    }

    /// <summary>Carries out the destroys asked for this frame and the delayed ones now due.</summary>
    public void FlushDestroys()
    {
        if (delayedDestroys.Count > 0) DestroyDueNow(Runtime.Time.time);
        while (destroyQueue.Count > 0)
        {
            EngineObject[] due = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (EngineObject target in due) DestroyNow(target);
        }
        // Swept here too, so a frame that looks nothing up still lets the dead go.
        SweepDestroyedObjects();
        if (kindLeavers.Count > 0) SweepKindLeavers();
    }

    // Newest first, as they always went; the list is closed up once, not at each entry taken out.
    private void DestroyDueNow(double now)
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            (EngineObject target, double due) = delayedDestroys[i];
            if (!target.IsDestroyed && due <= now) Destroy(target, 0);
        }
        int kept = 0;
        for (int i = 0; i < delayedDestroys.Count; i++)
        {
            (EngineObject target, double due) = delayedDestroys[i];
            if (target.IsDestroyed || due <= now) continue;
            delayedDestroys[kept++] = delayedDestroys[i];
        }
        delayedDestroys.RemoveRange(kept, delayedDestroys.Count - kept);
    }

    public void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed) return;
        switch (target)
        {
            case GameObject obj:
                DestroyObject(obj);
                break;
            case Component component:
                DestroyComponent(component);
                // Detached last, so OnDisable and OnDestroy run before the component leaves its
                // object.
                component.gameObject.RemoveComponent(component);
                break;
            default:
                throw new ArgumentException($"cannot destroy {target.GetType().Name}");
        }
    }

    /// <summary>Removes every object that does not survive scene loads.</summary>
    public void DestroySceneObjects()
    {
        foreach (GameObject obj in LiveObjects.Where(o => o.transform.parent is null && !o.SurvivesSceneLoad).ToArray())
        {
            DestroyObject(obj);
        }
        destroyQueue.RemoveAll(t => t.IsDestroyed);
    }

    private void DestroyObject(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        foreach (Transform child in obj.transform.Children.ToArray()) DestroyObject(child.gameObject);
        foreach (Component component in obj.Components.ToArray()) DestroyComponent(component);
        obj.transform.parent?.DetachChildForDestroy(obj.transform);
        obj.IsDestroyed = true;
        objectsHoldDestroyed = true;
    }

    private void DestroyComponent(Component component)
    {
        if (component.IsDestroyed) return;
        GoDormant(component);
        Sequences.StopAll(component);
        Scheduler.CancelAll(component);
        // A component that never had its Awake gets no OnDestroy either.
        if (component.Awoken) Guard(component, "OnDestroy", component.OnDestroy);
        component.IsDestroyed = true;
    }

    private void Awaken(Component component)
    {
        if (component.IsDestroyed || component.Awoken || !component.gameObject.activeInHierarchy) return;
        // Set before the call, so an Awake that toggles its own object cannot be entered again,
        // and one that throws is not retried.
        component.Awoken = true;
        Guard(component, "Awake", component.Awake);
        // Tested afresh because Awake may have disabled, deactivated or destroyed the component.
        if (component.enabled && component.gameObject.activeInHierarchy && !component.IsDestroyed) GoLive(component);
    }

    private void GoLive(Component component)
    {
        if (component.Live || component.IsDestroyed) return;
        component.Live = true;
        ComponentSteps steps = ComponentSteps.Of(component);
        if (steps.HasUpdate) Updates.Add(component);
        if (steps.HasLateUpdate) LateUpdates.Add(component);
        if (steps.HasFixedUpdate) FixedUpdates.Add(component);
        if (steps.HasOnGUI) GuiSteps.Add(component);
        if (!component.Started)
        {
            if (steps.HasStart) startQueue.Add(component);
            else component.Started = true;
        }
        AddToKinds(component);
        LiveChanged?.Invoke(component, true);
        Guard(component, "OnEnable", component.OnEnable);
    }

    private void GoDormant(Component component)
    {
        if (!component.Live) return;
        component.Live = false;
        Updates.Remove(component);
        LateUpdates.Remove(component);
        FixedUpdates.Remove(component);
        GuiSteps.Remove(component);
        RemoveFromKinds(component);
        LiveChanged?.Invoke(component, false);
        Guard(component, "OnDisable", component.OnDisable);
    }

    private void AddToKinds(Component component)
    {
        // Back before its old places were swept: sweep now, so it is listed once, at the end.
        if (component.LeavingKinds) SweepKindLeavers();
        for (Type? t = component.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
        {
            if (!byKind.TryGetValue(t, out List<Component>? list)) byKind[t] = list = new List<Component>();
            list.Add(component);
        }
    }

    private void RemoveFromKinds(Component component)
    {
        component.LeavingKinds = true;
        kindLeavers.Add(component);
        for (Type? t = component.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
        {
            if (byKind.TryGetValue(t, out List<Component>? list)) kindsWithLeavers.Add(list);
        }
    }

    private void SweepDestroyedObjects()
    {
        if (!objectsHoldDestroyed) return;
        objects.RemoveAll(static o => o.IsDestroyed);
        objectsHoldDestroyed = false;
    }

    private void SweepKindLeavers()
    {
        foreach (List<Component> list in kindsWithLeavers) list.RemoveAll(static c => c.LeavingKinds);
        kindsWithLeavers.Clear();
        foreach (Component component in kindLeavers) component.LeavingKinds = false;
        kindLeavers.Clear();
    }

    /// <summary>A fault in one component's step is logged with its name and does not stop the frame.</summary>
    public static void Guard(Component component, string step, Action action)
    {
        // Callers set their flags before coming here, so a component whose OnEnable throws still
        // stays live.
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"{step} of {component} failed: {e}");
        }
    }
}
