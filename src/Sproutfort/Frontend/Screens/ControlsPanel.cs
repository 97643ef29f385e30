/*
 * Lets the player rebind actions, one group and one page at a time. Choose records which action
 * and slot is waiting, Update polls for the next press and hands it to the shared Controls.Table,
 * and Take reports the outcome. The rows hold no state of their own: each change ends in Refresh,
 * which redraws them from the table, the group, the page and the wait. The wait is dropped
 * whenever the view changes, so a press can't land on an action that is no longer shown.
 */
using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Wording;

namespace Sproutfort.Frontend.Screens;

/// <summary>
/// The options' controls panel: a page of one kind of play's actions at a time, each with its two
/// keys and its controller button. Pressing a cell waits for the next key or button (a click
/// cancels); a key another action has is swapped with it, and the line under the rows says so.
/// </summary>
public sealed class ControlsPanel : Component
{
    public const int RowsPerPage = 7;

    /// <summary>
    /// Indexed by group, so the tabs in groupTabs must stand in this same order.
    /// </summary>
    private static readonly string[] Groups = [GameActions.BattleGroup, GameActions.PuzzleGroup, GameActions.MazeGroup];
    private static readonly KeyCode[] AllKeys = Enum.GetValues<KeyCode>();
    private static readonly PadButton[] AllButtons = Enum.GetValues<PadButton>();

    public ControlsRow[] rows = [];

    public Button[] groupTabs = [];

    public Label? message;

    public Label? pageText;

    public Button? previousPage;

    public Button? nextPage;

    private int group;
    private int page;
    /// <summary>
    /// Holds the action's name rather than its row, so it stays tied to the action itself; null
    /// when nothing is awaited.
    /// </summary>
    private (string Action, BindingSlot Slot)? waiting;
    private int waitingSince;
    /// <summary>
    /// Frame of the last press taken; -1 matches no frame, so Capturing is false at the start.
    /// </summary>
    private int tookInputAt = -1;

    /// <summary>The panel waits for a key or took one this frame: Escape then binds, it does not go back.</summary>
    public bool Capturing => waiting is not null || tookInputAt == Time.frameCount;

    public int Group => group;

    public int Page => page;

    /// <summary>
    /// Rounds up: 14 actions give 20 / 7 = 2 pages, 15 give 21 / 7 = 3. An empty group still counts
    /// as one page, which keeps the clamp in TurnPage valid.
    /// </summary>
    public int PageCount => Math.Max(1, (Actions().Count + RowsPerPage - 1) / RowsPerPage);

    /// <summary>The actions shown on the present page, top first.</summary>
    public IReadOnlyList<ActionEntry> Shown => Actions().Skip(page * RowsPerPage).Take(RowsPerPage).ToList();

    /// <summary>
    /// Group and page survive closing the panel, but a wait does not; otherwise the first key after
    /// reopening would be bound.
    /// </summary>
    protected override void OnEnable()
    {
        waiting = null;
        Say("");
        Refresh();
    }

    public void ShowGroup(int index)
    {
        group = Math.Clamp(index, 0, Groups.Length - 1);
        page = 0;
        waiting = null;
        Say("");
        Refresh();
    }

    public void TurnPage(int by)
    {
        // Stops at either end instead of wrapping: with 3 pages, turning forward from page 2 stays
        // on 2.
        page = Math.Clamp(page + by, 0, PageCount - 1);
        waiting = null;
        Refresh();
    }

    /// <summary>Starts waiting for a new key or button for the action on row <paramref name="row"/>.</summary>
    public void Choose(int row, BindingSlot slot)
    {
        IReadOnlyList<ActionEntry> shown = Shown;
        if (row < 0 || row >= shown.Count) return;
        waiting = (shown[row].Name, slot);
        // Update skips this frame, because the click or key that chose the cell still counts as
        // pressed and would cancel the wait or be bound itself.
        waitingSince = Time.frameCount;
        Say((slot == BindingSlot.Button ? ControlsTexts.WaitingForButton : ControlsTexts.WaitingForKey).In(Language));
        Refresh();
    }

    public void RestoreDefaults()
    {
        waiting = null;
        Controls.Table.RestoreDefaults();
        Say(ControlsTexts.Restored.In(Language));
        Refresh();
    }

