/*
 * Announces an attack and animates its user, at a moment that depends on the ability's other
 * systems. If one of them can cancel, the notice waits for AttackAbilityWasExecutedCommand;
 * otherwise the internal execute command triggers it. The two handlers test opposite conditions,
 * so a use that raises both commands is announced once.
 */
namespace Systems;

/// <summary>Announces the local player's attack, and starts its animation before the server has answered.</summary>
public sealed class NotifyClientAbilityExecutionSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactCommand<AttackAbilityWasExecutedCommand>,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    private bool useCancellationPipeline;

    /// <summary>
    /// Evaluated once, after initialisation, so a cancelling system added later does not change
    /// which command triggers the notice.
    /// </summary>
    public void AfterEntityInit() =>
        useCancellationPipeline = Owner.GetAllSystems.Exists(system => system is ICanCancelAbilitySystem);

    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (!useCancellationPipeline)
            Notify();
    }

    public void CommandReact(AttackAbilityWasExecutedCommand command)
    {
        if (useCancellationPipeline)
            Notify();
    }

    private void Notify()
    {
        Owner.TryGetAbilityOwner(out var user);
        // Sent before the animation check, so listeners hear of the attack even when no animation
        // can play.
        Owner.World.Command(new AttackVisualClientCommand(user, Owner));
        if (Owner.TryGetQovaComponent(out AbilityAnimationComponent animation) && CanPlay(user, animation.animationID))
            Animate(user, (PlayerAnimatorTriggers)animation.animationID);
    }

    private bool CanPlay(EntityRef user, int animationId)
    {
        var classId = user.GetClassInfoComponent()?.GetActualClass().ClassId ?? ClassIdentifierMap.DefaultClass;
        // EquipmentByClassId is empty until its loading ends; until then this yields a default
        // entity instead of throwing.
        var equipment =
            Owner
                .World.GetSingleComponent<EquipmentAbilitiesGlobalComponent>()
                ?.EquipmentByClassId.GetValueOrDefault(classId)
            ?? default;
        // Id 0 passes for any equipment with an AnimationsComponent, while an id such as 7 must be
        // listed in AnimationID.
        return equipment.TryGetQovaComponent(out AnimationsComponent animations)
            && (animationId == 0 || animations.AnimationID.Contains(animationId));
    }

    private void Animate(EntityRef user, PlayerAnimatorTriggers animation)
    {
        var duration = Owner.ContainsMask<SetAnimationDurationToCooldown>() ? CooldownUtilities.LengthOf(Owner) : null;
        var play = new AnimationSetCommand(animation, AnimationCommandType.PlayOnce, TargetPlayTime: duration);
        user.Command(play);

        // A user seated at the steering wheel passes the same command on to the transport, found
        // by the seat's Occupation id, so both play it with the same duration.
        if (
            user.GetCharacterOccupiedTagComponent()
                is { OccupationType: AbilityTypeIdentifierMap.TransportSteeringWheel } seat
            && Owner.World.TryGetEntityByID(seat.Occupation, out var transport)
        )
            transport.Command(play);
    }
}
