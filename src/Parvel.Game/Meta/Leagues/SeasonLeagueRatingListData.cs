/*
 * Carries a leaderboard as rows of name, rating and private id, with the position of the asking
 * player's row. The leagues page reads the server's answer into it and ranks the rows afterwards,
 * so the index refers to the rows as received and not to their sorted order.
 */
namespace Parvel;

/// <summary>A league's leaderboard, and the asking player's row in it.</summary>
public sealed class SeasonLeagueRatingListData : CompositeData
{
    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of("user_index").With("league_rating", SeasonLeagueRatingElementData.ReplicationKeysPolicy);

    private readonly IntData userIndex;

    public SeasonLeagueRatingListData()
    {
        SeasonRating = Add(
            "league_rating",
            new ListData<SeasonLeagueRatingElementData>(SeasonRatingListDescription.UsersPerBucket, () => new())
        );
        userIndex = Add("user_index", IntData.NonNegative());
    }

    public ListData<SeasonLeagueRatingElementData> SeasonRating { get; }

    /// <summary>
    /// Counts from 0, so 0 is the first row.
    /// </summary>
    public int UserIndex
    {
        get => userIndex.Value;
        set => userIndex.Value = value;
    }
}

/// <summary>A row of a leaderboard.</summary>
public sealed class SeasonLeagueRatingElementData : CompositeData
{
    /// <summary>
    /// The list's policy takes its row keys from here: name and rating are replicated, the private
    /// id is not. A new key in a row has to be named here to go along.
    /// </summary>
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("user_name", "rating");

    private readonly UserName userName;
    private readonly IntData rating;
    private readonly PrivateId privateId;

    public SeasonLeagueRatingElementData()
    {
        userName = Add("user_name", new UserName());
        rating = Add("rating", IntData.NonNegative());
        privateId = Add("private_id", new PrivateId());
    }

    public string? UserName => userName.Value;
    public int Rating => rating.Value;
    public string? PrivateId => privateId.Value;

    public void Set(string? name, int rating, string? privateId)
    {
        userName.Value = name;
        SetRating(rating);
        // The parameter hides the field of the same name, hence the qualifier.
        this.privateId.Value = privateId;
    }

    public void SetRating(int rating) => this.rating.Value = rating;
}
