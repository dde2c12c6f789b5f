namespace Engine;

/// <summary>
/// Keeps the process's log in a file, for a player to send along with a complaint. The file of the run before is kept
/// beside it, so that a run that went wrong can still be read after the next one has started.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const string PreviousExtension = ".previous.log";

    private readonly StreamWriter writer;
    private readonly Lock gate = new();
    private bool closed;

    /// <param name="path">A file ending in ".log".</param>
    public LogFile(string path)
    {
        if (File.Exists(path))
        {
            File.Move(path, PreviousOf(path), overwrite: true);
            PrivateFile.Restrict(PreviousOf(path));
        }

        var file = PrivateFile.Open(path, share: FileShare.ReadWrite);
        writer = new StreamWriter(file) { AutoFlush = true };
        Logger.Process.Written += Write;
    }

    /// <summary>Where the log of the run before is kept: "client.log" becomes "client.previous.log".</summary>
    public static string PreviousOf(string path) => Path.ChangeExtension(path, PreviousExtension);

    public void Dispose()
    {
        Logger.Process.Written -= Write;
        lock (gate)
        {
            closed = true;
            writer.Dispose();
        }
    }

    // Another thread may already be handing an entry to this file when it closes: that entry is dropped rather than
    // thrown into whoever logged it.
    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (!closed)
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
    }
}
