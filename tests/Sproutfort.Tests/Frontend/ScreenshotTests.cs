/*
 * Asks the settings for screenshots under a headless host and reads from the log which files were
 * requested. Requested takes the paths out of those log lines in the order they were written. The
 * tests cover how a name is built, which indexes are refused, and the series that changes the
 * language between shots. The series also needs the label's text at the moment of each shot, which
 * a log listener records.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;
using Sproutfort.Wording;

namespace Sproutfort.Tests.Frontend;

public sealed class ScreenshotTests : IDisposable
{
    // The headless host saves no pictures but names each one it was asked for.
    private const string NotSaved = " not saved: the headless host has no screen";

    private readonly DataFolderFixture folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_screenshot_is_named_by_index_form_factor_and_language()
    {
        // 2340 / 1080 is about 2.17, which gives the _PhoneX_ tag, and zh_CN gives the language
        // part of the name.
        using var run = new SettingsRun(folder.Path, new DeviceProfile(RuntimePlatform.Android, "zh_CN", 400), 2340, 1080);

        run.Settings.capture("3");
        run.Harness.Step();

        Assert.Equal([Path.Combine(folder.Path, "3_PhoneX_ChineseSimplified.png")], Requested(run));
    }

    /// <summary>
    /// Both kinds of slash are tried, since either could lead out of the data folder on some
    /// platform.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("sub\\dir")]
    public void An_index_that_is_not_a_plain_name_takes_no_screenshot(string index)
    {
        using var run = new SettingsRun(folder.Path);

        run.Settings.capture(index);
        run.Harness.Step();

        Assert.Empty(Requested(run));
        Assert.Contains(run.Harness.LogLines, line => line.Contains("not a plain file name"));
    }

    [Theory]
    [InlineData("MiniLittleZombie", new[] { "label", "小僵尸入侵", "小殭屍入侵" }, "Little Zombie")]
    [InlineData("Game", new[] { "label", "label", "label" }, "label")]
    public void Three_languages_are_shot_in_turn_and_the_game_ends_in_English(string scene, string[] labelAtEachShot, string labelAfter)
    {
        // The device starts in Traditional Chinese, which is the language of the first shot.
        using var run = new SettingsRun(folder.Path, new DeviceProfile(RuntimePlatform.LinuxPlayer, "zh_TW", 96), 1920, 1080);
        Label? label = null;
        // The label is made when the scene loads, and the captured variable lets the listener
        // below reach it.
        run.Harness.Register(scene, () => label = UiObject.Create("MiniGameLabel").AddComponent<Label>(t => t.text = "label"));
        run.Harness.LoadScene(scene);
        var seen = new List<string>();
        void Watch(LogLevel level, string line)
        {
            // Reads the label while the line is being written; after the run only the final text
            // would be left.
            if (line.EndsWith(NotSaved)) seen.Add(label!.text);
        }
        Log.LineWritten += Watch;

        try
        {
            run.Settings.captureMultiLanguage("7");
            run.Harness.StepSeconds(1);
        }
        finally
        {
            // LineWritten is static, so a handler left attached would go on receiving lines from
            // later tests.
            Log.LineWritten -= Watch;
        }

        string Shot(string language) => Path.Combine(folder.Path, $"7 _Phone_{language}.png");
        Assert.Equal([Shot("ChineseTraditional"), Shot("ChineseSimplified"), Shot("ChineseTraditional")], Requested(run));
        // The first shot comes before any relabelling, so it still shows the placeholder. In the
        // Game scene the label keeps its text throughout.
        Assert.Equal(labelAtEachShot, seen);
        Assert.Equal(SystemLanguage.English, run.Settings.AssignLanguage);
        Assert.Equal(labelAfter, label!.text);
    }

    /// <summary>
    /// Cuts the fixed text off both ends of the line, so "Screenshot /tmp/a.png not saved: ..."
    /// yields /tmp/a.png.
    /// </summary>
    private static string[] Requested(SettingsRun run) =>
        run.Harness.LogLines
            .Where(line => line.StartsWith("Screenshot ") && line.EndsWith(NotSaved))
            .Select(line => line["Screenshot ".Length..^NotSaved.Length])
            .ToArray();
}
