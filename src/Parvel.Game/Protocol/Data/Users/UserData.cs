/*
 * Forms the root of the player's state, with each part registered under its key in the
 * constructor. The database policy lists just the battle and progression states, each narrowed by
 * its own policy. The replication policy adds the party, the game search, the loaded flag and the
 * restart time.
 */
namespace Parvel;

/// <summary>Everything that the user server keeps about the signed-in player and pushes to their client.</summary>
public sealed class UserData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } =
        KeysPolicy
            .Of()
            .With("battle_state", BattleState.DBKeysPolicy)
            .With("progression_state", ProgressionState.DBKeysPolicy);

    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy
            .Of("search_game_data", "loaded", "restart_ts")
            .With("battle_state", BattleState.ReplicationKeysPolicy)
            .With("progression_state", ProgressionState.ReplicationKeysPolicy)
            .With("party_state", PartyState.ReplicationKeysPolicy);

    public UserData()
    {
        BattleState = Add("battle_state", new BattleState());
        ProgressionState = Add("progression_state", new ProgressionState());
        PartyState = Add("party_state", new PartyState());
        SearchGameData = Add("search_game_data", new SearchGameData());
        Loaded = Add("loaded", new BoolData(false));
        // Starts at long.MaxValue, a time that is never reached, where 0 would read as a moment
        // long past. The lower bound is -1.
        RestartTs = Add("restart_ts", new LongData(-1, long.MaxValue, long.MaxValue));
    }

    public BattleState BattleState { get; }
    public ProgressionState ProgressionState { get; }
    public PartyState PartyState { get; }
    public SearchGameData SearchGameData { get; }
    public BoolData Loaded { get; }
    public LongData RestartTs { get; }

    public void SetLoaded()
    {
        // Assigns only on the first call, so repeated calls do not write the field again.
        if (!Loaded.Value)
            Loaded.Value = true;
    }
}
