using System.Formats.Nrbf;

namespace Sproutfort.Serialization;

/// <summary>
/// Reads our records out of a decoded MS-NRBF graph. Types are matched by name alone, never by
/// library, and every way a stream can be wrong ends in a <see cref="SaveFormatException"/>.
/// </summary>
internal static class NrbfReading
{
    /// <summary>
    /// Decodes one stream whose root must be a <paramref name="rootTypeName"/> and builds the
    /// result with <paramref name="read"/>. Nothing is returned unless the whole record was read.
    /// </summary>
    internal static T ReadRoot<T>(Stream input, string rootTypeName, Func<ClassRecord, T> read)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (!input.CanRead)
        {
            throw new ArgumentException("The stream cannot be read.", nameof(input));
        }

        try
        {
            SerializationRecord root = NrbfDecoder.Decode(input, leaveOpen: true);
            return read(ExpectClass(root, rootTypeName, "The root object"));
        }
        catch (SaveFormatException)
        {
            throw;
        }
        catch (Exception ex)
        {
            // The decoder throws several types (truncation, bad records, bad UTF-8, unsupported
            // records); callers only need to know the stream is unusable, and why.
            throw new SaveFormatException($"The stream does not hold a readable {rootTypeName}: {ex.Message}", ex);
        }
    }

    /// <summary>Checks that a record is an instance of the named class.</summary>
    internal static ClassRecord ExpectClass(SerializationRecord? record, string typeName, string where)
    {
        if (record is null)
        {
            throw new SaveFormatException($"{where} is null; a {typeName} was expected.");
        }

        if (record is not ClassRecord instance || instance.TypeName.FullName != typeName)
        {
            throw new SaveFormatException(
                $"{where} is a {record.TypeName.FullName} ({record.RecordType}); a {typeName} was expected.");
        }

        return instance;
    }

    internal static bool GetBoolean(ClassRecord owner, string member) =>
        Get(owner, member, "a Boolean", r => r.GetBoolean(member));

    internal static int GetInt32(ClassRecord owner, string member) =>
        Get(owner, member, "an Int32", r => r.GetInt32(member));

    internal static uint GetUInt32(ClassRecord owner, string member) =>
        Get(owner, member, "a UInt32", r => r.GetUInt32(member));

    internal static float GetSingle(ClassRecord owner, string member) =>
        Get(owner, member, "a Single", r => r.GetSingle(member));

    /// <summary>A member holding an instance of the named class, such as an enumeration value.</summary>
    internal static ClassRecord GetClass(ClassRecord owner, string member, string typeName)
    {
        ClassRecord? value = Get(owner, member, $"a {typeName}", r => r.GetClassRecord(member));
        return ExpectClass(value, typeName, $"{owner.TypeName.FullName}.{member}");
    }

    /// <summary>A member holding a single-dimension Int32 array, whatever its length.</summary>
    internal static int[] GetInt32Array(ClassRecord owner, string member)
    {
        ArrayRecord? array = Get(owner, member, "an Int32 array", r => r.GetArrayRecord(member));
        if (array is not SZArrayRecord<int> values)
        {
            throw new SaveFormatException(
                $"{owner.TypeName.FullName}.{member} is {Describe(array)}; an Int32 array was expected.");
        }

        return values.GetArray();
    }

    /// <summary>A member holding a single-dimension array of the named class with no null elements.</summary>
    internal static ClassRecord[] GetClassArray(ClassRecord owner, string member, string elementTypeName)
    {
        string where = $"{owner.TypeName.FullName}.{member}";
        ArrayRecord? array = Get(owner, member, $"a {elementTypeName} array", r => r.GetArrayRecord(member));
        if (array is not SZArrayRecord<SerializationRecord> records
            || array.TypeName.FullName != elementTypeName + "[]")
        {
            throw new SaveFormatException($"{where} is {Describe(array)}; a {elementTypeName} array was expected.");
        }

        SerializationRecord?[] elements = records.GetArray();
        var result = new ClassRecord[elements.Length];
        for (int i = 0; i < elements.Length; i++)
        {
            result[i] = ExpectClass(elements[i], elementTypeName, $"{where}[{i}]");
        }

        return result;
    }

    private static T Get<T>(ClassRecord owner, string member, string expected, Func<ClassRecord, T> get)
    {
        if (!owner.HasMember(member))
        {
            throw new SaveFormatException($"{owner.TypeName.FullName} has no member '{member}'.");
        }

        try
        {
            return get(owner);
        }
        catch (InvalidOperationException ex)
        {
            throw new SaveFormatException($"{owner.TypeName.FullName}.{member} is not {expected}.", ex);
        }
    }

    private static string Describe(ArrayRecord? array) =>
        array is null ? "null" : $"a {array.TypeName.FullName}";
}
