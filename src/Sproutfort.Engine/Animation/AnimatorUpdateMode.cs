namespace Sproutfort.Engine.Animation;

/// <summary>Which clock an <see cref="Animator"/> follows.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Game time: the animator stands still while the game is paused.</summary>
    Normal,

    /// <summary>The interface's real time: it moves on while the game is paused (a book read over a paused battle).</summary>
    UnscaledTime,
}
