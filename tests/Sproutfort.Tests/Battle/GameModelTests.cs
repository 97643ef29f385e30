/*
 * Checks the state a battle shares: what a new GameModel holds, which instance GetInstance answers
 * with, and what Clear empties. Two tests build a model directly and need no shared instance. The
 * sharing test goes through GetInstance, whose answer follows the current runtime, so there the
 * order of harnesses matters.
 */
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Kits;

namespace Sproutfort.Tests.Battle;

public class GameModelTests
{
    [Fact]
    public void A_new_model_has_an_empty_lawn_no_sun_and_night()
    {
        var model = new GameModel();

        Assert.Equal(StageMap.ROW_MAX, model.map.GetLength(0));
        Assert.Equal(StageMap.COL_MAX, model.map.GetLength(1));
        Assert.All(model.map.Cast<GameObject?>(), Assert.Null);
        Assert.All(model.zombieList.Concat(model.bulletList), Assert.Empty);
        Assert.Equal(StageMap.ROW_MAX, model.zombieList.Length);
        Assert.Equal(StageMap.ROW_MAX, model.bulletList.Length);
        Assert.Equal(0, model.sun);
        Assert.False(model.inDay);
    }

    [Fact]
    public void Every_caller_of_a_game_shares_one_model_and_two_games_never_share_theirs()
    {
        using var first = new GameHarness();
        GameModel firstModel = GameModel.GetInstance();
        Assert.Same(firstModel, GameModel.GetInstance());

        // Making a second harness also makes its runtime the current one, so the same call now
        // answers with another model.
        using var second = new GameHarness();
        Assert.NotSame(firstModel, GameModel.GetInstance());

        // Switching back has to find the first model again, so a switch may not rebuild it.
        first.Runtime.MakeCurrent();
        Assert.Same(firstModel, GameModel.GetInstance());
    }

    [Fact]
    public void Clearing_drops_the_last_battles_objects_but_keeps_sun_and_daylight()
    {
        using var harness = new GameHarness();
        var model = new GameModel { sun = 325, inDay = true };
        var plant = new GameObject("plant");
        var zombie = new GameObject("zombie");
        var pea = new GameObject("pea");
        model.map[2, 3] = plant;
        model.zombieList[1].Add(zombie);
        model.bulletList[4].Add(pea);

        model.Clear();
        // Clear only lets go of its references. The three objects must still exist a frame later,
        // so destroying them is left to others.
        harness.Step();

        Assert.Null(model.map[2, 3]);
        Assert.All(model.zombieList.Concat(model.bulletList), Assert.Empty);
        Assert.Equal(325, model.sun);
        Assert.True(model.inDay);
        Assert.All(new[] { plant, zombie, pea }, o => Assert.True(EngineObject.Exists(o), $"{o} was destroyed"));
    }
}
