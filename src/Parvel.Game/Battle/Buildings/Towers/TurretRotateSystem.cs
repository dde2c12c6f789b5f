namespace Systems;

/// <summary>A system that turns a turret's head.</summary>
public interface ITurretRotateSystem : ISystem;

/// <summary>Points a turret's head, which is modelled facing -Z, along its last shot.</summary>
public sealed class TurretRotateSystem
    : BaseSystem,
        ITurretRotateSystem,
        IClientSide,
        ILateUpdatable,
        IReactGlobalNetworkCommand<SpawnProjectilesCommand>
{
    private const float HalfTurn = 180;

    private RotationRigComponent? rotationRigComponent;

    // None until the first shot: a rotation never set is all zeros, no rotation at all, and would wreck the head's
    // transform; until then the head keeps the turn that it was built with.
    private Quaternion? newRotation;

    public override void InitSystem() => rotationRigComponent = Owner.FindView<RotationRigComponent>();

    public void CommandGlobalNetworkReact(SpawnProjectilesCommand command, NetworkCommandContext context)
    {
        if (command.Owner == Owner.GUID && command.ProjectileRotationAngle is [var angle, ..])
            newRotation = Quaternion.AngleAxis(angle - HalfTurn, Vector3.Up);
    }

    public void UpdateLateLocal()
    {
        if (newRotation is { } rotation)
            rotationRigComponent?.SceneObject.Rotation = rotation;
    }
}
