/*
 * Adds a button and a panel for level collections to the puzzle list, provided collection files
 * are found. Build creates one set of tiles, and CollectionShelf refills those same tiles whenever
 * the page changes. Opening the panel calls Show, which reads the files, cuts them into pages and
 * draws one; the arrows call Turn. A pressed CollectionLevelButton either explains its fault or
 * stores file and number in the settings and loads the puzzle scene.
 */
using System.Globalization;
using System.Numerics;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Puzzle;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Start;

/// <summary>
/// The puzzle list's collections: when the folder "levels" of the data folder holds collection
/// files, a button opens a panel that shows them a page of forty levels at a time, the solved ones
/// marked; a level that cannot be played is dimmed and tells why when pressed.
/// </summary>
public static class PuzzleCollections
{
    public const int Columns = 10;
    /// <summary>
    /// Keep this a multiple of Columns: the row count is the whole-number quotient, 40 / 10 = 4,
    /// and a remainder would spill below the grid's area.
    /// </summary>
    public const int PageSize = 40;
    private const float Pitch = 80;
    private const float Tile = 72;

    public static void Build(Transform board, GameObject strip)
    {
        // The list of files is fixed here; later openings reread the contents of these files. With
        // none found, neither button nor panel is made.
        IReadOnlyList<string> files = PuzzleShelf.Files(Application.persistentDataPath);
        if (files.Count == 0) return;
        // In the board's upper left corner, level with the count at its right and clear of the first row's stars.
        Button open = GardenUi.Plank("CollectionsButton", board, new Vector2(270, 76), Vector2.Zero, PuzzleWordings.Collections, 36);
        open.rectTransform.SetAnchorPoint(new Vector2(0, 1), new Vector2(270, 76), new Vector2(40, -32));

        GameObject panel = GardenUi.Board("CollectionsPanel", board, PuzzleWordings.Collections);
        panel.rectTransform.SetStretch();
        Label title = GardenUi.Caption("CollectionTitle", panel.transform, 40, new Vector2(700, 60), Vector2.Zero);
        title.rectTransform.SetAnchorPoint(new Vector2(0.5f, 1), new Vector2(700, 60), new Vector2(0, -75));
        Label reason = GardenUi.Caption("Reason", panel.transform, 34, new Vector2(860, 56), Vector2.Zero, Color.FromHex("#FFE45C"));
        reason.rectTransform.SetAnchorPoint(new Vector2(0.5f, 0), new Vector2(860, 56), new Vector2(0, 140));
        var grid = UiObject.Create("Grid", panel.transform);
        grid.rectTransform.SetAnchorPoint(new Vector2(0.5f, 1f), new Vector2(Columns * Pitch, PageSize / Columns * Pitch), new Vector2(0, -120));
        // The strip must already have a child named "Bar", as LevelGrid.Strip gives it.
        RectTransform bar = strip.transform.Find("Bar")!.gameObject.rectTransform;
        var tiles = new List<CollectionLevelButton>();
        for (int i = 0; i < PageSize; i++)
        {
            // Centres the grid on its middle. Tile 0 lies at (-4.5 * 80, 1.5 * 80) = (-360, 120)
            // and tile 39 at (360, -120); i / Columns is a whole-number division that gives the
            // row.
            Vector2 at = new((i % Columns - (Columns - 1) / 2f) * Pitch, ((PageSize / Columns - 1) / 2f - i / Columns) * Pitch);
            Button button = GardenUi.PictureButton($"Level ({i + 1})", grid.transform, "frontend/tile-wood", new Vector2(Tile, Tile), at);
            GardenUi.Caption("Number", button.transform, 30).text = "";
            GameObject mark = GardenUi.PictureObject("Mark", button.transform, StartPanels.WonMark, new Vector2(Tile * 0.46f, Tile * 0.46f), new Vector2(-Tile * 0.2f, Tile * 0.2f), new Vector2(1, 0));
            CollectionLevelButton tile = button.AddComponent<CollectionLevelButton>(t =>
            {
                t.StatusBar = strip;
                t.StatusPrecess = bar;
                t.WinMark = mark;
                t.ReasonLabel = reason;
                t.Face = button.GetComponent<Image>();
            });
            // Added once per tile. Since tiles are reused, GoToLevel acts on whatever level Show
            // last put there.
            button.onClick.AddListener(tile.GoToLevel);
            tiles.Add(tile);
        }

        CollectionShelf shelf = panel.AddComponent<CollectionShelf>(s =>
        {
            s.files = files;
            s.tiles = tiles;
            s.title = title;
            s.reason = reason;
        });
        Button back = GardenUi.RoundButton("PreviousPage", panel.transform, "frontend/back", 100, new Vector2(80, 0), new Vector2(0, 0.5f));
        back.onClick.AddListener(() => shelf.Turn(-1));
        Button next = GardenUi.RoundButton("NextPage", panel.transform, "frontend/back", 100, new Vector2(-80, 0), new Vector2(1, 0.5f));
        next.transform.localScale = new Vector3(-1, 1, 1);
        next.onClick.AddListener(() => shelf.Turn(1));
        Button close = GardenUi.RoundButton("Close", panel.transform, "frontend/close", 90, new Vector2(-20, -20), new Vector2(1, 1));
        close.onClick.AddListener(() => panel.SetActive(false));
        // The files are read at every opening, but the shelf keeps its page number, so the panel
        // reopens where it was left.
        open.onClick.AddListener(() =>
        {
            panel.SetActive(true);
            shelf.Show();
        });
        panel.SetActive(false);
    }
}

