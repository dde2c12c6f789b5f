/*
 * Stores one payment as four keyed nodes that the properties read and write. ProgressionState
 * keeps these records by key and puts the two policies below into its own database and replication
 * policies.
 */
namespace Parvel;

/// <summary>A payment that the server keeps on record for the player.</summary>
public sealed class InternalTransactionData : CompositeData
{
    public static IPolicy DBKeysPolicy => AllKeysPolicy.Instance;
    /// <summary>
    /// Lists no keys, in contrast to the database policy, which takes them all.
    /// </summary>
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of();

    private readonly PrivateId id;
    private readonly IntData currencyId;
    private readonly IntData amount;
    private readonly LongData expiredTs;

    public InternalTransactionData()
    {
        id = Add("id", new PrivateId());
        currencyId = Add("currency_id", IntData.NonNegative());
        // The range starts at 1, which is also the default, so zero is not a valid amount.
        amount = Add("amount", new IntData(1, int.MaxValue, 1));
        expiredTs = Add("expired_ts", LongData.NonNegative());
    }

    public string? Id
    {
        get => id.Value;
        set => id.Value = value;
    }

    public int CurrencyId
    {
        get => currencyId.Value;
        set => currencyId.Value = value;
    }

    public int Amount
    {
        get => amount.Value;
        set => amount.Value = value;
    }

    public long ExpiredTs
    {
        get => expiredTs.Value;
        set => expiredTs.Value = value;
    }
}
