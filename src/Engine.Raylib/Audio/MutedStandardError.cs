using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Discards what native code writes to standard error, until disposed. Only Linux needs it.</summary>
internal sealed partial class MutedStandardError : IDisposable
{
    private const int StandardError = 2;

    private readonly int _original = -1;

    public MutedStandardError()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        _original = Duplicate(StandardError);
        if (_original >= 0)
            Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (_original < 0)
            return;

        Redirect(_original, StandardError);
        Close(_original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
