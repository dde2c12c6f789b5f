namespace Parvel;

/// <summary>A player's public card, as parties and clans show it.</summary>
public sealed class UserInfoData : CompositeData
{
    private readonly PublicId _publicId;
    private readonly UserName _name;
    private readonly IntData _rating;
    private readonly LongData _battleCount;

    public UserInfoData()
    {
        _publicId = Add("public_id", new PublicId());
        _name = Add("name", new UserName());
        _rating = Add("rating", IntData.NonNegative());
        _battleCount = Add("battle_count", LongData.NonNegative());
        Clan = Add("clan", new ClanSmallInfoData());
    }

    public UserInfoData(ProgressionState state)
        : this() => Set(state);

    public int Rating => _rating.Value;
    public long BattleCount => _battleCount.Value;
    public ClanSmallInfoData Clan { get; }

    public long PublicId
    {
        get => _publicId.Value;
        set => _publicId.Value = value;
    }

    public string? Name
    {
        get => _name.Value;
        set => _name.Value = value;
    }

    public void Set(ProgressionState state)
    {
        PublicId = state.PublicId;
        Name = state.Name;
        UpdateRating(state.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyRating).Value);
        Clan.Set(state.UserClan.CurrentClan);
    }

    public void Set(UserInfoData other)
    {
        PublicId = other.PublicId;
        Name = other.Name;
        UpdateRating(other.Rating);
        Clan.Set(other.Clan);
    }

    public void Reset()
    {
        PublicId = 0;
        Name = null;
        UpdateRating(0);
        Clan.Reset();
    }

    public void UpdateRating(int rating) => _rating.Value = rating;
}
