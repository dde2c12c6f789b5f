namespace Parvel;

/// <summary>A payment that the server keeps on record for the player.</summary>
public sealed class InternalTransactionData : CompositeData
{
    public static IPolicy DBKeysPolicy => AllKeysPolicy.Instance;
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of();

    private readonly PrivateId _id;
    private readonly IntData _currencyId;
    private readonly IntData _amount;
    private readonly LongData _expiredTs;

    public InternalTransactionData()
    {
        _id = Add("id", new PrivateId());
        _currencyId = Add("currency_id", IntData.NonNegative());
        _amount = Add("amount", new IntData(1, int.MaxValue, 1));
        _expiredTs = Add("expired_ts", LongData.NonNegative());
    }

    public string? Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    public int CurrencyId
    {
        get => _currencyId.Value;
        set => _currencyId.Value = value;
    }

    public int Amount
    {
        get => _amount.Value;
        set => _amount.Value = value;
    }

    public long ExpiredTs
    {
        get => _expiredTs.Value;
        set => _expiredTs.Value = value;
    }
}
