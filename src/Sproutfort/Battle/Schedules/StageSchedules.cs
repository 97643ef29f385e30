using System.Globalization;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Logging;
using Sproutfort.Serialization;

namespace Sproutfort.Battle.Schedules;

/// <summary>
/// Loads wave schedules from the stage resources ("Stage1" to "Stage40", MS-NRBF <see cref="SaveWave"/>
/// streams under content/resources). The battle controller's <c>Load</c> and the mode wave tables
/// call it.
/// </summary>
public static class StageSchedules
{
    public const string ResourcePrefix = "Stage";

    /// <summary>
    /// More zombies than any stage or mode could be played with (the campaign's largest stage has
    /// 118); a schedule asking for more is damaged, and spawning it would hang the battle.
    /// </summary>
    public const long MaxZombies = 1000;

    /// <summary>"Stage" and the stage number, without leading zeros.</summary>
    public static string ResourceName(int stage) => ResourcePrefix + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The waves of the named resource, or null when it is missing, damaged or its name is not a
    /// plain resource name; each failure is logged with the name. A null schedule means the battle
    /// cannot start.
    /// </summary>
    public static Wave[]? Load(string levelName)
    {
        if (!PlainName.IsPlain(levelName))
        {
            Log.Error($"Stage schedule \"{levelName}\" is not a plain resource name; nothing was loaded");
            return null;
        }

        byte[]? bytes = Resources.LoadBytes(levelName);
        if (bytes is null)
        {
            Log.Error($"Stage schedule \"{levelName}\" is missing: the battle cannot start");
            return null;
        }

        Wave[] waves;
        try
        {
            waves = SaveWaveCodec.Read(new MemoryStream(bytes, writable: false)).waves;
        }
        catch (SaveFormatException e)
        {
            Log.Error($"Stage schedule \"{levelName}\" is damaged: {e.Message}");
            return null;
        }
        long zombies = ZombieCount(waves);
        if (zombies > MaxZombies)
        {
            Log.Error($"Stage schedule \"{levelName}\" (resources/{levelName}.bytes) asks for {zombies} zombies, more than the {MaxZombies} a stage can hold: the battle cannot start");
            return null;
        }
        return waves;
    }

    /// <summary>Every zombie the schedule spawns, counted without overflow.</summary>
    public static long ZombieCount(IEnumerable<Wave> waves) =>
        waves.Sum(wave => (wave.zombieData ?? []).Sum(data => (long)data.count));
}
