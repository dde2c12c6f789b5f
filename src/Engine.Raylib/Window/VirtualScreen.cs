using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>An X server without a monitor, which this process's windows and child processes use until it is disposed.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private const string DisplayVariable = "DISPLAY";
    private const int TerminateSignal = 15;

    private readonly Process server;
    private readonly string? previousDisplay = Environment.GetEnvironmentVariable(DisplayVariable);

    /// <exception cref="WindowUnavailableException">The server is not installed or does not start.</exception>
    public VirtualScreen(Resolution size)
    {
        const string advice = "A virtual screen could not be started: install xvfb and try again.";

        // The server picks a free display and prints its number once it is ready.
        var arguments = $"-displayfd 1 -screen 0 {size.Width}x{size.Height}x24 -nolisten tcp -noreset";
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
        }
        catch (Win32Exception missing)
        {
            throw new WindowUnavailableException(advice, missing);
        }

        server.BeginErrorReadLine();
        UseDisplay(":" + (server.StandardOutput.ReadLine() ?? throw new WindowUnavailableException(advice)));
    }

    public void Dispose()
    {
        UseDisplay(previousDisplay);

        // Asked rather than killed, so that it removes its socket.
        _ = kill(server.Id, TerminateSignal);
        server.WaitForExit();
        server.Dispose();
    }

    // Native libraries do not see the runtime's own copy of the environment.
    private static void UseDisplay(string? display)
    {
        Environment.SetEnvironmentVariable(DisplayVariable, display);
        setenv(DisplayVariable, display ?? "", overwrite: 1);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc")]
    private static partial int kill(int process, int signal);
}
