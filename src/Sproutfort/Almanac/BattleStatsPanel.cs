/*
 * Writes the figures of the current battle report into text labels each time the component is
 * enabled. The summary is a pair of labels and the plant table a names label with number columns;
 * each holds one line per row, so a table stays readable only while its labels list the same rows
 * in the same order. Labels that are not set are skipped.
 */
using System.Globalization;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Plants.Roster;
using Sproutfort.Wording;
using static Sproutfort.Almanac.AlmanacTexts;

namespace Sproutfort.Almanac;

/// <summary>Fills the battle's statistics panel from the battle just ended, each time it opens.</summary>
public sealed class BattleStatsPanel : Component
{
    public Label? summaryNames;

    public Label? summaryValues;

    public Label? plantNames;

    /// <summary>Planted, lost to zombies and damage dealt, a column each under its heading.</summary>
    public Label?[] plantColumns = [];

    /// <summary>Names a plant kind as the player knows it; the bowling balls are named by their own table.</summary>
    public Func<string, WordingEntry?> nameOf = name => PlantRoster.IndexOf(name) is int i and >= 0 ? PlantRoster.Cards[i].Name : null;

    /// <summary>
    /// Rebuilds the text from nothing, so opening the panel again can't double a row. With no
    /// report it returns early and the labels keep the text they had.
    /// </summary>
    protected override void OnEnable()
    {
        BattleReport? report = BattleTally.Current?.Report;
        if (report is null) return;
        SystemLanguage language = Settings.control?.AssignLanguage ?? SystemLanguage.English;
        (WordingEntry Name, string Value)[] summary =
        [
            (GameTime, Clock(report.GameSeconds)),
            (BestTime, report.BestSeconds is { } best ? Clock(best) : "-"),
            (SunCollected, Count(report.SunCollected)),
            (SunSpent, Count(report.SunSpent)),
            (MowersUsed, Count(report.MowersUsed)),
            (ZombiesDefeated, Count(report.Defeated.Values.Sum())),
        ];
        // Most defeated first. The query is lazy and runs once for each summary label; the sort is
        // stable, so names and counts still line up.
        var zombies = report.Defeated.OrderByDescending(d => d.Value).Select(d => (Name: ZombieName(d.Key, language), Value: "×" + Count(d.Value)));
        if (summaryNames != null) summaryNames.text = string.Join("\n", summary.Select(s => s.Name.In(language)).Concat(zombies.Select(z => "  " + z.Name)));
        if (summaryValues != null) summaryValues.text = string.Join("\n", summary.Select(s => s.Value).Concat(zombies.Select(z => z.Value)));

        // A kind found in just one of the three tables still gets its row. Equal damage is settled
        // by ordinal name order, which keeps the rows the same on each opening.
        IEnumerable<string> kinds = report.Planted.Keys.Concat(report.Damage.Keys).Concat(report.Lost.Keys).Distinct()
            .OrderByDescending(k => report.Damage.GetValueOrDefault(k)).ThenBy(k => k, StringComparer.Ordinal).Take(MaxPlantRows);
        List<string> shown = kinds.ToList();
        // The empty first line stands beside the column headings. A kind without a known name
        // shows its raw key.
        if (plantNames != null) plantNames.text = string.Join("\n", shown.Select(k => nameOf(k)?.In(language) ?? k).Prepend(""));
        (WordingEntry Heading, IReadOnlyDictionary<string, int> Counts)[] columns = [(Planted, report.Planted), (Lost, report.Lost), (DamageDealt, report.Damage)];
        // Stops at the shorter list, so a panel with fewer labels shows only the first columns.
        for (int c = 0; c < columns.Length && c < plantColumns.Length; c++)
        {
            Label? column = plantColumns[c];
            if (column == null) continue;
            (WordingEntry heading, IReadOnlyDictionary<string, int> counts) = columns[c];
            // A kind missing from a table counts as 0, which keeps its row in place.
            column.text = string.Join("\n", shown.Select(k => Count(counts.GetValueOrDefault(k))).Prepend("<color=#9A4E12>" + heading.In(language) + "</color>"));
        }
    }

    private const int MaxPlantRows = 10;

    /// <summary>
    /// A key that is no ZombieType is shown as it stands.
    /// </summary>
    private static string ZombieName(string kind, SystemLanguage language) =>
        Enum.TryParse(kind, out ZombieType type) ? ZombieNotes.Of(type).Name.In(language) : kind;

    private static string Count(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
