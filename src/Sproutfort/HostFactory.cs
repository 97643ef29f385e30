using Sproutfort.Engine.Hosting;

namespace Sproutfort;

/// <summary>Chooses the host the options ask for.</summary>
public static class HostFactory
{
    public static IPlatformHost Create(GameOptions options) =>
        new HeadlessHost(options.Width, options.Height);
}
