/*
 * Tests the pushed client events from their bytes to the World's listeners. Execute writes an
 * event into a stream and hands the bytes to ClientEvents.Events, which reads the index, then the
 * payload, and raises a command that the Overhear lists collect. Other tests pin the index table,
 * the refusal of unreadable events and the bit layout of an either value.
 */
namespace Parvel.Game.Tests;

public sealed class ClientEventTests : BattleFixture
{
    [Fact]
    public void An_event_reaches_the_listeners_of_its_kind_with_its_payload()
    {
        // The lists must be set up before the events run, since they collect commands as these are
        // raised.
        var results = Overhear<QvdEventCommand<CreateClanResultEvent, ClanCreationResult>>();
        var news = Overhear<QvdEventCommand<ClanNewsEvent, ClanHistoryEventData>>();
        var rewards = Overhear<QvdEventCommand<ApplyRewardEvent, ApplyRewardEventData>>();
        var page = new ClanHistoryEventData();
        page.Add().Data = new UserRankChangedHistoryData("Ada", ClanRankDescription.Officer) { Id = 9 };

        Execute(stream => stream.WriteEvent(ClientEvents.CreateClanResult, ClanCreationResult.DuplicateName));
        Execute(stream => stream.WriteEvent(ClientEvents.ClanNews, page));
        Execute(stream => stream.WriteEvent(ClientEvents.ApplyReward, new() { Data = LeagueRewards.Rating_Minus_5 }));

        // Single also proves that the other two events did not reach this list.
        Assert.Equal("duplicate_name", Assert.Single(results).Value.Id);
        var entry = Assert.IsType<UserRankChangedHistoryData>(Assert.Single(Assert.Single(news).Value).Data);
        Assert.Equal((9, "Ada", ClanRankDescription.Officer), (entry.Id, entry.UserName, entry.Rank));
        var reward = Assert.Single(rewards).Value;
        Assert.Equal((2, -5), (reward.TypeIndex, Assert.IsType<CurrencyProgressionRewardData>(reward.Data).Quantity));
    }

    [Fact]
    public void Each_event_sits_at_its_index_and_prints_as_its_own_kind()
    {
        IEventHeader[] table =
        [
            ClientEvents.CreateClanResult,
            ClientEvents.ClanNews,
            ClientEvents.ChatUpdateAll,
            ClientEvents.ChatUpdateSingle,
            ClientEvents.ApplyReward,
        ];

        // The index is the first byte of an event, so a changed number would make a reader take
        // the payload for another kind.
        Assert.Equal([0, 1, 2, 3, 4], table.Select(pushed => (int)pushed.Index));
        Assert.StartsWith(
            "ChatUpdateSingleMessageEvent { Index = 3, Serializer = ",
            ClientEvents.ChatUpdateSingle.ToString()
        );
        Assert.StartsWith(
            "Event { Index = 7, Serializer = ",
            new Event<ClanCreationResult>(7, ClientEvents.CreateClanResult.Serializer).ToString()
        );
    }

    /// <summary>
    /// The payload field is 31 bits wide, so the last two cases are refused for the value 5 and not
    /// for want of bytes.
    /// </summary>
    [Theory]
    [InlineData(5, 0)] // no such event
    [InlineData(255, 0)]
    [InlineData(0, 5)] // no such creation result
    [InlineData(4, 5)] // no such kind of reward
    public void An_unreadable_event_is_dropped(byte index, int payload) =>
        Assert.False(
            Execute(stream =>
            {
                stream.WriteByte(index);
                stream.WriteInt(payload, 0, int.MaxValue);
            })
        );

    [Fact]
    public void Either_side_survives_and_a_table_of_one_takes_no_bits()
    {
        // A table with a single entry needs no index, so a reference to it adds nothing to the
        // stream.
        var only = new Enum<ClanJoinDescription> { ClanJoinDescription.Public };
        var serializer = new EitherSerializer<ClanJoinDescription, ClanRankDescription>(
            new ReferenceSerializer<ClanJoinDescription>(only),
            new ReferenceSerializer<ClanRankDescription>(ClanRankDescription.Enum)
        );
        var written = new BinaryWriteStream(8);

        serializer.Put(new Left<ClanJoinDescription, ClanRankDescription>(ClanJoinDescription.Public), written);
        serializer.Put(new Right<ClanJoinDescription, ClanRankDescription>(ClanRankDescription.Soldier), written);

        // Bits fill from the lowest: 0 for Left, no bits for Public, 1 for Right, then 10, the
        // index 2 of Soldier.
        Assert.Equal(0b10_1_0, written.ToArray()[0]);
        var stream = new BinaryReadStream(written.ToArray());
        // Reads must follow the order of the writes, as nothing in the stream marks where a value
        // begins.
        Assert.True(serializer.TryGet(stream, out var first) && first.AsLeft == ClanJoinDescription.Public);
        Assert.True(serializer.TryGet(stream, out var second) && second.AsRight == ClanRankDescription.Soldier);
    }

    /// <summary>
    /// Returns whether the event could be read and run, so the caller sees a refusal as false and
    /// not as an exception.
    /// </summary>
    private bool Execute(Action<IBinaryWriteStream> write)
    {
        var stream = new BinaryWriteStream(64);
        write(stream);
        return ClientEvents.Events.TryExecute(new BinaryReadStream(stream.ToArray()), World);
    }
}
