namespace Parvel;

/// <summary>What a reward gives. The wire numbers the kinds differently: see <see cref="ProgressionRewardContainer"/>.</summary>
public enum ProgressionRewardType
{
    Skin,
    Currency,
    Hero,
    BattleCount,
    UnlockNextCollection,
}

/// <summary>Something that a product, a collection, a league or a battle gives.</summary>
public abstract class ProgressionRewardData : CompositeData
{
    private readonly IntData id;

    protected ProgressionRewardData(int id) => this.id = Add("id", IntData.Any().Holding(id));

    public int Id => id.Value;
    public abstract ProgressionRewardType Type { get; }
}

/// <summary>A reward that is owned once and for good.</summary>
public abstract class RarityProgressionRewardData : ProgressionRewardData
{
    private const int MaxRarity = 5;

    private readonly IntData rarity;

    protected RarityProgressionRewardData(int id, int rarity)
        : base(id) => this.rarity = Add("rarity_id", new IntData(0, MaxRarity, 0).Holding(rarity));

    public int Rarity => rarity.Value;
}
