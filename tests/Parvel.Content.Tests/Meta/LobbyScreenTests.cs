using static Commands.LobbySlot;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content.Tests;

/// <summary>The lobby's screen as the server's updates and the player's clicks shape it, against a scripted room.</summary>
public sealed class LobbyScreenTests : ClientScreensFixture
{
    private const int LobbyId = 3;
    private const string Me = "me";
    private const string Alex = "alex";

    private static readonly NetworkCommandContext FromLobby = new(RoleNames.Lobby);

    private readonly LobbyInfoHolderComponent holder = new();
    private readonly ScriptedServer lobbyRoom;

    public LobbyScreenTests()
    {
        var user = new UserDataHolderComponent();
        user.UserData.BattleState.Type = BattleStateType.Lobby;
        Spawn(
            user,
            new QVDAuthComponent { LoginId = Me },
            new PlayerTagComponent(),
            new LobbyComponent { LobbyId = LobbyId }
        );
        foreach (
            var name in new[] { UiManagerContent.UIManager, InputContent.Input, ClientSettingsContent.ClientSettings }
        )
            StartContainer(name);
        SpawnCanvas();
        StartConfigs();
        lobbyRoom = Connect(RoleNames.Lobby);
        Spawn(holder);
        int[] tiers =
        [
            ClassTierIdentifierMap.ClassTier_Default,
            .. Enumerable.Range(ClassTierIdentifierMap.ClassTier_0, 3),
        ];
        Spawn(new PlayerClassInfoComponent { ClassTiers = [.. tiers.Select(tier => new ClassInfo(0, tier, 1))] });
        Settle();
    }

    /// <summary>The screen opens on the first update, which comes before it can hear it: the updates it hears fill it.</summary>
    [Fact]
    public void The_screen_is_filled_by_the_updates_that_it_hears()
    {
        holder.InfoNetworkCommand = Update((Faction1, 0, Alex));
        var lobby = Show(LobbyUIIdentifier).RequireView<LobbyUIMonoComponent>();
        Assert.Equal(
            ("Lobby", TeamMemberItem.FreeState),
            (lobby.serverName.PlainText, lobby.teams[1].Items[0].self.State)
        );

        Tell(Update((Faction1, 0, Alex)));
        Assert.Equal(
            ("Lobby 3", TeamMemberItem.TakenState),
            (lobby.serverName.PlainText, lobby.teams[1].Items[0].self.State)
        );
    }

    /// <summary>
    /// Whoever starts waits on the loading screen, which stays up while the lobby counts down, until the battle takes
    /// it down. An update a moment later that finds the lobby not started takes it down, as it would otherwise cover
    /// the lobby for good.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_start_leaves_the_loading_screen_up_unless_the_lobby_waits_on(bool isStarted, bool isLoading)
    {
        var lobby = OpenSeats();
        Tell(Update((Faction0, 0, Me)));
        Click(lobby.RequireView<LobbyMatchStartButton>().Get());
        Host.RunFor(0.5f);
        Assert.Single(Open(ConnectingUIIdentifier));

        Host.RunFor(1);
        var update = Update((Faction0, 0, Me));
        Tell(update with { IsStarted = isStarted, LobbyInfo = update.LobbyInfo with { RemainingTime = 2 } });
        Host.RunFor(0.5f);
        Assert.Equal(isLoading, Open(ConnectingUIIdentifier).Length == 1);
    }

    /// <summary>Before the start the timer shows nothing at all; once started, it counts down.</summary>
    [Fact]
    public void Nothing_shows_under_the_seats_until_the_lobby_has_started()
    {
        var timer = OpenSeats().RequireView<LobbyUIMonoComponent>().timer;
        Tell(Update((Faction0, 0, Me)));
        Assert.Equal(LobbyTimer.HiddenState, timer.gameStartedState.State);
        Assert.DoesNotContain(
            timer.SceneObject.GetAllInChildren<Label>(),
            label => label.SceneObject.ActiveInHierarchy
        );

        var started = Update((Faction0, 0, Me));
        Tell(started with { IsStarted = true, LobbyInfo = started.LobbyInfo with { RemainingTime = 3 } });
        Assert.Equal(LobbyTimer.CountingState, timer.gameStartedState.State);
    }

    /// <summary>
    /// After a swap was asked, the other team's seat stays as the updates show it, offering the swap with its button
    /// usable, until its player answers and the seats change.
    /// </summary>
    [Fact]
    public void An_asked_swap_leaves_the_seat_as_the_updates_show_it()
    {
        var lobby = OpenSeats();
        var theirs = lobby.RequireView<LobbyUIMonoComponent>().teams[1].Items[0];
        Tell(Update((Faction0, 0, Me), (Faction1, 0, Alex)));

        Click(theirs.OccupiedButton);
        Tell(Update((Faction0, 0, Me), (Faction1, 0, Alex)));
        Assert.Equal((TeamMemberItem.SwappableState, true), (theirs.self.State, theirs.OccupiedButton.Interactable));
        Assert.Single(Sent<SwapLobbySlotRequestNetworkCommand>());

        Tell(Update((Faction0, 0, Alex), (Faction1, 0, Me)));
        Assert.Equal(TeamMemberItem.TakenState, theirs.self.State);
    }

