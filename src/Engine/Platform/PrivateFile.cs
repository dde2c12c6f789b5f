using System.Globalization;

namespace Engine;

/// <summary>
/// Writes files that only their owner may read or write. Everything in the data folder is written so: the preferences
/// hold the device id, which alone signs in as the player, and the save and the server's accounts are no one else's.
/// </summary>
public static class PrivateFile
{
    public const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The mode of every folder that the game makes in and for its data.</summary>
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private const int DefaultBufferSize = 4096;
    private const string DamagedMark = ".damaged-";

    /// <summary>Opens a file for writing. A new one is made private; one that was made before is made private too.</summary>
    /// <param name="bufferSize">0 writes each call through at once.</param>
    public static FileStream Open(
        string path,
        FileMode mode = FileMode.Create,
        FileShare share = FileShare.Read,
        int bufferSize = DefaultBufferSize
    )
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = share,
            BufferSize = bufferSize,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = Mode;

        var stream = new FileStream(path, options);
        Restrict(path);
        return stream;
    }

    /// <summary>
    /// Writes the whole file beside its place and then moves it there, so that neither a reader nor a crash ever meets
    /// half of it. A second writer of the same file meanwhile fails rather than mixing its bytes in. A write that fails,
    /// on a full disk for one, takes its draft away again and leaves the file as it was.
    /// </summary>
    /// <param name="isDurable">Whether the bytes must be on the disk, not only in its cache, before the move.</param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool isDurable = false)
    {
        var draft = $"{path}.tmp";
        try
        {
            using (var stream = Open(draft, share: FileShare.None))
            {
                stream.Write(bytes);
                if (isDurable)
                    stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
    }

    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = Open(path, FileMode.Append);
        stream.Write(bytes);
    }

    /// <summary>
    /// Makes a folder that only its owner may enter, whatever the process's umask, so that nobody else can put a file or
    /// folder of their own in place of one of ours. So are the folders above it that were not there either, for whoever
    /// may write in one of those can swap the whole folder. Folders that are there already are left as they are, for
    /// they may be ones that others share.
    /// </summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);

        // The runtime gives the mode to the last folder alone.
        var folder = new DirectoryInfo(path);
        if (!folder.Exists && folder.Parent is { } parent)
            CreateFolder(parent.FullName);
        return Directory.CreateDirectory(folder.FullName, FolderMode);
    }

    /// <summary>Takes every right of other users from a file, if there is one: for files that others create.</summary>
    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path) && File.GetUnixFileMode(path) != Mode)
            File.SetUnixFileMode(path, Mode);
    }

    /// <summary>
    /// Moves a file that could not be read out of the way of the one that replaces it, under a name that says it is
    /// damaged and when it was found so ("save.dat.damaged-20261231-101500"), and logs where it went: what it held may
    /// still be wanted by hand. A file that cannot be moved is left where it is.
    /// </summary>
    /// <param name="isLogged">False for a file whose owner reports its own failures, or none.</param>
    /// <returns>The name it was kept under, or null.</returns>
    public static string? SetAside(string path, string problem, bool isLogged = true)
    {
        var name = Path.GetFileName(path);
        try
        {
            var kept = FreeNameFor(path);
            File.Move(path, kept);
            if (isLogged)
                Log.Warning(
                    $"'{name}' is damaged ({problem}): it was kept as '{Path.GetFileName(kept)}' and replaced."
                );
            return kept;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (isLogged)
                Log.Warning($"'{name}' is damaged ({problem}) and could not be kept aside: {failure.Message}");
            return null;
        }
    }

    private static string FreeNameFor(string path)
    {
        var stamped = $"{path}{DamagedMark}{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var kept = stamped;
        for (var count = 2; File.Exists(kept) || Directory.Exists(kept); count++)
            kept = $"{stamped}-{count}";
        return kept;
    }

    // The failure that is thrown on is the write's own, not one of taking the draft away.
    private static void TryDelete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}
