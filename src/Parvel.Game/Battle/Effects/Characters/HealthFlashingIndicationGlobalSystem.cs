namespace Systems;

/// <summary>Makes a character that explodes on death pulse as its health runs low.</summary>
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

    /// <summary>
    /// Health is read only while a character can explode, so a hero who puts his explosives down would keep his last
    /// warning glow for good, though he no longer explodes: the glow stops with them.
    /// </summary>
    public void ComponentReactGlobal(CanExplodeComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed && component.Owner.IsAlive())
            component.Owner.GetCharacterAnimationComponent()?.StopHighlighting();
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
