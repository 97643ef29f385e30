namespace Sproutfort.Engine.Core;

/// <summary>
/// A component that answers operations called by name (<see cref="GameObject.SendMessage(string)"/>,
/// animation events given by name): it maps the names it knows to its own methods, so no method is
/// looked up by reflection and the native build keeps what it calls.
/// </summary>
public interface IOperationsByName
{
    /// <summary>Runs the operation if this component has one of that name (use <c>nameof</c>); returns whether it did.</summary>
    bool RunOperation(string operation);
}
