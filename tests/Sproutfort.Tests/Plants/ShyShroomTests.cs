/*
 * Checks the timing between hiding and shooting of the shy mushroom. A near zombie sets isCrying
 * and disables the PlantShoot beside it, and both are undone only after an unbroken recovery time
 * without one. Sleep is a second reason for the shooter to be off, and the last test makes sure
 * that neither reason cancels the other.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Plants;
using Sproutfort.Plants.Shooters;

namespace Sproutfort.Tests.Plants;

/// <summary>The shy mushroom hides from near zombies and comes out again after its recovery time.</summary>
public sealed class ShyShroomTests : IDisposable
{
    private const int Row = 2;
    private const float Recover = 2f;

    private readonly LawnFixture lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// The scare distance is 1 and the shooter's range is 6, so a zombie moved 3 away no longer
    /// frightens the plant but is still one it could shoot.
    /// </summary>
    private ShyShroom Shy(Action<GameObject>? more = null) => lawn.Plant<ShyShroom>(Row, 1, s =>
    {
        s.scaredRange = 1f;
        s.recoverTime = Recover;
    }, more: plant =>
    {
        more?.Invoke(plant);
        plant.AddComponent<PlantShoot>(p => p.range = 6f);
    });

    private static void MoveTo(GameObject zombie, float x) => zombie.transform.position = zombie.transform.position with { X = x };

    [Fact]
    public void It_shoots_again_only_its_recovery_time_after_the_last_zombie_has_left()
    {
        ShyShroom shy = Shy();
        PlantShoot shoot = shy.shoot!;
        float x = shy.transform.position.X;
        GameObject zombie = lawn.Zombie(Row, x + 0.5f);
        lawn.Step();
        Assert.True(shy.isCrying);
        Assert.False(shoot.enabled);
        Assert.True(LawnFixture.BodyOf(shy).GetBool(ShyShroom.CryingFlag));

        MoveTo(zombie, x + 3f);
        // 1.5 s of the 2 s have passed, which is not yet enough.
        lawn.StepSeconds(Recover - 0.5);
        Assert.False(shoot.enabled);
        // Back within reach before the recovery: the clock starts again once it leaves.
        MoveTo(zombie, x + 0.9f);
        lawn.StepSeconds(1);
        MoveTo(zombie, x + 3f);
        // 1.9 s since the zombie left again. Had the earlier 1.5 s been kept, the plant would have
        // recovered by now; 0.2 s more completes the time.
        lawn.StepSeconds(Recover - 0.1);
        Assert.True(shy.isCrying);
        Assert.False(shoot.enabled);

        lawn.StepSeconds(0.2);
        Assert.False(shy.isCrying);
        Assert.True(shoot.enabled);
        Assert.False(LawnFixture.BodyOf(shy).GetBool(ShyShroom.CryingFlag));
    }

    [Fact]
    public void A_sleeping_shy_mushroom_recovers_without_shooting_and_a_bean_does_not_make_it_shoot_while_it_hides()
    {
        ShyShroom shy = Shy(plant => plant.AddComponent<PlantSleep>());
        PlantShoot shoot = shy.shoot!;
        PlantSleep sleep = shy.GetComponent<PlantSleep>()!;
        // Both the shooter and the shyness are on the list that sleep stops, yet the recovery must
        // still finish during sleep.
        sleep.stopBehaviour = [shoot, shy];
        float x = shy.transform.position.X;
        GameObject zombie = lawn.Zombie(Row, x + 0.5f);
        lawn.Step();

        // Woken while the zombie is still near: it stays hidden.
        sleep.WakeUp(10f);
        lawn.Step();
        Assert.False(shoot.enabled);

        MoveTo(zombie, x + 3f);
        lawn.Step();
        sleep.Sleep();
        lawn.StepSeconds(Recover + 0.1);
        Assert.False(shy.isCrying);
        // The fright is over, but the plant sleeps, so the end of the recovery must not switch the
        // shooter on.
        Assert.False(shoot.enabled);
    }
}
