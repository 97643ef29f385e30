using System.Diagnostics;

namespace Sproutfort.Tests.Frontend;

/// <summary>The helper program that saves the progress file in a loop, run as a child and killed.</summary>
public static class SaveLoopProcess
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    /// <summary>Starts it on <paramref name="dataFolder"/>, waits until it is inside its loop, lets it save for <paramref name="delay"/> and kills it.</summary>
    public static void RunAndKill(string dataFolder, int firstNumber, TimeSpan delay)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Sproutfort.SaveLoop.dll"));
        start.ArgumentList.Add(dataFolder);
        start.ArgumentList.Add(firstNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using Process child = Process.Start(start) ?? throw new InvalidOperationException("the save loop did not start");
        try
        {
            string? line = child.StandardOutput.ReadLineAsync().WaitAsync(StartLimit).GetAwaiter().GetResult();
            if (line != "saving") throw new InvalidOperationException($"the save loop said \"{line}\" instead of starting");
            Thread.Sleep(delay);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
    }

    // The test host may run under an apphost; the dotnet that started the run is the one to use.
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
