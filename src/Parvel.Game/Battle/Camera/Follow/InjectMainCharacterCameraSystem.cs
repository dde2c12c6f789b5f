/*
 * Keeps the rig camera of the owner's view and has it follow and look at whatever SetCharacter is
 * given. A call before InitSystem has no effect.
 */
namespace Systems;

/// <summary>Points the hero's camera at its target.</summary>
public sealed class InjectMainCharacterCameraSystem : BaseSystem, IClientSide, INeedView
{
    private RigCamera? virtualCamera;

    public override void InitSystem() => virtualCamera = Owner.RequireView<RigCamera>();

    public void SetCharacter(SceneObject? transform) => virtualCamera?.Watch(transform);
}
