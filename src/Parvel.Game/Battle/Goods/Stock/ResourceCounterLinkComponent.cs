namespace Components;

/// <summary>Finds who keeps a counter for its entity: the player, for some of the local hero's.</summary>
public sealed class ResourceCounterLinkComponent : BaseComponent
{
    public EntityRef GetOwnerByCounterId(int counterId)
    {
        if (!Owner.ContainsMask<MainCharacterTagComponent>())
            return Owner;

        var player = Owner.World.GetSingleComponent<PlayerTagComponent>().Owner;
        return player.TryGetAmount(counterId, out _) ? player : Owner;
    }

    public ICounter? GetCounterById(int counterId) =>
        GetOwnerByCounterId(counterId).GetCounterCollectionComponent().TryGet(counterId, out var counter)
            ? counter
            : null;
}
