/*
 * Checks the feedback for damage: the camera shake when a building falls, the animation when the
 * local hero is hurt, and the shake of a flat object. The first two depend on LazyMainCharacter,
 * which must be set before the event because distance and target are judged against that hero.
 * Camera and Health build the camera rig and the health command the tests use.
 */
namespace Parvel.Game.Tests;

public sealed class DamageFeedbackTests : BattleFixture
{
    /// <summary>
    /// The range includes its edge: a building at exactly 9 still shakes the camera, and one at
    /// 9.01 does not.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(9.01f, false)]
    public void A_building_that_falls_near_the_hero_shakes_the_camera(float distance, bool shakes)
    {
        var camera = Camera();
        LazyMainCharacter.SetMainCharacter(SpawnAt(0, 0, new CharacterTagComponent()));
        var building = SpawnAt(distance, 0, new BuildingTagComponent());
        Host.RunFor(0.5);

        building.Dispose();

        Assert.Equal(shakes, camera.IsShaking);
    }

    /// <summary>A blow that comes while the last one's flare still plays lets that flare play on to its end.</summary>
    [Fact]
    public void Only_a_blow_to_the_local_hero_plays_the_damage_animation_and_a_second_lets_it_play_on()
    {
        var hero = SpawnAt(0, 0, new CharacterTagComponent());
        var other = SpawnAt(2, 0, new CharacterTagComponent());
        LazyMainCharacter.SetMainCharacter(hero);
        var screen = SceneObject.Create("Screen");
        var player = screen.AddChild("Frame").Add(new ClipPlayer { Clips = [new AnimationClip("Idle", 1), Hurt] });
        Spawn(new ViewComponent { SceneObject = screen }, new AnimationUiOnPlayerDamagedSystem());

        // A gain of health on the local hero and a loss on another character must both leave the
        // animation alone.
        foreach (var (target, change) in new[] { (hero, 50f), (other, -50f) })
            World.Command(Health(target, change));
        Assert.False(player.IsPlayingClip(Hurt.Name));

        World.Command(Health(hero, -50));
        Assert.True(player.IsPlayingClip(Hurt.Name));
        // The second blow comes 0.3 seconds into a clip of 0.5. After another 0.3 the clip is over
        // if it played on; had the blow restarted it, it would still be playing.
        Host.RunFor(Hurt.Length * 0.6f);
        World.Command(Health(hero, -10));
        Host.RunFor(Hurt.Length * 0.6f);
        Assert.False(player.IsPlayingClip(Hurt.Name));
    }

    [Fact]
    public void A_second_shake_of_a_flat_object_takes_over_from_the_first_without_a_moment_at_rest()
    {
        var panel = SceneObject.Create("Panel");
        panel.LocalPosition = new Vector3(10, 20, 0);
        var shake = panel.Add(new ShakeObject2D { shakeDuration = 0.5f, shakeMagnitude = 5 });
        Host.Step();

        shake.Shake();
        Host.RunFor(0.3);
        shake.Shake();
        var atRest = 0;
        // These 24 frames run from 0.3 to about 0.7 seconds after the first shake began. They
        // cover the moment at 0.5 when that shake would have ended, and stop before the second
        // ends at 0.8.
        for (var frame = 0; frame < 24; frame++)
        {
            Host.Step();
            atRest += panel.LocalPosition == new Vector3(10, 20, 0) ? 1 : 0;
        }

        Assert.Equal(0, atRest);
        Host.RunFor(1);
        // The panel must return to its first position, which fails if the second shake takes a
        // shaken position for the place of rest.
        Assert.Equal(new Vector3(10, 20, 0), panel.LocalPosition);
    }

    private static AnimationClip Hurt => new(AnimationUiOnPlayerDamagedSystem.damageAnimationKey, 0.5f);

    /// <summary>
    /// The new amount is worked out from a starting health of 100, so a change of -50 reports 50.
    /// </summary>
    private static CounterChangedCommand<CounterCommands.HealthCommand> Health(EntityRef owner, float change) =>
        new(owner, Guid.Empty, 100 + change, change, 0);

    private CameraEffects Camera()
    {
        var rig = SceneObject.Create("Camera");
        var effects = rig.Add(new CameraEffects { virtualCamera = rig.Add(new RigCamera()) });
        Spawn(new ViewComponent { SceneObject = rig }, new VirtualCameraEffectsSystem());
        return effects;
    }
}
