/*
 * Checks how often interstitials appear and where the adverts shown in them lead. Start installs
 * short load times and the spacing under test, and Ask then plays the part of the game requesting
 * an advert. The spacing test repeats that over 200 simulated seconds, while the others follow an
 * advert back to the start screen and check which list opens. AdSettings.Current is static, so
 * every test puts the earlier settings back when it ends.
 */
using Sproutfort.Ads;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Scenes;
using Sproutfort.Tests.Frontend;

namespace Sproutfort.Tests.Ads;

public sealed class HouseAdvertTests : IDisposable
{
    /// <summary>
    /// Read while the test object is constructed, which xUnit does anew for each test case, and so
    /// before Start replaces the settings.
    /// </summary>
    private readonly AdSettings before = AdSettings.Current;
    private StartScreenRun? run;

    public void Dispose()
    {
        run?.Dispose();
        AdSettings.Current = before;
    }

    private StartScreenRun Start(float spacing)
    {
        AdSettings.Current = new AdSettings { LoadSeconds = 0.1f, InterstitialSpacingSeconds = spacing };
        run = new StartScreenRun();
        // Drops anything loaded during start-up, so that the first Ask only loads and the second
        // is the first that can show an advert.
        AdControl.control!.interstitial = null;
        return run;
    }

    private static bool Showing() => GameObject.Find("Interstitial") != null;

    // Asks as the game does at every next and restart: show the loaded one, else load for the next time.
    private static void Ask(StartScreenRun game)
    {
        AdControl.control!.showGoogleAd();
        // Longer than the 0.1-second load, so an advert requested by this call is ready for the
        // next one.
        game.Harness.StepSeconds(0.2);
    }

    [Fact]
    public void However_often_the_game_asks_an_interstitial_comes_at_most_once_per_spacing()
    {
        StartScreenRun game = Start(spacing: 60);
        var seen = new List<double>();
        // Forty rounds of 0.2 + 4.8 seconds make about 200 seconds. With a spacing of 60 there is
        // room for three adverts at most, near 60, 120 and 180; each can slip to a later round,
        // hence the range of 2 to 3 below.
        for (int second = 0; second < 200; second += 5)
        {
            Ask(game);
            if (Showing())
            {
                seen.Add(game.Harness.Runtime.Time.unscaledTime);
                game.Tap(StartScreenRun.Child(GameObject.Find("Interstitial")!, "Close"));
                game.Harness.Step();
            }
            game.Harness.StepSeconds(4.8);
        }

        Assert.InRange(seen.Count, 2, 3);
        Assert.True(seen[0] >= 60, "none in the first minute of the run");
        // Pairs each time with the one after it: three times give two gaps to check.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 60));
        // Shows that requests were turned down by the cap, not merely left without a loaded
        // advert.
        Assert.Contains(game.Harness.LogLines, l => l.EndsWith(AdLayer.CappedMessage));
    }

    [Fact]
    public void Only_what_the_run_can_play_is_advertised_and_play_closes_the_advert_for_the_start_screen()
    {
        StartScreenRun game = Start(spacing: 0);
        Assert.All(Enumerable.Range(0, 10).Select(_ => HouseAdvert.Next()), a => Assert.True(a.IsPlayable));
        // With the maze built, every advert's scene can be played.
        Assert.All(HouseAdvert.All, a => Assert.True(a.IsPlayable, a.Scene));

        game.Harness.LoadScene(SceneNames.Game);
        game.Harness.Step();
        Ask(game);
        Ask(game);
        Assert.True(Showing());
        game.Tap(StartScreenRun.Child(GameObject.Find("Interstitial")!, "Play"));
        game.Harness.Step(3);

        Assert.Equal(SceneNames.MainScene, SceneManager.GetActiveScene().name);
        Assert.False(Showing());
        // The stages, the battle modes, the maze and the puzzle can be played: the list of the one shown is open.
        Assert.True(game.Control.CanvasLevel!.activeSelf || game.Control.CanvasMiniGameLevel!.activeSelf || game.Control.CanvasSokobanLevel!.activeSelf, "a playable advert opens its list");
    }

    [Theory]
    [InlineData(null, "CanvasLevel")]
    [InlineData("Sokoban", "CanvasSokobanLevel")]
    [InlineData("Bowling", "CanvasMiniGameLevel")]
    public void Each_advert_leads_to_the_list_of_what_it_shows(string? mode, string list)
    {
        StartScreenRun game = Start(spacing: 0);
        HouseAdvert advert = HouseAdvert.All.Single(a => a.Mode == mode);
        // An empty builder lets the advert's scene load without its real content; only the way out
        // of it matters here.
        game.Harness.Register(advert.Scene, () => { });
        Assert.True(advert.IsPlayable);
        game.Harness.LoadScene(advert.Scene);
        game.Harness.Step();

        advert.Go();
        game.Harness.Step(2);

        Assert.Equal(SceneNames.MainScene, SceneManager.GetActiveScene().name);
        Assert.True(GameObject.Find(list)?.activeSelf, list + " is open");
        if (mode == "Bowling") Assert.Equal("Bowling", game.Settings.miniGame);
    }
}
