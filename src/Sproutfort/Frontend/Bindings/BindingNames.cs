using System.Globalization;
using Sproutfort.Engine.Input;

namespace Sproutfort.Frontend.Bindings;

/// <summary>How keys and controller buttons are written in hints and on the options panel: as printed on the keycap or the pad.</summary>
public static class BindingNames
{
    public static string Key(KeyCode key) => key switch
    {
        KeyCode.None => "–",
        >= KeyCode.A and <= KeyCode.Z => key.ToString(),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(key - KeyCode.Alpha0)).ToString(CultureInfo.InvariantCulture),
        >= KeyCode.F1 and <= KeyCode.F12 => key.ToString(),
        KeyCode.Escape => "Esc",
        KeyCode.Return => "Enter",
        KeyCode.Delete => "Del",
        KeyCode.UpArrow => "↑",
        KeyCode.DownArrow => "↓",
        KeyCode.LeftArrow => "←",
        KeyCode.RightArrow => "→",
        KeyCode.LeftShift => "L-Shift",
        KeyCode.RightShift => "R-Shift",
        KeyCode.LeftControl => "L-Ctrl",
        KeyCode.RightControl => "R-Ctrl",
        KeyCode.LeftAlt => "L-Alt",
        KeyCode.RightAlt => "R-Alt",
        _ => key.ToString(),
    };

    /// <summary>A pad button in round brackets, so it is never taken for the key of the same letter.</summary>
    public static string Button(PadButton button) => button switch
    {
        PadButton.None => "–",
        PadButton.DPadUp => "(↑)",
        PadButton.DPadDown => "(↓)",
        PadButton.DPadLeft => "(←)",
        PadButton.DPadRight => "(→)",
        PadButton.LeftShoulder => "(LB)",
        PadButton.RightShoulder => "(RB)",
        _ => "(" + button + ")",
    };

    /// <summary>Both keys of a binding ("↑ / W"), or only the first when there is no second.</summary>
    public static string Keys(ActionBinding binding) =>
        binding.AltKey == KeyCode.None ? Key(binding.Key) : Key(binding.Key) + " / " + Key(binding.AltKey);

    /// <summary>What to press for an action on the device the player used last.</summary>
    public static string For(string action)
    {
        ActionBinding binding = Controls.Table[action];
        return Controls.ShowPadGlyphs && binding.Button != PadButton.None ? Button(binding.Button) : Keys(binding);
    }
}
