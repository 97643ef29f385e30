using Sproutfort.AutoPlay;
using Sproutfort.Engine.Replays;
using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Replays;

/// <summary>
/// The replays kept in the repository (Recorded/): stage 1 and puzzle level 1 and maze level 1 played
/// in a real window by scripted input, a last stand level by the automated player. Each must still
/// re-simulate to the end it was recorded with; a change to the rules of play shows here first.
/// </summary>
public sealed class RecordedReplayTests
{
    private static string Folder => Path.Combine(RepositoryContent.Root, "..", "..", "..", "tests", "Sproutfort.Tests", "Replays", "Recorded");

    public static TheoryData<string> Files() => [.. Directory.GetFiles(Folder, "*" + ReplayFormat.Extension).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_kept_replay_re_simulates_to_the_end_it_was_recorded_with(string file)
    {
        Replay replay = ReplayCodec.ReadFile(Path.Combine(Folder, file));

        PlaybackVerdict verdict = ReplayCheck.Verify(replay).Verdict;

        Assert.Null(ReplayCheck.Unplayable(replay.Header));
        Assert.True(verdict.Matches, $"{file}: {verdict.Divergence}");
    }

    [Fact]
    public void The_kept_replays_hold_a_stage_a_mode_level_a_puzzle_level_and_a_maze_level()
    {
        string[] scenes = [.. Directory.GetFiles(Folder, "*" + ReplayFormat.Extension).Select(f => ReplayCodec.ReadFile(f).Header.Scene).Order(StringComparer.Ordinal)];

        Assert.Equal(["Game", "MiniLastStand", "MiniPacman", "MiniSokoban"], scenes);
    }
}
