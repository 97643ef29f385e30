using Sproutfort.Engine.Input;
using Sproutfort.Engine.Replays;

namespace Sproutfort.Engine.Tests.Replays;

/// <summary>The replay bar on a controller alone: Start pauses, the d-pad walks its buttons and A presses one, B leaves.</summary>
public class ReplayBarTests
{
    private static readonly ReplayBarTexts Texts = new("Pause", "Play", "Restart", "Leave", "Ended as recorded", "Diverged");

    private static void Pad(TestGame game, PadButton button)
    {
        game.Harness.PressPad(button);
        game.Step();
    }

    [Fact]
    public void Start_pauses_the_d_pad_and_a_press_the_bar_and_b_leaves()
    {
        using var game = new TestGame();
        var bar = new ReplayBar(game.Runtime, Texts);
        Pad(game, PadButton.Start);
        Assert.Equal(0, game.Runtime.PlaybackSpeed);
        Pad(game, PadButton.A);
        Assert.Equal(1, game.Runtime.PlaybackSpeed);

        // Pause, 1x, 2x, 4x: A on the fourth button plays four times as fast.
        for (int i = 0; i < 3; i++) Pad(game, PadButton.DPadRight);
        Pad(game, PadButton.A);
        Assert.Equal(4, game.Runtime.PlaybackSpeed);
        // Past the last button the focus stays on it (leave); one back is restart.
        for (int i = 0; i < 9; i++) Pad(game, PadButton.DPadRight);
        Pad(game, PadButton.DPadLeft);
        Pad(game, PadButton.A);
        Assert.True(bar.RestartWanted);
        Assert.False(bar.LeaveWanted);
        Pad(game, PadButton.B);
        Assert.True(bar.LeaveWanted);
    }
}
