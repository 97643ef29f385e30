using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;
using Sproutfort.Frontend;
using Sproutfort.Plants.Roster;

namespace Sproutfort.Almanac;

/// <summary>Which entries the player has: plants by the stages won, zombies by the kinds met; and where the rest come.</summary>
public static class AlmanacEntries
{
    /// <summary>The first two cards are in every collection; stage n's win brings card n + 1.</summary>
    public const int StartingCards = 2;

    private static readonly Lazy<Dictionary<ZombieType, int>> FirstStages = new(ReadFirstStages);

    /// <summary>The roster card <paramref name="index"/> is in the player's collection.</summary>
    public static bool HasPlant(int index, int[] levelCompleted)
    {
        if (index < StartingCards) return true;
        int stage = StageOfPlant(index);
        return stage >= 1 && stage <= levelCompleted.Length && levelCompleted[stage - 1] == 1;
    }

    /// <summary>The stage whose win brings card <paramref name="index"/>.</summary>
    public static int StageOfPlant(int index) => index - 1;

    public static bool HasMet(ZombieType type, PlayerStatistics statistics) => statistics.SeenZombies.Contains(type.ToString());

    /// <summary>The first stage whose waves hold the kind; 0 when none does.</summary>
    public static int StageOfZombie(ZombieType type) => FirstStages.Value.GetValueOrDefault(type);

    public static int PlantCount => PlantRoster.Cards.Count;

    private static Dictionary<ZombieType, int> ReadFirstStages()
    {
        var first = new Dictionary<ZombieType, int>();
        for (int stage = 1; stage <= Settings.StageCount; stage++)
        {
            foreach (Wave wave in StageSchedules.Load("Stage" + stage) ?? [])
            {
                foreach (Wave.Data zombies in wave.zombieData ?? [])
                {
                    if (zombies.count > 0) first.TryAdd(zombies.zombieType, stage);
                }
            }
        }
        return first;
    }
}
