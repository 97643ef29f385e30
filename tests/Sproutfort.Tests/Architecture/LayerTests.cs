
/*
 * Holds the game's source folders to their layers by passing paths and source text to
 * GameLayers.Check and expecting no faults back. One test feeds it the real sources, one lets the
 * layer table check itself, and a theory runs small invented files through the same check to show
 * what it catches and what it lets pass. The real sources are found by walking up from the test
 * output folder, so that test needs the repository around it, not only the built binaries.
 */
namespace Sproutfort.Tests.Architecture;

/// <summary>The game's folders import one another only downward, in the order of <see cref="GameLayers.Table"/>.</summary>
public class LayerTests
{
    private static readonly string GameSource = Path.Combine(RepositoryRoot(), "src", "Sproutfort");

    [Fact]
    public void Every_import_of_the_game_follows_the_layers()
    {
        // Paths are made relative and given forward slashes so that the bin/ and obj/ filters work
        // on Windows too; generated sources under those folders are not the game's. Sorting keeps
        // the fault list in the same order on every machine, which directory enumeration does not
        // promise.
        string[] files = Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(GameSource, f).Replace('\\', '/'))
            .Where(f => !f.StartsWith("bin/", StringComparison.Ordinal) && !f.StartsWith("obj/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray();
        // With no files there would be no faults either, so an empty list has to fail here.
        Assert.NotEmpty(files);
        string[] faults = files.SelectMany(f => GameLayers.Check(f, File.ReadAllText(Path.Combine(GameSource, f)))).ToArray();
        Assert.True(faults.Length == 0, "Imports against the layers:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void A_nested_folder_stands_above_the_folder_it_is_in()
    {
        string[] faults = GameLayers.CheckTable().ToArray();
        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A full name in code counts as an import without any using line: Battle/Model.cs on layer 8
    /// reaches up to Battle/Control/ on layer 10 and is faulted. The same kind of name in a comment
    /// or a string does not count, as Kits/Pictures.cs shows. Folder names are case-sensitive, so
    /// plants/ is unknown although its namespace is right.
    /// </summary>
    public static TheoryData<string, string, string?> Files => new()
    {
        // path under src/Sproutfort, source, a part of the one fault expected (none: the file is sound)
        { "Plants/Pea.cs", "using Sproutfort.Battle;\nusing Sproutfort.Kits;\nusing Sproutfort.Engine.Core;\nnamespace Sproutfort.Plants;", null },
        { "Plants/Cards/Card.cs", "using static Sproutfort.Plants.Looks.Motion;\nnamespace Sproutfort.Plants.Cards;", null },
        { "Battle/Control/Run.cs", "namespace Sproutfort.Battle.Control;\nclass Run { object z = typeof(Sproutfort.Zombies.ZombieMove); }", null },
        { "Kits/Pictures.cs", "namespace Sproutfort.Kits;\n// Sproutfort.Scenes.GameScene builds the lawn\nclass P { string s = \"Sproutfort.Battle.GameModel\"; }", null },
        { "Zombies/Bite.cs", "using Sproutfort.Plants;\nnamespace Sproutfort.Zombies;", "Zombies/ (layer 9) may not use Plants/ (layer 9); folders on one layer do not import each other" },
        { "Battle/Model.cs", "namespace Sproutfort.Battle;\nclass M { object c = Sproutfort.Battle.Control.Menu.control; }", "imports Sproutfort.Battle.Control.Menu.control: Battle/ (layer 8) may not use Battle/Control/ (layer 10)" },
        { "Puzzle/Board.cs", "global using Sproutfort.Battle;\nnamespace Sproutfort.Puzzle;", "Puzzle/ (layer 8) may not use Battle/ (layer 8)" },
        { "Kits/Rig.cs", "using Bars = Sproutfort.Scenes.HealthBars;\nnamespace Sproutfort.Kits;", "Kits/ (layer 1) may not use Scenes/ (layer 11); a folder imports only folders on lower layers" },
        { "Wording/Label.cs", "using Sproutfort.Desktop;\nnamespace Sproutfort.Wording;", "imports Sproutfort.Desktop, which is no folder of the game" },
        { "garden/Hose.cs", "namespace Sproutfort.Garden;", "folder garden/, which the layer table does not know: place garden in GameLayers.Table" },
        { "Loose.cs", "namespace Sproutfort;", "lies directly in src/Sproutfort" },
        { "Frontend/Kit/Panel.cs", "namespace Sproutfort.Frontend;", "declares namespace Sproutfort.Frontend; its folder wants Sproutfort.Frontend.Kit" },
        { "plants/Pea.cs", "namespace Sproutfort.Plants;", "folder plants/, which the layer table does not know" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_check_names_the_file_the_import_and_the_rule(string path, string source, string? fault)
    {
        string[] faults = GameLayers.Check(path, source).ToArray();
        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // Exactly one fault is allowed, so a new row must break a single rule; a source that
            // also declared the wrong namespace would fail here.
            string only = Assert.Single(faults);
            Assert.StartsWith(path, only);
            Assert.Contains(fault, only);
        }
    }

    private static string RepositoryRoot()
    {
        // Parent is null at the root of the drive, which ends the walk and leads to the throw.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Sproutfort.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException($"no Sproutfort.slnx above {AppContext.BaseDirectory}");
    }
}
