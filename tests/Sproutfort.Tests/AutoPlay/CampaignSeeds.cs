using System.Globalization;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>
/// Seeds for playing the campaign and the modes that nobody picked: drawn from the day's date, so
/// every day's runs try others and a failure can be played again that same day. SPROUTFORT_SEEDS (a comma-separated
/// list) replays given seeds instead.
/// </summary>
public static class CampaignSeeds
{
    public const string Variable = "SPROUTFORT_SEEDS";

    public const int Count = 10;

    public static int[] Today(int salt, int count = Count)
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } given)
        {
            return [.. given.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(s => int.Parse(s, CultureInfo.InvariantCulture))];
        }
        ulong state = (ulong)DateOnly.FromDateTime(DateTime.UtcNow).DayNumber * 0x9E3779B97F4A7C15UL + (ulong)salt;
        // Far-apart seeds: the runtime's generator gives neighbouring seeds similar first numbers.
        return [.. Enumerable.Range(0, count).Select(_ => (int)(SplitMix(ref state) & int.MaxValue))];
    }

    private static ulong SplitMix(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
