using System.Numerics;
using Sproutfort.Almanac;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Wording;

namespace Sproutfort.Scenes;

/// <summary>
/// Builds the almanac's book: a wooden board with its three page tabs, the grid on the left, the
/// chosen entry on a cream page on the right, and the records page. Used by the scene "Almanac" and
/// over a paused battle.
/// </summary>
public static class AlmanacLayout
{
    /// <summary>The board's place: clear of the back button at the upper left at 4:3, its foot above the start screen's advert strip.</summary>
    public static readonly Vector2 BoardSize = new(1380, 830);
    public static readonly Vector2 BoardAt = new(0, -25);

    private const float BodyText = 33f;
    private static readonly Color Ink = Color.FromHex("#4A2A10");
    private static readonly Color Page = Color.FromHex("#FFF4D6");
    private static readonly Color PageEdge = Color.FromHex("#A8743A");
    private static readonly Color Lawn = Color.FromHex("#9BD16A");

    /// <summary>The book under <paramref name="parent"/>, with a back button at the screen's upper left that calls <paramref name="close"/>.</summary>
    public static AlmanacBook Build(Transform parent, int canvasOrder, Func<string, Template> plantOf, Action close)
    {
        GameObject board = GardenUi.Board("AlmanacBoard", parent, AlmanacTexts.Title, 640);
        board.rectTransform.SetCenter(BoardSize, BoardAt);
        Button back = GardenUi.RoundButton("BackButton", parent, "frontend/back", 120, new Vector2(90, -90), new Vector2(0, 1));
        back.onClick.AddListener(close);
        // The book covers what lies beneath (a paused battle's cards and keys); time is the caller's to stop.
        parent.gameObject.AddComponent<Modal>(m => m.stopsTime = false).onCancel.AddListener(close);

        // Canvas units from the board's centre: the tabs along the top, the grid left, the page right;
        // the tabs and the tiles stand a little in from the wooden frame.
        float top = BoardSize.Y / 2;
        var holder = new GameObject("AlmanacFigures");
        AlmanacFigures figures = holder.AddComponent<AlmanacFigures>(f => f.order = canvasOrder + 1);
        GameObject grid = UiObject.Create("Grid", board.transform);
        grid.rectTransform.SetCenter(new Vector2(600, 600), new Vector2(-335, -75));
        AlmanacBook book = board.AddComponent<AlmanacBook>(b =>
        {
            b.plantOf = plantOf;
            b.figures = figures;
            b.grid = grid.rectTransform;
        });
        book.plantsTab = Tab(board.transform, "PlantsTab", AlmanacTexts.Plants, new Vector2(-535, top - 116), book.ShowPlants);
        book.zombiesTab = Tab(board.transform, "ZombiesTab", AlmanacTexts.Zombies, new Vector2(-325, top - 116), book.ShowZombies);
        book.recordsTab = Tab(board.transform, "RecordsTab", AlmanacTexts.Records, new Vector2(-115, top - 116), book.ShowRecords);
        BuildEntryPage(board.transform, book);
        BuildRecordsPage(board.transform, book);
        return book;
    }

    private static void BuildEntryPage(Transform board, AlmanacBook book)
    {
        GameObject page = Box("EntryPage", board, new Vector2(640, 750), new Vector2(335, -10), Page, PageEdge, 26);
        GameObject frame = Box("FigureFrame", page.transform, new Vector2(210, 210), Vector2.Zero, Lawn, Color.FromHex("#4E8A2E"), 24);
        frame.rectTransform.SetAnchorPoint(new Vector2(0, 1), new Vector2(210, 210), new Vector2(22, -22));
        Label name = Text("EntryName", page.transform, 50, new Vector2(376, 120), new Vector2(0, 1), new Vector2(250, -40));
        // A long name takes a second line beside the picture.
        name.alignment = TextAnchor.MiddleLeft;
        name.outlineWidth = 0;
        Label note = Text("EntryNote", page.transform, BodyText, new Vector2(596, 130), new Vector2(0.5f, 1), new Vector2(0, -250));
        Label facts = Text("EntryFacts", page.transform, BodyText, new Vector2(596, 350), new Vector2(0.5f, 1), new Vector2(0, -390));
        // At the largest text size the name has the picture's height for two lines, and the words take
        // some of the numbers' room: the numbers have room to spare.
        TextRoom.Grow(name.gameObject, new Vector2(376, 190));
        TextRoom.Grow(note.gameObject, new Vector2(596, 190));
        TextRoom.Grow(facts.gameObject, new Vector2(596, 300), new Vector2(0, -450));
        book.detail = page;
        book.detailFrame = frame.rectTransform;
        book.entryName = name;
        book.entryNote = note;
        book.entryFacts = facts;
    }

    private static void BuildRecordsPage(Transform board, AlmanacBook book)
    {
        GameObject page = Box("RecordsPage", board, new Vector2(1300, 600), new Vector2(0, -75), Page, PageEdge, 26);
        GameObject frame = Box("FavouriteFrame", page.transform, new Vector2(300, 300), new Vector2(-440, 20), Lawn, Color.FromHex("#4E8A2E"), 30);
        Label caption = Text("FavouriteCaption", page.transform, 36, new Vector2(360, 60), new Vector2(0.5f, 0.5f), new Vector2(-440, -175));
        caption.text = AlmanacTexts.Favourite.In(Settings.control?.AssignLanguage ?? SystemLanguage.English);
        caption.alignment = TextAnchor.MiddleCenter;
        GameObject lists = UiObject.Create("RecordLists", page.transform);
        lists.rectTransform.SetStretch();
        Label names = Text("RecordNames", lists.transform, 38, new Vector2(430, 560), new Vector2(0.5f, 0.5f), new Vector2(-20, 0));
        Label values = Text("RecordValues", lists.transform, 38, new Vector2(400, 560), new Vector2(0.5f, 0.5f), new Vector2(420, 0));
        names.color = Color.FromHex("#9A4E12");
        names.alignment = TextAnchor.MiddleLeft;
        values.alignment = TextAnchor.MiddleLeft;
        book.records = page;
        book.recordsNames = names;
        book.recordsValues = values;
        book.recordsLists = lists.rectTransform;
        book.favouriteFrame = frame.rectTransform;
        book.favouriteCaption = caption.gameObject;
        page.SetActive(false);
    }

    private static Image Tab(Transform board, string name, WordingEntry caption, Vector2 at, Action open)
    {
        Button tab = GardenUi.Plank(name, board, new Vector2(200, 96), at, caption, 38);
        tab.onClick.AddListener(open);
        return tab.gameObject.GetComponent<Image>()!;
    }

    private static GameObject Box(string name, Transform parent, Vector2 size, Vector2 at, Color fill, Color edge, float corner)
    {
        GameObject box = UiObject.Create(name, parent);
        box.rectTransform.SetCenter(size, at);
        box.AddComponent<RoundedBox>(b =>
        {
            b.color = fill;
            b.cornerRadius = corner;
            b.borderColor = edge;
            b.borderWidth = 5;
        });
        return box;
    }

    private static Label Text(string name, Transform parent, float size, Vector2 box, Vector2 anchor, Vector2 at)
    {
        GameObject obj = UiObject.Create(name, parent);
        obj.rectTransform.SetAnchorPoint(anchor, box, at);
        return obj.AddComponent<Label>(l =>
        {
            l.fontSize = size;
            l.color = Ink;
            l.outlineWidth = 0;
            l.alignment = TextAnchor.UpperLeft;
            l.wrap = true;
            l.raycastTarget = false;
        });
    }
}
