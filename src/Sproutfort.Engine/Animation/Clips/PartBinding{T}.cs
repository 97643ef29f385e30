/*
 * Captures a part's value at construction, for offsets to build on and Restore to write back.
 */
namespace Sproutfort.Engine.Animation;

/// <inheritdoc cref="PartBinding"/>
internal sealed class PartBinding<T> : PartBinding
{
    private readonly AnimatedPart part;
    private readonly PartChannel<T> channel;

    public PartBinding(AnimatedPart part, PartChannel<T> channel)
    {
        this.part = part;
        this.channel = channel;
        // Must run before a clip moves the part, or Rest would hold an animated value.
        Rest = channel.Read(part);
    }

    public T Rest { get; }

    public void Write(T value)
    {
        // Restore comes through here too, so a destroyed part is skipped then as well.
        if (!part.IsGone(channel.NeedsRenderer)) channel.Write(part, value);
    }

    public override void Restore() => Write(Rest);
}
