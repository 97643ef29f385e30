using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Animation;

/// <summary>
/// Writes clips onto one animator's parts. On its first sample it binds every track of every clip
/// of the controller, so each rest value is read before any clip has moved the part.
/// </summary>
internal sealed class PoseSampler(Transform root, Action<string> warn)
{
    private readonly Dictionary<(string Path, object Channel), PartBinding?> shared = new();
    private readonly Dictionary<AnimationClip, PartBinding?[]> byClip = new();
    private readonly Dictionary<string, AnimatedPart?> parts = new();
    private bool bound;
    private AnimationClip? posed;

    /// <summary>Poses the parts as <paramref name="clip"/> stands at <paramref name="time"/> seconds; null poses nothing.</summary>
    public void Sample(AnimatorController controller, AnimationClip? clip, float time)
    {
        if (!bound) BindAll(controller);
        if (clip != posed)
        {
            // What the last clip moved goes back to rest before the new one is laid over it.
            if (posed is not null) RestoreAll(byClip[posed]);
            posed = clip;
        }
        if (clip is null) return;
        PartBinding?[] bindings = byClip[clip];
        for (int i = 0; i < bindings.Length; i++)
        {
            if (bindings[i] is { } binding) clip.Tracks[i].Apply(binding, time, clip.offsetFromRest);
        }
    }

    /// <summary>Puts every bound part back to rest and forgets the bindings; the next sample binds afresh.</summary>
    public void Release()
    {
        RestoreAll(shared.Values);
        shared.Clear();
        byClip.Clear();
        parts.Clear();
        posed = null;
        bound = false;
    }

    private static void RestoreAll(IEnumerable<PartBinding?> bindings)
    {
        foreach (PartBinding? binding in bindings) binding?.Restore();
    }

    private void BindAll(AnimatorController controller)
    {
        bound = true;
        foreach (AnimatorState state in controller.states)
        {
            if (state.clip is { } clip && !byClip.ContainsKey(clip)) byClip[clip] = clip.Tracks.Select(t => Bind(clip, t)).ToArray();
        }
    }

    private PartBinding? Bind(AnimationClip clip, ClipTrack track)
    {
        if (shared.TryGetValue((track.Path, track.Channel), out PartBinding? known)) return known;
        PartBinding? binding = null;
        AnimatedPart? part = FindPart(clip, track.Path);
        if (part is not null && track.NeedsRenderer && part.Renderer is null)
        {
            warn($"clip '{clip.name}' animates the {track.ChannelName} of '{track.Path}', which has no SpriteRenderer");
        }
        else if (part is not null)
        {
            binding = track.Bind(part);
        }
        shared[(track.Path, track.Channel)] = binding;
        return binding;
    }

    private AnimatedPart? FindPart(AnimationClip clip, string path)
    {
        if (parts.TryGetValue(path, out AnimatedPart? known)) return known;
        Transform? found = path.Length == 0 ? root : root.Find(path);
        AnimatedPart? part = found is null ? null : new AnimatedPart(found, found.gameObject.GetComponent<SpriteRenderer>());
        if (part is null) warn($"clip '{clip.name}' animates '{path}', but '{root.gameObject.name}' has no such part");
        parts[path] = part;
        return part;
    }
}
