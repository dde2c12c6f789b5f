/*
 * Proves on a disk with no room left that a failed save leaves the old file whole, holds on to the
 * newest bytes and writes them by itself once there is room.
 */
namespace Engine.Tests;

public sealed class SavedFilesTests : HostFixture
{
    [Fact]
    public void OnAFullDiskTheNewestBytesWaitUntilThereIsRoom()
    {
        using var disk = FullDisk.Mount(folder => File.WriteAllText(Path.Combine(folder, "settings.json"), "old"));
        var path = Path.Combine(disk.Folder, "settings.json");

        Assert.False(Platform.Services.Files.Write(path, "new 1"u8));
        Assert.False(Platform.Services.Files.Write(path, "new 2"u8));
        Host.RunFor(1);

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(["filler", "settings.json"], Directory.GetFiles(disk.Folder).Select(Path.GetFileName).Order());
        Assert.Single(TakeLogged(LogSeverity.Warning));

        disk.Free();
        // One second past the retry interval is enough for the waiting bytes to be tried again
        // without another call to Write.
        Host.RunFor(SavedFiles.RetryInterval.TotalSeconds + 1);

        Assert.Equal("new 2", File.ReadAllText(path));
        Assert.False(Platform.Services.Files.IsBehind);
        Assert.True(Platform.Services.Files.Write(path, "new 3"u8));
    }
}
