using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Core;

/// <summary>
/// A piece of behaviour attached to a <see cref="GameObject"/>. Override only the steps a component
/// needs: the world calls a step only on the types that override it.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform transform => gameObject.transform;

    public string name => gameObject.name;

    public string tag => gameObject.tag;

    /// <summary>Disabled components get no steps but still receive messages.</summary>
    public bool enabled
    {
        get;
        set
        {
            if (field == value || IsDestroyed) return;
            field = value;
            gameObject.World.OnEnabledChanged(this);
        }
    } = true;

    /// <summary>Enabled, on an active object, and not destroyed.</summary>
    public bool isActiveAndEnabled => enabled && !IsDestroyed && owner is not null && owner.activeInHierarchy;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>True while the component is in the world's step lists (enabled on an active object).</summary>
    internal bool Live { get; set; }

    /// <summary>Left the live set; its places in the world's lists by kind are not swept yet.</summary>
    internal bool LeavingKinds { get; set; }

    /// <summary>Ever started a sequence or scheduled an operation: only such components need looking for when they stop.</summary>
    internal bool HasSequences { get; set; }

    internal bool HasSchedules { get; set; }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public List<T> GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public T AddComponent<T>(Action<T>? init = null) where T : Component, new() => gameObject.AddComponent(init);

    public bool CompareTag(string value) => gameObject.CompareTag(value);

    public static void Destroy(EngineObject? target, float delay = 0f) => GameObject.Destroy(target, delay);

    public static GameObject Instantiate(Template template, Vector3 position, Transform? parent = null) =>
        template.Instantiate(position, parent);

    /// <summary>Starts a timed sequence that runs at once up to its first wait; it ends with this component's object.</summary>
    public Coroutine StartCoroutine(IEnumerator routine, string? name = null) =>
        gameObject.World.Sequences.Start(this, routine, name);

    /// <summary>Stops every running sequence of this component started under <paramref name="name"/>.</summary>
    public void StopCoroutine(string name) => gameObject.World.Sequences.StopByName(this, name);

    public void StopCoroutine(Coroutine? handle) => gameObject.World.Sequences.Stop(handle);

    public void StopAllCoroutines() => gameObject.World.Sequences.StopAll(this);

    /// <summary>
    /// Runs a method of this component after <paramref name="delay"/> game seconds; known by the
    /// method's name as written at the call (leave <paramref name="written"/> to the compiler), so a
    /// lambda is refused. The handle cancels this run alone.
    /// </summary>
    public ScheduledCall Invoke(Action operation, float delay, [CallerArgumentExpression(nameof(operation))] string written = "") =>
        gameObject.World.Scheduler.Schedule(this, operation, written, delay, repeatRate: -1f);

    /// <summary>Runs a method after <paramref name="delay"/> and then every <paramref name="repeatRate"/> game seconds.</summary>
    public ScheduledCall InvokeRepeating(Action operation, float delay, float repeatRate, [CallerArgumentExpression(nameof(operation))] string written = "")
    {
        if (repeatRate <= 0f) throw new ArgumentOutOfRangeException(nameof(repeatRate), "repeat rate must be positive");
        return gameObject.World.Scheduler.Schedule(this, operation, written, delay, repeatRate);
    }

    /// <summary>Cancels every scheduled run of the named operation (use <c>nameof</c>).</summary>
    public void CancelInvoke(string operationName) => gameObject.World.Scheduler.Cancel(this, operationName);

    public void CancelInvoke() => gameObject.World.Scheduler.CancelAll(this);

    public bool IsInvoking(string operationName) => gameObject.World.Scheduler.IsScheduled(this, operationName);

    public bool IsInvoking() => gameObject.World.Scheduler.IsScheduled(this, null);

    /// <summary>Creation step: runs once, when the object is first active, before <see cref="OnEnable"/>.</summary>
    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Scene-start step: runs before the component's first frame step.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>
    /// Immediate-mode interface step, once per frame after <see cref="LateUpdate"/> and before drawing:
    /// the place to call <c>Gui.Button</c>.
    /// </summary>
    protected internal virtual void OnGUI()
    {
    }

    /// <summary>Physics step, every 0.02 s of game time.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A trigger contact began in the physics step.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    /// <summary>A trigger contact ended in the physics step.</summary>
    protected internal virtual void OnTriggerExit2D(Collider2D other)
    {
    }

    internal void Attach(GameObject target) => owner = target;

    public override string ToString() => owner is null ? GetType().Name : $"{GetType().Name}({owner.name})";
}
