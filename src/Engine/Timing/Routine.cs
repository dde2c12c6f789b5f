/*
 * Steps an iterator from pause to pause on the host's frame time. Resume checks what the last
 * yield left in awaited and, once that pause is over, runs on to the next one. A yielded iterator
 * runs nested, its caller stacked until it finishes.
 */
using System.Collections;

namespace Engine;

/// <summary>A running iterator that a behaviour owns; also the handle that stops it.</summary>
[Shared]
public sealed class Routine
{
    private readonly FrameTime time;
    private IEnumerator steps;
    private Stack<IEnumerator>? callers;
    private object? awaited;
    private int pausedOnFrame;
    private double pausedAt;

    internal Routine(IEnumerator steps, FrameTime time)
    {
        this.steps = steps;
        this.time = time;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool AwaitsFixedStep => awaited == Wait.FixedStep;

    /// <summary>Ends the routine where it stands; its <c>finally</c> blocks do not run.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs to the next pause, if the present one is over.</summary>
    internal void Resume(bool force)
    {
        try
        {
            if (IsRunning && (force || IsPauseOver()))
                Advance();
        }
        catch (Exception exception)
        {
            // Ends the whole stack: an exception in a nested iterator, or in a wait's condition,
            // never reaches the calling iterators.
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Unforced, even a yielded null waits for a later frame. A 0.5 second wait yielded at 10.0
    /// ends at about 10.5; a failed or cancelled task also counts as over.
    /// </summary>
    private bool IsPauseOver() =>
        time.Frame > pausedOnFrame
        && awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => time.HasReached(pausedAt + wait.Duration),
            Task task => task.IsCompleted,
            Routine other => !other.IsRunning,
            _ => true,
        };

    private void Advance()
    {
        // Entering or leaving a nested iterator costs no frame; IsRunning is tested again because
        // a step may stop its own routine.
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                ReturnToCaller();
            }
            else if (steps.Current is IEnumerator nested)
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else
            {
                (awaited, pausedOnFrame, pausedAt) = (steps.Current, time.Frame, time.Elapsed);
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (callers is { Count: > 0 })
            steps = callers.Pop();
        else
            Stop();
    }
}
