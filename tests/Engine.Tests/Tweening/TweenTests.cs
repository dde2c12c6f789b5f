/*
 * Tests tweens and sequences by running a host in fixed ticks and checking the values partway and
 * at the end. Ramp makes a linear tween from 0 to 1 that writes the value field, so value shows
 * the share of its time that has passed. Note makes callbacks that add a word to calls, whose
 * order shows which events fired and how often.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so 0.125, 0.25 and 0.875 are whole numbers of
    /// ticks and add up without rounding.
    /// </summary>
    private const float Tick = 0.0625f;

    private readonly EngineHost host = EngineHost.Stepped();
    private readonly List<string> calls = [];
    private float value;

    public TweenTests() => host.Step();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryEaseButTheStepIsContinuous()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            for (var i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.02f,
                    $"{ease} at {i}"
                );
    }

    [Fact]
    public void WaitsForItsDelayThenLoopsAndCompletesOnce()
    {
        var tween = Ramp(0.5f)
            .Delayed(0.25f)
            .Looped(2, yoyo: true)
            .OnStart(Note("start"))
            .OnLoop(Note("loop"))
            .OnComplete(Note("end"));

        Run(0.125f);
        Assert.Empty(calls);
        Run(0.75f);
        // At 0.875 seconds, less the delay of 0.25, the tween is 0.625 in: one pass of 0.5 up,
        // then 0.125 of the way back, which is 1 - 0.25.
        Assert.Equal(0.75f, value, 3);
        Run(2);
        Assert.Equal(0, value);
        // The loop callback fires at the end of both passes, the last one included.
        Assert.Equal(["start", "loop", "loop", "end"], calls);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void ACurveMayLeadBackToTheStart()
    {
        Ramp(0.5f).Eased(Curve.Linear(0, 1, 1, 0));

        Run(0.125f);
        Assert.Equal(0.75f, value, 3);
        Run(1);
        Assert.Equal(0, value);
    }

    [Fact]
    public void KilledOrOrphanedTweensNeverComplete()
    {
        var owner = SceneObject.Create("Owner");
        Ramp(0.5f).OnComplete(Note("killed")).Kill();
        owner.TweenScale(2, 0.5f).OnComplete(Note("orphan"));
        owner.DestroyNow();
        Run(1);
        Tween.After(0.1f, Note("swept"));
        Tween.KillAll();
        Run(1);

        Assert.Empty(calls);
    }

    [Fact]
    public void AKeptTweenRestartsAndPlaysBackwards()
    {
        var tween = Ramp(0.5f).Kept().Pause().OnComplete(Note("end"));
        Run(1);
        Assert.Equal(0, value);

        tween.Restart();
        Run(1);
        tween.PlayBackwards();
        Run(0.25f);
        Assert.Equal(0.5f, value, 3);
        Run(1);
        Assert.False(tween.IsPlaying);

        tween.Restart();
        Run(1);
        // The two forward runs each report an end; arriving back at the start does not.
        Assert.Equal(["end", "end"], calls);
    }

    [Fact]
    public void ASequenceRunsItsStepsInOrderAndAgainAfterARestart()
    {
        var box = SceneObject.Create("Box");
        var sequence = Tween
            .Sequence()
            .Call(Note("first"))
            .Append(box.TweenLocalX(1, 0.25f).Eased(Ease.Linear))
            .Join(Ramp(0.5f))
            .Wait(0.25f)
            .Append(box.TweenLocalX(3, 0.25f).Eased(Ease.Linear))
            .Call(Note("last"))
            .Kept();

        for (var round = 0; round < 2; round++)
        {
            Run(0.875f);
            // The joined ramp lasts until 0.5 and the wait until 0.75, so at 0.875 the second move
            // is halfway from 1, where the first left the box, to 3.
            Assert.Equal((2, 1), (box.LocalPosition.X, value));
            Run(1);
            sequence.Restart();
            Assert.Equal((0, 0), (box.LocalPosition.X, value));
        }
        Assert.Equal(["first", "last", "first", "last"], calls);
    }

    [Fact]
    public void APathPassesThroughItsWaypoints()
    {
        var box = SceneObject.Create("Box");
        box.TweenPath([new(1, 2, 0), new(2, 0, 0)], 1).Eased(Ease.Linear);

        Run(0.5f);
        // The box's own place, the origin, is the start of the path, so the first waypoint falls
        // at half the time.
        Assert.InRange(Vector3.Distance(new(1, 2, 0), box.Position), 0, 0.01f);
        Run(1);
        Assert.Equal(new(2, 0, 0), box.Position);
    }

    private Tween Ramp(float seconds) => Tween.Float(0, 1, seconds, now => value = now).Eased(Ease.Linear);

    private Action Note(string call) => () => calls.Add(call);

    private void Run(float seconds) => host.RunFor(seconds, Tick);
}
