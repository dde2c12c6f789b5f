namespace Systems;

/// <summary>Makes a character that explodes on death pulse as its health runs low.</summary>
public sealed class HealthFlashingIndicationGlobalSystem : BaseSystem, IReactGlobalCommand<CounterChangedCommand>
{
    public void CommandGlobalReact(CounterChangedCommand command)
    {
        var character = command.Owner;
        if (
            command.CounterId != CountersMap.Health
            || !character.ContainsMask<CanExplodeComponent>()
            || !character.ContainsMask<CharacterTagComponent>()
        )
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
