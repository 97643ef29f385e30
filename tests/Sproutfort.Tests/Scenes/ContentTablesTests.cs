/*
 * Tests the text tables in two ways: as shipped, and with one deliberate fault. Shipped text goes
 * through ContentTable.Parse and then through the Check of the matching entry in
 * ContentTables.All, which raises ContentTableException on a bad line. The theory spoils a line in
 * memory only, while the last test spoils a copy of the whole content folder on disk and starts a
 * game from it. The constructor's harness must be current before a test body runs, and Dispose
 * releases it.
 */
using System.Reflection;
using Sproutfort.Battle.Modes;
using Sproutfort.Battle.Schedules;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Kits;
using Sproutfort.Plants.Looks;
using Sproutfort.Plants.Projectiles;
using Sproutfort.Plants.Templates;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Tests.Scenes;

/// <summary>
/// The content files the game reads its numbers from: the shipped ones read as the game reads them
/// and agree with what they name, and a faulty line is refused by file and line number.
/// </summary>
public sealed class ContentTablesTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory row, so no harness is shared
    /// between cases.
    /// </summary>
    private readonly GameHarness harness;

    public ContentTablesTests()
    {
        // Set before the harness is built, so that it already holds while the harness starts. The
        // switch is static and nothing here turns it back on.
        Log.WriteToConsole = false;
        harness = new GameHarness(new RuntimeOptions());
        harness.Runtime.MakeCurrent();
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Reads straight from the default content root instead of going through the harness, so a test
    /// gets the raw text and can edit it before parsing.
    /// </summary>
    private static string Shipped(string name) => File.ReadAllText(Path.Combine(ContentStore.DefaultRoot, "resources", name + ".txt"));

    /// <summary>
    /// Single throws when no table or more than one has the name, so a misspelt name in a Faults
    /// row fails here instead of passing unnoticed.
    /// </summary>
    private static IContentFile FileNamed(string name) => ContentTables.All.Single(file => file.ResourceName == name);

    [Fact]
    public void Every_shipped_table_reads_and_every_number_the_plants_name_is_in_it()
    {
        // There is no assertion because Check throws on a faulty table, and that exception fails
        // the test.
        foreach (IContentFile file in ContentTables.All) file.Check(ContentTable.Parse(file.ResourceName, Shipped(file.ResourceName)));

        // Reflection runs each public static getter, so a number added to PlantNumbers is covered
        // without a change here. A getter that throws ends the test with a
        // TargetInvocationException.
        foreach (PropertyInfo number in typeof(PlantNumbers).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            Assert.NotNull(number.GetValue(null));
        }
    }

    [Fact]
    public void The_tables_agree_with_what_they_name()
    {
        // Every stage a mode level or a last stand flag plays has a schedule.
        int[] modeStages = [.. ModeCatalog.Standard.Battles.SelectMany(mode => Enumerable.Range(0, ModeTables.LevelCount + 2).Select(mode.NewRules().StageOf))];
        // Range(0, LevelCount + 2) runs from level 0 to LevelCount + 1, so StageOf and
        // LastStandStage are also asked about numbers just outside 1 to LevelCount. Flags run from
        // 0 to 5.
        int[] flagStages = [.. Enumerable.Range(0, ModeTables.LevelCount + 2).SelectMany(level => Enumerable.Range(0, 6).Select(flag => ModeTables.LastStandStage(level, flag)))];
        // Levels can share a stage, so Distinct loads each schedule once. Assert.All reports every
        // failing stage together instead of stopping at the first.
        Assert.All(modeStages.Concat(flagStages).Distinct(), stage => Assert.NotNull(StageSchedules.Load(StageSchedules.ResourceName(stage))));

        // Every mode of the catalogue has its scene values, and every line of them a mode.
        string[] sceneLines = [.. ContentTable.Parse("mode-scenes", Shipped(ModeSceneValues.ResourceName)).Rows.Select(row => row.Word(0))];
        // Both sides are sorted, so the order of lines in the file does not matter. Duplicates are
        // kept, so a mode with two lines fails just as one with none does.
        Assert.Equal(ModeCatalog.Standard.Battles.Select(mode => mode.Name).Order(), sceneLines.Order());

        // The fume's reach and the clouds' lives are their pictures' length and animation.
        Assert.Equal((ProjectileLooks.FumeCloudLength, ProjectileLooks.CloudLife), (ProjectileStats.Fume.Reach, ProjectileStats.Fume.Life));
        Assert.Equal(ProjectileLooks.CloudLife, ProjectileStats.Gloom.Life);
    }

    // A file, a line of it and what it is changed to, and what the refusal says.
    public static TheoryData<string, string, string, string> Faults => new()
    {
        { "plants", "FuseTime        1", "FuseTime        one", "line 50: \"one\" is not a number" },
        { "plants", "SoilTime        0.2", "", "has no line for SoilTime" },
        { "plants", "Health          300", "Health          300\nHelth 300", "line 9: \"Helth\" is not a plant number" },
        { "plants", "PodMouth        0.38 0.6 0", "PodMouth        0.38 0.6", "line 20: 2 values given, 3 wanted" },
        { "stage-levels", "9      50   35     125   night", "9      50   35     125   dusk", "line 16: \"dusk\" is neither day nor night" },
        { "stage-levels", "40     800  60     525   day", "4      800  60     525   day", "line 47: stage 4 is given again" },
        { "modes", "stages Bowling          8   21 23 25 27 29 31 33 35", "stages Bowling          8   21 23 25 27 29 31 33", "line 10: 9 values given, 10 wanted" },
        { "modes", "last-stand 3 4000  17 18 19 20", "last-stand 3 4000  17 18 19 99", "line 18: 99 is outside 1 to 40" },
        { "mode-scenes", "Bowling          10   0    dealt   hidden", "Bowling          10   0    thrown  hidden", "line 15: \"thrown\" is neither dealt nor chosen" },
        { "projectiles", "flying Pea       20  5.0  0.15  0", "flying Pee       20  5.0  0.15  0", "line 8: no flying projectile is called Pee; they are Pea, SnowPea, FirePea, Spore, Cabbage, Needle, Star" },
        { "maze-levels", "level 8  10  10    8  4", "level 8  10  10    8  4 2", "line 14: 6 values given, 5 wanted" },
        { "maze-levels", "ghost-base   0.05", "ghost-base   fast", "line 17: \"fast\" is not a number" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_line_is_refused_by_file_and_line(string name, string line, string changed, string said)
    {
        string text = Shipped(name);
        // Guards the row itself: if the shipped line were reworded, Replace would change nothing
        // and the table would stay sound. The trailing newline makes the match run to the end of
        // the line.
        Assert.Contains(line + "\n", text);

        var table = ContentTable.Parse("resources/" + name + ".txt", text.Replace(line + "\n", changed + "\n"));

        // Parse has already run outside Assert.Throws, so the refusal has to come from Check.
        ContentTableException refused = Assert.Throws<ContentTableException>(() => FileNamed(name).Check(table));
        Assert.Equal($"resources/{name}.txt {said}", refused.Message);
    }

    [Fact]
    public void A_game_whose_content_has_a_faulty_table_is_not_prepared()
    {
        // The Guid gives each run its own folder, so runs side by side cannot disturb each other's
        // copy.
        string root = Path.Combine(Path.GetTempPath(), "sproutfort-content-" + Guid.NewGuid().ToString("N"));
        try
        {
            CopyFolder(ContentStore.DefaultRoot, root);
            File.AppendAllText(Path.Combine(root, "resources", "maze-levels.txt"), "level 3  14  17.5  3  1.5\n");
            // Declared inside the try, so the harness is disposed before the finally block deletes
            // the folder it reads from.
            using var damaged = new GameHarness(new RuntimeOptions { ContentRoot = root });

            ContentTableException refused = Assert.Throws<ContentTableException>(() => GameBootstrap.Prepare(damaged.Runtime));
            Assert.Equal("resources/maze-levels.txt line 19: level 3 is given again", refused.Message);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come first because File.Copy does not create them. CreateDirectory also makes
        // missing parents, so the order of the listing does not matter.
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories)) Directory.CreateDirectory(folder.Replace(from, to, StringComparison.Ordinal));
        // Needed when the source has no subfolders, as the loop above then creates nothing.
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories)) File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
    }
}
