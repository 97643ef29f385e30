namespace Sproutfort.Serialization;

/// <summary>The MS-NRBF primitive type codes that our records use.</summary>
public enum NrbfPrimitiveType : byte
{
    /// <summary>A Boolean, one byte.</summary>
    Boolean = 1,

    /// <summary>A 32-bit signed integer.</summary>
    Int32 = 8,

    /// <summary>A single-precision real.</summary>
    Single = 11,

    /// <summary>A 32-bit unsigned integer.</summary>
    UInt32 = 15,
}