    /// <summary>
    /// A free seat is taken and an occupied one asked for; a seat past those that the lobby has asks for nothing, and
    /// neither does one before any update held seats.
    /// </summary>
    [Fact]
    public void A_seat_click_takes_a_free_seat_and_asks_for_nothing_that_the_lobby_lacks()
    {
        var team = OpenSeats().RequireView<LobbyUIMonoComponent>().teams[1].Items;
        team[3].Button.Get().Clicked.Raise();
        Settle();
        Assert.Empty(Sent<SwitchLobbySlotNetworkCommand>());

        var players = new Dictionary<LobbySlot, PlayerInfo[]>
        {
            [Faction0] = new PlayerInfo[2],
            [Faction1] = [new(Alex, Alex), default],
            [Observer] = new PlayerInfo[2],
        };
        Tell(new(LobbyId, IsStarted: false, new($"Lobby {LobbyId}", 0, players), SwicthCommandDelayMs: 0));
        foreach (var index in new[] { 3, 1, 0 })
            team[index].Button.Get().Clicked.Raise();
        Settle();

        Assert.Equal([(Faction1, 1)], Sent<SwitchLobbySlotNetworkCommand>().Select(sent => (sent.To, sent.SlotIndex)));
        Assert.Single(Sent<SwapLobbySlotRequestNetworkCommand>());
    }

    /// <summary>
    /// A switch locks the switch buttons until the server tells of a move: an update does not unlock them, and the
    /// answer, whatever lobby it names, opens no dialog.
    /// </summary>
    [Theory]
    [InlineData(LobbyId + 1)]
    [InlineData(LobbyId)]
    public void The_switch_buttons_stay_locked_until_a_switch_is_answered(int now)
    {
        var lobby = OpenSeats();
        var switches = lobby.View!.SceneObject.GetAllInChildren<LobbyChangeButtonMonoComponent>();
        Tell(Update());

        Click(switches.Single(change => change.Shift > 0).Get());
        Tell(Update());
        Assert.Equal([1], Sent<SwitchLobbyNetworkCommand>().Select(command => command.LobbyShift));
        Assert.DoesNotContain(switches, change => change.Get().Interactable);

        World.NetworkCommand(new SwitchLobbySuccessNetworkCommand(now, LobbyId), FromLobby);
        Host.RunFor(0.5f);
        Assert.All(switches, change => Assert.True(change.Get().Interactable));
        Assert.Empty(Open(DialogWindowUIIdentifier));
    }

    [Fact]
    public void The_way_to_the_seats_opens_once_every_tier_has_a_hero()
    {
        var lobby = Show(LobbyUIIdentifier);
        var choice = lobby.RequireView<CH_Main>();
        var cards = lobby.RequireView<CH_CardsPanel>().HeroesSlotData;
        Settle();
        Assert.False(choice.nextButton.Interactable);

        foreach (var _ in lobby.GetChoiceHeroesComponent().ChoiceHeroesData)
        {
            Click(cards.First(card => card.SceneObject.ActiveSelf).button);
            Click(choice.takeButton);
        }
        Assert.True(choice.nextButton.Interactable);
    }

    [Fact]
    public void Without_a_tier_to_choose_for_the_way_to_the_seats_is_open()
    {
        World.GetSingleComponent<PlayerClassInfoComponent>().ClassTiers =
        [
            new ClassInfo(0, ClassTierIdentifierMap.ClassTier_Default, 1),
        ];
        var lobby = Show(LobbyUIIdentifier);
        Settle();
        Assert.Empty(lobby.GetChoiceHeroesComponent().ChoiceHeroesData);
        Assert.True(lobby.RequireView<CH_Main>().nextButton.Interactable);
    }

    /// <summary>A press on the page beside its buttons folds the random panel away; a press on a button does not.</summary>
    [Fact]
    public void A_press_beside_the_buttons_folds_the_random_panel_away()
    {
        var lobby = Show(LobbyUIIdentifier);
        var panel = lobby.RequireView<CH_RandomPanel>();
        Settle();
        if (!panel.IsShow)
            Click(panel.button);
        Host.RunFor(0.5f);
        Assert.True(panel.IsShow);

        Click(lobby.View!.SceneObject.FindDescendant("Start")!.GetInChildren<Image>()!);
        Host.RunFor(0.5f);
        Assert.False(panel.IsShow);
    }

