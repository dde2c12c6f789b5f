/*
 * Checks removal from the end, lookup and events of a ListData of flags. The constructor
 * subscribes to the four events and turns each into a line in seen, so a test can compare what was
 * raised and in which order. Fill adds items and so writes lines of its own; tests that look only
 * at later events clear seen after it.
 */
namespace Foundation.Tests;

public sealed class ListDataTests
{
    private readonly ListData<BoolData> flags = new(5, () => new BoolData(false));
    private readonly List<string> seen = [];

    public ListDataTests()
    {
        flags.Added += _ => seen.Add("added");
        flags.Inserted += (index, _) => seen.Add($"inserted {index}");
        flags.Removed += index => seen.Add($"removed {index}");
        flags.Cleared += () => seen.Add("cleared");
    }

    [Fact]
    public void RemoveLastTakesItemsFromTheEndOneAtATime()
    {
        var kept = Fill(5)[..3];
        seen.Clear();

        // A count of zero is accepted and raises nothing, so both events below come from the
        // second call.
        flags.RemoveLast(0);
        flags.RemoveLast(2);

        Assert.Equal(["removed 4", "removed 3"], seen);
        Assert.Equal(kept, flags);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void ACountBeyondTheListFailsBeforeAnythingIsRemoved(int count)
    {
        Fill(5);
        seen.Clear();

        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => flags.RemoveLast(count));

        // The null name and the stock message, which is in English here, pin an exception created
        // without arguments.
        Assert.Null(failure.ParamName);
        Assert.Equal("Specified argument was out of the range of valid values.", failure.Message);
        Assert.Equal(5, flags.Count);
        Assert.Empty(seen);
    }

    [Fact]
    public void ItemsAreFoundByIdentityAndAddingIgnoresTheCapacity()
    {
        var items = Fill(6);

        Assert.Equal(6, flags.Count);
        // A new record holding the same value is not found, since only the very instance counts.
        Assert.False(flags.Contains(new BoolData(false)));
        Assert.False(flags.Remove(new BoolData(false)));
        Assert.Equal(2, flags.IndexOf(items[2]));
        var alike = new ListData<Alike>(2, () => new Alike());
        alike.Add();
        // Both items claim to be equal, so a search that used Equals would answer 0 for the
        // second.
        Assert.Equal(1, alike.IndexOf(alike.Add()));
        flags.Clear();
        flags.Clear();

        Assert.Equal([.. Enumerable.Repeat("added", 6), "cleared", "cleared"], seen);
    }

    /// <summary>A record that claims to equal every other of its kind.</summary>
    private sealed class Alike : CompositeData
    {
        public override bool Equals(object? obj) => obj is Alike;

        public override int GetHashCode() => 0;
    }

    /// <summary>
    /// The spread runs the query once and at once, so there is exactly one Add per item and the
    /// array holds the list's own instances in order.
    /// </summary>
    private BoolData[] Fill(int count) => [.. Enumerable.Range(0, count).Select(_ => flags.Add())];
}
