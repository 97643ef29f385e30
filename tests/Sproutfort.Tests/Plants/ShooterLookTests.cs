/*
 * Builds the looks of shooters and projectiles on a headless game and plays their animations
 * without a battle. The two tables give the expected looks, and for plants the animator
 * parameters, and they also supply the names that drive the theories. Plant builds a body and
 * returns it with its animator; the tests then set triggers or flags, step time and look at state
 * names, active parts, scales and alpha. The log recorder runs alongside, because a missing
 * picture or a clip that names an absent part is only reported there.
 */
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Looks;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Plants;

/// <summary>The shooters' and projectiles' looks, built as the game builds them, on a headless host.</summary>
public sealed class ShooterLookTests : IDisposable
{
    private const AnimatorParameterType Trigger = AnimatorParameterType.Trigger;
    private const AnimatorParameterType Flag = AnimatorParameterType.Bool;

    /// <summary>
    /// States what each animator has to offer the game code, independent of the look itself. The
    /// names are not uniform: some plants use "isAttack" and others "isAttacking", so a mix-up
    /// fails here. An empty list means the animator must have no parameters.
    /// </summary>
    private static readonly Dictionary<string, (PlantLook Look, (string Name, AnimatorParameterType Type)[] Parameters)> Plants = new()
    {
        ["PeaPod"] = (ShooterLooks.PeaPod, [("shoot", Trigger)]),
        ["TwinPod"] = (ShooterLooks.TwinPod, [("shoot", Trigger)]),
        ["FrostPod"] = (ShooterLooks.FrostPod, [("shoot", Trigger)]),
        ["GatlingPod"] = (ShooterLooks.GatlingPod, [("shoot", Trigger)]),
        ["SplitPod"] = (ShooterLooks.SplitPod, [("shoot", Trigger)]),
        ["TripleThistle"] = (ShooterLooks.TripleThistle, [("shoot", Trigger)]),
        ["Starfruit"] = (ShooterLooks.Starfruit, [("shoot", Trigger)]),
        ["CabbageSling"] = (ShooterLooks.CabbageSling, [("isAttack", Flag)]),
        ["TorchStump"] = (ShooterLooks.TorchStump, []),
        ["PuffCap"] = (ShooterLooks.PuffCap, [("isAttack", Flag), ("isSleeping", Flag)]),
        ["FumeCap"] = (ShooterLooks.FumeCap, [("isAttacking", Flag), ("isSleeping", Flag)]),
        ["GloomCap"] = (ShooterLooks.GloomCap, [("isAttacking", Flag), ("isSleeping", Flag)]),
        ["ShyCap"] = (ShooterLooks.ShyCap, [("isCrying", Flag), ("isSleeping", Flag), ("shoot", Trigger)]),
    };

    private static readonly Dictionary<string, PlantLook> Projectiles = new()
    {
        ["Pea"] = ProjectileLooks.Pea,
        ["SnowPea"] = ProjectileLooks.SnowPea,
        ["FirePea"] = ProjectileLooks.FirePea,
        ["Spore"] = ProjectileLooks.Spore,
        ["CabbageLeaf"] = ProjectileLooks.CabbageLeaf,
        ["Needle"] = ProjectileLooks.Needle,
        ["Star"] = ProjectileLooks.Star,
        ["FumeCloud"] = ProjectileLooks.FumeCloud,
        ["GloomCloud"] = ProjectileLooks.GloomCloud,
    };

    private readonly HeadlessGame game = new();
    private readonly LogRecorder log = new();

    /// <summary>
    /// Prepares the runtime before any look is built. The game and the log recorder already exist
    /// by then, because field initialisers run before the constructor body.
    /// </summary>
    public ShooterLookTests() => GameBootstrap.Prepare(game.Runtime);

    public void Dispose()
    {
        log.Dispose();
        game.Dispose();
    }

    public static TheoryData<string> PlantNames => new(Plants.Keys);

