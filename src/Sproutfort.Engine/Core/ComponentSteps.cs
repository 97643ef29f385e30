using System.Collections.Concurrent;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Engine.Core;

/// <summary>Which life-cycle steps a component type overrides, found once per type.</summary>
/// <remarks>
/// A delegate made from a virtual step binds to the override the runtime picked for that type, so the
/// step is overridden when the bound method is declared below <see cref="Component"/>. No member is
/// looked up by name, and the native compiler keeps every method a delegate is made from.
/// </remarks>
internal sealed class ComponentSteps
{
    private static readonly ConcurrentDictionary<Type, ComponentSteps> Cache = new();

    private ComponentSteps(Component sample)
    {
        HasUpdate = Overridden(sample.Update);
        HasLateUpdate = Overridden(sample.LateUpdate);
        HasFixedUpdate = Overridden(sample.FixedUpdate);
        HasOnGUI = Overridden(sample.OnGUI);
        HasStart = Overridden(sample.Start);
        HasTriggerEnter = Overridden(sample.OnTriggerEnter2D);
        HasTriggerExit = Overridden(sample.OnTriggerExit2D);
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasOnGUI { get; }

    public bool HasStart { get; }

    public bool HasTriggerEnter { get; }

    public bool HasTriggerExit { get; }

    /// <summary>The steps of <paramref name="component"/>'s type; the first component of a type decides for all.</summary>
    public static ComponentSteps Of(Component component)
    {
        Type type = component.GetType();
        return Cache.TryGetValue(type, out ComponentSteps? known) ? known : Cache.GetOrAdd(type, new ComponentSteps(component));
    }

    private static bool Overridden(Action step) => step.Method.DeclaringType != typeof(Component);

    private static bool Overridden(Action<Collider2D> step) => step.Method.DeclaringType != typeof(Component);
}
