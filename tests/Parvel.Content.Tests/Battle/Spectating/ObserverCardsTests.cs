/*
 * Checks the observer's player cards: what a card shows for a seat, how its spectate button is
 * wired, and whether its parts and the side heads fit on screen. The constructor builds the cards'
 * view and entity and two filters, one for seats and one for heroes in a team slot. The first two
 * tests then add heroes and seats, call UpdateData after each change, as nothing refreshes the
 * cards for them, and read the card by faction and slot. The last two lay out a separate copy of
 * the view under a UI root and measure it.
 */
namespace Parvel.Content.Tests;

public sealed class ObserverCardsTests : HudFixture
{
    private readonly ObserverCharactersSlotComponent cards;
    private readonly ConcurrencyList<EntityRef> characters;
    private readonly ObserverUIMonoComponent screen;

    public ObserverCardsTests()
    {
        var view = ObserverCards.Sides().Spawn();
        screen = view.Require<ObserverUIMonoComponent>();
        var entity = view.CreateEntity(World);
        entity.AddQovaComponent(new ObserverCharactersSlotComponent());
        entity.Init();
        cards = entity.GetObserverCharactersSlotComponent();
        // Both filters are taken before a test adds any seat or hero, so the tests count on them
        // following the world as it fills.
        cards.Slots = World.Filter(QMasks.SlotManagerTagComponent);
        characters = World.Filter(new FilterMask(QMasks.CharacterTagComponent, QMasks.TeamSlotComponent));
    }

    [Fact]
    public void A_seat_shows_its_hero_or_its_own_name_and_the_side_adds_up_its_seats()
    {
        var foe = Neighbour(faction: 1, "Foe");
        // A hero and a seat are matched by faction and slot, so this must equal the slot of the
        // seat made below.
        foe.GetTeamSlotComponent().Slot = 2;
        var foeSeat = Seat(faction: 1, slot: 2, "Foe's seat", wood: 7, kills: 1);
        Seat(faction: 1, slot: 3, "Gone", wood: 5, kills: 2);
        cards.UpdateData(characters);

        // Slot 2 has a seat and a hero, slot 3 a seat whose hero is absent, and slot 4 neither, so
        // its card is hidden.
        var (present, gone, free) = (cards.CardOf(1, 2)!, cards.CardOf(1, 3)!, cards.CardOf(1, 4)!);
        Assert.Equal("Foe", present.NameUI!.nameText.PlainText);
        Assert.Equal(ObserverCharactersSlotComponent.STATE_ALIVE, present.Require<StateGroup>().State);
        Assert.True(present.SpectateButton!.Interactable);

        Assert.Equal("Gone", gone.NameUI!.nameText.PlainText);
        Assert.Equal(ObserverCharactersSlotComponent.STATE_DISCONNECT, gone.Require<StateGroup>().State);
        Assert.False(gone.SpectateButton!.Interactable);
        Assert.False(free.SceneObject.ActiveSelf);

        // Wood is 7 + 5 = 12 and kills 1 + 2 = 3: the seat without a hero still counts toward its
        // side.
        Assert.Equal((12, 0, 3), Totals(1));
        Assert.Equal((0, 0, 0), Totals(0));
        Assert.Equal(cards.GetSlotByID(1, 2), foeSeat);
    }

    [Fact]
    public void A_hero_that_falls_and_returns_keeps_one_listener_and_one_that_comes_back_is_wired_anew()
    {
        var foe = Neighbour(faction: 1, "Foe");
        foe.GetTeamSlotComponent().Slot = 0;
        Seat(faction: 1, slot: 0, "Foe");
        var heard = Overhear<SetSpectateCommand>();
        cards.UpdateData(characters);
        var button = cards.CardOf(1, 0)!.SpectateButton!;

        foe.AddQovaComponent(new DeathTagComponent());
        cards.UpdateData(characters);
        Assert.Equal(ObserverCharactersSlotComponent.STATE_DEAD, cards.CardOf(1, 0)!.Require<StateGroup>().State);
        foe.RemoveQovaComponent<DeathTagComponent>();
        cards.UpdateData(characters);
        button.Click();
        // The card has been updated three times by now, so a listener added at each update would
        // send the command more than once for this single click.
        Assert.Equal([new SetSpectateCommand(foe)], heard);

        // Moving the hero to another slot empties the card at slot 0, which must drop its listener
        // and not just go grey.
        foe.GetTeamSlotComponent().Slot = 4;
        cards.UpdateData(characters);
        Assert.False(button.Interactable);
        foe.GetTeamSlotComponent().Slot = 0;
        cards.UpdateData(characters);
        button.Click();
        // One command from the first click and one from this one; a listener left over from before
        // the move would make it three.
        Assert.Equal(2, heard.Count);
    }

