using System.Runtime.Serialization.Formatters.Binary;

namespace Sproutfort.Tests.Serialization;

/// <summary>The reference MS-NRBF implementation, bound to the mirror types.</summary>
internal static class ReferenceFormatter
{
    /// <summary>Another build's library name: our reader must accept it.</summary>
    public const string OtherLibrary = "OldSproutfort, Version=0.9.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>Each case twice: under another build's library name and under the mirrors' own assembly.</summary>
    public static TheoryData<string, string?> UnderEachLibrary(IEnumerable<string> cases)
    {
        var data = new TheoryData<string, string?>();
        foreach (string name in cases)
        {
            data.Add(name, OtherLibrary);
            data.Add(name, null);
        }

        return data;
    }

#pragma warning disable SYSLIB0011 // the reference implementation is what our streams are checked against
    public static byte[] Serialize(object mirror, string? libraryName)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = new MirrorBinder(libraryName) }.Serialize(stream, mirror);
        return stream.ToArray();
    }

    public static T Deserialize<T>(byte[] bytes, out IReadOnlyList<string> librariesSeen)
    {
        var binder = new MirrorBinder();
        object graph = new BinaryFormatter { Binder = binder }.Deserialize(new MemoryStream(bytes));
        librariesSeen = binder.LibrariesSeen;
        return Assert.IsType<T>(graph);
    }
#pragma warning restore SYSLIB0011
}
