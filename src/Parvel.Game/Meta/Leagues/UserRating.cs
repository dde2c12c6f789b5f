/*
 * Keeps one non-negative rating under a single key, which the database and replication policies
 * share, since the second returns the first.
 */
namespace Parvel;

/// <summary>A rating on its own.</summary>
public sealed class UserRating : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } = KeysPolicy.Of("rating_data");
    public static IPolicy ReplicationKeysPolicy => DBKeysPolicy;

    private readonly IntData rating;

    public UserRating() => rating = Add("rating_data", IntData.NonNegative());

    public int Rating => rating.Value;

    public void SetRating(int rating) => this.rating.Value = rating;
}
