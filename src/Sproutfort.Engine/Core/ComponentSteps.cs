/*
 * Reflects over a component type on the first call to Of, then serves the stored answers to each
 * later caller with that type. The override flags are fixed at construction, while the by-name
 * method table fills as operations are first sent.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Sproutfort.Engine.Core;

/// <summary>Which life-cycle steps a component type overrides, found once per type.</summary>
internal sealed class ComponentSteps
{
    private static readonly ConcurrentDictionary<Type, ComponentSteps> Cache = new();
    private readonly ConcurrentDictionary<string, MethodInfo?> byName = new();
    private readonly Type type;

    private ComponentSteps(Type type)
    {
        this.type = type;
        HasUpdate = Overrides(nameof(Component.Update));
        HasLateUpdate = Overrides(nameof(Component.LateUpdate));
        HasFixedUpdate = Overrides(nameof(Component.FixedUpdate));
        HasOnGUI = Overrides(nameof(Component.OnGUI));
        HasStart = Overrides(nameof(Component.Start));
        HasTriggerEnter = Overrides(nameof(Component.OnTriggerEnter2D));
        HasTriggerExit = Overrides(nameof(Component.OnTriggerExit2D));
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasOnGUI { get; }

    public bool HasStart { get; }

    public bool HasTriggerEnter { get; }

    public bool HasTriggerExit { get; }

    public static ComponentSteps Of(Type type) => Cache.GetOrAdd(type, t => new ComponentSteps(t));

    /// <summary>Calls a parameterless instance method by name, if the type has one; returns whether it did.</summary>
    public bool InvokeByName(Component target, string operation)
    {
        // A failed lookup is stored as null too, so a type lacking the operation is searched once
        // per name. Private methods declared on a base class are not found.
        MethodInfo? method = byName.GetOrAdd(operation, n => type.GetMethod(
            n, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (method is null) return false;
        // Reflection wraps an exception thrown by the method in TargetInvocationException.
        method.Invoke(target, null);
        return true;
    }

    private bool Overrides(string method)
    {
        MethodInfo? found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // The base definition must be Component's own virtual, so a method that merely hides it
        // with new does not count. An override inherited from an intermediate class does: if A
        // overrides Update and B derives from A, B's found method is declared by A.
        return found is not null && found.GetBaseDefinition().DeclaringType == typeof(Component) && found.DeclaringType != typeof(Component);
    }
}
