/*
 * Keeps the owner's latest death or return in one slot and acts on it from UpdateLocal once it has
 * stood for 0.25 seconds. The slot is filled when DeathTagComponent is added or removed, and when
 * the location finishes loading with the tag already present. Die blocks input and movement at
 * once and then sends its commands in delayed steps, while Resurrect lifts the block and hides the
 * window.
 */
namespace Systems;

/// <summary>Takes the controls away and opens the death window when its hero dies, and undoes both on its return.</summary>
public sealed class CharacterDeathSystem
    : BaseSystem,
        IClientSide,
        INotReplicable,
        IUpdatable,
        IReactGlobalCommand<LocationInitializeCompleteCommand>,
        IReactComponentGlobal<DeathTagComponent>
{
    private const int StepDelayMs = 50;

    /// <summary>Changes that follow each other faster than this count as the last one alone.</summary>
    private static readonly TimeSpan BufferTime = TimeSpan.FromSeconds(0.25);

    private (DateTime At, bool IsDead)? deathBuffer;

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (changeType.IsAddedOrRemoved() && Owner.IsAlive() && component.Owner.GUID == Owner.GUID)
            deathBuffer = (Time.UtcNow, changeType == ChangeTypes.Added);
    }

    public void CommandGlobalReact(LocationInitializeCompleteCommand command)
    {
        if (Owner.ContainsMask<DeathTagComponent>())
            deathBuffer = (Time.UtcNow, true);
    }

    public void UpdateLocal()
    {
        // Each new change restarts the wait: after a death at 0 s and a return at 0.1 s, only the
        // return is handled, from 0.35 s on.
        if (deathBuffer is not { } change || change.At + BufferTime > Time.UtcNow)
            return;

        // Emptied first, or the next update would handle the same change again.
        deathBuffer = null;
        if (change.IsDead)
            Die().Forget();
        else
            Resurrect();
    }

    private async Task Die()
    {
        Owner.GetInputListenerTagComponent()?.IsPaused = true;
        Owner.GetOrAddComponent<BlockedMovementTagComponent>();

        if (await NextStep())
            Owner.World.Command(new ShowUIObjectCommand(UIIdentifierMap.DeathWindowUIIdentifier));

        if (await NextStep())
            Owner.World.Command(new ShowEmergencyCommand(IsActive: false));

        if (await NextStep())
            Owner.World.Command(new DeathCommand(Owner));
    }

    /// <summary>
    /// The owner may vanish during a wait, so its life is checked anew before each command.
    /// </summary>
    private async Task<bool> NextStep()
    {
        await MainThread.Delay(StepDelayMs);
        return Owner.IsAlive();
    }

    private void Resurrect()
    {
        if (Owner.ContainsMask<MainCharacterTagComponent>())
        {
            if (!Owner.IsBot())
                Owner.GetOrAddComponent<InputListenerTagComponent>().IsPaused = false;

            Owner.RemoveQovaComponent<BlockedMovementTagComponent>();
            Owner.World.Command(new HideUiObjectCommand(UIIdentifierMap.DeathWindowUIIdentifier));
        }

        Owner.FindView<CharacterMonoComponent>()?.GetInChildren<Renderer>()?.RestoreSharedMaterials();
    }
}
