namespace Systems;

/// <summary>A view part that has its own way of going out of play, so that the view need not be hidden.</summary>
public interface IInactiveActionOnStart
{
    void ActionStart();
}

/// <summary>A view part that has its own way of coming back into play.</summary>
public interface IInactiveActionOnEnd
{
    void ActionEnd();
}

/// <summary>Hides an entity's view while the entity is inactive.</summary>
public sealed class ResourcesDelayedActivationGlobalSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<InactiveTagComponent>
{
    public void ComponentReactGlobal(InactiveTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            OnInactiveAdded(component.Owner.View);
        else if (changeType == ChangeTypes.Removed)
            OnInactiveRemoved(component.Owner.View);
    }

    private static void OnInactiveAdded(ViewComponent? view)
    {
        if (view.TryGetComponents<IInactiveActionOnStart>(out var parts))
            Array.ForEach(parts, static part => part.ActionStart());
        else
            view.SetActive(false);
    }

    private static void OnInactiveRemoved(ViewComponent? view)
    {
        if (view.TryGetComponents<IInactiveActionOnEnd>(out var parts))
            Array.ForEach(parts, static part => part.ActionEnd());
        else
            view.SetActive(true);
    }
}
