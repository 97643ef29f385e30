using System.Text;

namespace Sproutfort.Serialization;

/// <summary>
/// Writes MS-NRBF records one by one: just the records our save files and stage files need.
/// The caller lays out the object graph; the writer hands out object ids and remembers which
/// classes it has already described, so a repeated class gets the short ClassWithId record.
/// </summary>
public sealed class NrbfWriter
{
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithId = 1;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryArray = 7;
    private const byte MemberReference = 9;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte ArraySinglePrimitive = 15;

    private const byte BinaryArrayTypeSingle = 0;

    private readonly BinaryWriter output;
    private readonly Dictionary<(NrbfClassLayout Layout, int LibraryId), int> described = [];
    private int lastId;

    /// <summary>Creates a writer over <paramref name="output"/>; the stream stays open afterwards.</summary>
    public NrbfWriter(Stream output)
    {
        ArgumentNullException.ThrowIfNull(output);
        // BinaryWriter's strings are exactly MS-NRBF's: a 7-bit encoded length, then UTF-8.
        this.output = new BinaryWriter(output, new UTF8Encoding(false, true), leaveOpen: true);
    }

    /// <summary>
    /// The next unused object id (1, 2, 3, ...). Libraries and objects share the sequence; the
    /// reference implementation negates the ids of value-type instances written inline.
    /// </summary>
    public int NextObjectId() => ++lastId;

    /// <summary>Writes the stream header naming the root object.</summary>
    public void WriteHeader(int rootId)
    {
        output.Write(SerializedStreamHeader);
        output.Write(rootId);
        output.Write(-1); // header id: unused outside remoting calls
        output.Write(1); // major version
        output.Write(0); // minor version
    }

    /// <summary>Writes a library record and returns the id that class records use to name it.</summary>
    public int WriteLibrary(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        int id = NextObjectId();
        output.Write(BinaryLibrary);
        output.Write(id);
        output.Write(name);
        return id;
    }

    /// <summary>
    /// Starts an object of the given class: a full class record the first time the class appears
    /// in this stream, a ClassWithId record pointing back at it afterwards. The member values
    /// follow, written by the caller in the layout's order.
    /// </summary>
    public void WriteClass(int objectId, NrbfClassLayout layout, int libraryId)
    {
        ArgumentNullException.ThrowIfNull(layout);
        if (described.TryGetValue((layout, libraryId), out int metadataId))
        {
            output.Write(ClassWithId);
            output.Write(objectId);
            output.Write(metadataId);
            return;
        }

        described.Add((layout, libraryId), objectId);
        output.Write(ClassWithMembersAndTypes);
        output.Write(objectId);
        output.Write(layout.Name);
        output.Write(layout.Members.Count);
        foreach (NrbfMember member in layout.Members)
        {
            output.Write(member.Name);
        }

        foreach (NrbfMember member in layout.Members)
        {
            output.Write((byte)member.Kind);
        }

        foreach (NrbfMember member in layout.Members)
        {
            switch (member.Kind)
            {
                case NrbfMemberKind.Primitive:
                case NrbfMemberKind.PrimitiveArray:
                    output.Write((byte)member.PrimitiveType);
                    break;
                case NrbfMemberKind.Class:
                    output.Write(member.ClassName!);
                    output.Write(libraryId);
                    break;
            }
        }

        output.Write(libraryId);
    }

    /// <summary>Writes a Boolean member value.</summary>
    public void WriteBoolean(bool value) => output.Write(value);

    /// <summary>Writes a 32-bit signed integer member value.</summary>
    public void WriteInt32(int value) => output.Write(value);

    /// <summary>Writes a 32-bit unsigned integer member value.</summary>
    public void WriteUInt32(uint value) => output.Write(value);

    /// <summary>Writes a single-precision member value.</summary>
    public void WriteSingle(float value) => output.Write(value);

    /// <summary>Writes a reference to an object that a later record defines.</summary>
    public void WriteMemberReference(int objectId)
    {
        output.Write(MemberReference);
        output.Write(objectId);
    }

    /// <summary>Writes a null member value or array element.</summary>
    public void WriteObjectNull() => output.Write(ObjectNull);

    /// <summary>Writes a single-dimension array of 32-bit signed integers.</summary>
    public void WriteInt32Array(int objectId, ReadOnlySpan<int> values)
    {
        output.Write(ArraySinglePrimitive);
        output.Write(objectId);
        output.Write(values.Length);
        output.Write((byte)NrbfPrimitiveType.Int32);
        foreach (int value in values)
        {
            output.Write(value);
        }
    }

    /// <summary>
    /// Starts a single-dimension array of a class of the given library; the caller then writes
    /// its <paramref name="length"/> elements.
    /// </summary>
    public void WriteClassArray(int objectId, int length, string elementClassName, int libraryId)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentException.ThrowIfNullOrEmpty(elementClassName);
        output.Write(BinaryArray);
        output.Write(objectId);
        output.Write(BinaryArrayTypeSingle);
        output.Write(1); // rank
        output.Write(length);
        output.Write((byte)NrbfMemberKind.Class);
        output.Write(elementClassName);
        output.Write(libraryId);
    }

    /// <summary>Writes the end record and flushes everything to the stream.</summary>
    public void WriteMessageEnd()
    {
        output.Write(MessageEnd);
        output.Flush();
    }
}
