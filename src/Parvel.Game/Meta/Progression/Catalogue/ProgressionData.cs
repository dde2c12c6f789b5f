namespace Parvel;

/// <summary>The catalogue: every currency, reward, collection and product. Client and server each build it from content.</summary>
public sealed class ProgressionData : CompositeData
{
    public ProgressionData()
        : this(
            Dictionary<ProgressionCurrencyData>(),
            new(),
            Dictionary<ProgressionRewardContainer>(),
            new(),
            Dictionary<Product>(),
            Dictionary<ProductCollection>(),
            Dictionary<ClassData>(),
            new(),
            new(int.MaxValue, () => new(minValue: 0)),
            new(minValue: 0),
            new()
        ) { }

    /// <summary>Shares the given parts instead of copying them.</summary>
    public ProgressionData(
        DictionaryData<ProgressionCurrencyData> currencies,
        ProgressionCollectionsData collections,
        DictionaryData<ProgressionRewardContainer> rewards,
        ProgressionCollectionsGenerationData generations,
        DictionaryData<Product> products,
        DictionaryData<ProductCollection> productCollections,
        DictionaryData<ClassData> classes,
        RatingLockFreeRewardsCollectionData ratingLock,
        DictionaryData<IntListData> seasonRewards,
        IntListData seasonFallbackRewards,
        SoftCurrencyLockFreeRewardsCollectionData softCurrencyRewards
    )
    {
        Currencies = Add("currencies", currencies);
        Collections = Add("collections", collections);
        Rewards = Add("rewards", rewards);
        Generations = Add("generations", generations);
        Products = Add("products", products);
        ProductCollections = Add("product_collections", productCollections);
        Classes = Add("classes", classes);
        RatingLock = Add("rating_lock_rewards", ratingLock);
        SeasonRewards = Add("season_rewards", seasonRewards);
        SeasonFallbackRewards = Add("season_fallback_rewards", seasonFallbackRewards);
        SoftCurrencyRewards = Add("soft_currency_rewards", softCurrencyRewards);
    }

    // Read before start-up has published one, an absent catalogue would throw in every reader; an empty one answers
    // "nothing" instead.
    private static readonly ProgressionData Unpublished = new();

    /// <summary>
    /// The catalogue published on this thread, else the one published last on any, since a server publishes it once
    /// and reads it on every thread. It is empty until start-up sets it. Publishing links products to their chains.
    /// </summary>
    public static ProgressionData Instance
    {
        get => Published<ProgressionData>.Value ?? Unpublished;
        set
        {
            Published<ProgressionData>.Value = value;
            value.PrepareInstance();
        }
    }

    public DictionaryData<ProgressionCurrencyData> Currencies { get; }
    public ProgressionCollectionsData Collections { get; }
    public DictionaryData<ProgressionRewardContainer> Rewards { get; }
    public ProgressionCollectionsGenerationData Generations { get; }
    public DictionaryData<Product> Products { get; }
    public DictionaryData<ProductCollection> ProductCollections { get; }
    public DictionaryData<ClassData> Classes { get; }
    public RatingLockFreeRewardsCollectionData RatingLock { get; }
    public DictionaryData<IntListData> SeasonRewards { get; }
    public IntListData SeasonFallbackRewards { get; }
    public SoftCurrencyLockFreeRewardsCollectionData SoftCurrencyRewards { get; }

    /// <summary>Gathers the catalogue from the components that content has put into a world.</summary>
    public static ProgressionData FromWorld(World world) =>
        new(
            world.GetSingleComponent<ProgressionCurrenciesComponent>().Currencies,
            world.GetSingleComponent<ProgressionCollectionsComponent>().ProgressionData,
            world.GetSingleComponent<ProgressionRewardsComponent>().ProgressionRewardsData,
            world.GetSingleComponent<ProgressionCollectionsGenerationSettingsComponent>().Settings,
            world.GetSingleComponent<ProductsHolderComponent>().Products,
            world.GetSingleComponent<ProductCollectionsHolderComponent>().Collections,
            world.GetSingleComponent<ClassesConfigComponent>().CreateQvdClasses(),
            world.GetSingleComponent<RewardsReceivedForRatingComponent>().AllRewards,
            world.GetSingleComponent<LeagueCompositeRewardsComponent>().Rewards,
            world.GetSingleComponent<LeagueCompositeRewardsComponent>().FallbackReward,
            world.GetSingleComponent<RewardsForSoftCurrencyComponent>().AllRewards
        );

    private static DictionaryData<T> Dictionary<T>()
        where T : IData, new() => new(int.MaxValue, () => new T());

    private void PrepareInstance()
    {
        foreach (var chain in ProductCollections.Values)
        {
            foreach (var (index, key) in chain.ProductIds.Index())
                Products[key.Value].CollectionReference = new(chain, index);
        }
    }
}
