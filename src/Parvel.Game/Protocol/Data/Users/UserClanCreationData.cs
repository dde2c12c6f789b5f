namespace Parvel;

/// <summary>A clan that the player is founding.</summary>
public sealed class UserClanCreationData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } =
        KeysPolicy.Of("cooldown_ts", "clan_id").With("data", ClanFieldsData.DBKeysPolicy);
    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of("cooldown_ts", "active").With("data", ClanFieldsData.ReplicationKeysPolicy);

    private readonly LongData _cooldownTs;
    private readonly BoolData _active;
    private readonly PrivateId _clanId;

    public UserClanCreationData()
    {
        Fields = Add("data", new ClanFieldsData());
        _cooldownTs = Add("cooldown_ts", LongData.NonNegative());
        _active = Add("active", new BoolData(false));
        _clanId = Add("clan_id", new PrivateId());
    }

    public ClanFieldsData Fields { get; }
    public long CooldownTs => _cooldownTs.Value;
    public string? ClanId => _clanId.Value;

    public bool Active
    {
        get => _active.Value;
        set => _active.Value = value;
    }

    public bool IsStarted => !string.IsNullOrEmpty(Fields.Values[ClanFieldDescription.Name].Value);

    public void Start(CreateClanQvdRequest request, INow now)
    {
        Fields.Set(request.Fields);
        _cooldownTs.Value = (long)now.Get + ClanDescription.CreateClanCooldown;
    }

    public void SetClanId(string? clanId) => _clanId.Value = clanId;

    public void Reset()
    {
        _cooldownTs.Value = 0;
        Active = false;
        SetClanId(null);
        Fields.Reset();
    }
}
