using System.Diagnostics;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;
using Sproutfort.Tools.AudioRender;

// Usage: dotnet run -c Release --project tools/audio-render [-- --wav DIR]
// Renders every clip twice (the first pass includes the runtime's start-up work) and prints the second pass:
// length, peak, weighted level over the whole clip and at its loudest moment (see Loudness), and render time.
// With "-- --lengths" it writes the effects' and jingles' lengths into their resource instead (after a change of a sound).
if (args is ["--lengths"])
{
    string table = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src", "Sproutfort", "content", "resources", ClipLengths.ResourceName + ".txt");
    IEnumerable<CachedClip> effects = GameMusic.Clips.Concat(GameSounds.Clips).Where(c => c.Level != ClipLevel.Loop);
    File.WriteAllText(Path.GetFullPath(table), ClipLengths.Describe(effects.Select(c => c.Render())));
    Console.WriteLine($"wrote {Path.GetFullPath(table)}");
    return 0;
}
string? wavFolder = args.Length == 2 && args[0] == "--wav" ? args[1] : null;
if (args.Length > 0 && wavFolder is null)
{
    Console.Error.WriteLine("usage: audio-render [--wav DIR | --lengths]");
    return 2;
}
if (wavFolder is not null) Directory.CreateDirectory(wavFolder);

(string Group, IReadOnlyList<CachedClip> Clips)[] groups = [("music", GameMusic.Clips), ("effects", GameSounds.Clips)];
foreach (var (_, clips) in groups)
    foreach (CachedClip clip in clips) clip.Render();

Console.WriteLine($"{"clip",-16} {"seconds",8} {"peak dB",8} {"average",8} {"loudest",8} {"render ms",10}");
foreach (var (group, clips) in groups)
{
    double total = 0;
    foreach (CachedClip cached in clips)
    {
        var watch = Stopwatch.StartNew();
        AudioClip clip = cached.Render();
        double milliseconds = watch.Elapsed.TotalMilliseconds;
        total += milliseconds;
        Console.WriteLine($"{clip.Name,-16} {clip.length,8:0.000} {PeakLevel.MeasureDecibels(clip.Samples),8:0.0} {Loudness.Average(clip.Samples, clip.SampleRate),8:0.0} {Loudness.Loudest(clip.Samples, clip.SampleRate),8:0.0} {milliseconds,10:0.0}");
        if (wavFolder is not null) WavFile.Write(Path.Combine(wavFolder, clip.Name + ".wav"), clip);
    }
    Console.WriteLine($"{group} total: {total:0} ms");
}

var warm = Stopwatch.StartNew();
foreach (Action step in GameMusic.All) step();
Console.WriteLine($"GameMusic.All on a cold cache, in order on one thread: {warm.Elapsed.TotalMilliseconds:0} ms");
return 0;
