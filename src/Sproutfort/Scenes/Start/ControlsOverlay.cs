using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Start;

/// <summary>Builds the controls panel opened from the options: tabs for the kinds of play, a page of rows, the message line and its buttons.</summary>
public static class ControlsOverlay
{
    public const string Name = "CanvasControls";

    // Over the whole options board it opens from, its foot above the advert strip along the bottom.
    private static readonly Vector2 BoardSize = new(1400, 860);
    private static readonly Color RowPlaque = Color.FromHex("#5E3212").WithAlpha(0.35f);
    private const float RowHeight = 60f;
    private const float FirstRowY = 170f;
    // A name starts a little inside its row's plaque.
    private const float NameX = -400f;
    private const float NameWidth = 420f;
    private static readonly float[] CellX = [-40f, 210f, 460f];
    private const float CellWidth = 230f;

    public static void Build(Transform canvas, StartControl control)
    {
        GameObject overlay = GardenUi.Veil(Name, canvas);
        GameObject board = GardenUi.Board("ControlsBoard", overlay.transform, ControlsTexts.Title);
        board.rectTransform.SetCenter(BoardSize);
        ControlsPanel panel = overlay.AddComponent<ControlsPanel>();

        WordingEntry[] tabs = [ControlsTexts.Battle, ControlsTexts.Puzzle, ControlsTexts.Maze];
        panel.groupTabs = new Button[tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            int index = i;
            Button tab = GardenUi.Plank("Tab" + i, board.transform, new Vector2(330, 96), new Vector2((i - 1) * 350, 292), tabs[i], 40);
            // The shown kind of play stands out by size, not only by colour.
            tab.disabledVisual = new StateVisual(new Color(1.1f, 1.1f, 1.1f), 1.12f);
            tab.onClick.AddListener(control.playClickSound);
            tab.onClick.AddListener(() => panel.ShowGroup(index));
            panel.groupTabs[i] = tab;
        }

        WordingEntry[] heads = [ControlsTexts.KeyColumn, ControlsTexts.AltKeyColumn, ControlsTexts.ButtonColumn];
        for (int i = 0; i < heads.Length; i++)
        {
            Label head = GardenUi.Caption("Head" + i, board.transform, 32, new Vector2(CellWidth, 50), new Vector2(CellX[i], 226));
            GardenUi.Translated(head, heads[i].SimplifiedChinese, heads[i].TraditionalChinese, heads[i].English);
        }

        panel.rows = new ControlsRow[ControlsPanel.RowsPerPage];
        for (int r = 0; r < panel.rows.Length; r++) panel.rows[r] = Row(board.transform, panel, r);

        panel.message = GardenUi.Caption("Message", board.transform, 32, new Vector2(1240, 56), new Vector2(0, FirstRowY - ControlsPanel.RowsPerPage * RowHeight - 2));

        float buttonsY = -338f;
        Button defaults = GardenUi.Plank("DefaultsButton", board.transform, new Vector2(330, 96), new Vector2(-440, buttonsY), ControlsTexts.Defaults, 40);
        defaults.onClick.AddListener(control.playClickSound);
        defaults.onClick.AddListener(panel.RestoreDefaults);
        panel.previousPage = PageButton(board.transform, "PreviousPage", new Vector2(-120, buttonsY), control, () => panel.TurnPage(-1));
        panel.pageText = GardenUi.Caption("Page", board.transform, 36, new Vector2(140, 60), new Vector2(0, buttonsY));
        panel.nextPage = PageButton(board.transform, "NextPage", new Vector2(120, buttonsY), control, () => panel.TurnPage(1));
        // The same arrow, pointing the other way, as on the puzzle collections' shelf.
        panel.nextPage.transform.localScale = new Vector3(-1, 1, 1);
        Button done = GardenUi.Plank("ControlsDone", board.transform, new Vector2(330, 96), new Vector2(440, buttonsY), Scenes.Start.StartTexts.Done, 44);
        // Done's caption is larger than the other planks': both planks grow taller to hold it and stay level.
        foreach (Button plank in new[] { defaults, done }) TextRoom.Grow(plank.gameObject, new Vector2(330, 108));
        done.onClick.AddListener(control.playClickSound);
        done.onClick.AddListener(control.HideControls);

        overlay.SetActive(false);
        control.CanvasControls = overlay;
        control.Controls = panel;
    }

    private static ControlsRow Row(Transform board, ControlsPanel panel, int index)
    {
        float y = FirstRowY - index * RowHeight;
        GameObject root = GardenUi.Place("Row" + index, board, new Vector2(1260, RowHeight - 6), new Vector2(0, y));
        if (index % 2 == 0) root.AddComponent<RoundedBox>(b => { b.color = RowPlaque; b.cornerRadius = 16; });
        Label name = GardenUi.Caption("Name", root.transform, 32, new Vector2(NameWidth, RowHeight - 8), new Vector2(NameX, 0));
        name.alignment = TextAnchor.MiddleLeft;
        // A longer name takes some of the gap before the first cell as the text size goes up.
        TextRoom.Grow(name.gameObject, new Vector2(NameWidth + 24, RowHeight - 8), new Vector2(NameX + 12, 0));
        var cells = new Button[CellX.Length];
        var texts = new Label[CellX.Length];
        for (int s = 0; s < CellX.Length; s++)
        {
            var slot = (BindingSlot)s;
            Button cell = GardenUi.PictureButton("Cell" + s, root.transform, "loading/button", new Vector2(CellWidth, RowHeight - 6), new Vector2(CellX[s], 0));
            texts[s] = GardenUi.Caption("Text", cell.transform, 32);
            texts[s].raycastTarget = false;
            cell.onClick.AddListener(() => panel.Choose(index, slot));
            cells[s] = cell;
        }
        return new ControlsRow { Root = root, Name = name, Cells = cells, CellTexts = texts };
    }

    /// <summary>A round wooden button with the back arrow, as the other page turns wear.</summary>
    private static Button PageButton(Transform board, string name, Vector2 at, StartControl control, Action turn)
    {
        Button button = GardenUi.RoundButton(name, board, "frontend/back", 96, at);
        button.onClick.AddListener(control.playClickSound);
        button.onClick.AddListener(turn);
        return button;
    }
}
