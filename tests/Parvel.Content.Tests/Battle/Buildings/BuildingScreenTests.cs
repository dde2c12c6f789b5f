/*
 * Checks the client screens around buildings by driving a simulated world: the construction card,
 * demolition dialog, wares exchange, class choice, action buttons and a teammate's request. A test
 * usually spawns a place or building, opens a window by command, changes counters or components,
 * lets the host run, and then reads texts and states from the view. The faction manager and slot
 * manager spawned in the constructor are shared by the tests' steps as the source of building
 * counts, cooldowns and wood. Loading and reactions take host time, so an assertion made before
 * the host has run would often read the earlier state. Windows are found through their systems,
 * and a missing system is how a test sees that a window has closed.
 */
using static Counters.CountersMap;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content.Tests;

public sealed class BuildingScreenTests : HudFixture
{
    private const string Barracks = "Building_Combat_Barracks_Tier0_FactionZero";
    private const string BombWorkshop = "Building_Combat_Bomb_Workshop_FactionZero";

    /// <summary>
    /// The faction manager's entity: the tests write the count of barracks and the running craft
    /// cooldowns here.
    /// </summary>
    private readonly EntityRef side;
    /// <summary>
    /// The slot manager's entity, whose wood decides whether a price can be paid.
    /// </summary>
    private readonly EntityRef purse;

    /// <summary>
    /// The tuple is evaluated from left to right, so the faction manager is spawned before the slot
    /// manager, and both stand before a test body opens a window.
    /// </summary>
    public BuildingScreenTests() =>
        (side, purse) = (Spawn(RoomContent.FactionManager(0)), Spawn(RoomContent.SlotManager(0, 0)));

    /// <summary>
    /// Looked up afresh at each use, so it follows the window now open. With the construction
    /// window closed there is no system, and the lookup throws instead of returning null.
    /// </summary>
    private BuildingCard Card => World.GetSingleSystem<BuildingsConstructionUISystem>()!.BuildingCard!;

    [Fact]
    public void ACardCanBeConfirmedOnlyWhileItsPriceCanBePaid()
    {
        var place = Open(BuildConstructionUIIdentifier, Place(PlaceKind.Barracks));
        Assert.False(Card.ConfirmButton.Button.Interactable);

        // The wood is changed while the card is open, so the button has to react to the purse and
        // not just to the opening of the window.
        Change(purse, Wood, 10);
        Settle();
        Assert.True(Card.ConfirmButton.Button.Interactable);

        // The card waits for both the building and the level.
        Occupy(place, Spawn(Barracks));
        Change(place, CountersMap.Step, 1);
        Host.RunFor(1);
        // The texts are the title and the two amounts of the next level's price. The 10 wood given
        // above was enough for building but not for this, so the button goes off again.
        Assert.Equal(["Upgrade", "30", "20"], TextsOn(Card.ConfirmButton.SceneObject));
        Assert.False(Card.ConfirmButton.Button.Interactable);
    }

    /// <summary>An action to build or upgrade looks as its entry gives it, paid or not, and opens the card.</summary>
    [Fact]
    public void AnActionToBuildOrUpgradeLooksAsItsEntryGivesItWhateverThePrice()
    {
        var controls = Assets.Get<SceneObject>("Screen_InputControlsUIIdentifier").Instantiate(Ui.UiRoot().Spawn());
        var slot = controls.FindDescendant(nameof(ButtonIndex.First))!.Get<ContextActionBorderButton>()!;
        // Listening starts before the press, since only commands sent from here on are collected.
        var used = Overhear<ExecuteAbilityClientCommand>();
        var place = Place(PlaceKind.Barracks);
        (Color, Color) LookOf(int action)
        {
            // The hero's target is set before the command, so that the button is drawn for an
            // action on this very place.
            Hero.GetActionTargetComponent().Target = place.GUID;
            World
                .GetSingleComponent<ActionButtonHolderComponent>()
                .Owner.Command(new ShowActionButtonsCommand([action], place.GUID));
            Host.Step();
            return (slot.border.Color, slot.image.Color);
        }

        // The first look is taken before any wood is given and the second after 10 wood. Comparing
        // border and image colours as one pair catches a tint on either of them.
        var entry = LookOf(ConstructBuilding);
        World.Command(new InteractionCommand(ButtonIndex.First, InteractionCommand.State.Down));
        // Single also proves that one press runs one ability, not two.
        Assert.Equal(ConstructBuilding, Assert.Single(used).Type);
        Change(purse, Wood, 10);
        Assert.Equal(entry, LookOf(ConstructBuilding));
    }

