using Sproutfort.Engine;
using Sproutfort.Engine.Device;

namespace Sproutfort.Frontend;

/// <summary>
/// The player's statistics over every battle: wins and losses, totals, the fastest win of each
/// battle and the zombie kinds met. Kept in <see cref="StatisticsFile"/>, apart from the progress
/// file and the preferences, so neither is ever touched by it.
/// </summary>
public sealed class PlayerStatistics
{
    private static readonly GameSlot<PlayerStatistics> Live = new();

    private bool writable = true;

    public int BattlesWon { get; private set; }

    public int BattlesLost { get; private set; }

    public long SunCollected { get; private set; }

    public SortedDictionary<string, int> Defeated { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, int> Planted { get; } = new(StringComparer.Ordinal);

    /// <summary>The fastest win of each battle in game seconds, by <see cref="BattleReport.Battle"/>.</summary>
    public SortedDictionary<string, float> BestSeconds { get; } = new(StringComparer.Ordinal);

    /// <summary>The zombie kinds met in a battle, by kind name.</summary>
    public SortedSet<string> SeenZombies { get; } = new(StringComparer.Ordinal);

    /// <summary>The running game's statistics, read from the data folder on first use.</summary>
    public static PlayerStatistics Current => Live.GetOrCreate(() => StatisticsFile.Load(PathIn(Application.persistentDataPath)));

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, StatisticsFile.FileName);

    public int ZombiesDefeated => Defeated.Values.Sum();

    /// <summary>The plant planted most often (the first by name on a tie), or null before any planting.</summary>
    public string? FavouritePlant =>
        Planted.Where(p => p.Value > 0).OrderByDescending(p => p.Value).ThenBy(p => p.Key, StringComparer.Ordinal).Select(p => p.Key).FirstOrDefault();

    /// <summary>Set by the reader when the file could not be reached: this run never writes over it.</summary>
    internal void KeepInMemoryOnly() => writable = false;

    /// <summary>Marks a zombie kind as met; true when it is new (the caller saves then, so a quit battle keeps it).</summary>
    public bool See(string zombieKind) => SeenZombies.Add(zombieKind);

    /// <summary>Adds a finished battle and returns its fastest win so far (this one counted).</summary>
    public float? Record(string battle, bool won, float gameSeconds, int sunCollected, IReadOnlyDictionary<string, int> planted, IReadOnlyDictionary<string, int> defeated)
    {
        if (won) BattlesWon = Saturating(BattlesWon, 1);
        else BattlesLost = Saturating(BattlesLost, 1);
        SunCollected = Math.Min(SunCollected + Math.Max(0, sunCollected), StatisticsFile.MaxTotal);
        AddAll(Planted, planted);
        AddAll(Defeated, defeated);
        if (won && float.IsFinite(gameSeconds) && gameSeconds > 0 && (!BestSeconds.TryGetValue(battle, out float best) || gameSeconds < best))
        {
            BestSeconds[battle] = gameSeconds;
        }
        return BestSeconds.TryGetValue(battle, out float fastest) ? fastest : null;
    }

    /// <summary>Writes the file; false when that failed or the file is not to be written this run.</summary>
    public bool Save() => writable && StatisticsFile.Write(PathIn(Application.persistentDataPath), this);

    internal void Set(int won, int lost, long sun)
    {
        BattlesWon = won;
        BattlesLost = lost;
        SunCollected = sun;
    }

    private static void AddAll(SortedDictionary<string, int> totals, IReadOnlyDictionary<string, int> battle)
    {
        foreach ((string name, int count) in battle)
        {
            if (count <= 0) continue;
            totals[name] = Saturating(totals.GetValueOrDefault(name), count);
        }
    }

    private static int Saturating(int a, int b) => (int)Math.Min((long)a + b, int.MaxValue);
}
