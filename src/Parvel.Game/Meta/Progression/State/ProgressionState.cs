/*
 * Gathers everything stored for a player into one tree of keyed nodes, built in the constructor,
 * and exposes the nodes or their values as properties. Three static policies choose which keys
 * take part in database storage, replication and the default state. The methods below keep related
 * nodes in step, such as a new reward and its mark, or an opened collection and its index. The
 * offer of collections is worked out by AvailableCollectionsData, which shares its list with this
 * tree.
 */
namespace Parvel;

/// <summary>A player's name, wealth and progress. The server changes it; the client asks, and is pushed the result.</summary>
public sealed class ProgressionState : CompositeData
{
    private const int MaxPurchaseRecordLength = 255;
    private const int MaxTransactions = 255;
    private const int MaxPhaseNameLength = 256;

    /// <summary>
    /// Keys that storage and replication treat alike. Each must match the string given to Add in
    /// the constructor, odd spellings such as "last_purchaset_record" included, so a key is renamed
    /// in both places together.
    /// </summary>
    private static readonly KeysPolicy PlainKeys = KeysPolicy.Of(
        "public_id",
        "name",
        "currency_data",
        "collections_data",
        "available_collections_data",
        "current_collection_data",
        "selected_skins_data",
        "last_purchaset_record",
        "rewards_data",
        "mark_as_new_data",
        "battle_count",
        "passed_tutorial_phases",
        "is_tutorial_passed",
        "statistics",
        "last_game_reward"
    );

    /// <summary>
    /// Nested objects with policies of their own are added here one by one, so that each decides
    /// which of its keys are stored. A new node needs an entry here or in PlainKeys to be named by
    /// this policy.
    /// </summary>
    public static IPolicy DBKeysPolicy { get; } =
        PlainKeys
            .With("default_data_loaded", AllKeysPolicy.Instance)
            .With("public_id_generation", PublicIdGenerationData.DBKeysPolicy)
            .With("clan", UserClanData.DBKeysPolicy)
            .With("internal_transactions", InternalTransactionData.DBKeysPolicy)
            .With("product_visibilities", TemporaryProposalData.DBKeysPolicy)
            .With("season_league_data", SeasonLeagueData.DBKeysPolicy);

    /// <summary>
    /// Leaves out "default_data_loaded", which only the database and default-state policies name.
    /// Nested objects supply their replication policies here, which can be narrower than their
    /// database ones: InternalTransactionData's lists no keys.
    /// </summary>
    public static IPolicy ReplicationKeysPolicy { get; } =
        PlainKeys
            .With("public_id_generation", PublicIdGenerationData.ReplicationKeysPolicy)
            .With("clan", UserClanData.ReplicationKeysPolicy)
            .With("internal_transactions", InternalTransactionData.ReplicationKeysPolicy)
            .With("product_visibilities", TemporaryProposalData.ReplicationKeysPolicy)
            .With("season_league_data", SeasonLeagueData.ReplicationKeysPolicy);

    /// <summary>
    /// Covers only the loaded flag, the currencies and the rewards.
    /// </summary>
    public static IPolicy DefaultStateKeysPolicy { get; } =
        KeysPolicy.Of("default_data_loaded", "currency_data", "rewards_data");

    /// <summary>
    /// Field initializers run before the constructor body, so the offer's list already exists when
    /// the constructor adds it to the tree.
    /// </summary>
    private readonly AvailableCollectionsData offer = new();

    private readonly BoolData defaultDataLoaded;
    private readonly PublicId publicId;
    private readonly IntData currentCollectionId;
    private readonly StringData lastPurchaseRecord;
    private readonly LongData battleCount;

    public ProgressionState()
    {
        defaultDataLoaded = Add("default_data_loaded", new BoolData(false));
        PublicIdGeneration = Add("public_id_generation", new PublicIdGenerationData());
        publicId = Add("public_id", new PublicId());
        NameData = Add("name", new UserName());
        // Each amount is a non-negative node, so a currency balance has no room for debt.
        Currencies = Add("currency_data", new DictionaryData<IntData>(int.MaxValue, IntData.NonNegative));
        UnlockedCollections = Add(
            "collections_data",
            new DictionaryData<ProgressionCollection>(int.MaxValue, () => new())
        );
        // This is the offer's own list, not a second one: when the offer is refilled or one of its
        // places changes, the state's node changes with it.
        AvailableCollections = Add("available_collections_data", offer.AvailableCollections);
        currentCollectionId = Add("current_collection_data", IntData.Any());
        SelectedSkins = Add("selected_skins_data", new DictionaryData<IntData>(int.MaxValue, IntData.Any));
        lastPurchaseRecord = Add("last_purchaset_record", new StringData(MaxPurchaseRecordLength));
        Rewards = Add("rewards_data", new IntListData());
        MarkAsNew = Add("mark_as_new_data", new IntListData());
        battleCount = Add("battle_count", LongData.NonNegative());
        UserClan = Add("clan", new UserClanData());
        InternalTransactions = Add(
            "internal_transactions",
            new DictionaryData<InternalTransactionData>(MaxTransactions, () => new())
        );
        PassedTutorialPhases = Add(
            "passed_tutorial_phases",
            new ListData<StringData>(int.MaxValue, () => new(MaxPhaseNameLength))
        );
        IsTutorialPassed = Add("is_tutorial_passed", new BoolData(false));
        TemporaryProposals = Add(
            "product_visibilities",
            new DictionaryData<TemporaryProposalData>(int.MaxValue, () => new())
        );
        // Every statistic brings its own minimum, maximum and default from its description, so the
        // bounds are not repeated here.
        Statistics = Add(
            "statistics",
            new ReferenceMapData<UserStatisticDescription, LongData>(
                UserStatisticDescription.Enum,
                statistic => new(statistic.MinValue, statistic.MaxValue, statistic.DefaultValue)
            )
        );
        LastGameRewardData = Add("last_game_reward", new LastGameRewardData());
        SeasonLeagueData = Add("season_league_data", new SeasonLeagueData());
    }

