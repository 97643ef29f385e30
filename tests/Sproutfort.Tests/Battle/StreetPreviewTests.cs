/*
 * Covers the zombies shown on the street before a battle, first as a computed lineup and then as
 * objects in a running game. Lineup turns a stage's waves into a short list of kinds, and the
 * second test follows the figures from the card choice to the start of the battle.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Battle;

/// <summary>The stage's zombies wait on the street while the cards are chosen, and leave when the battle begins.</summary>
public sealed class StreetPreviewTests
{
    private static Wave W(params (ZombieType Kind, uint Count)[] data) =>
        new() { percentage = 0.5f, zombieData = data.Select(d => new Wave.Data { zombieType = d.Kind, count = d.Count }).ToArray() };

    [Fact]
    public void The_lineup_shows_every_kind_in_the_order_it_comes_before_any_kind_twice_and_at_most_eight()
    {
        Wave[] waves =
        [
            W((ZombieType.Zombie1, 3)),
            W((ZombieType.ConeheadZombie, 1), (ZombieType.Zombie1, 2)),
            W((ZombieType.FlagZombie, 1), (ZombieType.BucketheadZombie, 4)),
        ];

        // The kinds total 5, 1, 1 and 4. Round one takes one of each in order of appearance, then
        // two rounds take Zombie1 and BucketheadZombie, which makes eight; the remaining three are
        // dropped.
        Assert.Equal(
            [ZombieType.Zombie1, ZombieType.ConeheadZombie, ZombieType.FlagZombie, ZombieType.BucketheadZombie,
             ZombieType.Zombie1, ZombieType.BucketheadZombie, ZombieType.Zombie1, ZombieType.BucketheadZombie],
            StreetPreview.Lineup(waves));
        // A single zombie gives a single figure, with no padding up to eight.
        Assert.Equal([ZombieType.Zombie1], StreetPreview.Lineup([W((ZombieType.Zombie1, 1))]));
    }

    [Fact]
    public void Figures_stand_off_the_lawn_uncounted_during_the_choice_and_are_gone_when_the_battle_starts()
    {
        using var run = new BattleRun(stage: 10);
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        GameObject[] figures = GameObject.FindGameObjectsWithTag(ZombieTemplates.ZombieTag);
        Assert.InRange(figures.Length, 2, 8);
        Assert.Equal(0, run.Model.zombieList.Sum(r => r.Count));
        // The X values are copied now because the transforms are live and would show later
        // movement on both sides of the comparison.
        float[] before = figures.Select(f => f.transform.position.X).ToArray();
        run.StepSeconds(2);
        Assert.Equal(before, figures.Select(f => f.transform.position.X));
        Assert.All(figures, f => Assert.True(f.transform.position.X > StageMap.GRID_RIGHT));

        Assert.True(run.StartBattle());
        // The array still holds the same references, so this relies on GameObject's own ==
        // treating a destroyed object as null; a plain reference check would fail.
        Assert.All(figures, f => Assert.True(f == null));
    }
}
