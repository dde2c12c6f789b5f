namespace Components;

/// <summary>The hero choice's frame: it leads from the choice to the lobby's seats and back.</summary>
public sealed class CH_Main : Behaviour
{
    public const int TO_CHOICE_STATE = 0;
    public const int TO_LOBBY_STATE = 1;

    public required Button nextButton;
    public required Button takeButton;
    public required Button prevButton;
    public required StateGroup mainStateGroup;

    public void ActivateNextButton(bool value) => nextButton.Interactable = value;

    protected override void OnWake()
    {
        nextButton.Clicked.Add(Next);
        prevButton.Clicked.Add(Previous);
        takeButton.Clicked.Add(() => ClientWorldManager.World.Command(new TakeHeroCommand()));
    }

    private void Next()
    {
        ClientWorldManager.World.Command(new CloseChoiceWindowCommand());
        mainStateGroup.State = TO_LOBBY_STATE;
    }

    // Back at the choice, the player gives up their seat.
    private void Previous()
    {
        mainStateGroup.State = TO_CHOICE_STATE;
        ClientWorldManager.World.Connections.SendCommandToServer(
            new SwitchLobbySlotNetworkCommand(LobbySlot.Unselected, 0)
        );
    }
}
