using Sproutfort.Engine;
using Sproutfort.Frontend;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>
/// Which rules each battle scene plays by: a mode's scene its mode's, any other scene the numbered
/// stages'. The game's mode catalogue installs the modes when the game is prepared.
/// </summary>
public static class BattleRulesCatalog
{
    private sealed record Modes(IReadOnlyDictionary<string, Func<ModeRules>> ByScene, IReadOnlySet<string> Names);

    private static readonly GameSlot<Modes> Installed = new();

    /// <summary>New rules for a battle in the scene <paramref name="sceneName"/>.</summary>
    public static BattleRules For(string sceneName) =>
        Installed.Value is { } modes && modes.ByScene.TryGetValue(sceneName, out Func<ModeRules>? make) ? make() : new StageRules();

    /// <summary>Whether <paramref name="modeName"/> is one of the battle's variants (not the puzzle or the maze).</summary>
    public static bool IsBattleMode(string? modeName) => modeName is not null && Installed.Value is { } modes && modes.Names.Contains(modeName);

    /// <summary>Makes <paramref name="modes"/> the running game's battle variants and lets its battles choose their rules here.</summary>
    public static void Install(IEnumerable<(GameMode Mode, Func<ModeRules> Rules)> modes)
    {
        var list = modes.ToList();
        Installed.Value = new Modes(
            list.ToDictionary(entry => entry.Mode.SceneName, entry => entry.Rules, StringComparer.Ordinal),
            list.Select(entry => entry.Mode.Name).ToHashSet(StringComparer.Ordinal));
        LawnRules.UseChooser(For);
    }
}
