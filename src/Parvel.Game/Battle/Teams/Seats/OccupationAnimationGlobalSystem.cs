/*
 * Reacts on the client when a seat tag is added to or removed from a character, and sends that
 * character at most one animation command, picked by the tag's OccupationType. Catapult spots
 * enter a new pose both on boarding and on leaving, while cart seats enter CartLocomotion and
 * later exit it. A kind outside the switch gives null, and then nothing is sent.
 */
using static Parvel.PlayerAnimatorTriggers;

namespace Systems;

/// <summary>Gives a character the pose of the seat that it takes, and its own back when it leaves.</summary>
public sealed class OccupationAnimationGlobalSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<CharacterOccupiedTagComponent>
{
    public void ComponentReactGlobal(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (changeType.IsAddedOrRemoved() && ProcessOccupation(component, changeType == ChangeTypes.Added) is { } pose)
            component.Owner.Command(pose);
    }

    /// <summary>
    /// The guarded ammo arm has to stand before the unguarded one, which is thereby left with
    /// leaving only: a character with goods goes to CarryLocomotion, one without stands up.
    /// </summary>
    private static AnimationSetCommand? ProcessOccupation(CharacterOccupiedTagComponent seat, bool isTaken) =>
        seat.OccupationType switch
        {
            AbilityTypeIdentifierMap.CatapultUseShootingSpot => isTaken ? Enter(UseLocomotion) : StandUp(seat.Owner),
            AbilityTypeIdentifierMap.CatapultUseAmmoSpot when isTaken => Enter(LieLocomotion),
            AbilityTypeIdentifierMap.CatapultUseAmmoSpot => seat.Owner.ContainsMask<HasGoodsTagComponent>()
                ? Enter(CarryLocomotion)
                : StandUp(seat.Owner),
            AbilityTypeIdentifierMap.TransportSteeringWheel or AbilityTypeIdentifierMap.TransportPassengerSeat => new(
                CartLocomotion,
                isTaken ? AnimationCommandType.StateEnter : AnimationCommandType.StateExit
            ),
            _ => null,
        };

    /// <summary>One that has been shot out keeps its flying pose.</summary>
    private static AnimationSetCommand? StandUp(EntityRef character) =>
        character.ContainsMask<IsFlyingTagComponent>() ? null : Enter(NoAction);

    private static AnimationSetCommand Enter(PlayerAnimatorTriggers pose) =>
        new(pose, AnimationCommandType.StateEnter, IgnoreAnimationTrigger: true);
}
