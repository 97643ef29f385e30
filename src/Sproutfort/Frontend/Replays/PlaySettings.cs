using System.Globalization;
using Sproutfort.Engine;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Storage;
using Sproutfort.Kits;
using Sproutfort.Wording;

namespace Sproutfort.Frontend.Replays;

/// <summary>
/// The settings that change a play, taken as its scene loads and set again before a replay plays it:
/// the chosen levels, the levels won, the options, every preference, what higher layers add (the
/// advertising set-up, a maze run's score) and, for the puzzle, its challenge record.
/// </summary>
public static class PlaySettings
{
    private const string LevelPrefix = "level:";
    private const string IntPrefix = "i:";
    private const string TextPrefix = "s:";
    private const string FilePrefix = "file:";
    private const string ChallengeFile = "game.data";
    private const string PartPrefix = "part:";

    // State that higher layers carry between scenes (a maze run's score), by name.
    private static readonly Dictionary<string, (Func<string?> Capture, Action<string> Apply)> Parts = new(StringComparer.Ordinal);

    /// <summary>Adds state a play starts from that this class cannot see; the same name again replaces it.</summary>
    public static void AddPart(string name, Func<string?> capture, Action<string> apply)
    {
        lock (Parts) Parts[name] = (capture, apply);
    }

    /// <summary>The level a scene plays now, or null when the scene is no play.</summary>
    public static int? LevelOf(string scene, Settings settings)
    {
        if (scene == SceneNames.Game) return settings.Level;
        GameMode? mode = GameModes.OfScene(scene);
        return mode?.GetLevel(settings);
    }

    public static List<KeyValuePair<string, string>> Capture(string scene, Settings settings, GameRuntime runtime)
    {
        var list = new List<KeyValuePair<string, string>>
        {
            new("miniGame", settings.miniGame ?? ""),
            new(LevelPrefix + SceneNames.Game, Number(settings.Level)),
            new("progress", string.Concat(settings.levelCompleted.Select(Number))),
            new("hpBars", $"{Flag(settings.ShowPlantHPBar)}{Flag(settings.ShowZombieHPBar)}"),
            new("language", settings.AssignLanguage.ToString()),
            new("joystick", Flag(settings.IsJoystick)),
        };
        lock (Parts)
        {
            foreach ((string name, (Func<string?> capture, _)) in Parts.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                if (capture() is { } value) list.Add(new(PartPrefix + name, value));
            }
        }
        foreach (GameMode mode in GameModes.All) list.Add(new(LevelPrefix + mode.Name, Number(mode.GetLevel(settings))));
        foreach ((string key, int value) in runtime.Preferences.Integers) list.Add(new(IntPrefix + key, Number(value)));
        foreach ((string key, string value) in runtime.Preferences.Texts) list.Add(new(TextPrefix + key, value));
        if (scene == GameModes.Find(GameModes.Puzzle)?.SceneName)
        {
            string path = Path.Combine(runtime.DataPath, ChallengeFile);
            try
            {
                if (File.Exists(path)) list.Add(new(FilePrefix + ChallengeFile, Convert.ToBase64String(BoundedFile.ReadAllBytes(path, 1 << 20))));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnusableFileException)
            {
                Log.Warning($"The replay starts without the puzzle's record: {e.Message}");
            }
        }
        return list;
    }

    /// <summary>Sets a fresh game up as the recorded one was; its data folder receives the recorded files.</summary>
    public static void Apply(ReplayHeader header, Settings settings, GameRuntime runtime)
    {
        PreferenceStore preferences = runtime.Preferences;
        foreach ((string key, string value) in header.Settings)
        {
            if (key.StartsWith(IntPrefix, StringComparison.Ordinal)) preferences.SetInt(key[IntPrefix.Length..], Int(value));
            else if (key.StartsWith(TextPrefix, StringComparison.Ordinal)) preferences.SetString(key[TextPrefix.Length..], value);
            else if (key.StartsWith(FilePrefix, StringComparison.Ordinal)) WriteFile(runtime, key[FilePrefix.Length..], value);
            else if (key.StartsWith(LevelPrefix, StringComparison.Ordinal)) SetLevel(settings, key[LevelPrefix.Length..], Int(value));
            else if (key.StartsWith(PartPrefix, StringComparison.Ordinal)) ApplyPart(key[PartPrefix.Length..], value);
        }
        settings.miniGame = header.Setting("miniGame") is { Length: > 0 } mode ? mode : null;
        string progress = header.Setting("progress");
        for (int i = 0; i < settings.levelCompleted.Length; i++) settings.levelCompleted[i] = i < progress.Length && progress[i] == '1' ? 1 : 0;
        string bars = header.Setting("hpBars");
        settings.ShowPlantHPBar = bars.Length < 1 || bars[0] == '1';
        settings.ShowZombieHPBar = bars.Length < 2 || bars[1] == '1';
        if (Enum.TryParse(header.Setting("language"), out SystemLanguage language)) settings.AssignLanguage = language;
        settings.IsJoystick = header.Setting("joystick") == "1";
        // The boxes that make room for a larger text size are laid out as they were when it was recorded.
        TextSize.ApplyTo(runtime);
    }

    private static void ApplyPart(string name, string value)
    {
        Action<string>? apply;
        lock (Parts) apply = Parts.TryGetValue(name, out var part) ? part.Apply : null;
        apply?.Invoke(value);
    }

    private static void SetLevel(Settings settings, string name, int level)
    {
        if (name == SceneNames.Game) settings.Level = level;
        else GameModes.Find(name)?.SetLevel(settings, level);
    }

    private static void WriteFile(GameRuntime runtime, string name, string base64)
    {
        // Only the files this class writes, never a path the replay makes up.
        if (name != ChallengeFile) return;
        try
        {
            AtomicFile.WriteAllBytes(Path.Combine(runtime.DataPath, name), Convert.FromBase64String(base64));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Warning($"The replay's copy of {name} was not set up: {e.Message}");
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Flag(bool on) => on ? "1" : "0";

    private static int Int(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
