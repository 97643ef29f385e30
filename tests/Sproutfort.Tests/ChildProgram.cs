using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Sproutfort.Tests;

/// <summary>A program built for the tests (the game, or a helper), started as a child process with its output read.</summary>
public static class ChildProgram
{
    /// <summary>The game's program, in the desktop project's own output folder (the tests do not copy it: it brings the window backend).</summary>
    public static string Game => Path.Combine(DesktopProgramFolder(), "Sproutfort.dll");

    /// <summary>Starts an assembly by its full path, or by its name when it is built beside the tests.</summary>
    public static Process Start(string assembly, params object[] arguments) => Start(new Dictionary<string, string>(), assembly, arguments);

    /// <summary>The same with variables added to the child's environment.</summary>
    public static Process Start(IReadOnlyDictionary<string, string> environment, string assembly, params object[] arguments)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
        foreach (object argument in arguments) start.ArgumentList.Add(Convert.ToString(argument, CultureInfo.InvariantCulture)!);
        foreach ((string name, string value) in environment) start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{assembly} did not start");
    }

    // The test host may run under an apphost; the dotnet that started the run is the one to use.
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    private static string DesktopProgramFolder() =>
        typeof(ChildProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "DesktopProgramFolder")?.Value
        ?? throw new InvalidOperationException("the test assembly does not record where the game's program is built");
}
