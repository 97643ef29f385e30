using System.Globalization;
using System.Text;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Storage;

/// <summary>
/// One running game to a data folder: the first holds a lock file open with no sharing, and a
/// second finds it taken. The system drops the lock when its holder ends, also when it is killed.
/// Where no lock can be had (some network folders), each game saves on and the saves merge with
/// what is on disk.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "sproutfort.lock";

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held, bool inUse, string? holder)
    {
        this.held = held;
        InUse = inUse;
        Holder = holder;
    }

    /// <summary>Another running game holds the folder.</summary>
    public bool InUse { get; }

    /// <summary>What the holder wrote in the lock file (its process id), when it could be read.</summary>
    public string? Holder { get; }

    public bool IsHeld => held is not null;

    /// <summary>Takes the lock of <paramref name="folder"/>, or finds who holds it; never throws for the folder's sake.</summary>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                stream.SetLength(0);
                stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
                stream.Flush();
            }
            catch (IOException)
            {
                // A full disk: the lock holds all the same, only the holder's id is missing.
            }
            return new DataFolderLock(stream, inUse: false, holder: null);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return new DataFolderLock(null, inUse: true, holder: ReadHolder(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder {folder} could not be locked ({e.Message}); saving on, each save merged with what is on disk");
            return new DataFolderLock(null, inUse: false, holder: null);
        }
    }

    public void Dispose() => held?.Dispose();

    // The runtime reports a lock held elsewhere with the system's own code: EWOULDBLOCK on Unix,
    // a sharing or lock violation on Windows.
    private static bool IsSharingViolation(IOException e)
    {
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        const int WindowsSharingViolation = 32;
        const int WindowsLockViolation = 33;
        if (OperatingSystem.IsWindows()) return (e.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation;
        return e.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
    }

    private static string? ReadHolder(string path)
    {
        try
        {
            string text = Encoding.ASCII.GetString(BoundedFile.ReadAllBytes(path, 64)).Trim();
            return text.Length > 0 && text.All(char.IsAsciiDigit) ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnusableFileException)
        {
            return null;
        }
    }
}
