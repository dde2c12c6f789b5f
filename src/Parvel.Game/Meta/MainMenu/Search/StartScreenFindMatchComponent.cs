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
    public ReactiveValue<UIStartScreenState> StartScreenState { get; private set; } = new();
    public ReactiveValue<float> Time { get; private set; } = new();

    public static bool InParty(UserData user) => Seats(user).Any(seat => seat.IsOccupied);

    public static bool IsImLeader(UserData user) =>
        Seats(user).Any(seat => seat.IsPartyLeader && seat.UserInfoData.PublicId == user.ProgressionState.PublicId);

    /// <summary>
    /// The leader's seat is locked while their game is away or still in a battle, so nobody could start the next one.
    /// </summary>
    public static bool IsLeaderNotReady(UserData user) => Seats(user).Any(seat => seat.IsPartyLeader && seat.Lock);

    /// <summary>A mate's seat is locked in the same cases, and the party's battle waits for them.</summary>
    public static bool IsMateNotReady(UserData user) =>
        Seats(user)
            .Any(seat => seat.IsOccupied && seat.Lock && seat.UserInfoData.PublicId != user.ProgressionState.PublicId);

    public static bool IsFullParty(UserData user) => Seats(user).All(seat => seat.IsOccupied);

    public static bool IsFindMatch(UserData user) => user.SearchGameData.InSearch;

    public void Initialize() => (StartScreenState, Time) = (new(), new());

    public bool StateIs(UIStartScreenState state) => StartScreenState.CurrentValue == state;

    public void SetState(UIStartScreenState state) => StartScreenState.CurrentValue = state;

    public void ResetTimer() => Time.CurrentValue = 0;

    private static ListData<PartyMemberInfoData> Seats(UserData user) => user.PartyState.PartyInfoData.PartyPlayers;
}
