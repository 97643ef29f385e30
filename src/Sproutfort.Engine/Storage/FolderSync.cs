using System.Runtime.InteropServices;

namespace Sproutfort.Engine.Storage;

/// <summary>
/// Flushes a folder's entries to disk. A rename is only durable once its folder is: without this,
/// a power cut soon after a save can bring the older file back.
/// </summary>
public static class FolderSync
{
    private const int ReadOnly = 0;
    private const int LinuxDirectoryFlag = 0x10000;
    private const int MacDirectoryFlag = 0x100000;

    /// <summary>
    /// True once the folder's entries are on disk. On Windows the file system commits a rename with
    /// its metadata, so there is nothing to do; elsewhere a failure is reported as false.
    /// </summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return true;
        int flags = ReadOnly | (OperatingSystem.IsMacOS() ? MacDirectoryFlag : LinuxDirectoryFlag);
        int descriptor = open(folder, flags);
        if (descriptor < 0) return false;
        try
        {
            return fsync(descriptor) == 0;
        }
        finally
        {
            close(descriptor);
        }
    }

    // Plain imports keep the engine free of unsafe code; strings go to libc as UTF-8 on these systems.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int close(int descriptor);
}
