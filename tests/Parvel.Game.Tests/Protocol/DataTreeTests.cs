/*
 * Tests that data trees reach a receiver intact and without their private keys, and how some
 * containers and lists in them behave. Push sends a blank tree, changes it, sends it again whole
 * or as changes only, and compares both ends. Describe turns a tree into text under a key policy,
 * which makes it possible to compare trees and to search them for a value that must not be there.
 */
namespace Parvel.Game.Tests;

public sealed class DataTreeTests
{
    /// <summary>
    /// Tests put this text into private keys, and Push fails if it turns up in the received tree.
    /// </summary>
    private const string Secret = "server-only";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pushes_reproduce_the_user_without_private_keys(bool asChanges)
    {
        // The callback fills both kinds of key: those marked with Secret must stay behind, the
        // rest must arrive.
        var received = Push<UserData>(
            UserData.ReplicationKeysPolicy,
            asChanges,
            user =>
            {
                var progress = user.ProgressionState;
                (progress.PublicId, progress.Name) = (7, "Ada");
                progress.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyRating).Value = 30;
                progress.AddCollection(3);
                progress.UnlockedCollections[3].AddCard(31);
                progress.SeasonLeagueData.RatingRoomId = Secret;
                progress.InternalTransactions.Add(1).Id = Secret;
                progress.UserClan.CreationData.SetClanId(Secret);
                // The party card and the invitation are made from the progression after its rating
                // is set, and the 30 is later read back from the party card.
                user.PartyState.PartyInfoData.Add(new(Secret, new(progress), 1, 2, 0, false));
                user.PartyState.PartyInvitationList.Add(new(Secret, new(progress), 99));
                user.BattleState.ConnectionData.Token = "ticket";
            }
        );

        Assert.Equal(31, received.ProgressionState.UnlockedCollections[3].Cards[0].Value);
        Assert.Equal(30, received.PartyState.PartyInfoData.PartyPlayers[0].UserInfoData.Rating);
        Assert.Equal(99, received.PartyState.PartyInvitationList.Invitations[0].ExpiredTs);
        Assert.Equal("ticket", received.BattleState.ConnectionData.Token);
        // The token does go to the client, but the database policy leaves it out.
        Assert.DoesNotContain("ticket", Describe(received, UserData.DBKeysPolicy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pushes_reproduce_the_clan_without_private_keys(bool asChanges)
    {
        var received = Push<ClanData>(
            ClanData.ReplicationKeysPolicy,
            asChanges,
            clan =>
            {
                clan.Reset();
                clan.Fields[ClanFieldDescription.Name].Value = "Oaks";
                clan.Requests.Add(1).PrivateId = Secret;
                // The rating doubles as the member's key. The member rated 0 still counts, giving
                // 3 members and 100 + 250 + 0 = 350.
                foreach (var rating in new[] { 100, 250, 0 })
                {
                    clan.Members.Add(rating).PrivateId = Secret;
                    clan.Members[rating].User.UpdateRating(rating);
                }
            }
        );

        var info = new ClanInfoData();
        info.Set("id", received);
        Assert.Equal(
            ("Oaks", 3, 350, ClanJoinDescription.Public),
            (info.Name, info.MembersCount, info.Rating, info.JoinType)
        );
    }

    [Fact]
    public void A_container_follows_a_change_of_kind_and_refuses_unlisted_ones()
    {
        // The blank container is sent first, so the change of kind has to travel in the update
        // along with the new fields.
        var received = Push<ProgressionRewardContainer>(
            AllKeysPolicy.Instance,
            asChanges: true,
            reward => reward.Data = new SkinProgressionRewardData(1, 2, 3)
        );

        Assert.Equal((1, ProgressionRewardType.Skin), (received.TypeIndex, received.Data.Type));
        // The container takes only the kinds that it lists, and throws on assignment, before
        // anything could be sent.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ProductProposalContainer().Data = new TemporaryProposal());
    }

    [Fact]
    public void A_card_copied_from_another_takes_the_leader_before_the_description()
    {
        var (from, to) = (new ClanDetailedInfoData(), new ClanDetailedInfoData());
        from.Set(new ClanInfoData(), "Oaks grow slowly", new UserInfoData { PublicId = 7 });
        // The handlers are attached after the source is filled and before the copy, so the list
        // records the copy alone. The order matters to whoever listens to the description and
        // reads the leader: the new one is already there.
        var changes = new List<string>();
        ((IPrimitiveDataProvider)to.Leader[0]).Changed += () => changes.Add("leader");
        ((IPrimitiveDataProvider)to[2]).Changed += () => changes.Add("description");

        to.Set(from);

        Assert.Equal(["leader", "description"], changes);
        Assert.Equal((7L, "Oaks grow slowly"), (to.Leader.PublicId, to.Description));
    }

    [Fact]
    public void A_lock_reward_list_is_walked_once_from_the_first()
    {
        var rewards = new RatingLockFreeRewardsCollectionData();
        Assert.Empty(rewards);
        rewards.BoatsSkins.Add().RewardId = 4;
        rewards.BoatsSkins.Add().RewardId = 5;

        Assert.Equal([4, 5], rewards.Select(reward => reward.RewardId));
        // Reset is refused, so a second walk needs a new enumerator.
        using var walk = rewards.GetEnumerator();
        Assert.True(walk.MoveNext());
        Assert.Throws<NotSupportedException>(walk.Reset);
    }

    /// <summary>
    /// T must start out blank on both sides and in the replica, since the first push is what brings
    /// them into step. Returns the receiver's tree for further checks.
    /// </summary>
    private static T Push<T>(IPolicy policy, bool asChanges, Action<T> change)
        where T : IData, new()
    {
        var (sent, received, replica) = (new T(), new T(), new DataReplica(new T(), policy));
        // Changes are written against what the replica holds, so a whole push goes first.
        PushOnce(replica.WriteWhole, new FromBinarySerializer());
        change(sent);
        if (asChanges)
            PushOnce(replica.WriteChanges, new UpdateBinarySerializer());
        else
            PushOnce(replica.WriteWhole, new FromBinarySerializer());

        // Compared under the policy of the push, because private keys are expected to differ.
        Assert.Equal(Describe(sent, policy), Describe(received, policy));
        // Searched under the policy that shows all keys; the replication policy would hide a
        // leaked one.
        Assert.DoesNotContain(Secret, Describe(received, AllKeysPolicy.Instance));
        return received;

        // The reader has to match the writer: whole trees go with FromBinarySerializer, changes
        // with UpdateBinarySerializer.
        void PushOnce(Action<IData, IBinaryWriteStream> write, IReadBinarySerializer reader)
        {
            var stream = new BinaryWriteStream(64);
            write(sent, stream);
            Assert.True(reader.Read(received, new BinaryReadStream(stream.ToArray()), policy));
        }
    }

    private static string Describe(IData data, IPolicy policy) =>
        new WriteValueSerializer().Write(data, policy).ToString()!;
}
