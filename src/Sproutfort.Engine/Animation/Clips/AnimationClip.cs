namespace Sproutfort.Engine.Animation;

/// <summary>
/// Keyframed curves for the parts of a character, addressed by paths of child names from the
/// animated object ("" is the object itself, "body/head" a grandchild). Build one with
/// <see cref="Define"/>; a clip holds no per-object state, so one clip serves every copy of a template.
/// </summary>
/// <remarks>
/// Values are absolute unless the clip offsets from rest: then a part's animated value is its rest
/// value plus the curve for position and angle, and its rest value times the curve for scale, alpha
/// and tint (sprites and the active flag are written as they are). Rest values are captured when an
/// animator first samples, before it moves anything. A part that the current state does not animate
/// sits at its rest value.
/// </remarks>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float length, bool loop, bool offsetFromRest, ClipTrack[] tracks)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.offsetFromRest = offsetFromRest;
        Tracks = tracks;
    }

    /// <summary>The clip's name, used in log lines.</summary>
    public string name { get; }

    /// <summary>Length in seconds at speed 1.</summary>
    public float length { get; }

    /// <summary>Whether a state playing the clip starts over at its end (unless the state says otherwise).</summary>
    public bool loop { get; }

    /// <summary>Whether curve values are offsets from each part's rest value rather than the values themselves.</summary>
    public bool offsetFromRest { get; }

    internal ClipTrack[] Tracks { get; }

    /// <summary>Starts a clip of <paramref name="length"/> seconds that loops or holds its last frame.</summary>
    public static AnimationClipBuilder Define(string name, float length, bool loop) => new(name, length, loop);

    /// <inheritdoc/>
    public override string ToString() => $"AnimationClip({name})";
}
