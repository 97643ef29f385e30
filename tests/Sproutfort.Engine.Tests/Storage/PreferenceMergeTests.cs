/*
 * Checks how two preference stores on the same folder combine their saves. Each case gives both
 * stores one change, saves them in turn, then compares one key as a reopened store reads it and as
 * the second store holds it. Open sets the merge rules, which every store in a test must share.
 */
using Sproutfort.Engine.Storage;

namespace Sproutfort.Engine.Tests.Storage;

/// <summary>Two games that both save into one folder (no lock to be had): what either saved stays.</summary>
public sealed class PreferenceMergeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-merge-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, Action<PreferenceStore>, Action<PreferenceStore>, string, string> Cases => new()
    {
        // key, what the first game does, what the second does, then the value of key on disk after both saved (first, then second)
        { "wins of each game stay", s => s.SetInt("SM1", 1), s => s.SetInt("BL8", 1), "SM1", "1" },
        { "wins of each game stay", s => s.SetInt("SM1", 1), s => s.SetInt("BL8", 1), "BL8", "1" },
        { "a larger best is never replaced by a smaller one", s => s.SetInt("Best", 900), s => s.SetInt("Best", 300), "Best", "900" },
        { "a larger best from the later save wins", s => s.SetInt("Best", 300), s => s.SetInt("Best", 900), "Best", "900" },
        { "an option only the first changed is kept", s => s.SetInt("Volume", 20), s => s.SetInt("Other", 1), "Volume", "20" },
        { "an option both changed takes the later save", s => s.SetInt("Volume", 20), s => s.SetInt("Volume", 70), "Volume", "70" },
        { "a text with its own rule is merged", s => s.SetString("Scores", "500,100"), s => s.SetString("Scores", "300"), "Scores", "500,300,100" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Saves_of_two_games_merge_so_progress_only_grows(string why, Action<PreferenceStore> first, Action<PreferenceStore> second, string key, string expected)
    {
        // Both stores open before either saves, so the second save meets values on disk that its
        // store did not load.
        PreferenceStore one = Open();
        PreferenceStore two = Open();
        first(one);
        second(two);
        one.Save();
        two.Save();

        PreferenceStore reopened = Open();
        // The integer, as text, is the fallback for GetString, so one comparison serves both kinds
        // of value; a key that is missing altogether reads as -1.
        string value = reopened.GetString(key, reopened.GetInt(key, -1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(expected == value, $"{why}: {key} is {value}, not {expected}");
        Assert.Equal(value, two.GetString(key, two.GetInt(key, -1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    private PreferenceStore Open()
    {
        // For these keys the larger number wins: 900 saved first outlives a later 300. Volume is
        // not listed, so the later 70 replaces 20.
        var store = new PreferenceStore(folder) { KeepsLargest = key => key is "SM1" or "BL8" or "Best" };
        // Joins both lists, drops repeats and sorts downwards: "500,100" and "300" become
        // "500,300,100". Distinct keeps a score that both sides hold from doubling at each merge.
        store.MergeText("Scores", (a, b) => string.Join(",", a.Split(',').Concat(b.Split(',')).Select(int.Parse).Distinct().OrderDescending()));
        return store;
    }
}
