using System.Numerics;

namespace Sproutfort.Engine.Core;

/// <summary>A named scene object with a transform, a tag and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();

    /// <summary>Creates an object in the running world, at the root, active.</summary>
    public GameObject(string name = "GameObject")
        : this(name, owner => new Transform(owner))
    {
    }

    internal GameObject(string name, Func<GameObject, Transform> transformFactory)
    {
        this.name = name;
        transform = transformFactory(this);
        World = GameRuntime.RequireCurrent().World;
        activeInHierarchy = true;
        World.Register(this);
    }

    public string name { get; set; }

    public string tag { get; set; } = "Untagged";

    public Transform transform { get; }

    /// <summary>Kept across scene loads once marked by <see cref="DontDestroyOnLoad"/>.</summary>
    public bool SurvivesSceneLoad { get; internal set; }

    public bool activeSelf { get; private set; } = true;

    public bool activeInHierarchy { get => field && !IsDestroyed; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as the list itself: engine loops walk it without an enumerator object.</summary>
    internal List<Component> ComponentList => components;

    internal World World { get; }

    internal bool DestroyPending { get; set; }

    /// <summary>Adds a component; <paramref name="init"/> sets its values before its creation step runs.</summary>
    public T AddComponent<T>(Action<T>? init = null) where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        init?.Invoke(component);
        World.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in components)
        {
            if (c is T match && !c.IsDestroyed) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (Component c in components)
        {
            if (c is T match && !c.IsDestroyed) found.Add(match);
        }
        return found;
    }

    /// <summary>This object first, then its descendants depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        T? own = GetComponent<T>();
        if (own is not null) return own;
        foreach (Transform child in transform.ChildList)
        {
            T? found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            T? found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public bool CompareTag(string value) => tag == value;

    /// <summary>Activates or deactivates the object and, through it, its descendants.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        RefreshActivation();
    }

    /// <summary>
    /// Delivers a message to every component of type <typeparamref name="T"/>, enabled or not.
    /// An inactive object receives nothing.
    /// </summary>
    public void SendMessage<T>(Action<T> deliver) where T : class
    {
        if (!activeInHierarchy) return;
        foreach (Component c in components.ToArray())
        {
            if (c is T receiver && !c.IsDestroyed) deliver(receiver);
        }
    }

    /// <summary>
    /// Calls an operation by name on every component that answers it through <see cref="IOperationsByName"/>
    /// (animation events by name); the typed <see cref="SendMessage{T}"/> needs no such table.
    /// </summary>
    public void SendMessage(string operation)
    {
        if (!activeInHierarchy) return;
        foreach (Component c in components.ToArray())
        {
            if (c is IOperationsByName receiver && !c.IsDestroyed) receiver.RunOperation(operation);
        }
    }

    /// <summary>Sends the message to this object and every descendant.</summary>
    public void BroadcastMessage<T>(Action<T> deliver) where T : class
    {
        SendMessage(deliver);
        foreach (Transform child in transform.Children.ToArray()) child.gameObject.BroadcastMessage(deliver);
    }

    public static GameObject? Find(string name) => GameRuntime.RequireCurrent().World.FindActive(o => o.name == name);

    public static GameObject? FindWithTag(string tag) => GameRuntime.RequireCurrent().World.FindActive(o => o.tag == tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) =>
        GameRuntime.RequireCurrent().World.FindAllActive(o => o.tag == tag);

    public static T? FindObjectOfType<T>() where T : Component => GameRuntime.RequireCurrent().World.FindComponent<T>();

    /// <summary>Destroys an object (with its descendants) or one component at the end of the frame, or after a delay in game seconds.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (!Exists(target)) return;
        GameRuntime.RequireCurrent().World.Destroy(target, delay);
    }

    /// <summary>Destroys at once, running the leave steps now (tests and engine internals).</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (!Exists(target)) return;
        GameRuntime.RequireCurrent().World.DestroyNow(target);
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target)
    {
        Transform root = target.transform;
        while (root.parent is not null) root = root.parent;
        root.gameObject.MarkSurvivor();
    }

    /// <summary>Creates a fresh object tree from a template, placed at a position.</summary>
    public static GameObject Instantiate(Template template, Vector3 position, Transform? parent = null) =>
        template.Instantiate(position, parent);

    internal void OnParentChanged() => RefreshActivation();

    internal void RemoveComponent(Component component) => components.RemoveNewest(component);

    internal void RefreshActivation()
    {
        bool shouldBeActive = activeSelf && (transform.parent is null || transform.parent.gameObject.activeInHierarchy);
        if (shouldBeActive != activeInHierarchy)
        {
            activeInHierarchy = shouldBeActive;
            World.OnActivationChanged(this, shouldBeActive);
        }
        foreach (Transform child in transform.Children.ToArray()) child.gameObject.RefreshActivation();
    }

    private void MarkSurvivor()
    {
        SurvivesSceneLoad = true;
        foreach (Transform child in transform.ChildList) child.gameObject.MarkSurvivor();
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        found.AddRange(GetComponents<T>());
        foreach (Transform child in transform.ChildList) child.gameObject.CollectInChildren(found, includeInactive);
    }

    public override string ToString() => $"GameObject({name})";
}
