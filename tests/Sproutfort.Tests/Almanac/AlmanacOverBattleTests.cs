/*
 * Takes a headless battle to the point where a zombie is on the lawn, pauses it, opens the almanac
 * over it and leaves again with Escape. The zombie's position, the game clock and the sun are read
 * once the pause has taken a step, and every later comparison is against those values. Buttons are
 * driven by invoking their click handlers, Escape by a key press on the harness.
 */
using System.Numerics;
using Sproutfort.Almanac;
using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Scenes;
using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Almanac;

/// <summary>The almanac opened over a paused battle goes back to the very same moment of it.</summary>
public sealed class AlmanacOverBattleTests : IDisposable
{
    private readonly BattleRun run = new(stage: 5);

    public void Dispose() => run.Dispose();

    private static void Press(string button) => GameObject.Find(button)!.GetComponent<Button>()!.onClick.Invoke();

    [Fact]
    public void Reading_the_almanac_over_a_paused_battle_moves_nothing_of_it_and_escape_goes_back_to_the_pause_panel()
    {
        Assert.True(run.StartBattle());
        run.Harness.StepUntil(() => run.Model.zombieList.Sum(r => r.Count) > 0, 4000);
        run.StepSeconds(3);
        Press(BattleInterface.PauseButton);
        run.Harness.Step();
        GameObject zombie = run.Model.zombieList.First(r => r.Count > 0)[0];
        Vector3 at = zombie.transform.position;
        float time = Time.time;
        int sun = run.Model.sun;

        Press(BattleInterface.AlmanacButton);
        run.Harness.Step();
        Assert.True(run.Showing("Almanac"));
        Assert.False(run.Showing(BattleInterface.PausePanel));
        AlmanacBook book = GameObject.Find("AlmanacBoard")!.GetComponent<AlmanacBook>()!;
        book.ShowZombies();
        book.ShowPlants();
        run.StepSeconds(2);
        // Game time stands still here, so a positive time in state shows that the book's animators
        // advance on unscaled time.
        Assert.All(BookPictures(), a => Assert.True(a.GetCurrentStateInfo().timeInState > 0f, "a picture of the book stands still"));

        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.False(run.Showing("Almanac"));
        Assert.True(run.Showing(BattleInterface.PausePanel));
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(at, zombie.transform.position);
        // Exact equality is meant: at time scale 0 a frame adds nothing to the clock, so no
        // tolerance is needed.
        Assert.Equal(time, Time.time);
        Assert.Equal(sun, run.Model.sun);
        Assert.Empty(BookPictures());

        Press("Resume");
        run.StepSeconds(1);
        // Resume has to set the clock going again, which also shows that the equal times above
        // came from the pause.
        Assert.True(Time.time > time);
    }

    /// <summary>The moving pictures of the book: the only animators on the interface's clock.</summary>
    private List<Animator> BookPictures() =>
        run.Harness.Runtime.AllObjects.Select(o => o.GetComponent<Animator>()).Where(a => a is { updateMode: AnimatorUpdateMode.UnscaledTime, isActiveAndEnabled: true }).Select(a => a!).ToList();
}
