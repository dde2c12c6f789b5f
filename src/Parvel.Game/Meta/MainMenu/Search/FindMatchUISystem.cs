/*
 * Works out the hub's state at start and after each update of the player's data, and writes it to
 * the shared search component. StartScreenFindMatchSystem advances the timer there; this system
 * resets it and passes its changes to the view. The component must have been initialized before
 * InitSystem runs here, since its values are null until then.
 */
using static Components.StartScreenFindMatchComponent;

namespace Systems;

/// <summary>Derives the hub's state from what the server says of the search and the party, and shows the timer.</summary>
public sealed class FindMatchUISystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IBeforeDisposeSystem,
        IReactGlobalCommand<UserDataUpdatedCommand>
{
    private MainScreenMonoComponent view = null!;
    private StartScreenFindMatchComponent search = null!;
    private UserData user = null!;

    public override void InitSystem()
    {
        view = Owner.View.TryGetComponent<MainScreenMonoComponent>(out var own)
            ? own
            : throw new InvalidOperationException(
                $"The view of '{Owner.Name}' holds no {nameof(MainScreenMonoComponent)}."
            );
        search = Owner.World.GetSingleComponent<StartScreenFindMatchComponent>();
        user = Owner.World.GetSingleComponent<UserDataHolderComponent>().UserData;
        UpdateState();
        search.Time.OnChange += view.UpdateTime;
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command) => UpdateState();

    public void BeforeDispose() => search.Time.OnChange -= view.UpdateTime;

    private void UpdateState()
    {
        // The first match wins, so a running search outranks the party. An ally keeps the timer
        // only in a full party: with one seat empty, each update sets it back to 0.
        var (state, keepsTimer) = user switch
        {
            _ when IsFindMatch(user) => (UIStartScreenState.FIND_MATCH, true),
            _ when !InParty(user) => (UIStartScreenState.NORMAL, false),
            _ when IsImLeader(user) => (UIStartScreenState.LEADER, true),
            _ => (UIStartScreenState.ALLY, IsFullParty(user)),
        };
        search.SetState(state);
        if (!keepsTimer)
            search.ResetTimer();
    }
}