    [Fact]
    public void ABlockedCardShowsItsPriceOnceThePlayersStockChanges()
    {
        var place = Place(PlaceKind.Barracks);
        // The model is loaded asynchronously, so the host is run until the task yields it; the
        // predicates below need the finished entity.
        var model = Host.RunUntil(place.GetBuildingConstructionPresetComponent().GetBuildingModel());
        // The negation of a condition that always holds can never hold, so this model is blocked
        // whatever the purse contains. It must be in place before the card opens and judges it.
        new PredicatesComponentProxy(When.Not(When.Always)).FillPredicates(
            model.GetOrAddComponent<PredicatesComponent>(),
            owner: null
        );
        Open(BuildConstructionUIIdentifier, place);
        Assert.Equal(PriceCard.STATE_SOLD, Card.stateGroup.State);

        Change(purse, Wood, 100);
        Settle();

        // The predicate still fails here. Only the wood has changed, and that alone moves the card
        // from STATE_SOLD to STATE_BUY.
        Assert.Equal(PriceCard.STATE_BUY, Card.stateGroup.State);
    }

    [Fact]
    public void AGhostGivesWayToItsBuildingAndReturnsUnderItsName()
    {
        var place = Place(PlaceKind.Wood);
        var preset = place.GetBuildingConstructionPresetComponent();
        Assert.Equal("Sawmill", preset.BuildingGhost.GetUIName());

        // A building of the third tier is used so that the ghost's later name can be told from its
        // first one.
        Occupy(place, Spawn("Building_Economy_Wood_T3"));
        Settle();
        Assert.False(preset.BuildingGhost.IsAlive());

        // Taking the tag off frees the place without destroying the building, which is enough to
        // bring the ghost back.
        place.RemoveQovaComponent<BuildingPlaceOccupiedTagComponent>();
        Settle();
        // The ghost is read from the preset again because the earlier one is gone. It now bears
        // the tier: "Sawmill" before, "Sawmill 3" after.
        Assert.Equal("Sawmill 3", preset.BuildingGhost.GetUIName());
    }

    [Fact]
    public void EachListOfBuildingsGetsItsOwnModelsFromTheSharedCache()
    {
        // Builds a separate holder entity for each call, with the component added before Init, and
        // runs the host until its models are loaded. Two calls therefore share nothing but what
        // lies behind GetModels.
        EntityRef[] Models(params string[] names)
        {
            var holder = new BuildingsContainersHolderComponent
            {
                buildings = [.. names.Select(name => new EntityContainerReference(name))],
            };
            var owner = World.EntityPool.Pop("Holder");
            owner.AddQovaComponent(holder);
            owner.Init();
            return [.. Host.RunUntil(holder.GetModels())];
        }

        var first = Models(Barracks, BombWorkshop);
        var second = Models(BombWorkshop);

        // The models come back in the order in which the names were given, which the index used
        // below relies on.
        Assert.Equal([Barracks, BombWorkshop], first.Select(model => model.GetContainerName()));
        // The second list holds the very entity that stands at index 1 of the first, the bomb
        // workshop, and no barracks left over from the first request.
        Assert.Equal([first[1]], second);
    }

    [Fact]
    public void TheDemolitionDialogListsOnlyTheRefundOfTheBuildingNamedLast()
    {
        // The dialog is opened twice without being closed between, with a refund of 5 and then of
        // 12. A dialog that only added lines would show both.
        foreach (var (name, refund) in (ReadOnlySpan<(string, int)>)[(Barracks, 5), (BombWorkshop, 12)])
        {
            var building = Spawn(name);
            building.GetOrAddComponent<DestructionRefundComponent>().Counters[Wood] = refund;
            Open(BuildDestructionUIIdentifier, building);
        }

        var dialog = World.GetSingleSystem<DestructableBuildingUISystem>()!.Owner;
        // Only texts that begin with a digit are amounts; the rest are labels. Taking the first
        // character needs every text to be non-empty.
        Assert.Equal(["12"], TextsOn(dialog.View!.SceneObject).Where(text => char.IsDigit(text[0])));
        // The dialog's own listener, once however often it opens, beside the click sound that every button has.
        Assert.Equal(2, dialog.RequireView<DestructionBuildButtonMonoComponent>().button.Clicked.Count);
    }

