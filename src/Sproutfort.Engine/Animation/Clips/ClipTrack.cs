namespace Sproutfort.Engine.Animation;

/// <summary>A curve for one value of one part, the part named by a path of child names ("" is the object itself).</summary>
internal abstract class ClipTrack(string path)
{
    public string Path { get; } = path;

    /// <summary>Tracks with the same path and channel share one binding, and so one rest value.</summary>
    public abstract object Channel { get; }

    public abstract string ChannelName { get; }

    public abstract bool NeedsRenderer { get; }

    /// <summary>Ties the track's value on <paramref name="part"/> to an animator, capturing its rest value.</summary>
    public abstract PartBinding Bind(AnimatedPart part);

    /// <summary>Writes the curve's value at <paramref name="time"/> seconds through <paramref name="binding"/>.</summary>
    public abstract void Apply(PartBinding binding, float time, bool offsetFromRest);
}
