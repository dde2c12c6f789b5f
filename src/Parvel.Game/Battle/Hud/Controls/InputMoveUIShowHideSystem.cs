/*
 * Hides the movement stick when the local hero gains a CharacterOccupiedTagComponent for a
 * catapult ammo spot or a passenger seat, and shows it again when that component is removed.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

/// <summary>Takes the movement stick away while the hero sits where it cannot steer.</summary>
public sealed class InputMoveUIShowHideSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<CharacterOccupiedTagComponent>
{
    public void ComponentReactGlobal(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (
            !LazyMainCharacter.Is(component.Owner)
            || component.OccupationType is not (CatapultUseAmmoSpot or TransportPassengerSeat)
        )
            return;

        // The occupation type was tested above for both changes, so a component being removed must
        // still carry it here.
        if (changeType == ChangeTypes.Added)
            Owner.World.Command(new HideUiObjectCommand(UIIdentifierMap.InputMoveUIIdentifier));
        else if (changeType == ChangeTypes.Removed)
            Owner.World.Command(new ShowUIObjectCommand(UIIdentifierMap.InputMoveUIIdentifier));
    }
}
