/*
 * Checks the rules of a lobby on the object itself, without a server or a real clock: each call
 * that depends on time is given its moment in milliseconds. The test framework builds the class
 * anew for each test, so each starts with lobby 1, holding an owner and a guest who have not yet
 * chosen a seat. Tests place players with Switch first, then try swaps, the start or a departure
 * on those seats.
 */
using static Commands.LobbySlot;

namespace Parvel.LocalServer.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// The first moment at which a player who moved at 0 may move again; one millisecond earlier is
    /// refused.
    /// </summary>
    private const long Later = Lobby.SwitchDelayMs;

    private readonly Account owner = Player("owner");
    private readonly Account guest = Player("guest");
    private readonly Lobby lobby;

    public LobbyTests()
    {
        lobby = new Lobby(1, owner);
        lobby.Join(guest);
    }

    [Fact]
    public void Seats_switch_to_free_places_only_and_a_move_waits_out_the_delay()
    {
        Assert.True(lobby.Switch(owner, Faction0, 0, now: 0));
        Assert.False(lobby.Switch(guest, Faction0, 0, now: 0), "the seat is taken");
        // This refusal does not start the delay again: the move at Later below still counts from
        // the one at 0.
        Assert.False(lobby.Switch(owner, Faction1, 0, now: Later - 1), "the owner has just moved");
        // Seats count from zero, so the number of seats is itself one past the last.
        Assert.False(lobby.Switch(guest, Observer, Lobby.ObserverSeats, now: 0), "there is no such seat");

        // Taking a new seat frees the old one, which is empty in the next check.
        Assert.True(lobby.Switch(owner, Faction1, 2, now: Later));
        Assert.Equal((Faction1, (Account?)null), (lobby.SlotOf(owner), lobby.At(Faction0, 0)));
        Assert.True(lobby.Switch(owner, Unselected, 0, now: 2 * Later));
        Assert.Equal(Unselected, lobby.SlotOf(owner));

        var info = lobby.Info(0);
        Assert.Equal("Lobby 1", info.MapName);
        // The lists have a place for each seat, taken or not: here nobody sits anywhere, and they
        // are still full length.
        Assert.Equal(
            [Lobby.TeamSeats, Lobby.TeamSeats, Lobby.ObserverSeats],
            new[] { Faction0, Faction1, Observer }.Select(slot => info.Players![slot].Length)
        );
    }

    [Fact]
    public void A_swap_is_asked_across_teams_and_done_only_on_a_yes()
    {
        lobby.Switch(owner, Faction0, 1, now: 0);
        lobby.Switch(guest, Faction1, 3, now: 0);
        var third = Player("third");
        lobby.Join(third);
        lobby.Switch(third, Faction0, 2, now: 0);

        // The third player sits in Faction0 too, so there is nobody across to ask and the result
        // is null.
        Assert.Null(lobby.AskSwap(third, Faction0, 1));
        // The result is the player who has to be asked.
        Assert.Same(guest, lobby.AskSwap(owner, Faction1, 3));
        // The guest still has the owner's question open, so a second one is turned down.
        Assert.Null(lobby.AskSwap(third, Faction1, 3));
        Assert.False(lobby.AnswerSwap(guest, yes: false, now: Later));
        Assert.False(lobby.AnswerSwap(guest, yes: true, now: Later), "the no closed the swap");

        lobby.AskSwap(owner, Faction1, 3);
        Assert.True(lobby.AnswerSwap(guest, yes: true, now: Later));
        // The two have traded places: the owner had Faction0 seat 1 and the guest Faction1 seat 3.
        Assert.Equal((owner, guest), (lobby.At(Faction1, 3), lobby.At(Faction0, 1)));
    }

    [Fact]
    public void Any_player_in_the_lobby_starts_it_once_and_a_started_lobby_keeps_its_seats()
    {
        var third = Player("third");
        lobby.Join(third);
        lobby.Switch(third, Observer, 1, now: 0);
        lobby.Switch(guest, Faction1, 0, now: 0);
        // Every player's screen offers the start, and none can tell who came first.
        Assert.False(lobby.Start(Player("stranger")));
        Assert.True(lobby.Start(guest));
        Assert.False(lobby.Start(owner));
        // By Later the delay is over and that seat is free, so the start alone is what refuses the
        // move.
        Assert.False(lobby.Switch(guest, Faction0, 0, now: Later));
        // The owner took no seat and has no side, hence the null.
        Assert.Equal(
            new int?[] { null, 1, FactionComponent.OBSERVER_FACTION },
            new[] { owner, guest, third }.Select(player => lobby.Sides()[player])
        );
    }

    [Fact]
    public void A_player_who_goes_takes_their_swaps_with_them()
    {
        lobby.Switch(owner, Faction0, 0, now: 0);
        lobby.Switch(guest, Faction1, 0, now: 0);
        lobby.AskSwap(owner, Faction1, 0);

        // Remove hands back those whose open swap ended with the departure, here the guest.
        Assert.Equal([guest], lobby.Remove(owner));
        Assert.False(lobby.AnswerSwap(guest, yes: true, now: Later));
        Assert.Null(lobby.At(Faction0, 0));
    }

    [Fact]
    public void Hero_picks_are_kept_only_for_the_tiers_of_the_choice()
    {
        var heroes = new HashSet<int> { 7, 8 };
        ClassInfo Pick(int classId, int tier) => new(classId, tier, 1);
        // Refused in turn: a pick for the default tier, a class outside the set, two picks for one
        // tier, and a negative last value.
        var refused = new ClassInfo[][]
        {
            [Pick(7, ClassTierIdentifierMap.ClassTier_Default)],
            [Pick(9, ClassTierIdentifierMap.ClassTier_0)],
            [Pick(7, ClassTierIdentifierMap.ClassTier_0), Pick(8, ClassTierIdentifierMap.ClassTier_0)],
            [new(7, ClassTierIdentifierMap.ClassTier_0, -1)],
        };
        foreach (var picks in refused)
            Assert.False(lobby.ChooseHeroes(owner, picks, heroes));

        Assert.True(lobby.ChooseHeroes(owner, [Pick(8, ClassTierIdentifierMap.ClassTier_1)], heroes));
        // One entry per tier: the default class first, then 8 in the place of ClassTier_1 and 0
        // where nothing was picked. The 7 of the refused picks has left no trace.
        Assert.Equal([ClassIdentifierMap.DefaultClass, 0, 8, 0], lobby.Heroes[owner].Select(tier => tier.classID));
    }

    [Fact]
    public void Heroes_picked_for_a_tier_may_be_taken_in_the_battle_beside_those_owned()
    {
        ClassInfo[] picks =
        [
            new(ClassIdentifierMap.DefaultClass, ClassTierIdentifierMap.ClassTier_Default, 1),
            new(ClassIdentifierMap.EngineerClass, ClassTierIdentifierMap.ClassTier_0, 1),
            new(0, ClassTierIdentifierMap.ClassTier_1, 0),
            new(ClassIdentifierMap.WarriorClass, ClassTierIdentifierMap.ClassTier_2, 2),
        ];
        var player = new LocalServer.Player("peer", "Owner")
        {
            Heroes = [ClassIdentifierMap.WarriorClass],
            Classes = picks,
        };

        // The owned Warrior comes first and is not repeated for its pick. Engineer is added by its
        // pick alone, while the default tier and the empty pick of class 0 add nothing.
        Assert.Equal([ClassIdentifierMap.WarriorClass, ClassIdentifierMap.EngineerClass], player.Playable!);
        // Without a list of owned heroes there is no list at all, whatever was picked.
        Assert.Null((player with { Heroes = null }).Playable);
    }

    private static Account Player(string name)
    {
        var account = new Account(name, new UserData());
        account.Progress.Name = name;
        return account;
    }
}
