namespace Systems;

/// <summary>Lights its entity's markers while the local hero's action would act on it.</summary>
public sealed class HighlightInteractActionSystem : BaseSystem, IClientSide, IUpdatable
{
    private HighlightsHolderComponent? _highlights;

    public override void InitSystem() => _highlights = Owner.GetHighlightsHolderComponent();

    public void UpdateLocal()
    {
        if (_highlights is null || !LazyMainCharacter.TryGet(out var hero))
            return;

        if (IsTargetOf(hero))
            _highlights.ShowFor(Owner.World.GetSingleComponent<ActionButtonHolderComponent>());
        else
            _highlights.Hide();
    }

    private bool IsTargetOf(EntityRef hero) =>
        hero.GetActionTargetComponent() is { } action
        && Owner.World.TryGetEntityByID(action.Target, out var target)
        && (target == Owner || target.GetUIHideByDestroyOwnerComponent()?.EntityOwner == Owner);
}
