/*
 * Checks that a named lock in a data folder has one holder at a time, within this process and
 * against another one. Each test works below a temporary directory of its own, which Dispose
 * deletes. The second test lets an outside command hold the lock and polls it through IsHeld,
 * first until it is taken and then until it is free.
 */
using System.Diagnostics;

namespace Parvel.Game.Tests.Startup;

public sealed class DataFolderLockTests : IDisposable
{
    private const string Client = "client.lock";
    private const string Server = "server.lock";

    /// <summary>The system's own command that holds a file's lock while it runs another.</summary>
    private const string LockTool = "/usr/bin/flock";

    /// <summary>
    /// Upper limit for each wait; SpinUntil returns as soon as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Nothing in these tests creates this subfolder directly, so the first Take has to.
    /// </summary>
    private string Folder => Path.Combine(scratch.FullName, "Parvel");

    [Fact]
    public void EachLockIsHeldOnceAtATimeAndIsFreeAgainOnceLetGo()
    {
        using (DataFolderLock.Take(Folder, Client))
        {
            var refusal = Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(Folder, Client));
            Assert.Equal(Path.GetFullPath(Folder), Path.GetFullPath(refusal.Folder));

            // The game's own server, on the same folder, holds a lock of its own.
            using (DataFolderLock.Take(Folder, Server))
                Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(Folder, Server));
        }

        // Throws, and so fails the test, if leaving the block above did not release the client
        // lock.
        using (DataFolderLock.Take(Folder, Client)) { }

        if (!OperatingSystem.IsWindows())
            Assert.Equal(PrivateFile.FolderMode, File.GetUnixFileMode(Folder));
    }

    [Fact]
    public void ALockThatAnotherProcessHoldsIsFreeOnceThatProcessIsKilled()
    {
        // Where the tool is absent the test passes without checking anything.
        if (!File.Exists(LockTool))
            return;

        // Makes the folder exist before the outside command opens its lock file there.
        using (DataFolderLock.Take(Folder, Client)) { }
        // The sleep of 600 seconds far outlasts the 30 seconds of patience, so the lock can only
        // come free in time through the kill.
        using var holder = Process.Start(
            new ProcessStartInfo(LockTool, [Path.Combine(Folder, Client), "sleep", "600"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        try
        {
            Assert.True(SpinWait.SpinUntil(IsHeld, Patience), "The other process never took the lock.");
        }
        finally
        {
            // The command hands the lock down to what it runs.
            holder.Kill(entireProcessTree: true);
        }

        Assert.True(SpinWait.SpinUntil(() => !IsHeld(), Patience), "The lock outlived its process.");
    }

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>
    /// Probes by taking the lock and letting it go at once, so a probe that finds it free leaves it
    /// free.
    /// </summary>
    private bool IsHeld()
    {
        try
        {
            DataFolderLock.Take(Folder, Client).Dispose();
            return false;
        }
        catch (DataFolderInUseException)
        {
            return true;
        }
    }
}
