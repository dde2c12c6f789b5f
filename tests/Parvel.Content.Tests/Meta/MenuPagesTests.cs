using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content.Tests;

/// <summary>The real pages without a server, so that every request fails.</summary>
public sealed class MenuPagesTests : ClientScreensFixture
{
    private const int Collection = ProgressionCollectionIdentifierMap.farmtools;

    private readonly ProgressionState progress;

    public MenuPagesTests()
    {
        StartClient();
        StartConfigs();

        progress = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState;
        progress.AddCollection(progress.CurrentCollectionId = Collection);
        progress.GetCurrencyAmount(CurrencyGold).Value = 100;
    }

    private ProgressionCollectionVisualData Cards =>
        World.GetSingleComponent<ProgressionCollectionsComponent>().GetVisualDataById(Collection);

    [Fact]
    public void A_failed_draw_frees_the_button_and_takes_no_later_push_for_its_card()
    {
        progress.UnlockedCollections[Collection].AddCard(Cards.Elements.Keys.First());
        var page = OpenCards();

        Fail(page.PurchaseCardButton.Button);

        Assert.Equal(CollectionCardsMonoComponent.STATE_DEFAULT, page.StateClickPanel.State);
        Assert.True(page.PurchaseCardButton.Button.Interactable);
    }

    /// <summary>
    /// A draw with the price in gold exactly is asked for; with a gold less it leads to the shop, asks nothing and frees
    /// the button, and no later push shows a card as drawn.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_draw_is_asked_for_only_while_the_gold_covers_its_price(int beyondPrice, bool asked)
    {
        var price = World.GetSingleComponent<ProgressionCollectionsComponent>().GetDataById(Collection).Data.CardPrice;
        progress.GetCurrencyAmount(CurrencyGold).Value = price + beyondPrice;
        progress.UnlockedCollections[Collection].AddCard(Cards.Elements.Keys.First());
        var server = Connect(RoleNames.User);
        var page = OpenCards();
        Host.RunFor(2);

        Click(page.PurchaseCardButton.Button);
        Host.RunFor(1);

        Assert.Equal(asked, server.Waiting<SpendCurrencyForRandomCollectionElementRequest>().Any());
        Assert.Equal(asked, page.SceneObject.ActiveInHierarchy);
        if (asked)
            return;
        World.Command(new EnableUICommand(CollectionCardsWidgetUIIdentifier));
        World.Command(new UserDataUpdatedCommand(DataUpdateState.Diff));
        Host.RunFor(2);
        Assert.Equal(CollectionCardsMonoComponent.STATE_DEFAULT, page.StateClickPanel.State);
        Assert.True(page.PurchaseCardButton.Button.Interactable);
    }

    /// <summary>
    /// The page's count is of copies against the stars of all the cards, not of cards: it wears the star that a copy
    /// lights on its card.
    /// </summary>
    [Fact]
    public void The_count_of_copies_wears_the_cards_star()
    {
        var card = Cards.Elements.Values.First(card => card.Repeats > 1);
        progress.UnlockedCollections[Collection].AddCard(card.Id);
        progress.UnlockedCollections[Collection].AddCard(card.Id);
        var page = OpenCards();
        Host.RunFor(2);

        Assert.Equal($"2/{Cards.Elements.Values.Sum(each => each.Repeats)}", page.CountCardsText.Text);
        var counter = page.CountCardsText.SceneObject.Parent!;
        var starOfACard = page.SlotOf(card).GetAllInChildren<CollectionCardStarsComponent>()[0];
        Assert.Equal(
            starOfACard.GetAllInChildren<Image>().Last().Sprite,
            counter.GetAllInChildren<Image>().First().Sprite
        );
    }

