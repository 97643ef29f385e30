/*
 * Builds one almanac page at a time and tears it down before the next. ShowPlants and ShowZombies
 * hand their own tests and figure makers to Open, which lays out the tiles and ends in Select to
 * fill the right side; ShowRecords fills the records pane instead. Page tells Select and OnEnable
 * which list is open, while the tiles and glows share one index per entry. Figures are made here
 * and passed to Stand, which gives them to the figures component. The plant source must be set
 * before a plant is shown.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Plants.Roster;
using Sproutfort.Wording;
using Sproutfort.Zombies;

namespace Sproutfort.Almanac;

/// <summary>
/// The almanac's pages: a grid of plants or zombies on the left, the chosen one on the right with
/// its moving picture, its words and its numbers; and the player's records.
/// </summary>
public sealed class AlmanacBook : Component
{
    public const string PlantsPage = "Plants";
    public const string ZombiesPage = "Zombies";
    public const string RecordsPage = "Records";

    /// <summary>
    /// The same height goes to Stand for an entry's tile and for its large picture on the right.
    /// </summary>
    private const float PlantHeight = 1.15f;
    private const float ZombieHeight = 2.0f;
    private const string FactLabelColor = "#9A4E12";
    private static readonly Color Chosen = Color.FromHex("#FFD84A");
    private static readonly Color TabIdle = Color.FromHex("#A89078");

    /// <summary>The battle's plant templates by name.</summary>
    public Func<string, Template>? plantOf;

    /// <summary>
    /// While this is null, Stand destroys the figures it is handed and the pages show tiles and
    /// words only.
    /// </summary>
    public AlmanacFigures? figures;

    public RectTransform? grid;

    /// <summary>
    /// Takes turns with the records pane: Open shows this one and hides the other, ShowRecords does
    /// the reverse.
    /// </summary>
    public GameObject? detail;

    public RectTransform? detailFrame;

    public Label? entryName;

    public Label? entryNote;

    public Label? entryFacts;

    public GameObject? records;

    public Label? recordsNames;

    public Label? recordsValues;

    /// <summary>Holds the two lists, so they can stand in the page's middle when no favourite is beside them.</summary>
    public RectTransform? recordsLists;

    public RectTransform? favouriteFrame;

    public GameObject? favouriteCaption;

    public Image? plantsTab;

    public Image? zombiesTab;

    public Image? recordsTab;

    /// <summary>
    /// Filled together in Open, so tiles[i] and glows[i] belong to the same entry; Select relies on
    /// that.
    /// </summary>
    private readonly List<GameObject> tiles = new();
    private readonly List<GameObject> glows = new();

    /// <summary>The page shown: <see cref="PlantsPage"/>, <see cref="ZombiesPage"/> or <see cref="RecordsPage"/>.</summary>
    public string Page { get; private set; } = "";

    /// <summary>The entry shown on the right, by its index on the page.</summary>
    public int Selected { get; private set; } = -1;

    /// <summary>
    /// Read afresh at each use, so a changed language appears when a page or an entry is next
    /// opened.
    /// </summary>
    private static SystemLanguage Language => Settings.control?.AssignLanguage ?? SystemLanguage.English;

    /// <summary>
    /// Without Settings this is an array of zeros, which counts as no stage won.
    /// </summary>
    private static int[] Won => Settings.control?.levelCompleted ?? new int[Settings.StageCount];

    public void ShowPlants() => Open(PlantsPage, AlmanacEntries.PlantCount, i => AlmanacEntries.HasPlant(i, Won), PlantFigure, PlantHeight, 6);

    public void ShowZombies() => Open(ZombiesPage, ZombieNotes.All.Count, i => AlmanacEntries.HasMet(ZombieNotes.All[i].Type, PlayerStatistics.Current), ZombieFigure, ZombieHeight, 4);

    /// <summary>
    /// The figures are a snapshot taken now; they change only when the page is shown again.
    /// </summary>
    public void ShowRecords()
    {
        ClearPage();
        Page = RecordsPage;
        Highlight(recordsTab);
        detail?.SetActive(false);
        records?.SetActive(true);
        PlayerStatistics statistics = PlayerStatistics.Current;
        SystemLanguage language = Language;
        string? favourite = statistics.FavouritePlant;
        // Negative means there is no favourite to show. An index of 0 or more implies that the
        // name is not null, which the favourite! below depends on.
        int favouriteIndex = favourite is null ? -1 : PlantRoster.IndexOf(favourite);
        (WordingEntry Name, string Value)[] lines =
        [
            (AlmanacTexts.BattlesWon, Count(statistics.BattlesWon)),
            (AlmanacTexts.BattlesLost, Count(statistics.BattlesLost)),
            (AlmanacTexts.StagesWon, Won.Count(w => w == 1) + " / " + Settings.StageCount),
            (AlmanacTexts.ZombiesDefeated, Count(statistics.ZombiesDefeated)),
            (AlmanacTexts.SunCollected, statistics.SunCollected.ToString("N0", CultureInfo.InvariantCulture)),
            (AlmanacTexts.PlantsPlanted, Count(statistics.Planted.Values.Sum())),
            (AlmanacTexts.ZombiesMet, statistics.SeenZombies.Count + " / " + ZombieNotes.All.Count),
            (AlmanacTexts.Favourite, favouriteIndex >= 0 ? PlantRoster.Cards[favouriteIndex].Name.In(language) + "  ×" + statistics.Planted[favourite!] : AlmanacTexts.None.In(language)),
        ];
        // Names and values are two labels joined from the same array, so their rows line up only
        // while each name and value stays on a single line.
        if (recordsNames != null) recordsNames.text = string.Join("\n", lines.Select(l => l.Name.In(language)));
        if (recordsValues != null) recordsValues.text = string.Join("\n", lines.Select(l => l.Value));
        // The favourite stands in its frame; before any planting the frame and its caption stay away.
        favouriteFrame?.gameObject.SetActive(favouriteIndex >= 0);
        favouriteCaption?.SetActive(favouriteIndex >= 0);
        // Without a favourite to show, the lists move over to the page's middle.
        if (recordsLists != null) recordsLists.anchoredPosition = new Vector2(favouriteIndex >= 0 ? 0f : -RecordsShift, 0);
        if (favouriteIndex >= 0 && favouriteFrame != null) Stand(PlantFigure(favouriteIndex), favouriteFrame, PlantHeight, animated: true, silhouette: false);
    }

    /// <summary>Shows entry <paramref name="index"/> of the open page on the right.</summary>
    public void Select(int index)
    {
        // A records page has no entries, and an empty grid has no tiles, so Open may call this
        // with 0 even when nothing was laid out.
        if (Page == RecordsPage || index < 0 || index >= tiles.Count) return;
        Selected = index;
        for (int i = 0; i < glows.Count; i++) glows[i].SetActive(i == index);
        // Only the large picture is removed; the figures standing in the tiles stay.
        figures?.Clear(frame => frame == detailFrame);
        bool plants = Page == PlantsPage;
        bool owned = plants ? AlmanacEntries.HasPlant(index, Won) : AlmanacEntries.HasMet(ZombieNotes.All[index].Type, PlayerStatistics.Current);
        SystemLanguage language = Language;
        // Made for a locked entry too, since its silhouette is shown, and before the facts because
        // PlantFacts.Read takes the figure.
        GameObject figure = plants ? PlantFigure(index) : ZombieFigure(index);
        // Stays empty for a locked entry, so the facts label is blanked rather than left with the
        // previous entry's numbers.
        List<AlmanacFact> facts = [];
        string name, note;
        if (plants)
        {
            PlantCardEntry card = PlantRoster.Cards[index];
            name = owned ? card.Name.In(language) : AlmanacTexts.Locked.In(language);
            // A locked plant gives away only the stage it comes with, and a second line says that
            // stage is not won yet.
            note = owned ? card.Description.In(language) : AlmanacTexts.Format(AlmanacTexts.PlantComesWith, language, AlmanacEntries.StageOfPlant(index)) + "\n" + AlmanacTexts.NotWonYet.In(language);
            if (owned) facts = PlantFacts.Read(card, figure, language);
        }
        else
        {
            ZombieType type = ZombieNotes.All[index].Type;
            name = owned ? ZombieNotes.All[index].Name.In(language) : AlmanacTexts.Locked.In(language);
            note = owned ? ZombieNotes.All[index].About.In(language) : AlmanacTexts.Format(AlmanacTexts.ZombieComesIn, language, AlmanacEntries.StageOfZombie(type)) + "\n" + AlmanacTexts.NotMetYet.In(language);
            if (owned) facts = ZombieFacts.Read(ZombieKinds.Of(type), language);
        }
        if (entryName != null) entryName.text = name;
        if (entryNote != null) entryNote.text = note;
        if (entryFacts != null) entryFacts.text = FactLines(facts);
        // A figure already exists by now, so with no frame to stand in it has to be destroyed or
        // it would be left over. A locked one stands still here, though its tile asks for
        // animation.
        if (detailFrame != null) Stand(figure, detailFrame, plants ? PlantHeight : ZombieHeight, animated: owned, silhouette: !owned);
        else GameObject.DestroyImmediate(figure);
    }

    /// <summary>The facts as lines of a label, each name in its own colour.</summary>
    public static string FactLines(IEnumerable<AlmanacFact> facts)
    {
        var text = new StringBuilder();
        foreach (AlmanacFact fact in facts)
        {
            if (text.Length > 0) text.Append('\n');
            // A fact labelled Sun with value 50 becomes <color=#9A4E12>Sun</color>, two spaces and
            // 50. The break is added before each fact but the first, so no facts give an empty
            // text.
            text.Append("<color=").Append(FactLabelColor).Append('>').Append(fact.Label.In(Language)).Append("</color>  ").Append(fact.Value);
        }
        return text.ToString();
    }

    /// <summary>
    /// OnEnable does nothing while Page is empty, so the first opening falls to this method; a page
    /// already chosen by a caller is kept.
    /// </summary>
    protected override void Start()
    {
        if (Page.Length == 0) ShowPlants();
    }

    protected override void OnEnable()
    {
        // Opened again over the battle: the page it was left on.
        if (Page == PlantsPage) ShowPlants();
        else if (Page == ZombiesPage) ShowZombies();
        else if (Page == RecordsPage) ShowRecords();
    }

    /// <summary>
    /// Page keeps its name through the clearing, which is how OnEnable knows what to rebuild. The
    /// selection is not kept: the rebuilt page picks its first owned entry again.
    /// </summary>
    protected override void OnDisable() => ClearPage();

    private void Open(string page, int count, Func<int, bool> owned, Func<int, GameObject> figureOf, float height, int columns)
    {
        ClearPage();
        // Set before the tiles are built, because the Select at the end reads it to tell plants
        // from zombies.
        Page = page;
        Highlight(page == PlantsPage ? plantsTab : zombiesTab);
        records?.SetActive(false);
        detail?.SetActive(true);
        if (grid == null) return;
        Rect area = grid.rect;
        // Division rounded up: 13 entries in 6 columns give (13 + 5) / 6 = 3 rows.
        int rows = (count + columns - 1) / columns;
        // The tighter direction decides, so cells stay square and fit. An area of 600 by 500 with
        // 6 columns and 3 rows gives min(100, 166.7) = 100; the first column's centre is then at
        // -2.5 * 100 = -250 and the first row's at 250 - 50 = 200.
        float cell = MathF.Min(area.width / columns, area.height / rows);
        float tileSize = cell * 0.9f;
        int first = -1;
        for (int i = 0; i < count; i++)
        {
            bool has = owned(i);
            if (has && first < 0) first = i;
            int row = i / columns, column = i % columns;
            // From the top of the area down, so a short page starts where a full one does.
            var at = new Vector2((column - (columns - 1) / 2f) * cell, area.height / 2 - cell / 2 - row * cell);
            // A copy for the click handler: the loop variable is shared by the closures and would
            // have its final value by the time of a click.
            int index = i;
            // The glow of the chosen tile lies behind it.
            GameObject chosen = GardenUi.Place("Chosen" + i, grid, new Vector2(tileSize + 16, tileSize + 16), at);
            // Reaches 8 units past the tile on each side, so it is kept from catching clicks meant
            // for the tiles.
            chosen.AddComponent<RoundedBox>(b =>
            {
                b.color = Chosen;
                b.cornerRadius = tileSize * 0.24f;
            }).raycastTarget = false;
            chosen.SetActive(false);
            glows.Add(chosen);
            Button tile = GardenUi.PictureButton("Tile" + i, grid, has ? "frontend/tile" : "frontend/tile-wood", new Vector2(tileSize, tileSize), at);
            tile.onClick.AddListener(() => Select(index));
            GameObject frame = UiObject.Create("Frame", tile.transform);
            frame.rectTransform.SetStretch(8, 8, 8, 4);
            tiles.Add(tile.gameObject);
            Stand(figureOf(i), frame.rectTransform, height, animated: true, silhouette: !has);
        }
        // With nothing owned, first is still -1 and entry 0 is shown as locked.
        Select(Math.Max(first, 0));
    }

    private void ClearPage()
    {
        figures?.Clear();
        // Destroyed at once, not at the end of the frame, because Open lays out the new tiles in
        // the same call.
        foreach (GameObject tile in tiles.Concat(glows)) GameObject.DestroyImmediate(tile);
        tiles.Clear();
        glows.Clear();
        Selected = -1;
    }

    private void Stand(GameObject figure, RectTransform frame, float height, bool animated, bool silhouette)
    {
        if (figures == null)
        {
            GameObject.DestroyImmediate(figure);
            return;
        }
        figures.Stand(figure, frame, height, animated, silhouette);
    }

    /// <summary>
    /// White leaves a tab's picture in its own colours, while the idle colour tints it darker.
    /// </summary>
    private void Highlight(Image? active)
    {
        foreach (Image? tab in new[] { plantsTab, zombiesTab, recordsTab })
        {
            if (tab != null) tab.color = tab == active ? Color.white : TabIdle;
        }
    }

    /// <summary>A plant made by the battle's template, standing as it does once planted (its shadow under it).</summary>
    private GameObject PlantFigure(int index)
    {
        // Throws if plantOf has not been set. The new figure belongs to the caller, which must
        // pass it to Stand or destroy it.
        GameObject plant = plantOf!(PlantRoster.Cards[index].Plant).Instantiate();
        plant.transform.Find(Plants.PlantGrow.ShadowChild)?.gameObject.SetActive(true);
        return plant;
    }

    private static GameObject ZombieFigure(int index) => ZombieTemplates.Figure(ZombieKinds.Of(ZombieNotes.All[index].Type));

    /// <summary>
    /// Subtracted from the lists' horizontal position when there is no favourite; with one they
    /// stand at 0.
    /// </summary>
    private const float RecordsShift = 220f;

    /// <summary>
    /// Grouped the same way in each language: 12345 reads 12,345.
    /// </summary>
    private static string Count(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
