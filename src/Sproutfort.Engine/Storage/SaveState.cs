namespace Sproutfort.Engine.Storage;

/// <summary>
/// Whether this run may write in its data folder, and the first write that failed. Everything that
/// saves reports here, so the game tells the player once and the automated modes can say so last.
/// </summary>
public sealed class SaveState
{
    /// <param name="folderInUse">Another running game holds the data folder: this run writes nothing.</param>
    public SaveState(bool folderInUse = false)
    {
        FolderInUse = folderInUse;
        if (folderInUse) Failure = InUseReason;
    }

    public const string InUseReason = "another running game uses this data folder";

    /// <summary>Another running game holds the data folder; this run plays on without saving.</summary>
    public bool FolderInUse { get; }

    /// <summary>Why saving failed the first time, or null while every save went well.</summary>
    public string? Failure { get; private set; }

    public bool HasFailed => Failure is not null;

    /// <summary>Raised at every failed or refused save, with its reason (already logged).</summary>
    public event Action<string>? Failed;

    public void ReportFailure(string reason)
    {
        Failure ??= reason;
        Failed?.Invoke(reason);
    }
}
