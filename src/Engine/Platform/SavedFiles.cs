namespace Engine;

/// <summary>
/// Writes the player's files: the save, the settings and the preferences. A file that cannot be written, on a full
/// disk for one, does not stop the game: its newest bytes are kept and written again every few seconds until they are
/// on the disk.
/// </summary>
public sealed class SavedFiles(TimeProvider clock)
{
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private readonly Dictionary<string, Pending> pending = [];
    private DateTimeOffset nextTry;
    private bool isRefused;

    /// <summary>Whether some file waits to be written.</summary>
    public bool IsBehind => pending.Count > 0;

    /// <summary>Replaces the file with the bytes, now or, if the disk refuses them, as soon as it takes them.</summary>
    /// <returns>Whether the bytes are in the file now.</returns>
    public bool Write(string path, ReadOnlySpan<byte> bytes, bool isDurable = false)
    {
        pending[path] = new Pending(bytes.ToArray(), isDurable);
        // While the disk refuses, the bytes wait for the next try, rather than every change trying on its own.
        return !(isRefused && clock.GetUtcNow() < nextTry) && TryPending(path);
    }

    /// <summary>Tries the files that wait, once every <see cref="RetryInterval"/>.</summary>
    public void RetryWhenDue()
    {
        if (pending.Count == 0 || clock.GetUtcNow() < nextTry)
            return;

        foreach (var path in pending.Keys.ToArray())
        {
            if (!TryPending(path))
                break;
        }
    }

    private bool TryPending(string path)
    {
        var (bytes, isDurable) = pending[path];
        // Caught, since a write that threw out of the save or the settings killed the game on a full disk; and the
        // bytes stay pending, since otherwise the newest save or settings were lost for good.
        try
        {
            PrivateFile.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            PrivateFile.Replace(path, bytes, isDurable);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            nextTry = clock.GetUtcNow() + RetryInterval;
            Refused(path, failure);
            return false;
        }

        pending.Remove(path);
        if (pending.Count == 0 && isRefused)
        {
            isRefused = false;
            Log.Info("The data folder takes files again: everything is saved.");
        }

        return true;
    }

    private void Refused(string path, Exception failure)
    {
        if (!isRefused)
            Log.Warning(
                $"'{Path.GetFileName(path)}' could not be saved ({failure.Message}): it is tried again every "
                    + $"{RetryInterval.TotalSeconds:0} s."
            );
        isRefused = true;
    }

    private readonly record struct Pending(byte[] Bytes, bool IsDurable);
}
