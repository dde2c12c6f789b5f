/*
 * Holds the collision predicates and the select mode of a projectile, and packs the predicates
 * into a serializable field for transfer. BeforeSync writes that field from the live set, and
 * AfterSync fills the set from it.
 */
namespace Components;

/// <summary>Which of a projectile's collisions count on the server, and which of several in one tick.</summary>
public sealed class CollisionMaskComponent
    : PoolableComponent,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    public readonly PredicatesComponent CollisionPredicates = new();

    [Field(0)]
    public CollisionSelectMode SelectMode;

    [Field(1)]
    public ForwardDataSequence AbilityPredicatesResolver;

    public override void Clone(IComponent from) => SelectMode = ((CollisionMaskComponent)from).SelectMode;

    /// <summary>
    /// Predicates changed after this call are missing from the packed field until it runs again.
    /// </summary>
    public void BeforeSync() => AbilityPredicatesResolver = CollisionPredicates.ToForwardData();

    public void AfterSync() => CollisionPredicates.FillFrom(AbilityPredicatesResolver);

    public override void Release()
    {
        CollisionPredicates.Release();
        (SelectMode, AbilityPredicatesResolver) = (CollisionSelectMode.First, default);
    }
}
