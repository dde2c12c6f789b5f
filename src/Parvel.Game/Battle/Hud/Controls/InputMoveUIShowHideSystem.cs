using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

/// <summary>
/// Takes the movement stick and keys away while the hero sits where they steer nothing, and keeps them away from
/// controls that are built anew while he sits there.
/// </summary>
public sealed class InputMoveUIShowHideSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<CharacterOccupiedTagComponent>,
        IUpdatable
{
    private bool isStarted;

    // The controls' parts come up after their screen, so they are told on its first update.
    public void UpdateLocal()
    {
        if (isStarted)
            return;

        isStarted = true;
        if (
            LazyMainCharacter.TryGet(out var hero)
            && hero.GetCharacterOccupiedTagComponent() is { } seat
            && !Steers(seat.OccupationType)
        )
            Owner.World.Command(new HideUiObjectCommand(UIIdentifierMap.InputMoveUIIdentifier));
    }

    public void ComponentReactGlobal(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (!LazyMainCharacter.Is(component.Owner) || Steers(component.OccupationType))
            return;

        if (changeType == ChangeTypes.Added)
            Owner.World.Command(new HideUiObjectCommand(UIIdentifierMap.InputMoveUIIdentifier));
        else if (changeType == ChangeTypes.Removed)
            Owner.World.Command(new ShowUIObjectCommand(UIIdentifierMap.InputMoveUIIdentifier));
    }

    private static bool Steers(int occupation) => occupation is not (CatapultUseAmmoSpot or TransportPassengerSeat);
}