    public PublicIdGenerationData PublicIdGeneration { get; }
    public UserName NameData { get; }
    public DictionaryData<IntData> Currencies { get; }
    public DictionaryData<ProgressionCollection> UnlockedCollections { get; }
    public IntListData AvailableCollections { get; }
    public DictionaryData<IntData> SelectedSkins { get; }
    public IntListData Rewards { get; }
    public IntListData MarkAsNew { get; }
    public long BattleCount => battleCount.Value;
    public UserClanData UserClan { get; }
    public DictionaryData<InternalTransactionData> InternalTransactions { get; }
    public ListData<StringData> PassedTutorialPhases { get; }
    public BoolData IsTutorialPassed { get; }
    public DictionaryData<TemporaryProposalData> TemporaryProposals { get; }
    public ReferenceMapData<UserStatisticDescription, LongData> Statistics { get; }
    public LastGameRewardData LastGameRewardData { get; }
    public SeasonLeagueData SeasonLeagueData { get; }

    public bool DefaultDataLoaded
    {
        get => defaultDataLoaded.Value;
        set => defaultDataLoaded.Value = value;
    }

    public long PublicId
    {
        get => publicId.Value;
        set => publicId.Value = value;
    }

    public int CurrentCollectionId
    {
        get => currentCollectionId.Value;
        set => currentCollectionId.Value = value;
    }

    public string? LastPurchaseRecord
    {
        get => lastPurchaseRecord.Value;
        set => lastPurchaseRecord.Value = value;
    }

    public string? Name
    {
        get => NameData.Value;
        set => NameData.Value = value;
    }

    /// <summary>Counts the skin changes made on this copy; it does not travel.</summary>
    public int SkinVersion { get; private set; }

    /// <summary>A currency that the player never had is added at 0, so there is always a node to observe.</summary>
    public IntData GetCurrencyAmount(int currencyId) => Currencies.GetOrAdd(currencyId);

    /// <summary>
    /// Even a read through here can add the currency to the state, because the amount is fetched
    /// with GetOrAdd. The result holds the live node, so writing to its Amount changes the player's
    /// balance.
    /// </summary>
    public ProgressionCurrency GetCurrency(int currencyId) => new(currencyId, GetCurrencyAmount(currencyId));

    /// <summary>
    /// Collections on the old offer are left out of the new one. With 1 to 4 in the settings, 1
    /// unlocked and 2 on offer, the new offer is 3 and 4; a second call then brings back 2.
    /// </summary>
    public void PopulateAvailableCollections(ProgressionCollectionsGenerationData settings) =>
        offer.PopulateAvailableCollections(settings, this);

    /// <summary>
    /// CurrentCollectionId must already name the collection to be replaced; if it is not on offer,
    /// nothing happens. With 4, 7, 9 on offer and 7 current, a rarest candidate 12 gives 4, 12, 9.
    /// With no candidate left, 7 is removed and the offer shrinks to 4, 9.
    /// </summary>
    public void UpdateAvailableCollections(ProgressionData catalogue) =>
        offer.UpdateAvailableCollections(catalogue.Generations, catalogue, this);

    /// <summary>False when the player owns the reward already.</summary>
    public bool AddReward(int rewardId)
    {
        // An owned reward stops here, so it is not marked as new again after the player has seen
        // it.
        if (!Rewards.AddOnce(rewardId))
            return false;

        AddMarkAsNew(rewardId);
        return true;
    }

    public void AddMarkAsNew(int rewardId) => MarkAsNew.AddOnce(rewardId);

    public bool RemoveMarkAsNew(int rewardId) => MarkAsNew.Remove(rewardId);

    /// <summary>
    /// Returns false for a collection that is already open, leaving its cards untouched.
    /// </summary>
    public bool AddCollection(int collectionId)
    {
        if (UnlockedCollections.Contains(collectionId))
            return false;

        // The entry's index repeats its key because ProgressionCollection.IsFull sees only the
        // index when it looks up the catalogue.
        UnlockedCollections.Add(collectionId).Index = collectionId;
        return true;
    }

    /// <summary>
    /// Adds the class's entry if it has none yet. The version rises on every call, even when the
    /// same skin is chosen again, so it counts calls rather than real differences.
    /// </summary>
    public void ChangeSkinList(int classId, int skinId)
    {
        SelectedSkins.GetOrAdd(classId).Value = skinId;
        SkinVersion++;
    }

    public void IncreaseBattleCount() => battleCount.Value++;

    /// <summary>
    /// A negative count is raised to 0 to stay within the node's non-negative range: -5 is stored
    /// as 0.
    /// </summary>
    public void CheatSetBattleCount(long count) => battleCount.Value = Math.Max(count, 0);

    /// <summary>
    /// Returns true only the first time a phase is passed. The comparison is exact, so names that
    /// differ in case are separate phases.
    /// </summary>
    public bool SetTutorialPhasePassed(string phase)
    {
        if (PassedTutorialPhases.Any(passed => passed.Value == phase))
            return false;

        // Add creates an empty node in the list and returns it, and the name is then written into
        // that node.
        PassedTutorialPhases.Add().Value = phase;
        return true;
    }
}