    /// <summary>
    /// A draw shows its own card, however late its push: a push of something else while it waits shows nothing, and a
    /// second copy then lights its card's second star and counts at once.
    /// </summary>
    [Fact]
    public void A_drawn_copy_lights_its_star_and_the_count_before_the_next_draw()
    {
        var card = Cards.Elements.Values.First(card => card.Repeats > 1);
        var owned = progress.UnlockedCollections[Collection];
        owned.AddCard(card.Id);
        var server = Connect(RoleNames.User);
        var page = OpenCards();
        Host.RunFor(2);

        var header = World.GetSingleSystem<CollectionCardsSystem>()!.Owner.RequireView<MetaHeaderScreenMonoComponent>();
        Click(page.PurchaseCardButton.Button);
        var draw = Assert.Single(server.Waiting<SpendCurrencyForRandomCollectionElementRequest>());
        progress.GetCurrencyAmount(CurrencyGold).Value -= 15;
        World.Command(new UserDataUpdatedCommand(DataUpdateState.Diff));
        Host.RunFor(3);
        Assert.Equal(CollectionCardsMonoComponent.STATE_DEFAULT, page.StateClickPanel.State);
        // Back and home stay open until the server has agreed to the draw, and shut from then until the card opens.
        Assert.True(header.Enabled);

        owned.AddCard(card.Id);
        World.Command(new UserDataUpdatedCommand(DataUpdateState.Diff));
        server.Answer(draw);
        Host.RunFor(3);
        Assert.False(header.Enabled);
        Click(page.CloseBuyCardButton);
        Host.RunFor(4);

        var lit = page.SlotOf(card).stars.Count(star => star.State == 1);
        Assert.Equal(($"2/{Cards.Elements.Values.Sum(each => each.Repeats)}", 2), (page.CountCardsText.Text, lit));
        Assert.True(page.PurchaseCardButton.Button.Interactable);
        Assert.True(header.Enabled);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_open_card_plays_its_clip_once_its_picture_has_come(bool open)
    {
        var page = OpenCards();
        var card = Cards.Elements.Values.First();
        var slot = page.SlotOf(card);
        Host.RunFor(1);

        Host.RunUntil(slot.Init(open, card, copies: 0));

        Assert.Equal(open, slot.animation.IsPlaying);
    }

    /// <summary>The points past a full joker are kept for the next and counted, but the bar does not run past full.</summary>
    [Theory]
    [InlineData(30, "30/100", 0.3f)]
    [InlineData(100, "100/100", 1)]
    [InlineData(145, "145/100", 1)]
    public void The_joker_meter_counts_every_point_and_its_bar_stops_at_full(int points, string reads, float filled)
    {
        Assert.Equal(100, JokerRewardsContent.PointsOfAJoker);
        progress.GetCurrencyAmount(CurrencyJokerPoints).Value = points;
        var page = OpenCards();
        Host.RunFor(2);

        Assert.Equal(reads, page.JokerCount.Text);
        Assert.Equal(filled, page.JokerBarSlider.Value, tolerance: 0.02);
    }

    /// <summary>A refused joker shows its bar spent until the next push, and the draw button stays as it was.</summary>
    [Fact]
    public void A_failed_joker_shows_its_bar_spent_until_the_next_push()
    {
        progress.GetCurrencyAmount(CurrencyJokerPoints).Value = JokerRewardsContent.PointsOfAJoker;
        var page = OpenCards();

        Fail(page.CollectionUIData.CardMonoComponent[0].button, thenPush: false);
        Assert.Equal(0, page.JokerBarSlider.Value, tolerance: 0.02);
        Assert.True(page.PurchaseCardButton.Button.Interactable);

        World.Command(new UserDataUpdatedCommand());
        Host.RunFor(2);
        Assert.Equal(1, page.JokerBarSlider.Value, tolerance: 0.02);
    }

    /// <summary>
    /// Until the push of a joker's answer comes, the points still read full: the page shown again in the meantime offers
    /// the choice again, and the draw button is not held for the answer.
    /// </summary>
    [Fact]
    public void A_page_shown_again_while_a_jokers_answer_waits_offers_the_choice_again()
    {
        progress.GetCurrencyAmount(CurrencyJokerPoints).Value = JokerRewardsContent.PointsOfAJoker;
        var server = Connect(RoleNames.User);
        var page = OpenCards();
        var draw = page.PurchaseCardButton.Button;
        var wasUsable = draw.Interactable;

        Click(page.CollectionUIData.CardMonoComponent[0].button);
        Assert.Equal(wasUsable, draw.Interactable);
        World.Command(new DisableUICommand(CollectionCardsWidgetUIIdentifier));
        World.Command(new EnableUICommand(CollectionCardsWidgetUIIdentifier, Callback: ShowCards));
        Host.RunFor(1);

        Assert.Single(server.Requests);
        Assert.Equal(CollectionCardsMonoComponent.STATE_JOKER, page.StateClickPanel.State);
        Assert.True(page.CollectionUIData.CardMonoComponent[0].button.Interactable);
        Assert.Empty(Errors);
    }

    /// <summary>The page opened on another collection than last time stands that collection's reward.</summary>
    [Fact]
    public void The_page_opened_on_another_collection_stands_that_collections_reward()
    {
        var other = World
            .GetSingleComponent<ProgressionCollectionsComponent>()
            .GetVisualDataById(ProgressionCollectionIdentifierMap.pets);
        progress.AddCollection(other.Id);
        var page = OpenCards();
        World.Command(new DisableUICommand(CollectionCardsWidgetUIIdentifier));
        World.Command(
            new EnableUICommand(
                CollectionCardsWidgetUIIdentifier,
                Callback: screen => screen.GetCollectionCardsComponent().SelectedCollectionVisualData = other
            )
        );
        Host.RunFor(1);

        Assert.True(Assert.Single(page.ModelSpawnPoint.Children.ToArray()).TryGet<IPoolableView>(out var model));
        Assert.Equal(other.GetRewardData(World).Visual.ModelAssetGuid, model.AddressableKey);
    }

    /// <summary>Once a card is chosen for the joker, another clicked while the trails fly is not taken, nor burst.</summary>
    [Fact]
    public void A_second_card_clicked_while_the_jokers_choice_flies_is_not_taken()
    {
        progress.GetCurrencyAmount(CurrencyJokerPoints).Value = JokerRewardsContent.PointsOfAJoker * 2;
        var server = Connect(RoleNames.User);
        var page = OpenCards();
        var (chosen, other) = (page.CollectionUIData.CardMonoComponent[0], page.CollectionUIData.CardMonoComponent[1]);
        Assert.True(other.button.Interactable);

        Click(chosen.button);
        Click(other.button);

        Assert.False(other.button.Interactable);
        Assert.False(other.explosionVFX.ActiveSelf);
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// A spare card that fills the joker is closed, which takes the close button, and flies to the bar: the cards then
    /// open for the choice, and at the end of their opening the close button is usable again.
    /// </summary>
    [Fact]
    public void The_cards_opening_for_a_joker_make_the_close_button_usable_again()
    {
        var card = Cards.Elements.Values.First();
        var owned = progress.UnlockedCollections[Collection];
        owned.AddCard(card.Id);
        progress.GetCurrencyAmount(CurrencyJokerPoints).Value = JokerRewardsContent.PointsOfAJoker - 10;
        var server = Connect(RoleNames.User);
        var page = OpenCards();
        Host.RunFor(2);

        Click(page.PurchaseCardButton.Button);
        var draw = Assert.Single(server.Waiting<SpendCurrencyForRandomCollectionElementRequest>());
        progress.GetCurrencyAmount(CurrencyGold).Value -= 15;
        progress.GetCurrencyAmount(CurrencyJokerPoints).Value = JokerRewardsContent.PointsOfAJoker;
        owned.DuplicateIndex = card.Id;
        World.Command(new UserDataUpdatedCommand(DataUpdateState.Diff));
        server.Answer(draw);
        Host.RunFor(3);
        Click(page.CloseBuyCardButton);
        Assert.False(page.CloseBuyCardButton.Interactable);

        Host.RunFor(4);
        Assert.Equal(CollectionCardsMonoComponent.STATE_JOKER, page.StateClickPanel.State);
        Assert.True(page.CloseBuyCardButton.Interactable);
        Assert.Empty(Errors);
    }

    /// <summary>The joker stays as it rests while the cards open for its choice.</summary>
    [Fact]
    public void The_joker_rests_while_the_cards_open_for_its_choice()
    {
        progress.GetCurrencyAmount(CurrencyJokerPoints).Value = JokerRewardsContent.PointsOfAJoker;
        Connect(RoleNames.User);
        var screen = Show(CollectionCardsWidgetUIIdentifier);
        var page = screen.RequireView<CollectionCardsMonoComponent>();
        var resting = page.JokerCardAnimator.StateName();

        ShowCards(screen);
        Host.RunFor(1);
        Assert.Equal(CollectionCardsMonoComponent.STATE_JOKER, page.StateClickPanel.State);
        Assert.Equal(resting, page.JokerCardAnimator.StateName());
    }

    /// <summary>
    /// A refused claim keeps its button dead, and the next push of any kind takes the player back to the road. A push
    /// while the page is hidden sends nobody anywhere.
    /// </summary>
    [Fact]
    public void A_failed_claim_waits_for_the_next_push_and_a_hidden_page_leaves_the_others_alone()
    {
        foreach (var card in Cards.Elements.Values.SelectMany(card => Enumerable.Repeat(card.Id, card.Repeats)))
            progress.UnlockedCollections[Collection].AddCard(card);
        var page = OpenCards();
        Host.RunFor(3.5f);

        Fail(page.collectionRewardPanel.claimReward, thenPush: false);
        Assert.False(page.collectionRewardPanel.claimReward.Interactable);
        World.Command(new UserDataUpdatedCommand());
        Host.RunFor(0.5f);
        Assert.False(page.SceneObject.ActiveInHierarchy);

        var hub = Spawn(new UITagComponent { UIIdentifier = UserMainScreenUIIdentifier }, new ShowCounter());
        progress.CurrentCollectionId = ProgressionCollectionIdentifierMap.pets;
        World.Command(new UserDataUpdatedCommand());
        Assert.True(hub.TryGetSystem<ShowCounter>(out var shows) && shows.Count == 0);
    }

    [Fact]
    public void The_collection_under_way_offers_to_open_its_cards_and_no_reward_before_it_is_won()
    {
        var road = Show(CollectionTrophyRoadScreenUIIdentifier).RequireView<CollectionTrophyRoadMonoComponent>();
        Host.RunFor(1);

        var step = road.Steps[Collection];
        var said = step.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal(CardLockState.UNLOCKED_STEP, step.CardLockState);
        Assert.Contains($"0/{Cards.CardCounts}", said);
        Assert.Contains("Open", said);
        Assert.DoesNotContain("Collect", said);
    }

    /// <summary>Shown before its steps are all made, the road still sends a full collection's player to its cards.</summary>
    [Fact]
    public void A_road_shown_while_it_is_laid_out_goes_straight_to_a_full_collections_cards()
    {
        foreach (var card in Cards.Elements.Values.SelectMany(card => Enumerable.Repeat(card.Id, card.Repeats)))
            progress.UnlockedCollections[Collection].AddCard(card);
        var cards = Show(CollectionCardsWidgetUIIdentifier);
        World.Command(new DisableUICommand(CollectionCardsWidgetUIIdentifier));
        Settle();
        Assert.False(cards.View!.SceneObject.ActiveInHierarchy);

        World.Command(
            new ShowUICommand(
                CollectionTrophyRoadScreenUIIdentifier,
                OnUILoad: road => road.Command(new EnableUICommand(CollectionTrophyRoadScreenUIIdentifier))
            )
        );
        Host.RunFor(1);

        Assert.True(cards.View!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_steps_reward_stands_on_its_seat_under_the_rewards_id()
    {
        var road = Show(CollectionTrophyRoadScreenUIIdentifier).RequireView<CollectionTrophyRoadMonoComponent>();
        Host.RunFor(1);
        var seat = road.Steps[Collection].spawnPoint;

        Assert.NotNull(seat.Model);
        Assert.Equal(Cards.GetRewardData(World).Data.Data!.Id, seat.SkinID);
    }

    [Fact]
    public void A_step_that_holds_its_reward_already_appears_again_from_the_start()
    {
        var road = Show(CollectionTrophyRoadScreenUIIdentifier).RequireView<CollectionTrophyRoadMonoComponent>();
        Host.RunFor(1);
        var step = road.Steps[Collection];
        var appear = step.initializeAnimation;
        var length = appear.DefaultClip!.Length;
        var (look, reward) = Cards.GetRewardData(World);

        step.InitReward(look, reward).Forget();
        Host.RunFor(length * 0.75f);
        step.InitReward(look, reward).Forget();
        Host.RunFor(length * 0.5f);

        Assert.True(appear.IsPlaying);
    }

    /// <summary>
    /// A link scrolls the road to the step whose reward is the linked skin, else the linked class; a step found first
    /// on the road, or none, scrolls to just before the current collection.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 2)]
    [InlineData(-1, 2, 2)]
    [InlineData(0, 2, -1)]
    [InlineData(-1, -1, -1)]
    public void A_link_scrolls_the_road_to_the_step_of_its_skin_else_of_its_class(
        int skinStep,
        int classStep,
        int index
    )
    {
        progress.AddCollection(ProgressionCollectionIdentifierMap.pets);
        progress.AddCollection(ProgressionCollectionIdentifierMap.chess);
        var screen = Show(CollectionTrophyRoadScreenUIIdentifier);
        Host.RunFor(1);
        var steps = screen.RequireView<CollectionTrophyRoadMonoComponent>().Steps.Values.ToArray();
        int RewardOf(int step) => step < 0 ? 0 : steps[step].RewardID;
        var scrolls = new ScrollCounter();
        screen.AddQovaSystem(scrolls);

        screen.Command(new CustomizeLinkCommand(CustomizeSelectSkinUI, RewardOf(classStep), RewardOf(skinStep)));

        Assert.Equal(index, scrolls.Last);
    }

    /// <summary>The offer of the missing trophies says what it does and what it costs in full, in every language.</summary>
    [Fact]
    public void The_offer_to_open_the_next_collection_now_fits_its_words_and_price_in_every_language()
    {
        var road = Show(CollectionTrophyRoadScreenUIIdentifier).RequireView<CollectionTrophyRoadMonoComponent>();
        Host.RunFor(1);
        var step = road.Steps[Collection];
        step.lockStateGroup.State = (int)CardLockState.FULL_LOCKED_STEP;
        step.InitUnlockRatingButton(null, new StorePrice(1500, ""));
        Host.RunFor(0.1f);
        // It stands over the padlock while it is offered.
        var padlock = step.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == "Padlock");
        Assert.Equal(
            step.unLockRatingButton,
            UiSystem.GraphicAt(padlock.Rect.ScreenRect.Center)?.GetInParents<Button>()
        );
        var spoken = Localization.Language;
        var cut = new List<string>();
        try
        {
            foreach (var language in Language.All)
            {
                Localization.Language = language;
                Host.RunFor(0.1f);
                cut.AddRange(
                    step.unLockRatingButton.SceneObject.GetAllInChildren<Label>()
                        .Where(label => label.Overflows)
                        .Select(label =>
                            $"'{label.PlainText}' ({language.Code}) {label.PreferredWidth:0} in {label.Rect.Size.X:0}"
                        )
                );
            }
        }
        finally
        {
            Localization.Language = spoken;
        }
        Assert.True(cut.Count == 0, string.Join('\n', cut));
    }

    /// <summary>
    /// A line that the code writes from a term, and not the layout, is written again when the language changes: a card's
    /// Show in place of a price.
    /// </summary>
    [Fact]
    public void Lines_written_from_a_term_by_the_code_follow_a_change_of_language()
    {
        // Offers with no price in gold, whose cards say Show in place of one.
        foreach (var (_, offer) in World.GetSingleComponent<RewardsForSoftCurrencyComponent>().VisualData.Values)
            offer.NeedSoftCurrencyAmount = 0;
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            OpenShopDuringTicks();
        }
        finally
        {
            ProgressionData.Instance = published;
        }
        var shown = World
            .GetSingleComponent<ShopConfigComponent>()
            .Products.Values.Where(card => card.Price.Text == "Show")
            .ToList();

        Assert.NotEmpty(shown);
        Localization.Language = Language.Russian;
        Host.RunFor(0.1f);
        Assert.All(shown, card => Assert.Equal("Показать", card.Price.Text));
    }

    /// <summary>
    /// Without a leaderboard the player sees the list of every league; no card ahead, the legend's neither, is lit as if
    /// it were the player's.
    /// </summary>
    [Fact]
    public void The_leagues_page_without_a_leaderboard_lists_every_league_and_lights_none_ahead()
    {
        progress.GetCurrencyAmount(CurrencySeasonRating).Value = 10;
        var page = Show(LeagueWindowUIIdentifier).RequireView<LeaguesWindowMonoComponent>();
        Host.RunFor(1);

        Assert.True(page.infoWindow.SceneObject.ActiveInHierarchy);
        var faces = page.infoWindow.leagueInfoItems.Select(card => card.Require<Image>().Sprite).Distinct();
        Assert.Single(faces);
        // The legend's rarity word, dark on its own lit face, is light on the plain one.
        var rarity = page.infoWindow.leagueCompositeReward.skinDescription.Rare;
        Assert.Equal(Rarities.Lights[Rarities.Legendary], rarity.Color);
    }

    [Fact]
    public void The_leaderboard_ranks_stably_refuses_a_stray_index_and_follows_the_length_of_its_list()
    {
        var page = Show(LeagueWindowUIIdentifier).RequireView<LeaguesWindowMonoComponent>();
        Assert.Null(LeagueWindowSystem.Rank(Board(own: 3, 30, 50, 50)));
        Assert.Null(LeagueWindowSystem.Rank(Board(own: -1, 30, 50, 50)));
        Assert.Null(LeagueWindowSystem.Rank(Board(own: 0)));

        Assert.Equal("1:P0", Fill(Board(own: 0, 10)));
        Assert.Equal("1:P1 2:P2 3:P0", Fill(Board(own: 2, 30, 50, 50)));
        Assert.Equal("2", page.usersList.usersListItemSelfTop.ratingPlace.Text);
        var marks = page.usersList.usersListParent.GetAllInChildren<LeagueListItemMonoComponent>();
        Assert.Equal([0, 1, 0], marks.Select(row => row.playerState.State));
        Assert.Equal("1:P1 2:P0", Fill(Board(own: 0, 10, 20)));

        string Fill(SeasonLeagueRatingListData board)
        {
            var (ranked, place) = LeagueWindowSystem.Rank(board)!.Value;
            page.SetLeagueUsersInfo(ranked, place);
            var rows = page.usersList.usersListParent.GetAllInChildren<LeagueListItemMonoComponent>();
            return string.Join(' ', rows.Select(row => $"{row.ratingPlace.Text}:{row.playerName.Text}"));
        }
    }

    [Fact]
    public void Of_two_models_that_load_at_once_the_later_choice_is_shown()
    {
        var (slot, stand) = (new ModelSlot(World), SceneObject.Create("Stand"));

        Host.RunUntil(Task.WhenAll(slot.SetModel("Skin_Knight", stand), slot.SetModel("Skin_Ninja", stand)));

        Assert.Equal(("Ninja", 1), (slot.Model?.Name, stand.ChildCount));
    }

    /// <summary>
    /// A skin's preview that is on its way is the one shown, and a skin picked meanwhile is only highlighted, until it
    /// is picked again.
    /// </summary>
    [Fact]
    public void A_skin_preview_still_loading_is_not_overtaken_by_the_next_pick()
    {
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            var offer = progress.TemporaryProposals.Add(IndexGenerator.GenerateIndex(HeroSkinsContent.LimitedOffer));
            (offer.ProductId, offer.ExpiredTs) = (HeroSkinsContent.LimitedOffer, Time.UtcMilliseconds + 3_600_000);
            var screen = Show(CustomizeSelectSkinUI);
            Assert.True(screen.TryGetSystem<CustomizeSelectSkinUISystem>(out var skins));
            skins.InitByClass(ClassIdentifierMap.KnightClass);
            Host.RunFor(1);
            var view = screen.RequireView<CustomizeSelectUIMonoComponent>();
            var (first, second) = view.Content.SceneObject.GetAllInChildren<CustomizeSkinCard>() switch
            {
                [_, var one, var other, ..] => (one, other),
                var cards => throw new InvalidOperationException($"{cards.Count} cards"),
            };
            var skinsOfTheClass = World
                .GetSingleComponent<ClassDescriptionsComponent>()
                .Descrtions.Single(look => look.classID.Id == ClassIdentifierMap.KnightClass)
                .skinDescriptions;
            string ModelOf(CustomizeSkinCard card) =>
                skinsOfTheClass.Single(skin => skin.skinIdentifier.Id == card.Id).subSkinReference.Key;
            string Shown() => Assert.Single(view.SpawnPoint.Children.ToArray()).Name;

            // Both in one frame, before the first model has come.
            first.button.Click();
            second.button.Click();
            Host.RunFor(1);
            Assert.EndsWith(Shown(), ModelOf(first));
            Assert.Equal((int)CustomizeSkinCard.ButtonPressState.Selected, second.selectionState.State);

            second.button.Click();
            Host.RunFor(1);
            Assert.EndsWith(Shown(), ModelOf(second));
        }
        finally
        {
            ProgressionData.Instance = published;
        }
    }

    /// <summary>Back from a link, the skin screen scrolls to the linked skin's card, and not at all for a skin it lacks.</summary>
    [Fact]
    public void A_return_from_a_link_scrolls_to_the_card_of_its_skin_only()
    {
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            var offer = progress.TemporaryProposals.Add(IndexGenerator.GenerateIndex(HeroSkinsContent.LimitedOffer));
            (offer.ProductId, offer.ExpiredTs) = (HeroSkinsContent.LimitedOffer, Time.UtcMilliseconds + 3_600_000);
            var screen = Show(CustomizeSelectSkinUI);
            var scrolls = new ScrollCounter();
            screen.AddQovaSystem(scrolls);
            Assert.True(screen.TryGetSystem<CustomizeSelectSkinUISystem>(out var skins));
            skins.InitByClass(ClassIdentifierMap.KnightClass);
            Host.RunFor(1);
            var cards = screen
                .RequireView<CustomizeSelectUIMonoComponent>()
                .Content.SceneObject.GetAllInChildren<CustomizeSkinCard>();
            Assert.Null(scrolls.Last);

            screen.Command(new ReturnFromLinkCommand(CustomizeSelectSkinUI, SkinId: cards[2].Id));
            Host.RunFor(1);
            Assert.Equal(2, scrolls.Last);

            // A skin that the class lacks leaves the strip where the last scroll put it.
            screen.Command(new ReturnFromLinkCommand(CustomizeSelectSkinUI, SkinId: 987_654));
            Host.RunFor(1);
            Assert.Equal(2, scrolls.Last);
        }
        finally
        {
            ProgressionData.Instance = published;
        }
    }

