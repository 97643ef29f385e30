/*
 * Answers by name whether an action's control is down, and lets the bindings behind the names
 * change while the game runs. Define fills a list and a name index that share the same entry
 * objects, so a rebind shows in both. It must run before lookups and Load: an unknown name throws
 * in a lookup and is skipped in Load. BindKey and BindButton keep a group free of clashes by
 * swapping, while Load rebuilds the bindings from text and checks the result at the end.
 */
using System.Globalization;
using System.Text;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Input;

/// <summary>
/// Named actions bound to keys and controller buttons, in groups (one for each kind of play). Inside a
/// group no key and no button serves two actions: taking one that is in use swaps it with its owner,
/// so nothing is ever left unbound by accident. The player's changes travel as one line of text.
/// </summary>
public sealed class ActionTable
{
    private readonly List<ActionEntry> entries = new();
    private readonly Dictionary<string, ActionEntry> byName = new(StringComparer.Ordinal);
    /// <summary>
    /// Both BindKey and Load check this set, so neither a rebind nor saved text can give an action
    /// one of these keys.
    /// </summary>
    private readonly HashSet<KeyCode> reserved;

    /// <param name="reservedKeys">Keys the whole game keeps for itself (full screen, for one); never bound.</param>
    public ActionTable(IEnumerable<KeyCode>? reservedKeys = null) => reserved = new HashSet<KeyCode>(reservedKeys ?? []);

    public IReadOnlyList<ActionEntry> Actions => entries;

    /// <summary>Raised after any change, so a screen that shows bindings can redraw them.</summary>
    public event Action? Changed;

    public void Define(string group, string name, ActionBinding defaults)
    {
        // Names are unique across groups, not just inside one, because lookups and saved text
        // carry the name without its group.
        if (byName.ContainsKey(name)) throw new ArgumentException($"the action {name} is defined twice", nameof(name));
        var entry = new ActionEntry(group, name, defaults);
        entries.Add(entry);
        byName.Add(name, entry);
    }

    public ActionBinding this[string name] => Entry(name).Binding;

    /// <summary>
    /// Reads go through the static Input class, so an action also reads false while an open panel
    /// blocks input.
    /// </summary>
    public bool Pressed(string name)
    {
        ActionBinding b = Entry(name).Binding;
        return KeyPressed(b.Key) || KeyPressed(b.AltKey) || (b.Button != PadButton.None && Input.GetPadButtonDown(b.Button));
    }

    public bool Held(string name)
    {
        ActionBinding b = Entry(name).Binding;
        return KeyHeld(b.Key) || KeyHeld(b.AltKey) || (b.Button != PadButton.None && Input.GetPadButton(b.Button));
    }

    /// <summary>
    /// The old key of the slot goes to the new key's owner: with Undo on Z and another action of
    /// the group on Y, binding Undo to Y puts the other on Z. Refused and Unchanged return before
    /// Changed is raised.
    /// </summary>
    public BindOutcome BindKey(string name, BindingSlot slot, KeyCode key)
    {
        if (slot == BindingSlot.Button) throw new ArgumentException("a key goes in a key slot", nameof(slot));
        if (key == KeyCode.None || reserved.Contains(key)) return new BindOutcome(BindStatus.Refused);
        ActionEntry entry = Entry(name);
        KeyCode old = KeyIn(entry.Binding, slot);
        if (old == key) return new BindOutcome(BindStatus.Unchanged);
        BindOutcome outcome = new(BindStatus.Bound);
        foreach (ActionEntry other in entries)
        {
            if (other.Group != entry.Group) continue;
            foreach (BindingSlot otherSlot in KeySlots)
            {
                // Passes over only the slot being set. The action's own other slot counts: with Z
                // and Y as its keys, asking for Y in the first slot gives Y and Z, and the outcome
                // names the action itself.
                if (KeyIn(other.Binding, otherSlot) != key || (other == entry && otherSlot == slot)) continue;
                other.Binding = WithKey(other.Binding, otherSlot, old);
                outcome = new BindOutcome(BindStatus.Swapped, other.Name);
            }
        }
        // Reads the binding afresh, since the loop may have changed this action's other slot; a
        // copy taken earlier would undo that.
        entry.Binding = WithKey(entry.Binding, slot, key);
        Changed?.Invoke();
        return outcome;
    }

    public BindOutcome BindButton(string name, PadButton button)
    {
        if (button == PadButton.None) return new BindOutcome(BindStatus.Refused);
        ActionEntry entry = Entry(name);
        PadButton old = entry.Binding.Button;
        if (old == button) return new BindOutcome(BindStatus.Unchanged);
        BindOutcome outcome = new(BindStatus.Bound);
        foreach (ActionEntry other in entries)
        {
            // An action has a single button, so its own entry can be skipped here, unlike in
            // BindKey.
            if (other.Group != entry.Group || other == entry || other.Binding.Button != button) continue;
            other.Binding = other.Binding with { Button = old };
            outcome = new BindOutcome(BindStatus.Swapped, other.Name);
        }
        entry.Binding = entry.Binding with { Button = button };
        Changed?.Invoke();
        return outcome;
    }

