namespace Systems;

/// <summary>A character's load has changed, and with it perhaps whether its attack places a mine.</summary>
public readonly record struct PlaceMineStoredGoodsCommand(EntityRef Owner) : IGlobalCommand;

/// <summary>
/// Tells the attack button about every change of its owner's load. It also hears a change of ability and of the goods
/// stack, which peers bind it to, but only the count of the load decides what the button offers.
/// </summary>
public sealed class ManagePlaceMineAbilitySystem
    : BaseSystem,
        IReactCommand<StoredGoodsCountChangedLocalCommand>,
        IReactCommand<AbilityChangedCommand>,
        IReactComponentGlobal<StoredGoodsStackComponent>
{
    public void CommandReact(StoredGoodsCountChangedLocalCommand command)
    {
        if (Owner.IsAlive())
            Owner.World.Command(new PlaceMineStoredGoodsCommand(Owner));
    }

    public void CommandReact(AbilityChangedCommand command) { }

    public void ComponentReactGlobal(StoredGoodsStackComponent component, ChangeTypes changeType) { }
}
