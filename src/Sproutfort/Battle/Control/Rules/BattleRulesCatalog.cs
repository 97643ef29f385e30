namespace Sproutfort.Battle.Control.Rules;

/// <summary>
/// Which rules each battle scene plays by: a mode's scene (from <see cref="Frontend.GameModes"/>)
/// its mode's, any other scene the numbered stages'. A new variant adds its class here.
/// </summary>
public static class BattleRulesCatalog
{
    private static readonly Func<ModeRules>[] Modes =
    [
        () => new SlotMachineRules(),
        () => new LastStandRules(),
        () => new QuickZombieRules(),
        () => new LittleZombieRules(),
        () => new InvisibleZombieRules(),
        () => new StarPatternRules(),
        () => new BowlingRules(),
    ];

    private static readonly Dictionary<string, Func<ModeRules>> ByScene = Modes.ToDictionary(make => make().Mode.SceneName);

    /// <summary>New rules for a battle in the scene <paramref name="sceneName"/>.</summary>
    public static BattleRules For(string sceneName) => ByScene.TryGetValue(sceneName, out Func<ModeRules>? make) ? make() : new StageRules();

    private static readonly HashSet<string> ModeNames = Modes.Select(make => make().ModeName).ToHashSet();

    /// <summary>Whether <paramref name="modeName"/> is one of the battle's variants (not the puzzle or the maze).</summary>
    public static bool IsBattleMode(string? modeName) => modeName is not null && ModeNames.Contains(modeName);

    /// <summary>Lets the running game's battles choose their rules here.</summary>
    public static void Install() => LawnRules.UseChooser(For);
}
