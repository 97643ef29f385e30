using System.Diagnostics;

namespace Sproutfort.Engine.Tests.Storage;

/// <summary>Makes a named pipe, which a plain open for reading would wait on for ever.</summary>
public static class Fifo
{
    public static void Make(string path)
    {
        using Process mkfifo = Process.Start("mkfifo", [path]) ?? throw new InvalidOperationException("mkfifo did not start");
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0) throw new InvalidOperationException($"mkfifo {path} failed");
    }

    /// <summary>Runs <paramref name="action"/>, failing the test instead of hanging it when it waits on the pipe.</summary>
    public static T Within<T>(Func<T> action)
    {
        Task<T> task = Task.Run(action);
        if (!task.Wait(TimeSpan.FromSeconds(20))) throw new TimeoutException("reading waited on the pipe");
        return task.Result;
    }
}
