/*
 * Runs the battle client frame by frame and reads the outcome from Camera.Main or from the noise
 * of the rig camera in the world. Each test spawns its heroes or a screen, causes one thing by a
 * command, a counter or a network message, lets the host run and then looks. What is read depends
 * on how long the host has run since the cause, so the short and long waits are part of what is
 * tested.
 */
namespace Parvel.Content.Tests;

public sealed class CameraTests : HeroFixture
{
    /// <summary>
    /// Taking the offset off the camera's position leaves the ground point it watches, which can be
    /// compared directly with a hero's coordinates.
    /// </summary>
    private static Vector3 Watched => Camera.Main!.SceneObject.Position - CameraContent.Offset;

    [Fact]
    public void The_camera_glides_after_a_jump_and_can_be_sent_to_another_hero()
    {
        var hero = SpawnLocal(Meadow);
        Host.RunFor(2);

        hero.NetworkCommand(new ForceMoveNetworkCommand(Meadow.XZ + new Vector2(0, 10), 0), FromServer);
        Host.Step();
        // The hero is already at Z 10 here. A camera that cut would read 10 and one that had not
        // reacted would read 0, so the range proves a glide.
        Assert.InRange(Watched.Z, 0.5f, 3);
        Host.RunFor(1);
        Assert.Equal(10, Watched.Z, 0.01f);

        var other = SpawnRemote(Meadow);
        // The command goes to the entity that owns the virtual camera, not to the world. One frame
        // must take the view from 10 back to 0, so a change of hero cuts where a jump glides.
        World.GetSingleComponent<CharacterVirtualCameraTagComponent>().Owner.Command(new SetSpectateCommand(other));
        Host.Step();
        Assert.Equal(0, Watched.Z, 0.01f);
    }

    [Fact]
    public void A_screen_cuts_to_its_own_camera_and_gives_the_blends_back_when_it_goes()
    {
        var screen = World.EntityPool.Pop();
        var preset = new CameraPresetData { position = Vector3.Up, fieldOfView = 70 };
        screen.AddQovaComponent(new VirtualCameraUIComponent { Priority = 50, CameraPresetData = preset });
        screen.AddQovaSystem(new VirtualCameraUISystem());
        screen.Init();
        Host.Step();

        screen.Command(new EnableUICommand());
        // Enabling twice makes the check for a null BlendOverride also cover a screen that is
        // enabled more often than it is destroyed.
        screen.Command(new EnableUICommand());
        Host.Step();
        Assert.Equal((Vector3.Up, 70), (Camera.Main!.SceneObject.Position, Camera.Main.FieldOfView));

        screen.QovaDestroy();
        Host.RunFor(2);
        Assert.Equal(CameraContent.FieldOfView, Camera.Main.FieldOfView);
        Assert.Null(CameraRig.Current.BlendOverride);
    }

    [Fact]
    public void A_blow_that_the_local_hero_takes_shakes_the_camera_and_another_hero_s_does_not()
    {
        var hero = SpawnLocal(Meadow);
        var other = SpawnRemote(Meadow + new Vector3(4, 0, 0), faction: 1);
        Host.RunFor(1);
        var noise = World
            .GetSingleComponent<CharacterVirtualCameraTagComponent>()
            .Owner.View!.SceneObject.Get<RigCamera>()!
            .Noise;

        // The other hero is hurt first, while no shake has run yet, so the exact zero cannot be
        // blurred by the remains of the local hero's shake.
        other.GetCounterCollectionComponent().Modify(CountersMap.Health, -50);
        Host.RunFor(0.1);
        Assert.Equal(0, noise.AmplitudeGain);

        hero.GetCounterCollectionComponent().Modify(CountersMap.Health, -50);
        Host.RunFor(0.1);
        Assert.True(noise.AmplitudeGain > 0.5f);
        Host.RunFor(0.5);
        Assert.Equal(0, noise.AmplitudeGain);
    }

    [Fact]
    public void The_local_hero_s_ultimate_and_a_burst_close_by_shake_the_camera_and_a_plain_attack_or_a_far_burst_do_not()
    {
        var hero = SpawnLocal(Meadow);
        Host.RunFor(1);
        var noise = World
            .GetSingleComponent<CharacterVirtualCameraTagComponent>()
            .Owner.View!.SceneObject.Get<RigCamera>()!
            .Noise;
        // Waits a second so that the shake of the previous cause has ended, then samples a tenth
        // of a second after the new one.
        bool Shakes(Action cause)
        {
            Host.RunFor(1);
            cause();
            Host.RunFor(0.1);
            return noise.AmplitudeGain > 0.5f;
        }
        void Burst(Vector3 at) =>
            World.NetworkCommand(
                new SpawnVFXNetworkCommand(ExplosivesContent.Keg.Blast, 1, 0, 1, at, Guid.Empty),
                FromServer
            );

        Assert.True(Shakes(() => World.Command(new AttackVisualClientCommand(hero, Ability(Presets.Ultimate)))));
        Assert.False(Shakes(() => World.Command(new AttackVisualClientCommand(hero, Ability(Presets.Attack)))));
        // The hero stands at Meadow, so this pair brackets the limit: a burst at exactly
        // ShakeCheckDistance shakes, one a metre farther does not.
        Assert.True(Shakes(() => Burst(Meadow + new Vector3(VirtualCameraEffectsSystem.ShakeCheckDistance, 0, 0))));
        Assert.False(
            Shakes(() => Burst(Meadow + new Vector3(VirtualCameraEffectsSystem.ShakeCheckDistance + 1, 0, 0)))
        );
    }

    private EntityRef Ability(string container)
    {
        var ability = World.EntityPool.Pop(container);
        Assets.Get<EntityContainer>(container).FillEntity(ability);
        return ability;
    }
}
