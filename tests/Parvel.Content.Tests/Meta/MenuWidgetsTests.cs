/*
 * Exercises small menu views (the shop carousel's dots, the reward panel, the collection cards,
 * the hero choice and a lobby seat) on pages built from the real content. The constructor starts
 * the client and configs, then gives the player the collection that the card tests look up again
 * by the same id. A test either instantiates a page's scene object itself or opens the page with
 * Show, drives it with clicks and host time, and asserts on the state the views are left in.
 * Changes in a view appear only as the host runs, so Settle, RunFor or RunUntil stands between an
 * action and a check that depends on frames. TwoCards is the common setup of the tests that
 * compare an open card with a closed one.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content.Tests;

/// <summary>The small views that the menu's pages are made of, on the real pages without a server.</summary>
public sealed class MenuWidgetsTests : ClientScreensFixture
{
    private const int Collection = ProgressionCollectionIdentifierMap.farmtools;

    public MenuWidgetsTests()
    {
        // Both starts come before the world is queried for the user's data below.
        StartClient();
        StartConfigs();

        var progress = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState;
        // The inner assignment runs first, so the collection is already the current one when
        // AddCollection receives the same id.
        progress.AddCollection(progress.CurrentCollectionId = Collection);
    }

    [Fact]
    public void The_dots_under_the_shops_carousel_light_the_item_that_it_shows()
    {
        // The page alone: its cards would need the published catalogue, which other tests set for themselves.
        var page = Host.Catalogue.All<UIBluePrint>().Single(ui => ui.UIIdentifier.Id == ShopUIIdentifier).UIActor;
        var shop = Host.Catalogue.Get<SceneObject>(page).Instantiate();
        Settle();
        var carousel = shop.GetInChildren<ClanOfferScrollMonoComponent>(includeInactive: true)!;
        var dots = shop.GetInChildren<ScrollPointsSliderMonoComponent>(includeInactive: true)!;
        // Counted from the scroll content itself, so the expected number of dots comes from the
        // page and not from a constant.
        var items = carousel.ScrollRect.Content.SceneObject.GetAllInChildren<ScrollItemMonoComponent>();

        Assert.Equal(items.Count, dots.Points.Count);
        // Compares pairs in order: dot n must be bound to the same item index as scroll point n
        // and hold the very state element that the carousel switches. The cast gives both
        // sequences one tuple type.
        Assert.Equal(
            dots.Points.Select(point => (point.BindToItemIndex, (StateElementBase)point.PointStateGroup)),
            carousel.ScrollPoints.Select(point => (point.Index, point.ScrollItemMonoComponent))
        );

        // Moving the content left by one item's width brings the second item, index 1, into view.
        carousel.ScrollRect.Content.AnchoredPosition = new(-items.First().Width, 0);
        Settle();
        // State 0 is the lit dot and 1 an unlit one, so with item 1 in view the middle of three
        // dots reads 0.
        Assert.Equal([1, 0, 1], dots.Points.Select(point => point.PointStateGroup.State));
    }

    [Fact]
    public void The_reward_panel_offers_its_button_after_its_delay_once_and_a_disable_before_ends_that_for_good()
    {
        // The page alone: its cards would need the published catalogue, which other tests set for themselves.
        var page = Host.Catalogue.All<UIBluePrint>().Single(ui => ui.UIIdentifier.Id == ShopUIIdentifier).UIActor;
        var panel = Host.Catalogue.Get<SceneObject>(page).Instantiate().GetInChildren<CollectionRewardPanel>(true)!;
        var claims = 0;
        // Activates the panel before initialising it, and is used for both presentations, so the
        // second starts the same way as the first.
        void Present()
        {
            panel.SceneObject.SetActive(true);
            panel.Initialize("reward_yours", null, () => claims++, reward: null);
        }

        Present();
        // The extra 0.2 carries the run past the delay, so the check doesn't fall on the very
        // frame at which the button is due.
        Host.RunFor(panel.showRewardButtonDelay + 0.2f);
        Assert.Equal(1, panel.rewardPanelState.State);
        panel.claimReward.Click();
        // One click makes one claim and leaves the button not interactable, which keeps a second
        // click from claiming again.
        Assert.Equal((1, false), (claims, panel.claimReward.Interactable));

        Present();
        // Stops halfway through the delay, so the disable lands while the button is still pending.
        Host.RunFor(panel.showRewardButtonDelay / 2);
        panel.SceneObject.SetActive(false);
        // The first presentation ended in state 1, so 0 here also shows that the panel went back
        // to its state without a button.
        Assert.Equal(0, panel.rewardPanelState.State);
        // Activated without Initialize: a full delay then passes and the state must stay 0, so the
        // interrupted wait neither resumes nor starts over by itself.
        panel.SceneObject.SetActive(true);
        Host.RunFor(panel.showRewardButtonDelay + 0.2f);
        Assert.Equal(0, panel.rewardPanelState.State);
    }

    [Fact]
    public void The_joker_pinged_again_as_it_still_pings_lets_that_ping_end()
    {
        var screen = Show(CollectionCardsWidgetUIIdentifier);
        var cards = screen.RequireView<CollectionCardsMonoComponent>();
        var ping = cards.JokerUICardAnimation;
        var name = ping.DefaultClip!.Name;

        cards.PingJokerUIIcon();
        // At 0.6 of the clip the first ping is still playing. The second ping and another 0.6
        // bring the total to 1.2 lengths: a ping left alone has ended by then, while a restarted
        // one would be only 0.6 through and still playing.
        Host.RunFor(ping.DefaultClip.Length * 0.6f);
        Assert.True(ping.IsPlayingClip(name));
        cards.PingJokerUIIcon();
        Host.RunFor(ping.DefaultClip.Length * 0.6f);

        Assert.False(ping.IsPlayingClip(name));
    }

    [Fact]
    public void A_cards_stars_glow_for_the_copies_that_the_player_owns()
    {
        var screen = Show(CollectionCardsWidgetUIIdentifier);
        var cards = World.GetSingleComponent<ProgressionCollectionsComponent>().GetVisualDataById(Collection);
        // Selecting the collection on the screen's component is what the page reacts to; the run
        // after it gives the cards time to be filled before one is read.
        screen.GetCollectionCardsComponent().SelectedCollectionVisualData = cards;
        Host.RunFor(0.5f);
        var card = screen.RequireView<CollectionCardsMonoComponent>().CollectionUIData.CardMonoComponent[0];
        // Inactive ones are included, because the count is compared with the card's whole star
        // array.
        var stars = card.SceneObject.GetAllInChildren<CollectionCardStarsComponent>(includeInactive: true).ToArray();

        // Two copies out of three stars: the first two must light and the third stay dark.
        card.SetHighlight(2);

        Assert.Equal(card.stars.Length, stars.Length);
        Assert.Equal([true, true, false], stars.Select(star => star.Star.Lit!.SceneObject.ActiveSelf));
        // The dark layer changes along with the lit one: state 1 under a lit star, 0 where the
        // copy is missing.
        Assert.Equal([1, 1, 0], stars.Select(star => star.Star.Dark!.State));
    }

    [Fact]
    public void A_row_of_cards_keeps_its_names_and_stars_on_one_line_while_the_open_ones_float()
    {
        var (open, closed) = TwoCards();

        // The open card floats, the closed one does not: over a whole swing their words stay level.
        for (var moment = 0; moment < 16; moment++)
        {
            // Sixteen steps of 0.25 sample a run of 4, so a drift at one point of the swing is
            // caught even if the words are level at its ends.
            Host.RunFor(0.25f);
            // An open card shows its name in activeText and a closed one in inactiveText, so the
            // two different labels are compared, within half a unit.
            Assert.Equal(Level(closed.inactiveText), Level(open.activeText), 0.5f);
            Assert.Equal(Level(closed.stars[0]), Level(open.stars[0]), 0.5f);
        }

        // Measured on screen and not relative to the parent, so movement inherited from a floating
        // ancestor counts.
        static float Level(Behaviour view) => view.SceneObject.Require<RectTransform>().ScreenRect.Center.Y;
    }

    [Fact]
    public void A_card_still_to_find_wears_a_face_of_its_own_apart_from_every_owned_one()
    {
        var (open, closed) = TwoCards();
        // The faces to differ from are those of the rarities plus the one that the open card
        // really wears.
        var faces = Rarities.Faces.Select(ShapeSprite.Of).Append(Face(open)).ToArray();

        // Owned cards dim to half in the joker's choice, so the owned card's own face shows through its rarity's.
        Assert.DoesNotContain(Face(closed), faces);

        // Single makes the test fail if a card has no image named Face or more than one, rather
        // than compare the wrong sprite.
        static Sprite? Face(CollectionCardMonoComponent card) =>
            card
                .SceneObject.GetAllInChildren<Image>(includeInactive: true)
                .Single(image => image.SceneObject.Name == "Face")
                .Sprite;
    }

    [Fact]
    public void A_card_dimmed_while_another_is_chosen_is_dimmed_whole_its_name_too()
    {
        var (open, _) = TwoCards();

        open.DisableJokerState();

        Assert.Equal((0.5f, 0.5f), (Opacity(open.activeText), Opacity(open.contentImage)));

        // Multiplies the alpha of the enabled canvas groups from the view up to the root; a node
        // without one, or with a disabled one, counts as 1. One group at 0.5 gives 0.5, while two
        // nested ones would give 0.25 and fail, so the card must be dimmed exactly once.
        static float Opacity(Behaviour view)
        {
            var alpha = 1f;
            for (var node = view.SceneObject; node is not null; node = node.Parent)
                alpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
            return alpha;
        }
    }

    /// <summary>A card offered to the joker starts its look again: what its last opening left shown goes.</summary>
    [Fact]
    public void A_card_offered_to_the_joker_starts_its_look_again()
    {
        var (open, _) = TwoCards();
        var extra = new SceneObject("Extra");
        extra.SetParent(open.SceneObject);
        open.additionalVFX = extra;
        // Leaves the explosion on, so that the reset below has something to clear.
        open.ExplosionVFX(true);

        open.ActivateJokerState(_ => { });

        // Both the card's own explosion and the effect attached to it must be hidden again.
        Assert.Equal((false, false), (open.explosionVFX.ActiveSelf, extra.ActiveSelf));
        Assert.True(open.selectVFX.ActiveSelf && open.button.Interactable && open.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_hero_choice_rolls_every_offer_at_the_level_of_the_button_pressed()
    {
        // The default tier followed by three consecutive ids starting at ClassTier_0, which relies
        // on the tier ids being numbered without gaps.
        int[] tiers =
        [
            ClassTierIdentifierMap.ClassTier_Default,
            .. Enumerable.Range(ClassTierIdentifierMap.ClassTier_0, 3),
        ];
        // Spawned before the lobby is shown, so the tiers are there when the page opens.
        Spawn(new PlayerClassInfoComponent { ClassTiers = [.. tiers.Select(tier => new ClassInfo(0, tier, 1))] });
        var lobby = Show(LobbyUIIdentifier);
        var panel = lobby.FindView<CH_RandomPanel>()!;
        var offer = lobby.GetChoiceHeroesComponent();
        var classes = World.GetSingleComponent<ClassesConfigComponent>().classesData;
        // The highest level among a class's equipment, over its tiers. It is worked out per class,
        // so classes may top out at different levels.
        int Top(int classId) => classes[classId].equipData.SelectMany(tier => tier).Max(equip => equip.level);

        Click(panel.button);
        Click(panel.firstLvlRandomButton);
        Assert.All(offer.ChoiceHeroesData.SelectMany(tier => tier.RandomClassIds), hero => Assert.Equal(1, hero.Level));
        // Pressed straight after the first-level button, so it also shows that a new roll replaces
        // the earlier levels.
        Click(panel.maxLvlRandomButton);
        Assert.All(
            offer.ChoiceHeroesData.SelectMany(tier => tier.RandomClassIds),
            hero => Assert.Equal(Top(hero.ClassId), hero.Level)
        );
    }

    [Fact]
    public void The_hero_choice_shows_each_hero_in_its_class_default_skin_whatever_the_player_wears_on_it()
    {
        var looks = World.GetSingleComponent<ClassDescriptionsComponent>();
        var hero = looks.Find(ClassIdentifierMap.WarriorClass)!;
        var skin = hero.skinDescriptions.First(skin => skin != hero.defaultSkinDescription);
        var plain = hero.defaultSkinDescription.descriptionData.Icon;
        // A precondition: if both skins had the same icon, the checks below would pass whichever
        // one was shown.
        Assert.NotEqual(plain, skin.descriptionData.Icon);
        // The player puts on the other skin before the lobby opens, so the cards are built with it
        // already worn.
        World
            .GetSingleComponent<UserDataHolderComponent>()
            .UserData.ProgressionState.ChangeSkinList(hero.classID.Id, skin.skinIdentifier.Id);
        Spawn(new PlayerClassInfoComponent { ClassTiers = [new ClassInfo(0, ClassTierIdentifierMap.ClassTier_0, 1)] });
        var lobby = Show(LobbyUIIdentifier);
        var cards = lobby.RequireView<CH_CardsPanel>().HeroesSlotData;
        // Single requires the hero to be on exactly one active card of the offer.
        var card = cards.Single(card => card.SceneObject.ActiveSelf && card.ID == hero.classID.Id);
        Assert.Equal(plain, card.icon.Sprite);

        // Taken, it shows so on its tier's slot as well.
        Click(card.button);
        Click(lobby.RequireView<CH_Main>().takeButton);
        Assert.Equal(
            plain,
            lobby.RequireView<CH_SlotPanel>().GetSlotById(ClassTierIdentifierMap.ClassTier_0)!.icon.Sprite
        );
    }

    /// <summary>
    /// The hero looked at tells the skills of its offered level, each in its own words and without the basic attack, in
    /// lines as tall as their neighbours' and no taller than they need; a skill that the level lacks has no line.
    /// </summary>
    [Fact]
    public void The_hero_choice_lists_the_skills_of_the_offered_level_in_even_lines_of_their_own_words()
    {
        Spawn(new PlayerClassInfoComponent { ClassTiers = [new ClassInfo(0, ClassTierIdentifierMap.ClassTier_0, 1)] });
        var lobby = Show(LobbyUIIdentifier);
        var card = lobby.RequireView<CH_CardsPanel>().HeroesSlotData.First(card => card.SceneObject.ActiveSelf);
        Click(card.button);
        Settle();

        // The offer is searched for the clicked card's class, since the level to describe belongs
        // to the offered hero.
        var offer = lobby
            .GetChoiceHeroesComponent()
            .GetChoiceHeroData()!
            .RandomClassIds.First(pair => pair.ClassId == card.ID);
        var level = World
            .GetSingleComponent<ClassesConfigComponent>()
            .classesData[card.ID]
            .equipData.SelectMany(tier => tier)
            .First(equip => equip.level == offer.Level);
        // Builds the expected skills from the configs: each ability's container gives an entity
        // model, whose ability type is its id. The basic attack is dropped, and the set ignores
        // order.
        var skills = level
            .abilities.Select(ability => Assets.Get<EntityContainer>(ability.GetContainerName(throwIfNotFound: true)))
            .Select(container => container.GetEntityModel(World))
            .Select(model => model.GetAbilityTypeComponent()!.Index)
            .Where(type => type != AbilityTypeIdentifierMap.AttackWhite)
            .ToHashSet();
        var lines = lobby.RequireView<CH_HeroInfoPanel>().SkillDescriprion;
        var shown = lines.Where(line => line.SceneObject.ActiveInHierarchy).ToArray();
        Assert.Equal(skills, shown.Select(line => line.Identifier.Id).ToHashSet());
        Assert.All(shown, line => Assert.False(string.IsNullOrWhiteSpace(line.title!.PlainText)));

        float[] heights = [.. shown.Select(line => line.Require<RectTransform>().ScreenRect.Height)];
        // The heights must be exactly equal; there is no tolerance here.
        Assert.Single(heights.Distinct());
        var icon = shown[0].image.SceneObject.Parent!.Require<RectTransform>().ScreenRect.Height;
        // The icon's frame sets the scale: with a frame 40 high, a line may be from 40 to 60.
        Assert.InRange(heights[0], icon, 1.5f * icon);
    }

    /// <summary>The first two cards of the collection's page, the first open and the second still to find.</summary>
    private (CollectionCardMonoComponent Open, CollectionCardMonoComponent Closed) TwoCards()
    {
        var screen = Show(CollectionCardsWidgetUIIdentifier);
        var cards = World.GetSingleComponent<ProgressionCollectionsComponent>().GetVisualDataById(Collection);
        screen.GetCollectionCardsComponent().SelectedCollectionVisualData = cards;
        Host.RunFor(0.5f);
        var slots = screen.RequireView<CollectionCardsMonoComponent>().CollectionUIData.CardMonoComponent;
        // Ordered by Index, so the two elements don't depend on the dictionary's own order.
        var elements = cards.Elements.Values.OrderBy(card => card.Index).ToArray();
        // Open state and copies are passed explicitly, so the pair doesn't depend on what the
        // player owns. Both loads are started before either is waited for.
        Task[] loading =
        [
            slots[0].Init(open: true, elements[0], copies: 1),
            slots[1].Init(open: false, elements[1], 0),
        ];
        // The host is stepped until both are done, rather than blocking on the tasks, so that
        // frames keep running while the cards load.
        Host.RunUntil(() => loading.All(load => load.IsCompleted));
        // Puts the open card at full opacity with floating on, which the tests of dimming and of
        // level names start from.
        slots[0].NormalState(alpha: 1, updateFloating: true);
        return (slots[0], slots[1]);
    }

    /// <summary>
    /// Each tier deals its own shuffled offer: the cards show it in that order, the first card is the hero looked at
    /// when the tier opens, and a card gives the hero that it shows.
    /// </summary>
    [Fact]
    public void Each_tier_of_the_hero_choice_deals_its_shuffled_offer_and_a_card_gives_the_hero_on_it()
    {
        int[] tiers =
        [
            ClassTierIdentifierMap.ClassTier_Default,
            .. Enumerable.Range(ClassTierIdentifierMap.ClassTier_0, 3),
        ];
        Spawn(new PlayerClassInfoComponent { ClassTiers = [.. tiers.Select(tier => new ClassInfo(0, tier, 1))] });
        var lobby = Show(LobbyUIIdentifier);
        var cards = lobby.RequireView<CH_CardsPanel>().HeroesSlotData;
        var take = lobby.RequireView<CH_Main>().takeButton;
        var choice = lobby.GetChoiceHeroesComponent();
        // Local functions, not stored arrays, because the same cards are dealt anew at each tier
        // and must be read afresh.
        int[] Shown() => [.. cards.Where(card => card.SceneObject.ActiveSelf).Select(card => card.ID)];
        int[] LookedAt() => [.. cards.Where(card => card.select.ActiveSelf).Select(card => card.ID)];
        var row = lobby.View!.SceneObject.FindDescendant("Cards")!.GetOrAdd<CanvasGroup>();

        foreach (var (index, tier) in choice.ChoiceHeroesData.Index())
        {
            // The lobby must walk the tiers in the order of the data, as taking a hero is the only
            // step that moves it on.
            Assert.Equal(tier.info.tierID, choice.CurrentTierIdentifier);
            // An offer may hold more heroes than there are cards, so only the first cards.Length
            // are expected.
            Assert.Equal([.. tier.RandomClassIds.Take(cards.Length).Select(pair => pair.ClassId)], Shown());
            // From the second tier on, the first card must be both the selected one and the
            // component's current class.
            if (index > 0)
                Assert.Equal([cards[0].ID, cards[0].ID], [.. LookedAt(), choice.currentClassIdentifier]);

            // Kept before the take, since the card may show another hero afterwards. The second
            // card is used because the first is the one already selected when a later tier opens.
            var aimed = cards[1].ID;
            Click(cards[1].button);
            Assert.Equal([aimed], LookedAt());
            Click(take);
            Assert.Equal(aimed, tier.info.classID);
            // After the last tier no row follows, so the fade is checked only when another tier
            // remains.
            if (index + 1 < choice.ChoiceHeroesData.Count)
                Assert.True(row.Alpha < 0.9f, "The next tier's row comes in anew.");
            // Lets the fade finish, so the next pass clicks on a row at full opacity.
            Host.RunFor(0.3f);
            Assert.Equal(1, row.Alpha);
        }
    }

    /// <summary>A name at the longest that the name rules allow, in either alphabet, keeps its size beside a seat's button.</summary>
    [Theory]
    [InlineData("en", "Bartholomew7")]
    [InlineData("ru", "Bartholomew7")]
    [InlineData("ru", "Константин12")]
    public void A_taken_seat_of_the_lobby_holds_its_players_whole_name_beside_the_button_that_asks_for_a_swap(
        string language,
        string name
    )
    {
        // The sample names are 12 characters long. If the limit changes, the test stops here
        // instead of passing with names that are no longer the longest.
        Assert.Equal(UserName.Limit, name.Length);
        // The language is global, so it is remembered here and put back in the finally block even
        // when an assertion fails.
        var spoken = Localization.Language;
        Localization.Language = language == "ru" ? Language.Russian : Language.English;
        try
        {
            var lobby = Assets.Get<SceneObject>("Screen_LobbyUIIdentifier").Instantiate(Ui.UiRoot().Spawn());
            lobby.GetInChildren<CH_Main>()!.mainStateGroup.State = CH_Main.TO_LOBBY_STATE;
            // The seat and the client are placed in different slots, Faction1 and Faction0, so the
            // occupied seat is another player's.
            var seat = lobby.GetAllInChildren<TeamMemberItem>().First(item => item.Button.Slot == LobbySlot.Faction1);
            seat.ClientSlot = LobbySlot.Faction0;
            seat.SetOccupied("1", name);
            Settle();

            // The button must really be visible, as the name has to fit in the room left beside
            // it.
            Assert.True(seat.OccupiedButton.SceneObject.ActiveInHierarchy);
            // At its own size: a name squeezed smaller than its neighbours' reads as a lesser one.
            Assert.InRange(seat.playerName.PreferredWidth, 0, seat.playerName.Rect.Size.X);
        }
        finally
        {
            Localization.Language = spoken;
        }
    }
}
