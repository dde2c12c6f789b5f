using static Commands.LobbySlot;

namespace Systems;

/// <summary>
/// Fills the lobby screen from each of the server's updates, and sends the seat, swap, lobby and start commands.
/// After a move, the other kinds of seat stay locked for the server's switch delay; the player's own kind stays
/// locked until they leave it.
/// </summary>
public sealed class LobbyUISystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IReactGlobalNetworkCommand<UpdateLobbyInfoNetworkCommand>,
        IReactGlobalCommand<ClientRightsChangedGlobalCommand>,
        IReactGlobalNetworkCommand<SwitchLobbySuccessNetworkCommand>,
        IReactGlobalNetworkCommand<SwapLobbySlotRequestNetworkCommand>,
        IReactGlobalNetworkCommand<SwapLobbySlotAbortNetworkCommand>
{
    private LobbyUIMonoComponent lobbyMonoComponent = null!;
    private TeamButton[] buttons = [];
    private LobbyMatchStartButton lobbyMatchStartButton = null!;
    private LobbyChangeButtonMonoComponent[] lobbyChangeButtons = [];
    private ObserverButton? observerButton;
    private LobbyInfoHolderComponent lobbyInfoHolder = null!;

    // The holder already has the new update when this screen hears of it, so the screen keeps its own last one.
    private UpdateLobbyInfoNetworkCommand? handled;

    /// <summary>Long enough for the server's answer to a start, which an update already under way may precede.</summary>
    private const double StartAnswerSeconds = 1;

    private double? startAskedAt;

    private World World => Owner.World;

    public override void InitSystem()
    {
        lobbyMonoComponent = Owner.RequireView<LobbyUIMonoComponent>();
        observerButton = Owner.FindView<ObserverButton>();
        Owner.View.TryGetComponents(out buttons);
        lobbyMatchStartButton = Owner.RequireView<LobbyMatchStartButton>();
        Owner.View.TryGetComponents(out lobbyChangeButtons);
        _ = World.GetSingleComponent<GameScenesComponent>();

        foreach (var button in buttons)
            button.Get().Clicked.Add(() => ClickSeat(button.Slot, button.SlotIndex));
        lobbyMatchStartButton.Get().Clicked.Add(StartMatch);
        foreach (var change in lobbyChangeButtons)
            change.Get().Clicked.Add(() => SwitchLobby(change.Shift));

        CheckRights();
        lobbyInfoHolder = World.GetSingleComponent<LobbyInfoHolderComponent>();
    }

    public void CommandGlobalNetworkReact(UpdateLobbyInfoNetworkCommand command, NetworkCommandContext context) =>
        Show(command);

    private void Show(UpdateLobbyInfoNetworkCommand command)
    {
        var player = World.GetSingleComponent<PlayerTagComponent>().Owner;
        if (command.worldIndx != player.GetLobbyComponent().LobbyId)
            return;

        var peerId = player.GetQVDAuthComponent().LoginId;
        var (previousSlot, previousLobby) = handled is { } last
            ? (last.LobbyInfo.GetLobbySlot(peerId), last.worldIndx)
            : (Unselected, lobbyInfoHolder.InfoNetworkCommand.worldIndx);
        var isFirst = handled is null;
        handled = command;
        lobbyInfoHolder.InfoNetworkCommand = command;

        var info = command.LobbyInfo;
        var slot = info.GetLobbySlot(peerId);
        var observers = info.Players?.GetValueOrDefault(Observer) ?? [];
        observerButton?.SetObserverCount(observers);
        lobbyMonoComponent.SetServerName(info.MapName);
        lobbyMonoComponent.SetTeam(0, info.Players?.GetValueOrDefault(Faction0), slot);
        lobbyMonoComponent.SetTeam(1, info.Players?.GetValueOrDefault(Faction1), slot);

        if (command.IsStarted)
            ShowStarted(command, slot, observers);
        else
            ShowWaiting(command, slot, isFirst || slot != previousSlot || command.worldIndx != previousLobby);
    }

    public void CommandGlobalReact(ClientRightsChangedGlobalCommand command) => CheckRights();

    public void CommandGlobalNetworkReact(SwitchLobbySuccessNetworkCommand command, NetworkCommandContext context)
    {
        foreach (var change in lobbyChangeButtons)
            change.SetActive(true);
    }

    public void CommandGlobalNetworkReact(SwapLobbySlotRequestNetworkCommand command, NetworkCommandContext context)
    {
        lobbyInfoHolder.InfoNetworkCommand.LobbyInfo.TryGetPlayerName(command.PeerId, out var name);
        var dialog = Owner.GetDialogLobbyComponent();
        // The asker's name is shown as it is: read as markup, it could restyle the dialog.
        World.ShowDialog(
            new InitDialogWindowCommand
            {
                DescriptionFormatArgs = [name is null ? null! : Markup.Escape(name)],
                DescriptionLocalizeTerm = dialog.DescriptionLocalizeTerm,
                OkButtonLocalizeTerm = dialog.OkButtonLocalizeTerm,
                CancelButtonLocalizeTerm = dialog.CancelButtonLocalizeTerm,
                Timer = true,
                CountdownSeconds = dialog.TimerCountdown,
                OkButtonAnimator = dialog.OkButtonAnimator,
                CancelButtonAnimator = dialog.CancelButtonAnimator,
                OkButtonClick = () => AnswerSwap(true),
                CancelButtonClick = () => AnswerSwap(false),
            }
        );
    }

    public void CommandGlobalNetworkReact(SwapLobbySlotAbortNetworkCommand command, NetworkCommandContext context) =>
        HideDialog();

    private void ShowStarted(UpdateLobbyInfoNetworkCommand command, LobbySlot slot, PlayerInfo[] observers)
    {
        lobbyMatchStartButton.SetActive(false);
        foreach (var button in buttons)
        {
            button.SetActive(
                button.Slot == Observer
                    ? ObserverButton.GetObserverCount(observers) < observers.Length
                    : slot == Unselected
            );
        }
        lobbyMonoComponent.EnableGameStartedUI(command.LobbyInfo.RemainingTime);
    }

    private void ShowWaiting(UpdateLobbyInfoNetworkCommand command, LobbySlot slot, bool hasMoved)
    {
        if (hasMoved)
        {
            var delay = command.SwicthCommandDelayMs;
            foreach (var kind in new[] { Faction0, Faction1, Observer })
                Lock(
                    kind,
                    slot == Unselected ? null
                        : kind == slot ? 0
                        : delay
                );
        }

        // A start that the server did not take would leave the connecting screen up for good, over a lobby that waits
        // on and that the player could then neither use nor leave.
        if (startAskedAt is { } asked && Time.Realtime - asked >= StartAnswerSeconds)
        {
            startAskedAt = null;
            World.Command(new HideUICommand(UIIdentifierMap.ConnectingUIIdentifier));
        }

        lobbyMatchStartButton.SetActive(true);
        lobbyMonoComponent.DisableGameStartedUI();
    }

    /// <summary>Null unlocks; 0 locks for good; anything else locks for that many milliseconds.</summary>
    private void Lock(LobbySlot kind, int? milliseconds)
    {
        var locked = buttons.Where(button => button.Slot == kind).ToList();
        locked.ForEach(button => button.SetActive(milliseconds is null));
        if (milliseconds is not > 0)
            return;

        var screen = Owner;
        Tween.After(
            milliseconds.Value / 1000f,
            () =>
            {
                if (screen.IsAlive())
                    locked.ForEach(button => button.SetActive(true));
            }
        );
    }

    private void ClickSeat(LobbySlot slot, int index)
    {
        var info = lobbyInfoHolder.InfoNetworkCommand.LobbyInfo;
        if (slot == Observer)
        {
            World.Connections.SendCommandToServer(
                new SwitchLobbySlotNetworkCommand(slot, info.GetFirstFreeIndx(Observer))
            );
            return;
        }

        // A seat that the last update does not hold (none heard yet, or a button past the server's seats) threw on
        // the lookup; there is nothing to take or swap, so nothing is sent.
        if (info.Players?.GetValueOrDefault(slot) is not { } places || index < 0 || index >= places.Length)
            return;

        if (places[index].IsEmpty)
            World.Connections.SendCommandToServer(new SwitchLobbySlotNetworkCommand(slot, index));
        else
            World.Connections.SendCommandToServer(SwapLobbySlotRequestNetworkCommand.Asking(slot, index));
    }

    private void SwitchLobby(int shift)
    {
        World.Connections.SendCommandToServer(new SwitchLobbyNetworkCommand(shift));
        foreach (var change in lobbyChangeButtons)
            change.SetActive(false);
    }

    private void StartMatch()
    {
        World.Connections.SendCommandToServer(new StartMatchNetworkCommand());
        World.Command(new ShowUICommand(UIIdentifierMap.ConnectingUIIdentifier));
        lobbyMatchStartButton.SetActive(false);
        startAskedAt = Time.Realtime;
    }

    private void AnswerSwap(bool result)
    {
        World.Connections.SendCommandToServer(new SwapLobbySlotResponseNetworkCommand(result));
        HideDialog();
    }

    private void HideDialog() => World.Command(new HideUICommand(UIIdentifierMap.DialogWindowUIIdentifier));

    private void CheckRights()
    {
        if (World.GetSingleComponent<ClientRightsComponent>() is { IsAdmin: true })
            lobbyMonoComponent.EnableAdminUI();
    }
}
