using Sproutfort.Engine;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Storage;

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
