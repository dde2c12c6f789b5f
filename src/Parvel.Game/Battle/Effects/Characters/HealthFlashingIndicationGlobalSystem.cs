namespace Systems;

/// <summary>
/// Makes a character that explodes on death pulse as its health runs low. Explosives come and go with what a hero
/// carries, so taking them up or putting them down shows at once, without waiting for the next change of health.
/// </summary>
public sealed class HealthFlashingIndicationGlobalSystem
    : BaseSystem,
        IReactGlobalCommand<CounterChangedCommand>,
        IReactComponentGlobal<CanExplodeComponent>
{
    public void CommandGlobalReact(CounterChangedCommand command)
    {
        if (command.CounterId == CountersMap.Health && command.Owner.ContainsMask<CanExplodeComponent>())
            ShowHealth(command.Owner);
    }

    public void ComponentReactGlobal(CanExplodeComponent component, ChangeTypes changeType)
    {
        var character = component.Owner;
        if (!character.IsAlive())
            return;

        if (changeType == ChangeTypes.Added)
            ShowHealth(character);
        else if (changeType == ChangeTypes.Removed)
            character.GetCharacterAnimationComponent()?.StopHighlighting();
    }

    private static void ShowHealth(EntityRef character)
    {
        if (!character.ContainsMask<CharacterTagComponent>())
            return;

        var counters = character.GetCounterCollectionComponent();
        character
            .GetCharacterAnimationComponent()
            ?.OnHealthChanged(
                counters.GetModifiedBaseValue(CountersMap.Health),
                counters.GetModifiedMaxValue(CountersMap.Health)
            );
    }
}
