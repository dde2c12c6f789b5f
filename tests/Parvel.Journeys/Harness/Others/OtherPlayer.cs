using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Parvel.Journeys;

/// <summary>A further player on the journey's server, whose client runs in a process of its own.</summary>
/// <remarks>
/// A step is run in that process, where <c>this</c> is that player's journey. Captured texts, numbers and vectors are
/// copied over; nothing else travels, and nothing comes back but the result.
/// </remarks>
public sealed class OtherPlayer : IDisposable
{
    private const string AnswerMark = "answer:";

    private readonly Stage stage;
    private readonly Process process;
    private readonly ConcurrentQueue<string> answers = new();
    private readonly ConcurrentQueue<string> output = new();
    private int unanswered;
    private bool hasLeft;

    internal OtherPlayer(Stage stage, string configUrl)
    {
        this.stage = stage;
        process = JourneyRunner.StartProcess(JourneyProcess.FollowVerb, stage.Case.Name, configUrl);
        process.OutputDataReceived += Hear;
        process.ErrorDataReceived += Hear;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Has the player take the steps, and waits until they are done. Every client runs on meanwhile.</summary>
    public void Does(Action steps)
    {
        Send(steps);
        LastAnswer();
    }

    /// <summary>The same without waiting; the player's next steps follow these.</summary>
    public void Starts(Action steps) => Send(steps);

    public T Tells<T>(Func<T> question)
    {
        Send(question);
        return JsonSerializer.Deserialize<T>(LastAnswer(), RemoteCall.Json)!;
    }

    /// <summary>Quits the game in good order.</summary>
    public void Leave()
    {
        if (hasLeft)
            return;

        LastAnswer();
        process.StandardInput.Close();
        process.WaitForExit();
        ThrowIfFailed();
        hasLeft = true;
    }

    /// <summary>Ends the player's client as a crash would.</summary>
    public void Crash()
    {
        hasLeft = true;
        process.Kill();
    }

    public void Dispose()
    {
        Crash();
        process.Dispose();
    }

    internal static void Answer(string json) => Console.WriteLine(AnswerMark + json);

    internal void ThrowIfFailed()
    {
        if (hasLeft || !process.HasExited || process.ExitCode == 0)
            return;

        process.WaitForExit();
        throw new JourneyException($"Another player's journey failed:\n    {string.Join("\n    ", output)}");
    }

    private void Send(Delegate call)
    {
        unanswered++;
        process.StandardInput.WriteLine(RemoteCall.Describe(call));
    }

    private string LastAnswer()
    {
        var answer = "null";
        for (; unanswered > 0; unanswered--)
        {
            while (!answers.TryDequeue(out answer))
                stage.Frame();
        }

        return answer;
    }

    private void Hear(object sender, DataReceivedEventArgs line)
    {
        if (line.Data?.StartsWith(AnswerMark, StringComparison.Ordinal) == true)
            answers.Enqueue(line.Data[AnswerMark.Length..]);
        else if (line.Data is not null)
            output.Enqueue(line.Data);
    }
}
