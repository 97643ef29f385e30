using Raylib_cs;
using Sproutfort.Engine.Input;

namespace Sproutfort.Engine.Raylib.Input;

/// <summary>Translates between the engine's key codes and Raylib's keyboard keys.</summary>
public static class KeyMap
{
    private static readonly (KeyCode Key, KeyboardKey Raylib)[] Pairs = BuildPairs();
    private static readonly Dictionary<KeyboardKey, KeyCode> FromRaylib = Pairs.ToDictionary(p => p.Raylib, p => p.Key);

    /// <summary>Every engine key with its Raylib key, in the engine's order (None left out).</summary>
    public static ReadOnlySpan<(KeyCode Key, KeyboardKey Raylib)> All => Pairs;

    /// <summary>The engine key for a Raylib key; <see cref="KeyCode.None"/> for a key the game does not use.</summary>
    public static KeyCode FromRaylibKey(KeyboardKey key) => FromRaylib.GetValueOrDefault(key, KeyCode.None);

    private static (KeyCode, KeyboardKey)[] BuildPairs()
    {
        var pairs = new List<(KeyCode, KeyboardKey)>();
        for (int i = 0; i < 26; i++) pairs.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) pairs.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) pairs.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        pairs.AddRange(
        [
            (KeyCode.Space, KeyboardKey.Space),
            (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Escape, KeyboardKey.Escape),
            (KeyCode.Backspace, KeyboardKey.Backspace),
            (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.UpArrow, KeyboardKey.Up),
            (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftArrow, KeyboardKey.Left),
            (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.LeftShift, KeyboardKey.LeftShift),
            (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl),
            (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt),
            (KeyCode.RightAlt, KeyboardKey.RightAlt),
        ]);
        pairs.Sort((x, y) => x.Item1.CompareTo(y.Item1));
        return pairs.ToArray();
    }
}
