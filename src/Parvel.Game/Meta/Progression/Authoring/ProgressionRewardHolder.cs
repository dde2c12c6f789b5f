namespace QOVAFramework.Engine;

/// <summary>An authored reward.</summary>
public sealed record ProgressionRewardHolder(ProgressionRewardBlueprintData Data);

/// <summary>What a reward gives. Its type decides which of the identifiers are read.</summary>
public sealed class ProgressionRewardBlueprintData
{
    public const int NoId = -1;

    public string TitleLocalizationKey = "";
    public int Rarity;
    public AssetReference Model;
    public ProgressionRewardType Type;
    public ClassIdentifier? HeroRewardId;
    public SkinDescriptionObject? SkinDescription;

    /// <summary>Names the reward itself, where no class or skin does.</summary>
    public ProgressionRewardIdentifier? CurrencyRewardId;
    public ProgressionCurrencyIdentifier? CurrencyId;
    public int Quantity;

    /// <summary>The id under which the catalogue keeps the reward.</summary>
    public int Key =>
        Type switch
        {
            ProgressionRewardType.Skin => Named(SkinDescription).skinIdentifier.Id,
            ProgressionRewardType.Hero => Named(HeroRewardId).Id,
            ProgressionRewardType.Currency or ProgressionRewardType.UnlockNextCollection => Named(CurrencyRewardId).Id,
            _ => NoId,
        };

    /// <summary>The id of the skin, hero or currency that is given.</summary>
    public int GetId() =>
        Type switch
        {
            ProgressionRewardType.Currency => Named(CurrencyId).Id,
            ProgressionRewardType.UnlockNextCollection => NoId,
            _ => Key,
        };

    /// <summary>The key of a reward that can be offered on its own, which an early unlock cannot.</summary>
    public int OfferedKeyOr(int otherwise) =>
        Type is ProgressionRewardType.Skin or ProgressionRewardType.Hero or ProgressionRewardType.Currency
            ? Key
            : otherwise;

    public void UpdateRarity() => Rarity = SkinDescription?.rarity ?? Rarity;

    public ProgressionRewardData ToRecord() =>
        Type switch
        {
            ProgressionRewardType.Skin => new SkinProgressionRewardData(
                Key,
                Named(SkinDescription).classIdentifier.Id,
                Rarity
            ),
            ProgressionRewardType.Currency => new CurrencyProgressionRewardData(Key, GetId(), Quantity),
            ProgressionRewardType.Hero => new HeroProgressionRewardData(Key, Rarity),
            ProgressionRewardType.UnlockNextCollection => new UnlockNextCollectionRewardData(Key, Quantity),
            _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, "The catalogue cannot hold such a reward."),
        };

    private T Named<T>(T? reference)
        where T : class =>
        reference
        ?? throw new InvalidOperationException($"The reward '{TitleLocalizationKey}' lacks a {typeof(T).Name}.");
}
