using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

/// <summary>
/// Keeps the movement stick and keys away from controls that are built anew, as on switching touch controls on or off,
/// while the hero sits where they steer nothing.
/// </summary>
public sealed class HideMoveUIWhenBuiltSeatedSystem : BaseSystem, IClientSide, IUpdatable
{
    private bool isDone;

    // The controls' parts come up after their screen, so they are told on its first update.
    public void UpdateLocal()
    {
        if (isDone)
            return;

        isDone = true;
        if (
            LazyMainCharacter.TryGet(out var hero)
            && hero.GetCharacterOccupiedTagComponent()?.OccupationType is CatapultUseAmmoSpot or TransportPassengerSeat
        )
            Owner.World.Command(new HideUiObjectCommand(UIIdentifierMap.InputMoveUIIdentifier));
    }
}
