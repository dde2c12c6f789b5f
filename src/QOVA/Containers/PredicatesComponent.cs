namespace Components;

public interface IPredicatesComponent
{
    List<IPredicate>? Predicates { get; set; }
}

/// <summary>Conditions that must all hold. The list may be shared with other entities: never change it.</summary>
public sealed class PredicatesComponent : PoolableComponent, IPredicatesComponent
{
    [Field(0)]
    public List<IPredicate>? Predicates { get; set; }

    public override void Release() => Predicates = null;
}

public static class PredicatesComponentExtensions
{
    public static bool IsReady(this IPredicatesComponent component, EntityRef target, EntityRef owner = default) =>
        component.Predicates.IsReady(target, owner);
}
