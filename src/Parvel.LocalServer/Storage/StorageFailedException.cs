namespace Parvel.LocalServer;

/// <summary>
/// A turn that the file or its disk refused, and that was logged as it was met. One that may pass, as on a full disk,
/// is worth trying again.
/// </summary>
public sealed class StorageFailedException(string message, bool isPassing, Exception? cause = null)
    : Exception(message, cause)
{
    public bool IsPassing { get; } = isPassing;
}
