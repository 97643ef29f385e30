namespace Sproutfort.Serialization;

/// <summary>The type and library names that our MS-NRBF streams record.</summary>
/// <remarks>
/// Streams name the records by bare class names, with no namespace. Readers match the type name
/// only and accept any library, since earlier builds wrote other ones.
/// </remarks>
public static class RecordNames
{
    /// <summary>The library record's text in every stream we write: the game's own code library.</summary>
    public const string Library = "Sproutfort, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The progress file's record.</summary>
    public const string SaveData = "SaveData";

    /// <summary>A stage's wave schedule.</summary>
    public const string SaveWave = "SaveWave";

    /// <summary>One wave of a schedule.</summary>
    public const string Wave = "Wave";

    /// <summary>The nested zombie count of a wave: nested types join their names with a plus sign.</summary>
    public const string WaveData = "Wave+Data";

    /// <summary>The zombie kind enumeration.</summary>
    public const string ZombieType = "ZombieType";

    /// <summary>The puzzle's challenge record.</summary>
    public const string ChallengeData = "ChallengeData";
}
