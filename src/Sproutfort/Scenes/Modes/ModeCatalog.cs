using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Maze;
using Sproutfort.Scenes.Start;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>
/// The game's modes: a line a battle variant, then the maze and the puzzle. The start screen's menu
/// and level lists, the saved keys, the scenes, the battles' rules and the automated players all read
/// it; a new variant is a <see cref="BattleMode"/> class and its line here.
/// </summary>
public sealed class ModeCatalog(IReadOnlyList<BattleMode> battles)
{
    // Before the standard catalogue: its list of modes ends with these two.
    public static readonly GameMode Maze = new("Pacman", "PM", GameManager.SceneName, MazeLevels.Count, SharedWordings.MazeTitle, "frontend/mode-maze");

    public static readonly GameMode Puzzle = new(GameModes.Puzzle, "SO", SokobanScene.Name, 80, StartTexts.Puzzle);

    public static ModeCatalog Standard { get; } = new(
    [
        new SlotMachineMode(),
        new LastStandMode(),
        new ZombieQuickMode(),
        new LittleZombieMode(),
        new InvisibleZombieMode(),
        new SeeingStarMode(),
        new BowlingMode(),
    ]);

    public IReadOnlyList<BattleMode> Battles => battles;

    /// <summary>Every mode, in the order of the start screen's mode menu.</summary>
    public IReadOnlyList<GameMode> Modes { get; } = [.. battles.Select(battle => battle.Mode), Maze, Puzzle];

    /// <summary>The same catalogue with one more battle variant at the end of the battles.</summary>
    public ModeCatalog With(BattleMode extra) => new([.. battles, extra]);

    public BattleMode? Find(string? name) => battles.FirstOrDefault(battle => battle.Name == name);

    /// <summary>The mode that plays in <paramref name="scene"/>, or null.</summary>
    public GameMode? ModeOfScene(string? scene) => GameModes.PlayedIn(Modes, scene);

    public IEnumerable<SceneDefinition> Scenes => battles.Select(battle => battle.Scene);

    /// <summary>Makes this the running game's catalogue: its modes for the front end, its rules for the battles.</summary>
    public void Install()
    {
        GameModes.Use(Modes);
        BattleRulesCatalog.Install(battles.Select(battle => (battle.Mode, (Func<ModeRules>)battle.NewRules)));
    }
}