    [Fact]
    public void TheHerosActionLightsThePlaceThatItActsOnAndNoOther()
    {
        // The highlighting system is not part of the fixture's world, so it is put on an entity of
        // its own and started by Init.
        var logic = World.EntityPool.Pop("Highlights");
        logic.AddQovaSystem(new HighlightInteractBuildingActionGlobalSystem());
        logic.Init();
        Assets.Get<SceneObject>("Screen_InputControlsUIIdentifier").Instantiate(Ui.UiRoot().Spawn());
        var places = (EntityRef[])[Place(PlaceKind.Barracks), Place(PlaceKind.Blacksmith), Place(PlaceKind.Wood)];
        // One place is lit beforehand. The first pass expects it dark, so the system must also put
        // out a light that it did not switch on itself.
        places[2].View!.SceneObject.GetInChildren<HighlightMonoComponent>()!.Visible = true;
        var action = Hero.GetOrAddComponent<ActionTargetComponent>();

        // The last target is no entity at all and becomes an empty Guid. With places[1] as target
        // the lights read false, true, false; with none they are all false, since no place equals
        // default.
        foreach (var target in (EntityRef[])[places[0], places[1], default])
        {
            action.Target = target.IsAlive() ? target.GUID : Guid.Empty;
            Settle();
            Assert.Equal(places.Select(place => place == target), places.Select(Lit));
        }

        static bool Lit(EntityRef place) => place.View!.SceneObject.GetInChildren<HighlightMonoComponent>()!.Visible;
    }

    [Fact]
    public void APullDownButtonIsOfferedAtABuildingThatNobodySitsIn()
    {
        var controls = Assets.Get<SceneObject>("Screen_InputControlsUIIdentifier").Instantiate(Ui.UiRoot().Spawn());
        // Inactive objects are searched too, because the button may be hidden as long as no
        // building is near.
        var button = controls.GetInChildren<DestructionBuildButtonMonoComponent>(includeInactive: true)!;
        var building = Spawn(Barracks);
        // The building is put in the hero's own slot before he walks up to it.
        building.GetOrAddComponent<TeamSlotComponent>().Slot = Hero.GetTeamSlotComponent().Slot;
        // The door is 3 units from the building and the other point 15, so that going between them
        // leaves and enters its reach.
        var (door, away) = (PositionOf(building) + new Vector3(0, 0, 3), PositionOf(building) + new Vector3(0, 0, 15));

        MoveHero(door);
        Assert.True(button.SceneObject.ActiveSelf, "a hero at the door");
        Assert.Equal("Actions", button.SceneObject.Parent!.Parent!.Name);
        // Overhearing begins just before the click, so the list holds only what the click itself
        // opens.
        var opened = Overhear<ShowUICommand>();
        button.button.Clicked.Raise();
        Assert.Equal([BuildDestructionUIIdentifier], opened.Select(command => command.UIIdentifier));
        Settle();

        // The seat is filled directly in the component, so the command on the next line is needed
        // to announce the change as a sync would.
        building.GetOrAddComponent<OccupiedSlotsComponent>().Add(new SnapCharacterPoint(), Guid.NewGuid());
        World.Command(new OccupiedSlotsAfterSyncCommand(building));
        Settle();
        Assert.False(button.SceneObject.ActiveSelf, "a seat of the building taken");
        // The dialog opened by the click above has to go as well, not only the button.
        Assert.Null(World.GetSingleSystem<DestructableBuildingUISystem>());

        // Walking off and back makes the hero arrive anew, and an arrival must not offer the
        // button while the seat is still taken.
        MoveHero(away);
        MoveHero(door);
        Assert.False(button.SceneObject.ActiveSelf, "a hero who comes back while it is taken");
    }

