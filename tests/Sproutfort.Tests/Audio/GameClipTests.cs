/*
 * Holds every clip of the music and effect catalogues to the same rules: it renders repeatably, is
 * audible mono at the default rate, and sits right at its level. The theories receive only a
 * clip's name and look the clip up again through Find, so a clip added to either Clips list is
 * tested without a change here. The catalogue test uses reflection to keep the AudioClip
 * properties, Clips and All of each class in step.
 */
using System.Reflection;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Tests.Audio;

/// <summary>What every clip of the game must be, music and effects alike.</summary>
public class GameClipTests
{
    private static IEnumerable<CachedClip> Everything => GameMusic.Clips.Concat(GameSounds.Clips);

    public static TheoryData<string> Names => new(Everything.Select(clip => clip.Name));

    /// <summary>
    /// Single throws when a name is missing or used twice, so names must be unique across music and
    /// effects together.
    /// </summary>
    private static CachedClip Find(string name) => Everything.Single(clip => clip.Name == name);

    [Theory]
    [InlineData(typeof(GameMusic))]
    [InlineData(typeof(GameSounds))]
    public void Every_clip_property_gives_the_clip_of_its_name_and_every_listed_clip_has_one(Type catalogue)
    {
        var properties = catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioClip))
            .ToList();
        // The names come from GameMusic but are looked up on either class, so both must keep
        // static properties called Clips and All.
        var listed = (IReadOnlyList<CachedClip>)catalogue.GetProperty(nameof(GameMusic.Clips))!.GetValue(null)!;
        var steps = (IReadOnlyList<Action>)catalogue.GetProperty(nameof(GameMusic.All))!.GetValue(null)!;

        Assert.All(properties, property => Assert.Equal(property.Name, ((AudioClip)property.GetValue(null)!).Name));
        Assert.Equal(properties.Select(property => property.Name).Order(), listed.Select(clip => clip.Name).Order());
        Assert.Equal(listed.Count, steps.Count);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Renders_something_heard_and_the_same_samples_every_time(string name)
    {
        CachedClip cached = Find(name);
        AudioClip clip = cached.Clip;

        Assert.Equal(Sound.DefaultSampleRate, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        Assert.True(Loudness.Loudest(clip.Samples, clip.SampleRate) > -50f, $"{name} is all but silent");
        Assert.All(clip.Samples, sample => Assert.True(float.IsFinite(sample)));
        Assert.Equal(clip.Samples, cached.Render().Samples);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Sits_at_its_level_reaching_its_peak_or_its_loudness_and_passing_neither(string name)
    {
        CachedClip cached = Find(name);
        AudioClip clip = cached.Clip;
        // Positive is over the limit, negative is room left. A clip peaking at -5 dB with a limit
        // of -3 gives -2.
        float peakOver = PeakLevel.MeasureDecibels(clip.Samples) - cached.Level.PeakDecibels;
        float loudnessOver = Loudness.Loudest(clip.Samples, clip.SampleRate) - cached.Level.LoudestDecibels;

        Assert.True(peakOver <= 0.01f, $"{name} peaks {peakOver:0.00} dB over its level");
        Assert.True(loudnessOver <= 0.01f, $"{name} is {loudnessOver:0.00} dB louder than its level");
        // The larger figure belongs to the limit that stopped the gain, so it must be close to
        // zero: -2 and 0 pass, -2 and -1 do not.
        Assert.True(Math.Max(peakOver, loudnessOver) >= -0.05f, $"{name} is quieter than its level lets it be");
    }
}
