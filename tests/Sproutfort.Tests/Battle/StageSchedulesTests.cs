/*
 * Loads compiled stage schedules from a temporary content folder and checks both the good case and
 * the ways a load is turned down. StageSchedules.Load takes just a name, so TemporaryContent has
 * to be running before it is called. A missing, damaged, oversized or badly named stage gives null
 * and a log line instead of an exception, and the tests look for both.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;
using Sproutfort.Frontend;

namespace Sproutfort.Tests.Battle;

public class StageSchedulesTests
{
    private static readonly Wave[] TwoWaves =
    [
        new() { percentage = 0.25f, zombieData = [new() { zombieType = ZombieType.Zombie1, count = 2 }] },
        new()
        {
            isLargeWave = true,
            percentage = 1f,
            zombieData = [new() { zombieType = ZombieType.FlagZombie, count = 1 }, new() { zombieType = ZombieType.ConeheadZombie, count = 3 }],
        },
    ];

    /// <summary>
    /// Half of a valid stream starts correctly but ends early, and the progress file is well formed
    /// but written by another codec, so neither a good start nor a readable file is enough to pass.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles
    {
        get
        {
            byte[] valid = TemporaryContent.Encode(TwoWaves);
            var progressFile = new MemoryStream();
            SaveDataCodec.Write(progressFile, new SaveData { levelCompleted = new int[40] });
            return new TheoryData<string, byte[]>
            {
                { "an empty file", [] },
                { "a stream cut in half", valid[..(valid.Length / 2)] },
                { "the stage source text instead of its compiled form", "stage 7\nwave 0.5: 1 Zombie1\n"u8.ToArray() },
                { "a progress file under a stage's name", progressFile.ToArray() },
            };
        }
    }

    [Fact]
    public void Loads_the_waves_of_a_stage_resource()
    {
        using var content = new TemporaryContent();
        content.WriteResource(StageSchedules.ResourceName(5), TemporaryContent.Encode(TwoWaves));

        // The loaded waves are new objects, so this equality rests on content. It also ties
        // ResourceName(5) to the name "Stage5".
        Assert.Equal(TwoWaves, StageSchedules.Load("Stage5"));
    }

    [Fact]
    public void A_missing_stage_is_reported_by_name_and_gives_no_schedule()
    {
        using var content = new TemporaryContent();

        Assert.Null(StageSchedules.Load("Stage41"));
        Assert.True(content.Logged("\"Stage41\"", "missing"));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_stage_is_reported_by_name_and_gives_no_schedule(string damage, byte[] bytes)
    {
        using var content = new TemporaryContent();
        content.WriteResource("Stage7", bytes);

        Assert.True(StageSchedules.Load("Stage7") is null, damage);
        Assert.True(content.Logged("\"Stage7\"", "damaged"), damage);
    }

    /// <summary>
    /// Two waves of 500 load, while a million and one zombies do not. Two counts of uint.MaxValue
    /// add up to more than 32 bits can hold, so the refusal must survive that sum.
    /// </summary>
    [Theory]
    [InlineData(1_000_000u, 1u, false)]
    [InlineData(uint.MaxValue, uint.MaxValue, false)]
    [InlineData(500u, 500u, true)]
    public void CountsNoStageCouldHoldAreRefusedNamingTheFile(uint first, uint second, bool playable)
    {
        using var content = new TemporaryContent();
        content.WriteResource("Stage7", TemporaryContent.Encode(
            new Wave { percentage = 0.5f, zombieData = [new() { zombieType = ZombieType.Zombie1, count = first }] },
            new Wave { percentage = 1f, zombieData = [new() { zombieType = ZombieType.Zombie2, count = second }] }));

        Assert.Equal(playable, StageSchedules.Load("Stage7") is not null);
        Assert.Equal(!playable, content.Logged("resources/Stage7.bytes", "zombies"));
    }

    /// <summary>
    /// Real schedules are placed where "../Stage1" and "sub/Stage1" would lead, so a null result
    /// shows that the name was refused and not that the file was absent. The log must quote the
    /// name as it was given.
    /// </summary>
    [Theory]
    [InlineData("../Stage1")]
    [InlineData("sub/Stage1")]
    [InlineData("..\\Stage1")]
    [InlineData("..")]
    [InlineData("")]
    public void Names_that_leave_the_resource_folder_are_refused(string name)
    {
        using var content = new TemporaryContent();
        byte[] valid = TemporaryContent.Encode(TwoWaves);
        content.Write("Stage1.bytes", valid);
        content.Write(Path.Combine("resources", "sub", "Stage1.bytes"), valid);

        Assert.Null(StageSchedules.Load(name));
        Assert.True(content.Logged($"\"{name}\"", "not a plain resource name"));
    }
}
