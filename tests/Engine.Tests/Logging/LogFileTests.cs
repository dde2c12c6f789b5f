namespace Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string Current => Path.Combine(folder.FullName, "client.log");
    private string Previous => Path.Combine(folder.FullName, "client.previous.log");

    [Fact]
    public void EachRunKeepsTheLogOfTheRunBeforeAndOnlyThat()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            using var log = new LogFile(Current);
            Logger.Process.Write(new LogEntry(LogSeverity.Info, $"the {run} run"));
        }

        Assert.Contains("the third run", ReadAll(Current));
        Assert.Contains("the second run", ReadAll(Previous));
        Assert.DoesNotContain("the first run", ReadAll(Previous) + ReadAll(Current));
        Assert.Equal(2, folder.GetFiles().Length);
    }

    [Fact]
    public void TheLogOfTheRunBeforeStaysItsOwnersAloneThoughAnOlderBuildLeftItReadableByAll()
    {
        if (OperatingSystem.IsWindows())
            return;

        File.WriteAllText(Current, "the run of an older build");
        File.SetUnixFileMode(Current, PrivateFile.Mode | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using (new LogFile(Current)) { }

        Assert.Equal(PrivateFile.Mode, File.GetUnixFileMode(Previous));
        Assert.Equal(PrivateFile.Mode, File.GetUnixFileMode(Current));
    }

    [Fact]
    public void AnEntryOnItsWayWhileTheFileClosesIsDroppedAndNotThrownAtWhoeverLogged()
    {
        // A listener ahead of the file closes it while the entry is being handed round, as another thread would.
        var message = $"logged while closing {Guid.NewGuid()}";
        LogFile? log = null;
        void CloseFirst(LogEntry entry)
        {
            if (entry.Message == message)
                log!.Dispose();
        }

        Logger.Process.Written += CloseFirst;
        try
        {
            log = new LogFile(Current);
            Logger.Process.Write(new LogEntry(LogSeverity.Info, message));
        }
        finally
        {
            Logger.Process.Written -= CloseFirst;
            log?.Dispose();
        }

        Assert.DoesNotContain(message, ReadAll(Current));
    }

    public void Dispose() => folder.Delete(recursive: true);

    private static string ReadAll(string path) => File.ReadAllText(path);
}
