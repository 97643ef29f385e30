using Sproutfort.Engine.Animation;

namespace Sproutfort.Plants.Looks;

/// <summary>The small movements every plant is made of: a swing to and fro, breathing, a blink, parts shown or hidden.</summary>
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

    /// <summary>Grows taller and a little narrower and back once a loop, from <paramref name="size"/> times its rest size.</summary>
    public static AnimationClipBuilder Breathe(this AnimationClipBuilder clip, string path, float amount, float length, float size = 1f) =>
        clip.ScaleY(path, (0f, size, S), (length / 2, size * (1 + amount), S), (length, size))
            .ScaleX(path, (0f, size, S), (length / 2, size * (1 - amount / 2), S), (length, size));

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
}
