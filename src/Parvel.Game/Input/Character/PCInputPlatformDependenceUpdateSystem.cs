/*
 * Each frame casts a ray from the 3D camera through the pointer and stores the hit point, and the
 * flat direction to it from the owner, in the owner's aim component. That component also raises
 * OnCanExecuteAttack, which is answered here from what the mouse is over and where the owner sits.
 * The handler is added in InitSystem and comes off in Dispose.
 */
namespace Systems;

/// <summary>Aims at the ground under the mouse, and keeps clicks on the HUD from attacking.</summary>
public sealed class PCInputPlatformDependenceUpdateSystem : BaseSystem, IClientSide, IUpdatable
{
    private const string AttackButtonTag = "WhiteAttackUI";

    private static readonly int AimingPlane = Layers.Mask(Layers.ObserverRaycast);

    private InputPlatformDependenceComponent aim = null!;
    private InputActionsComponent inputActions = null!;
    private CamerasLinkComponent? cameras;

    public override void InitSystem()
    {
        inputActions = Owner.World.GetSingleComponent<InputActionsComponent>();
        aim = Owner.GetInputPlatformDependenceComponent();
        aim.OnCanExecuteAttack += CheckCanExecuteAttack;
    }

    public void UpdateLocal()
    {
        // The hero may arrive before the location and its camera.
        cameras ??= Owner.World.GetSingleComponent<CamerasLinkComponent>();
        if (Owner.ContainsMask<DeathTagComponent>() || cameras?.Camera3dLink.OrNull() is not { } camera)
            return;

        Physics.Raycast(camera.ScreenPointToRay(inputActions.GetScreenPosition()), out var hit, mask: AimingPlane);
        aim.UnderMousePosition = hit.Point;
        // Height is dropped before normalising, so an offset of (3, 5, 4) gives (0.6, 0.8).
        aim.Direction = (hit.Point - Owner.GetTransformComponent().Position).XZ.Normalized;
    }

    public bool MainCharacterInTransport(int seatType) => Owner.SitsAt(seatType);

    public override void Dispose()
    {
        // The aim is still null if InitSystem never ran.
        aim?.OnCanExecuteAttack -= CheckCanExecuteAttack;
        base.Dispose();
    }

    /// <summary>
    /// Over the UI, the catapult seat needs Space held, and the steering wheel needs the topmost
    /// element to carry the attack button's tag.
    /// </summary>
    private bool CheckCanExecuteAttack() =>
        !MouseHelper.IsPointerOverUIObject()
        || (MainCharacterInTransport(AbilityTypeIdentifierMap.CatapultUseShootingSpot) && Input.IsHeld(Key.Space))
        || (
            MainCharacterInTransport(AbilityTypeIdentifierMap.TransportSteeringWheel)
            && MouseHelper.IsPointerOverUIObject(AttackButtonTag)
        );
}
