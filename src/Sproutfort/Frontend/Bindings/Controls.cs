using Sproutfort.Engine;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Bindings;

/// <summary>The running game's bindings, read from the preferences on first use and written back on every change.</summary>
public static class Controls
{
    /// <summary>The preference text that holds the bindings the player changed.</summary>
    public const string PreferenceKey = "Controls";

    private static readonly GameSlot<ActionTable> Live = new();

    public static ActionTable Table => Live.GetOrCreate(Load);

    public static bool Pressed(string action) => Table.Pressed(action);

    public static bool Held(string action) => Table.Held(action);

    /// <summary>
    /// A panel that an action opened closes on the same action's keys and button, as on Escape and
    /// the controller's B: the key that paused resumes.
    /// </summary>
    public static void ClosesOn(Modal modal, string action)
    {
        ActionBinding binding = Table[action];
        modal.cancelKeys = [.. new[] { KeyCode.Escape, binding.Key, binding.AltKey }.Where(key => key != KeyCode.None).Distinct()];
        modal.cancelButtons = [.. new[] { PadButton.B, binding.Button }.Distinct()];
    }

    /// <summary>True while hints should show controller glyphs.</summary>
    public static bool ShowPadGlyphs => Input.lastDevice == InputDevice.Controller;

    private static ActionTable Load()
    {
        ActionTable table = GameActions.CreateTable();
        table.Load(PlayerPrefs.GetString(PreferenceKey));
        table.Changed += () =>
        {
            PlayerPrefs.SetString(PreferenceKey, table.Save());
            PlayerPrefs.Save();
        };
        return table;
    }
}
