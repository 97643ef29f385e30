using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Animation;

/// <summary>
/// Describes a clip track by track. Key times are seconds within the clip's length, in order; two
/// keys at the same time make a jump. Each part path takes each value at most once.
/// </summary>
public sealed class AnimationClipBuilder
{
    private readonly string clipName;
    private readonly float length;
    private readonly bool loop;
    private readonly List<ClipTrack> tracks = new();
    private bool offsetFromRest;

    internal AnimationClipBuilder(string name, float length, bool loop)
    {
        if (!(length > 0f) || !float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), $"clip '{name}' needs a positive length, not {length}");
        }
        clipName = name;
        this.length = length;
        this.loop = loop;
    }

    /// <summary>Makes every curve an offset from the part's rest value (see <see cref="AnimationClip"/>).</summary>
    public AnimationClipBuilder OffsetFromRest()
    {
        offsetFromRest = true;
        return this;
    }

    /// <summary>Animates the part's local x position.</summary>
    public AnimationClipBuilder PositionX(string path, params Keyframe<float>[] keys) => Add(path, PartChannels.PositionX, keys);

    /// <summary>Animates the part's local y position.</summary>
    public AnimationClipBuilder PositionY(string path, params Keyframe<float>[] keys) => Add(path, PartChannels.PositionY, keys);

    /// <summary>Animates the part's local angle in degrees, counter-clockwise.</summary>
    public AnimationClipBuilder Angle(string path, params Keyframe<float>[] keys) => Add(path, PartChannels.Angle, keys);

    /// <summary>Animates the part's local x scale.</summary>
    public AnimationClipBuilder ScaleX(string path, params Keyframe<float>[] keys) => Add(path, PartChannels.ScaleX, keys);

    /// <summary>Animates the part's local y scale.</summary>
    public AnimationClipBuilder ScaleY(string path, params Keyframe<float>[] keys) => Add(path, PartChannels.ScaleY, keys);

    /// <summary>Animates the alpha of the part's <see cref="SpriteRenderer"/> colour.</summary>
    public AnimationClipBuilder Alpha(string path, params Keyframe<float>[] keys) => Add(path, PartChannels.Alpha, keys);

    /// <summary>Animates red, green and blue of the part's <see cref="SpriteRenderer"/> colour (alpha is left alone).</summary>
    public AnimationClipBuilder Tint(string path, params Keyframe<Color>[] keys) => Add(path, PartChannels.Tint, keys);

    /// <summary>Swaps the part's picture at each key's time (null shows nothing).</summary>
    public AnimationClipBuilder Sprite(string path, params (float time, Sprite? sprite)[] keys) =>
        Add(path, PartChannels.Sprite, keys.Select(k => new Keyframe<Sprite?>(k.time, k.sprite, Interpolation.Constant)).ToArray());

    /// <summary>Shows or hides the part at each key's time.</summary>
    public AnimationClipBuilder Active(string path, params (float time, bool active)[] keys) =>
        Add(path, PartChannels.Active, keys.Select(k => new Keyframe<bool>(k.time, k.active, Interpolation.Constant)).ToArray());

    /// <summary>The finished clip; the builder can go on to make variants.</summary>
    public AnimationClip Build() => new(clipName, length, loop, offsetFromRest, tracks.ToArray());

    private AnimationClipBuilder Add<T>(string path, PartChannel<T> channel, Keyframe<T>[] keys)
    {
        string track = $"clip '{clipName}', {channel.Name} of '{path}'";
        if (path.Length > 0 && path.Split('/').Any(string.IsNullOrEmpty))
        {
            throw new ArgumentException($"{track}: a part path is child names joined by '/'", nameof(path));
        }
        if (tracks.Any(t => t.Path == path && t.Channel == channel))
        {
            throw new ArgumentException($"{track} is animated twice", nameof(path));
        }
        if (keys.Length == 0) throw new ArgumentException($"{track} has no keys", nameof(keys));
        for (int i = 0; i < keys.Length; i++)
        {
            float time = keys[i].time;
            if (!(time >= 0f && time <= length))
            {
                throw new ArgumentOutOfRangeException(nameof(keys), $"{track}: key at {time} s lies outside 0..{length} s");
            }
            if (i > 0 && time < keys[i - 1].time)
            {
                throw new ArgumentException($"{track}: key at {time} s comes after one at {keys[i - 1].time} s", nameof(keys));
            }
        }
        tracks.Add(new ClipTrack<T>(path, channel, new KeyframeCurve<T>(keys.ToArray(), channel.Blend)));
        return this;
    }
}
