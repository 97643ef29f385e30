using System.Globalization;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Audio;

/// <summary>
/// The length of every sound effect and jingle as rendered, from the resource "ClipLengths" (one line a
/// clip: name, samples, sample rate), so that a game nobody hears gets silent clips of exactly those
/// lengths without making the sounds. Written by tools/audio-render; a test keeps it equal to the renders.
/// </summary>
public static class ClipLengths
{
    public const string ResourceName = "ClipLengths";

    private static readonly Lazy<IReadOnlyDictionary<string, (int Samples, int Rate)>> table = new(Read, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>A silent clip as long as <paramref name="name"/>'s render; null when the table does not know it.</summary>
    public static AudioClip? Silent(string name) =>
        table.Value.TryGetValue(name, out (int Samples, int Rate) length) ? AudioClip.Silent(name, length.Samples, length.Rate) : null;

    /// <summary>The table's text for these clips as they render now.</summary>
    public static string Describe(IEnumerable<AudioClip> clips) =>
        string.Concat(clips.Select(c => FormattableString.Invariant($"{c.Name} {c.Samples.Length} {c.SampleRate}\n")));

    /// <summary>Reads the table's text; lines it cannot read are left out and named in the log.</summary>
    public static Dictionary<string, (int Samples, int Rate)> Parse(string text)
    {
        var lengths = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] parts = line.Split(' ');
            if (parts.Length == 3
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int samples)
                && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int rate) && rate > 0)
            {
                lengths[parts[0]] = (samples, rate);
            }
            else
            {
                Log.Warning($"{ResourceName}: \"{line}\" is not a clip's name, samples and rate; that clip is rendered when asked for");
            }
        }
        return lengths;
    }

    private static IReadOnlyDictionary<string, (int Samples, int Rate)> Read()
    {
        string? text = Resources.LoadText(ResourceName);
        if (text is null) Log.Warning($"The resource {ResourceName} is missing: sounds are rendered even where nobody hears them");
        return Parse(text ?? "");
    }
}
