namespace QOVAFramework.Core;

public sealed partial class Entity
{
    private bool IsDueForAfterLife =>
        ContainsMask<ViewComponent>()
        && ContainsMask<AfterLifeTagComponent>()
        && !ContainsMask<AfterLifeCompleteTagComponent>();

    /// <summary>Leaves the world but keeps the view, whose actions end in a second, final destruction.</summary>
    /// <returns>False when an action has asked for that destruction already.</returns>
    private bool AfterLife()
    {
        EntityRef self = this;
        World.RegisterEntity(self, false);
        var index = self.GetAfterLifeTypeComponent()?.AfterLifeIndex ?? AfterLifeIdentifierMap.Default;

        self.View.TryGetComponents<IPreAfterLifeAction>(out var preparations);
        foreach (var action in preparations)
            if (action.CheckIndex(index))
                action.PreAfterLifeAction(self);

        RemoveMortalParts();

        // Up to here, a hook that destroys the entity only repeats the first destruction.
        wasDestroyedAgain = false;
        self.View.TryGetComponents<IAfterLifeAction>(out var actions);
        foreach (var action in actions)
            if (action.CheckIndex(index))
                action.Action(self);

        GetOrAddComponent<AfterLifeCompleteTagComponent>();
        return !wasDestroyedAgain;
    }

    private void RemoveMortalParts()
    {
        foreach (var system in SystemsLastToFirst())
            if (system is not IAfterLife)
                RemoveQovaSystem(system);

        var slots = GetAllComponents;
        for (var index = slots.Length - 1; index > 0; index--)
            if (slots[index] is { } component and not IAfterLife)
                RemoveQovaComponent(component);
    }
}
