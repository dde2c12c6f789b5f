namespace Systems;

/// <summary>A character's load has changed, and with it perhaps whether its attack places a mine.</summary>
public readonly record struct PlaceMineStoredGoodsCommand(EntityRef Owner) : IGlobalCommand;

/// <summary>Tells the attack button about every change of its owner's load.</summary>
public sealed class ManagePlaceMineAbilitySystem : BaseSystem, IReactCommand<StoredGoodsCountChangedLocalCommand>
{
    public void CommandReact(StoredGoodsCountChangedLocalCommand command)
    {
        if (Owner.IsAlive())
            Owner.World.Command(new PlaceMineStoredGoodsCommand(Owner));
    }
}
