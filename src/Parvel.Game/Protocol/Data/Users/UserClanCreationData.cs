/*
 * Tracks the founding of a clan: the chosen texts, the end of a cooldown, an activity flag and the
 * new clan's id. Start fills the texts and the cooldown only; Active and the clan id are set
 * separately by the caller. The id is listed for the database alone and the flag for replication
 * alone.
 */
namespace Parvel;

/// <summary>A clan that the player is founding.</summary>
public sealed class UserClanCreationData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } =
        KeysPolicy.Of("cooldown_ts", "clan_id").With("data", ClanFieldsData.DBKeysPolicy);
    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of("cooldown_ts", "active").With("data", ClanFieldsData.ReplicationKeysPolicy);

    private readonly LongData cooldownTs;
    private readonly BoolData active;
    private readonly PrivateId clanId;

    public UserClanCreationData()
    {
        Fields = Add("data", new ClanFieldsData());
        cooldownTs = Add("cooldown_ts", LongData.NonNegative());
        active = Add("active", new BoolData(false));
        clanId = Add("clan_id", new PrivateId());
    }

    public ClanFieldsData Fields { get; }
    public long CooldownTs => cooldownTs.Value;
    public string? ClanId => clanId.Value;

    public bool Active
    {
        get => active.Value;
        set => active.Value = value;
    }

    /// <summary>
    /// Derived from the stored clan name, not from Active or the cooldown.
    /// </summary>
    public bool IsStarted => !string.IsNullOrEmpty(Fields.Values[ClanFieldDescription.Name].Value);

    public void Start(CreateClanQvdRequest request, INow now)
    {
        Fields.Set(request.Fields);
        // Stores the end of the wait, not its start: at 10000 the value becomes 13000.
        cooldownTs.Value = (long)now.Get + ClanDescription.CreateClanCooldown;
    }

    public void SetClanId(string? clanId) => this.clanId.Value = clanId;

    public void Reset()
    {
        // Drops the cooldown too, so a reset leaves no wait behind.
        cooldownTs.Value = 0;
        Active = false;
        SetClanId(null);
        Fields.Reset();
    }
}
