namespace QOVAFramework.Core;

/// <summary>A data-driven condition on an entity.</summary>
[UnionBase]
[Shared]
public interface IPredicate
{
    bool IsReady(EntityRef target, EntityRef owner = default);
}
