/*
 * Exercises how PartyInfo seats players and bots, frees seats and hands over the lead. xUnit
 * builds the class anew for each test, so the party starts empty. The tests fill it one by one
 * through Add and AddBot or at once through UpdatePartyInfo, then read the seats back.
 */
namespace Parvel.Game.Tests;

public sealed class PartyInfoTests
{
    private readonly PartyInfo party = new();

    /// <summary>
    /// Adding both ids gives one number per seat: whichever of the two the occupant has, or 0 for
    /// an empty seat.
    /// </summary>
    private IEnumerable<long> Seats =>
        party.PartyPlayers.Select(seat => seat.UserInfoData.PublicId + seat.AIBehaviourID);

    [Fact]
    public void Players_and_bots_share_five_seats_and_id_zero_is_nobody()
    {
        party.AddBot(0);
        party.AddBot(90);
        for (var id = 1; id <= 5; id++)
            party.Add(Player(id));
        // Bot 0 took no seat, and player 5 found none left.
        Assert.Equal([90, 1, 2, 3, 4], Seats);

        Assert.False(party.Remove(0));
        party.KickBot(0);
        party.KickBot(90);
        Assert.True(party.Remove(2));
        party.Add(Player(6));

        // Seats 0 and 2 were freed and player 6 took the lower one. The average leaves the empty
        // seat out: (60 + 10 + 30 + 40) / 4 = 35.
        Assert.Equal([6, 1, 0, 3, 4], Seats);
        Assert.Equal((4, 35), (party.PartyMemberCount, party.AvgPartyRating));
    }

    [Fact]
    public void The_lead_passes_only_from_a_leader_to_another_member()
    {
        party.UpdatePartyInfo([Player(1), new(), Player(2)]);
        Assert.Equal(2, party.PartyMemberCount);
        Assert.False(party.ChangePartyLeader(2));
        party.PartyPlayers[0].SetPartyLeader(true);

        // Refused in turn: nobody, the present leader and an id without a seat.
        Assert.All([0, 1, 3], (int id) => Assert.False(party.ChangePartyLeader(id)));
        Assert.True(party.ChangePartyLeader(2));

        Assert.Equal(2, Assert.Single(party.PartyPlayers, seat => seat.IsPartyLeader).UserInfoData.PublicId);
    }

    [Fact]
    public void The_lead_goes_to_the_last_seat_holding_the_id()
    {
        party.UpdatePartyInfo([Player(1), Player(2), Player(2)]);
        party.PartyPlayers[0].SetPartyLeader(true);

        Assert.True(party.ChangePartyLeader(2));

        Assert.Equal([false, false, true], party.PartyPlayers.Take(3).Select(seat => seat.IsPartyLeader));
    }

    private static PartyMemberInfoData Player(int id)
    {
        var card = new UserInfoData { PublicId = id };
        card.UpdateRating(10 * id);
        return new($"private {id}", card, 0, 0, 0, false);
    }
}
