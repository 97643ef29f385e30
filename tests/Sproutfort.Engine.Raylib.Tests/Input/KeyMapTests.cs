/*
 * Checks that KeyMap pairs engine keys and Raylib keys one to one. Sample pairs are tried in both
 * directions, the whole table is compared with the KeyCode enum, and Raylib keys without a partner
 * must read as None.
 */
using Raylib_cs;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Raylib.Input;

namespace Sproutfort.Engine.Raylib.Tests.Input;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(KeyCode.A, KeyboardKey.A)]
    [InlineData(KeyCode.Z, KeyboardKey.Z)]
    [InlineData(KeyCode.Alpha0, KeyboardKey.Zero)]
    [InlineData(KeyCode.Alpha9, KeyboardKey.Nine)]
    [InlineData(KeyCode.F1, KeyboardKey.F1)]
    [InlineData(KeyCode.F12, KeyboardKey.F12)]
    [InlineData(KeyCode.Return, KeyboardKey.Enter)]
    [InlineData(KeyCode.Escape, KeyboardKey.Escape)]
    [InlineData(KeyCode.Space, KeyboardKey.Space)]
    [InlineData(KeyCode.UpArrow, KeyboardKey.Up)]
    [InlineData(KeyCode.LeftArrow, KeyboardKey.Left)]
    [InlineData(KeyCode.RightShift, KeyboardKey.RightShift)]
    [InlineData(KeyCode.LeftControl, KeyboardKey.LeftControl)]
    public void Engine_keys_map_both_ways(KeyCode key, KeyboardKey raylibKey)
    {
        Assert.Contains((key, raylibKey), KeyMap.All.ToArray());
        Assert.Equal(key, KeyMap.FromRaylibKey(raylibKey));
    }

    [Fact]
    public void Every_engine_key_has_exactly_one_distinct_raylib_key()
    {
        (KeyCode Key, KeyboardKey Raylib)[] pairs = KeyMap.All.ToArray();
        // Enum.GetValues sorts by value, so KeyMap.All must list its pairs in that order too. A
        // new KeyCode member without a pair fails the comparison below.
        KeyCode[] expected = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).ToArray();

        Assert.Equal(expected, pairs.Select(p => p.Key));
        // Two engine keys sharing one Raylib key would make the reverse lookup ambiguous.
        Assert.Equal(pairs.Length, pairs.Select(p => p.Raylib).Distinct().Count());
        Assert.DoesNotContain(KeyboardKey.Null, pairs.Select(p => p.Raylib));
    }

    /// <summary>
    /// The value 9999 is not a member of the enum, so the lookup must cope with undefined numbers
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.Kp5)]
    [InlineData(KeyboardKey.Null)]
    [InlineData((KeyboardKey)9999)]
    public void Keys_the_game_does_not_use_read_as_none(KeyboardKey raylibKey)
    {
        Assert.Equal(KeyCode.None, KeyMap.FromRaylibKey(raylibKey));
    }
}
