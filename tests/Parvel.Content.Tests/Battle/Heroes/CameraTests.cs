namespace Parvel.Content.Tests;

[Collection(Collection)]
public sealed class CameraTests : HeroFixture
{
    private static Vector3 Watched => Camera.Main!.SceneObject.Position - CameraContent.Offset;

    [Fact]
    public void The_camera_glides_after_a_jump_and_can_be_sent_to_another_hero()
    {
        var hero = SpawnLocal(Meadow);
        Host.RunFor(2);

        hero.NetworkCommand(new ForceMoveNetworkCommand(Meadow.XZ + new Vector2(0, 10), 0), FromServer);
        Host.Step();
        Assert.InRange(Watched.Z, 0.5f, 3);
        Host.RunFor(1);
        Assert.Equal(10, Watched.Z, 0.01f);

        var other = SpawnRemote(Meadow);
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
        screen.Command(new EnableUICommand());
        Host.Step();
        Assert.Equal((Vector3.Up, 70), (Camera.Main!.SceneObject.Position, Camera.Main.FieldOfView));

        screen.QovaDestroy();
        Host.RunFor(2);
        Assert.Equal(CameraContent.FieldOfView, Camera.Main.FieldOfView);
        Assert.Null(CameraRig.Current.BlendOverride);
    }
}
