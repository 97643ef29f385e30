using System.Collections;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Randomness;
using Sproutfort.Frontend;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>
/// The rules of one kind of battle, chosen once when its scene is loaded (<see cref="BattleRulesCatalog"/>):
/// what the controller does differently from one variant to the next, on top of what the lawn's
/// pieces read (<see cref="LawnRules"/>). The defaults are the numbered stages'; a variant
/// overrides what it changes and keeps its own state for the battle it rules.
/// </summary>
public abstract class BattleRules : LawnRules
{
    /// <summary>The running battle's rules; the numbered stages' when the scene has none of its own.</summary>
    public static new BattleRules Active => LawnRules.Active as BattleRules ?? new StageRules();

    /// <summary>
    /// Gives the controller its schedule, sun, times and day or night before the battle opens;
    /// false when the battle cannot be played (the rules then see to leaving it).
    /// </summary>
    public abstract bool SetUp(GameController game);

    /// <summary>The game speed while the waves come.</summary>
    public virtual float TimeScale => 1f;

    /// <summary>The progress bar carries a flag for each huge wave of the schedule.</summary>
    public virtual bool ShowsWaveFlags => true;

    /// <summary>The mode's label shows beside the progress bar.</summary>
    public virtual bool ShowsModeLabel => false;

    /// <summary>The battle deals its cards itself: it opens without the card selection.</summary>
    public virtual bool DealsOwnCards => false;

    /// <summary>The music of the battle.</summary>
    public virtual AudioClip? Music(GameController game) => game.inDay ? game.bgmMusicDayLevel : game.bgmMusicNightLevel;

    /// <summary>The sequence that runs the waves once the cards are chosen.</summary>
    public virtual IEnumerator Workflow(GameController game) => game.Workflow();

    /// <summary>The name of the sequence that moves the progress bar; stopping it by this name stops every copy.</summary>
    public virtual string ProgressName => nameof(GameController.UpdateProgress);

    /// <summary>The sequence that moves the progress bar once the waves come.</summary>
    public virtual IEnumerator Progress(GameController game) => game.UpdateProgress();

    /// <summary>The battle has been set up and opens: a mode shows its goal or lays out its marks here.</summary>
    public virtual void Opening(GameController game)
    {
    }

    /// <summary>Turns on the battle's own dealer (the slot machine, the conveyor), two seconds into the workflow.</summary>
    public virtual void EnableMiniGameItems(GameController game)
    {
    }

    /// <summary>The battle's own check every frame, after the loss check (a win by sun, say).</summary>
    public virtual void EachFrame(GameController game)
    {
    }

    /// <summary>The ordinary workflow has spawned every wave and the lawn is clear.</summary>
    public virtual void AllWavesCleared(GameController game) => game.WinGame();

    /// <summary>The win message's next button.</summary>
    public abstract void GoToNext(Settings settings);

    /// <summary>Whether a zombie about to be spawned takes the day look.</summary>
    public bool ZombieDayLook(GameController game) => MixedZombieLooks ? GameRandom.value > 0.5f : game.inDay;

    /// <summary>Changes a zombie just spawned, before it walks.</summary>
    public virtual void DressZombie(GameObject zombie)
    {
    }
}
