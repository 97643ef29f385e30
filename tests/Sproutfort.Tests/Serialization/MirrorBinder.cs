using System.Runtime.Serialization;

namespace Sproutfort.Tests.Serialization;

/// <summary>
/// Maps the bare type names in our streams to the mirror types and back, so the reference
/// implementation reads and writes the same names the game's records use.
/// </summary>
/// <param name="libraryName">The library name to write, or null to keep the test assembly's own.</param>
internal sealed class MirrorBinder(string? libraryName = null) : SerializationBinder
{
    private static readonly Dictionary<string, Type> Mirrors = new()
    {
        ["SaveData"] = typeof(MirrorSaveData),
        ["SaveWave"] = typeof(MirrorSaveWave),
        ["Wave"] = typeof(MirrorWave),
        ["Wave+Data"] = typeof(MirrorWave.Data),
        ["ZombieType"] = typeof(MirrorZombieType),
        ["ChallengeData"] = typeof(MirrorChallengeData),
    };

    /// <summary>Every library name the reader asked about, in order.</summary>
    public List<string> LibrariesSeen { get; } = [];

    public override Type BindToType(string assemblyName, string typeName)
    {
        LibrariesSeen.Add(assemblyName);
        bool isArray = typeName.EndsWith("[]", StringComparison.Ordinal);
        string element = isArray ? typeName[..^2] : typeName;
        if (!Mirrors.TryGetValue(element, out Type? type))
        {
            throw new InvalidOperationException($"Unexpected type '{typeName}' from '{assemblyName}'.");
        }

        return isArray ? type.MakeArrayType() : type;
    }

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        // The reference asks only for class records and array elements; array member types keep
        // the mirror's own names, which our reader must not care about.
        typeName = Mirrors.FirstOrDefault(pair => pair.Value == serializedType).Key;
        assemblyName = typeName is null ? null : libraryName;
    }
}
