using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Discards what native code writes to standard error, until disposed. Only Linux needs it.</summary>
internal sealed partial class MutedStandardError : IDisposable
{
    private const int StandardError = 2;

    private readonly int original = -1;

    public MutedStandardError()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        original = Duplicate(StandardError);
        if (original >= 0)
            _ = Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (original < 0)
            return;

        // Best effort: there is nowhere left to report a failure to.
        _ = Redirect(original, StandardError);
        _ = Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
