/*
 * Hears occupied tags globally and plays the end sound when a removed one names this ability's
 * user as the occupier. That user is looked up once, at init, and must still be alive.
 */
namespace Systems;

/// <summary>Sounds the end of the harvester's grab, when the one it held leaves its hand.</summary>
public sealed class SoundPlayOnHarvesterUltimateEndSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<CharacterOccupiedTagComponent>
{
    private EntityRef abilityOwner;

    public override void InitSystem() => abilityOwner = Owner.AbilityUser();

    public void ComponentReactGlobal(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        // Other kinds of occupation and other harvesters raise the same event, so both type and
        // occupier are compared.
        if (
            changeType.HasFlag(ChangeTypes.Removed)
            && abilityOwner.IsAlive()
            && component.OccupationType == AbilityTypeIdentifierMap.HarvesterGrabPoint
            && component.Occupation == abilityOwner.GUID
        )
            Owner.PlaySound(AudioTriggerIdentifierMap.OnHarvesterUltimateEnded);
    }
}
