/*
 * Checks a slot that holds one live component at a time: a claim succeeds when the slot is free,
 * already the claimant's, or held by something destroyed, and a release counts when it comes from
 * the holder.
 */
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.Core;

public class GameSlotTests
{
    /// <summary>
    /// Static, so what one test leaves in the slot is still there when the other claims it.
    /// </summary>
    private static readonly GameSlot<Recorder> Single = new();

    [Fact]
    public void The_first_live_claim_wins_and_a_destroyed_holder_gives_way()
    {
        using var game = new TestGame();
        Recorder first = new GameObject("first").AddComponent<Recorder>();
        Recorder second = new GameObject("second").AddComponent<Recorder>();

        Assert.True(Single.Claim(first));
        Assert.True(Single.Claim(first));
        Assert.False(Single.Claim(second));
        Assert.Same(first, Single.Value);

        GameObject.Destroy(first.gameObject);
        game.Step();
        Assert.True(Single.Claim(second));
        Assert.Same(second, Single.Value);
    }

    [Fact]
    public void Only_the_holder_empties_the_slot()
    {
        using var game = new TestGame();
        Recorder holder = new GameObject("holder").AddComponent<Recorder>();
        Recorder other = new GameObject("other").AddComponent<Recorder>();
        Single.Claim(holder);

        Single.Release(other);
        Assert.Same(holder, Single.Value);
        Single.Release(holder);
        Assert.Null(Single.Value);
    }
}
