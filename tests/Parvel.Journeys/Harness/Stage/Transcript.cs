using System.Diagnostics;

namespace Parvel.Journeys;

/// <summary>The steps and both logs in the order they happened, and the errors among them. Any thread may write.</summary>
internal sealed class Transcript
{
    private const int ShownLines = 40;

    private static readonly string[] ServerErrorMarks = ["[Error]", "fail: ", "crit: ", "Unhandled exception"];

    private readonly Lock gate = new();
    private readonly long start = Stopwatch.GetTimestamp();
    private readonly List<string> lines = [];
    private readonly List<string> expectedErrors = [];
    private string? unexpectedError;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    public string Tail => string.Join('\n', Lines.TakeLast(ShownLines));

    public void Step(string step) => Add("player", step, isError: false);

    public void ClientLogged(LogEntry entry) => Add("client", entry.ToString(), entry.Severity == LogSeverity.Error);

    public void ServerPrinted(string line) => Add("server", line, ServerErrorMarks.Any(line.Contains));

    public void Expect(string error)
    {
        lock (gate)
            expectedErrors.Add(error);
    }

    public void ThrowOnError()
    {
        if (Volatile.Read(ref unexpectedError) is { } error)
            throw new JourneyException(error);
    }

    private void Add(string source, string text, bool isError)
    {
        lock (gate)
        {
            lines.Add($"{Stopwatch.GetElapsedTime(start).TotalSeconds, 6:0.00} {source}: {text}");
            if (isError && !expectedErrors.Any(text.Contains))
                unexpectedError ??= $"The {source} logged an error: {text.Split('\n')[0]}";
        }
    }
}
