/*
 * Builds the shop's cards section by section, starting from InitSystem, and keeps them in
 * ShopConfigComponent, where the windows, the tabs and the scrolling find them. The finished row
 * is cut into chunks, which are refreshed through UpdateCardsChunk at the end of the build, on
 * each later showing and while the strip scrolls. The build awaits a view for each card, and the
 * shop may be gone after any of those waits; TakeView then cancels the whole build, and Build ends
 * it quietly. Showings and scrolling refresh nothing until the build has reached its end.
 */
namespace Systems;

/// <summary>Builds the shop's strip of cards once, and refreshes the cards whenever the shop is shown.</summary>
public sealed class ShopUISystem : MenuScreenSystem, IReactCommand<EnableUICommand>
{
    public const string BoughtTerm = "shop_product_state_bought";
    public const string ClaimedTerm = "ui_trophy_road_step_complete";

    /// <summary>
    /// Set at the end of FillProducts, so a showing during the build is ignored, and so is each one
    /// after a build that stopped early.
    /// </summary>
    private bool isInitialized;

    /// <summary>The strip this system listens to. The view can outlive the system, so the listener leaves with it.</summary>
    private ScrollView? strip;

    private ShopConfigComponent Config => Owner.GetShopConfigComponent();
    private ShopCardsScrollComponent Scroll => Owner.GetShopCardsScrollComponent();
    private ShopMonoComponent View => Owner.RequireView<ShopMonoComponent>();
    private ProductsHolderComponent Catalogue => Single<ProductsHolderComponent>();
    private ProgressionRewardsComponent Rewards => Single<ProgressionRewardsComponent>();
    private INow Now => Owner.GetClientConfigComponent().Now;

    /// <summary>
    /// The product window reads both the sold-out view and the price button of the card, so this
    /// closes its buy button too.
    /// </summary>
    public static void MarkProductAsBought(ShopProductMonoComponent card, string term)
    {
        card.SoldOutText.Term = term;
        card.SoldOutView.SetActive(true);
        card.RatingLockRoot?.SetActive(false);
        card.PriceButton.Interactable = false;
    }

    /// <summary>
    /// Not awaited: the system counts as started while its cards are still arriving.
    /// </summary>
    public override void InitSystem() => Build().Forget();

    public override void Dispose()
    {
        strip?.Scrolled.Remove(OnScrollChanged);
        strip = null;
        isInitialized = false;
        base.Dispose();
    }

    public void CommandReact(EnableUICommand command)
    {
        if (!isInitialized)
            return;

        Owner.Command(new ShopFilledCommand());
        View.metaHeaderScreen.metaGoldWidget?.UpdateCurrencies(Gold);
        // The cards have filled themselves before, so only a fresh start makes them show what
        // changed while the shop was hidden.
        RefreshAll(reinitialize: true);
    }

    /// <summary>
    /// A failure is logged and answered with Undefined, so that one product whose state cannot be
    /// read does not stop the caller.
    /// </summary>
    public PurchaseState SafeGetProductState(Product product)
    {
        try
        {
            return Progress.GetPurchaseState(product, Now);
        }
        catch (Exception failure)
        {
            World.Debug.LogError(failure.Message);
            World.Debug.LogError(failure.StackTrace ?? "");
            return PurchaseState.Undefined;
        }
    }

    public async Task<SceneObject?> SetModelToPodium(AssetReference asset, ShopProductMonoComponent card)
    {
        // Held in a local because it is needed after the wait, when the owner may be gone.
        var world = World;
        var model = await world.SetModelToPodium(asset, card.ModelPoint);
        if (model is null)
            return null;

        // The model came too late for anyone to show it, so it goes back to the pools. The caller
        // gets null, just as when there was no model.
        if (!Owner.IsAlive())
        {
            world.Pools.ReleaseView(model);
            return null;
        }

        card.PodiumSeat?.SetModel(model, skinId: 0);
        return model;
    }

    public bool CheckHasReward(int rewardId) => Progress.ContainsReward(rewardId);

    public (ProgressionRewardVisualData Visual, ProgressionRewardContainer Data) GetRewardData(int rewardId) =>
        Rewards.GetDataById(rewardId);

    // A broken catalogue leaves the shop half built, but must not hold up the menu.
    private async Task Build()
    {
        try
        {
            // Stored as well as awaited, so that ShopFocus can wait for the cards before it
            // chooses one.
            await (Config.InitTask = FillProducts());
        }
        catch (OperationCanceledException)
        {
            // The shop has gone, or a template gave no card: the build stops where it stood.
        }
        finally
        {
            // Reached after success, cancellation and failure alike, so the menu hears that the
            // shop is ready even when cards are missing. With the owner gone there is no component
            // or view left to touch.
            if (Owner.IsAlive())
            {
                Config.InitTask = null;
                View.metaHeaderScreen.metaGoldWidget?.Init(Gold);
                ReportReady();
            }
        }
    }

