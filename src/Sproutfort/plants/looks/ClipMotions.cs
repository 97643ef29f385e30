using Sproutfort.Engine.Animation;

namespace Sproutfort.Plants.Looks;

/// <summary>The small motions plant clips are made of, as offsets from each part's rest pose.</summary>
internal static class ClipMotions
{
    /// <summary>Seconds of the squash a shooter makes for each projectile.</summary>
    public const float ShotLength = 0.3f;

    private const Interpolation S = Interpolation.Smooth;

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
