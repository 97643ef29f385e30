using Sproutfort.Engine;
using Sproutfort.Engine.Scenes;
using Sproutfort.Wording;

namespace Sproutfort.Battle;

/// <summary>
/// The rules of the running battle that the lawn's own pieces read: cards, planting and how
/// zombies look. This base is the numbered stages; a battle variant overrides what it changes.
/// The rules are chosen once per scene load, by the scene's name, through the chooser the game
/// installs (<see cref="UseChooser"/>); every piece asks <see cref="Active"/>.
/// </summary>
public class LawnRules
{
    private static readonly GameSlot<Chosen> chosen = new();
    private static readonly GameSlot<Func<string, LawnRules>> chooser = new();

    /// <summary>The numbered stages' lawn: what a scene without a chooser plays by.</summary>
    public static LawnRules Standard { get; } = new();

    /// <summary>The rules of the active scene, chosen on first use after the scene was loaded.</summary>
    public static LawnRules Active
    {
        get
        {
            Scene scene = SceneManager.GetActiveScene();
            Chosen? held = chosen.Value;
            if (held is not null && held.Scene == scene) return held.Rules;
            Func<string, LawnRules>? choose = chooser.Value;
            if (choose is null) return Standard;
            LawnRules rules = choose(scene.name);
            chosen.Value = new Chosen(scene, rules);
            return rules;
        }
    }

    /// <summary>How the running game picks the rules of a scene by its name.</summary>
    public static void UseChooser(Func<string, LawnRules> choose) => chooser.Value = choose;

    /// <summary>A used card cools down before it can be used again.</summary>
    public virtual bool CardsCoolDown => true;

    /// <summary>The card selection hands this card to the bar as soon as it shows it.</summary>
    public virtual bool HandsOverAtOnce(string cardName) => false;

    /// <summary>Plants may be put down in this lawn column.</summary>
    public virtual bool CanPlantInColumn(int col) => true;

    /// <summary>What the player is told when a card is dropped in a column that takes no plant; null says nothing.</summary>
    public virtual WordingEntry? ColumnRefusal => null;

    /// <summary>A plant put down takes its cell in the lawn grid (a rolling ball does not).</summary>
    public virtual bool PlantsHoldCells => true;

    /// <summary>The shovel is offered once the battle begins.</summary>
    public virtual bool HasShovel => true;

    /// <summary>The card selection offers the numbered stage's own cards and allowance.</summary>
    public virtual bool OffersStageCards => true;

    /// <summary>How many cards of the roster the card selection offers when it is not the stage's own offer.</summary>
    public virtual int CardsOffered(int roster) => roster;

    /// <summary>Each zombie takes the day or night look at random rather than the battle's.</summary>
    public virtual bool MixedZombieLooks => false;

    /// <summary>Zombies, their health bars and their colour changes cannot be seen.</summary>
    public virtual bool ZombiesHidden => false;

    /// <summary>The size of zombies and of their falling heads.</summary>
    public virtual float ZombieScale => 1f;

    private sealed record Chosen(Scene Scene, LawnRules Rules);
}