    /// <summary>Before a hero is looked at, and while the heroes are rolled anew, the panel beside the cards says nothing.</summary>
    [Fact]
    public void The_hero_panel_says_nothing_until_a_hero_is_looked_at()
    {
        var content = Show(LobbyUIIdentifier).View!.SceneObject.FindDescendant("Content")!;
        string[] Shown() =>
            [
                .. content.Children.ToArray().Where(child => child.ActiveSelf).Select(child => child.Name),
                .. content
                    .GetAllInChildren<Label>()
                    .Where(label => label.SceneObject.ActiveInHierarchy)
                    .Select(label => label.PlainText),
            ];
        Settle();
        Assert.Equal(["Start"], Shown());

        World.Command(new AllFirstLvlHeroesCommand());
        Settle();
        Assert.Equal(["Rolling"], Shown());
    }

    /// <summary>
    /// The hero choice names its tiers, levels and buttons and explains nothing more: no line under its title or by the
    /// model, no tooltip, and no mark on the way that the heroes were rolled.
    /// </summary>
    [Fact]
    public void The_hero_choice_explains_nothing_beyond_its_names()
    {
        var page = Show(LobbyUIIdentifier).View!.SceneObject.FindDescendant("HeroChoice")!;
        string?[] Terms(string node) =>
            [.. page.FindDescendant(node)!.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Term)];

        Assert.Equal(
            ["hero_choice_random_all", "hero_choice_random_first", "hero_choice_random_max"],
            Terms("Options")
        );
        Assert.DoesNotContain(
            page.FindDescendant("Options")!.GetAllInChildren<Image>(includeInactive: true),
            image => image.SceneObject.Name == "Chosen"
        );
        Assert.Empty(Terms("Puppet"));
        Assert.Empty(page.GetAllInChildren<TooltipDriver>(includeInactive: true));
        Assert.Equal("hero_choice_title", page.FindDescendant("Choosing")!.GetChild(0).Get<Label>()?.Term);
    }

    /// <summary>
    /// A pressed skill is described by the entry after its place; letting go, on or beside it, hides it once.
    /// </summary>
    [Fact]
    public void A_pressed_skill_is_described_until_it_is_let_go()
    {
        var lobby = Show(LobbyUIIdentifier);
        Settle();
        var heard = new TooltipLog();
        Spawn(heard);
        var classes = World.GetSingleComponent<ClassDescriptionsComponent>();
        var hero = classes.Descrtions.First(each => each.skillDescriptionData.Length > 1);
        lobby.GetChoiceHeroesComponent().currentClassIdentifier = hero.classID.Id;
        var skill = lobby.View!.SceneObject.GetAllInChildren<CH_Skill>(includeInactive: true).First();
        skill.SkillIndex = 1;

        skill.OnPointerDown(new PointerEvent());
        skill.OnPointerExit(new PointerEvent());
        skill.OnPointerUp(new PointerEvent());

        Assert.Equal([true, false], heard.Heard.Select(command => command.IsActive));
        Assert.Equal(new TooltipTitle(hero.skillDescriptionData[1].descriptionData.Name), heard.Heard[0].Data![0]);
    }

    internal sealed class TooltipLog : BaseSystem, IReactGlobalCommand<TooltipActionCommand>
    {
        public List<TooltipActionCommand> Heard { get; } = [];

        public void CommandGlobalReact(TooltipActionCommand command) => Heard.Add(command);
    }

    /// <summary>The commands of one kind that the screen sent to the lobby's room.</summary>
    private IEnumerable<T> Sent<T>()
        where T : struct, INetworkCommand => Sent<T>(lobbyRoom);

    private EntityRef OpenSeats()
    {
        var lobby = Show(LobbyUIIdentifier);
        lobby.RequireView<CH_Main>().mainStateGroup.State = CH_Main.TO_LOBBY_STATE;
        Settle();
        return lobby;
    }

    private void Tell(UpdateLobbyInfoNetworkCommand update)
    {
        World.NetworkCommand(update, FromLobby);
        Settle();
    }

    private static UpdateLobbyInfoNetworkCommand Update(params (LobbySlot Slot, int Index, string Peer)[] seated)
    {
        var players = new Dictionary<LobbySlot, PlayerInfo[]>
        {
            [Faction0] = new PlayerInfo[5],
            [Faction1] = new PlayerInfo[5],
            [Observer] = new PlayerInfo[2],
        };
        foreach (var (slot, index, peer) in seated)
            players[slot][index] = new(peer, peer);
        return new(LobbyId, IsStarted: false, new($"Lobby {LobbyId}", 0, players), SwicthCommandDelayMs: 0);
    }
}
