namespace Sproutfort.Serialization;

/// <summary>The name and declared type of one member in a class record.</summary>
public sealed class NrbfMember
{
    private NrbfMember(string name, NrbfMemberKind kind, NrbfPrimitiveType primitiveType, string? className)
    {
        Name = name;
        Kind = kind;
        PrimitiveType = primitiveType;
        ClassName = className;
    }

    /// <summary>The member's name as the stream records it.</summary>
    public string Name { get; }

    /// <summary>How the member is typed.</summary>
    public NrbfMemberKind Kind { get; }

    /// <summary>The primitive type of a primitive member or of a primitive array's elements.</summary>
    public NrbfPrimitiveType PrimitiveType { get; }

    /// <summary>The type name of a class member (for arrays of classes, the element name followed by "[]").</summary>
    public string? ClassName { get; }

    /// <summary>A member holding a primitive value inline.</summary>
    public static NrbfMember Primitive(string name, NrbfPrimitiveType type) =>
        new(name, NrbfMemberKind.Primitive, type, null);

    /// <summary>A member referring to a single-dimension array of primitives.</summary>
    public static NrbfMember PrimitiveArray(string name, NrbfPrimitiveType elementType) =>
        new(name, NrbfMemberKind.PrimitiveArray, elementType, null);

    /// <summary>A member whose type is a class of the owner's library.</summary>
    public static NrbfMember Class(string name, string className) =>
        new(name, NrbfMemberKind.Class, default, className);
}
