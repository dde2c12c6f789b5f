/*
 * Checks the order and meaning of children in composite data records, by listing their keys by
 * index and by filling a record from plain values. For clan history it also covers how the entry's
 * type number decides which data class is created. A separate theory covers how a collection's
 * position is compared with the length of the generation order.
 */
namespace Parvel.Game.Tests;

/// <summary>The order in which records write their children, which peers read in the same order.</summary>
public sealed class RecordOrderTests
{
    [Fact]
    public void A_history_entry_writes_its_kind_then_id_and_time_before_its_own_children()
    {
        // The entry is given data alone; its TypeIndex of 6 follows from the class of that data.
        var entry = new ClanHistoryItemContainer
        {
            Data = new FieldChangedHistoryData(ClanFieldDescription.Name, "Elms", "Oaks"),
        };

        Assert.Equal(6, entry.TypeIndex);
        Assert.Equal(["id", "ts", "field", "old_value", "new_value"], Keys(entry.Data));
    }

    [Fact]
    public void A_history_entry_read_from_values_takes_its_kind_and_rank_from_their_ids()
    {
        // The container starts without Data. The type number 4 has to select the class before the
        // nested values can be read into it, and the text "leader" is turned into the matching
        // rank description.
        var entry = new ClanHistoryItemContainer();
        var data = new Dictionary<string, IValue>
        {
            ["id"] = new LongValue(3),
            ["ts"] = new LongValue(9),
            ["user_name"] = new StringValue("Ada"),
            ["rank"] = new StringValue("leader"),
        };
        new ReadValueSerializer().Read(
            entry,
            new DictionaryValue(
                new Dictionary<string, IValue> { ["type"] = new IntValue(4), ["data"] = new DictionaryValue(data) }
            ),
            AllKeysPolicy.Instance
        );

        var changed = Assert.IsType<UserRankChangedHistoryData>(entry.Data);
        Assert.Equal((3L, "Ada", ClanRankDescription.Leader), (changed.Id, changed.UserName, changed.Rank));
    }

    [Fact]
    public void A_collection_writes_its_needed_rating_last()
    {
        // need_rating comes after the nested elements. Since peers read by order, a new child
        // placed after it would break this expectation.
        Assert.Equal(
            [
                "id",
                "reward_id",
                "card_price",
                "refund_points_max",
                "elements_randomization_settings",
                "elements",
                "need_rating",
            ],
            Keys(new ProgressionCollectionData())
        );
    }

    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(4, 2, false)]
    [InlineData(0, 0, false)]
    [InlineData(3, 3, false)]
    public void Only_the_last_position_of_the_order_is_the_last_collection(int entries, int position, bool isLast)
    {
        // Positions count from zero, so three entries make 2 the last. An empty order has no last
        // position, not even 0, and a position equal to the count is past the end.
        var order = new ProgressionCollectionsGenerationData();
        for (var i = 0; i < entries; i++)
            order.CollectionsSettings.Add();

        Assert.Equal(isLast, order.IsLastCollection(position));
    }

    /// <summary>
    /// Lists the keys from index 0 up to Count - 1, the order the tests compare, without reading
    /// any values.
    /// </summary>
    private static string[] Keys(CompositeData record) => [.. Enumerable.Range(0, record.Count).Select(record.GetKey)];
}