    public void RestoreDefaults()
    {
        foreach (ActionEntry entry in entries) entry.Binding = entry.Default;
        Changed?.Invoke();
    }

    /// <summary>The bindings that differ from the defaults, as one line ("Undo=Z,None,X;...").</summary>
    public string Save()
    {
        var text = new StringBuilder();
        foreach (ActionEntry e in entries)
        {
            // Unchanged actions are left out, so a default changed later still reaches players who
            // never rebound that action.
            if (e.Binding == e.Default) continue;
            if (text.Length > 0) text.Append(';');
            text.Append(CultureInfo.InvariantCulture, $"{e.Name}={e.Binding.Key},{e.Binding.AltKey},{e.Binding.Button}");
        }
        return text.ToString();
    }

    /// <summary>
    /// Takes back what <see cref="Save"/> wrote. A part it cannot read is logged and skipped; a result
    /// that gives one key or button to two actions of a group is logged and gives way to the defaults.
    /// </summary>
    public void Load(string text)
    {
        // Actions missing from the text must end on their defaults, whatever was bound before the
        // call.
        foreach (ActionEntry entry in entries) entry.Binding = entry.Default;
        foreach (string part in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (TryParse(part, out string name, out ActionBinding binding) && byName.TryGetValue(name, out ActionEntry? entry)
                && !reserved.Contains(binding.Key) && !reserved.Contains(binding.AltKey))
            {
                entry.Binding = binding;
            }
            else
            {
                Log.Warning($"controls: skipped the unreadable binding '{part}'");
            }
        }
        // The check waits until all parts are applied, because a swap is saved as two parts: if
        // two actions trade Z and Y, both hold Y after the first part.
        if (FirstClash() is { } clash)
        {
            Log.Warning($"controls: {clash} is bound twice; the default controls are used");
            foreach (ActionEntry entry in entries) entry.Binding = entry.Default;
        }
        Changed?.Invoke();
    }

    /// <summary>
    /// Each group gets fresh sets, so different groups may share a key. Both key slots go into one
    /// set, so a single action with Z in both clashes too; None marks an empty slot and is exempt.
    /// </summary>
    private string? FirstClash()
    {
        foreach (IGrouping<string, ActionEntry> group in entries.GroupBy(e => e.Group))
        {
            var keys = new HashSet<KeyCode>();
            var buttons = new HashSet<PadButton>();
            foreach (ActionEntry e in group)
            {
                foreach (KeyCode key in new[] { e.Binding.Key, e.Binding.AltKey })
                {
                    if (key != KeyCode.None && !keys.Add(key)) return key.ToString();
                }
                if (e.Binding.Button != PadButton.None && !buttons.Add(e.Binding.Button)) return e.Binding.Button.ToString();
            }
        }
        return null;
    }

    private static bool TryParse(string part, out string name, out ActionBinding binding)
    {
        name = "";
        binding = default;
        string[] sides = part.Split('=');
        if (sides.Length != 2) return false;
        string[] values = sides[1].Split(',');
        // Enum.TryParse also accepts numbers, and IsDefined passes those that match a member, so a
        // value starting with a digit or a minus sign is turned down separately.
        if (values.Length != 3
            || !Enum.TryParse(values[0], out KeyCode key) || !Enum.IsDefined(key)
            || !Enum.TryParse(values[1], out KeyCode alt) || !Enum.IsDefined(alt)
            || !Enum.TryParse(values[2], out PadButton button) || !Enum.IsDefined(button)
            || values.Any(v => v.Length == 0 || char.IsDigit(v[0]) || v[0] == '-'))
        {
            return false;
        }
        name = sides[0];
        binding = new ActionBinding(key, alt, button);
        return true;
    }

    private static readonly BindingSlot[] KeySlots = [BindingSlot.Key, BindingSlot.AltKey];

    /// <summary>
    /// Any slot but Key reads as AltKey, so callers must keep Button out, as BindKey does by
    /// throwing.
    /// </summary>
    private static KeyCode KeyIn(ActionBinding b, BindingSlot slot) => slot == BindingSlot.Key ? b.Key : b.AltKey;

    private static ActionBinding WithKey(ActionBinding b, BindingSlot slot, KeyCode key) =>
        slot == BindingSlot.Key ? b with { Key = key } : b with { AltKey = key };

    private static bool KeyPressed(KeyCode key) => key != KeyCode.None && Input.GetKeyDown(key);

    private static bool KeyHeld(KeyCode key) => key != KeyCode.None && Input.GetKey(key);

    private ActionEntry Entry(string name) =>
        byName.TryGetValue(name, out ActionEntry? entry) ? entry : throw new ArgumentException($"no action is named {name}", nameof(name));
}