    public static TheoryData<string> ProjectileNames => new(Projectiles.Keys);

    /// <summary>
    /// Content returns a picture object even for an unknown name and marks it as missing, so the
    /// mark is tested and not null.
    /// </summary>
    private bool Exists(string picture) => !game.Runtime.Content.GetPicture(picture).IsMissing;

    /// <summary>
    /// The path is relative to the body, with a slash between levels, as in "stem/head". A wrong
    /// path fails at the null and ends the test.
    /// </summary>
    private static GameObject Part(GameObject body, string path) => body.transform.Find(path)!.gameObject;

    /// <summary>
    /// The owner is named after the look's folder and the animator is read from the built body, so
    /// a look without an animator fails at the first use of it.
    /// </summary>
    private (GameObject Body, Animator Animator) Plant(PlantLook look)
    {
        GameObject body = PlantBody.Build(new GameObject(look.Folder), look);
        return (body, body.GetComponent<Animator>()!);
    }

    private void StepSeconds(double seconds) => game.Harness.StepSeconds(seconds);

    [Theory]
    [MemberData(nameof(PlantNames))]
    public void Every_plant_look_builds_from_its_own_pictures_and_moves_only_parts_it_has(string name)
    {
        (PlantLook look, (string Name, AnimatorParameterType Type)[] parameters) = Plants[name];
        // Ties the key in the table to the folder name, since the picture paths below are built
        // from that key.
        Assert.Equal(name, look.Folder);
        (GameObject body, Animator animator) = Plant(look);

        foreach (BodyPart part in look.Parts)
        {
            Assert.True(Exists($"plants/{name}/{part.Picture}"), $"{name}: no picture {part.Picture}");
            Assert.NotNull(Part(body, part.Path).GetComponent<SpriteRenderer>());
        }
        Assert.True(Exists($"plants/{name}/card"));
        Assert.True(Exists($"plants/{name}/card-grey"));
        // Both lists are sorted because the order of declaration does not matter. Comparing whole
        // lists also catches a parameter that is left over or declared twice.
        Assert.Equal(
            parameters.Select(p => p.Name).Order(),
            animator.controller!.parameters.Select(p => p.name).Order());
        foreach ((string parameter, AnimatorParameterType type) in parameters)
        {
            Assert.Equal(type, animator.controller.parameters.Single(p => p.name == parameter).type);
        }

        // Every state is visited once, so a clip naming a part the body lacks is reported.
        StepSeconds(0.5);
        foreach (AnimatorState state in animator.controller.states)
        {
            // Jumps straight to the state without its usual conditions, and the 0.2 s that follow
            // let its clip act on the body.
            animator.Play(state.name);
            StepSeconds(0.2);
        }
        Assert.DoesNotContain(log.Lines, line => line.Contains("Animator") || line.Contains("Missing picture"));
    }

    [Theory]
    [InlineData("PeaPod", "stem/head")]
    [InlineData("GatlingPod", "stem/head")]
    [InlineData("TripleThistle", "stem_back/head_back")]
    [InlineData("Starfruit", "star")]
    [InlineData("ShyCap", "head")]
    public void Each_shoot_trigger_squashes_the_barrel_and_a_volley_restarts_the_squash(string name, string barrel)
    {
        (GameObject body, Animator animator) = Plant(Plants[name].Look);
        Transform head = Part(body, barrel).transform;
        // Half a second lets the animator settle in idle, so the squash seen later comes from the
        // trigger.
        StepSeconds(0.5);
        Assert.Equal("idle", animator.CurrentStateName);

        // Counted from this trigger, the squash is checked at 0.07 s, the second trigger comes at
        // 0.17 s and its squash is checked at 0.24 s. Half a second later the plant must be back
        // in idle.
        animator.SetTrigger(ShooterLooks.Shoot);
        StepSeconds(0.07);
        Assert.Equal("shoot", animator.CurrentStateName);
        Assert.True(head.localScale.X < 0.9f, $"{name}: not squashed ({head.localScale.X})");

        // The next pea of a volley, made while the first squash is still playing.
        StepSeconds(0.1);
        animator.SetTrigger(ShooterLooks.Shoot);
        StepSeconds(0.07);
        // The state name would read "shoot" either way, so the scale is what shows that the clip
        // began again.
        Assert.True(head.localScale.X < 0.9f, $"{name}: the second shot did not squash again");

        StepSeconds(0.5);
        Assert.Equal("idle", animator.CurrentStateName);
    }

