using System.Diagnostics;

namespace Parvel.Desktop;

/// <summary>The local server as a child process. It ends when its input closes, so it cannot outlive even a killed parent.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);

    private readonly Process process;
    private readonly TaskCompletionSource<string?> configUrl = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="onLine">Gets what the server prints, apart from its address, on any thread.</param>
    public ServerProcess(string dataDirectory, IEnumerable<string> options, Action<string> onLine)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "server", "Parvel.LocalServer.dll");
        if (!File.Exists(program))
            throw new LaunchException("The local server has not been built: start the game with ./run.");

        process = DotnetProgram.Start(program, ["--data", dataDirectory, "--exit-with-parent", .. options]);
        process.OutputDataReceived += (_, output) =>
        {
            var isAddress = output.Data is null || output.Data.StartsWith("http://", StringComparison.Ordinal);
            if (!(isAddress && configUrl.TrySetResult(output.Data)) && output.Data is { } line)
                onLine(line);
        };
        process.ErrorDataReceived += (_, output) =>
        {
            if (output.Data is { } line)
                onLine(line);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    /// <summary>Whether <see cref="WaitForConfigUrl"/> would answer at once.</summary>
    public bool HasAnswered => configUrl.Task.IsCompleted;

    /// <summary>The address of the version document, once the server listens.</summary>
    public string WaitForConfigUrl() =>
        (configUrl.Task.Wait(StartLimit) ? configUrl.Task.Result : null)
        ?? throw new LaunchException("The local server did not start: mend what it says above and try again.");

    /// <summary>Ends it as a crash would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(StopLimit))
            process.Kill();

        // Without a limit, this also waits for the last lines of output.
        process.WaitForExit();
        process.Dispose();
    }
}
