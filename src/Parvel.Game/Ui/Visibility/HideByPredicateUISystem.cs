namespace Systems;

/// <summary>Closes its UI once a predicate holds.</summary>
public sealed class HideByPredicateUISystem : BaseSystem, IUpdatable
{
    public void UpdateLocal()
    {
        if (Owner.GetHideByPredicateUIComponent().predicate?.GetPredicate().IsReady(Owner) is true)
            Owner.World.Command(new HideUICommand(Owner.UiId));
    }
}
