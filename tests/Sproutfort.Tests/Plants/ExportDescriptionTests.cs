/*
 * Loads the export scene twice against a temporary data folder and checks the text file it leaves
 * there. The folder belongs to the test instance and is deleted with its contents afterwards.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Roster;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Plants;

public sealed class ExportDescriptionTests : IDisposable
{
    private readonly string dataPath = Directory.CreateTempSubdirectory("sproutfort-export-").FullName;

    public void Dispose() => Directory.Delete(dataPath, recursive: true);

    [Fact]
    public void Each_run_appends_every_card_in_three_languages_and_never_clears_the_file()
    {
        Log.WriteToConsole = false;
        // The file is read only after this block has disposed of the harness.
        using (var harness = new GameHarness(new RuntimeOptions { DataPath = dataPath }))
        {
            GameBootstrap.Prepare(harness.Runtime);
            harness.LoadScene(ExportDescriptionScene.Name);
            harness.LoadScene(ExportDescriptionScene.Name);
        }

        string[] lines = File.ReadAllLines(Path.Combine(dataPath, ExportDescription.FileName));
        // A line of 39 dashes closes each card, so two runs that append give twice the roster's
        // count.
        Assert.Equal(2 * PlantRoster.Cards.Count, lines.Count(l => l == new string('-', 39)));
        PlantCardEntry first = PlantRoster.Cards[0];
        Assert.Equal(first.CardText.SimplifiedChinese.Split('\n'), lines[..2]);
        Assert.Equal("", lines[2]);
        Assert.Equal(first.CardText.English.Split('\n'), lines[3..5]);
        Assert.Equal(first.CardText.TraditionalChinese.Split('\n'), lines[6..8]);
    }
}
