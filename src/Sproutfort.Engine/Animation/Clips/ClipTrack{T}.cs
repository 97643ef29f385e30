/*
 * Evaluates its curve and writes the value to a part through a binding made for the same channel.
 */
namespace Sproutfort.Engine.Animation;

/// <inheritdoc cref="ClipTrack"/>
internal sealed class ClipTrack<T>(string path, PartChannel<T> channel, KeyframeCurve<T> curve) : ClipTrack(path)
{
    public override object Channel => channel;

    public override string ChannelName => channel.Name;

    public override bool NeedsRenderer => channel.NeedsRenderer;

    public override PartBinding Bind(AnimatedPart part) => new PartBinding<T>(part, channel);

    public override void Apply(PartBinding binding, float time, bool offsetFromRest)
    {
        // The cast holds because PoseSampler shares a binding only between tracks with the same
        // channel object.
        var typed = (PartBinding<T>)binding;
        T value = curve.Evaluate(time);
        // With rest 10, a curve value of 5 writes 15 for angle but 50 for scale.
        typed.Write(offsetFromRest ? channel.OffsetFromRest(typed.Rest, value) : value);
    }
}