    private async Task FillProducts()
    {
        // Each section gets its list before the first wait, since CardsOf indexes the dictionary
        // directly. Two sections with the same id would make Add throw.
        foreach (var section in View.SectionInfos)
        {
            section.Title.SetActive(true);
            Config.Sections.Add(section.SectionIdentifier.Id, []);
        }

        foreach (var section in View.SectionInfos)
        {
            var id = section.SectionIdentifier.Id;
            if (id == ShopSectionIdentifierMap.Special)
                await BuildFreeSpecialSections(section);
            else if (id == ShopSectionIdentifierMap.Boats)
                await BuildFreeBoatSections(section);
            else
                await BuildFreeShopSection(section);

            // Gaps are not in the list, so a section that holds nothing but gaps is hidden as
            // well, together with its tab.
            if (CardsOf(section).Count == 0)
                View.HideSection(section);
        }

        // Has to follow the last card, because the chunks are cut once from the lists as they
        // stand. Taking the sections in strip order makes neighbouring chunks neighbours on
        // screen: with a chunk length of 5, 12 cards give chunks of 5, 5 and 2.
        Scroll.InitializeChunks(View.SectionInfos.SelectMany(CardsOf));
        View.ContentLayoutGroup.UpdateContentSize();
        Owner.Command(new ShopFilledCommand());
        RefreshAll(reinitialize: false);
        isInitialized = true;
        strip = View.ScrollRect;
        // Added last, so that no scroll asks for chunks before they exist.
        strip.Scrolled.Add(OnScrollChanged);
        View.ContentLayoutGroup.Rect.MarkLayoutForRebuild();
    }

    /// <summary>The offers of the catalogue, a gap once there are any, then the chains with a gap between two.</summary>
    private async Task BuildFreeSpecialSections(SectionInfo section)
    {
        await BuildFreeShopSection(section);
        if (CardsOf(section).Count > 0)
            await AddSpaceToSection(section);
        await BuildShopFreeChainSection(section);
    }

    /// <summary>The boats on sale, then those that trophies win, with no gap between.</summary>
    private async Task BuildFreeBoatSections(SectionInfo section)
    {
        await BuildFreeShopSection(section);
        await BuildFreeRatingSection(section);
    }

    private async Task BuildFreeShopSection(SectionInfo section)
    {
        foreach (var key in Catalogue.Products.Keys)
        {
            var (visual, product) = Catalogue.GetDataById(key);
            if (!IsListed(key, visual, product, section))
                continue;

            var card = await CreateCard(section, SelectPrefab(visual, product));
            var offer = FindOffer(key, product);
            var model = new DefaultShopProductView(this, visual, product, offer);
            AddProduct(card, model, key);
            // Without a running offer the card has no end to count down to and stays out of the
            // timer's list.
            if (offer is null)
                continue;

            // The timer may tick before the card's first fill, and would close an offer whose end it did not know yet.
            card.TimestampExpiration = DateTimeOffset.FromUnixTimeMilliseconds(offer.ExpiredTs);
            Config.LimitedProducts.Add(card);
        }
    }

    private bool IsListed(int key, ProductVisualData visual, Product product, SectionInfo section)
    {
        // Either reason is enough: a product with a gold price is a candidate even when it is not
        // among the offered ones. Products in a chain are turned away below, as
        // BuildShopFreeChainSection makes their cards.
        var isCandidate = Config.IsOffered(key) || Single<RewardsForSoftCurrencyComponent>().PriceOf(key) > 0;
        if (
            !isCandidate
            || product.IsInChain()
            || !visual.ShowInShop
            || visual.SectionId != section.SectionIdentifier.Id
        )
            return false;
        if (Rewards.IsProductForBlockedClass(product, Progress))
            return false;

        // A single thing stays on show as sold out; a pack goes.
        return Progress.GetPurchaseState(product, Now) switch
        {
            PurchaseState.Invisible => false,
            PurchaseState.CanPurchase => true,
            _ => product.Rewards.Count < 2,
        };
    }

    /// <summary>
    /// Needs both a product of the temporary kind and an entry for it in the player's progress;
    /// otherwise the product is sold without a time limit.
    /// </summary>
    private TemporaryProposalData? FindOffer(int key, Product product) =>
        product.Proposal.Data is ConstTemporaryProposal && Progress.TemporaryProposals.TryGetValue(key, out var offer)
            ? offer
            : null;

    private async Task BuildShopFreeChainSection(SectionInfo section)
    {
        var chains = Single<ProductCollectionsHolderComponent>().Collections.Values;
        foreach (var (index, chain) in chains.Index())
        {
            // Goes before each chain but the first, so three chains have two gaps, whether or not
            // a chain yields any cards.
            if (index > 0)
                await AddSpaceToSection(section);

            // Each card receives its own node of one shared list, so a link made early can still
            // reach those appended after it.
            var links = new LinkedList<Product>();
            // Ids missing from the catalogue are dropped before their data is asked for. IsListed
            // is not consulted, so neither ShowInShop nor the purchase state keeps a link out.
            foreach (
                var key in chain.ProductIds.Select(id => id.Value).Where(Catalogue.Contains).Where(Config.IsOffered)
            )
            {
                var (visual, product) = Catalogue.GetDataById(key);
                var card = await CreateCard(section, SelectPrefab(visual, product));
                // With its gold price as the other cards have it: without one, a link sold for gold read "Show", and a
                // press on it spent the gold all the same.
                AddProduct(card, new ChainShopProductViewInitialization(this, visual, links.AddLast(product)), key);
            }
        }
    }

