using Sproutfort.Engine.Device;

namespace Sproutfort.Engine.Hosting;

/// <summary>How a game runtime is set up.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Data folder for saves and preferences; null keeps preferences in memory (tests).</summary>
    public string? DataPath { get; init; }

    public string ContentRoot { get; init; } = Content.ContentStore.DefaultRoot;

    public DeviceProfile Device { get; init; } = DeviceProfile.Desktop();

    /// <summary>Seed of the random source; null seeds from the clock.</summary>
    public int? Seed { get; init; }
}
