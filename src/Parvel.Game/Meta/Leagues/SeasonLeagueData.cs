/*
 * Holds the current league, the season, a state for each league and the rating room's id as values
 * under string keys. The database policy takes all keys, while the replication policy names three
 * and leaves out the room's id. The constructor registers the values under the keys that the
 * policy names, so a renamed key has to change in both places.
 */
namespace Parvel;

/// <summary>Where the player stands in the season's leagues.</summary>
public sealed class SeasonLeagueData : CompositeData
{
    public static IPolicy DBKeysPolicy => AllKeysPolicy.Instance;
    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of("current_season_league", "season_id", "season_leagues_states_key");

    private readonly PrivateId ratingRoomId;

    public SeasonLeagueData()
    {
        ratingRoomId = Add("rating_room_id", new PrivateId());
        CurrentSeasonLeague = Add(
            "current_season_league",
            new ReferenceData<SeasonLeagueDescription>(SeasonLeagueDescription.Enum)
        );
        Season = Add("season_id", new ReferenceData<SeasonDescription>(SeasonDescription.Enum));
        SeasonLeaguesStates = Add(
            "season_leagues_states_key",
            new ReferenceMapData<SeasonLeagueDescription, LeagueStateData>(SeasonLeagueDescription.Enum, _ => new())
        );
    }

    public ReferenceData<SeasonLeagueDescription> CurrentSeasonLeague { get; }
    public ReferenceData<SeasonDescription> Season { get; }
    public ReferenceMapData<SeasonLeagueDescription, LeagueStateData> SeasonLeaguesStates { get; }

    public string? RatingRoomId
    {
        get => ratingRoomId.Value;
        set => ratingRoomId.Value = value;
    }

    public void SeasonLeagueStateReset()
    {
        // Resets the states that the map holds; the current league, the season and the room's id
        // stay.
        foreach (var state in SeasonLeaguesStates.Values)
            state.Reset();
    }
}
