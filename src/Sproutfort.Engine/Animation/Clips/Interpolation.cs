namespace Sproutfort.Engine.Animation;

/// <summary>How a curve travels from one key to the next.</summary>
public enum Interpolation
{
    /// <summary>At an even pace.</summary>
    Linear,

    /// <summary>Eases out of one key and into the next (smooth-step), for a soft sway.</summary>
    Smooth,

    /// <summary>Holds the key's value until the next key, then jumps.</summary>
    Constant,
}
