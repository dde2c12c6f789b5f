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

    public void Dispose() => folder.Delete(recursive: true);

    private static string ReadAll(string path) => File.ReadAllText(path);
}
