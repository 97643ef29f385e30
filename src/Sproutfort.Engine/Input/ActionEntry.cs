namespace Sproutfort.Engine.Input;

/// <summary>One named action of an <see cref="ActionTable"/>: its group, its default and its present binding.</summary>
public sealed class ActionEntry(string group, string name, ActionBinding defaults)
{
    public string Group { get; } = group;

    public string Name { get; } = name;

    public ActionBinding Default { get; } = defaults;

    public ActionBinding Binding { get; internal set; } = defaults;
}
