/*
 * Decides whether a source's clip time advances each update.
 */
namespace Sproutfort.Engine.Audio;

public enum PlaybackState
{
    /// <summary>
    /// The zero value, so new sources start here.
    /// </summary>
    Stopped,
    Playing,
    Paused,
}
