using System.Diagnostics;

namespace Sproutfort.Tests.Frontend;

/// <summary>The helper program that saves the progress file in a loop, run as a child and killed.</summary>
public static class SaveLoopProcess
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    /// <summary>Starts it on <paramref name="dataFolder"/>, waits until it is inside its loop, lets it save for <paramref name="delay"/> and kills it.</summary>
    public static void RunAndKill(string dataFolder, int firstNumber, TimeSpan delay)
    {
        using Process child = ChildProgram.Start("Sproutfort.SaveLoop.dll", dataFolder, firstNumber);
        try
        {
            string? line = child.StandardOutput.ReadLineAsync().WaitAsync(StartLimit).GetAwaiter().GetResult();
            if (line != "saving")
            {
                child.Kill();
                child.WaitForExit();
                throw new InvalidOperationException($"the save loop said \"{line}\" instead of starting: {child.StandardError.ReadToEnd()}");
            }
            Thread.Sleep(delay);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
    }
}
