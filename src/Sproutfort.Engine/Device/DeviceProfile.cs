namespace Sproutfort.Engine.Device;

/// <summary>
/// What the game knows of the device: platform, language tag (such as "zh_CN" or "en"), and the
/// screen's dots per inch. Desktop by default; tests can pretend to be a phone or a tablet.
/// </summary>
public sealed record DeviceProfile(RuntimePlatform Platform, string Language, float Dpi)
{
    public bool IsMobile => Platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;

    /// <summary>The desktop this program runs on, with the language from the environment unless overridden.</summary>
    public static DeviceProfile Desktop(string? languageOverride = null) =>
        new(CurrentDesktop(), languageOverride ?? LanguageFromEnvironment(), 96f);

    /// <summary>The first language setting of LC_ALL, LC_MESSAGES, LANG that names a language ("C" and "POSIX" do not).</summary>
    public static string LanguageFromEnvironment()
    {
        foreach (string variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = Environment.GetEnvironmentVariable(variable);
            if (string.IsNullOrWhiteSpace(value)) continue;
            string tag = value.Split('.', '@')[0];
            if (tag is "C" or "POSIX" || tag.Length == 0) continue;
            return tag;
        }
        return "en";
    }

    private static RuntimePlatform CurrentDesktop() =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;
}