    protected override void Update()
    {
        if (waiting is not { } wait || Time.frameCount == waitingSince) return;
        // Checked before keys and buttons, so a click wins when both come in the same frame.
        if (Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1))
        {
            waiting = null;
            Say("");
            Refresh();
            return;
        }
        if (wait.Slot == BindingSlot.Button)
        {
            // Array.Find returns the enum's default value when nothing was pressed, which the next
            // line treats as None. With several pressed at once, the first in enum order is taken.
            PadButton button = Array.Find(AllButtons, b => b != PadButton.None && Input.GetPadButtonDown(b));
            if (button != PadButton.None) Take(wait.Action, Controls.Table.BindButton(wait.Action, button), BindingNames.Button(button), BindingSlot.Button);
        }
        else
        {
            KeyCode key = Array.Find(AllKeys, k => k != KeyCode.None && Input.GetKeyDown(k));
            if (key != KeyCode.None) Take(wait.Action, Controls.Table.BindKey(wait.Action, wait.Slot, key), BindingNames.Key(key), wait.Slot);
        }
    }

    /// <summary>
    /// The bind call is evaluated as an argument, so the table has already changed when this body
    /// runs.
    /// </summary>
    private void Take(string action, BindOutcome outcome, string pressed, BindingSlot slot)
    {
        waiting = null;
        // Keeps Capturing true for the rest of this frame although the wait is over, so an Escape
        // just bound doesn't also close the panel.
        tookInputAt = Time.frameCount;
        SystemLanguage language = Language;
        string name = ControlsTexts.NameOf(action, language);
        // The swap message ends with what the other action holds now, read back from the table. A
        // swap that names no other action falls through to the plain bound text.
        Say(outcome.Status switch
        {
            BindStatus.Refused => Format(ControlsTexts.Refused, pressed),
            BindStatus.Swapped when outcome.Other is { } other => Format(ControlsTexts.Swapped, name, pressed,
                ControlsTexts.NameOf(other, language), SlotText(Controls.Table[other], SlotOfOther(action, other, slot))),
            _ => Format(ControlsTexts.Bound, name, pressed),
        });
        Refresh();
    }

    // A key swapped with the action's own second key stays in that action; otherwise the other action took the same slot's old value.
    private static BindingSlot SlotOfOther(string action, string other, BindingSlot slot) =>
        action == other ? (slot == BindingSlot.Key ? BindingSlot.AltKey : BindingSlot.Key) : slot;

    private void Refresh()
    {
        IReadOnlyList<ActionEntry> shown = Shown;
        SystemLanguage language = Language;
        for (int i = 0; i < rows.Length; i++)
        {
            ControlsRow row = rows[i];
            bool used = i < shown.Count;
            // A short last page hides its spare rows: with 15 actions, page 3 shows one row.
            row.Root.SetActive(used);
            if (!used) continue;
            ActionEntry entry = shown[i];
            row.Name.text = ControlsTexts.NameOf(entry.Name, language);
            for (int s = 0; s < row.CellTexts.Length; s++)
            {
                // The cell's index is cast straight to a slot, so CellTexts must follow the order
                // of BindingSlot's values.
                var slot = (BindingSlot)s;
                bool isWaiting = waiting is { } w && w.Action == entry.Name && w.Slot == slot;
                row.CellTexts[s].text = isWaiting ? "…" : SlotText(entry.Binding, slot);
            }
        }
        // The open group's tab is the one that can't be pressed.
        for (int i = 0; i < groupTabs.Length; i++) groupTabs[i].interactable = i != group;
        if (pageText != null) pageText.text = (page + 1).ToString(CultureInfo.InvariantCulture) + " / " + PageCount.ToString(CultureInfo.InvariantCulture);
        if (previousPage != null) previousPage.gameObject.SetActive(PageCount > 1);
        if (nextPage != null) nextPage.gameObject.SetActive(PageCount > 1);
        if (pageText != null) pageText.gameObject.SetActive(PageCount > 1);
    }

    private static string SlotText(ActionBinding binding, BindingSlot slot) => slot switch
    {
        BindingSlot.Key => BindingNames.Key(binding.Key),
        BindingSlot.AltKey => BindingNames.Key(binding.AltKey),
        _ => BindingNames.Button(binding.Button),
    };

    /// <summary>
    /// Filtered afresh from the table on each call, so rows and page count follow its present
    /// bindings.
    /// </summary>
    private List<ActionEntry> Actions() => Controls.Table.Actions.Where(a => a.Group == Groups[group]).ToList();

    private void Say(string text)
    {
        if (message != null) message.text = text;
    }

    private static string Format(WordingEntry entry, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, entry.In(Language), values);

    private static SystemLanguage Language => Settings.control?.AssignLanguage ?? SystemLanguage.English;
}
