namespace Sproutfort.Serialization;

/// <summary>How a class member is typed in a class record (the MS-NRBF binary type codes we use).</summary>
public enum NrbfMemberKind : byte
{
    /// <summary>A primitive value written inline.</summary>
    Primitive = 0,

    /// <summary>An instance of a class of the same library: a value type written inline, or a reference.</summary>
    Class = 4,

    /// <summary>A reference to a single-dimension primitive array.</summary>
    PrimitiveArray = 7,
}
