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
        Connect(RoleNames.Lobby);
        Spawn(holder);
        int[] tiers =
        [
            ClassTierIdentifierMap.ClassTier_Default,
            .. Enumerable.Range(ClassTierIdentifierMap.ClassTier_0, 3),
        ];
        Spawn(new PlayerClassInfoComponent { ClassTiers = [.. tiers.Select(tier => new ClassInfo(0, tier, 1))] });
        Settle();
    }

    /// <summary>The screen opens on the first update, which it cannot hear: it showed "Lobby" alone until the next.</summary>
    [Fact]
    public void The_title_numbers_the_lobby_from_the_update_that_opened_it()
    {
        holder.InfoNetworkCommand = Update();
        var lobby = Show(LobbyUIIdentifier);
        Assert.Equal("Lobby 3", lobby.RequireView<LobbyUIMonoComponent>().serverName.PlainText);
    }

    [Theory]
    [InlineData(Unselected, "lobby_waiting")]
    [InlineData(Faction0, "lobby_seated")]
    [InlineData(Observer, "lobby_watching")]
    public void The_words_under_the_seats_ask_to_sit_only_one_who_has_no_seat(LobbySlot slot, string words)
    {
        var lobby = OpenSeats();
        Tell(Update(slot == Unselected ? [] : [(slot, 0, Me)]));
        Assert.Equal(words, lobby.RequireView<LobbyUIMonoComponent>().timer.textWaiting!.Term);
    }

    /// <summary>
    /// Whoever asks to swap sees the asked seat say so and ask no second time, until the seats change or the asked
    /// player's time to answer is over.
    /// </summary>
    [Fact]
    public void An_asked_swap_shows_on_the_seat_until_it_is_answered_or_its_time_is_over()
    {
        var lobby = OpenSeats();
        var theirs = lobby.RequireView<LobbyUIMonoComponent>().teams[1].Items[0];
        Tell(Update((Faction0, 0, Me), (Faction1, 0, Alex)));
        Assert.Equal(TeamMemberItem.SwappableState, theirs.self.State);

        Click(theirs.OccupiedButton);
        Tell(Update((Faction0, 0, Me), (Faction1, 0, Alex)));
        Assert.Equal((TeamMemberItem.AskedState, false), (theirs.self.State, theirs.OccupiedButton.Interactable));
        Assert.Equal("Asked…", theirs.OccupiedButton.Caption!.PlainText);

        Host.RunFor(lobby.GetDialogLobbyComponent().TimerCountdown);
        Tell(Update((Faction0, 0, Me), (Faction1, 0, Alex)));
        Assert.Equal((TeamMemberItem.SwappableState, true), (theirs.self.State, theirs.OccupiedButton.Interactable));

        Click(theirs.OccupiedButton);
        Tell(Update((Faction0, 0, Alex), (Faction1, 0, Me)));
        Assert.Equal(TeamMemberItem.TakenState, theirs.self.State);
    }

    /// <summary>With no other lobby that has room, a switch leaves the player where he is, and says so.</summary>
    [Theory]
    [InlineData(LobbyId, true)]
    [InlineData(LobbyId + 1, false)]
    public void A_switch_to_no_other_lobby_says_that_none_has_room(int now, bool isTold)
    {
        OpenSeats();
        World.NetworkCommand(new SwitchLobbySuccessNetworkCommand(now, LobbyId), FromLobby);
        Host.RunFor(0.5f);
        var words = Open(DialogWindowUIIdentifier)
            .SelectMany(dialog => dialog.View!.SceneObject.GetAllInChildren<Label>());
        Assert.Equal(isTold, words.Any(label => label.PlainText == "No other lobby has room for you now."));
    }

    [Fact]
    public void The_way_to_the_seats_says_why_it_waits_until_every_tier_has_a_hero()
    {
        var lobby = Show(LobbyUIIdentifier);
        var choice = lobby.RequireView<CH_Main>();
        var cards = lobby.RequireView<CH_CardsPanel>().HeroesSlotData;
        Settle();
        Assert.Equal((false, true), (choice.nextButton.Interactable, choice.nextHint!.SceneObject.ActiveInHierarchy));

        foreach (var _ in lobby.GetChoiceHeroesComponent().ChoiceHeroesData)
        {
            Click(cards.First(card => card.SceneObject.ActiveSelf).button);
            Click(choice.takeButton);
        }
        Assert.Equal((true, false), (choice.nextButton.Interactable, choice.nextHint.SceneObject.ActiveInHierarchy));
    }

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
