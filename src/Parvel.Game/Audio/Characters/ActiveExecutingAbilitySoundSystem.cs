/*
 * Follows the executing tag on the ability: adding it starts the OnAbilityStarted sound and
 * removing it stops that sound. Both commands name the ability as sender and the hero as target.
 */
namespace Systems;

/// <summary>Sounds an ability while it executes, on the hero that uses it.</summary>
public sealed class ActiveExecutingAbilitySoundSystem
    : BaseSystem,
        IClientSide,
        IReactComponentLocal<AbilityIsExecutingTagComponent>,
        IBeforeDisposeSystem
{
    private EntityRef character;

    public override void InitSystem() => Owner.TryGetAbilityOwner(out character);

    public void ComponentReact(AbilityIsExecutingTagComponent component, ChangeTypes changeType)
    {
        if (changeType.HasFlag(ChangeTypes.Added))
            Owner.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.OnAbilityStarted, Owner, character));
        else if (changeType.HasFlag(ChangeTypes.Removed))
            Stop();
    }

    /// <summary>
    /// Ends the sound when the ability is disposed while still executing.
    /// </summary>
    public void BeforeDispose() => Stop();

    private void Stop() =>
        Owner.World.Command(new StopSoundByIdCommand(AudioTriggerIdentifierMap.OnAbilityStarted, Owner, character));
}
