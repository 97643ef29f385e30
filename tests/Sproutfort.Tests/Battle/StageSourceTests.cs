/*
 * Parses the text form of stages and compares the result with hand-built waves, then feeds in one
 * mistake at a time. A source is a list of "stage N" headers, each followed by "wave" or "huge"
 * lines with a percentage and a list of counts and kinds. Parse either returns all stages or
 * throws a StageSourceException carrying the line at fault, so the line number is tested as
 * closely as the wording.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;

namespace Sproutfort.Tests.Battle;

public class StageSourceTests
{
    // A source's text, the line the error must name, and a word its message must contain.
    public static TheoryData<string, int, string> Mistakes => new()
    {
        { "wave 0.1: 1 Zombie1", 1, "before any \"stage\"" },
        { "stage 1\nwave 0.1: 1 Zombie3", 2, "\"Zombie3\" is not a zombie kind" },
        { "stage 1\nwave 0.1: 1 3", 2, "\"3\" is not a zombie kind" },
        { "stage 1\nwave 0.1: 1 zombie1", 2, "\"zombie1\" is not a zombie kind" },
        { "stage 1\nwave 1.5: 1 Zombie1", 2, "\"1.5\"" },
        { "stage 1\nwave -0.1: 1 Zombie1", 2, "\"-0.1\"" },
        { "stage 1\nwave NaN: 1 Zombie1", 2, "\"NaN\"" },
        { "stage 1\nwave Infinity: 1 Zombie1", 2, "\"Infinity\"" },
        { "stage 1\nwave 0,5: 1 Zombie1", 2, "\"0,5\"" },
        { "stage 1\nwave 0.5: 1 Zombie1\nwave 0.4: 1 Zombie1", 3, "does not come after" },
        { "stage 1\nwave 0.5: 1 Zombie1\nhuge 0.5: 1 FlagZombie", 3, "does not come after" },
        { "stage 1\nwave 0.5 1 Zombie1", 2, "PERCENTAGE:" },
        { "stage 1\nwave: 1 Zombie1", 2, "PERCENTAGE:" },
        { "stage 1\nwave 0.5: -1 Zombie1", 2, "COUNT Kind" },
        { "stage 1\nwave 0.5: Zombie1", 2, "COUNT Kind" },
        { "stage 1\nwave 0.5: 1 Zombie1,", 2, "COUNT Kind" },
        { "stage 1\nwave 0.5: 1 Zombie1 2 Zombie2", 2, "COUNT Kind" },
        { "stage 1\nwave 0.5: 99999999999 Zombie1", 2, "COUNT Kind" },
        { "# a comment\nstage 1\n\nstage 2\nwave 0.5: 1 Zombie1", 2, "stage 1 has no waves" },
        { "stage 1\nwave 0.5: 1 Zombie1\nstage 2", 3, "stage 2 has no waves" },
        { "stage 1\nwave 0.5: 1 Zombie1\nstage 1\nwave 0.6: 1 Zombie1", 3, "defined twice" },
        { "stage 0\nwave 0.5: 1 Zombie1", 1, "a number from 1" },
        { "stage one\nwave 0.5: 1 Zombie1", 1, "a number from 1" },
        { "stage 1 2\nwave 0.5: 1 Zombie1", 1, "a number from 1" },
        { "level 3", 1, "found \"level\"" },
        { "# only a comment\n\n", 1, "no stages" },
    };

    [Fact]
    public void Reads_stages_with_comments_blank_lines_and_empty_waves()
    {
        // Line endings are mixed, a tab and uneven spaces surround the items, and stage 2 precedes
        // stage 1, all of which the parser must accept.
        const string source = "# header\r\n"
            + "stage 2   # comes first in the file\r\n"
            + "wave 0: 1 Zombie2\r\n"
            + "\r\n"
            + "stage 1\n"
            + "\twave 0.25:   2 Zombie1 ,1 ConeheadZombie\n"
            + "wave 0.5:\n"
            + "huge 1.00: 1 FlagZombie, 0 BucketheadZombie\n";

        IReadOnlyList<StageDefinition> stages = StageSource.Parse(source);

        // Stages come back sorted by number, not in file order.
        Assert.Equal([1, 2], stages.Select(s => s.Stage));
        // A wave with nothing after its colon keeps its place with an empty list, and a count of 0
        // stays as an entry. The word "huge" sets isLargeWave.
        Assert.Equal(
            [
                Wave(false, 0.25f, (ZombieType.Zombie1, 2), (ZombieType.ConeheadZombie, 1)),
                Wave(false, 0.5f),
                Wave(true, 1f, (ZombieType.FlagZombie, 1), (ZombieType.BucketheadZombie, 0)),
            ],
            stages[0].Waves);
        Assert.Equal([Wave(false, 0f, (ZombieType.Zombie2, 1))], stages[1].Waves);
        Assert.Equal("Stage2", stages[1].ResourceName);
    }

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void Mistakes_are_reported_with_their_line(string source, int line, string says)
    {
        var error = Assert.Throws<StageSourceException>(() => StageSource.Parse(source));

        Assert.Equal(line, error.Line);
        Assert.StartsWith($"line {line}: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(says, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Without zombies the array is empty rather than null, which matches what an empty wave parses
    /// to.
    /// </summary>
    private static Wave Wave(bool huge, float percentage, params (ZombieType Kind, uint Count)[] zombies) => new()
    {
        isLargeWave = huge,
        percentage = percentage,
        zombieData = Array.ConvertAll(zombies, z => new Wave.Data { zombieType = z.Kind, count = z.Count }),
    };
}
