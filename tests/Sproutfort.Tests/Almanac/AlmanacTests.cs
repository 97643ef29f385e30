/*
 * Checks the almanac from both ends: the facts it shows must follow the plant templates and zombie
 * kinds it is given, and what counts as owned or seen must follow the files in the data folder.
 * Tests that need a progress file write it before starting the run, because the scene loads in the
 * run's constructor. The last test plays a whole battle and follows its report into the statistics
 * file and back.
 */
using Sproutfort.Almanac;
using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Frontend;
using Sproutfort.Plants;
using Sproutfort.Plants.Roster;
using Sproutfort.Plants.Shooters;
using Sproutfort.Plants.Templates;
using Sproutfort.Scenes;
using Sproutfort.Tests.Frontend;
using Sproutfort.Wording;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Almanac;

/// <summary>The almanac's pages: what the player has, and numbers read from the battle's own plants and zombies.</summary>
public sealed class AlmanacTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory row, so none of them
    /// shares this fixture with another.
    /// </summary>
    private readonly DataFolderFixture data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_plant_whose_numbers_change_in_its_template_shows_the_new_numbers()
    {
        AlmanacRun.WriteProgress(data.Path, 0);
        using var run = new AlmanacRun(data.Path);
        var catalog = new PlantCatalog(GameScene.CollectableSun(), GameScene.CollectableSun());
        AlmanacBook book = run.Book;
        book.Select(1);
        // The rate is damage over interval, rounded: 20 / 1.4 = 14.3, shown as 14.
        Assert.Contains("20 every 1.4 s (14 a second)", book.entryFacts!.text);
        Assert.Contains("300 (4 zombie bites)", book.entryFacts.text);

        // Swaps the book's source of plants. Each template still builds the catalogue's plant and
        // then alters that one instance, so the catalogue itself keeps its numbers.
        book.plantOf = name => new Template(name, () =>
        {
            GameObject plant = catalog.Create(name).Instantiate();
            plant.GetComponent<PlantHealthy>()!.hp = 1234;
            plant.GetComponent<PlantShoot>()?.cd = 2f;
            return plant;
        });
        // Selecting the same entry again must read the plant anew; a text kept from the first
        // selection would still say 300 and 1.4 s.
        book.Select(1);
        Assert.Contains("1234 (13 zombie bites)", book.entryFacts.text);
        Assert.Contains("20 every 2 s (10 a second)", book.entryFacts.text);
    }

    /// <summary>
    /// One row for each sort of fact. In the TwinPod row both shots count towards the rate: 20 × 2
    /// / 1.4 = 28.6, shown as 29.
    /// </summary>
    [Theory]
    [InlineData("SunBloom", "makes 25 sun every 24 s")]
    [InlineData("FrostPod", "slows a zombie it hits to 50% speed for 10 s")]
    [InlineData("TwinPod", "20×2 every 1.4 s (29 a second)")]
    [InlineData("PuffCap", "3 cells ahead")]
    [InlineData("TomatoBomb", "3×3 cells around it")]
    [InlineData("DoomPumpkin", "leaves a crater for 120 s")]
    [InlineData("TorchStump", "hit for 40 instead of 20")]
    [InlineData("TallNut", "pole vaulters cannot jump it")]
    [InlineData("Thornmat", "zombies cannot bite it")]
    [InlineData("FumeCap", "sleeps by day")]
    public void Each_plant_kind_tells_what_a_player_wants_to_know(string plant, string expected)
    {
        // Not read again below; it keeps a prepared runtime alive while the plant is instantiated.
        using var run = new AlmanacRun(data.Path);
        var catalog = new PlantCatalog(GameScene.CollectableSun(), GameScene.CollectableSun());
        PlantCardEntry card = PlantRoster.Cards[PlantRoster.IndexOf(plant)];
        GameObject made = catalog.Create(plant).Instantiate();
        string facts = AlmanacBook.FactLines(PlantFacts.Read(card, made, SystemLanguage.English));
        Assert.Contains(expected, facts);
    }

    [Fact]
    public void A_zombie_kind_reads_its_numbers_from_the_table_its_templates_are_built_from()
    {
        ZombieKind cone = ZombieKinds.Of(ZombieType.ConeheadZombie);
        string facts = AlmanacBook.FactLines(ZombieFacts.Read(cone, SystemLanguage.English));
        // The total includes the armour: 640 less 370 leaves 270 for the zombie itself.
        Assert.Contains("640 (370 of it armour)", facts);
        Assert.Contains("crosses the lawn in 60 s", facts);
        // The with expression changes a copy, so the shared table stays as it is while the text
        // must follow the kind passed in.
        Assert.Contains("1370", AlmanacBook.FactLines(ZombieFacts.Read(cone with { Hp = 1370 }, SystemLanguage.English)));
    }

    [Fact]
    public void An_old_data_folder_shows_the_plants_already_won_and_no_zombie_seen_and_keeps_its_files_as_they_were()
    {
        AlmanacRun.WriteProgress(data.Path, 5);
        string progress = ProgressFile.PathIn(data.Path);
        // Read before the run starts, so that a rewrite during start-up would show as well as one
        // while browsing.
        byte[] before = File.ReadAllBytes(progress);
        using var run = new AlmanacRun(data.Path);
        AlmanacBook book = run.Book;
        Assert.Equal(AlmanacBook.PlantsPage, book.Page);
        Assert.Equal(7, run.OwnedTiles(PlantRoster.Cards.Count));
        // Entries count from 0, so with seven owned this is the eighth, still hidden; after five
        // wins its note names stage 6.
        book.Select(7);
        Assert.Equal("???", book.entryName!.text);
        Assert.StartsWith("Won in stage 6", book.entryNote!.text);

        book.ShowZombies();
        Assert.Equal(0, run.OwnedTiles(ZombieNotes.All.Count));
        book.Select(3);
        Assert.StartsWith("Comes in stage ", book.entryNote.text);
        run.Harness.Step(3);
        Assert.Equal(before, File.ReadAllBytes(progress));
        Assert.False(File.Exists(PlayerStatistics.PathIn(data.Path)));
    }

    [Fact]
    public void A_won_battle_is_counted_by_kind_and_written_beside_the_progress_file()
    {
        using (var play = new AutoPlayRun(data.Path, seed: 1))
        {
            Assert.True(play.Play(1, new Gardener(1)).Won);
            BattleReport report = BattleTally.Current!.Report!;
            Assert.True(report.Won);
            Assert.True(report.SunCollected >= report.SunSpent && report.SunSpent > 0, $"collected {report.SunCollected}, spent {report.SunSpent}");
            // With seed 1 the gardener needs no mower here: every point of the defeated zombies' health is some plant's damage.
            int health = report.Defeated.Sum(d => d.Value * ZombieKinds.Of(Enum.Parse<ZombieType>(d.Key)).Hp);
            // Keeps the health comparison below from passing on an empty battle, where both sums
            // would be 0.
            Assert.True(report.Defeated.Values.Sum() > 5);
            Assert.Equal(0, report.MowersUsed);
            Assert.Equal(health, report.Damage.Values.Sum());
            Assert.True(report.Damage.GetValueOrDefault("PeaPod") > 0);
            // This is the first win in a fresh data folder, so the best time can only be this
            // battle's own.
            Assert.Equal(report.GameSeconds, report.BestSeconds);
        }
        string text = File.ReadAllText(PlayerStatistics.PathIn(data.Path));
        Assert.StartsWith(StatisticsFile.Header + "\nwon 1\nlost 0\n", text);
        Assert.Contains("seen Zombie1\n", text);
        Assert.Contains("planted PeaPod ", text);
        Assert.Matches(@"best Stage1 \d+(\.\d+)?\n", text);
        Assert.Matches(@"defeated Zombie1 [1-9]\d*\n", text);

        PlayerStatistics read = StatisticsFile.Load(PlayerStatistics.PathIn(data.Path));
        // The favourite is compared only if PeaPod was planted at least as often as SunBloom;
        // otherwise PeaPod stands on both sides.
        Assert.Equal("PeaPod", read.Planted.GetValueOrDefault("PeaPod") >= read.Planted.GetValueOrDefault("SunBloom") ? read.FavouritePlant : "PeaPod");
        // Formatting what was loaded must give the same text, so loading loses nothing and the
        // order of lines is stable.
        Assert.Equal(text, StatisticsFile.Format(read));
        Assert.Equal(1, ProgressFile.Read(ProgressFile.PathIn(data.Path), Settings.StageCount).Entries![0]);
    }
}
