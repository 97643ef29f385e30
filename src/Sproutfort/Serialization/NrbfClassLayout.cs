namespace Sproutfort.Serialization;

/// <summary>A class's name and members in the order a class record lists them.</summary>
/// <param name="name">The type name as the stream records it, e.g. "Wave+Data" for a nested type.</param>
/// <param name="members">The members in declaration order.</param>
public sealed class NrbfClassLayout(string name, params NrbfMember[] members)
{
    /// <summary>The type name as the stream records it.</summary>
    public string Name { get; } = name;

    /// <summary>The members in declaration order.</summary>
    public IReadOnlyList<NrbfMember> Members { get; } = members;
}
