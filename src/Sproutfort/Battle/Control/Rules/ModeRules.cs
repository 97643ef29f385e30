using Sproutfort.Battle.Modes;
using Sproutfort.Battle.Schedules;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Plants.Dealers;
using Sproutfort.Wording;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>
/// What the seven battle modes share: their own scene and level counter (<see cref="Mode"/>), the
/// schedule of a numbered stage spread over a fixed time a wave, the mode label and music, zombies
/// that each take the day or night look at random, and a win that writes the mode's key.
/// </summary>
public abstract class ModeRules(GameMode mode) : BattleRules
{
    /// <summary>The mode these rules play, as its catalogue line gives it.</summary>
    public GameMode Mode => mode;

    /// <summary>The mode's name in <see cref="Settings.miniGame"/> and <see cref="GameModes"/>.</summary>
    public string ModeName => mode.Name;

    /// <summary>The mode level being played, from the mode's own field in <see cref="Settings"/>.</summary>
    public int Level => Settings.control is { } settings ? Mode.GetLevel(settings) : 1;

    /// <summary>Day modes get falling sun; night modes do not.</summary>
    protected abstract bool InDay { get; }

    /// <summary>Game seconds of play time for each wave of the schedule.</summary>
    protected virtual float SecondsPerWave => 20f;

    /// <summary>The numbered stage whose schedule the level plays; the table's fallback outside 1 to 8.</summary>
    public virtual int StageOf(int level) => ModeTables.Stage(ModeName, level);

    public override bool ShowsModeLabel => true;

    public override bool MixedZombieLooks => true;

    public override bool OffersStageCards => false;

    public override AudioClip? Music(GameController game) => game.bgmMusicMiniGame;

    public override bool SetUp(GameController game)
    {
        int level = Level;
        if (level < 1 || level > mode.LevelCount) Log.Warning($"{ModeName} level {level} is not one of 1 to {mode.LevelCount}; it plays the fallback");
        game.inDay = InDay;
        game.ShowBackground();
        return LoadSchedule(game, StageOf(level));
    }

    /// <summary>Gives the battle the stage's schedule and its play time; false (and the battle left) when it cannot be read.</summary>
    protected bool LoadSchedule(GameController game, int stage)
    {
        Wave[]? schedule = StageSchedules.Load("Stage" + stage);
        if (schedule is null)
        {
            Log.Error($"{ModeName} cannot be played: the schedule of stage {stage} is missing or damaged");
            game.LeaveUnplayableBattle();
            return false;
        }
        game.waves = schedule;
        game.playTime = schedule.Length * SecondsPerWave;
        return true;
    }

    public override void AllWavesCleared(GameController game) => game.WinMiniGame();

    /// <summary>The mode's goal line, in the message box for two seconds; the modes whose goal holds a number show their own.</summary>
    public override void Opening(GameController game)
    {
        if (ModeGoals.Line(ModeName) is not { } goal) return;
        game.StartCoroutine(game.ShowMessage(goal.In(Settings.control?.AssignLanguage ?? SystemLanguage.English)), nameof(GameController.ShowMessage));
    }

    /// <summary>The conveyor modes turn on their belt; the slot machine overrides this with its handle.</summary>
    public override void EnableMiniGameItems(GameController game)
    {
        RandomSendCards? conveyor = game.GetComponent<RandomSendCards>();
        if (conveyor != null) conveyor.enabled = true;
    }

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
