/*
 * Builds plant and effect looks through PlantBody.Build in an otherwise empty scene and checks how
 * their animators respond. The constructor prepares the runtime and loads that scene before a look
 * is built, and xUnit makes a new instance for each case, so cases do not share a harness. A test
 * then sets animator parameters, steps the harness, and reads the state name, the active parts,
 * the scale or the log. Theory cases carry looks by property name, which LookNamed turns back into
 * the object.
 */
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Plants;
using Sproutfort.Plants.Looks;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Plants;

/// <summary>The looks of the plants that do not shoot and of their effects, built as the plant templates build them.</summary>
public sealed class GardenLookTests : IDisposable
{
    /// <summary>
    /// Seconds per frame. Step(2) therefore advances 0.1 s, and StepSeconds(0.3) about six frames.
    /// </summary>
    private const double Frame = 0.05;
    private readonly GameHarness harness;

    public GardenLookTests()
    {
        Log.WriteToConsole = false;
        harness = new GameHarness(new RuntimeOptions { Seed = 1 }, 1280, 720, Frame);
        GameBootstrap.Prepare(harness.Runtime);
        // The name must be registered before LoadScene asks for it. The empty builder adds
        // nothing, so the objects under test come from Build.
        harness.Register("Looks", () => { });
        harness.LoadScene("Looks");
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// These must spell the enum members exactly, because the look theory compares "name:Type"
    /// strings with the text of each declared parameter's type.
    /// </summary>
    private const string B = nameof(AnimatorParameterType.Bool);
    private const string T = nameof(AnimatorParameterType.Trigger);
    private const string I = nameof(AnimatorParameterType.Int);

    /// <summary>Every look with the parameters its plant's behaviour sets ("name:Type").</summary>
    public static TheoryData<string, string[]> Looks => new()
    {
        { nameof(GardenLooks.SunBloom), [] },
        { nameof(GardenLooks.TwinSunBloom), [] },
        { nameof(GardenLooks.SunCap), ["growUp:" + T, "isSleeping:" + B] },
        { nameof(GardenLooks.TreeNut), ["hp:" + I] },
        { nameof(GardenLooks.TallNut), ["hp:" + I] },
        { nameof(GardenLooks.SpudMine), ["isReady:" + B, "boom:" + T] },
        { nameof(GardenLooks.FireCarrot), [] },
        { nameof(GardenLooks.FrostCap), ["isSleeping:" + B] },
        { nameof(GardenLooks.TomatoBomb), [] },
        { nameof(GardenLooks.DoomPumpkin), [] },
        { nameof(GardenLooks.DoomPumpkinCrater), [] },
        { nameof(GardenLooks.PouncePear), ["attack:" + T] },
        { nameof(GardenLooks.SnapFlower), ["eat:" + T, "ready:" + T, "cancelEat:" + T] },
        { nameof(GardenLooks.Thornmat), ["isAttack:" + B] },
        { nameof(GardenLooks.Garlic), ["hp:" + I] },
        { nameof(GardenLooks.ToxicCap), ["isSleeping:" + B] },
        { nameof(GardenLooks.CoffeeBean), ["destroy:" + T] },
        { nameof(GardenLooks.HollowLogBack), ["hp:" + I] },
        { nameof(GardenLooks.HollowLogFront), ["hp:" + I] },
        { nameof(EffectLooks.PumpkinExplosion), [] },
        { nameof(EffectLooks.CarrotFire), [] },
        { nameof(EffectLooks.FrostBurst), [] },
        { nameof(EffectLooks.TomatoBlastCN), [] },
        { nameof(EffectLooks.TomatoBlastEN), [] },
        { nameof(EffectLooks.SpudBlastCN), [] },
        { nameof(EffectLooks.SpudBlastEN), [] },
        { nameof(EffectLooks.SoilPuff), [] },
    };

    /// <summary>
    /// Searches GardenLooks first and EffectLooks second, so a name found in both would give the
    /// garden one. The properties are static, hence the null target. A name in neither class fails
    /// here with a null reference, before anything is built.
    /// </summary>
    private static PlantLook LookNamed(string name) =>
        (PlantLook)(typeof(GardenLooks).GetProperty(name) ?? typeof(EffectLooks).GetProperty(name))!.GetValue(null)!;

    /// <summary>
    /// Hangs the look on a new object and returns the Animator of whatever PlantBody.Build hands
    /// back. Part paths given to Shown are relative to that Animator's transform.
    /// </summary>
    private Animator Build(PlantLook look)
    {
        var plant = new GameObject("Plant");
        return PlantBody.Build(plant, look).GetComponent<Animator>()!;
    }

    /// <summary>
    /// Reads the part's own active flag, so a part under a hidden parent can still count as shown.
    /// A misspelled path throws instead of returning false.
    /// </summary>
    private static bool Shown(Animator body, string part) => body.transform.Find(part)!.gameObject.activeSelf;

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_look_draws_pictures_that_exist_and_takes_its_parameters_and_every_state_moves_parts_it_has(string name, string[] parameters)
    {
        PlantLook look = LookNamed(name);
        Animator body = Build(look);

        Assert.All(look.Parts, part => Assert.False(harness.Runtime.Content.GetPicture("plants/" + look.Folder + "/" + part.Picture).IsMissing, part.Picture));
        // One renderer is expected per part. Inactive ones must be counted too, since parts such
        // as shut eyes begin hidden.
        Assert.Equal(look.Parts.Count, body.gameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Count);
        string[] declared = look.Controller.parameters.Select(p => p.name + ":" + p.type).ToArray();
        // Checks one direction only: each listed parameter must be declared with the right type,
        // while extra parameters in the controller pass.
        Assert.All(parameters, p => Assert.Contains(p, declared));

        foreach (AnimatorState state in look.Controller.states)
        {
            // Play enters the state by name without needing its transition's condition, so states
            // behind a trigger or flag are run as well.
            body.Play(state.name);
            harness.StepSeconds(0.3);
        }
        // Problems while the states played are looked for in the log: a single line containing
        // "Animator" fails the case.
        Assert.DoesNotContain(harness.LogLines, line => line.Contains("Animator"));
    }

    /// <summary>
    /// Most cases sit on the two sides of a limit. TreeNut is Whole at 2667 but Hurt at 2666, and
    /// Hurt at 1334 but WornOut at 1333. The case with hp 1 drops past both limits in one change.
    /// </summary>
    [Theory]
    [InlineData(nameof(GardenLooks.TreeNut), 2667, "Whole")]
    [InlineData(nameof(GardenLooks.TreeNut), 2666, "Hurt")]
    [InlineData(nameof(GardenLooks.TreeNut), 1334, "Hurt")]
    [InlineData(nameof(GardenLooks.TreeNut), 1333, "WornOut")]
    [InlineData(nameof(GardenLooks.TreeNut), 1, "WornOut")]
    [InlineData(nameof(GardenLooks.TallNut), 5334, "Whole")]
    [InlineData(nameof(GardenLooks.TallNut), 5333, "Hurt")]
    [InlineData(nameof(GardenLooks.TallNut), 2666, "WornOut")]
    [InlineData(nameof(GardenLooks.Garlic), 267, "Whole")]
    [InlineData(nameof(GardenLooks.Garlic), 266, "Hurt")]
    [InlineData(nameof(GardenLooks.Garlic), 133, "WornOut")]
    [InlineData(nameof(GardenLooks.HollowLogFront), 2666, "Hurt")]
    [InlineData(nameof(GardenLooks.HollowLogBack), 1333, "WornOut")]
    public void A_wall_shows_its_wear_by_health_and_a_big_bite_lands_on_the_right_look(string name, int hp, string state)
    {
        Animator body = Build(LookNamed(name));
        harness.Step(2);
        // No hp has been set yet, so the look's own starting value must keep it Whole. This also
        // proves that the state seen later came from the change below.
        Assert.Equal("Whole", body.CurrentStateName);

        body.SetInteger("hp", hp);
        // Every case starts from Whole, so a low value has two frames to reach WornOut, whether or
        // not it passes through Hurt.
        harness.Step(2);
        Assert.Equal(state, body.CurrentStateName);
    }

    [Fact]
    public void A_worn_out_nut_shows_both_cracks_and_worried_eyes_and_a_whole_one_none()
    {
        Animator body = Build(GardenLooks.TreeNut);
        harness.Step(2);
        // The booleans follow the order of the paths: normal eyes, worried eyes, small crack, big
        // crack.
        Assert.Equal([true, false, false, false], new[] { "body/eyes", "body/eyes_worried", "body/crack_small", "body/crack_big" }.Select(p => Shown(body, p)));

        // 100 lies well under 1333, where the wall theory expects WornOut. The small crack must
        // stay visible beside the big one.
        body.SetInteger("hp", 100);
        harness.Step(2);
        Assert.Equal([false, true, true, true], new[] { "body/eyes", "body/eyes_worried", "body/crack_small", "body/crack_big" }.Select(p => Shown(body, p)));
    }

    [Theory]
    [InlineData(nameof(GardenLooks.SunCap))]
    [InlineData(nameof(GardenLooks.FrostCap))]
    [InlineData(nameof(GardenLooks.ToxicCap))]
    public void A_mushroom_shuts_its_eyes_and_dozes_while_sleeping_and_opens_them_when_woken(string name)
    {
        Animator body = Build(LookNamed(name));
        // The sleeping flag has not been touched, so these checks cover the awake look a mushroom
        // starts with.
        harness.Step(2);
        Assert.True(Shown(body, "stalk/eyes"));
        Assert.False(Shown(body, "stalk/eyes_shut"));
        Assert.False(Shown(body, "zzz"));

        // The parameter name is taken from PlantSleep, so a rename there reaches this test without
        // an edit.
        body.SetBool(PlantSleep.SleepingFlag, true);
        harness.Step(2);
        Assert.False(Shown(body, "stalk/eyes"));
        Assert.True(Shown(body, "stalk/eyes_shut"));
        Assert.True(Shown(body, "zzz"));

        body.SetBool(PlantSleep.SleepingFlag, false);
        harness.Step(2);
        Assert.True(Shown(body, "stalk/eyes"));
        Assert.False(Shown(body, "zzz"));
    }

    [Fact]
    public void The_sun_cap_stays_small_asleep_or_awake_until_it_grows_up()
    {
        Animator body = Build(GardenLooks.SunCap);
        body.SetBool(PlantSleep.SleepingFlag, true);
        harness.StepSeconds(1);
        // The last argument is the number of decimal places compared, as the scale is a float.
        Assert.Equal(0.6f, body.transform.localScale.X, 3);

        // Waking and growing are requested in the same frame. The 1.2 s must cover both, ending in
        // "big" at full scale.
        body.SetBool(PlantSleep.SleepingFlag, false);
        body.SetTrigger("growUp");
        harness.StepSeconds(1.2);
        Assert.Equal("big", body.CurrentStateName);
        Assert.Equal(1f, body.transform.localScale.X, 3);
    }

    [Fact]
    public void The_spud_mine_waits_buried_pops_up_when_ready_and_bursts_on_boom()
    {
        Animator body = Build(GardenLooks.SpudMine);
        // A full second without isReady shows that time alone does not bring the mine up.
        harness.StepSeconds(1);
        Assert.Equal("buried", body.CurrentStateName);
        Assert.True(Shown(body, "peek"));
        Assert.False(Shown(body, "spud"));

        body.SetBool("isReady", true);
        // Allows 0.6 s for the way from buried to armed, after which the peeking part and the spud
        // have swapped visibility.
        harness.StepSeconds(0.6);
        Assert.Equal("armed", body.CurrentStateName);
        Assert.False(Shown(body, "peek"));
        Assert.True(Shown(body, "spud"));

        body.SetTrigger("boom");
        harness.Step(2);
        Assert.Equal("boom", body.CurrentStateName);
    }

    /// <summary>
    /// No parameter is set in these cases: the fuse must start by itself and be over within about
    /// 3.1 s, after which the look must still be in fuse_hold.
    /// </summary>
    [Theory]
    [InlineData(nameof(GardenLooks.FireCarrot))]
    [InlineData(nameof(GardenLooks.TomatoBomb))]
    [InlineData(nameof(GardenLooks.DoomPumpkin))]
    [InlineData(nameof(GardenLooks.FrostCap))]
    public void A_bomb_swells_through_its_fuse_from_the_start_and_then_keeps_trembling_however_long_its_fuse_lasts(string name)
    {
        Animator body = Build(LookNamed(name));
        harness.Step(2);
        Assert.Equal("fuse", body.CurrentStateName);

        harness.StepSeconds(3);
        Assert.Equal("fuse_hold", body.CurrentStateName);
    }

    /// <summary>
    /// Counts how often the state it is attached to is left. The look creates the instance through
    /// a factory, so the test reads the count from a static field and has to reset it before
    /// building.
    /// </summary>
    private sealed class ExitCounter : StateBehaviour
    {
        public static int Exits;

        public override void OnStateExit(Animator animator, AnimatorStateInfo state) => Exits++;
    }

    [Fact]
    public void The_snap_flower_bites_leaves_its_eating_state_once_into_chewing_and_goes_back_on_ready_or_cancel()
    {
        ExitCounter.Exits = 0;
        Animator body = Build(GardenLooks.SnapFlowerWith(() => new ExitCounter()));
        harness.Step(2);

        body.SetTrigger("eat");
        harness.Step(2);
        Assert.Equal(GardenLooks.SnapFlowerEatState, body.CurrentStateName);
        // One second is enough for the bite to finish and pass into chewing by itself, with no
        // further trigger. That passage is the first counted exit.
        harness.StepSeconds(1);
        Assert.Equal("chew", body.CurrentStateName);
        Assert.Equal(1, ExitCounter.Exits);

        body.SetTrigger("ready");
        harness.Step(2);
        Assert.Equal("idle", body.CurrentStateName);

        body.SetTrigger("eat");
        harness.StepSeconds(1);
        body.SetTrigger("cancelEat");
        harness.Step(2);
        Assert.Equal("idle", body.CurrentStateName);
        // The second bite adds one exit. Neither return from chewing to idle may add another, so
        // the total is two.
        Assert.Equal(2, ExitCounter.Exits);
    }
}
