/*
 * Counts, in each frame, the living characters of the local hero's faction that have the home tag,
 * and gives the number to the panel as text and as clock speed. The two world filters are fetched
 * once in InitSystem and read again in each frame, so the code relies on them to follow the world.
 */
namespace Systems;

/// <summary>Shows how many allies are at home, while their side has a building that they speed up.</summary>
public sealed class ViewHelpersIncomeSystem : BaseSystem, IClientSide, IUpdatable
{
    private ResourcesMainStatusPanel resourcesMainStatusPanel = null!;
    private ConcurrencyList<EntityRef> entities = null!;
    private ConcurrencyList<EntityRef> charactersOnBase = null!;

    public override void InitSystem()
    {
        resourcesMainStatusPanel = Owner.RequireView<ResourcesMainStatusPanel>();
        entities = Owner.World.Filter(QMasks.GoodsProductionToStorageComponent);
        charactersOnBase = Owner.World.Filter(QMasks.CharacterTagComponent);
    }

    public void UpdateLocal()
    {
        // Without a hero there is no faction to count for, so the panel keeps its last state.
        if (!LazyMainCharacter.TryGet(out var hero))
            return;

        if (entities.Count == 0)
            resourcesMainStatusPanel.SceneObject.SetActive(false);
        else if (HasProducer(hero))
            resourcesMainStatusPanel.SceneObject.SetActive(true);

        var helpers = CountHelpers(hero);
        // Both setters return early on an unchanged number, which makes the call in each frame
        // cheap.
        resourcesMainStatusPanel.SetCount(helpers);
        resourcesMainStatusPanel.SetAnimationSpeed(helpers);
    }

    private bool HasProducer(EntityRef hero)
    {
        foreach (var building in entities)
        {
            if (building.EqualByFaction(hero))
                return true;
        }

        return false;
    }

    private int CountHelpers(EntityRef hero)
    {
        var helpers = 0;
        foreach (var character in charactersOnBase)
        {
            if (
                character.ContainsMask<HomeTagComponent>()
                && !character.ContainsMask<DeathTagComponent>()
                && character.EqualByFaction(hero)
            )
                helpers++;
        }

        return helpers;
    }
}
