/*
 * Tests SingleComponent, which lets one instance per game hold a slot. The private class Only
 * exposes the protected Current as Held and records whether its claim and release hooks ran. The
 * slot belongs to the current game, so the tests also depend on which TestGame was made current
 * last.
 */
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.Core;

public class SingleComponentTests
{
    [Fact]
    public void The_first_instance_holds_the_slot_and_a_later_copy_removes_its_own_object()
    {
        using var game = new TestGame();
        Only first = new GameObject("first").AddComponent<Only>();
        Only copy = new GameObject("copy").AddComponent<Only>();
        // The losing copy's object is gone only after a frame has run, so the checks must follow
        // this step.
        game.Step();

        Assert.Same(first, Only.Held);
        Assert.True(first.IsLive);
        Assert.False(copy.IsLive);
        Assert.True(copy.gameObject.IsDestroyed);
        // The copy that lost never ran the winner's creation or release steps.
        Assert.True(first.Claimed);
        Assert.False(copy.Claimed);
        Assert.False(copy.Released);
    }

    [Fact]
    public void Destroying_the_holder_empties_the_slot_for_the_next_one()
    {
        using var game = new TestGame();
        Only first = new GameObject("first").AddComponent<Only>();
        GameObject.Destroy(first.gameObject);
        game.Step();

        // The slot is empty as soon as the holder is destroyed, before any successor exists, and
        // the next instance can then claim it.
        Assert.Null(Only.Held);
        Assert.True(first.Released);
        Only next = new GameObject("next").AddComponent<Only>();
        Assert.Same(next, Only.Held);
    }

    [Fact]
    public void Each_game_keeps_its_own_instance()
    {
        using var one = new TestGame();
        Only inOne = new GameObject("one").AddComponent<Only>();
        using (var two = new TestGame())
        {
            // Creating the second game has made it current, so the first game's holder is not
            // visible here.
            Assert.Null(Only.Held);
            Only inTwo = new GameObject("two").AddComponent<Only>();
            Assert.Same(inTwo, Only.Held);
        }
        // The first game has to be made current explicitly before its instance can be read again.
        one.Runtime.MakeCurrent();
        Assert.Same(inOne, Only.Held);
    }

    private sealed class Only : SingleComponent<Only>
    {
        public static Only? Held => Current;

        public bool Claimed { get; private set; }

        public bool Released { get; private set; }

        protected override void OnClaimed() => Claimed = true;

        protected override void OnReleased() => Released = true;
    }
}
