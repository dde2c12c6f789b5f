/*
 * Binds each of the hub's buttons to its action when the system starts. Screen buttons enable
 * their page, make its back button lead here, hide the hub and change the camera. The start and
 * cancel buttons send requests through OneAtATime, whose single flag keeps either from running
 * while the other is under way.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Systems;

/// <summary>The hub's buttons: they switch to the other screens, and ask the server to start and stop the search.</summary>
public sealed class MainScreenButtonsSystem : BaseSystem, INeedView, IClientSide
{
    private bool isRequestPending;

    private World World => Owner.World;

    public override void InitSystem()
    {
        OnClick<OkButtonMonoComponent>(() => OneAtATime(StartSearch).Forget());
        OnClick<CancelButtonMonoComponent>(() => CancelThenStop().Forget());
        OnClick<LeagueButtonMonoComponent>(() => ShowScreen(LeagueWindowUIIdentifier));
        OnClick<CollectionButtonMonoComponent>(() => ShowScreen(CollectionTrophyRoadScreenUIIdentifier));
        OnClick<CustomizeButtonMonoComponent>(() => ShowScreen(CustomizeScreenUIIdentifier));
        OnClick<ClanButtonMonoComponent>(() => ShowScreen(ClanScreenUIIdentifier));
        OnClick<ShopButtonMonoComponent>(() => ShowScreen(ShopUIIdentifier));
    }

    private void OnClick<TButton>(Action action)
        where TButton : GetComponentBase<Button> => Owner.RequireView<TButton>().Get().Clicked.Add(action);

    private void ShowScreen(int identifier)
    {
        World.Command(new EnableUICommand(identifier, Callback: LeadBackHere));
        World.Command(new DisableUICommand(Owner.UiId));
        World.Command(new SetCameraPresetCommand(CameraPresetIdentifierMap.CameraPreset_Menu));
    }

    /// <summary>
    /// A page without a header component is left as it is.
    /// </summary>
    private void LeadBackHere(EntityRef screen)
    {
        if (screen.TryGetQovaComponent(out MetaHeaderScreenComponent header))
            header.OpenOnClickBackButton = Owner.GetUITagComponent().UIIdentifier;
    }

    /// <summary>
    /// A call made during another exchange is dropped, not queued, and its task completes as if it
    /// had run. The finally block frees the buttons even when a request throws.
    /// </summary>
    private async Task OneAtATime(Func<World, Task> exchange)
    {
        if (isRequestPending)
            return;

        isRequestPending = true;
        try
        {
            await exchange(World);
        }
        finally
        {
            isRequestPending = false;
        }
    }

    // No answer is read here or below: the hub follows the user data that the server pushes.
    private static async Task StartSearch(World world)
    {
        var config = world.GetSingleComponent<ClientConfigComponent>();
        // When a restart is due, the client disconnects and shows the notice, and no search is
        // requested.
        if (config.MatchmakingRestartReady)
        {
            world.Command(new DisconnectAllCommand());
            world.ShowDisconnectWidget(DisconnectIdentifierMap.CannotStartMatch, config.RestartTs);
            return;
        }

        world.Command(new FindMatchCommand());
        await world.Connections.SendMessage(RoleNames.User, new StartSearchGameQvdRequest(config.FastedRegionId));
    }

    private async Task CancelThenStop()
    {
        // Checked here as well because OneAtATime returns quietly when busy, and the stop command
        // would then go out though nothing was cancelled.
        if (isRequestPending)
            return;

        var world = World;
        await OneAtATime(CancelSearch);
        world.Command(new StopFindMatchCommand());
    }

    private static async Task CancelSearch(World world)
    {
        var connections = world.Connections;
        var user = world.GetSingleComponent<UserDataHolderComponent>().UserData;
        var isSearching = world
            .GetSingleComponent<StartScreenFindMatchComponent>()
            .StateIs(UIStartScreenState.FIND_MATCH);
        // Decided before the first await, as pushed user data may change the state meanwhile. A
        // searching leader only stops the search, a searching member stops it and leaves the
        // party, and anyone not searching only leaves.
        var keepsParty = isSearching && StartScreenFindMatchComponent.IsImLeader(user);

        if (isSearching)
            await connections.SendMessage(RoleNames.User, new StopSearchGameQvdRequest());
        if (!keepsParty)
            await connections.SendMessage(RoleNames.User, new LeaveFromPartyMessage());
    }
}
