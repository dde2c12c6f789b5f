namespace Systems;

/// <summary>The player is signed in and in no room: opens the first screen, and joins any room that the server gives.</summary>
public sealed class UserConnectedState()
    : ParvelConnectionState(GameStateType.UserConnected),
        IReactGlobalCommand<DisconnectPeerCommand>,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactGlobalCommand<RestartGameCommand>,
        IReactGlobalCommand<MainMenuUIReadyCommand>,
        IReactGlobalCommand<MainMenuCharacterPoolReadyCommand>
{
    private const float JoinIntervalSeconds = 0.5f;
    private const int RegionPollMs = 1000;
    private const int NoRoomIsComing = 0;

    private MainMenuLoader menu = null!;
    private IDataObserver? loadedObserver;

    private bool NeedsTutorial =>
        World.GetSingleComponent<TutorialConfigComponent>() is { SkipTutorial: false }
        && !UserData.ProgressionState.IsTutorialPassed.Value;

    public void CommandGlobalReact(DisconnectPeerCommand command)
    {
        if (command.RoleName == RoleNames.User)
            ChangeState(GameStateType.Reconnection);
    }

    public void CommandGlobalReact(RestartGameCommand command) => ChangeState(GameStateType.Reconnection);

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        if (UserData.PartyState.PartyInvitationList.Invitations.Any(invitation => invitation.ExpiredTs != 0))
            World.Command(new ShowUICommand { UIIdentifier = UIIdentifierMap.InvitationDialogUIIdentifier });
    }

    public void CommandGlobalReact(MainMenuUIReadyCommand command) => menu.OnScreenReady(command.DisableAfterLoad);

    public void CommandGlobalReact(MainMenuCharacterPoolReadyCommand command) => menu.OnCharacterPoolReady();

    protected override void OnEnterState()
    {
        menu = new MainMenuLoader(World, () => IsCurrent);
        if (!UserData.Loaded.Value)
        {
            loadedObserver = Consts.ObserverBuilder.Build(UserData.Loaded, Consts.AllKeysPolicy);
            loadedObserver.Changed += _ => AfterLoaded().Forget();
            loadedObserver.Activate();
        }

        AfterLoaded().Forget();
    }

    protected override void OnUpdateState()
    {
        if (IsConnected(RoleNames.Lobby))
            EnterNewRoom(GameStateType.LobbyConnected);
        else if (IsConnected(RoleNames.Battle))
            EnterMatch(GameStateType.BattleConnected);
        else if (IsConnected(RoleNames.Tutorial))
            EnterMatch(GameStateType.TutorialConnected);

        TickNetwork();
    }

    /// <summary>
    /// Compiles, on a worker, every record's way off the wire, so that no first arrival in a battle costs a frame. It
    /// waits until the main menu is up, or the way into a room if that comes first, since until then the start-up has
    /// a use for every processor.
    /// </summary>
    public static void WarmUpForBattle() => WireWarmUp.InBackground();

    protected override void OnExitState()
    {
        DropObserver();
        menu.Close();
        WarmUpForBattle();
    }

    private void EnterMatch(GameStateType type)
    {
        EnterNewRoom(type);
        World.Command(new ConnectedCommand());
    }

    private async Task AfterLoaded()
    {
        loadedObserver?.CompleteChanges();
        if (!UserData.Loaded.Value)
            return;

        var answer = await Connections.SendMessage(RoleNames.User, new ClarifyBattleConnectionQvdRequest());
        // Each wait ends by asking whether the state is still current, not only whether its owner lives: a state left
        // meanwhile would otherwise open the name entry or the menu over the state that followed it.
        if (!IsCurrent)
            return;

        if (answer.IsRight && answer.AsRight.AsInt(-1) == NoRoomIsComing)
            OpenStartScreen().Forget();

        foreach (var role in new[] { RoleNames.Lobby, RoleNames.Battle, RoleNames.Tutorial })
            KeepJoining(role, JoinIntervalSeconds, () => !IsCurrent);

        DropObserver();
    }

    private async Task OpenStartScreen()
    {
        var config = World.GetSingleComponent<ClientConfigComponent>();
        while (IsCurrent && string.IsNullOrEmpty(config.FastedRegionId))
            await World.Timers.Wait(RegionPollMs);

        if (!IsCurrent || NeedsTutorial && await TryJoinTutorial(config.FastedRegionId) || !IsCurrent)
            return;

        if (UserData.ProgressionState.Name is { Length: > 0 } name)
        {
            World.GetSingleComponent<PlayerTagComponent>().Owner.GetNicknameComponent().Name = name;
            menu.Open();
        }
        else
        {
            AskForName();
        }
    }

    private async Task<bool> TryJoinTutorial(string regionId) =>
        (await Connections.SendMessage(RoleNames.User, new JoinToTutorialQvdRequest(regionId))).IsRight;

    // The name entry loads the menu itself, once it has a name.
    private void AskForName() =>
        World.Command(new ShowUICommand(UIIdentifierMap.EnterCharacterNameUIIdentifier, OnUILoad: HandOverPreloading));

    private void HandOverPreloading(EntityRef screen)
    {
        if (screen.TryGetSystem(out CharacterCreationUISystem nameEntry))
            nameEntry.OnPreloadPair = (null, menu.PreloadScreens);
    }

    private void DropObserver()
    {
        loadedObserver?.Deactivate();
        loadedObserver = null;
    }
}
