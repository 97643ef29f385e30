/*
 * Tests MoverAttack alone on a LawnFixture, then the mowers a real BattleRun sets up. The lone
 * tests build a mower with Mower, place zombies by their distance from it, and step frames to see
 * whether it starts, whom it takes and when it is destroyed.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Scenes;
using Sproutfort.Tests.Battle;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>The row mowers: what starts them, what they sweep, where they end, and the battle's losing line.</summary>
public sealed class MowerTests
{
    private const int Row = 2;
    private const float MowerX = -2.5f;

    /// <summary>
    /// Puts a mower at the height of Row with a speed of 3 units a second. It stays idle until a
    /// zombie comes into reach or a test sets startUp.
    /// </summary>
    private static MoverAttack Mower(LawnFixture lawn, float x = MowerX)
    {
        var mower = new GameObject("TestMower");
        mower.transform.position = new Vector3(x, LawnFixture.RowY(Row), 0);
        mower.AddComponent<SearchZombie>();
        return mower.AddComponent<MoverAttack>(m =>
        {
            m.row = Row;
            m.speed = 3f;
        });
    }

    /// <summary>
    /// The starting reach includes both ends, from 0 to 0.2 ahead. 0.21 is still too far, and -0.01
    /// is already behind the mower.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0f, true)]
    [InlineData(0.21f, false)]
    [InlineData(-0.01f, false)]
    public void A_zombie_starts_the_mower_when_it_reaches_it(float dx, bool starts)
    {
        using var lawn = new LawnFixture();
        // At x 0 the distances are exact.
        MoverAttack mower = Mower(lawn, x: 0f);
        lawn.Zombie(Row, dx);
        lawn.Step();
        Assert.Equal(starts, mower.startUp);
    }

    [Fact]
    public void A_started_mower_sweeps_its_whole_row_also_zombies_that_come_later_and_is_gone_past_the_lawn()
    {
        using var lawn = new LawnFixture();
        MoverAttack mower = Mower(lawn);
        // 0.1 ahead is within the starting reach of 0.2, so this zombie sets the mower off.
        GameObject first = lawn.Zombie(Row, MowerX + 0.1f);
        lawn.Zombie(Row, 2f, hp: 1370);
        GameObject otherRow = lawn.Zombie(Row + 1, 0f);
        lawn.StepSeconds(1);
        Assert.DoesNotContain(first, lawn.Model.zombieList[Row]);
        // After one second the mower is near x 0.5, so this late zombie still stands ahead of it.
        lawn.Zombie(Row, 5.5f);

        // 8.1 units at 3 a second: it passes 5.6 within three seconds.
        lawn.StepSeconds(2.5);
        Assert.Empty(lawn.Model.zombieList[Row]);
        // 270 is the fixture's default health, so the neighbouring row took no damage.
        Assert.Equal(270, LawnFixture.Hp(otherRow));
        lawn.StepSeconds(0.5);
        Assert.False(EngineObject.Exists(mower));
    }

    [Fact]
    public void A_mower_in_a_slow_frame_misses_no_zombie_on_its_way()
    {
        // A frame of a third of a second moves the mower 1 unit. The zombie 0.7 ahead is outside
        // the 0.2 reach at the start and would be behind the mower at the end, so the whole
        // stretch travelled must be checked.
        using var lawn = new LawnFixture(frameSeconds: 1.0 / 3.0);
        Mower(lawn).startUp = true;
        GameObject zombie = lawn.Zombie(Row, MowerX + 0.7f);
        lawn.Step();
        Assert.True(LawnFixture.Hp(zombie) <= 0);
    }

    [Fact]
    public void In_the_battle_each_row_has_a_mower_that_takes_even_the_fastest_zombie_before_the_losing_line()
    {
        using var run = new BattleRun();
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            GameObject mower = GameObject.Find(LawnMowers.Name(row))!;
            Assert.Equal(StageMap.GetPlantPos(row, 0).Y, mower.transform.position.Y);
            Assert.True(mower.transform.position.X < StageMap.GRID_LEFT);
            Assert.Equal(row, mower.GetComponent<MoverAttack>()!.row);
        }

        GameObject zombie = run.Controller.CreateOneZombie(ZombieType.NewspaperZombie)!;
        ZombieMove move = zombie.GetComponent<ZombieMove>()!;
        move.speed = 0.4f;
        // Moves the zombie to the grid's left edge, which the loop above showed to be right of
        // every mower.
        zombie.transform.position = zombie.transform.position with { X = StageMap.GRID_LEFT };
        // The controller picked the row, so the mower to watch is looked up from the zombie's own
        // row.
        GameObject guard = GameObject.Find(LawnMowers.Name(move.row))!;

        // A started mower crosses the lawn in about three seconds and is gone.
        run.StepSeconds(1);
        Assert.True(guard.GetComponent<MoverAttack>()!.startUp);
        Assert.DoesNotContain(zombie, run.Model.zombieList[move.row]);
        Assert.False(run.Controller.HasLostGame);
    }
}
