/*
 * Saves battle schedules to disk and checks the path, the content and the refusals. The saved
 * bytes use the same format as a stage resource, so the round trip copies them into the content
 * folder and reads them with StageSchedules. A refused or failed save returns null and leaves a
 * log line, without throwing.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;

namespace Sproutfort.Tests.Battle;

public class WaveFilesTests
{
    private static readonly Wave[] First =
    [
        new() { percentage = 0.5f, zombieData = [new() { zombieType = ZombieType.Zombie2, count = 4 }] },
    ];

    // The edge cases a schedule must keep: waves that spawn nothing still take their turn.
    private static readonly Wave[] Second =
    [
        new() { percentage = 0f, zombieData = [] },
        new() { percentage = 0.4f, zombieData = [new() { zombieType = ZombieType.BucketheadZombie, count = 0 }] },
        new()
        {
            isLargeWave = true,
            percentage = 1f,
            zombieData =
            [
                new() { zombieType = ZombieType.FlagZombie, count = 1 },
                new() { zombieType = ZombieType.PoleVaultingZombie, count = 2 },
                new() { zombieType = ZombieType.NewspaperZombie, count = 3 },
            ],
        },
    ];

    [Fact]
    public void A_saved_schedule_loads_back_as_a_stage_resource_and_a_second_save_replaces_the_first()
    {
        using var content = new TemporaryContent();
        string dataFolder = Path.Combine(content.Root, "data");

        // The data folder does not exist yet, so Save has to create it. The first schedule differs
        // from the second, so leftover content would show.
        WaveFiles.Save(dataFolder, "MiniBowling", First);
        string? path = WaveFiles.Save(dataFolder, "MiniBowling", Second);

        Assert.Equal(Path.Combine(dataFolder, "MiniBowling.wavedata"), path);
        content.WriteResource("Stage99", File.ReadAllBytes(path!));
        Assert.Equal(Second, StageSchedules.Load("Stage99"));
    }

    /// <summary>
    /// The data folder exists beforehand, so its absence cannot explain the null. The search covers
    /// the whole content root because "../Game" would land beside the data folder, not inside it.
    /// </summary>
    [Theory]
    [InlineData("../Game")]
    [InlineData("levels/Game")]
    [InlineData("..")]
    [InlineData(" ")]
    public void Scene_names_that_leave_the_data_folder_write_nothing(string sceneName)
    {
        using var content = new TemporaryContent();
        string dataFolder = Path.Combine(content.Root, "data");
        Directory.CreateDirectory(dataFolder);

        Assert.Null(WaveFiles.Save(dataFolder, sceneName, First));
        Assert.Empty(Directory.EnumerateFiles(content.Root, "*", SearchOption.AllDirectories));
        Assert.True(content.Logged("not a plain file name"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_returns_no_path()
    {
        using var content = new TemporaryContent();
        string notAFolder = Path.Combine(content.Root, "data");
        // A file occupying the folder's path makes the write fail for a reason the name check
        // cannot catch.
        File.WriteAllText(notAFolder, "a file where the data folder should be");

        Assert.Null(WaveFiles.Save(notAFolder, "Game", First));
        Assert.True(content.Logged("Could not save waves", "\"Game\""));
    }

    /// <summary>
    /// A null schedule is turned down before the data folder is created, so nothing is left on
    /// disk.
    /// </summary>
    [Fact]
    public void A_battle_without_a_schedule_writes_nothing()
    {
        using var content = new TemporaryContent();
        string dataFolder = Path.Combine(content.Root, "data");

        Assert.Null(WaveFiles.Save(dataFolder, "Game", null));
        Assert.False(Directory.Exists(dataFolder));
        Assert.True(content.Logged("\"Game\"", "no schedule"));
    }
}
