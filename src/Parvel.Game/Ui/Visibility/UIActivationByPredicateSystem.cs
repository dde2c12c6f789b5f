namespace Systems;

/// <summary>Keeps its view active exactly while a predicate holds. The tutorial decides that by itself.</summary>
public sealed class UIActivationByPredicateSystem : BaseSystem, IUpdatable
{
    private IPredicate? predicate;

    public override void InitSystem()
    {
        if (TutorialGlobalSystem.IsTutorialEnabled)
            Owner.RemoveQovaSystem(this);
        else
            predicate = Owner.GetUIActivationByPredicateComponent().Predicate;
    }

    public void UpdateLocal()
    {
        if (predicate?.IsReady(Owner) is { } isReady && isReady != Owner.View.IsActiveSelf())
            Owner.View.SetActive(isReady);
    }
}
