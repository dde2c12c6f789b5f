/*
 * Checks two small scene scripts, a trigger volume that starts an effect and a player that sets
 * off particles. The volume test moves a collider in and out by setting its position and steps the
 * host after each move, since entries are only noticed while the host steps.
 */
namespace Parvel.Game.Tests;

public sealed class SceneEffectsTests : BattleFixture
{
    private const double FixedStep = 0.02;

    private static readonly AnimatorController Trash = new(
        [new AnimatorParameter("event", AnimatorParameterKind.Trigger)],
        new AnimatorLayer([new("Idle")], [])
    );

    [Fact]
    public void AVolumeStartsItsEffectOnTheFirstEntryAndSleepsUntilSwitchedOnAgain()
    {
        var director = SceneObject.Create("Director");
        director.SetActive(false);
        var trash = SceneObject.Create("Trash").Add(new Animator { Controller = Trash });
        var volume = SceneObject.Create("Volume");
        volume.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        volume.Add(new ManagerTriggers { playableDirector = director, disableTrash = trash });
        var walker = new SceneObject("Walker") { Position = new(9, 0, 0) }.Spawn();
        walker.Add<SphereCollider>();
        // A step with the walker at 9, outside the radius of 2, makes the later move to the centre
        // a real entry.
        Host.Step(FixedStep);

        walker.Position = Vector3.Zero;
        Host.Step(2 * FixedStep);
        Assert.Equal((true, false, true), (director.ActiveSelf, volume.ActiveSelf, trash.GetBool("event")));

        // The director is switched off by hand so that a second start would show. The volume is
        // still inactive, so walking out and in again must leave the director off.
        director.SetActive(false);
        walker.Position = new(9, 0, 0);
        Host.Step(2 * FixedStep);
        walker.Position = Vector3.Zero;
        Host.Step(2 * FixedStep);
        Assert.False(director.ActiveSelf);
    }

    [Fact]
    public void PlayingTheEffectsPlaysTheirParticlesAndWithoutAnyDoesNothing()
    {
        // With PlayOnEnable off, only PlayFX can have started the emitter.
        var sparks = new ParticleEmitter { PlayOnEnable = false, Burst = 4 };
        SceneObject.Create("Sparks").Add(sparks);

        new PlayerEffects { fx = sparks }.PlayFX();
        // With no emitter set, the call has to return without throwing.
        new PlayerEffects().PlayFX();

        Assert.True(sparks.IsPlaying);
    }
}
