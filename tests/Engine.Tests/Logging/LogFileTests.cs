/*
 * Drives LogFile against real files in a temporary folder that belongs to one test instance and
 * goes in Dispose. Entries reach the file by way of Logger.Process, which the whole process
 * shares, so the tests pick out their own messages by text. A LogFile is built first and opened
 * later, and the tests pin down what each of those two steps may do to the logs already on disk.
 * They also cover closing in the middle of an entry and a device that takes no data.
 */
namespace Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>A device that refuses every write for want of space.</summary>
    private const string FullDevice = "/dev/full";

    private string Current => Path.Combine(folder.FullName, "client.log");
    private string Previous => Path.Combine(folder.FullName, "client.previous.log");

    [Fact]
    public void EachRunKeepsTheLogOfTheRunBeforeAndOnlyThat()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            using var log = new LogFile(Current);
            // Written before Open, yet expected in the file ahead of the later entry, so a log has
            // to hold early entries until it is opened.
            Logger.Process.Write(new LogEntry(LogSeverity.Info, $"the start of the {run} run"));
            log.Open();
            Logger.Process.Write(new LogEntry(LogSeverity.Info, $"the {run} run"));
        }

        Assert.Matches(@"the start of the third run\n.*the third run\n\z", ReadAll(Current));
        Assert.Contains("the second run", ReadAll(Previous));
        Assert.DoesNotContain("the first run", ReadAll(Previous) + ReadAll(Current));
        // Three runs leave two files: the third run's log and the second's.
        Assert.Equal(2, folder.GetFiles().Length);
    }

    [Fact]
    public void TheLogOfTheRunBeforeStaysItsOwnersAloneThoughAnOlderBuildLeftItReadableByAll()
    {
        // Unix file modes throw on Windows, so there is nothing to check there.
        if (OperatingSystem.IsWindows())
            return;

        File.WriteAllText(Current, "the run of an older build");
        File.SetUnixFileMode(Current, PrivateFile.Mode | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using (var log = new LogFile(Current))
            log.Open();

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
            // The unique message keeps entries from other threads from reaching log while it is
            // still null.
            if (entry.Message == message)
                log!.Dispose();
        }

        // Handlers run in the order they were added, so this must be subscribed before the LogFile
        // is built.
        Logger.Process.Written += CloseFirst;
        try
        {
            log = new LogFile(Current);
            log.Open();
            Logger.Process.Write(new LogEntry(LogSeverity.Info, message));
        }
        finally
        {
            Logger.Process.Written -= CloseFirst;
            // CloseFirst has already disposed the log by now, so Dispose has to bear a second
            // call.
            log?.Dispose();
        }

        Assert.DoesNotContain(message, ReadAll(Current));
    }

    [Fact]
    public void RunsThatNeverGetGoingLeaveTheLastGoodLogWhereItWas()
    {
        File.WriteAllText(Current, "the last good run");
        File.WriteAllText(Previous, "the run before it");
        foreach (var attempt in new[] { "first", "second" })
        {
            // Open is not called here, so building and disposing alone must leave both files
            // untouched.
            using var log = new LogFile(Current);
            Logger.Process.Write(new LogEntry(LogSeverity.Warning, $"the {attempt} failed start"));
        }

        Assert.Equal(("the last good run", "the run before it"), (ReadAll(Current), ReadAll(Previous)));
    }

    [Fact]
    public void AFullDiskLosesEntriesButNeverTroublesWhoeverLogged()
    {
        if (!File.Exists(FullDevice))
            return;

        // With no buffer each write reaches the device at once, so the failure comes during
        // logging and not at a later flush.
        using var full = new FileStream(
            FullDevice,
            FileMode.Open,
            FileAccess.Write,
            FileShare.ReadWrite,
            bufferSize: 0
        );
        using var log = new LogFile(full);
        // Other tests log on their own threads into the same process logger meanwhile.
        var heard = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Hear(LogEntry entry) => heard.Enqueue(entry.Message);
        Logger.Process.Written += Hear;
        try
        {
            // ToList fixes the texts; a lazy query would make new identifiers each time it was
            // read.
            var entries = new[] { "first", "second" }.Select(name => $"the {name} entry {Guid.NewGuid()}").ToList();
            entries.ForEach(entry => Logger.Process.Write(new LogEntry(LogSeverity.Info, entry)));

            // Listeners after the file still hear everything.
            Assert.Equal(entries, heard.Where(entries.Contains));
        }
        finally
        {
            Logger.Process.Written -= Hear;
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    private static string ReadAll(string path) => File.ReadAllText(path);
}
