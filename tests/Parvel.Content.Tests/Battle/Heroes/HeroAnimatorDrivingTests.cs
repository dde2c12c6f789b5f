/*
 * Sends animation commands to a remote hero's entity and reads the parameters that arrive in the
 * Animator of its view.
 */
using static Parvel.PlayerAnimatorTriggers;

namespace Parvel.Content.Tests;

public sealed class HeroAnimatorDrivingTests : HeroFixture
{
    [Fact]
    public void AOneShotStartsAtOnceTakesItsTargetTimeAndGoesBackToCarrying()
    {
        var hero = SpawnRemote(Meadow);
        var animator = hero.FindView<Animator>()!;
        hero.Command(new AnimationSetCommand(CarryLocomotion, AnimationCommandType.StateEnter));

        hero.Command(new AnimationSetCommand(WhiteAttack, AnimationCommandType.PlayOnce, TargetPlayTime: 0.5f));

        // No frame runs between the command and these checks, so the move must start within the
        // command itself, while Action keeps the stance to return to.
        Assert.Equal("Attack", animator.StateName());
        Assert.Equal((int)CarryLocomotion, animator.GetInt("Action"));
        Assert.Equal(animator.NextClip()?.Length / 0.5f ?? 1, animator.GetFloat("SpeedAttack"), 3);
    }

    [Fact]
    public void TheSpeedEasesTowardsItsTargetAndSettlesAtRest()
    {
        var hero = SpawnRemote(Meadow);
        var animator = hero.FindView<Animator>()!;

        hero.Command(new AnimationMoveCommand(1));
        Host.Step();
        var first = animator.GetFloat("Speed");
        Host.RunFor(2);

        // The first frame may cover only part of the way to 1. Coming to rest must end at exactly
        // 0, not merely near it.
        Assert.InRange(first, 0.01f, 0.5f);
        Assert.InRange(animator.GetFloat("Speed"), 0.99f, 1);

        hero.Command(new AnimationMoveCommand(0));
        Host.RunFor(3);
        Assert.Equal(0, animator.GetFloat("Speed"));
    }
}
