/*
 * Remembers the projectile's root owner after initialisation and destroys the projectile once that
 * entity gains DeclassifiedTagComponent.
 */
namespace Systems;

/// <summary>Ends its projectile when the character behind it is revealed.</summary>
public sealed class DestroyProjectileIsNotActiveUltimateSystem
    : BaseSystem,
        IAfterEntityInit,
        IReactComponentGlobal<DeclassifiedTagComponent>
{
    private EntityRef character;

    public void AfterEntityInit() => character = Owner.GetRootOwner();

    public void ComponentReactGlobal(DeclassifiedTagComponent component, ChangeTypes changeType)
    {
        // The reaction is global, so other entities' tags arrive here too and must be filtered
        // out.
        if (changeType == ChangeTypes.Added && component.Owner == character)
            Owner.World.Command(new DestroyEntityWorldCommand(Owner));
    }
}
