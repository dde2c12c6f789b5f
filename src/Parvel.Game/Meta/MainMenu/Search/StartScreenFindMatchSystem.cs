/*
 * Creates the shared search values at start, adds frame time to the timer while the hub's state is
 * FIND_MATCH, and swaps the menu for the connecting screen. FindMatchUISystem sets that state from
 * the server's data. The swap comes either from the check made on each update during a search, or
 * from ConnectedCommand in any state.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Systems;

/// <summary>Counts the seconds of a search, and gives the menu up for the loading screen once there is a game.</summary>
public sealed class StartScreenFindMatchSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<FindMatchCommand>,
        IReactGlobalCommand<StopFindMatchCommand>,
        IReactGlobalCommand<ConnectedCommand>
{
    private static readonly int[] MenuScreens =
    [
        UserMainScreenUIIdentifier,
        CollectionTrophyRoadScreenUIIdentifier,
        CollectionCardsWidgetUIIdentifier,
        ShopUIIdentifier,
        LeagueWindowUIIdentifier,
        SettingsUIIdentifier,
    ];

    private StartScreenFindMatchComponent search = null!;
    private UserData user = null!;

    public override void InitSystem()
    {
        search = Owner.GetStartScreenFindMatchComponent();
        search.Initialize();
        // The holder keeps one UserData object for its whole life, so this reference sees later
        // changes.
        user = Owner.World.GetSingleComponent<UserDataHolderComponent>().UserData;
    }

    public void UpdateLocal()
    {
        if (!search.StateIs(UIStartScreenState.FIND_MATCH))
            return;

        search.Time.CurrentValue += Time.Delta;
        // Nothing here leaves FIND_MATCH, so ShowConnecting can run on several updates in a row
        // and again on ConnectedCommand.
        if (user.SearchGameData.GameFound && user.BattleState.Type != BattleStateType.None)
            ShowConnecting();
    }

    // The timer waits for the server to confirm the search.
    public void CommandGlobalReact(FindMatchCommand command) { }

    /// <summary>
    /// Should the state still be FIND_MATCH, counting resumes from 0 until new data changes it.
    /// </summary>
    public void CommandGlobalReact(StopFindMatchCommand command) => search.ResetTimer();

    public void CommandGlobalReact(ConnectedCommand command) => ShowConnecting();

    private void ShowConnecting()
    {
        var world = Owner.World;
        world.Command(new ShowUICommand(ConnectingUIIdentifier));
        foreach (var screen in MenuScreens)
            world.Command(new HideUICommand(screen));
        world.Command(new CloseAllScreensCommand(IsPause: false));
    }
}