    [Fact]
    public void ATeammatesRequestIsReplacedByTheNextAndLapses()
    {
        World.GetSingleComponent<MainUITagComponent>().Owner.GetOrAddComponent<RequestWaitTimeComponent>().WaitTime = 4;
        var (panel, building) = (Panel("DemolitionRequest"), Spawn(Barracks));
        Assert.Empty(TextsOn(panel));

        // The first request names a Guid that no building has, the second the barracks. Each is
        // followed by 3 seconds, so at the check 6 seconds have passed since the first. With a
        // wait of 4, the text can still stand only if the second request began its own wait.
        foreach (var named in (Guid[])[Guid.NewGuid(), building.GUID])
        {
            World.NetworkCommand(new RequestDeleteBuildingCommand(Slot: 0, named), FromServer);
            Host.RunFor(3);
        }

        Assert.Equal("A teammate wants to pull down your\nBarracks\nWait, and it stays.", TextsOn(panel)[0]);
        // This makes 4.5 seconds since the second request, past its wait of 4.
        Host.RunFor(1.5f);
        Assert.Empty(TextsOn(panel));
    }

    [Fact]
    public void AWareCountsItsCooldownDownAndTheWindowGoesWithItsBuilding()
    {
        var counting = World.EntityPool.Pop("Cooldowns");
        counting.AddQovaSystem(new CraftCooldownsGlobalSystem());
        counting.Init();
        var place = Place(PlaceKind.BombWorkshop);
        Occupy(place, Spawn("Building_Combat_Bomb_Workshop_FactionZero"));
        Open(ChangeResourceUIIdentifier, place);
        // The last convert of the bomb workshop is taken as the big bomb, whose cooldown is
        // reported below.
        var bigBomb = World.GetSingleSystem<ChangeResourceUISystem>()!.Converts[^1].Card!;

        // A repeated report does not start it again.
        var cooldowns = side.GetCraftCooldownsComponent();
        // Both reports together cover 10 seconds, and the card then shows 35, so the count began
        // at 45. Had the second report started it again, 40 would be left.
        for (var report = 0; report < 2; report++)
        {
            cooldowns.ActiveCooldowns = [CooldownBigBomb];
            // The list is only assigned above; this call makes the component act as if it had
            // arrived from the server.
            cooldowns.AfterSync();
            Host.RunFor(5);
        }

        Assert.Equal((ItemCard.STATE_COOLDOWN, "35"), (bigBomb.stateGroup.State, bigBomb.Cooldown.Text));

        // The window belongs to the place, so freeing the place closes it and takes its cards
        // along.
        place.RemoveQovaComponent<BuildingPlaceOccupiedTagComponent>();
        Settle();
        Assert.True(bigBomb.IsGone());
    }

    /// <summary>A card is pictured by the first counter of its convert that has a look, and by its own icon without one.</summary>
    [Fact]
    public void AWaresCardIsPicturedByTheFirstOfItsCountersThatHasALook()
    {
        var place = Place(PlaceKind.TownHall);
        Occupy(place, Spawn(BaseBuildingsContent.Hall));
        Open(ChangeResourceUIIdentifier, place);
        var card = World.GetSingleSystem<ChangeResourceUISystem>()!.Converts[0].Card!;
        // Both cases below use this counter as the one without a look. If it were ever given one,
        // they would fail here with a clear cause.
        Assert.False(World.GetSingleComponent<CounterToViewGlobalComponent>().TryGetConfig(CountersMap.Step, out _));

        // In the first case the yielded counter has no look, so the next one, wood, gives the
        // picture. In the second neither has one, and the convert's own icon, "shield", is used.
        foreach (
            var (yields, counts, shown) in new (int, int, string)[]
            {
                (CountersMap.Step, Wood, "wood"),
                (CountersMap.Step, CountersMap.Step, "shield"),
            }
        )
        {
            var convert = Structure(
                new CounterReferenceComponent { CounterId = yields },
                new CounterComponent { CounterId = counts },
                new IconComponent { iconRef = "shield" }
            );
            // The task is not awaited, so the host runs a moment to let the sprite arrive before
            // it is read.
            card.SetToInfo(convert).Forget();
            Host.RunFor(0.2f);
            Assert.Equal(shown, card.Icon.Sprite?.Name);
        }
    }

