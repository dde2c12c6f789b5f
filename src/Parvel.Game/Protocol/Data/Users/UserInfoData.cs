/*
 * Keeps a small copy of a player's id, name, rating and clan. It is filled either from the full
 * ProgressionState or from another card, and both ways write value by value into the registered
 * children. Later changes to the source do not show here until Set is called again.
 */
namespace Parvel;

/// <summary>A player's public card, as parties and clans show it.</summary>
public sealed class UserInfoData : CompositeData
{
    private readonly PublicId publicId;
    private readonly UserName name;
    private readonly IntData rating;

    public UserInfoData()
    {
        publicId = Add("public_id", new PublicId());
        name = Add("name", new UserName());
        rating = Add("rating", IntData.NonNegative());
        Add("battle_count", LongData.NonNegative());
        Clan = Add("clan", new ClanSmallInfoData());
    }

    /// <summary>
    /// The chained constructor must run first, because Set writes into the children that it
    /// creates.
    /// </summary>
    public UserInfoData(ProgressionState state)
        : this() => Set(state);

    public int Rating => rating.Value;
    public ClanSmallInfoData Clan { get; }

    public long PublicId
    {
        get => publicId.Value;
        set => publicId.Value = value;
    }

    public string? Name
    {
        get => name.Value;
        set => name.Value = value;
    }

    public void Set(ProgressionState state)
    {
        PublicId = state.PublicId;
        Name = state.Name;
        // The rating is a currency amount in the progression state, not a field of its own there.
        UpdateRating(state.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyRating).Value);
        Clan.Set(state.UserClan.CurrentClan);
    }

    public void Set(UserInfoData other)
    {
        PublicId = other.PublicId;
        Name = other.Name;
        UpdateRating(other.Rating);
        // Copies the clan's three strings, so the two cards share no clan object.
        Clan.Set(other.Clan);
    }

    public void Reset()
    {
        PublicId = 0;
        Name = null;
        UpdateRating(0);
        Clan.Reset();
    }

    public void UpdateRating(int rating) => this.rating.Value = rating;
}
