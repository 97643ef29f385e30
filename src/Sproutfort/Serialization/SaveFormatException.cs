namespace Sproutfort.Serialization;

/// <summary>A save, stage or challenge stream that is truncated, garbled or holds the wrong records.</summary>
public sealed class SaveFormatException : Exception
{
    /// <summary>Creates the exception with a message saying what was wrong.</summary>
    public SaveFormatException(string message)
        : base(message)
    {
    }

    /// <summary>Creates the exception with a message and the decoder's own error.</summary>
    public SaveFormatException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
