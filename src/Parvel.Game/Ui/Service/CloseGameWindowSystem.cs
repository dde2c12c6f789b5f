namespace Systems;

/// <summary>The buttons of the exit dialog.</summary>
public sealed class GameExitDialogWindow : Behaviour
{
    public required Button ConfirmExitButton { get; init; }
    public required Button AbortExitButton { get; init; }
}

/// <summary>Quits the game, or closes the dialog that asked.</summary>
public sealed class CloseGameWindowSystem : BaseSystem, IClientSide
{
    public override void InitSystem()
    {
        var window = Owner.RequireView<GameExitDialogWindow>();
        window.ConfirmExitButton.Clicked.Add(Platform.Quit);
        window.AbortExitButton.Clicked.Add(() =>
            Owner.Command(new HideUICommand(UIIdentifierMap.GameExitDialogWindowUIIdentifier))
        );
    }
}
