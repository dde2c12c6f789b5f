using System.Diagnostics;

namespace Engine.Tests;

/// <summary>
/// A small disk of its own, filled to its last byte, for what a player's full disk does. Deleting its filler frees it.
/// Mounting one takes the system's rights, so the tests that need one are skipped without them.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private const string Size = "256k";

    private FullDisk(string folder)
    {
        Folder = folder;
        Filler = Path.Combine(folder, "filler");
    }

    public string Folder { get; }
    private string Filler { get; }

    /// <param name="before">Puts the files that are there before the disk fills.</param>
    public static FullDisk Mount(Action<string>? before = null)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "Mounting a disk needs root.");
        var folder = Directory.CreateTempSubdirectory().FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", folder) != 0)
        {
            Directory.Delete(folder);
            Assert.Skip("No small disk could be mounted here.");
        }

        var disk = new FullDisk(folder);
        before?.Invoke(folder);
        disk.Fill();
        return disk;
    }

    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    private void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    private static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
