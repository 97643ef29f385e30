/*
 * Builds a headless or Raylib host from the parsed options and passes either one through
 * FaultInjection.Wrap, so callers hold only an IPlatformHost, which they must dispose.
 */
using Sproutfort.Desktop.Crash;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Raylib;

namespace Sproutfort.Desktop;

/// <summary>Chooses the host the options ask for.</summary>
public static class HostFactory
{
    public static IPlatformHost Create(GameOptions options) => FaultInjection.Wrap(
        options.Headless
            ? new HeadlessHost(options.Width, options.Height)
            : new RaylibHost(new RaylibHostOptions { Width = options.Width, Height = options.Height, Mute = options.Mute, NativeAudioMessages = options.Verbose }));
}
