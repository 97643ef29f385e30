using Sproutfort.Engine;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// One of the game's clips: rendered the first time it is asked for, then kept. Safe to ask for from several
/// threads at once: a background scene load may be rendering it while the game thread waits for it, and it is
/// still rendered only once.
/// </summary>
public sealed class CachedClip
{
    private readonly Func<AudioClip> make;
    private readonly Lazy<AudioClip> clip;
    private readonly Lazy<AudioClip?> silent;

    /// <param name="name">The clip's name.</param>
    /// <param name="level">How loud the design is made.</param>
    /// <param name="design">Builds the sound; called once for the cache, and again for each <see cref="Render"/>.</param>
    public CachedClip(string name, ClipLevel level, Func<Sound> design)
        : this(name, level, () => level.ToClip(design(), name), () => ClipLengths.Silent(name)) =>
        ArgumentNullException.ThrowIfNull(design);

    /// <summary>A piece of music: made in the render's own buffer, and its silent stand-in takes its length from the score.</summary>
    public CachedClip(string name, Func<Song> compose)
        : this(name, ClipLevel.Loop, () => compose().ToClip(name, ClipLevel.Loop.PeakDecibels), () => compose().ToSilentClip(name)) =>
        ArgumentNullException.ThrowIfNull(compose);

    private CachedClip(string name, ClipLevel level, Func<AudioClip> make, Func<AudioClip?> silence)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        Level = level;
        this.make = make;
        clip = new Lazy<AudioClip>(Render, LazyThreadSafetyMode.ExecutionAndPublication);
        silent = new Lazy<AudioClip?>(silence, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    /// <summary>How loud the clip is made.</summary>
    public ClipLevel Level { get; }

    /// <summary>
    /// The clip, rendered now if this is the first time it is asked for. Where nobody can hear it (a headless
    /// game, a window without a sound device) a silent clip of the same length stands in and nothing is made.
    /// </summary>
    public AudioClip Clip => (Unheard ? silent.Value : null) ?? clip.Value;

    /// <summary>Renders the clip into the cache if it is not there yet; a scene's preparation step.</summary>
    public void Warm() => _ = Clip;

    private static bool Unheard => GameRuntime.Current?.Host.Audio.IsAvailable == false;

    /// <summary>A fresh render that leaves the cache alone.</summary>
    public AudioClip Render() => make();
}
