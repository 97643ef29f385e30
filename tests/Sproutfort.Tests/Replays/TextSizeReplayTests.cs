/*
 * Records a whole stage at 150 percent text size and verifies the replay, so that a layout changed
 * by the text size cannot make playback differ from the play.
 */
using Sproutfort.AutoPlay;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;

namespace Sproutfort.Tests.Replays;

/// <summary>A play at the largest text size, whose sun counter is drawn larger, re-simulates as it was played.</summary>
public sealed class TextSizeReplayTests
{
    [Fact]
    public void A_stage_played_at_150_percent_text_size_verifies()
    {
        Log.WriteToConsole = false;
        string data = Directory.CreateTempSubdirectory("sproutfort-text-size-replay-").FullName;
        try
        {
            using var run = new AutoPlayRun(data, seed: 2);
            // The size is stored and then applied before Play, so the recording is made at 150
            // percent from its first frame.
            run.Harness.Runtime.Preferences.SetInt(PreferenceKeys.TextSize, 150);
            TextSize.ApplyTo(run.Harness.Runtime);
            run.Play(1, new Gardener(1));
            Engine.Replays.PlaybackVerdict verdict = ReplayCheck.Verify(run.Replays.All.Single()).Verdict;
            Assert.True(verdict.Matches, verdict.Divergence);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