    [Theory]
    [InlineData("PuffCap", "body/lids")]
    [InlineData("FumeCap", "body/lids")]
    [InlineData("GloomCap", "body/lids")]
    [InlineData("ShyCap", "head/lids")]
    public void A_mushroom_shuts_its_eyes_and_shows_its_z_only_while_asleep(string name, string lids)
    {
        (GameObject body, Animator animator) = Plant(Plants[name].Look);
        StepSeconds(0.3);
        // Awake plants keep the lids and the z as inactive parts, so the clips switch them on and
        // off and do not create them.
        Assert.False(Part(body, lids).activeSelf);
        Assert.False(Part(body, "zz").activeSelf);

        animator.SetBool(PlantSleep.SleepingFlag, true);
        StepSeconds(1.0);
        Assert.Equal("sleep", animator.CurrentStateName);
        Assert.True(Part(body, lids).activeSelf);
        Assert.True(Part(body, "zz").activeSelf);

        // An attack flag set while asleep waits for the coffee.
        string? attack = Plants[name].Parameters.Select(p => p.Name).FirstOrDefault(p => p.StartsWith("isAttack"));
        if (attack is not null) animator.SetBool(attack, true);
        StepSeconds(0.3);
        Assert.Equal("sleep", animator.CurrentStateName);

        animator.SetBool(PlantSleep.SleepingFlag, false);
        StepSeconds(0.3);
        // Only "not asleep" is asked for, because the attack flag is still set and some of these
        // plants may go straight to their attack.
        Assert.NotEqual("sleep", animator.CurrentStateName);
        Assert.False(Part(body, lids).activeSelf);
        Assert.False(Part(body, "zz").activeSelf);
    }

    [Fact]
    public void The_shy_mushroom_ducks_in_tears_while_crying_and_stands_up_again()
    {
        (GameObject body, Animator animator) = Plant(ShooterLooks.ShyCap);
        Transform stalk = Part(body, "stalk").transform;
        GameObject tears = Part(body, "head/tears");
        StepSeconds(0.3);
        Assert.False(tears.activeSelf);

        animator.SetBool(ShooterLooks.IsCrying, true);
        // The wait covers the way down, so the stalk is measured at its ducked height, between 0.5
        // and 0.6 of full size.
        StepSeconds(0.6);
        Assert.Equal("hide", animator.CurrentStateName);
        Assert.True(tears.activeSelf);
        Assert.InRange(stalk.localScale.Y, 0.5f, 0.6f);

        animator.SetBool(ShooterLooks.IsCrying, false);
        // Standing up has to be quick: a tenth of a second after the flag clears, the tears are
        // gone and the stalk is within 5 percent of full height.
        StepSeconds(0.1);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.False(tears.activeSelf);
        Assert.InRange(stalk.localScale.Y, 0.95f, 1.05f);
    }

