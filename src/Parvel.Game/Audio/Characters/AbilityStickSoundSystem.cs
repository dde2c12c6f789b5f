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

    private AbilityTypeComponent? _abilityTypeComponent;
    private bool _soundPlayed;

    public override void InitSystem() => Owner.TryGetQovaComponent(out _abilityTypeComponent);

    public void FixedUpdateLocal()
    {
        if (!Owner.TryGetAmount(CountersMap.Percentage, out var ready))
            return;

        if (ready < 1)
            _soundPlayed = false;
        else if (!_soundPlayed)
        {
            _soundPlayed = true;
            Owner.PlaySound(AudioTriggerIdentifierMap.OnSkillReady);
        }
    }

    public void CommandGlobalReact(InputRejectedCommand command)
    {
        if (
            _abilityTypeComponent is not null
            && Actions.TryGetValue(_abilityTypeComponent.Index, out var action)
            && command.Context.Name == action
        )
            Owner.PlaySound(AudioTriggerIdentifierMap.OnSkillInactive);
    }
}
