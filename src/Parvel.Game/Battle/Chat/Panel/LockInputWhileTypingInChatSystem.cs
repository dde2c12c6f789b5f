namespace Systems;

/// <summary>Keeps the keys from the hero, or from what it rides, while the player types.</summary>
public sealed class LockInputWhileTypingInChatSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactComponentGlobal<DeathTagComponent>
{
    private bool inputFieldSelected;

    public override void InitSystem()
    {
        var field = Owner.RequireView<ChatMessageInputField>().InputField;
        field.Selected.Add(OnSelectChatInput);
        field.Deselected.Add(OnDeselectChatInput);
    }

    // The listener may change meanwhile, or be resumed by someone else.
    public void UpdateLocal()
    {
        if (inputFieldSelected)
            SetPlayerInputPause(true);
    }

    public void ComponentReactGlobal(DeathTagComponent tag, ChangeTypes changeType)
    {
        // The tag may still be on the hero while it is being taken off.
        if (changeType == ChangeTypes.Removed && tag.Owner == LazyMainCharacter.Get())
            SetPlayerInputPause(inputFieldSelected);
    }

    public override void Dispose()
    {
        Owner.World?.Command(new InputLockStateCommand(false));
        base.Dispose();
    }

    private void OnSelectChatInput(string text)
    {
        inputFieldSelected = true;
        UpdateInputPause();
    }

    private void OnDeselectChatInput(string text)
    {
        inputFieldSelected = false;
        UpdateInputPause();
    }

    // The dead stay still whatever the chat does.
    private void UpdateInputPause()
    {
        if (Owner.IsAlive())
            SetPlayerInputPause(inputFieldSelected || LazyMainCharacter.Get().ContainsMask(QMasks.DeathTagComponent));
    }

    private void SetPlayerInputPause(bool isPaused)
    {
        Owner.World.Command(new InputLockStateCommand(isPaused));
        if (FindListener() is { } listener && listener.IsPaused != isPaused)
            listener.IsPaused = isPaused;
    }

    private InputListenerTagComponent? FindListener()
    {
        var hero = LazyMainCharacter.Get();
        if (hero.GetInputListenerTagComponent() is { } own)
            return own;

        return
            hero.GetCharacterOccupiedTagComponent() is { } seat
            && Owner.World.TryGetEntityByID(seat.Occupation, out var vehicle)
            ? vehicle.GetInputListenerTagComponent()
            : null;
    }
}
