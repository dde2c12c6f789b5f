/*
 * Looks up rewards by id, with their visuals or as data alone, and decides whether a reward or
 * product must wait until the player owns a class.
 */
namespace Components;

/// <summary>A reward's title, model and rarity.</summary>
public sealed record ProgressionRewardVisualData(
    int Id,
    string TitleLocalizationKey,
    string ModelAssetGuid,
    int Rarity
);

/// <summary>Everything that collections, products and leagues can give.</summary>
public sealed class ProgressionRewardsComponent
    : CatalogueComponent<ProgressionRewardVisualData, ProgressionRewardContainer>,
        IClientSide
{
    /// <summary>The classes that a player must own before their skins.</summary>
    public IdentifierGroupContainer CharactersIdentifiersGroup = new();

    public DictionaryData<ProgressionRewardContainer> ProgressionRewardsData { get; } = new(int.MaxValue, () => new());

    /// <summary>
    /// Classes are owned as rewards, so the skin's class id is looked up among the player's
    /// rewards. With class 7 in the group, a skin of class 7 is blocked until reward 7 is owned.
    /// </summary>
    public bool IsRewardForBlockedClass(int rewardId, ProgressionState state) =>
        ProgressionRewardsData[rewardId].Data is SkinProgressionRewardData skin
        && CharactersIdentifiersGroup.HasIdentifier(skin.ClassID.Value)
        && !state.ContainsReward(skin.ClassID.Value);

    /// <summary>
    /// The first reward alone decides, and the count check keeps an empty product from being
    /// indexed.
    /// </summary>
    public bool IsProductForBlockedClass(Product product, ProgressionState state) =>
        product.Rewards.Count > 0 && IsRewardForBlockedClass(product.Rewards[0].Value, state);

    public override void Clone(IComponent from) =>
        CharactersIdentifiersGroup = ((ProgressionRewardsComponent)from).CharactersIdentifiersGroup;
}
