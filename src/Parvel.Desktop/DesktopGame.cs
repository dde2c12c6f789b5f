using System.Runtime.InteropServices;
using Engine.Raylib;

namespace Parvel.Desktop;

/// <summary>The game as a player runs it: in a window, with sound, until the window is closed.</summary>
internal static class DesktopGame
{
    private const string Title = "Parvel";

    /// <param name="configUrl">Null starts a local server, which ends with the game.</param>
    public static void Play(
        string dataDirectory,
        string? configUrl,
        ClientLaunch launch,
        IReadOnlyList<string> commandLine
    )
    {
        // First of all, so that a second launch on the folder leaves everything of the first one's as it was.
        using var folder = TakeDataFolder(dataDirectory);

        // The content builds on a worker while the log, the server and the window are got ready.
        _ = Content.GameContent.CatalogueInBackground;
        RequireTransportLibrary();
        // A game that cannot open its window would otherwise have started its server, which keeps only two logs.
        GameWindow.RequireDisplay();
        // It sets the log of the run before aside only once it is opened.
        using var log = new LogFile(Path.Combine(folder.Folder, ClientHost.LogFileName));

        // The server starts up while the content is built and the window opens.
        // A developer's own server answers the developer's aids too.
        string[] serverOptions = launch.Developer ? ["--developer"] : [];
        using var server = configUrl is null ? new ServerProcess(dataDirectory, serverOptions, ShowServerLine) : null;
        using var host = ClientHost.Create(dataDirectory);
        using var window = GameWindow.Open(host, Title);
        using var audio = AudioDevice.Open(host);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);

        Platform.Services.Browser = new SystemBrowser();
        Platform.Services.CommandLine = commandLine;
        // The first scene loads while the local server is still starting: its address is needed from the first frame.
        ClientHost.Start(host, configUrl, launch);
        try
        {
            if (server is not null)
                ClientHost.UseConfigUrl(host, server.WaitForConfigUrl());

            // Only now has the game really started: one that could not open its window or start its server keeps the
            // log of the last run that did.
            log.Open();
            window.Run();
        }
        finally
        {
            // While the window is still there for whatever the scenes release.
            host.Dispose();
        }
    }

    private static void RequireTransportLibrary()
    {
        if (!Network.EnetHost.IsLibraryInstalled)
            throw new LaunchException("The network library is missing: install libenet7 and try again.");
    }

    /// <remarks>
    /// The local server that the game starts takes a lock of its own on the same folder, so it is not turned away by
    /// this one, while a second game or a second server on the folder is.
    /// </remarks>
    private static DataFolderLock TakeDataFolder(string dataDirectory)
    {
        try
        {
            return DataFolderLock.Take(dataDirectory, ClientHost.LockFileName);
        }
        catch (DataFolderInUseException)
        {
            throw new LaunchException(
                $"The game is already running on '{dataDirectory}': play in that window, or choose another folder with --data DIR."
            );
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"'{dataDirectory}' cannot be written to: choose another folder with --data DIR.",
                cause
            );
        }
    }

    private static void ShowServerLine(string line) => Console.Error.WriteLine($"server: {line}");

    private static PosixSignalRegistration QuitOn(PosixSignal signal, EngineHost host) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal is not held back, in case the game is stuck.
                context.Cancel = !host.IsQuitRequested;
                host.RequestQuit();
            }
        );
}