/// <summary>The pages of the collections panel: each file's levels forty at a time, file after file.</summary>
public sealed class CollectionShelf : Component
{
    public IReadOnlyList<string> files = [];
    public List<CollectionLevelButton> tiles = [];
    public Label? title;
    public Label? reason;

    /// <summary>
    /// One entry per page. Pages of one file share its level list and differ in First: 95 levels
    /// give pages starting at 0, 40 and 80.
    /// </summary>
    private readonly List<(string File, List<CollectionLevel> Levels, int First)> pages = [];
    private MapProgress? progress;
    private int page;

    private static SystemLanguage Language => Settings.control?.AssignLanguage ?? SystemLanguage.English;

    /// <summary>Reads the files (again: the player may have added some) and shows the current page.</summary>
    public void Show()
    {
        // Without this, each opening would add all pages a second time.
        pages.Clear();
        // Loaded anew so that levels solved since the last opening get their mark.
        progress = MapProgress.Load(Application.persistentDataPath);
        foreach (string file in files)
        {
            (List<CollectionLevel> levels, string? problem) = PuzzleCollection.Load(file);
            // A problem is only logged: levels returned alongside it are still paged, and a file
            // with no levels adds no page.
            if (problem is not null) Engine.Logging.Log.Warning($"Puzzle collection {problem}");
            for (int first = 0; first < levels.Count; first += PuzzleCollections.PageSize) pages.Add((file, levels, first));
        }
        // The files may have shrunk: page 5 of what are now 3 pages becomes 2. The inner Max keeps
        // the upper bound at 0 when there are no pages, as Clamp throws if it falls below the
        // lower one.
        page = Math.Clamp(page, 0, Math.Max(0, pages.Count - 1));
        ShowPage();
    }

    public void Turn(int by)
    {
        // Also guards the remainder below against division by zero.
        if (pages.Count == 0) return;
        // Wraps at both ends. Of 3 pages, back from 0 gives (0 - 1 + 3) % 3 = 2 and on from 2
        // gives 6 % 3 = 0. Adding the count keeps a step of -1 from going negative.
        page = (page + by + pages.Count) % pages.Count;
        ShowPage();
    }

    private void ShowPage()
    {
        // A reason belongs to a tile on the page being left.
        if (reason != null) reason.text = "";
        if (pages.Count == 0)
        {
            if (title != null) title.text = "";
            foreach (CollectionLevelButton tile in tiles) tile.gameObject.SetActive(false);
            return;
        }
        (string file, List<CollectionLevel> levels, int first) = pages[page];
        // An exclusive end that doubles as the last number shown: with 95 levels and first at 80
        // the title reads "81-95 / 95", and tiles 15 to 39 are hidden.
        int last = Math.Min(levels.Count, first + PuzzleCollections.PageSize);
        if (title != null) title.text = string.Format(CultureInfo.InvariantCulture, "{0}  {1}-{2} / {3}", Path.GetFileNameWithoutExtension(file), first + 1, last, levels.Count);
        for (int i = 0; i < tiles.Count; i++)
        {
            CollectionLevelButton tile = tiles[i];
            bool shown = first + i < levels.Count;
            tile.gameObject.SetActive(shown);
            if (!shown) continue;
            CollectionLevel level = levels[first + i];
            // Progress is looked up by a key made from the rows, not by file and number, so a
            // level keeps its mark when its file is renamed or reordered. A faulty level is never
            // looked up.
            bool solved = level.Fault is null && progress?.Find(MapKey.Of(level.Rows)) is { Moves: > 0 };
            tile.Show(file, level, solved, level.Fault?.In(Language));
        }
    }
}

/// <summary>A level of a collection: starts the puzzle on that file and level, or says why it cannot be played.</summary>
public sealed class CollectionLevelButton : LevelButton
{
    public GameObject? WinMark;
    public Label? ReasonLabel;
    public Image? Face;

    private string file = "";
    /// <summary>
    /// Null means the level can be played; GoToLevel decides by this alone whether to explain or to
    /// start.
    /// </summary>
    private string? reason;

    public void Show(string collection, CollectionLevel level, bool solved, string? fault)
    {
        file = collection;
        reason = fault;
        // The object's name is the only place where Show stores the level's number, so rename
        // before ShowNumber.
        gameObject.name = $"Level ({level.Number})";
        ShowNumber();
        WinMark?.SetActive(solved);
        // White is set explicitly because the tile may still be dimmed from another page. A dimmed
        // tile stays pressable so it can give its reason.
        if (Face != null) Face.color = fault is null ? Color.white : Color.white.WithAlpha(0.45f);
    }

    public override void GoToLevel()
    {
        if (reason is not null)
        {
            if (ReasonLabel != null) ReasonLabel.text = string.Format(CultureInfo.InvariantCulture, PuzzleWordings.Level.In(Settings.control?.AssignLanguage ?? SystemLanguage.English), LevelNumber) + ": " + reason;
            return;
        }
        // Nothing happens without settings to carry the choice, or once Leaving is true.
        if (Settings.control is not { } settings || Leaving) return;
        Audio.AudioManager.GetInstance().StopMusic();
        HideBanner();
        SetReturnFlags(settings, fromGame: false, fromMiniGame: false, fromSokoban: true);
        // File and number must be set before LoadLevel, which is given only the scene's name.
        settings.SokobanFile = file;
        settings.SokobanLevel = LevelNumber;
        ShowStatusBar();
        LoadLevel(SokobanScene.Name);
    }
}
