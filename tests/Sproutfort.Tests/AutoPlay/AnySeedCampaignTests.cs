/*
 * Plays stages 1 to 40 in a separate game process for each seed and judges every run by its exit
 * code. Both tests go through Play, which draws the seeds, runs several processes at once, gathers
 * the failures and names the seeds in its message so they can be played again.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>
/// The whole campaign, played by each automated player with ten seeds of the day (see
/// <see cref="CampaignSeeds"/>), one game program a seed, a few at a time.
/// </summary>
public sealed class AnySeedCampaignTests(ITestOutputHelper output)
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The two tests pass different salts and so draw different seeds, unless the environment
    /// variable names the seeds for both.
    /// </summary>
    [Fact]
    public void The_gardener_wins_every_stage_with_any_seed() => Play("--autoplay", salt: 1);

    [Fact]
    public void A_player_who_plants_nothing_loses_every_stage_with_any_seed() => Play("--autoplay-idle", salt: 2);

    private void Play(string player, int salt)
    {
        int[] seeds = CampaignSeeds.Today(salt);
        output.WriteLine($"{player} with seeds {string.Join(",", seeds)} (replay with {CampaignSeeds.Variable}=...)");
        var failures = new List<string>();
        // A third of the processors, kept between 1 and 5: 2 processors give 1 run at a time, 12
        // give 4 and 32 give 5.
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 3, 1, 5) }, seed =>
        {
            (int exitCode, string lines) = Run(player, seed);
            if (exitCode == 0) return;
            string wrong = string.Join("; ", lines.Split('\n').Where(l => l.StartsWith("stage", StringComparison.Ordinal) && l.Contains(player == "--autoplay" ? ": lost" : ": won")));
            // The loop body runs on several threads and List is not made for that, hence the lock.
            lock (failures) failures.Add($"seed {seed} (exit {exitCode}): {wrong}");
        });

        Assert.True(failures.Count == 0, $"{player}: {string.Join(" | ", failures)}; replay with {CampaignSeeds.Variable}={string.Join(",", seeds)}");
    }

    private static (int ExitCode, string Output) Run(string player, int seed)
    {
        using Process game = ChildProgram.Start(ChildProgram.Game, "--headless", player, "1-40", "--seed", seed);
        // Both streams are read while the game runs; a child that fills a pipe nobody empties
        // would block and never exit.
        Task<string> lines = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(RunLimit))
        {
            game.Kill();
            return (-1, $"stage ?: lost, the run took longer than {RunLimit}");
        }
        return (game.ExitCode, lines.Result + errors.Result);
    }
}
