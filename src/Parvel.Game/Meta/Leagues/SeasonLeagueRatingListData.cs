namespace Parvel;

/// <summary>A league's leaderboard, and the asking player's row in it.</summary>
public sealed class SeasonLeagueRatingListData : CompositeData
{
    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of("user_index").With("league_rating", SeasonLeagueRatingElementData.ReplicationKeysPolicy);

    private readonly IntData _userIndex;

    public SeasonLeagueRatingListData()
    {
        SeasonRating = Add(
            "league_rating",
            new ListData<SeasonLeagueRatingElementData>(SeasonRatingListDescription.UsersPerBucket, () => new())
        );
        _userIndex = Add("user_index", IntData.NonNegative());
    }

    public ListData<SeasonLeagueRatingElementData> SeasonRating { get; }

    public int UserIndex
    {
        get => _userIndex.Value;
        set => _userIndex.Value = value;
    }
}

/// <summary>A row of a leaderboard.</summary>
public sealed class SeasonLeagueRatingElementData : CompositeData
{
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of("user_name", "rating");

    private readonly UserName _userName;
    private readonly IntData _rating;
    private readonly PrivateId _privateId;

    public SeasonLeagueRatingElementData()
    {
        _userName = Add("user_name", new UserName());
        _rating = Add("rating", IntData.NonNegative());
        _privateId = Add("private_id", new PrivateId());
    }

    public string? UserName => _userName.Value;
    public int Rating => _rating.Value;
    public string? PrivateId => _privateId.Value;

    public void Set(string? name, int rating, string? privateId)
    {
        _userName.Value = name;
        SetRating(rating);
        _privateId.Value = privateId;
    }

    public void SetRating(int rating) => _rating.Value = rating;
}
