namespace Parvel;

/// <summary>A hero; the reward's id is the hero's class id.</summary>
public sealed class HeroProgressionRewardData(int id, int rarity) : RarityProgressionRewardData(id, rarity)
{
    public HeroProgressionRewardData()
        : this(0, 0) { }

    public override ProgressionRewardType Type => ProgressionRewardType.Hero;
}

/// <summary>A skin of one class; the reward's id is the skin's id.</summary>
public sealed class SkinProgressionRewardData : RarityProgressionRewardData
{
    public SkinProgressionRewardData()
        : this(0, 0, 0) { }

    public SkinProgressionRewardData(int id, int classId, int rarity)
        : base(id, rarity) => ClassID = Add("class_id", IntData.Any().Holding(classId));

    public override ProgressionRewardType Type => ProgressionRewardType.Skin;
    public IntData ClassID { get; }
}

/// <summary>An amount of a currency, which may be negative.</summary>
public sealed class CurrencyProgressionRewardData : ProgressionRewardData
{
    private const int DefaultQuantity = 1;

    private readonly IntData currencyId;
    private readonly IntData quantity;

    public CurrencyProgressionRewardData()
        : this(0, 0, DefaultQuantity) { }

    public CurrencyProgressionRewardData(int id, int currencyId, int quantity)
        : base(id)
    {
        this.currencyId = Add("currency_id", IntData.Any().Holding(currencyId));
        this.quantity = Add("quantity", new IntData(int.MinValue, int.MaxValue, DefaultQuantity).Holding(quantity));
    }

    public override ProgressionRewardType Type => ProgressionRewardType.Currency;
    public int CurrencyId => currencyId.Value;
    public int Quantity => quantity.Value;
}

/// <summary>One more battle on the player's count.</summary>
public sealed class BattleCountRewardData() : ProgressionRewardData(0)
{
    public override ProgressionRewardType Type => ProgressionRewardType.BattleCount;
}

/// <summary>Opens the next collection for a player whose rating is at most <see cref="Quantity"/> short of it.</summary>
public sealed class UnlockNextCollectionRewardData : ProgressionRewardData
{
    private const int DefaultDiscount = 25;

    private readonly IntData quantity;

    public UnlockNextCollectionRewardData()
        : this(0, DefaultDiscount) { }

    public UnlockNextCollectionRewardData(int id, int quantity)
        : base(id) =>
        this.quantity = Add("quantity", new IntData(int.MinValue, int.MaxValue, DefaultDiscount).Holding(quantity));

    public override ProgressionRewardType Type => ProgressionRewardType.UnlockNextCollection;
    public int Quantity => quantity.Value;
}
