/*
 * Checks the animator on a small figure by advancing it in exact steps and reading node positions.
 * The shared controller has a Swing layer over a Move layer, and its clips hold constant values,
 * so each expected number follows from the weights alone. The constructor makes a fresh figure and
 * host for each test. Most tests call Advance directly; the inverse kinematics test steps the host
 * instead.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimatorParameter Speed = new("Speed", AnimatorParameterKind.Float);
    private static readonly AnimatorParameter Strike = new("Strike", AnimatorParameterKind.Trigger);
    private static readonly AnimatorParameter Haste = new("Haste", AnimatorParameterKind.Float, Default: 1);

    private static readonly AnimatorController Controller = new(
        [Speed, Strike, Haste],
        new AnimatorLayer(
            [new("None"), new("Swing") { Clips = [new(0, Holding("Swing", 1, 10, "ArmR"))], SpeedBy = Haste }],
            [new(null, "Swing", Strike) { Fade = 0.25f }, new("Swing", "None") { ExitAt = 1 }]
        ),
        new AnimatorLayer(
            [
                new("Move")
                {
                    Clips = [new(0, Holding("Idle", 1, 0)), new(1, Holding("Run", 1, 2, "ArmR", "Leg"))],
                    BlendBy = Speed,
                },
            ],
            []
        )
    );

    private readonly EngineHost host = EngineHost.Stepped();
    private readonly SceneObject figure = SceneObject.Create("Figure");
    private readonly Animator animator;
    private readonly SceneObject arm;
    private readonly SceneObject leg;

    public AnimatorTests()
    {
        (arm, leg) = (figure.AddChild("ArmR"), figure.AddChild("Leg"));
        arm.AddChild("HandR").LocalPosition = -Vector3.UnitY;
        figure.AddChild("Spine");
        animator = figure.Add(new Animator { Controller = Controller });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnActionFadesInOverTheLayerBeneathAndLeavesItAgain()
    {
        animator.SetFloat("Speed", 0.5f);
        animator.SetTrigger("Strike");
        // A step of zero takes the trigger and starts the fade without using up any of it.
        animator.Advance(0);
        animator.Advance(0.125f);
        // Half of the 0.25 second fade has passed, so the arm is at 1 + (10 - 1) * 0.5 = 5.5. The
        // leg has no track in Swing and stays at 1.
        Assert.Equal((5.5f, 1), (arm.LocalPosition.X, leg.LocalPosition.X));

        animator.Advance(0.5f);
        Assert.Equal((10, 1), (arm.LocalPosition.X, leg.LocalPosition.X));

        // Swing has now run for 1.125 seconds, past its length of 1, so it exits and the arm
        // returns to the layer beneath.
        animator.Advance(0.5f);
        Assert.Equal(("None", 1), (animator.StateName(), arm.LocalPosition.X));
    }

    [Fact]
    public void AForcedStepConsumesTheTriggerAndNamesTheOverridingClipEvenWhenLongerThanTheFade()
    {
        animator.SetFloat("Haste", 4);
        animator.Controller = Controller.Overriding(Holding("Swing", 2, 10, "ArmR"));
        animator.SetTrigger("Strike");
        // Four times the fade, yet the step that takes the trigger only begins the transition, so
        // Swing is still the next clip below.
        animator.Advance(1);

        Assert.False(animator.GetBool("Strike"));
        Assert.Equal(2, animator.NextClip()?.Length);
        // The overriding clip lasts 2 seconds and Haste plays it at 4 times the speed, so it needs
        // 0.5 seconds: 0.375 is still inside it, and 0.125 more reaches the end.
        animator.Advance(0.375f);
        Assert.Equal(("Swing", null), (animator.StateName(), animator.NextClip()));
        animator.Advance(0.125f);
        Assert.Equal("None", animator.StateName());
    }

    [Fact]
    public void InverseKinematicsReachesItsGoalAndDoesNotAccumulate()
    {
        // The poser comes to an animator that has already posed without one.
        host.Step();
        var poser = figure.Add<Poser>();
        // The poser adds 30 degrees in each frame. A spine still at 30 after many frames shows
        // that every frame starts from a fresh pose.
        host.RunFor(0.5);
        Assert.InRange(Vector3.Distance(Poser.Handle, arm.GetChild(0).Position), 0, 0.001f);
        Assert.Equal(30, animator.Skeleton.Spine!.LocalEulerAngles.X, 2);

        poser.Enabled = false;
        host.Step();
        Assert.Equal(-Vector3.UnitY, arm.GetChild(0).Position);
    }

    [Fact]
    public void AStepAllocatesNothing()
    {
        figure.Add<Poser>();
        animator.SetFloat(Speed.Id, 0.5f);
        // The first run warms up whatever is made once, so that only repeated work is measured.
        StrikeAndRun();
        Assert.Equal(0, Allocations.Of(StrikeAndRun));

        void StrikeAndRun()
        {
            animator.SetTrigger(Strike.Id);
            // Two seconds outlast the one-second swing, so each run goes through fade, swing and
            // exit and leaves the animator ready for the next.
            for (var i = 0; i < 20; i++)
                animator.Advance(0.1f);
        }
    }

    /// <summary>
    /// One key at time 0 holds the position for the whole clip. Without nodes the clip has a length
    /// but moves nothing.
    /// </summary>
    private static AnimationClip Holding(string name, float length, float x, params string[] nodes) =>
        new(name, length)
        {
            Tracks = [.. nodes.Select(node => new ClipTrack(node, ClipProperty.Position, [(0, x, 0, 0)]))],
        };

    private sealed class Poser : Behaviour, IInverseKinematics
    {
        public static readonly Vector3 Handle = new(0, 0.5f, 1.1f);

        public void OnInverseKinematics(Skeleton skeleton)
        {
            skeleton.Spine!.LocalEulerAngles += new Vector3(30, 0, 0);
            skeleton.SetGoal(Hand.Right, new HandGoal(Handle, Quaternion.Identity));
        }
    }
}
