/*
 * Shows the stored replays as a column of buttons, rebuilt from the replay store each time the
 * component is enabled. Fill destroys the old rows, asks Describe for each file's words and Row
 * for its button, then sizes the container to the row count. Pressing a row passes its file to
 * ReplayWatch. Nothing here sorts, so rows keep the order in which the store returns the files.
 */
using System.Globalization;
using System.Numerics;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Replays;
using Sproutfort.Kits;
using Sproutfort.Wording;

namespace Sproutfort.Frontend.Screens;

/// <summary>
/// The start screen's list of replays, newest first: when, what was played, how it ended and how long
/// it took. It is filled each time it opens; a row watches its replay in the window.
/// </summary>
public sealed class ReplayList : Component
{
    public const float RowHeight = 104f;
    public const string RowPrefix = "Replay ";

    public RectTransform? container;
    public GameObject? empty;
    public float rowWidth = 1200f;
    public float viewportHeight = 560f;

    private readonly List<GameObject> rows = new();

    protected override void OnEnable() => Fill();

    /// <summary>Rebuilds the rows from the replays folder.</summary>
    public void Fill()
    {
        foreach (GameObject row in rows) Destroy(row);
        rows.Clear();
        // A missing runtime, a journal of another type or a missing store all give an empty list,
        // which shows the empty notice.
        IReadOnlyList<string> files = (GameRuntime.Current?.Plays.Journal as PlayJournal)?.Store?.Files() ?? [];
        SystemLanguage language = Settings.control?.AssignLanguage ?? SystemLanguage.English;
        // The row count is read before the new row is added, so it serves as a zero-based index.
        foreach (string file in files) rows.Add(Row(file, Describe(file, language), rows.Count));
        empty?.SetActive(files.Count == 0);
        // The lower edge moves down just by what exceeds the viewport: 5 rows need 520 of 560
        // units and give 0, while 6 need 624 and give -64.
        if (container is not null) container.offsetMin = new Vector2(container.offsetMin.X, MathF.Min(0, viewportHeight - RowHeight * rows.Count));
    }

    /// <summary>A row's words: "2027-01-05 14:02   Stage 12   won   3:08".</summary>
    public static string Describe(string file, SystemLanguage language)
    {
        ReplayHeader header;
        try
        {
            header = ReplayCodec.ReadHeader(ReplayCodec.ReadBounded(file));
        }
        catch (ReplayFormatException)
        {
            // A file that cannot be decoded still gets a row under its file name, so one bad
            // replay does not stop the list.
            return $"{Path.GetFileNameWithoutExtension(file)}   {ReplayWordings.Unreadable.In(language)}";
        }
        // Negative lengths count as zero and fractions are dropped; minutes do not roll into
        // hours, so 3700 seconds reads 61:40.
        int seconds = (int)Math.Max(0, header.Seconds);
        return string.Create(CultureInfo.InvariantCulture,
            $"{header.RecordedAt.ToLocalTime():yyyy-MM-dd HH:mm}   {What(header, language)}   {ReplayWordings.Outcome(header.Outcome).In(language)}   {seconds / 60}:{seconds % 60:00}");
    }

    private static string What(ReplayHeader header, SystemLanguage language)
    {
        string level = header.Level.ToString(CultureInfo.InvariantCulture);
        if (header.Scene == SceneNames.Game) return string.Format(CultureInfo.InvariantCulture, ReplayWordings.Stage.In(language), level);
        GameMode? mode = GameModes.OfScene(header.Scene);
        if (mode?.Name == GameModes.Puzzle) return string.Format(CultureInfo.InvariantCulture, ReplayWordings.PuzzleLevel.In(language), level);
        // A scene that no mode claims is shown by its raw scene name.
        string title = mode is not null ? mode.Title.In(language) : header.Scene;
        return string.Format(CultureInfo.InvariantCulture, ReplayWordings.ModeLevel.In(language), title, level);
    }

    private GameObject Row(string file, string words, int index)
    {
        // The words are already in the chosen language, so the same text fills all three wordings.
        // The plank is 12 units shorter than the row pitch, which leaves the gap between rows.
        Button button = GardenUi.Plank(RowPrefix + index.ToString(CultureInfo.InvariantCulture), container ?? transform, new Vector2(rowWidth, RowHeight - 12), Vector2.Zero, new WordingEntry(words, words, words), 34);
        RectTransform rect = button.gameObject.rectTransform;
        rect.anchorMin = new Vector2(0.5f, 1);
        rect.anchorMax = new Vector2(0.5f, 1);
        // Offsets run down from the container's top edge to each row's centre: index 0 sits at -52
        // and index 2 at -260.
        rect.anchoredPosition = new Vector2(0, -RowHeight / 2 - RowHeight * index);
        button.onClick.AddListener(() => ReplayWatch.Request(file));
        return button.gameObject;
    }
}