    /// <summary>
    /// Without a skin worn for the class, the default card shows selected only while the skin last picked here is the
    /// default one: an owned skin picked before the server answers takes the highlight, and the default card is
    /// merely owned.
    /// </summary>
    [Fact]
    public void The_default_skin_card_is_selected_only_while_the_skin_picked_last_is_the_default()
    {
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            var offer = progress.TemporaryProposals.Add(IndexGenerator.GenerateIndex(HeroSkinsContent.LimitedOffer));
            (offer.ProductId, offer.ExpiredTs) = (HeroSkinsContent.LimitedOffer, Time.UtcMilliseconds + 3_600_000);
            PickTheDefaultSkinAndAnother();
        }
        finally
        {
            ProgressionData.Instance = published;
        }
    }

    [Fact]
    public void Only_a_selected_card_or_a_linked_skin_of_the_class_is_previewed_on_opening()
    {
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            var offer = progress.TemporaryProposals.Add(IndexGenerator.GenerateIndex(HeroSkinsContent.LimitedOffer));
            (offer.ProductId, offer.ExpiredTs) = (HeroSkinsContent.LimitedOffer, Time.UtcMilliseconds + 3_600_000);
            var knight = World
                .GetSingleComponent<ClassDescriptionsComponent>()
                .Descrtions.Single(look => look.classID.Id == ClassIdentifierMap.KnightClass);
            var worn = knight.skinDescriptions.First(skin =>
                skin.skinIdentifier.Id != knight.defaultSkinDescription.skinIdentifier.Id
            );
            progress.ChangeSkinList(ClassIdentifierMap.KnightClass, worn.skinIdentifier.Id);
            var screen = Show(CustomizeSelectSkinUI);
            Assert.True(screen.TryGetSystem<CustomizeSelectSkinUISystem>(out var skins));
            skins.InitByClass(ClassIdentifierMap.KnightClass);
            Host.RunFor(1);

            var view = screen.RequireView<CustomizeSelectUIMonoComponent>();
            Assert.Empty(view.SpawnPoint.Children.ToArray());
            AssertNoCardPicked(view);

            // Worn and owned, yet a link to a skin that the class lacks picks no card: not the default one either.
            progress.Rewards.Add(ClassIdentifierMap.KnightClass);
            progress.Rewards.Add(worn.skinIdentifier.Id);
            screen.Command(new ReturnFromLinkCommand(CustomizeSelectSkinUI, SkinId: 987_654));
            Host.RunFor(1);
            AssertNoCardPicked(view);
        }
        finally
        {
            ProgressionData.Instance = published;
        }
    }

    private static void AssertNoCardPicked(CustomizeSelectUIMonoComponent view) =>
        Assert.All(
            view.Content.SceneObject.GetAllInChildren<CustomizeSkinCard>(),
            card => Assert.Equal((int)CustomizeSkinCard.ButtonPressState.Normal, card.selectionState.State)
        );

    private void PickTheDefaultSkinAndAnother()
    {
        Connect(RoleNames.User);
        var knight = World
            .GetSingleComponent<ClassDescriptionsComponent>()
            .Descrtions.Single(look => look.classID.Id == ClassIdentifierMap.KnightClass);
        var owned = knight.skinDescriptions.First(skin =>
            skin.skinIdentifier.Id != knight.defaultSkinDescription.skinIdentifier.Id
        );
        progress.Rewards.Add(ClassIdentifierMap.KnightClass);
        progress.Rewards.Add(owned.skinIdentifier.Id);
        Assert.False(progress.SelectedSkins.TryGetValue(ClassIdentifierMap.KnightClass, out _));
        var screen = Show(CustomizeSelectSkinUI);
        Assert.True(screen.TryGetSystem<CustomizeSelectSkinUISystem>(out var skins));
        skins.InitByClass(ClassIdentifierMap.KnightClass);
        Host.RunFor(1);
        var cards = screen
            .RequireView<CustomizeSelectUIMonoComponent>()
            .Content.SceneObject.GetAllInChildren<CustomizeSkinCard>();
        var (standard, picked) = (cards[0], cards.Single(card => card.Id == owned.skinIdentifier.Id));
        Assert.Equal((int)CustomizeSkinCard.SkinCardState.Selected, standard.statusState.State);

        picked.button.Click();
        Host.RunFor(1);
        Assert.Equal((int)CustomizeSkinCard.SkinCardState.Unlocked, standard.statusState.State);
        Assert.Equal((int)CustomizeSkinCard.ButtonPressState.Selected, picked.selectionState.State);

        standard.button.Click();
        Host.RunFor(1);
        Assert.Equal((int)CustomizeSkinCard.SkinCardState.Selected, standard.statusState.State);
    }

    [Fact]
    public void Every_model_on_a_shop_card_stands_whole_in_its_window_weapon_and_all()
    {
        OpenWholeShop();
        var cards = World.GetSingleComponent<ShopConfigComponent>().Products.Values.ToList();
        Host.RunUntil(() => cards.Count(card => PartsOf(card).Any()) >= 4);
        Host.RunFor(2);

        foreach (var card in cards.Where(card => PartsOf(card).Any()))
        {
            var window = card.ModelPoint.GetInParents<ClipMask>()!.Rect.ScreenRect;
            var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var (node, mesh) in PartsOf(card))
            foreach (var vertex in mesh.Vertices)
            {
                var x = Vector3.Transform(vertex.Position, node.WorldMatrix).X;
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
            Assert.True(
                left >= window.XMin && right <= window.XMax,
                $"{card.Title.Text} spans {left}..{right} in a window of {window.XMin}..{window.XMax}"
            );
        }

        static IEnumerable<(SceneObject Node, Mesh Mesh)> PartsOf(ShopProductMonoComponent card) =>
            card
                .ModelPoint.GetAllInChildren<MeshRenderer>()
                .Where(each => each.Mesh is not null)
                .Select(each => (each.SceneObject, each.Mesh!))
                .Concat(
                    card.ModelPoint.GetAllInChildren<RigRenderer>()
                        .SelectMany(rig => rig.Parts.Where(part => part.Node.ActiveInHierarchy))
                        .Select(part => (part.Node, part.Mesh))
                );
    }

    [Fact]
    public void A_timer_tick_while_the_shop_builds_leaves_a_live_offer_open()
    {
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            OpenShopDuringTicks();
        }
        finally
        {
            ProgressionData.Instance = published;
        }

        var card = World.GetSingleComponent<ShopConfigComponent>().Products[HeroSkinsContent.LimitedOffer];
        Assert.True(card.PriceButton.Interactable);
        Assert.False(card.TimeOutView.ActiveSelf);
        Assert.NotEqual("", card.Timer.Text);
    }

    [Theory]
    [InlineData(-1000, true, "0s")]
    [InlineData(30_000, false, "")]
    [InlineData(90_000, false, "1m")]
    public void An_offer_counts_its_whole_minutes_and_closes_once_it_ended(
        long offerMilliseconds,
        bool closed,
        string left
    )
    {
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            OpenShopDuringTicks(offerMilliseconds);
        }
        finally
        {
            ProgressionData.Instance = published;
        }

        var card = World.GetSingleComponent<ShopConfigComponent>().Products[HeroSkinsContent.LimitedOffer];
        Assert.Equal((closed, left), (card.TimeOutView.ActiveSelf, card.Timer.Text));
        Assert.Equal(!closed, card.PriceButton.Interactable);
        Assert.Equal(!closed, World.GetSingleComponent<ShopConfigComponent>().LimitedProducts.Contains(card));
    }

    [Fact]
    public void Two_cards_pressed_while_a_purchase_waits_are_both_asked_for_and_each_waits_alone()
    {
        var server = Connect(RoleNames.User);
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            OpenShopDuringTicks();
            var locks = World.GetSingleComponent<RewardsForSoftCurrencyComponent>();
            var priced = World
                .GetSingleComponent<ShopConfigComponent>()
                .Products.Values.Where(card =>
                    card.Product is { } product && locks.PriceOf(IndexGenerator.GenerateIndex(product.Id!)) > 0
                )
                .Take(2)
                .ToArray();
            Assert.Equal(2, priced.Length);

            foreach (var card in priced)
                Click(card.PriceButton);
            Assert.All(priced, card => Assert.False(card.PriceButton.Interactable));
        }
        finally
        {
            ProgressionData.Instance = published;
        }

        Assert.Equal(2, server.Requests.Count);
        Assert.Empty(Errors);
    }

    /// <summary>A rating card whose entry is not in the catalogue asks for nothing and opens nothing.</summary>
    [Fact]
    public void A_rating_card_without_its_entry_does_nothing_when_pressed()
    {
        var server = Connect(RoleNames.User);
        OpenWholeShop();
        var card = World
            .GetSingleComponent<ShopConfigComponent>()
            .Sections.Values.SelectMany(cards => cards)
            .First(card => card.Product is null && card.PriceButton.Interactable);
        World.GetSingleComponent<RewardsReceivedForRatingComponent>().VisualData.Remove(card.ProductId);

        card.PriceButton.Click();
        Host.RunFor(0.5f);

        Assert.Empty(server.Requests);
        Assert.Empty(Open(SorryErrorWindow));
        Assert.Empty(Errors);
    }

    /// <summary>A price in gold keeps one look, whatever gold the player has and wherever its offer stands in a chain.</summary>
    [Fact]
    public void A_price_button_keeps_its_look_whatever_the_gold_and_the_chain()
    {
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            OpenShopDuringTicks();
        }
        finally
        {
            ProgressionData.Instance = published;
        }

        var cards = World.GetSingleComponent<ShopConfigComponent>().Products.Values;
        ShopProductMonoComponent Priced(int gold) => cards.First(card => card.Price.Text == $"{gold}");
        bool Looks(int gold) =>
            Priced(gold) is var card
            && (card.PriceButton.TargetGraphic as Image)?.Sprite == Style.Confirm.Face.Background
            && card.Price.Color != Theme.Lacking;

        // The chain's second offer waits for the first, and a press on it says so.
        Assert.Equal((true, true, true), (Looks(900), Looks(600), Looks(500)));

        progress.GetCurrencyAmount(CurrencyGold).Value = 600;
        Host.RunFor(2);
        Assert.Equal((true, true, true), (Looks(900), Looks(600), Looks(500)));
        Assert.All([900, 600, 500], gold => Assert.True(Priced(gold).PriceButton.Interactable));
    }

    /// <summary>
    /// A card's label stands exactly when its product has one, in the label's state; the discount needs its percent
    /// too, the old price only the discount; and a product sold for real money has no id of its own.
    /// </summary>
    [Fact]
    public void A_cards_label_discount_and_old_price_follow_its_product()
    {
        OpenWholeShop();
        var cards = World.GetSingleComponent<ShopConfigComponent>().Products;
        (bool Label, int State, bool Discount, bool OldPrice) Marks(string id) =>
            (
                cards[id].LabelState.SceneObject.ActiveSelf,
                cards[id].LabelState.State,
                cards[id].Discount.ActiveSelf,
                cards[id].OldPrice.SceneObject.ActiveSelf
            );

        Assert.Equal((true, 1, true, true), Marks(HeroSkinsContent.LimitedOffer));
        Assert.Equal("1400", cards[HeroSkinsContent.LimitedOffer].OldPrice.Text);
        var plain = Marks("parvel_FarmerFrostSkin");
        Assert.Equal((false, false, false), (plain.Label, plain.Discount, plain.OldPrice));
        var forMoney = cards.Values.Where(card => !card.CurrencyIcon.ActiveSelf).ToList();
        Assert.NotEmpty(forMoney);
        Assert.All(forMoney, card => Assert.Equal(SimpleShopProductViewInitialization.NoId, card.ProductId));
    }

    /// <summary>A chain card's link to the next offer stays locked until that card itself is bought.</summary>
    [Fact]
    public void A_chain_cards_link_stays_locked_until_that_card_is_bought()
    {
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            OpenShopDuringTicks();
            var cards = World.GetSingleComponent<ShopConfigComponent>().Products.Values;
            ShopProductMonoComponent Priced(string gold) => cards.First(card => card.Price.Text == gold);
            bool Locked(string gold) => Priced(gold).unlockAnimation!.SceneObject.ActiveSelf;
            Assert.Equal((true, true), (Locked("900"), Locked("600")));

            // The skin is bought along with its hero, without which it would not be on sale.
            var skin = Priced("900").Product!.Rewards[0].Value;
            var hero = Assert.IsType<SkinProgressionRewardData>(ProgressionData.Instance.Rewards[skin].Data).ClassID;
            progress.AddReward(hero.Value);
            progress.AddReward(skin);
            Assert.Single(Open(ShopUIIdentifier)).Command(new EnableUICommand(ShopUIIdentifier));
            Host.RunFor(1);

            Assert.Equal((true, false, true), (Priced("900").SoldOutView.ActiveSelf, Locked("900"), Locked("600")));
        }
        finally
        {
            ProgressionData.Instance = published;
        }
    }

    [Fact]
    public void Every_tab_brings_its_section_to_the_strips_left_edge_as_far_as_the_strip_reaches()
    {
        OpenWholeShop();
        var shop = Assert.Single(Open(ShopUIIdentifier));
        var view = shop.RequireView<ShopMonoComponent>();
        var shown = view.ShopTabs.Buttons.Where(tab => tab.Button.SceneObject.ActiveSelf).ToList();
        Assert.True(shown.Count > 2, "The strip has sections to go to.");
        var strip = view.ScrollRect.Viewport.ScreenRect;
        var padding = view.ContentLayoutGroup.Padding;
        foreach (var tab in shown.AsEnumerable().Reverse())
        {
            tab.Button.Click();
            Host.RunFor(1);
            var cards = shop.GetShopConfigComponent().Sections[tab.Identifier.Id];
            var first = cards[0].Rect.ScreenRect;
            Assert.True(
                first.XMin >= strip.XMin - 1 && first.XMax <= strip.XMax + 1,
                "The section's first card is cut."
            );
            if (tab == shown[^1])
            {
                // The last section ends the strip where its last card does, with no empty room after it: the
                // strip's margin is the same at both ends.
                Assert.InRange(strip.XMax - cards[^1].Rect.ScreenRect.XMax, -1, padding.Left + 2);
            }
            else
                Assert.InRange(first.XMin - strip.XMin, 0, padding.Left + 2);
        }
    }

    /// <summary>The pack's window shows its first thing at once, and a press on another cell shows that one.</summary>
    [Fact]
    public void The_pack_window_shows_its_first_thing_at_once_and_the_pressed_one_after()
    {
        // A pack of skins is offered to those who own the heroes who wear them.
        foreach (var (id, hero) in ProgressionData.FromWorld(World).Classes)
            if (hero.IsHero)
                progress.Rewards.Add(id);
        OpenWholeShop();
        var cards = World.GetSingleComponent<ShopConfigComponent>().Products;
        var pack = new InitShopPopUpPackCommand(cards.First(card => card.Value.Product?.Rewards.Count > 2).Key);
        World.Command(new ShowUICommand(ShopPopUpPackUIIdentifier, window => window.Command(pack)));
        Host.RunFor(0.5f);
        var window = Assert.Single(Open(ShopPopUpPackUIIdentifier)).RequireView<ShopPopUpPackMonoComponent>();
        var cells = window.CellsContainer.GetAllInChildren<ShopPackCellMonoComponent>().ToList();
        Assert.True(cells.Count > 2, "The pack holds things to pick.");

        var title = window.Title.Text;
        Assert.NotEqual("", title);
        Click(cells[^1].Button);
        Host.RunFor(0.5f);
        Assert.NotEqual(title, window.Title.Text);
    }

    /// <summary>
    /// Beside the stand, the words and the buy button follow one another with no empty band between them. Their name
    /// under the stand made it the taller column, and a band of nothing opened over the button.
    /// </summary>
    [Fact]
    public void The_product_window_leaves_no_empty_band_over_the_buy_button()
    {
        foreach (var (id, hero) in ProgressionData.FromWorld(World).Classes)
            if (hero.IsHero)
                progress.Rewards.Add(id);
        OpenWholeShop();
        var cards = World.GetSingleComponent<ShopConfigComponent>().Products;
        var skin = cards.First(card => card.Value.Product?.Rewards.Count == 1).Key;
        World.Command(
            new ShowUICommand(ShopPopUpUIIdentifier, window => window.Command(new InitShopPopUpCommand(skin)))
        );
        Host.RunFor(0.5f);
        var product = Assert.Single(Open(ShopPopUpUIIdentifier)).RequireView<ShopPopUpMonoComponent>();

        var above = product.Description.SceneObject.Require<RectTransform>().ScreenRect;
        var button = product.BuyButton.Require<RectTransform>().ScreenRect;
        // Room for the column's gaps, and less than another button and its gaps would take.
        Assert.InRange(above.YMin - button.YMax, 0, button.Height + 2 * Theme.Margin);
    }

    [Fact]
    public void Asking_for_gold_brings_the_shops_currency_offers_into_sight()
    {
        OpenWholeShop();
        var shop = Assert.Single(Open(ShopUIIdentifier));
        var view = shop.RequireView<ShopMonoComponent>();
        Host.RunFor(1);
        var offers = shop.GetShopConfigComponent().Sections[ShopSectionIdentifierMap.Currency];
        var strip = view.ScrollRect.Viewport.ScreenRect;
        Assert.True(offers[0].Rect.ScreenRect.XMin > strip.XMax, "The currency offers stood out of sight.");

        shop.OnShopUILoad();
        Host.RunFor(1);
        Assert.All(
            offers,
            offer => Assert.True(offer.Rect.ScreenRect.XMin >= strip.XMin && offer.Rect.ScreenRect.XMax <= strip.XMax)
        );
    }

    [Fact]
    public void A_gap_in_the_shops_strip_wider_than_the_others_holds_a_line_and_is_no_hole()
    {
        OpenWholeShop();
        var view = Assert.Single(Open(ShopUIIdentifier)).RequireView<ShopMonoComponent>();
        var wide = 0;
        foreach (var section in view.SectionInfos.Where(section => section.Transform.SceneObject.ActiveSelf))
        {
            var cards = section
                .Transform.SceneObject.GetAllInChildren<ShopProductMonoComponent>()
                .Select(card => card.Rect.ScreenRect)
                .OrderBy(area => area.XMin)
                .ToList();
            foreach (var (left, right) in cards.Zip(cards.Skip(1)))
            {
                if (right.XMin - left.XMax <= ShopCards.Gap + 1)
                    continue;

                wide++;
                var drawn = section
                    .Transform.SceneObject.GetAllInChildren<Image>()
                    .Where(image => image.Color.A > 0)
                    .Select(image => image.Rect.ScreenRect);
                Assert.Contains(drawn, area => area.XMin >= left.XMax && area.XMax <= right.XMin);
            }
        }

        Assert.True(wide > 0, "The strip parts two groups of offers.");
    }

    /// <summary>The offers section parts its own offers from the chains, and each chain from the next.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void The_offers_section_has_a_gap_after_its_offers_and_between_two_chains(int chains, int gaps)
    {
        var collections = World.GetSingleComponent<ProductCollectionsHolderComponent>().Collections;
        var links = collections.Values.First().ProductIds.Select(id => id.Value).ToArray();
        collections.Clear();
        for (var chain = 0; chain < chains; chain++)
        {
            var copy = collections.Add(chain + 1);
            foreach (var link in links)
                copy.ProductIds.Add().Value = link;
        }

        OpenWholeShop();
        var shop = Assert.Single(Open(ShopUIIdentifier));
        var section = shop.RequireView<ShopMonoComponent>()
            .SectionInfos.Single(each => each.SectionIdentifier.Id == ShopSectionIdentifierMap.Special);
        var parts = section.Transform.SceneObject.Children.ToArray().Where(child => child != section.Title).ToList();

        Assert.Contains(
            parts,
            part => part.Get<ShopProductMonoComponent>() is { Product: { } product } && !product.IsInChain()
        );
        Assert.Equal(gaps, parts.Count(part => part.Get<ShopProductMonoComponent>() is null));
    }

    /// <summary>
    /// A window taller than 16:9 gives the shop's strip and the trophy road more height, into which their cards grow as
    /// a whole, until they fill it as at 1280×720 or until only three and half of a fourth stand across it; however
    /// tall the window, they stand whole in it, and the road still brings the collection under way into view.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1080, 1920)]
    public void The_strips_of_cards_grow_into_a_taller_windows_height_and_stand_whole_in_it(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        var canvas = World.GetSingleComponent<MainCanvasTagComponent>().Canvas;
        canvas.SceneObject.Add(new CanvasScaler { ReferenceResolution = Theme.Resolution, Expand = true });
        OpenWholeShop();
        Host.RunFor(0.2f);
        var shop = Assert.Single(Open(ShopUIIdentifier));
        // Three single cards side by side, with no wider gap between them, in the section that holds them.
        var cards = shop.GetShopConfigComponent()
            .Sections.Values.Where(cards => cards.Count >= 3)
            .Select(cards => cards.Select(card => card.Rect).OrderBy(card => card.ScreenRect.XMin).ToList())
            .First(cards => Math.Abs(Gap(cards, 0) - Gap(cards, 1)) < 1);
        var section = cards[0].SceneObject.Parent!.Require<RectTransform>();
        AssertGrown("the shop", shop.RequireView<ShopMonoComponent>().ScrollRect, cards, section);

        World.Command(new HideUICommand(ShopUIIdentifier));
        // The road ahead, beyond the collection under way.
        foreach (
            var id in (int[])
                [
                    ProgressionCollectionIdentifierMap.pets,
                    ProgressionCollectionIdentifierMap.chess,
                    ProgressionCollectionIdentifierMap.pirateship,
                ]
        )
            progress.AvailableCollections.AddOnce(id);
        var road = Show(CollectionTrophyRoadScreenUIIdentifier).RequireView<CollectionTrophyRoadMonoComponent>();
        Host.RunFor(1);
        var steps = road.Steps.Values.Select(step => step.Rect).ToList();
        AssertGrown("the road", road.ScrollRect, steps, steps[0]);
        var underWay = road.Steps[Collection].Rect.ScreenRect;
        var shown = road.ScrollRect.Viewport.ScreenRect;
        Assert.True(
            underWay.XMin >= shown.XMin - 1 && underWay.XMax <= shown.XMax + 1,
            $"The collection under way {underWay} stands in the road's view {shown} at {width}×{height}."
        );

        void AssertGrown(string strip, ScrollView view, List<RectTransform> cards, RectTransform filler)
        {
            var (first, third, room) = (cards[0].ScreenRect, cards[2].ScreenRect, view.Viewport.ScreenRect);
            // Past the third card, a gap and half of a fourth: half of what lies between the first card and the third.
            var threeAndAHalf = third.XMax - first.XMin + (third.XMin - first.XMax) / 2;
            Assert.True(
                first.YMin >= room.YMin - 1 && first.YMax <= room.YMax + 1 && threeAndAHalf <= room.Width + 1,
                $"In {strip}, three cards {first} to {third} and half a fourth stand whole in {room} at {width}×{height}."
            );
            Assert.True(
                filler.ScreenRect.Height >= 0.9f * room.Height || threeAndAHalf >= 0.97f * room.Width,
                $"In {strip}, {filler.ScreenRect} fills {room} at {width}×{height}, or three and a half cards its width."
            );
        }

        static float Gap(List<RectTransform> cards, int after) =>
            cards[after + 1].ScreenRect.XMin - cards[after].ScreenRect.XMax;
    }

    /// <summary>Opens the shop with the whole catalogue published, as the menu's loading does.</summary>
    private void OpenWholeShop()
    {
        var published = ProgressionData.Instance;
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        try
        {
            OpenShopDuringTicks();
        }
        finally
        {
            ProgressionData.Instance = published;
        }
    }

    /// <summary>Opens the shop with an hour left on its offer, and ticks its timer on every frame of the build.</summary>
    private void OpenShopDuringTicks(long offerMilliseconds = 3_600_000)
    {
        var key = IndexGenerator.GenerateIndex(HeroSkinsContent.LimitedOffer);
        var offer = progress.TemporaryProposals.Add(key);
        (offer.ProductId, offer.ExpiredTs) = (HeroSkinsContent.LimitedOffer, Time.UtcMilliseconds + offerMilliseconds);
        progress.GetCurrencyAmount(CurrencyGold).Value = 5000;
        new SceneObject("Menu terms").Add<ClanLocalizations>().SceneObject.Spawn();

        World.Command(new ShowUICommand(ShopUIIdentifier));
        var ticks = 0;
        Host.RunUntil(() =>
        {
            if (
                Open(ShopUIIdentifier) is not [var shop]
                || !shop.TryGetSystem<ShopProductTimerProcessSystem>(out var timer)
            )
                return false;
            timer.UpdateLocal();
            ticks++;
            return shop.GetShopConfigComponent().InitTask is null;
        });
        Assert.True(ticks > 1, "The build spans frames.");
    }

    [Theory]
    [InlineData(50 * 60, "50h", "2d")]
    [InlineData(30 * 60 + 5, "30h 5m", "1d 6h")]
    [InlineData(120, "2h", "2h")]
    [InlineData(90, "1h 30m", "1h 30m")]
    [InlineData(45, "45m", "45m")]
    [InlineData(0.9, "", "")]
    public void Offers_and_seasons_tell_the_time_that_is_left(double minutes, string offer, string season)
    {
        var left = TimeSpan.FromMinutes(minutes);

        Assert.Equal(offer, ShopProductTimerProcessSystem.Describe(left, "h", "m"));
        Assert.Equal(season, LeaguesWindowMonoComponent.CalculateTime(left, "d", "h", "m"));
    }

    /// <summary>The hub has a panel for each class of both groups, and none of them is put away under another.</summary>
    [Fact]
    public void The_heroes_page_shows_every_hero_and_transport_at_once()
    {
        var view = Show(CustomizeScreenUIIdentifier).RequireView<CustomizeUIMonoComponent>();

        Assert.Equal(
            [HeroesScreenContent.Characters.identifiers.Count, HeroesScreenContent.Transports.identifiers.Count],
            new[] { view.ContentForHeroes, view.ContentForTransport }.Select(shelf =>
                shelf.GetAllInChildren<CustomizeActorPanel>().Count(panel => panel.SceneObject.ActiveInHierarchy)
            )
        );
    }

    private static SeasonLeagueRatingListData Board(int own, params int[] ratings)
    {
        var board = new SeasonLeagueRatingListData { UserIndex = own };
        foreach (var (index, rating) in ratings.Index())
            board.SeasonRating.Add().Set($"P{index}", rating, null);
        return board;
    }

    private CollectionCardsMonoComponent OpenCards()
    {
        var screen = Show(CollectionCardsWidgetUIIdentifier);
        ShowCards(screen);
        Host.RunFor(0.5f);
        return screen.RequireView<CollectionCardsMonoComponent>();
    }

    /// <summary>What the trophy road does on every switch to the cards page.</summary>
    private void ShowCards(EntityRef screen) =>
        screen.GetCollectionCardsComponent().SelectedCollectionVisualData = Cards;

    /// <summary>Clicks, lets the request fail, and then has the server push something unrelated.</summary>
    private void Fail(Button button, bool thenPush = true)
    {
        Click(button);
        Assert.Contains("response.IsLeft", Assert.Single(Errors));
        Errors.Clear();
        if (thenPush)
            World.Command(new UserDataUpdatedCommand());
        Host.RunFor(2);
    }

    internal sealed class ScrollCounter : BaseSystem, IReactCommand<ScrollToElementCommand>
    {
        public int? Last { get; private set; }

        public void CommandReact(ScrollToElementCommand command) => Last = command.Index;
    }

    internal sealed class ShowCounter : BaseSystem, IReactCommand<EnableUICommand>
    {
        public int Count { get; private set; }

        public void CommandReact(EnableUICommand command) => Count++;
    }
}
