using System.Diagnostics;
using System.Globalization;

namespace Sproutfort.Tests;

/// <summary>A program built beside the tests (the game, or a helper), started as a child process with its output read.</summary>
public static class ChildProgram
{
    public static Process Start(string assembly, params object[] arguments)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
        foreach (object argument in arguments) start.ArgumentList.Add(Convert.ToString(argument, CultureInfo.InvariantCulture)!);
        return Process.Start(start) ?? throw new InvalidOperationException($"{assembly} did not start");
    }

    // The test host may run under an apphost; the dotnet that started the run is the one to use.
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
