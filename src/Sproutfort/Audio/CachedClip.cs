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
    private readonly Func<Sound> design;
    private readonly Lazy<AudioClip> clip;

    /// <param name="name">The clip's name.</param>
    /// <param name="level">How loud the design is made.</param>
    /// <param name="design">Builds the sound; called once for the cache, and again for each <see cref="Render"/>.</param>
    public CachedClip(string name, ClipLevel level, Func<Sound> design)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(design);
        Name = name;
        Level = level;
        this.design = design;
        clip = new Lazy<AudioClip>(Render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    /// <summary>How loud the clip is made.</summary>
    public ClipLevel Level { get; }

    /// <summary>The clip, rendered now if this is the first time it is asked for.</summary>
    public AudioClip Clip => clip.Value;

    /// <summary>Renders the clip into the cache if it is not there yet; a scene's preparation step.</summary>
    public void Warm() => _ = clip.Value;

    /// <summary>A fresh render that leaves the cache alone.</summary>
    public AudioClip Render() => Level.Apply(design()).ToClip(Name);
}
