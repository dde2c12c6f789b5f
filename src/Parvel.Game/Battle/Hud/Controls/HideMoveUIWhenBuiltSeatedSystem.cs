using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

/// <summary>
/// Keeps the movement stick and keys away from controls that are built anew, as on switching touch controls on or off,
/// while the hero sits where they steer nothing. It looks once, and takes no part in the frames after.
/// </summary>
public sealed class HideMoveUIWhenBuiltSeatedSystem : BaseSystem, IClientSide, IAfterEntityInit
{
    public void AfterEntityInit() => HideOnceThePartsAreUp().Forget();

    // The controls' parts come up after their screen, by the next frame, so they are told then.
    private async Task HideOnceThePartsAreUp()
    {
        await MainThread.NextFrame();
        if (
            Owner.IsAlive()
            && LazyMainCharacter.TryGet(out var hero)
            && hero.GetCharacterOccupiedTagComponent()?.OccupationType is CatapultUseAmmoSpot or TransportPassengerSeat
        )
            Owner.World.Command(new HideUiObjectCommand(UIIdentifierMap.InputMoveUIIdentifier));
    }
}
