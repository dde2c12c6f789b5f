using System.Text;

namespace Engine;

/// <summary>
/// Keeps the process's log in a file, for a player to send along with a complaint. The file of the run before is kept
/// beside it, so that a run that went wrong can still be read after the next one has started.
/// </summary>
/// <remarks>
/// Nothing is set aside until <see cref="Open"/> says that the run has really started: until then entries wait in
/// memory, so that a run that fails to start, as one whose port is taken does, leaves both files as they were and the
/// last good log is not pushed out. A full disk loses entries, never the process: whoever logged is not troubled, and
/// the file takes entries again once there is room.
/// </remarks>
public sealed class LogFile : IDisposable
{
    private const string PreviousExtension = ".previous.log";

    private readonly string? path;
    private readonly List<string> waiting = [];
    private readonly Lock gate = new();
    private FileStream? file;
    private bool closed;
    private bool isFailing;

    /// <param name="path">A file ending in ".log". Neither it nor the file of the run before is touched yet.</param>
    public LogFile(string path)
    {
        this.path = path;
        Logger.Process.Written += Write;
    }

    /// <summary>
    /// A log in a file that the caller has opened for writing, without a buffer so that each entry goes out as it
    /// comes: it is written from now on, and never set aside.
    /// </summary>
    public LogFile(FileStream file)
    {
        this.file = file;
        Logger.Process.Written += Write;
    }

    /// <summary>Where the log of the run before is kept: "client.log" becomes "client.previous.log".</summary>
    public static string PreviousOf(string path) => Path.ChangeExtension(path, PreviousExtension);

    /// <summary>
    /// The run has started: the file of the run before is set aside, and this run's gets what has been logged so far.
    /// A file that cannot be made is said on standard error, and the run goes on without one.
    /// </summary>
    public void Open()
    {
        lock (gate)
        {
            if (closed || file is not null || path is null)
                return;

            try
            {
                file = Begin(path);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                closed = true;
                Console.Error.WriteLine($"The log cannot be kept in '{path}': {problem.Message}");
            }

            waiting.ForEach(WriteLine);
            waiting.Clear();
        }
    }

    public void Dispose()
    {
        Logger.Process.Written -= Write;
        lock (gate)
        {
            closed = true;
            file?.Dispose();
        }
    }

    private static FileStream Begin(string path)
    {
        if (File.Exists(path))
        {
            File.Move(path, PreviousOf(path), overwrite: true);
            PrivateFile.Restrict(PreviousOf(path));
        }

        // Unbuffered, so that an entry that does not fit is dropped whole instead of being held for the next one.
        return PrivateFile.Open(path, share: FileShare.ReadWrite, bufferSize: 0);
    }

    // Another thread may already be handing an entry to this file when it closes: that entry is dropped rather than
    // thrown into whoever logged it.
    private void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry}";
        lock (gate)
        {
            if (closed)
                return;

            if (file is null)
                waiting.Add(line);
            else
                WriteLine(line);
        }
    }

    private void WriteLine(string line)
    {
        if (file is null)
            return;

        try
        {
            file.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            isFailing = false;
        }
        catch (IOException problem)
        {
            // A write that fails keeps the file where it was, so the next entry that fits follows the last one whole.
            if (!isFailing)
                Console.Error.WriteLine($"The log file cannot be written, and loses entries: {problem.Message}");
            isFailing = true;
        }
    }
}
