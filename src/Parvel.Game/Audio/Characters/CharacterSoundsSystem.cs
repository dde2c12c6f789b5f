/*
 * Turns events about a hero into sound triggers, sent as global commands with the hero as sender.
 * The damage, grade, status and tag events are global, so each handler first checks that the event
 * concerns Owner. Hiding is instead followed through a subscription to the hero's own state, made
 * on init and released before disposal.
 */
namespace Systems;

/// <summary>A hero's own sounds: blows taken, death and return, level-ups, stuns, bushes and healing.</summary>
public sealed class CharacterSoundsSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<SyncDamageCommand>,
        IReactGlobalCommand<CharacterGradeWillChangeCommand>,
        IReactGlobalCommand<ChangeStatusCommand>,
        IReactComponentGlobal<NeedHealTagComponent>,
        IReactComponentGlobal<PeriodicHealedAOETagComponent>,
        IReactComponentGlobal<FountainHealingTagComponent>,
        IReactComponentGlobal<DeathTagComponent>,
        IBeforeDisposeSystem
{
    private VisualHideComponent? hide;

    public override void InitSystem()
    {
        if (Owner.TryGetQovaComponent(out hide))
            hide.State.OnChange += OnHideChanged;
    }

    /// <summary>
    /// Without this the hide state would go on calling a system that is being disposed; hide is
    /// null when the entity has no such component.
    /// </summary>
    public void BeforeDispose()
    {
        if (hide is not null)
            hide.State.OnChange -= OnHideChanged;
    }

    public void CommandGlobalNetworkReact(SyncDamageCommand command, NetworkCommandContext context)
    {
        if (command.DamagedEntity == Owner.GUID)
            Play(AudioTriggerIdentifierMap.Damage);
    }

    // An unchanged grade sounds too; a lower one does not.
    public void CommandGlobalReact(CharacterGradeWillChangeCommand command)
    {
        // Tier outranks level: going from tier 1 level 9 to tier 2 level 1 sounds, while tier 2
        // level 3 to tier 2 level 2 does not.
        if (
            command.Owner == Owner
            && Owner.ContainsMask<MainCharacterTagComponent>()
            && (
                command.Tier > command.PreviousTier
                || (command.Tier == command.PreviousTier && command.Level >= command.PreviousLevel)
            )
        )
            Play(AudioTriggerIdentifierMap.LevelUp);
    }

    public void CommandGlobalReact(ChangeStatusCommand command)
    {
        // The stun is read from the holder, not from the command, so any status change on this
        // hero sounds while a stun is held.
        if (
            command.Owner == Owner
            && Owner.TryGetQovaComponent(out StatusHolderComponent holder)
            && holder.statuses.ContainsKey(StatusIdentifierMap.StunStatus)
        )
            Play(AudioTriggerIdentifierMap.OnStunned);
    }

    public void ComponentReactGlobal(NeedHealTagComponent component, ChangeTypes changeType) =>
        Healing(component, changeType);

    public void ComponentReactGlobal(PeriodicHealedAOETagComponent component, ChangeTypes changeType) =>
        Healing(component, changeType);

    public void ComponentReactGlobal(FountainHealingTagComponent component, ChangeTypes changeType) =>
        Healing(component, changeType);

    /// <summary>
    /// Needs only the character tag, whereas healing and level-ups also need the main character
    /// tag.
    /// </summary>
    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (!IsOwnCharacter(component))
            return;
        if (changeType.HasFlag(ChangeTypes.Added))
            Play(AudioTriggerIdentifierMap.Death);
        else if (changeType.HasFlag(ChangeTypes.Removed))
            Play(AudioTriggerIdentifierMap.OnResurrect);
    }

    private void Healing(IComponent component, ChangeTypes changeType)
    {
        if (!IsOwnCharacter(component) || !Owner.ContainsMask<MainCharacterTagComponent>())
            return;

        if (changeType.HasFlag(ChangeTypes.Added))
        {
            // Removal of the tag stops only HealLoop; HealOneShot gets no stop command.
            Play(AudioTriggerIdentifierMap.HealLoop);
            Play(AudioTriggerIdentifierMap.HealOneShot);
        }
        else if (changeType.HasFlag(ChangeTypes.Removed))
            Owner.World.Command(new StopSoundByIdCommand(AudioTriggerIdentifierMap.HealLoop, Owner));
    }

    private bool IsOwnCharacter(IComponent component) =>
        component.Owner == Owner && Owner.ContainsMask<CharacterTagComponent>();

    private void OnHideChanged(VisualHideState state)
    {
        // Other hide states, such as the return to visible, make no sound.
        if (state == VisualHideState.IsTransparent)
            Play(AudioTriggerIdentifierMap.EnterBush);
    }

    private void Play(int trigger) => Owner.World.Command(new PlaySoundByIdCommand(trigger, Owner));
}
