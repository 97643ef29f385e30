using Sproutfort.Engine;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Timing;
using Sproutfort.Frontend;

namespace Sproutfort.Battle;

/// <summary>
/// Counts what happens in the running battle for its statistics panel: sun, plantings and losses,
/// zombies defeated, and the damage each plant kind dealt. Damage reaches a zombie through
/// <see cref="Contracts.IZombieHealth"/>, which names no source, so whoever deals it says who for
/// with <see cref="CreditTo"/> around the call.
/// </summary>
public sealed class BattleTally
{
    private static readonly GameSlot<BattleTally> Live = new();

    private readonly Dictionary<string, int> planted = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> lost = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> defeated = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> damage = new(StringComparer.Ordinal);
    private readonly string battle;
    private float startTime = -1f;
    private string? creditedPlant;

    private BattleTally(string battle) => this.battle = battle;

    /// <summary>The battle being counted; null outside a battle.</summary>
    public static BattleTally? Current => Live.Value;

    /// <summary>The last battle's outcome, kept for its panel after the battle has ended.</summary>
    public BattleReport? Report { get; private set; }

    public int SunCollected { get; private set; }

    public int SunSpent { get; private set; }

    public int MowersUsed { get; private set; }

    /// <summary>Starts counting a new battle, named as its fastest win is kept ("Stage3", "LS3").</summary>
    public static BattleTally Begin(string battle) => Live.Value = new BattleTally(battle);

    /// <summary>Damage dealt inside the returned scope is the <paramref name="plant"/> kind's.</summary>
    public static Credit CreditTo(string? plant)
    {
        BattleTally? tally = Current;
        if (tally is null) return default;
        var scope = new Credit(tally, tally.creditedPlant);
        tally.creditedPlant = plant;
        return scope;
    }

    /// <summary>The playing starts: the clock runs from the cards' confirmation on.</summary>
    public void StartClock() => startTime = Time.time;

    public void Collected(int sun) => SunCollected += Math.Max(0, sun);

    public void Spent(int sun) => SunSpent += Math.Max(0, sun);

    public void Planted(string plant) => Add(planted, plant, 1);

    /// <summary>A plant eaten by zombies (not one that ended itself, was dug up or wore out).</summary>
    public void Lost(string plant) => Add(lost, plant, 1);

    public void MowerStarted() => MowersUsed++;

    /// <summary>A zombie kind was met on the lawn; a new one is written at once, so a battle left early keeps it.</summary>
    public static void Met(string zombieKind)
    {
        if (Current is null) return;
        PlayerStatistics statistics = PlayerStatistics.Current;
        if (statistics.See(zombieKind)) statistics.Save();
    }

    public void Defeated(string zombieKind) => Add(defeated, zombieKind, 1);

    /// <summary>Health a zombie lost, for the plant kind whose credit is open; damage with no plant behind it (a mower) counts for none.</summary>
    public void Damaged(int amount)
    {
        if (creditedPlant is { } plant) Add(damage, plant, amount);
    }

    /// <summary>Ends the count once: the report for the panel, the totals and the best time written.</summary>
    public BattleReport Finish(bool won)
    {
        if (Report is { } done) return done;
        float seconds = startTime < 0 ? 0f : Time.time - startTime;
        PlayerStatistics statistics = PlayerStatistics.Current;
        float? best = statistics.Record(battle, won, seconds, SunCollected, planted, defeated);
        if (!statistics.Save()) Log.Warning("This battle's statistics are kept in memory only");
        Report = new BattleReport(battle, won, seconds, SunCollected, SunSpent, Copy(planted), Copy(lost), Copy(defeated), Copy(damage), MowersUsed, best);
        return Report;
    }

    private static void Add(Dictionary<string, int> counts, string name, int amount)
    {
        if (amount <= 0 || name.Length == 0) return;
        counts[name] = (int)Math.Min((long)counts.GetValueOrDefault(name) + amount, int.MaxValue);
    }

    private static SortedDictionary<string, int> Copy(Dictionary<string, int> counts) => new(counts, StringComparer.Ordinal);

    /// <summary>Gives the credit back to whoever held it before, when the damage is dealt.</summary>
    public readonly struct Credit : IDisposable
    {
        private readonly BattleTally? tally;
        private readonly string? before;

        internal Credit(BattleTally tally, string? before)
        {
            this.tally = tally;
            this.before = before;
        }

        public void Dispose()
        {
            if (tally is not null) tally.creditedPlant = before;
        }
    }
}
