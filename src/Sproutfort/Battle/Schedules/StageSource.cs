using System.Globalization;

namespace Sproutfort.Battle.Schedules;

/// <summary>
/// Reads the readable stage source (content/resources/stages.txt) that tools/StageCompiler turns
/// into the stage resources. The format is line based; "#" starts a comment:
/// <code>
/// stage 3
/// wave 0.10: 1 Zombie1
/// huge 1.00: 1 FlagZombie, 3 Zombie1, 2 Zombie2
/// </code>
/// "stage N" starts a stage; each following "wave" (or "huge" for a huge wave) line gives the
/// share of the play time, 0 to 1, then its zombies as "count Kind" entries in spawning order,
/// the kinds spelt as <see cref="ZombieType"/> names. Percentages must rise within a stage.
/// </summary>
public static class StageSource
{
    /// <summary>The source's file name beside the compiled stage resources.</summary>
    public const string FileName = "stages.txt";

    private static readonly Dictionary<string, ZombieType> Kinds =
        Enum.GetValues<ZombieType>().ToDictionary(kind => kind.ToString(), StringComparer.Ordinal);

    /// <summary>The stages of <paramref name="text"/>, in ascending stage number.</summary>
    /// <exception cref="StageSourceException">A line breaks the format; the message gives its number.</exception>
    public static IReadOnlyList<StageDefinition> Parse(string text)
    {
        var stages = new SortedDictionary<int, StageDefinition>();
        (int Stage, int Line)? open = null;
        var waves = new List<Wave>();

        string[] lines = text.Split('\n');
        for (int index = 0; index < lines.Length; index++)
        {
            int line = index + 1;
            string content = WithoutComment(lines[index]);
            if (content.Length == 0)
            {
                continue;
            }

            string keyword = Words(content.Split(':', 2)[0]).FirstOrDefault() ?? content;
            switch (keyword)
            {
                case "stage":
                    Close(open, waves, stages);
                    open = (ParseStageNumber(content, line, stages), line);
                    break;
                case "wave" or "huge":
                    if (open is null)
                    {
                        throw new StageSourceException(line, "a wave comes before any \"stage\" line");
                    }

                    waves.Add(ParseWave(content, line, waves.Count > 0 ? waves[^1].percentage : null));
                    break;
                default:
                    throw new StageSourceException(line, $"expected \"stage\", \"wave\" or \"huge\" but found \"{keyword}\"");
            }
        }

        Close(open, waves, stages);
        if (stages.Count == 0)
        {
            throw new StageSourceException(1, "the source defines no stages");
        }

        return stages.Values.ToArray();
    }

    private static void Close((int Stage, int Line)? open, List<Wave> waves, SortedDictionary<int, StageDefinition> stages)
    {
        if (open is not (int stage, int line))
        {
            return;
        }

        if (waves.Count == 0)
        {
            throw new StageSourceException(line, $"stage {stage} has no waves");
        }

        if (StageSchedules.ZombieCount(waves) > StageSchedules.MaxZombies)
        {
            throw new StageSourceException(line, $"stage {stage} has more than {StageSchedules.MaxZombies} zombies, more than the game plays");
        }

        stages.Add(stage, new StageDefinition(stage, waves.ToArray()));
        waves.Clear();
    }

    private static int ParseStageNumber(string content, int line, SortedDictionary<int, StageDefinition> stages)
    {
        string[] words = Words(content);
        if (words.Length != 2
            || !int.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out int stage)
            || stage < 1)
        {
            throw new StageSourceException(line, $"expected \"stage\" and a number from 1 but found \"{content}\"");
        }

        if (stages.ContainsKey(stage))
        {
            throw new StageSourceException(line, $"stage {stage} is defined twice");
        }

        return stage;
    }

    private static Wave ParseWave(string content, int line, float? previous)
    {
        int colon = content.IndexOf(':');
        string[] head = Words(colon < 0 ? content : content[..colon]);
        if (colon < 0 || head.Length != 2)
        {
            throw new StageSourceException(line, $"expected \"{head[0]} PERCENTAGE: ...\" but found \"{content}\"");
        }

        // The parser takes "NaN" and "Infinity" whatever the styles; the range test must refuse them.
        if (!float.TryParse(head[1], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float percentage)
            || !(percentage >= 0f && percentage <= 1f))
        {
            throw new StageSourceException(line, $"the percentage \"{head[1]}\" is not a number from 0 to 1");
        }

        if (percentage <= previous)
        {
            throw new StageSourceException(line, $"the wave at {head[1]} does not come after the wave before it ({previous.Value:R})");
        }

        string body = content[(colon + 1)..].Trim();
        return new Wave
        {
            isLargeWave = head[0] == "huge",
            percentage = percentage,
            zombieData = body.Length == 0 ? [] : Array.ConvertAll(body.Split(','), entry => ParseEntry(entry, line)),
        };
    }

    private static Wave.Data ParseEntry(string entry, int line)
    {
        string[] words = Words(entry);
        if (words.Length != 2 || !uint.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out uint count))
        {
            throw new StageSourceException(line, $"expected \"COUNT Kind\" but found \"{entry.Trim()}\"");
        }

        if (!Kinds.TryGetValue(words[1], out ZombieType kind))
        {
            throw new StageSourceException(line, $"\"{words[1]}\" is not a zombie kind ({string.Join(", ", Kinds.Keys)})");
        }

        return new Wave.Data { zombieType = kind, count = count };
    }

    private static string WithoutComment(string line)
    {
        int hash = line.IndexOf('#');
        return (hash < 0 ? line : line[..hash]).Trim();
    }

    private static string[] Words(string text) =>
        text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
