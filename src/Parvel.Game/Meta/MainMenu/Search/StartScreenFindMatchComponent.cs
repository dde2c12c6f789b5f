/*
 * Holds two observable values, the hub's state and the search time, and answers questions about
 * the party and the search from the user data passed in. StartScreenFindMatchSystem creates the
 * values through Initialize and advances the time; FindMatchUISystem sets the state and listens to
 * the time.
 */
namespace Components;

/// <summary>What the hub offers. Its view has one state for each number.</summary>
public enum UIStartScreenState
{
    NORMAL,
    ALLY,
    LEADER,
    ALLY_WAIT_READY,
    LEADER_WAIT_READY,
    FIND_MATCH,
}

/// <summary>The hub's state and the seconds that the search has run.</summary>
public sealed class StartScreenFindMatchComponent : BaseComponent, IClientSide
{
    public ReactiveValue<UIStartScreenState> StartScreenState { get; private set; } = null!;
    public ReactiveValue<float> Time { get; private set; } = null!;

    public static bool InParty(UserData user) => Seats(user).Any(seat => seat.IsOccupied);

    public static bool IsImLeader(UserData user) =>
        Seats(user).Any(seat => seat.IsPartyLeader && seat.UserInfoData.PublicId == user.ProgressionState.PublicId);

    /// <summary>
    /// True for an empty seat list as well, where InParty is false, so FindMatchUISystem asks
    /// InParty first.
    /// </summary>
    public static bool IsFullParty(UserData user) => Seats(user).All(seat => seat.IsOccupied);

    public static bool IsFindMatch(UserData user) => user.SearchGameData.InSearch;

    public void Initialize() => (StartScreenState, Time) = (new(), new());

    public bool StateIs(UIStartScreenState state) => StartScreenState.CurrentValue == state;

    public void SetState(UIStartScreenState state) => StartScreenState.CurrentValue = state;

    public void ResetTimer() => Time.CurrentValue = 0;

    private static ListData<PartyMemberInfoData> Seats(UserData user) => user.PartyState.PartyInfoData.PartyPlayers;
}