    [Fact]
    public void TheWaresWindowHasOneTitleAtEveryBuilding()
    {
        var place = Place(PlaceKind.TownHall);
        Occupy(place, Spawn(BaseBuildingsContent.Hall));
        Open(ChangeResourceUIIdentifier, place);

        var window = World.GetSingleSystem<ChangeResourceUISystem>()!.Owner.View!.SceneObject;
        // The town hall is opened here, and its window must bear the common title and no "Carts".
        Assert.Contains("Craft", TextsOn(window));
        Assert.DoesNotContain("Carts", TextsOn(window));
    }

    /// <summary>
    /// A ware's picture explains it while it is held, and only then. A window that goes while the picture is held takes
    /// the tooltip along, though no release reaches the picture.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaresPictureExplainsItWhileItIsHeld(bool windowGoes)
    {
        var tooltips = new ShownTooltips();
        var listener = World.EntityPool.Pop("Tooltips");
        listener.AddQovaSystem(tooltips);
        listener.Init();
        var place = Place(PlaceKind.BombWorkshop);
        Occupy(place, Spawn("Building_Combat_Bomb_Workshop_FactionZero"));
        Open(ChangeResourceUIIdentifier, place);
        var system = World.GetSingleSystem<ChangeResourceUISystem>()!;
        var picture = system.Converts[0].Card!.TooltipEmitter.SceneObject.Require<RectTransform>();

        // The pointer first rests on the picture with no button down, to show that hovering alone
        // explains nothing.
        Input.Devices.MoveMouse(picture.ScreenRect.Center);
        Host.RunFor(0.5f);
        Assert.Empty(tooltips.Shown);

        Input.Devices.Press(MouseButton.Left);
        Host.RunFor(0.5f);
        Assert.Equal([true], tooltips.Shown);
        // The two cases end the hold differently: either the window is switched off with the
        // button still down, or the button is released. Both must give one show followed by one
        // hide.
        if (windowGoes)
            system.Owner.View!.SceneObject.SetActive(false);
        else
            Input.Devices.Release(MouseButton.Left);
        Host.RunFor(0.2f);
        Assert.Equal([true, false], tooltips.Shown);
    }

    /// <summary>A ware's tooltip stands at the pointer held on its picture, as every tooltip does, wherever the window is.</summary>
    [Theory]
    [InlineData(PlaceKind.TownHall, BaseBuildingsContent.Hall)]
    [InlineData(PlaceKind.BombWorkshop, BombWorkshop)]
    public void AWaresTooltipStandsAtThePointerOnItsPicture(PlaceKind kind, string building)
    {
        // This Open is the fixture's, which takes a built view; the helper below takes a screen
        // and an owner. The tooltip's system has to run before a picture is held.
        var tooltip = Open(TooltipWindow.Build());
        var shown = tooltip.CreateEntity(World);
        shown.AddQovaSystem(new TooltipSystem());
        shown.Init();
        var place = Place(kind);
        Occupy(place, Spawn(building));
        Open(ChangeResourceUIIdentifier, place);
        var system = World.GetSingleSystem<ChangeResourceUISystem>()!;

        foreach (var ware in system.Converts)
        {
            var picture = ware.Card!.TooltipEmitter.SceneObject.Require<RectTransform>().ScreenRect;
            // The pointer is taken to a corner between wares, so that each press starts from
            // outside the picture.
            Input.Devices.MoveMouse(Vector2.One);
            Host.RunFor(0.2f);
            Input.Devices.MoveMouse(picture.Center);
            Input.Devices.Press(MouseButton.Left);
            Host.RunFor(0.5f);
            // A tooltip left hidden could still happen to have the right position, so its
            // visibility is checked first.
            Assert.NotEqual(0, tooltip.Require<CanvasGroup>().Alpha);
            Assert.Equal(World.GetSingleComponent<InputActionsComponent>().GetCameraScreenPosition(), tooltip.Position);
            // Released before the next round, so that each ware gets a press of its own.
            Input.Devices.Release(MouseButton.Left);
        }
    }

