/*
 * The predicates travel as serialized data: BeforeSync packs them into the resolver field, and
 * AfterSync unpacks that field into the same predicate object.
 */
namespace Components;

/// <summary>What must hold before a building's screen is shown.</summary>
public sealed class ShowBuildingUIPredicateComponent
    : PoolableComponent,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    public readonly PredicatesComponent ShowBuildingUIPredicates = new();

    [Field(0)]
    public ForwardDataSequence ShowBuildingUIPredicatesResolver;

    public void BeforeSync() =>
        ShowBuildingUIPredicatesResolver = ResolversMap.Instance.SerializeComponent(ShowBuildingUIPredicates);

    public void AfterSync() =>
        ResolversMap.Instance.FillComponentFromBytes(ShowBuildingUIPredicatesResolver, ShowBuildingUIPredicates);

    public override void Release()
    {
        // The predicate object outlives the release, so it is emptied here; otherwise the next
        // user would inherit its conditions.
        ShowBuildingUIPredicates.Release();
        ShowBuildingUIPredicatesResolver = default;
    }
}
