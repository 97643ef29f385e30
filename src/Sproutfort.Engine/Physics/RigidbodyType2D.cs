namespace Sproutfort.Engine.Physics;

/// <summary>How a <see cref="Rigidbody2D"/> takes part in the physics step.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved like a kinematic body: this engine has no gravity, forces or collision response.</summary>
    Dynamic,

    /// <summary>Moved by code, through <see cref="Rigidbody2D.MovePosition"/> or its velocity.</summary>
    Kinematic,

    /// <summary>Never moved by the physics step and counted as no body for contacts, like scenery.</summary>
    Static,
}
