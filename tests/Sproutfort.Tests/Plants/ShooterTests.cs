/*
 * Checks the shooting plants by running them on a simulated lawn: when a volley starts, how its
 * shots are timed, which rows they enter and whom they hurt. A test sets up its plants and zombies
 * through the fixture, advances the game by frames or seconds, then reads the state. Where only
 * the number of shots matters, the bullet is a counting template. Where flight, drawing order or
 * damage matters, it is a real projectile, found through the row lists of the model or through a
 * search of all live objects.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants.Projectiles;
using Sproutfort.Plants.Shooters;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>When the shooters fire, what their volleys make and where those go.</summary>
public sealed class ShooterTests : IDisposable
{
    /// <summary>
    /// A row with neighbours on both sides, which the ring test needs because it puts zombies in
    /// Row - 1 and Row + 1.
    /// </summary>
    private const int Row = 2;

    // Column 0 stands at x -1.5 exactly, so a zombie at -1.5 + Reach is exactly at the reach.
    private const float Reach = 2.5f;
    /// <summary>
    /// Both constants and their sum, 1.0, are exact in binary floating point, so the cases at the
    /// very edge of the reach are not upset by rounding.
    /// </summary>
    private const float PlantX = -1.5f;

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so a case starts with its own
    /// lawn and leaves no zombies or bullets to the next.
    /// </summary>
    private readonly LawnFixture lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// SplitRight and SplitLeft plant the same SplitCorn. The two names only tell on which side the
    /// zombie stands.
    /// </summary>
    public enum Kind { Ordinary, SplitRight, SplitLeft, Star, Gloom }

    /// <summary>
    /// Plants the wanted shooter in column 0 with a shot that is counted under the name "Shot".
    /// PlantShoot takes a list of bullets, one per shot of the volley, while the others take a
    /// single template.
    /// </summary>
    private void Shooter(Kind kind)
    {
        Template shot = lawn.Counting("Shot");
        switch (kind)
        {
            case Kind.Ordinary:
                lawn.Plant<PlantShoot>(Row, 0, s => { s.bullets = [shot]; s.range = Reach; s.cd = 1f; });
                break;
            case Kind.SplitRight:
            case Kind.SplitLeft:
                lawn.Plant<SplitCorn>(Row, 0, s => { s.bullet = shot; s.range = Reach; s.cd = 1f; });
                break;
            case Kind.Star:
                lawn.Plant<Starfruit>(Row, 0, s => { s.bullet = shot; s.range = Reach; s.cd = 1f; });
                break;
            case Kind.Gloom:
                lawn.Plant<DemonShroom>(Row, 0, s => { s.bullet = shot; s.range = Reach; s.cd = 1f; });
                break;
        }
    }

    /// <summary>
    /// dx is the zombie's offset from the plant. The ordinary shooter covers 0 to Reach with both
    /// ends included: 0 and 2.5 fire, -0.01 and 2.51 do not. The split one also covers the mirrored
    /// stretch behind it, down to -2.5. A zombie at -1 draws five shots from the star and one puff
    /// from the gloom plant.
    /// </summary>
    [Theory]
    [InlineData(Kind.Ordinary, 0f, 1)]
    [InlineData(Kind.Ordinary, Reach, 1)]
    [InlineData(Kind.Ordinary, Reach + 0.01f, 0)]
    [InlineData(Kind.Ordinary, -0.01f, 0)]
    [InlineData(Kind.SplitRight, Reach, 1)]
    [InlineData(Kind.SplitLeft, -0.01f, 1)]
    [InlineData(Kind.SplitLeft, -Reach, 1)]
    [InlineData(Kind.SplitLeft, -Reach - 0.01f, 0)]
    [InlineData(Kind.Star, -1f, 5)]
    [InlineData(Kind.Gloom, -1f, 1)]
    public void A_shooter_fires_in_the_first_frame_a_zombie_is_in_reach(Kind kind, float dx, int shots)
    {
        Shooter(kind);
        lawn.Zombie(Row, PlantX + dx);
        // A single frame is enough only because a newly planted shooter does not have to sit out
        // its cool-down first.
        lawn.Step();
        Assert.Equal(shots, lawn.Count("Shot"));
    }

    [Fact]
    public void The_copy_in_the_hand_never_fires()
    {
        // The zombie stands well inside the reach for a whole second, so being in the hand is what
        // has to hold the fire back.
        lawn.Plant<PlantShoot>(Row, 0, s => { s.bullets = [lawn.Counting("Shot")]; s.range = Reach; }, inHand: true);
        lawn.Zombie(Row, PlantX + 1f);
        lawn.StepSeconds(1);
        Assert.Equal(0, lawn.Count("Shot"));
    }

    [Fact]
    public void After_a_volley_the_shooter_waits_its_cool_down_even_when_the_zombie_died_at_once()
    {
        lawn.Plant<PlantShoot>(Row, 0, s => { s.bullets = [lawn.Counting("Shot")]; s.range = Reach; s.cd = 1f; });
        GameObject first = lawn.Zombie(Row, PlantX + 1f);
        lawn.Step();
        first.GetComponent<ZombieHealthy>()!.Damage(1000);
        // A second target takes the dead zombie's place at once, so only the cool-down can delay
        // the next shot. Counted from the first volley, there is still one shot after 0.9 s and a
        // second by 1.1 s, with cd at 1.
        lawn.Zombie(Row, PlantX + 1f);

        lawn.StepSeconds(0.9);
        Assert.Equal(1, lawn.Count("Shot"));
        lawn.StepSeconds(0.2);
        Assert.Equal(2, lawn.Count("Shot"));
    }

    [Fact]
    public void A_double_volley_leaves_interval_apart_in_its_row_drawn_over_the_row_and_squashes_the_body()
    {
        PlantShoot shooter = lawn.Plant<PlantShoot>(Row, 0, s =>
        {
            // Two bullets make one volley of two shots, interval seconds apart. The cool-down of 2
            // s is longer than the test runs, so a second pea cannot come from a new volley.
            s.bullets = [ProjectileTemplates.Pea(), ProjectileTemplates.Pea()];
            s.bulletOffset = new Vector3(0.2f, 0.3f, 0);
            s.interval = 0.3f;
            s.range = Reach;
            s.cd = 2f;
        });
        // The target stands at the far end of the reach, so the first pea is still in flight, and
        // in the row list, when the second is counted.
        lawn.Zombie(Row, PlantX + Reach);
        lawn.Step();
        Assert.Single(lawn.Model.bulletList[Row]);
        GameObject pea = lawn.Model.bulletList[Row][0];
        Assert.Equal(LawnFixture.RowY(Row) + 0.3f, pea.transform.position.Y, 4);
        // For row 2 this is 3001. The order grows by 1000 per row, so a shot is drawn over its own
        // row and under those of the rows below.
        Assert.Equal(1000 * Row + 1001, ProjectileDrawing.OrderOf(pea));
        Assert.Equal(Row, pea.GetComponent<Bullet>()!.row);
        // The animation state is read one frame after the shot, which gives the body time to leave
        // its old state.
        lawn.Step();
        Assert.Equal("squash", LawnFixture.BodyOf(shooter).CurrentStateName);

        // About 0.25 s after the shot the second pea must still be missing, and at about 0.35 s it
        // must be there, which brackets the interval of 0.3 s.
        lawn.StepSeconds(0.25);
        Assert.Single(lawn.Model.bulletList[Row]);
        lawn.StepSeconds(0.1);
        Assert.Equal(2, lawn.Model.bulletList[Row].Count);
    }

    [Fact]
    public void A_body_without_the_shoot_trigger_is_left_alone()
    {
        lawn.Plant<PlantShootAttack>(Row, 0, s =>
        {
            s.bullets = [lawn.Counting("Leaf")];
            s.range = Reach;
            s.attackInterval = 0.2f;
            s.interval = 0.1f;
            // The body gets a controller that knows isAttack but has no shoot trigger. The plant
            // must still fire its one leaf, and the log must not mention the trigger.
            s.cd = 5f;
        }, more: plant => plant.transform.Find("plant")!.gameObject.GetComponent<Engine.Animation.Animator>()!.controller =
            Engine.Animation.AnimatorController.Define("sling").Bool("isAttack").EmptyState("idle", 1f).Build());
        lawn.Zombie(Row, PlantX + 1f);
        lawn.StepSeconds(0.5);
        Assert.Equal(1, lawn.Count("Leaf"));
        Assert.DoesNotContain(lawn.LogLines, line => line.Contains("shoot"));
    }

    [Fact]
    public void A_winding_shooter_holds_its_attack_flag_from_wind_up_to_after_the_shot()
    {
        PlantShootAttack sling = lawn.Plant<PlantShootAttack>(Row, 0, s =>
        {
            s.bullets = [lawn.Counting("Leaf")];
            s.range = Reach;
            // The first frame raises the flag without a shot, the leaf leaves after attackInterval
            // (0.2 s), and the flag falls a further interval (0.1 s) later. The three groups of
            // asserts below follow these steps.
            s.attackInterval = 0.2f;
            s.interval = 0.1f;
            s.cd = 5f;
        });
        lawn.Zombie(Row, PlantX + 1f);
        lawn.Step();
        Assert.True(sling.anim!.GetBool(PlantShootAttack.AttackFlag));
        Assert.Equal(0, lawn.Count("Leaf"));
        lawn.StepSeconds(0.2);
        Assert.Equal(1, lawn.Count("Leaf"));
        Assert.True(sling.anim.GetBool(PlantShootAttack.AttackFlag));
        lawn.StepSeconds(0.1);
        Assert.False(sling.anim.GetBool(PlantShootAttack.AttackFlag));
    }

    [Fact]
    public void A_thistle_in_the_top_row_fires_three_needles_and_the_one_above_the_lawn_hits_nothing()
    {
        lawn.Plant<Cactus>(0, 0, c => { c.bullet = ProjectileTemplates.Needle(); c.range = Reach; c.cd = 10f; });
        // Only the row below has a zombie, and it alone starts the volley.
        GameObject below = lawn.Zombie(1, PlantX + 2.4f);
        lawn.Step();

        // The needle above the lawn has no row list to be in.
        Assert.Equal(2, lawn.Model.bulletList.Sum(r => r.Count));
        // The lists of the model hold only two needles, so the third is found by searching the
        // live objects.
        Bullet[] all = [.. Live<Bullet>()];
        Assert.Equal(3, all.Length);
        Assert.Equal([-1, 0, 1], all.Select(b => b.row).Order());
        // The same rule of 1000 per row, plus 1001, applied to rows -1, 0 and 1.
        Assert.Equal([1, 1001, 2001], all.Select(b => ProjectileDrawing.OrderOf(b.gameObject)).Order());

        lawn.StepSeconds(0.25);
        float y = LawnFixture.RowY(0);
        // Leaves out the needle of the plant's own row and sorts the others by height. Row numbers
        // grow downwards, so the first entry is the needle of row 1 and the second the one above
        // the lawn.
        float[] spread = [.. Live<Bullet>().Where(b => b.row != 0).Select(b => b.transform.position.Y).Order()];
        // The slide may carry one frame past its offset.
        Assert.Equal(y - 1, spread[0], tolerance: 0.11);
        Assert.Equal(y + 1, spread[1], tolerance: 0.11);

        lawn.StepSeconds(1);
        // The loss is exactly one needle's damage, so the needles of the other two rows did not
        // touch this zombie.
        Assert.Equal(270 - ProjectileStats.Needle.Atk, LawnFixture.Hp(below));
    }

    [Fact]
    public void Star_directions_are_made_length_one_and_a_star_hits_a_zombie_of_another_row()
    {
        Starfruit star = lawn.Plant<Starfruit>(Row, 2, s =>
        {
            s.bullet = ProjectileTemplates.Star();
            s.direction = [new(3, 4, 0), new(0, -2, 0), new(-1, 0, 0), new(1, 1, 0), new(1, -1, 0)];
            s.range = 3f;
            s.cd = 10f;
        });
        // Checked before any frame has run, so the directions must be made length one while the
        // plant is set up. (3, 4) has length 5 and becomes (0.6, 0.8).
        Assert.All(star.direction, way => Assert.Equal(1f, way.Length(), 5));
        Assert.Equal(new Vector3(0.6f, 0.8f, 0), star.direction[0]);

        // Straight below the plant, one row down: the second star flies into it.
        GameObject below = lawn.Zombie(Row + 1, star.transform.position.X);
        lawn.StepSeconds(0.5);
        Assert.Equal(270 - ProjectileStats.Star.Atk, LawnFixture.Hp(below));
    }

    [Fact]
    public void A_row_puff_hurts_every_zombie_along_its_length_in_its_row_once()
    {
        lawn.Plant<BigNightShroom>(Row, 0, s =>
        {
            s.bullet = ProjectileTemplates.Fume();
            s.bulletOffset = new Vector3(1.25f, 0, 0);
            s.range = 2.5f;
            s.cd = 10f;
            s.attackTime = 0.5f;
        });
        // The puff is centred on bulletOffset, at -0.25, and reaches half its length to either
        // side. The outer targets stand 0.01 inside its ends and the spared one 0.05 outside.
        float puffX = PlantX + 1.25f;
        float half = ProjectileStats.Fume.Reach / 2;
        GameObject[] inReach = [lawn.Zombie(Row, puffX - half + 0.01f), lawn.Zombie(Row, puffX), lawn.Zombie(Row, puffX + half - 0.01f)];
        GameObject beyond = lawn.Zombie(Row, puffX + half + 0.05f);
        GameObject otherRow = lawn.Zombie(Row + 1, puffX);
        // One second outlasts the attack time of 0.5 s but not the cool-down of 10 s, so one puff
        // has come and gone, and a loss of exactly one hit shows it did not strike twice.
        lawn.StepSeconds(1);

        Assert.All(inReach, z => Assert.Equal(270 - ProjectileStats.Fume.Atk, LawnFixture.Hp(z)));
        Assert.Equal(270, LawnFixture.Hp(beyond));
        Assert.Equal(270, LawnFixture.Hp(otherRow));
        Assert.Empty(Live<FumeShroomBullet>());
    }

    [Fact]
    public void A_ring_puff_hurts_every_zombie_of_every_row_within_its_radius_once()
    {
        lawn.Plant<DemonShroom>(Row, 3, s => { s.bullet = ProjectileTemplates.Gloom(); s.range = 1.5f; s.cd = 10f; s.attackTime = 0.5f; });
        Vector3 at = StageMap.GetPlantPos(Row, 3);
        // With rows one unit apart, the distances are 1.4, about 1.12 and about 1.41, all under
        // the radius of 1.5. The zombie beyond is at about 1.56: its x offset alone would be in
        // reach, so the radius must be measured in both axes.
        GameObject[] inReach = [lawn.Zombie(Row, at.X + 1.4f), lawn.Zombie(Row - 1, at.X + 0.5f), lawn.Zombie(Row + 1, at.X - 1f)];
        GameObject beyond = lawn.Zombie(Row + 1, at.X + 1.2f);
        lawn.Step();
        GameObject ring = Assert.Single(Live<GloomShroomBullet>()).gameObject;
        Assert.Equal(1000 * Row + 1001, ProjectileDrawing.OrderOf(ring.transform.Find(GloomShroomBullet.PictureChild)!.gameObject));

        lawn.StepSeconds(1);
        Assert.All(inReach, z => Assert.Equal(270 - ProjectileStats.Gloom.Atk, LawnFixture.Hp(z)));
        Assert.Equal(270, LawnFixture.Hp(beyond));
        Assert.Empty(Live<GloomShroomBullet>());
    }

    /// <summary>
    /// Collects the components of type T from the objects of the running game. GetComponent gives
    /// null where there is none, and OfType drops those. The query is lazy, so copy it to an array
    /// to keep a snapshot over later frames.
    /// </summary>
    private static IEnumerable<T> Live<T>() where T : Component =>
        Engine.GameRuntime.RequireCurrent().AllObjects.Select(o => o.GetComponent<T>()).OfType<T>();
}