    private async Task BuildFreeRatingSection(SectionInfo section)
    {
        foreach (var (visual, entry) in Single<RewardsReceivedForRatingComponent>().VisualData.Values)
        {
            if (Rewards.IsRewardForBlockedClass(entry.RewardId, Progress))
                continue;

            var card = await CreateCard(section, Config.ProductLockRatingPrefab);
            // The last argument is true while the best rating is below the need: for a need of
            // 500, 499 gives true and 500 gives false. These cards do not enter Config.Products,
            // so a focus command finds them through their section and LockRatingId.
            card.AddViewModel(
                new RatingLockShopProductViewInitialization(this, visual, entry, MaxRating < entry.NeedRatingAmount)
            );
        }
    }

    private void AddProduct(ShopProductMonoComponent card, SimpleShopProductViewInitialization model, int key)
    {
        var locks = Single<RewardsForSoftCurrencyComponent>();
        var price = locks.PriceOf(key);
        // A price of 300 turns the gold state on with a cost of 300, while 0 leaves it off. The
        // override id depends on the product having an entry, not on its price.
        card.AddViewModel(
            model
                .SetSoftCurrencyProductState(price > 0)
                .ChangeOverrideProductId(locks.Contains(key) ? key : null)
                .SetCurrencyCostInfo(new(Id: 0, price))
        );
        // If a product gets a second card, the later one takes this place, while both stay in
        // their section lists.
        Config.Products[model.Product.Id!] = card;
    }

    private AssetReference SelectPrefab(ProductVisualData visual, Product product)
    {
        // The number of rewards decides first, so a pack of skins uses the pack template; the
        // reward type only matters for one reward or none.
        if (product.Rewards.Count > 1)
            return Config.StarterPackPrefab;
        return visual.RewardType == ProgressionRewardType.Skin ? Config.ProductSkinPrefab : Config.ProductGoldPrefab;
    }

    /// <summary>A gap in the strip: no card, and in no list.</summary>
    private Task AddSpaceToSection(SectionInfo section) => TakeView(section, Config.EmptyPrefab);

    private async Task<ShopProductMonoComponent> CreateCard(SectionInfo section, AssetReference template)
    {
        var view = await TakeView(section, template);
        if (view.Get<ShopProductMonoComponent>() is not { } card)
        {
            // The view was taken from the pool but is no card, so it is handed back before the
            // build is cancelled.
            World.Pools.ReleaseView(view);
            throw new OperationCanceledException();
        }

        CardsOf(section).Add(card);
        return card;
    }

    private async Task<SceneObject> TakeView(SectionInfo section, AssetReference template)
    {
        var pools = World.Pools;
        var view = await pools.GetViewFromPool(template, new InstantiationArgs(section.Transform.SceneObject));
        if (view is not null && Owner.IsAlive())
            return view;

        // Either no view came or the shop went away during the wait. Both end the whole build, not
        // just this card.
        pools.ReleaseView(view);
        throw new OperationCanceledException();
    }

    private List<ShopProductMonoComponent> CardsOf(SectionInfo section) =>
        Config.Sections[section.SectionIdentifier.Id];

    /// <summary>Every chunk's slice in chunk order, so that a card is refreshed once for each slice that holds it.</summary>
    private void RefreshAll(bool reinitialize)
    {
        // With five chunks the slices are 0-2, 0-2, 1-3, 2-4 and 2-4, so the cards of chunk 0 are
        // refreshed twice and those of chunk 2 five times.
        for (var index = 0; index < Scroll.Chunks.Length; index++)
            UpdateCardsChunk(Scroll.GetVisibleChunkSlice(index), reinitialize);
    }

    /// <summary>
    /// The slice comes from where the chunks now stand, not from the position passed in; an empty
    /// slice refreshes nothing.
    /// </summary>
    private void OnScrollChanged(Vector2 position) => UpdateCardsChunk(Scroll.GetScrolledSlice(), reinitialize: false);

    // A card fills itself on its first refresh only, unless it is told to start again.
    private static void UpdateCardsChunk(ArraySegment<IChunk> chunks, bool reinitialize)
    {
        foreach (var chunk in chunks)
        {
            // The cast holds because the chunks are cut from the section lists, which contain only
            // this type.
            foreach (var card in chunk.Cards)
                ((ShopProductMonoComponent)card).RefreshView(reinitialize);
        }
    }
}
