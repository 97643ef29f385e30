/*
 * Records scripted plays of a small game and checks that playing them back gives the same game,
 * frame for frame. PlayScripted loads the play scene and feeds input step by step; finished plays
 * land in the game's Kept list, and a second ReplayGame runs one through PlayBack for a verdict.
 * The walker's Seen lines are compared as well, as proof independent of that verdict. Other tests
 * cover how a play ends, which seed it draws and the game speed.
 */
using System.Numerics;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Engine.Tests.Replays;

public class PlayRecorderTests
{
    /// <summary>Frames from 1/40 to 1/90 s, as a busy window's come, from a source of the test's own.</summary>
    private static Func<double> WindowFrames(int seed)
    {
        // Next(51) gives 0 to 50, and the same seed gives the same run of lengths on each test
        // run.
        var lengths = new Random(seed);
        return () => 1.0 / (40 + lengths.Next(51));
    }

    /// <summary>
    /// A play of 20 seconds: the pointer wandering to fractional and whole pixels, held presses, a
    /// click pressed and let go inside one frame, the arrow and space keys, the wheel, a window resize,
    /// and a controller plugged in, its A held and tapped inside one frame, its stick tilted, pulled out.
    /// </summary>
    private static void PlayScripted(ReplayGame game, int frames = 1200)
    {
        GameHarness harness = game.Harness;
        // SceneManager is static and works on the current game, so this has to come before the
        // load when a test has more than one game.
        harness.Runtime.MakeCurrent();
        SceneManager.LoadScene(ReplayGame.Play);
        // This step carries out the load and is not counted as a frame of the play.
        harness.Step();
        for (int i = 0; i < frames; i++)
        {
            harness.PointerMove(new Vector2(100 + i % 300, i % 7 == 0 ? 200.5f + i * 0.25f : 200));
            if (i % 50 == 10) harness.PointerDown();
            if (i % 50 == 14) harness.PointerUp();
            // Set directly, without PointerDown, so the button counts as pressed in this step but
            // is not held after it.
            if (i % 90 == 30) harness.Host.Pending.ButtonsPressed[0] = true;
            if (i % 120 == 40) harness.KeyDown(KeyCode.RightArrow);
            if (i % 120 == 70) harness.KeyUp(KeyCode.RightArrow);
            if (i % 200 == 5) harness.Host.Pending.KeysPressed.Add(KeyCode.Space);
            if (i % 333 == 100) harness.Host.Pending.Scroll = 1.5f;
            if (i == 700) harness.Host.Width = 1600;
            if (i == 150) harness.ConnectController();
            // The bounds on i keep pad input between plugging in at 150 and pulling out at 900.
            if (i % 60 == 20 && i is > 150 and < 900) harness.PadDown(PadButton.A);
            if (i % 60 == 25 && i is > 150 and < 900) harness.PadUp(PadButton.A);
            if (i % 77 == 0 && i is > 150 and < 900) harness.Host.Pending.Controller = harness.Host.Pending.Controller with { PressedButtons = ControllerSnapshot.Bit(PadButton.A) };
            // At multiples of 40 the remainder runs through 1, 2, 0, so the stick goes to 0, 0.37
            // and -0.37 in turn.
            if (i % 40 == 0 && i is > 150 and < 900) harness.MoveStick(new Vector2((i % 3 - 1) * 0.37f, 0));
            if (i == 900) harness.ConnectController(false);
            harness.Step();
        }
    }

    [Fact]
    public void A_play_in_window_style_frames_plays_back_frame_for_frame_to_the_same_end()
    {
        using var recorded = new ReplayGame(seed: 11, WindowFrames(3), endAt: 1150);
        PlayScripted(recorded);
        Replay replay = Assert.Single(recorded.Kept);
        int played = replay.Header.Frames;

        // Another seed and no frame lengths: both have to come from the replay for the plays to
        // agree.
        using var again = new ReplayGame(seed: 99, endAt: 1150);
        PlaybackVerdict verdict = again.PlayBack(replay);

        Assert.True(verdict.Matches, verdict.Divergence);
        Assert.Equal(PlayOutcome.Won, replay.Header.Outcome);
        Assert.Equal(1150, replay.Header.Frames);
        // The script runs on to step 1200, past the end at 1150, so only the lines of the recorded
        // frames are compared.
        Assert.Equal(recorded.Seen.Take(played), again.Seen.Take(played));
        // One checkpoint falls every 300 frames and a last one on the final frame.
        Assert.Equal([300, 600, 900, 1150], replay.Checkpoints.Select(c => c.Frame));
        // The width changes to 1600 at step 700, yet the replay's screen is the one the play
        // opened with.
        Assert.Equal((1280, 720), replay.Screen);
    }

