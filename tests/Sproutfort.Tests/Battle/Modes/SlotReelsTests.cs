/*
 * Checks a slot machine's three rules: what a spin pays, which picture a reel may show next, and
 * how long it waits between steps. Payouts are indices into the picture set, so a picture that
 * stands there twice pays for both places.
 */
using Sproutfort.Battle.Modes;

namespace Sproutfort.Tests.Battle.Modes;

public class SlotReelsTests
{
    public sealed record Pic(string Name);

    private static readonly Pic Sun = new("sun"), Pea = new("pea"), Nut = new("nut"), Bomb = new("bomb");

    // Sun stands twice in the set: it pays for both indices.
    private static readonly Pic[] Set = [Sun, Pea, Nut, Sun, Bomb];

    public static TheoryData<string, Pic, Pic, Pic, int[]> Spins => new()
    {
        { "no pair pays nothing", Pea, Nut, Bomb, [] },
        { "three peas pay three pea cards", Pea, Pea, Pea, [1, 1, 1] },
        { "three suns pay three of each sun entry", Sun, Sun, Sun, [0, 0, 0, 3, 3, 3] },
        { "left and middle pay the left kind once", Nut, Nut, Pea, [2] },
        { "left and right pay the left kind once", Bomb, Pea, Bomb, [4] },
        { "middle and right pay the middle kind once", Pea, Sun, Sun, [0, 3] },
    };

    /// <summary>
    /// A three pays three of each matching index and a pair pays one. The order of the indices
    /// counts too, and the spin's name is shown on failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spins))]
    public void Pairs_and_threes_pay_their_kind(string spin, Pic left, Pic middle, Pic right, int[] paid) =>
        Assert.True(paid.SequenceEqual(SlotReels.Payout(Set, left, middle, right)), spin);

    /// <summary>
    /// Three nulls equal one another but must not count as a three.
    /// </summary>
    [Fact]
    public void Empty_reels_pay_nothing() => Assert.Empty(SlotReels.Payout<Pic>(Set, null, null, null));

    [Fact]
    public void A_reel_never_shows_the_picture_it_shows_now()
    {
        for (int draw = 0; draw < 3; draw++)
        {
            int d = draw;
            // The lambda stands in for the random draw: it is given a count n and returns d % n,
            // which keeps the picks repeatable.
            Pic? next = SlotReels.AnotherPicture([Pea, Nut, Bomb, Sun], Nut, n => d % n);
            Assert.NotSame(Nut, next);
        }
        Assert.Null(SlotReels.AnotherPicture([Nut], Nut));
    }

    [Fact]
    public void Twelve_steps_slow_down_over_about_one_and_a_half_seconds()
    {
        // Both figures fit a wait of 0.02 s times the step number: steps 1 to 12 add up to 78,
        // giving 1.56 s, and the last wait is 0.24 s.
        float total = Enumerable.Range(1, SlotReels.SpinSteps).Sum(SlotReels.WaitAfterStep);

        Assert.Equal(1.56f, total, 3);
        Assert.Equal(0.24f, SlotReels.WaitAfterStep(SlotReels.SpinSteps), 5);
    }
}