    /// <summary>
    /// The level stands clear of the portrait, the bar and the skills: on the portrait's corner it hid a part of the
    /// face on every card.
    /// </summary>
    [Fact]
    public void Each_cards_level_stands_clear_of_its_portrait_bar_and_skills()
    {
        var sides = ObserverCards.Sides().Instantiate(Ui.UiRoot().Spawn());
        sides.SetActive(true);
        Host.RunFor(0.1f);

        var shown = sides.GetAllInChildren<ObserverPlayerCard>(includeInactive: true);
        // Without this the loops below would pass on an empty list.
        Assert.NotEmpty(shown);
        foreach (var card in shown)
        {
            card.SceneObject.SetActive(true);
            card.SceneObject.FindDescendant("Level")!.SetActive(true);
        }
        // Cards and levels that were just switched on need a frame of layout before their screen
        // rectangles mean anything.
        Host.RunFor(0.1f);
        foreach (var card in shown)
        {
            var badge = card.SceneObject.FindDescendant("Level")!.Require<RectTransform>().ScreenRect;
            var others = new[]
            {
                card.IconUI!.image.SceneObject.Require<RectTransform>().ScreenRect,
                card.HealthUI!.root.ScreenRect,
                card.SkillsUI!.SceneObject.Require<RectTransform>().ScreenRect,
            };
            Assert.All(others, other => Assert.False(badge.Overlaps(other), $"the badge {badge} lies on {other}"));
        }
    }

    /// <summary>
    /// A side's head reads its name and its totals in full, at the largest figures that a side holds, in every language:
    /// squeezed beside the side's name, its wood and stone read "25…" and its kills nothing at all.
    /// </summary>
    [Fact]
    public void A_sides_head_reads_its_name_and_largest_totals_in_full_in_every_language()
    {
        var sides = ObserverCards.Sides().Instantiate(Ui.UiRoot().Spawn());
        sides.SetActive(true);
        foreach (var side in sides.Require<ObserverUIMonoComponent>().SidesData)
            side.allResources!.UpdateResources(99999, 99999, 999);
        // The language is shared by the whole program, so it is put back in the finally block even
        // when a step throws, or later tests would run in the wrong one.
        var spoken = Localization.Language;
        var cut = new List<string>();
        try
        {
            foreach (var language in Language.All)
            {
                Localization.Language = language;
                Host.RunFor(0.1f);
                // Looks at the figures, found two levels below "Resources", and at labels with a
                // translation term. An empty text counts as cut too. Failures are gathered over
                // all languages, so one run names them all.
                cut.AddRange(
                    sides
                        .GetAllInChildren<Label>()
                        .Where(label => label.SceneObject.Parent?.Parent?.Name == "Resources" || label.Term is not null)
                        .Where(label => label.PlainText == "" || label.Overflows)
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
    /// The faction serves as the index into the screen's sides.
    /// </summary>
    private (int, int, int) Totals(int faction) => screen.SidesData[faction].allResources!.GetResources();

    /// <summary>
    /// Makes a taken seat from the room's own slot manager. Its systems are cleared before Init so
    /// that none of them acts on the seat, and the counters are set silently after it, so a test
    /// must call UpdateData to see them on the cards.
    /// </summary>
    private EntityRef Seat(int faction, int slot, string name, int wood = 0, int kills = 0)
    {
        var manager = World.EntityPool.Pop(name);
        Assets.Get<EntityContainer>(RoomContent.SlotManager(faction, slot)).FillEntity(manager);
        manager.GetAllSystems.Clear();
        manager.GetSlotManagerTagComponent().IsBusy = true;
        manager.GetNicknameComponent().Name = name;
        manager.Init();
        manager.GetCounterCollectionComponent().Set(CountersMap.Wood, wood, silently: true);
        manager.GetCounterCollectionComponent().Set(CountersMap.Kills, kills, silently: true);
        return manager;
    }
}
