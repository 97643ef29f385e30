/*
 * Fires projectiles from the game's templates in a small lawn fixture and checks zombie health,
 * slow-down and the model's list of bullets for each row. Fire places a bullet at the height of a
 * row and gives it that row number, which has to match a zombie's row for a hit. The tests then
 * step single frames or short spans, so most distances and times are chosen to sit just inside or
 * just outside a limit. A spent bullet must be destroyed and must also leave its row's list.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Plants.Projectiles;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>Flying projectiles from the game's own templates: what they hit, the snow pea's slow-down, their end.</summary>
public sealed class ProjectileTests : IDisposable
{
    private const int Row = 1;
    private const float StartX = 0f;

    /// <summary>
    /// Not readonly, because the slow-frame test replaces it with a fixture that has longer frames.
    /// </summary>
    private LawnFixture lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// The row is assigned after instantiation and apart from the height, so a test can give a
    /// bullet a row that does not fit its position. Reverse turns it to fly left.
    /// </summary>
    private Bullet Fire(Template template, float x = StartX, bool rightward = true, int row = Row)
    {
        GameObject made = template.Instantiate(new Vector3(x, LawnFixture.RowY(row), 0));
        Bullet bullet = made.GetComponent<Bullet>()!;
        bullet.row = row;
        if (!rightward) bullet.Reverse();
        return bullet;
    }

    [Theory]
    [InlineData(true, new[] { 0.22f, 0.16f }, 1)]
    [InlineData(true, new[] { -0.05f }, -1)]
    [InlineData(false, new[] { -0.16f, -0.22f }, 0)]
    [InlineData(false, new[] { 0.05f }, -1)]
    public void A_pea_hits_only_the_nearest_zombie_ahead_of_it(bool rightward, float[] zombieDx, int hit)
    {
        // The pea moves 0.1 before it looks: both zombies of a pair are then within its reach.
        GameObject[] zombies = [.. zombieDx.Select(dx => lawn.Zombie(Row, StartX + dx))];
        Bullet pea = Fire(ProjectileTemplates.Pea(), rightward: rightward);
        lawn.Step();

        for (int i = 0; i < zombies.Length; i++)
        {
            // The index of the hit zombie is -1 when none may be hit, so the loop then expects
            // full health throughout. With offsets 0.22 and 0.16 the second is nearer and index 1
            // takes the damage, although it was added later.
            Assert.Equal(i == hit ? 270 - ProjectileStats.Pea.Atk : 270, LawnFixture.Hp(zombies[i]));
        }
        Assert.Equal(hit < 0, EngineObject.Exists(pea));
        Assert.Equal(hit < 0 ? 1 : 0, lawn.Model.bulletList[Row].Count);
    }

    [Fact]
    public void A_pea_in_a_slow_frame_still_hits_a_zombie_it_passes()
    {
        // The default lawn is disposed before it is replaced, since Dispose will only see the new
        // one. One frame now lasts a third of a second, and the hit must happen within that single
        // step.
        lawn.Dispose();
        lawn = new LawnFixture(frameSeconds: 1.0 / 3.0);
        GameObject zombie = lawn.Zombie(Row, StartX + 1f);
        Fire(ProjectileTemplates.Pea());
        lawn.Step();
        Assert.Equal(270 - ProjectileStats.Pea.Atk, LawnFixture.Hp(zombie));
    }

    [Fact]
    public void A_pea_flies_past_a_zombie_that_died_and_hits_the_next()
    {
        GameObject dead = lawn.Zombie(Row, StartX + 0.5f);
        GameObject next = lawn.Zombie(Row, StartX + 1f);
        // Far more than the 270 health a zombie starts with here, so the nearer one is dead before
        // the pea is fired and must not stop it.
        dead.GetComponent<ZombieHealthy>()!.Damage(1000);
        Fire(ProjectileTemplates.Pea());
        lawn.StepSeconds(0.3);
        Assert.Equal(270 - ProjectileStats.Pea.Atk, LawnFixture.Hp(next));
    }

    [Fact]
    public void A_snow_pea_slows_the_zombie_it_hits_for_its_time_and_each_hit_starts_the_time_again()
    {
        GameObject zombie = lawn.Zombie(Row, StartX + 0.2f, speed: 0.2f);
        AbnormalState state = zombie.GetComponent<AbnormalState>()!;
        Fire(ProjectileTemplates.SnowPea());
        lawn.Step();
        Assert.Equal(ProjectileStats.SnowSlowRatio, state.ratio);
        Assert.Equal(270 - ProjectileStats.SnowPea.Atk, LawnFixture.Hp(zombie));

        lawn.StepSeconds(ProjectileStats.SnowSlowTime - 2);
        // The zombie has walked on since the first hit, so the second shot starts 0.2 to the left
        // of where it stands now.
        Fire(ProjectileTemplates.SnowPea(), zombie.transform.position.X - 0.2f);
        lawn.Step();
        // The second hit comes 2 s before the first slow-down would end. Waiting its full time
        // less 0.5 s goes beyond that first end, so a ratio still slowed proves the restart. One
        // more second passes the new end and the ratio returns to 1.
        lawn.StepSeconds(ProjectileStats.SnowSlowTime - 0.5);
        Assert.Equal(ProjectileStats.SnowSlowRatio, state.ratio);
        lawn.StepSeconds(1);
        Assert.Equal(1f, state.ratio);
    }

    [Fact]
    public void A_projectile_that_leaves_the_screen_is_gone_from_its_row_and_slows_nobody()
    {
        // The battle camera shows x up to 1.1 + 3 * 16 / 9.
        GameObject zombie = lawn.Zombie(Row, 7f);
        // The right edge is at about 6.43, so the pea starts 0.13 inside it: one frame leaves it
        // alive and a tenth of a second takes it out. The zombie at 7 is in its row but beyond the
        // edge.
        Bullet snow = Fire(ProjectileTemplates.SnowPea(), x: 6.3f);
        lawn.Step();
        Assert.True(EngineObject.Exists(snow));
        lawn.StepSeconds(0.1);
        Assert.False(EngineObject.Exists(snow));
        Assert.Empty(lawn.Model.bulletList[Row]);
        Assert.Equal(1f, zombie.GetComponent<AbnormalState>()!.ratio);
    }

    [Fact]
    public void A_star_that_leaves_the_screen_is_gone()
    {
        GameObject star = ProjectileTemplates.Star().Instantiate(new Vector3(0, 2.9f, 0));
        // A star flies along a direction vector instead of a row, so it can leave by the top, here
        // going straight up.
        star.GetComponent<StartBullet>()!.direction = Vector3.UnitY;
        lawn.StepSeconds(0.1);
        Assert.False(EngineObject.Exists(star));
    }

    [Fact]
    public void A_projectile_off_the_lawn_rows_hits_nothing_and_flies_on()
    {
        GameObject zombie = lawn.Zombie(0, StartX + 0.1f);
        Bullet stray = Fire(ProjectileTemplates.Needle(), row: -1);
        // Set right on top of the zombie, so only the row of -1, which is no lawn row, keeps the
        // needle from hitting.
        stray.transform.position = zombie.transform.position;
        lawn.Step();
        Assert.Equal(270, LawnFixture.Hp(zombie));
        Assert.True(EngineObject.Exists(stray));
    }

    [Fact]
    public void A_spore_falls_apart_after_its_short_life()
    {
        Bullet spore = Fire(ProjectileTemplates.Spore());
        // The two waits end 0.05 s before and 0.05 s after the end of its life, which pins the
        // limit from both sides.
        lawn.StepSeconds(ProjectileStats.Spore.Life - 0.05);
        Assert.True(EngineObject.Exists(spore));
        lawn.StepSeconds(0.1);
        Assert.False(EngineObject.Exists(spore));
        Assert.Empty(lawn.Model.bulletList[Row]);
    }
}
