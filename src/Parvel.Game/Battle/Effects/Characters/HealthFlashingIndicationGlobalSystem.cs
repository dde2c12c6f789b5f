/*
 * Passes a character's current and maximum health to its animation component whenever its health
 * counter changes. Only entities that have both the explosion component and the character tag get
 * through.
 */
namespace Systems;

/// <summary>Makes a character that explodes on death pulse as its health runs low.</summary>
public sealed class HealthFlashingIndicationGlobalSystem : BaseSystem, IReactGlobalCommand<CounterChangedCommand>
{
    public void CommandGlobalReact(CounterChangedCommand command)
    {
        if (command.CounterId == CountersMap.Health && command.Owner.ContainsMask<CanExplodeComponent>())
            ShowHealth(command.Owner);
    }

    private static void ShowHealth(EntityRef character)
    {
        if (!character.ContainsMask<CharacterTagComponent>())
            return;

        // Both values are the modified ones, so bonuses to maximum health shift the share at which
        // a pulse would begin.
        var counters = character.GetCounterCollectionComponent();
        character
            .GetCharacterAnimationComponent()
            ?.OnHealthChanged(
                counters.GetModifiedBaseValue(CountersMap.Health),
                counters.GetModifiedMaxValue(CountersMap.Health)
            );
    }
}
