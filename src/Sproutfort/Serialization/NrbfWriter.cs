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

    private readonly BinaryWriter _out;
    private readonly Dictionary<(NrbfClassLayout Layout, int LibraryId), int> _described = [];
    private int _lastId;

    /// <summary>Creates a writer over <paramref name="output"/>; the stream stays open afterwards.</summary>
    public NrbfWriter(Stream output)
    {
        ArgumentNullException.ThrowIfNull(output);
        // BinaryWriter's strings are exactly MS-NRBF's: a 7-bit encoded length, then UTF-8.
        _out = new BinaryWriter(output, new UTF8Encoding(false, true), leaveOpen: true);
    }

    /// <summary>
    /// The next unused object id (1, 2, 3, ...). Libraries and objects share the sequence; the
    /// reference implementation negates the ids of value-type instances written inline.
    /// </summary>
    public int NextObjectId() => ++_lastId;

    /// <summary>Writes the stream header naming the root object.</summary>
    public void WriteHeader(int rootId)
    {
        _out.Write(SerializedStreamHeader);
        _out.Write(rootId);
        _out.Write(-1); // header id: unused outside remoting calls
        _out.Write(1); // major version
        _out.Write(0); // minor version
    }

    /// <summary>Writes a library record and returns the id that class records use to name it.</summary>
    public int WriteLibrary(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        int id = NextObjectId();
        _out.Write(BinaryLibrary);
        _out.Write(id);
        _out.Write(name);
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
        if (_described.TryGetValue((layout, libraryId), out int metadataId))
        {
            _out.Write(ClassWithId);
            _out.Write(objectId);
            _out.Write(metadataId);
            return;
        }

        _described.Add((layout, libraryId), objectId);
        _out.Write(ClassWithMembersAndTypes);
        _out.Write(objectId);
        _out.Write(layout.Name);
        _out.Write(layout.Members.Count);
        foreach (NrbfMember member in layout.Members)
        {
            _out.Write(member.Name);
        }

        foreach (NrbfMember member in layout.Members)
        {
            _out.Write((byte)member.Kind);
        }

        foreach (NrbfMember member in layout.Members)
        {
            switch (member.Kind)
            {
                case NrbfMemberKind.Primitive:
                case NrbfMemberKind.PrimitiveArray:
                    _out.Write((byte)member.PrimitiveType);
                    break;
                case NrbfMemberKind.Class:
                    _out.Write(member.ClassName!);
                    _out.Write(libraryId);
                    break;
            }
        }

        _out.Write(libraryId);
    }

    /// <summary>Writes a Boolean member value.</summary>
    public void WriteBoolean(bool value) => _out.Write(value);

    /// <summary>Writes a 32-bit signed integer member value.</summary>
    public void WriteInt32(int value) => _out.Write(value);

    /// <summary>Writes a 32-bit unsigned integer member value.</summary>
    public void WriteUInt32(uint value) => _out.Write(value);

    /// <summary>Writes a single-precision member value.</summary>
    public void WriteSingle(float value) => _out.Write(value);

    /// <summary>Writes a reference to an object that a later record defines.</summary>
    public void WriteMemberReference(int objectId)
    {
        _out.Write(MemberReference);
        _out.Write(objectId);
    }

    /// <summary>Writes a null member value or array element.</summary>
    public void WriteObjectNull() => _out.Write(ObjectNull);

    /// <summary>Writes a single-dimension array of 32-bit signed integers.</summary>
    public void WriteInt32Array(int objectId, ReadOnlySpan<int> values)
    {
        _out.Write(ArraySinglePrimitive);
        _out.Write(objectId);
        _out.Write(values.Length);
        _out.Write((byte)NrbfPrimitiveType.Int32);
        foreach (int value in values)
        {
            _out.Write(value);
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
        _out.Write(BinaryArray);
        _out.Write(objectId);
        _out.Write(BinaryArrayTypeSingle);
        _out.Write(1); // rank
        _out.Write(length);
        _out.Write((byte)NrbfMemberKind.Class);
        _out.Write(elementClassName);
        _out.Write(libraryId);
    }

    /// <summary>Writes the end record and flushes everything to the stream.</summary>
    public void WriteMessageEnd()
    {
        _out.Write(MessageEnd);
        _out.Flush();
    }
}
