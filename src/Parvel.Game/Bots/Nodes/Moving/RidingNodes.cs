/*
 * Nodes that seat the bot's character in a cart or take it out, and move the tree's control along
 * with it. Boarding runs the seat ability first and transfers control only if that worked. Leaving
 * clears the movement and cancels the transfer.
 */
namespace QOVAFramework.AI.Nodes;

/// <summary>Takes the wheel of an empty cart, or a passenger's seat in any other.</summary>
public sealed class SeatInCartNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? CartEntity;

    protected override State OnUpdate()
    {
        if (!Storage.TryGetAlive(CartEntity, out var cart))
            return State.Failure;

        // A cart without the slots component compares null with 0, which is false, so it counts as
        // empty and the wheel is chosen.
        var isTaken = cart.GetOccupiedSlotsComponent()?.occupiedSlots.Count > 0;
        if (
            !BehaviourTree.ExecuteAbility(
                isTaken
                    ? AbilityTypeIdentifierMap.TransportPassengerSeat
                    : AbilityTypeIdentifierMap.TransportSteeringWheel,
                cart
            )
        )
            return State.Failure;

        BehaviourTree.TransferControl(cart);
        return State.Success;
    }
}

public sealed class LeaveFromCartNode : BaseActionNode
{
    protected override State OnUpdate()
    {
        var isSeated = Character.ContainsMask<CharacterOccupiedTagComponent>();
        if (isSeated)
        {
            Character.Execute(AbilityTypeIdentifierMap.Leave, BehaviourTree.Transport);
            Movement.Clear();
        }

        // Runs for an unseated character too, so that no transfer outlasts the seat.
        BehaviourTree.CancelTransferControl();
        return SuccessIf(isSeated);
    }
}

/// <summary>Leaves whatever the hero occupies, unless that is a harvester's grip.</summary>
public sealed class LeaveFromNode : BaseActionNode
{
    protected override State OnUpdate()
    {
        if (Character.GetCharacterOccupiedTagComponent() is not { } seat)
        {
            BehaviourTree.CancelTransferControl();
            return State.Failure;
        }

        // Both cases keep the character seated, so the transfer of control is left alone.
        if (
            seat.OccupationType == AbilityTypeIdentifierMap.HarvesterGrabPoint
            || !Character.HoldsAbility(AbilityTypeIdentifierMap.Leave, out _)
        )
            return State.Failure;

        // With the occupied entity gone there is nothing to leave, so the tag itself is removed;
        // otherwise the character would still count as seated.
        if (World.TryGetEntityByID(seat.Occupation, out var occupied))
            Character.Execute(AbilityTypeIdentifierMap.Leave, occupied);
        else
            Character.RemoveQovaComponent(seat);
        Movement.Clear();
        BehaviourTree.CancelTransferControl();
        return State.Success;
    }
}
