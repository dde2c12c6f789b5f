/*
 * Wraps one running game process and observes it through its exit state, its standard error, its
 * log file and Linux's /proc. The file-based checks go through ReadOrNothing, so they can be
 * polled before a file exists or after a process has gone.
 */
using System.Diagnostics;
using System.Globalization;
using Parvel.Desktop;

namespace Parvel.Journeys;

/// <summary>The game's own program, as <c>./run</c> starts it.</summary>
internal sealed class DesktopProcess(string dataDirectory, params string[] arguments) : IDisposable
{
    /// <summary>
    /// The data folder comes after the caller's arguments, so a command such as "client" stays
    /// first.
    /// </summary>
    private readonly Process process = DotnetProgram.Start(
        typeof(ClientHost).Assembly.Location,
        [.. arguments, "--data", dataDirectory]
    );

    public bool HasExited => process.HasExited;

    /// <summary>
    /// Throws while the process still runs, so wait for HasExited first.
    /// </summary>
    public int ExitCode => process.ExitCode;

    public bool HasReachedMenu => ReadLog().Contains(MainMenuLoader.ReadyMessage);

    /// <summary>The ids of the processes that it has started.</summary>
    public List<int> Children =>
        [
            .. from thread in Directory.GetDirectories($"/proc/{process.Id}/task")
            from child in ReadOrNothing(Path.Combine(thread, "children"))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            select int.Parse(child, CultureInfo.InvariantCulture),
        ];

    /// <summary>A zombie counts as ended: in a container there may be nobody to reap it.</summary>
    public static bool HasEnded(int processId) =>
        ReadOrNothing($"/proc/{processId}/stat") is var status && (status.Length == 0 || status.Contains(") Z "));

    /// <summary>
    /// Blocks until the error stream closes and consumes it, so call it once, after the exit.
    /// </summary>
    public string ReadComplaint() => process.StandardError.ReadToEnd().Trim();

    /// <summary>
    /// Ends the game alone, leaving its server to notice; Dispose takes the descendants too.
    /// </summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private string ReadLog() => ReadOrNothing(Path.Combine(dataDirectory, ClientHost.LogFileName));

    private static string ReadOrNothing(string path)
    {
        try
        {
            // Sharing for writing lets the log be read while the game still has it open.
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }
}
