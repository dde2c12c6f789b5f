/*
 * Checks that a footstep event starts the footprint particles in every case, and sends the
 * footstep sound depending on the animator's float parameters. The world is put into
 * ClientWorldManager for the length of each test, because the animation event's model is never
 * spawned into a world itself.
 */
namespace Parvel.Game.Tests;

public sealed class FootstepTests : BattleFixture
{
    public FootstepTests() => ClientWorldManager.SetWorld(World);

    public override void Dispose()
    {
        // The manager is shared beyond this object, so it lets go of the world before the fixture
        // is torn down, and a later test does not find it there.
        ClientWorldManager.SetWorld(null);
        base.Dispose();
    }

    /// <summary>"Speed" decides wherever the animator has it; without it "Movement" decides, either way; with neither, no step sounds.</summary>
    [Theory]
    [InlineData("Speed Movement", 0.4f, 0.8f, false)]
    [InlineData("Speed Movement", 0.5f, 0, true)]
    [InlineData("Movement", 0, -0.6f, true)]
    [InlineData("Movement", 0, 0.4f, false)]
    [InlineData("", 0.9f, 0.9f, false)]
    public void A_footprint_plays_always_and_sounds_only_while_the_animator_moves(
        string parameters,
        float speed,
        float movement,
        bool sounds
    )
    {
        var steps = Overhear<PlaySoundByIdCommand>();
        var model = SceneObject.Create("Model");
        var animator = model.Add(
            new Animator
            {
                Controller = new(
                    [.. parameters.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Float)],
                    new AnimatorLayer([new("Idle")], [])
                ),
            }
        );
        // Both values are set even where the animator lacks the parameter. In the last row 0.9 is
        // set twice and still no sound is sent.
        animator.SetFloat("Speed", speed);
        animator.SetFloat("Movement", movement);
        var footprint = model.AddChild("Left").Add(new ParticleEmitter());
        var events = model.Add(
            new VFXAnimationEvent
            {
                leftFootprint = footprint,
                rightFootprint = model.AddChild("Right").Add(new ParticleEmitter()),
            }
        );

        events.LeftFootprint();

        Assert.True(footprint.IsPlaying);
        Assert.Equal(sounds, steps.Any(step => step.SoundTriggerId == AudioTriggerIdentifierMap.Footstep));
    }

    private static AnimatorParameter Float(string name) => new(name, AnimatorParameterKind.Float);
}
