namespace Parvel;

/// <summary>
/// One process's hold on its files in a data folder, so that a second launch on the same folder cannot play as the
/// same account, write the same database or set the first one's logs aside. The hold is the operating system's lock on
/// a file of its own: it ends with the process however that ends, so a crash leaves nothing to clear away.
/// </summary>
/// <remarks>
/// The client and the local server each take a lock of their own, because the game starts its server as a child on
/// the same folder: one lock for both would turn the game's own server away. The two write none of the same files, so
/// a client and a server may share a folder, as the game and its server do, while a second client or a second server
/// is refused.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>What the lock call reports on Linux when another process holds the lock.</summary>
    private const int WouldBlock = 11;

    /// <summary>What Windows reports for a file that another process has opened without sharing it.</summary>
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream file;

    private DataFolderLock(string folder, FileStream file) => (Folder, this.file) = (folder, file);

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    /// <summary>Takes the lock of that name in the folder, which is made if it is not there.</summary>
    /// <exception cref="DataFolderInUseException">Another process holds it.</exception>
    public static DataFolderLock Take(string folder, string name)
    {
        var full = PrivateFile.CreateFolder(folder).FullName;
        try
        {
            // Sharing nothing makes the runtime hold an exclusive lock on the file; the file itself stays empty.
            return new DataFolderLock(
                full,
                PrivateFile.Open(Path.Combine(full, name), FileMode.OpenOrCreate, FileShare.None)
            );
        }
        catch (IOException failure) when (failure.HResult is WouldBlock or SharingViolation)
        {
            throw new DataFolderInUseException(folder, failure);
        }
    }

    public void Dispose() => file.Dispose();
}
