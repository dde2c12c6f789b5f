/*
 * Gives heroes a mooring on their own side once the location has initialised. AssignSlots pairs
 * boats with slots in one go, and LoadVisuals then loads and places them one after another. The
 * pairs are complete before the first await, so the entity filter is not walked while models load.
 */
namespace Systems;

/// <summary>Moors every hero's boat on their side of the location, as far as its slots go.</summary>
public sealed class LoadCharacterBoatSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<LocationInitializeCompleteCommand>
{
    private CharacterBoatsSlotProviderMonoComponent boatsSlotProviderMonoComponent = null!;

    public override void InitSystem() =>
        boatsSlotProviderMonoComponent = Owner.RequireView<CharacterBoatsSlotProviderMonoComponent>();

    public void CommandGlobalReact(LocationInitializeCompleteCommand command) => LoadVisuals().Forget();

    private async Task LoadVisuals()
    {
        foreach (var (boat, slot) in AssignSlots())
            await boat.PlaceOn(slot);
    }

    private List<(HeroBoat Boat, SceneObject Slot)> AssignSlots()
    {
        var left = new Queue<SceneObject>(boatsSlotProviderMonoComponent.LeftBoatSlots);
        var right = new Queue<SceneObject>(boatsSlotProviderMonoComponent.RightBoatSlots);
        List<(HeroBoat, SceneObject)> moorings = [];
        foreach (var hero in Owner.World.Filter(QMasks.CharacterTagComponent))
        {
            var faction = hero.GetFactionComponent();
            // Observers are ruled out before a slot is taken, so they use none up. When a side has
            // three slots, its fourth hero gets no boat.
            if (!faction.IsObserver() && (faction.IsLeft() ? left : right).TryDequeue(out var slot))
                moorings.Add((HeroBoat.Of(hero), slot));
        }

        return moorings;
    }
}
