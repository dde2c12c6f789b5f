namespace Parvel.Desktop;

/// <summary>Keeps this run's log in a file, for a player to send along with a complaint.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "client.log";

    private readonly TextWriter writer;

    public LogFile(string path)
    {
        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        writer = TextWriter.Synchronized(new StreamWriter(file) { AutoFlush = true });
        Logger.Process.Written += Write;
    }

    public void Dispose()
    {
        Logger.Process.Written -= Write;
        writer.Dispose();
    }

    private void Write(LogEntry entry) => writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
}