    [Theory]
    [InlineData("seed", "frame 300 ")]
    [InlineData("outcome", "the play ended won, the recording lost")]
    [InlineData("score", "the score is")]
    public void A_replay_that_does_not_fit_its_game_names_where_it_first_differs(string changed, string expected)
    {
        using var recorded = new ReplayGame(seed: 5, WindowFrames(8), endAt: 650);
        PlayScripted(recorded, frames: 700);
        Replay replay = recorded.Kept.Single();
        ReplayHeader header = replay.Header;
        // A changed seed moves the walker differently, which the first checkpoint, at frame 300,
        // reveals; a changed outcome can show only once the play has ended.
        Replay altered = replay with
        {
            Header = changed switch
            {
                "seed" => header with { Seed = header.Seed + 1 },
                "outcome" => header with { Outcome = PlayOutcome.Lost },
                _ => header with { Score = header.Score + 1 },
            },
        };

        using var again = new ReplayGame(endAt: 650);
        PlaybackVerdict verdict = again.PlayBack(altered);

        Assert.False(verdict.Matches);
        Assert.Contains(expected, verdict.Divergence);
    }

    [Fact]
    public void Leaving_the_scene_or_closing_the_game_ends_the_play_as_left()
    {
        using var game = new ReplayGame();
        PlayScripted(game, frames: 30);
        game.Runtime.MakeCurrent();
        SceneManager.LoadScene(ReplayGame.Menu);
        game.Harness.Step();
        PlayScripted(game, frames: 20);
        // Closing here puts the second play into Kept before the asserts; the using disposes the
        // harness once more afterwards.
        game.Harness.Dispose();

        Assert.Equal([PlayOutcome.Left, PlayOutcome.Left], game.Kept.Select(r => r.Header.Outcome));
        // The step that loads the menu still counts for the first play, 30 + 1; the second is
        // closed with no further step, so it has 20.
        Assert.Equal([31, 20], game.Kept.Select(r => r.Header.Frames));
        Assert.All(game.Kept, r => Assert.Equal(ReplayGame.Play, r.Header.Scene));
    }

    [Fact]
    public void Each_play_draws_a_seed_of_its_own_unless_the_same_opening_is_asked_for()
    {
        using var game = new ReplayGame();
        var seeds = new List<int?>();
        for (int play = 0; play < 4; play++)
        {
            if (play == 2) game.Runtime.Plays.RepeatSeedNextPlay();
            PlayScripted(game, frames: 5);
            seeds.Add(game.Runtime.Plays.LastSeed);
        }

        Assert.Equal(seeds[1], seeds[2]);
        // Four plays with one repeat, the third using the second's seed, leave three different
        // seeds.
        Assert.Equal(3, seeds.Distinct().Count());
        // A play is kept when the next load ends it, so the fourth is still running here.
        Assert.Equal(seeds.Take(3), game.Kept.Select(r => (int?)r.Header.Seed));
    }

    [Fact]
    public void Three_game_frames_a_shown_frame_give_the_game_of_one_frame_at_a_time()
    {
        // Inputs come per shown frame at 3x: a press is seen by the first of its three game frames only.
        using var fast = new ReplayGame(seed: 21, WindowFrames(4), speed: 3, endAt: 1180);
        PlayScripted(fast, frames: 400);
        Replay replay = fast.Kept.Single();
        int presses = fast.Current!.Presses;

        using var slow = new ReplayGame(seed: 1, speed: 1, endAt: 1180);
        PlaybackVerdict verdict = slow.PlayBack(replay);

        Assert.True(verdict.Matches, verdict.Divergence);
        Assert.Equal(fast.Seen.Take(replay.Header.Frames), slow.Seen.Take(replay.Header.Frames));
        Assert.Equal(1180, replay.Header.Frames);
        Assert.Equal(1, slow.Runtime.GameSpeed);
        // Eight held presses and five quick clicks, one of them in the same frame as a press: none seen twice.
        Assert.Equal(8 + 5 - 1, presses);
    }

    [Fact]
    public void A_scene_load_brings_the_game_speed_back_to_one()
    {
        using var game = new ReplayGame(speed: 3);
        PlayScripted(game, frames: 2);
        Assert.Equal(3, game.Runtime.GameSpeed);

        game.Runtime.MakeCurrent();
        SceneManager.LoadScene(ReplayGame.Menu);
        game.Harness.Step();

        // The menu holds no walker to set a speed, so only the load can have done it.
        Assert.Equal(1, game.Runtime.GameSpeed);
    }
}