    [Fact]
    public void The_cabbage_sling_lets_go_of_its_leaf_at_the_release_and_reloads_at_rest()
    {
        (GameObject body, Animator animator) = Plant(ShooterLooks.CabbageSling);
        GameObject ammo = Part(body, "arm/ammo");
        StepSeconds(0.3);

        animator.SetBool(ShooterLooks.IsAttack, true);
        // The leaf is checked 0.05 s before the release and again 0.05 s after it. This keeps the
        // moment it vanishes from the arm in line with the release constant.
        StepSeconds(ShooterLooks.CabbageSlingRelease - 0.05f);
        Assert.True(ammo.activeSelf);
        StepSeconds(0.1);
        Assert.False(ammo.activeSelf);

        // Ending the attack must bring the leaf back, or the sling would rest with an empty arm.
        animator.SetBool(ShooterLooks.IsAttack, false);
        StepSeconds(0.1);
        Assert.True(ammo.activeSelf);
    }

    [Theory]
    [MemberData(nameof(ProjectileNames))]
    public void Every_projectile_builds_under_its_bullet_child_from_its_own_pictures(string name)
    {
        PlantLook look = Projectiles[name];
        var owner = new GameObject(name);
        // The body goes under a child with the given name and that child is returned, so both ways
        // of reaching it must lead to the same object.
        GameObject bullet = PlantBody.BuildBody(owner, look, "bullet");
        Assert.Same(bullet, owner.transform.Find("bullet")!.gameObject);
        foreach (BodyPart part in look.Parts)
        {
            Assert.True(Exists($"plants/{look.Folder}/{part.Picture}"), $"{name}: no picture {part.Picture}");
        }
        // Half a second of play gives a faulty clip time to report itself in the log.
        StepSeconds(0.5);
        Assert.DoesNotContain(log.Lines, line => line.Contains("Animator") || line.Contains("Missing picture"));
    }

    [Theory]
    [InlineData("FumeCloud")]
    [InlineData("GloomCloud")]
    public void A_cloud_swells_and_is_gone_by_the_end_of_its_life(string name)
    {
        var owner = new GameObject(name);
        GameObject bullet = PlantBody.BuildBody(owner, Projectiles[name], "bullet");
        SpriteRenderer cloud = bullet.GetComponentInChildren<SpriteRenderer>()!;
        // One frame lets the clip set its first scale, otherwise the starting size would be the
        // one from before the animation.
        game.Step();
        float start = cloud.transform.localScale.X;

        StepSeconds(ProjectileLooks.CloudLife / 2);
        Assert.True(cloud.transform.localScale.X > start * 2);
        Assert.True(cloud.color.a > 0.5f);

        // By now one and a half lifetimes have passed, so the cloud must stay faded once its clip
        // has ended and not start over.
        StepSeconds(ProjectileLooks.CloudLife);
        Assert.Equal(0f, cloud.color.a, 0.01f);
    }

    [Fact]
    public void The_fume_cloud_grows_out_of_its_near_end()
    {
        var owner = new GameObject("fume");
        Transform cloud = PlantBody.BuildBody(owner, ProjectileLooks.FumeCloud, "bullet").transform.Find("cloud")!;
        // The near end is the centre less half the scaled length. To keep it still, the centre has
        // to move as the cloud grows: for a length L, scale 0.5 needs x at -L/4 and scale 1 needs
        // x at 0, and both put the end at -L/2.
        float NearEnd() => cloud.localPosition.X - ProjectileLooks.FumeCloudLength / 2 * cloud.localScale.X;
        game.Step();
        float first = NearEnd();
        StepSeconds(0.3);
        Assert.Equal(first, NearEnd(), 0.03f);
        // The end must also be in the right place and not merely still: half a full length to the
        // left of the bullet's origin.
        Assert.Equal(-ProjectileLooks.FumeCloudLength / 2, first, 0.03f);
    }

    /// <summary>
    /// The splashes are plain picture names with no look of their own, so the theories above do not
    /// reach them and a mistyped name would show up only here.
    /// </summary>
    [Theory]
    [InlineData(ProjectileLooks.PeaSplash)]
    [InlineData(ProjectileLooks.SnowPeaSplash)]
    [InlineData(ProjectileLooks.FirePeaSplash)]
    public void Each_hit_splash_is_a_picture(string picture) => Assert.True(Exists(picture));
}
