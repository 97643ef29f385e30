using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sproutfort.Engine.Storage;

/// <summary>
/// Opens a file for reading without ever waiting: a named pipe in place of a save or content file
/// would block a plain open until some writer came. The open does not block, and what cannot seek
/// (a pipe, a socket, a terminal) is refused.
/// </summary>
public static class RegularFile
{
    private const int ReadOnly = 0;
    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;
    private const int NoSuchFile = 2;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;

    /// <exception cref="NotARegularFileException">The path names a pipe, a socket or a terminal.</exception>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="UnauthorizedAccessException">Permission denied.</exception>
    /// <exception cref="IOException">Any other failure to open.</exception>
    public static FileStream OpenRead(string path)
    {
        FileStream stream = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()
            ? new FileStream(OpenWithoutWaiting(path), FileAccess.Read, bufferSize: 1)
            : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (stream.CanSeek) return stream;
        stream.Dispose();
        throw new NotARegularFileException(path);
    }

    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        int flags = ReadOnly | (OperatingSystem.IsMacOS() ? MacNonBlocking | MacCloseOnExec : LinuxNonBlocking | LinuxCloseOnExec);
        int descriptor = open(path, flags);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        string reason = Marshal.GetPInvokeErrorMessage(error);
        throw error switch
        {
            NoSuchFile => new FileNotFoundException($"Could not find {path}: {reason}", path),
            NotPermitted or AccessDenied => new UnauthorizedAccessException($"Access to {path} is denied: {reason}"),
            _ => new IOException($"Could not open {path}: {reason}", error),
        };
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
