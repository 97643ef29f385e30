using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>
/// What the seven battle modes share: their own scene and level counter (<see cref="Mode"/>), the
/// mode label and music, and zombies that each take the day or night look at random.
/// </summary>
public abstract class ModeRules : BattleRules
{
    /// <summary>The mode's name in <see cref="Settings.miniGame"/> and <see cref="GameModes"/>.</summary>
    public abstract string ModeName { get; }

    public GameMode Mode => GameModes.Find(ModeName) ?? throw new InvalidOperationException($"No mode named {ModeName}");

    public override bool ShowsModeLabel => true;

    public override bool MixedZombieLooks => true;

    public override bool OffersStageCards => false;

    public override AudioClip? Music(GameController game) => game.bgmMusicMiniGame;

    public override bool SetUp(GameController game)
    {
        // The modes bring their own schedules and rules later; until then they start empty.
        Log.Warning($"Mini-game \"{Settings.control?.miniGame}\" has no set-up yet");
        return true;
    }

    public override void AllWavesCleared(GameController game) => Log.Warning("Mini-game wins are not recorded yet");

    /// <summary>The next level of the chosen mode (the last wraps to the first), in the same scene.</summary>
    public override void GoToNext(Settings settings)
    {
        GameMode? mode = GameModes.Find(settings.miniGame);
        if (mode != null)
        {
            int level = mode.GetLevel(settings);
            mode.SetLevel(settings, level < mode.LevelCount ? level + 1 : 1);
        }
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }
}
