/*
 * Gives a test its own content folder and a game reading from it, with helpers to put files there
 * and search the game's log. Construct it before calling code that loads content, and dispose it
 * to stop the game and delete the folder.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;
using Sproutfort.Engine.Hosting;

namespace Sproutfort.Tests.Battle;

/// <summary>A content folder of its own with a game running on it, removed afterwards.</summary>
internal sealed class TemporaryContent : IDisposable
{
    /// <summary>
    /// The folders come first because the harness is handed the root when it is created.
    /// </summary>
    public TemporaryContent()
    {
        Root = Directory.CreateTempSubdirectory("sproutfort-content-").FullName;
        Directory.CreateDirectory(Path.Combine(Root, "resources"));
        Harness = new GameHarness(new RuntimeOptions { ContentRoot = Root, Seed = 1 });
    }

    public string Root { get; }

    public GameHarness Harness { get; }

    public static byte[] Encode(params Wave[] waves)
    {
        var stream = new MemoryStream();
        SaveWaveCodec.Write(stream, new SaveWave { waves = waves });
        return stream.ToArray();
    }

    /// <summary>Writes a file at a path relative to the content root, making its folders.</summary>
    public void Write(string relativePath, byte[] bytes)
    {
        string path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void WriteResource(string name, byte[] bytes) => Write(Path.Combine("resources", name + ".bytes"), bytes);

    /// <summary>
    /// One log line must contain all the words, case included; words spread over several lines do
    /// not match.
    /// </summary>
    public bool Logged(params string[] words) =>
        Harness.LogLines.Any(line => words.All(word => line.Contains(word, StringComparison.Ordinal)));

    public void Dispose()
    {
        // The game stops before its folder is deleted, so it cannot still be using the files.
        Harness.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
