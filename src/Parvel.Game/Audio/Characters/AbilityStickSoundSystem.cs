/*
 * Polls the ability's Percentage counter on each fixed update to catch the moment it becomes
 * ready, while refused presses arrive as a global command and are matched to this ability by input
 * name.
 */
namespace Systems;

/// <summary>Sounds an ability's button when the ability becomes ready, and when a press of it is refused.</summary>
public sealed class AbilityStickSoundSystem
    : BaseSystem,
        IClientSide,
        IFixedUpdatable,
        IReactGlobalCommand<InputRejectedCommand>
{
    private static readonly Dictionary<int, string> Actions = new()
    {
        [AbilityTypeIdentifierMap.SkillUltimate] = InputNames.UltimateSkill,
        [AbilityTypeIdentifierMap.SkillPrimary] = InputNames.PrimarySkill,
        [AbilityTypeIdentifierMap.SkillSecondary] = InputNames.SecondarySkill,
    };

    private AbilityTypeComponent? abilityTypeComponent;
    private bool soundPlayed;

    public override void InitSystem() => Owner.TryGetQovaComponent(out abilityTypeComponent);

    public void FixedUpdateLocal()
    {
        if (!Owner.TryGetAmount(CountersMap.Percentage, out var ready))
            return;

        // Falling below 1 rearms the sound: readings of 0.4, 1, 1, 0.2, 1 play it at the second
        // and the fifth.
        if (ready < 1)
            soundPlayed = false;
        else if (!soundPlayed)
        {
            soundPlayed = true;
            Owner.PlaySound(AudioTriggerIdentifierMap.OnSkillReady);
        }
    }

    public void CommandGlobalReact(InputRejectedCommand command)
    {
        // The command is global, so the name singles out this ability's button; types absent from
        // Actions stay silent.
        if (
            abilityTypeComponent is not null
            && Actions.TryGetValue(abilityTypeComponent.Index, out var action)
            && command.Context.Name == action
        )
            Owner.PlaySound(AudioTriggerIdentifierMap.OnSkillInactive);
    }
}
