namespace Sproutfort.Engine.Animation;

/// <summary>One value of one part, tied to an animator, with the rest value captured when it was bound.</summary>
internal abstract class PartBinding
{
    /// <summary>Puts the part's value back to its rest value.</summary>
    public abstract void Restore();
}
