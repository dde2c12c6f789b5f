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
        field.Selected.Add(_ => SetTyping(true));
        field.Deselected.Add(_ => SetTyping(false));
    }

    // The listener may change meanwhile, or be resumed by someone else.
    public void UpdateLocal()
    {
        if (inputFieldSelected)
            SetPlayerInputPause(true);
    }

    public void ComponentReactGlobal(DeathTagComponent tag, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed && tag.Owner == LazyMainCharacter.Get())
            SetPlayerInputPause(inputFieldSelected);
    }

    public override void Dispose()
    {
        Owner.World?.Command(new InputLockStateCommand(false));
        base.Dispose();
    }

    private void SetTyping(bool isTyping)
    {
        inputFieldSelected = isTyping;
        if (Owner.IsAlive())
            SetPlayerInputPause(isTyping || LazyMainCharacter.Get().ContainsMask(QMasks.DeathTagComponent));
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