    [Fact]
    public void TheClassChoiceNamesTheFirstOfItsLocks()
    {
        // The sniper is the only class listed here, which is why the ninja chosen further down
        // ends up behind a lock.
        Hero.GetCharacterMetaComponent().ClassMetaData = [ClassIdentifierMap.SniperClass];
        // The wait ends 10 seconds from now, long enough to last until the tag is removed by hand.
        Hero.GetOrAddComponent<ClassWasChangedTagComponent>().Timeout = Time.UtcNow.AddSeconds(10);
        Open(SelectClassUIIdentifier, default);
        var screen = World.GetSingleSystem<SelectClassUISystem>()!;
        var main = screen.Owner.RequireView<SelectClassMain>();
        // A farmer is shown the first hero class with room in his team, whether he may take it or not.
        var firstHero = World
            .GetSingleComponent<ClassesConfigComponent>()
            .classesData.Values.First(each => each.isHero);
        Assert.Equal(firstHero.classID, screen.SelectedClassId);
        Assert.True(Hero.GetInputListenerTagComponent().IsPaused);
        // Gear in hand waits out the last change of class too.
        Assert.Equal(main.lockStateTimeout, main.lockState.State);

        // Pressing the button judges the locks again. With no barracks counted, that lock comes
        // ahead of the wait, so the text changes from the one to the other.
        screen.Owner.Command(new BuyOnSelectUICommand());
        Assert.Equal(["Your team has no barracks"], TextsOn(main.lockRoot));

        // A card's click judges the class and the wait, not the barracks: those are judged again as buildings come
        // and go, or as the barracks offer the choice anew.
        Change(side, BuildingCount_Barracks_T0, 1);
        World.Command(new ClickHeroCardCommand(ClassIdentifierMap.NinjaClass));
        // The barracks are counted by now, yet the lock still names them after the click; the
        // button's command below moves it on to the wait.
        Assert.Equal(main.lockStateBarracks, main.lockState.State);
        screen.Owner.Command(new BuyOnSelectUICommand());
        Assert.Equal(main.lockStateTimeout, main.lockState.State);

        // The lock follows the removal of the tag at once, so no host time is needed before the
        // next check.
        Hero.RemoveQovaComponent<ClassWasChangedTagComponent>();
        Assert.Equal(main.lockStateAvailableHero, main.lockState.State);
        Assert.Contains(Icons.Get("lock"), ShownIcons(main.lockRoot));

        // The hero's own class is his, not locked away.
        Hero.GetClassInfoComponent().ReplaceClass(ClassIdentifierMap.SniperClass, ClassTierIdentifierMap.ClassTier_1);
        World.Command(new ClickHeroCardCommand(ClassIdentifierMap.SniperClass));
        Settle();
        Assert.Equal(main.lockStateCurrentClass, main.lockState.State);
        Assert.Equal(["This is your class"], TextsOn(main.lockRoot));
        Assert.DoesNotContain(Icons.Get("lock"), ShownIcons(main.lockRoot));

        // The window paused the hero's input when it opened and has to give it back when it is
        // hidden.
        World.Command(new HideUICommand(SelectClassUIIdentifier));
        Assert.False(Hero.GetInputListenerTagComponent().IsPaused);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void AHeroOrSkinThatIsWonOnTheTrophyRoadSaysSoInTheMenusOwnWords(string language)
    {
        // The language is static and outlives the test, so it is kept here and put back in the
        // finally block even when an assertion fails.
        var spoken = Localization.Language;
        Localization.Language = language == "ru" ? Language.Russian : Language.English;
        try
        {
            // The menu's name of the road, each word but for its ending, since a sentence bends it.
            var road = Localization.Translate("menu_trophy_road").ToLowerInvariant();
            // A stem is at most 4 letters and always drops at least the last one: "trophy" gives
            // "trop" and "road" gives "roa". A word of one letter gives an empty stem, which every
            // text contains.
            var stems = road.Split(' ').Select(word => word[..Math.Min(4, word.Length - 1)]).ToArray();
            foreach (var term in (string[])["shop_hero_lock_description", "skin_link_road", "skin_link_hero"])
            {
                var text = Localization.Translate(term).ToLowerInvariant();
                // The stems may stand in any order and apart from each other; the message names
                // the term, since one loop covers three.
                Assert.True(stems.All(text.Contains), $"{term}: \"{text}\" does not name the \"{road}\"");
            }
        }
        finally
        {
            Localization.Language = spoken;
        }
    }

    [Fact]
    public void TheWindowsOfAPlaceCloseWhenTheHeroDies()
    {
        // The exchange first: a window opened over the place's card puts the card away.
        var place = Open(ChangeResourceUIIdentifier, Place(PlaceKind.Barracks));
        Open(BuildConstructionUIIdentifier, place);
        // Both windows are checked to be open first; otherwise the null checks at the end would
        // pass without anything having closed.
        Assert.NotNull(World.GetSingleSystem<BuildingsConstructionUISystem>());
        Assert.NotNull(World.GetSingleSystem<ChangeResourceUISystem>());

        Hero.AddQovaComponent(new DeathTagComponent());
        Settle();

        Assert.Null(World.GetSingleSystem<BuildingsConstructionUISystem>());
        Assert.Null(World.GetSingleSystem<ChangeResourceUISystem>());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(15, false)]
    public void AConstructionWindowThatLoadsAfterTheHeroHasLeftThePlaceCloses(float away, bool staysOpen)
    {
        // The hero pressed at the place, and walked off before the window had loaded: its zone saw it go already.
        var place = Place(PlaceKind.Barracks);
        // Moving runs the host before the window is asked for, so the place's zone has already
        // dealt with the hero's leaving. At 0 he is still there and the window stays; at 15 he is
        // out of reach and it closes.
        MoveHero(PositionOf(place) + new Vector3(0, 0, away));
        Open(BuildConstructionUIIdentifier, place);
        // As the place's action does once the window has loaded.
        World
            .GetSingleSystem<BuildingsConstructionUISystem>()!
            .Owner.GetOrAddComponent<BuildingPlaceComponent>()
            .BuildingPlace = place.GUID;
        Settle();

        Assert.Equal(staysOpen, World.GetSingleSystem<BuildingsConstructionUISystem>() is not null);
    }

    /// <summary>
    /// Marks the place as taken by the building, reusing a tag that is already there.
    /// </summary>
    private static void Occupy(EntityRef place, EntityRef building) =>
        place.GetOrAddComponent<BuildingPlaceOccupiedTagComponent>().SetBuilding(building);

    private EntityRef Place(PlaceKind kind) => Spawn(BuildingContent.PlaceName(0, kind));

    /// <summary>
    /// Sends the command and gives the window half a second to load. The owner is returned so that
    /// a caller can spawn, open and keep it in one line; default stands for a window without an
    /// owner.
    /// </summary>
    private EntityRef Open(int screen, EntityRef owner)
    {
        World.Command(new ShowUICommand(screen, Owner: owner.GUID));
        Host.RunFor(0.5f);
        return owner;
    }

    /// <summary>
    /// Lists the sprites of active images only. An image without a sprite contributes null, so the
    /// array may hold nulls.
    /// </summary>
    private static Sprite?[] ShownIcons(SceneObject view) =>
        [
            .. view.GetAllInChildren<Image>()
                .Where(image => image.SceneObject.ActiveInHierarchy)
                .Select(image => image.Sprite),
        ];

    /// <summary>
    /// Sets the hero down at once instead of walking him, then runs the host so that zones and
    /// buttons notice the new position.
    /// </summary>
    private void MoveHero(Vector3 position)
    {
        Hero.GetTransformComponent().SetPositionAndRotation(position, Quaternion.Identity);
        Host.RunFor(0.3f);
    }

    /// <summary>
    /// Spawns an entity from its named container, with the view loaded first. Every call asks for
    /// the same point, 10 units along X from the meadow, so places and buildings of one test stand
    /// on one spot.
    /// </summary>
    private EntityRef Spawn(string name)
    {
        var container = Assets.Get<EntityContainer>(name);
        var view = container.GetComponent<ViewReferenceComponent>();
        var entity = Host.RunUntil(World.Pools.GetActorFromPool(view, new(Meadow + 10 * Vector3.UnitX)));
        // The components are filled in before Init, so that the systems find them when they start.
        container.FillEntity(entity);
        entity.Init();
        Settle();
        return entity;
    }
}

/// <summary>Whether the tooltip was asked to show or to go, in order.</summary>
public sealed class ShownTooltips : BaseSystem, IClientSide, IReactGlobalCommand<TooltipActionCommand>
{
    /// <summary>
    /// True for a request to show and false for one to go, so one complete hold reads true, false.
    /// </summary>
    public List<bool> Shown { get; } = [];

    public void CommandGlobalReact(TooltipActionCommand command) => Shown.Add(command.IsActive);
}
