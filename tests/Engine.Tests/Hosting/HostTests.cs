/*
 * Checks the host's frame loop: the order of phases, awaits and routines, several hosts side by
 * side, and a catalogue that arrives late. Tests step the host by a chosen time and read a
 * Journal, whose Take returns what was noted since the last call. Errors a test provokes must be
 * taken from the log, or the base class fails the test.
 */
using System.Collections;
using System.Numerics;

namespace Engine.Tests;

public sealed class HostTests : HostFixture
{
    private readonly Journal journal = new();

    [Fact]
    public void PhasesRunInOrderWithOneFixedPairForEachStepAndSurviveAThrowingCallback()
    {
        Host.On(FramePhase.Update, () => throw new InvalidOperationException());
        // Registered in reverse, so that the order noted can only come from the phases themselves.
        // The throwing callback comes first, so the Update note proves that later callbacks still
        // run.
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
            Host.On(phase, () => journal.Note(phase.ToString()));

        // This frame holds two fixed steps, hence the two FixedUpdate and Physics pairs.
        Host.Step(0.04);

        Assert.Equal(
            "Input Pointer FixedUpdate Physics FixedUpdate Physics Update Continuations Routines Tweens Animation "
                + "LateUpdate Effects Layout Camera Draw EndOfFrame",
            journal.Take()
        );
        Assert.Single(TakeLogged(LogSeverity.Error));
    }

    [Fact]
    public void FacadesAndAwaitsBelongToTheHostThatIsRunning()
    {
        var other = EngineHost.Stepped();
        // Creating the other host made it current, so this wait belongs to it. Entering the first
        // host makes that one current only for the block below.
        NoteAfter(100, "other").Forget();
        using (Host.Enter())
            NoteAfter(100, "own").Forget();

        // A wait of 0.1 seconds ends in the first frame that passes it, so the time noted is 5.
        // The other host's clock has not moved.
        Host.Step(5);
        Assert.Equal("own@5", journal.Take());
        other.Step(1);
        Assert.Equal("other@1", journal.Take());

        other.Dispose();
        Assert.Same(Host, EngineHost.Current);
    }

    [Fact]
    public void AWaitNeverEndsInTheFrameThatBeganIt()
    {
        Task? next = null;
        // Update comes before Continuations in a frame, so without a rule against it this wait
        // could end in the frame that began it.
        Host.On(FramePhase.Update, () => next ??= MainThread.NextFrame());

        Host.Step();
        Assert.False(next!.IsCompleted);
        Host.Step();
        Assert.True(next.IsCompleted);
    }

    [Fact]
    public void WorkFromAnotherThreadResumesOnTheHosts()
    {
        var source = new TaskCompletionSource();
        var thread = ThreadAfter(source.Task);
        var worker = new Thread(source.SetResult);
        worker.Start();
        worker.Join();

        // The worker has finished, but the await only queued its rest for the host, which runs it
        // when stepped.
        Assert.False(thread.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, Host.RunUntil(thread));

        static async Task<int> ThreadAfter(Task work)
        {
            await work;
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void AForgottenTaskLogsItsFailureButNotItsCancellation()
    {
        using var cancellation = new CancellationTokenSource();
        var cancelled = MainThread.Delay(1000, cancellation.Token);
        cancelled.Forget();
        Task.FromException(new InvalidOperationException("boom")).Forget();
        cancellation.Cancel();
        // Runs past the full second of the delay, so that a cancellation without effect would show
        // as a completed task.
        Host.RunFor(2);

        Assert.True(cancelled.IsCanceled);
        Assert.Equal("boom", Assert.Single(TakeLogged(LogSeverity.Error)).Message);
    }

    [Fact]
    public void ARoutineStartsAtOnceWaitsAsToldAndDiesWithDeactivation()
    {
        var owner = SceneObject.Create("Owner").Add<Mover>();
        var routine = owner.StartRoutine(Steps());
        Assert.Equal("first", journal.Take());

        Host.Step(0.5);
        Assert.Equal("", journal.Take());
        // The second half completes the wait of one second, and the nested routine starts in that
        // same frame. Its yield of null then puts "back" off to the next one.
        Host.Step(0.5);
        Assert.Equal("nested", journal.Take());
        Host.Step();
        Assert.Equal("back", journal.Take());

        // The routine is waiting for a fixed step here. Deactivation ends it for good, and
        // activating the owner again does not resume it.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Host.RunFor(1);
        Assert.Equal("", journal.Take());
        Assert.False(routine.IsRunning);

        IEnumerator Steps()
        {
            journal.Note("first");
            yield return Wait.Seconds(1);
            yield return Nested();
            journal.Note("back");
            yield return Wait.FixedStep;
            journal.Note("too late");
        }

        IEnumerator Nested()
        {
            journal.Note("nested");
            yield return null;
        }
    }

    [Fact]
    public void AHostRunsFramesBeforeItsCatalogueIsBuiltAndTheFirstLookUpWaitsForIt()
    {
        var building = new TaskCompletionSource<AssetCatalogue>();
        using var host = new EngineHost(new SteppedClock(), building.Task);
        host.Step();

        var catalogue = new AssetCatalogue();
        catalogue.Add("greeting", () => "hello");
        var token = TestContext.Current.CancellationToken;
        _ = Task.Run(
            async () =>
            {
                // The delay lets the look-up below begin before the catalogue exists, so the
                // look-up has to block until it arrives.
                await Task.Delay(50, token);
                building.SetResult(catalogue);
            },
            token
        );

        Assert.Same(catalogue, host.Catalogue);
    }

    [Fact]
    public void ASettledFrameAllocatesNothing()
    {
        var hero = SceneObject.Create("Hero");
        var mover = hero.Add<Mover>();
        mover.StartRoutine(Forever());
        hero.Add<SphereCollider>();
        SceneObject.Create("Zone").Add(new SphereCollider { Radius = 5, IsTrigger = true });
        SceneObject.Create("Rig").Add(new RigCamera { Follow = hero, Body = new OffsetBody() });
        SceneObject.Create("Camera").Add<Camera>().SceneObject.Add<CameraBrain>();
        new InputAction("Move", InputActionKind.Value).BindDirections(Key.W, Key.S, Key.A, Key.D).Enable();
        Input.Devices.Press(Key.W);
        // Warms up first, so that one-time allocations are over. Ten seconds hold two full trips
        // of the mover, so the measured run repeats the same trigger crossings.
        Host.RunFor(10);

        Assert.Equal(0, Allocations.Of(() => Host.RunFor(10)));

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    private async Task NoteAfter(int milliseconds, string name)
    {
        await MainThread.Delay(milliseconds);
        // The clock is read after the wait, so the note shows which host was current when the
        // method resumed.
        journal.Note($"{name}@{Time.Elapsed}");
    }

    private sealed class Mover : Behaviour, ITriggerListener
    {
        /// <summary>
        /// Reused for each query, as a new array in each frame would break the test for
        /// allocations.
        /// </summary>
        private readonly Collider[] near = new Collider[4];

        protected override void OnUpdate()
        {
            SceneObject.Position = Vector3.Right * Maths.PingPong((float)Time.Elapsed * 4, 10);
            Physics.OverlapSphere(SceneObject.Position, 3, near);
            Physics.Raycast(new Ray(Vector3.Up * 20, Vector3.Down), out _);
        }
    }
}
