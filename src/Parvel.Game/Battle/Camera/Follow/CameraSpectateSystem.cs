namespace Systems;

/// <summary>Points its rig camera at whoever is being watched.</summary>
public sealed class CameraSpectateSystem : BaseSystem, IClientSide, INeedView, IReactCommand<SetSpectateCommand>
{
    private RigCamera virtualCamera = null!;

    public override void InitSystem() => virtualCamera = Owner.RequireView<RigCamera>();

    public void CommandReact(SetSpectateCommand command) =>
        virtualCamera.Watch(command.SpectatedObject.View?.SceneObject);
}
