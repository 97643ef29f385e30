using Sproutfort.Engine.Animation;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// The small movements plant and projectile clips are made of, as offsets from each part's rest
/// pose: swings, breathing, blinks, shot kicks, parts shown or hidden.
/// </summary>
internal static class Motion
{
    public const Interpolation S = Interpolation.Smooth;

    /// <summary>A looping clip whose curves are offsets from each part's rest pose.</summary>
    public static AnimationClipBuilder Loop(string name, float length) => AnimationClip.Define(name, length, loop: true).OffsetFromRest();

    /// <summary>A clip that plays once and holds its last frame.</summary>
    public static AnimationClipBuilder Once(string name, float length) => AnimationClip.Define(name, length, loop: false).OffsetFromRest();

    /// <summary>Turns from <paramref name="from"/> to <paramref name="to"/> degrees and back once a loop.</summary>
    public static AnimationClipBuilder Swing(this AnimationClipBuilder clip, string path, float from, float to, float length) =>
        clip.Angle(path, (0f, from, S), (length / 2, to, S), (length, from));

    /// <summary>Rises by <paramref name="height"/> world units and sinks back once a loop.</summary>
    public static AnimationClipBuilder Bob(this AnimationClipBuilder clip, string path, float height, float length) =>
        clip.PositionY(path, (0f, 0f, S), (length / 2, height, S), (length, 0f));

    /// <summary>Both scales set to one value for the whole clip.</summary>
    public static AnimationClipBuilder Size(this AnimationClipBuilder clip, string path, float size) =>
        clip.ScaleX(path, (0f, size)).ScaleY(path, (0f, size));

    /// <summary>Both scales along the same keys.</summary>
    public static AnimationClipBuilder Scale(this AnimationClipBuilder clip, string path, params Keyframe<float>[] keys) =>
        clip.ScaleX(path, keys).ScaleY(path, keys);

    /// <summary>Shuts the eyes briefly at <paramref name="at"/> seconds into the loop.</summary>
    public static AnimationClipBuilder Blink(this AnimationClipBuilder clip, string path, float at, float length) =>
        clip.ScaleY(path, (0f, 1f), (at, 1f), (at + 0.07f, 0.1f), (at + 0.14f, 1f), (length, 1f));

    /// <summary>Shows or hides parts for the whole clip.</summary>
    public static AnimationClipBuilder Shown(this AnimationClipBuilder clip, bool shown, params string[] paths)
    {
        foreach (string path in paths) clip.Active(path, (0f, shown));
        return clip;
    }

    /// <summary>Quick turns to and fro that grow from <paramref name="start"/> to <paramref name="end"/> degrees: a fuse about to go.</summary>
    public static AnimationClipBuilder Shake(this AnimationClipBuilder clip, string path, float start, float end, float length, int swings)
    {
        var keys = new Keyframe<float>[swings + 2];
        keys[0] = (0f, 0f);
        for (int i = 1; i <= swings; i++)
        {
            float amplitude = start + (end - start) * i / swings;
            keys[i] = (length * i / (swings + 1), i % 2 == 0 ? -amplitude : amplitude);
        }
        keys[swings + 1] = (length, 0f);
        return clip.Angle(path, keys);
    }

    /// <summary>Fades in over <paramref name="fadeIn"/> seconds from <paramref name="start"/>, then out over the last <paramref name="fadeOut"/> seconds of a window.</summary>
    public static AnimationClipBuilder Window(this AnimationClipBuilder clip, string path, float start, float end, float fadeIn, float fadeOut, float length) =>
        clip.Alpha(path, (0f, 0f), (start, 0f), (start + fadeIn, 1f), (end - fadeOut, 1f), (end, 0f), (length, 0f));

    /// <summary>Seconds of the squash a shooter makes for each projectile.</summary>
    public const float ShotLength = 0.3f;

    /// <summary>Rocks the part about its joint from +degrees to -degrees and back, once a clip.</summary>
    public static AnimationClipBuilder Swing(this AnimationClipBuilder clip, string path, float length, float degrees) =>
        clip.Angle(path, (0f, degrees, S), (length / 2, -degrees, S), (length, degrees));

    /// <summary>Makes the part a little taller and thinner and back, <paramref name="beats"/> times a clip.</summary>
    public static AnimationClipBuilder Breathe(this AnimationClipBuilder clip, string path, float length, float amount, int beats = 1)
    {
        var tall = new Keyframe<float>[2 * beats + 1];
        var thin = new Keyframe<float>[2 * beats + 1];
        for (int i = 0; i <= 2 * beats; i++)
        {
            float time = length * i / (2 * beats);
            bool drawnIn = i % 2 == 1;
            tall[i] = new(time, drawnIn ? 1f + amount : 1f, S);
            thin[i] = new(time, drawnIn ? 1f - amount / 2 : 1f, S);
        }
        return clip.ScaleY(path, tall).ScaleX(path, thin);
    }

    /// <summary>The kick of a shot: squashed along the barrel, stretched back past rest, then settled.</summary>
    public static AnimationClipBuilder Squash(this AnimationClipBuilder clip, string path, float strength = 1f) =>
        clip.ScaleX(path, (0f, 1f), (0.06f, 1f - 0.18f * strength, S), (0.16f, 1f + 0.1f * strength, S), (ShotLength, 1f))
            .ScaleY(path, (0f, 1f), (0.06f, 1f + 0.15f * strength, S), (0.16f, 1f - 0.06f * strength, S), (ShotLength, 1f));

    /// <summary>Pushes the part back (left) as a shot leaves, and lets it come forward again.</summary>
    public static AnimationClipBuilder Recoil(this AnimationClipBuilder clip, string path, float distance, float degrees) =>
        clip.PositionX(path, (0f, 0f), (0.06f, -distance, S), (ShotLength, 0f))
            .Angle(path, (0f, 0f), (0.06f, degrees, S), (ShotLength, 0f));

    /// <summary>Keeps parts that only show in another state (shut eyes, tears) out of sight.</summary>
    public static AnimationClipBuilder Hidden(this AnimationClipBuilder clip, params string[] paths)
    {
        foreach (string path in paths) clip.Active(path, (0f, false));
        return clip;
    }

    /// <summary>A sleeping "z" that rises from its place, grows and fades, once a clip.</summary>
    public static AnimationClipBuilder Drift(this AnimationClipBuilder clip, string path, float length) =>
        clip.Active(path, (0f, true))
            .PositionY(path, (0f, 0f), (length, 0.28f))
            .PositionX(path, (0f, 0f), (length / 2, 0.06f, S), (length, 0.02f))
            .ScaleX(path, (0f, 0.6f), (length, 1.2f))
            .ScaleY(path, (0f, 0.6f), (length, 1.2f))
            .Alpha(path, (0f, 0f), (length * 0.15f, 1f), (length * 0.75f, 1f), (length, 0f));
}
