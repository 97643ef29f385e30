using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>
/// One battle variant, declared in one place: its catalogue line (<see cref="Mode"/>: name, key
/// code, scene, level count, title, menu picture), the rules it plays by, the pieces its scene adds
/// to the battle scene and the automated player's chores. Its numbers are content: the stage table
/// in modes.txt, the scene values in mode-scenes.txt, both under the mode's name.
/// </summary>
public abstract class BattleMode(GameMode mode)
{
    public GameMode Mode => mode;

    public string Name => mode.Name;

    /// <summary>The scene values: the mode's line of mode-scenes.txt.</summary>
    public virtual ModeSceneValues SceneValues => ModeSceneValues.For(Name);

    /// <summary>Fresh rules for one battle of the mode.</summary>
    public abstract ModeRules NewRules();

    /// <summary>The goal the message box shows at the start; null when the rules write it themselves.</summary>
    public virtual WordingEntry? Goal => null;

    /// <summary>What the automated player does besides gardening.</summary>
    public virtual ModeChores Chores => ModeChores.Gardening;

    /// <summary>Adds the mode's own pieces to its battle scene.</summary>
    public virtual void AddParts(GameScene.Parts parts)
    {
    }

    public SceneDefinition Scene => new(mode.SceneName, () => ModeScenes.Build(this));
}
